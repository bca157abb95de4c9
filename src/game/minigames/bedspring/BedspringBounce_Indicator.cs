using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>One button of the column: it pops in, bursts when hit, shakes when missed and moves up as the ones above go.</summary>
public sealed class BedspringBounce_Indicator : Component
{
    public const float INDICATOR_SPACING = 110f;
    public const float INDICATOR_NEXT_SCALE = 1f;
    public const float INDICATOR_UPCOMING_SCALE = 0.7f;

    private const float SHOW_SECONDS = 0.5f;
    private const float BURST_SECONDS = 0.1f;
    private const float BURST_SCALE = 1.25f;
    private const float MOVE_SECONDS = 0.2f;
    private const float PLACE_SECONDS = 0.25f;
    private const float MISS_SECONDS = 1f;
    private static readonly Vector2 MISS_PUNCH = new(-5f, 0f);

    /// <summary>0 bottom button, 1 left, 2 right, 3 top.</summary>
    public IndicatorType[] iconTypes = [];

    public IndicatorType? icon { get; private set; }
    public PlayerAction inputType { get; private set; }

    private float placeY;

    /// <summary>The look of one button: its holder, and the images that fade with it.</summary>
    public sealed record IndicatorType(SceneObject holder, Image[] images);

    public void SetInputType(PlayerAction action)
    {
        inputType = action;
        SetIcon(action switch
        {
            PlayerAction.PrimaryButtonLeft => 1,
            PlayerAction.PrimaryButtonRight => 2,
            PlayerAction.PrimaryButtonTop => 3,
            _ => 0,
        });
        Transform.LocalRotation = 0f;
    }

    public void SetIcon(int index)
    {
        for (var i = 0; i < iconTypes.Length; i++)
            iconTypes[i].holder.SetActive(i == index);
        icon = iconTypes[index];
    }

    public void Show(bool isNext)
    {
        SceneObject.SetActive(true);
        StopTweens();
        Transform.LocalScale = Vector2.Zero;
        Transform.ScaleTo(isNext ? INDICATOR_NEXT_SCALE : INDICATOR_UPCOMING_SCALE, SHOW_SECONDS).Eased(Ease.OutBack);
        foreach (var image in icon?.images ?? [])
            image.Colour = image.Colour.WithAlpha(1f);
    }

    public void Hit()
    {
        StopTweens();
        Transform.LocalScale = Vector2.One;
        Transform.ScaleTo(BURST_SCALE, BURST_SECONDS);
        Fade(BURST_SECONDS);
    }

    public void Miss()
    {
        StopTweens();
        Transform.LocalScale = Vector2.One;
        Transform.PunchPosition(MISS_PUNCH, MISS_SECONDS, 10, 1f);
    }

    public void Hide()
    {
        StopTweens();
        Transform.ScaleTo(0f, BURST_SECONDS);
        Fade(BURST_SECONDS);
    }

    public void SetLocalY(float y, bool instant)
    {
        placeY = y;
        if (instant)
            Transform.LocalPosition = Transform.LocalPosition with { Y = y };
        else
            Transform.MoveLocalYTo(y, PLACE_SECONDS).Eased(Ease.Linear);
    }

    // From the place it is bound for, so that two quick hits still leave it a whole step higher each.
    public void MoveLocalY(float by)
    {
        placeY += by;
        Transform.MoveLocalYTo(placeY, MOVE_SECONDS).Eased(Ease.Linear);
    }

    public void MoveIndicatorUp(bool isNext)
    {
        MoveLocalY(INDICATOR_SPACING);
        if (isNext)
            Transform.ScaleTo(INDICATOR_NEXT_SCALE, SHOW_SECONDS).Eased(Ease.OutBack);
    }

    // The fades belong to the images, so they are stopped with them: a column shown just after one was hidden stays lit.
    private void StopTweens()
    {
        Transform.KillTweens(complete: true);
        foreach (var image in iconTypes.SelectMany(type => type.images))
            image.KillTweens(complete: true);
    }

    private void Fade(float seconds)
    {
        foreach (var image in icon?.images ?? [])
            image.FadeTo(0f, seconds);
    }
}
