namespace ScrumbleDorrin;

/// <summary>A bubble over a kart that pops open, types its line, waits and shrinks away.</summary>
public sealed class SpeechBubble : Component
{
    private const float showDuration = 0.5f;
    private const float hideDuration = 0.5f;

    /// <summary>The canvas that holds the text is this much smaller than the world.</summary>
    private const float CANVAS_SCALE = 0.01f;

    /// <summary>The stem's sprite points up; turned by this, it points along its direction.</summary>
    private const float STEM_TURN = 90f;

    public required SpriteRenderer backgroundSprite;
    public required SpriteRenderer stemSprite;
    public required Label textComponent;

    /// <summary>Around the text, in world units.</summary>
    public Vector2 padding = new(0.4f, 0.3f);

    /// <summary>From the kart to the bubble's middle.</summary>
    public Vector2 offset = new(0f, 3.6f);
    public PlayerController? player;

    private Transform? targetTransform;
    private Transform? stemTransform;
    private bool isBeingShown;
    private float displayTimer;

    public bool IsShown => isBeingShown;

    /// <summary>The kart to follow, and the point on it that the stem reaches down to.</summary>
    public void SetTarget(Transform kart, Transform? anchor)
    {
        targetTransform = kart;
        stemTransform = anchor;
    }

    public void SetText(string term)
    {
        textComponent.Term = term;
        backgroundSprite.Size = textComponent.TextSize * CANVAS_SCALE + padding * 2f;
    }

    public void Show(string term, float seconds)
    {
        SceneObject.SetActive(true);
        SetText(term);
        (isBeingShown, displayTimer) = (true, seconds);

        var background = backgroundSprite.Transform;
        background.KillTweens();
        background.LocalScale = Vector2.Zero;
        stemSprite.Transform.LocalScale = new Vector2(0f, 1f);
        textComponent.VisibleCharacters = 0;
        background.ScaleTo(1f, showDuration).Eased(Ease.Linear);
        stemSprite.Transform.ScaleXTo(1f, showDuration).Eased(Ease.Linear);
        textComponent.Tween(() => 0f, typed => textComponent.VisibleCharacters = (int)(typed * textComponent.CharacterCount), 1f, hideDuration)
            .Eased(Ease.Linear).Delayed(showDuration);
    }

    public void Hide()
    {
        isBeingShown = false;
        backgroundSprite.Transform.ScaleTo(0f, hideDuration).Eased(Ease.InBack);
        stemSprite.Transform.ScaleXTo(0f, hideDuration).Eased(Ease.InBack)
            .OnComplete(() => SceneObject.SetActive(isBeingShown));
    }

    protected override void FrameStep()
    {
        if (!isBeingShown)
            return;

        displayTimer -= Time.Delta;
        if (displayTimer <= 0f)
            Hide();
    }

    protected override void LateFrameStep()
    {
        if (targetTransform is not { IsAlive: true } target)
            return;

        Transform.Position = target.Position + offset;
        if (stemTransform is not { IsAlive: true } anchor)
            return;

        var from = Transform.Position;
        var to = anchor.Position;
        var stem = stemSprite.Transform;
        stem.Position = (from + to) / 2f;
        stemSprite.Size = stemSprite.Size with { Y = Vector2.Distance(from, to) };
        stem.Rotation = (to - from).Angle() + STEM_TURN;
    }
}
