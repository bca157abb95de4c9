/*
 * Arranges the workshop for one player or several and undoes that again. Setup shows either the
 * lone panel with its paint button or a split of two to four panels, hooks the screen's handlers
 * to each panel in use and then initialises it. Terminate unhooks the same handlers and ends the
 * panels, and it relies on being given the count that Setup had. In single play the panel's
 * selection events drive the paint button, whose grow, pulse and shrink share paintButtonTween.
 */
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

// Which panels show, where they lie, and the screen's hold on them while it is up.
public sealed partial class Menu_WorkshopScreen
{
    /// <summary>Several players' panels are drawn at this share of their frame, the size of one player's.</summary>
    public const float MULTIPLAYER_SCALE = 0.5f;

    /// <summary>
    /// Anchor corners as fractions of the parent, indexed by player count minus two and then by
    /// player. With three players the third gets the full width, 1 by 0.5, while the first two get
    /// 0.5 by 0.5 each.
    /// </summary>
    private static readonly (Vector2 Min, Vector2 Max)[][] layouts =
    [
        [(new(0f, 0.5f), new(1f, 1f)), (new(0f, 0f), new(1f, 0.5f))],
        [(new(0f, 0.5f), new(0.5f, 1f)), (new(0.5f, 0.5f), new(1f, 1f)), (new(0f, 0f), new(1f, 0.5f))],
        [(new(0f, 0.5f), new(0.5f, 1f)), (new(0.5f, 0.5f), new(1f, 1f)), (new(0f, 0f), new(0.5f, 0.5f)), (new(0.5f, 0f), new(1f, 0.5f))],
    ];

    /// <summary>
    /// The button's latest grow, pulse or shrink, kept so that the next one can stop it.
    /// </summary>
    private Tween? paintButtonTween;

    public void Setup(int pCount)
    {
        singlePlayerAreaRoot.SetActive(pCount == 1);
        paintButton.SetActive(pCount == 1);
        singlePlayerPrompts?.SetActive(pCount == 1);
        multiplayerAreaRoot.SetActive(pCount > 1);
        // True when the players come back from choosing a cup or level; with no screen manager it
        // is false.
        var reloadKart = ScreenManager.Instance?.LastState is Screens.TournamentSelect or Screens.LevelSelect;

        if (pCount == 1)
        {
            var area = singleplayerPlayerArea;
            // Only the paint step shows the button; the other steps hide it. Handlers go on before
            // InitPlayerArea, so an event raised during it is already heard.
            area.OnSelectingKart += OnHideKartEditorButton;
            area.OnSelectingParts += OnHideKartEditorButton;
            area.OnSelectingWheels += OnHideKartEditorButton;
            area.OnSelectingPaint += OnShowKartEditorButton;
            area.OnSelectingReady += OnHideKartEditorButton;
            area.OnReady += OnPlayerReady;
            area.OnCancelReady += OnPlayerCancelledReady;
            area.OnAbort += OnPlayerAbort;
            area.OnKartEditorEnterRequest += KartPainterButtonPressed;
            area.InitPlayerArea(0, reloadKart, kartBodyParts, twoPlayer: false);
            ControllerInputManager.Instance.AddPlayerEventDelegate(
                0, KartPainterControllerButtonPressed, InputEventKind.Pressed, ControllerInputManager.PlayerAction.Reset);
            // Tweens stop first, or one left from an earlier visit could write over the zero scale
            // from which the button grows.
            paintButton.KillTweens();
            paintButton.Transform.LocalScale = Vector2.Zero;
            return;
        }

        // Two players take row 0, three row 1 and four row 2; the clamp keeps a lower count from
        // giving a negative index.
        var layout = layouts[Math.Clamp(pCount, 2, PlayerData.MAX_PLAYER_COUNT) - 2];
        for (var i = 0; i < multiplayerPlayerAreas.Length; i++)
        {
            var area = multiplayerPlayerAreas[i];
            // Panels beyond the count are switched off and get no handlers, which is why Terminate
            // stops at the same bound.
            area.SetActive(i < pCount);
            if (i >= pCount)
                continue;

            LayOut(area, layout[i]);
            area.OnReady += OnPlayerReady;
            area.OnCancelReady += OnPlayerCancelledReady;
            area.OnAbort += OnPlayerAbort;
            area.InitPlayerArea(i, reloadKart, kartBodyParts, twoPlayer: pCount == 2);
        }

        hDividerImage?.SetActive(true);
        // With three players the third panel spans the whole width, so only the half-length
        // vertical divider fits; two players need none.
        vDividerHalfImage?.SetActive(pCount == 3);
        vDividerImage?.SetActive(pCount == 4);
    }

