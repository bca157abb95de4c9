namespace ScrumbleDorrin;

// The part sheet slides in from the right while the kart moves aside for it, and the stars come in at the top left.
// Places are in the panel's own frame, which the screen draws at half size when several players share it.
public sealed partial class Workshop_PlayerArea
{
    public const float PAPER_TWEEN_DURATION = 0.33f;
    public const float BACKGROUND_TWEEN_DURATION = 0.5f;
    public const float KART_TWEEN_DURATION = 0.5f;
    public const float STATS_TWEEN_DURATION = PAPER_TWEEN_DURATION / 4f;

    /// <summary>From the panel's right edge.</summary>
    public static readonly Vector2 PaperPosDefault = new(-401f, 0f);

    public static readonly Vector2 PaperPosOffScreen = new(490f, 0f);

    /// <summary>From the panel's top left corner.</summary>
    public static readonly Vector2 KartStatsPosDisplay = new(56f, -190f);

    /// <summary>
    /// Panels of several players are drawn at half size, where the screen's back button covers the first one's top left
    /// corner, so the stars move right of it; every such panel keeps its stars in the same place, so that they match.
    /// </summary>
    public static readonly Vector2 KartStatsPosDisplayMultiplayer = new(340f, -190f);

    /// <summary>
    /// Off the panel's left edge. Every layout has that edge at its frame's, so one place serves panels of any width.
    /// </summary>
    public static readonly Vector2 KartStatsPosOffScreen = new(-620f, -190f);

    public static readonly Vector2 BackgroundPosDefault = Vector2.Zero;

    private Vector2 kartStatsPosDisplay = KartStatsPosDisplay;
    public static readonly Vector2 BackgroundPosOffset = new(-310f, 0f);

    /// <summary>
    /// Where the driver stands on the kart-select background: beside the kart while bodies turn, and on its other side
    /// while the sheet of parts is in, since the sheet then covers the first place and a child should still see their
    /// character with the kart they build.
    /// </summary>
    public Vector2 characterPosDefault;

    public Vector2 characterPosBesideSheet;

    /// <summary>The driver's size; on the other side of the kart it is mirrored, so that it still faces the kart.</summary>
    public float characterScale = 1f;

    /// <summary>The driver hops across while the kart moves aside: gone in the first part, back in the rest.</summary>
    private const float CHARACTER_HOP_OUT_SECONDS = 0.15f;

    private const float CHARACTER_HOP_IN_SECONDS = 0.3f;

    private bool characterBesideSheet;
    private Sequence? characterHop;

    public void PlayOffScreenMoveIn()
    {
        kartSelectRT.KillTweens();
        kartSelectRT.MoveAnchoredTo(BackgroundPosOffset, BACKGROUND_TWEEN_DURATION);
        Audio.Play("ui_slide_in_menu");
        paperRootRT.KillTweens();
        paperRootRT.MoveAnchoredTo(PaperPosDefault, PAPER_TWEEN_DURATION).Delayed(BACKGROUND_TWEEN_DURATION).Eased(Ease.OutBack);
        kartStats.rectTransform.KillTweens();
        kartStats.rectTransform.MoveAnchoredTo(kartStatsPosDisplay, STATS_TWEEN_DURATION)
            .Eased(Ease.InOutSine);
        MoveCharacter(besideSheet: true, instant: false);
    }

    public void PlayOffScreenMoveOut()
    {
        if (Vector2.DistanceSquared(paperRootRT.AnchoredPosition, PaperPosOffScreen) >= 1e-10f)
            Audio.Play("ui_slide_out_menu");

        paperRootRT.KillTweens();
        paperRootRT.MoveAnchoredTo(PaperPosOffScreen, PAPER_TWEEN_DURATION).Eased(Ease.InSine);
        kartSelectRT.KillTweens();
        kartSelectRT.MoveAnchoredTo(BackgroundPosDefault, BACKGROUND_TWEEN_DURATION);
        kartStats.rectTransform.KillTweens();
        kartStats.rectTransform.MoveAnchoredTo(KartStatsPosOffScreen, STATS_TWEEN_DURATION)
            .Delayed(BACKGROUND_TWEEN_DURATION)
            .Eased(Ease.InOutSine);
        MoveCharacter(besideSheet: false, instant: false);
    }

    /// <summary>
    /// Places the kart, the background and the sheet at once, as a panel that starts afresh needs them. The kart stands
    /// in the middle of its path, on the turntable, as it does after every swap.
    /// </summary>
    private void PlaceAtRest(Vector2 paper, Vector2 background)
    {
        foreach (var part in new[] { kartSelectRT, paperRootRT })
            part.KillTweens();

        ResetKartTransform();
        kartSelectRT.AnchoredPosition = background;
        paperRootRT.AnchoredPosition = paper;
        MoveCharacter(besideSheet: paper == PaperPosDefault, instant: true);
    }

    /// <summary>
    /// Takes the driver to one side of the kart or the other. The one on show hops: it shrinks away, and grows back on
    /// the other side, so that it never slides through the kart.
    /// </summary>
    private void MoveCharacter(bool besideSheet, bool instant)
    {
        if (besideSheet == characterBesideSheet && !instant)
            return;

        characterBesideSheet = besideSheet;
        characterHop?.Kill();
        characterHop = null;
        var place = besideSheet ? characterPosBesideSheet : characterPosDefault;
        var size = new Vector2(besideSheet ? -characterScale : characterScale, characterScale);
        foreach (var character in characterImages)
        {
            if (character?.SceneObject.Get<RectTransform>() is not { } rect)
                continue;

            if (instant || !character.SceneObject.IsActive)
            {
                (rect.AnchoredPosition, rect.Transform.LocalScale) = (place, size);
                continue;
            }

            characterHop = new Sequence(rect);
            characterHop.Append(rect.ScaleTo(Vector2.Zero, CHARACTER_HOP_OUT_SECONDS).Eased(Ease.InBack))
                .AppendCall(() => rect.AnchoredPosition = place)
                .Append(rect.ScaleTo(size, CHARACTER_HOP_IN_SECONDS).Eased(Ease.OutBack));
        }
    }

    /// <summary>Puts the chosen parts and design on the preview and the stars.</summary>
    public void UpdateKartSkeleton()
    {
        if (availableBodyData.Length == 0
            || engineSelectButtons.GetSelectedKartPart() is not KartEngineData engine
            || wheelSelectButtons.GetSelectedKartPart() is not KartWheelData wheels)
        {
            return;
        }

        var body = ActiveBody;
        var (b, e, w) = (body.skeletonSkinName, engine.skeletonSkinName, wheels.skeletonSkinName);
        var bodySkin = b == "" ? KartSkins.Body("boat", KartSkins.MEDIUM) : KartSkins.Body(b, KartSkins.MEDIUM);
        kartSkeletonDisplay.SetupKartSkeletonSkins(
            bodySkin, KartSkins.Engine(b, e, KartSkins.MEDIUM), KartSkins.Wheels(b, w, KartSkins.MEDIUM));
        kartSkeletonDisplay.LoadKartMask(body);
        var slot = paintSelectButtons.GetPaintIndex();
        kartSkeletonDisplay.LoadKartStickerLayout(body.bodyIndex, slot);
        kartSkeletonDisplay.LoadKartPatternLayout(body.bodyIndex, slot);
        kartSkeletonDisplay.paintImage.SetActive(false);
        kartStats.SetStarStats(body, wheels, engine);
        UpdateKartShadow();
    }
}