    /// <summary>
    /// The count must match the one given to Setup. After Setup(3), Terminate(1) would leave the
    /// three panels' handlers attached, and the next Setup would add them a second time, so each
    /// event would run them twice.
    /// </summary>
    public void Terminate(int pCount)
    {
        if (pCount == 1)
        {
            var area = singleplayerPlayerArea;
            area.OnSelectingKart -= OnHideKartEditorButton;
            area.OnSelectingParts -= OnHideKartEditorButton;
            area.OnSelectingWheels -= OnHideKartEditorButton;
            area.OnSelectingPaint -= OnShowKartEditorButton;
            area.OnSelectingReady -= OnHideKartEditorButton;
            area.OnReady -= OnPlayerReady;
            area.OnCancelReady -= OnPlayerCancelledReady;
            area.OnAbort -= OnPlayerAbort;
            area.OnKartEditorEnterRequest -= KartPainterButtonPressed;
            area.TerminatePlayerArea();
            ControllerInputManager.Instance.RemovePlayerEventDelegate(0, KartPainterControllerButtonPressed);
            return;
        }

        for (var i = 0; i < Math.Min(pCount, multiplayerPlayerAreas.Length); i++)
        {
            var area = multiplayerPlayerAreas[i];
            area.OnReady -= OnPlayerReady;
            area.OnCancelReady -= OnPlayerCancelledReady;
            area.OnAbort -= OnPlayerAbort;
            area.TerminatePlayerArea();
        }
    }

    public void OnShowKartEditorButton(int playerIndex)
    {
        Audio.Play("ui_button_kart_editor");
        // The old tween must end first: a pulse repeats forever and would go on fighting the new
        // one over the scale.
        paintButtonTween?.Kill();
        paintButton.KillTweens();
        paintButtonTween = paintButton.ScaleTo(1f, Workshop_PlayerArea.PAPER_TWEEN_DURATION)
            .Eased(Ease.OutBack)
            .OnComplete(OnShowKartEditorButtonShown);
    }

    /// <summary>A gentle pulse, after a while, for a player who has not noticed the button.</summary>
    public void OnShowKartEditorButtonShown()
    {
        const float PULSE_SCALE = 1.05f;
        const float PULSE_SECONDS = 0.5f;
        const float PULSE_DELAY = 2.5f;

        // After 2.5 seconds the scale swings from 1 to 1.05 and back, half a second each way,
        // until a show or hide kills it.
        paintButtonTween = paintButton.ScaleTo(PULSE_SCALE, PULSE_SECONDS).Eased(Ease.InOutSine).Delayed(PULSE_DELAY).Forever(Loop.Yoyo);
    }

    /// <summary>The button stays active while it shrinks, so its key keeps working.</summary>
    public void OnHideKartEditorButton(int playerIndex)
    {
        paintButtonTween?.Kill();
        paintButton.KillTweens();
        paintButtonTween = paintButton.ScaleTo(0f, Workshop_PlayerArea.PAPER_TWEEN_DURATION).Eased(Ease.InBack);
    }

    /// <summary>The panel's frame takes the panel's shape at the size of a lone player's screen, and is drawn smaller.</summary>
    private static void LayOut(Workshop_PlayerArea area, (Vector2 Min, Vector2 Max) anchors)
    {
        // With no size delta or offset, the panel fills exactly the rectangle between its anchors.
        var panel = area.rectTransform;
        (panel.AnchorMin, panel.AnchorMax, panel.SizeDelta, panel.AnchoredPosition) = (anchors.Min, anchors.Max, Vector2.Zero, Vector2.Zero);
        if (area.frame is not { } frame)
            return;

        // On a 1920 by 1080 screen a quarter panel covers 960 by 540. Divided by 0.5, the frame
        // becomes 1920 by 1080, and drawn at half scale it covers 960 by 540 again. Size and scale
        // must use the same factor, or the frame no longer fits its panel.
        var size = (anchors.Max - anchors.Min) * Screen.Size;
        frame.Transform.LocalScale = new Vector2(MULTIPLAYER_SCALE);
        (frame.AnchorMin, frame.AnchorMax, frame.Pivot) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f));
        (frame.SizeDelta, frame.AnchoredPosition) = (size / MULTIPLAYER_SCALE, Vector2.Zero);
    }
}
