/*
 * Ties a cup's button to whichever select screen it has been given. Selecting the button marks it
 * as newly chosen if another cup was on show, then hands it to the screen, which shows that cup.
 * The cup select reads and clears that mark on the next press, and starts the races only when it
 * is not set. The screen in turn drives the padlock through SetLocked and PlayUnlock.
 */
namespace ScrumbleDorrin;

/// <summary>
/// A cup's button on the cup and race selects. Selecting it shows the cup on its screen and says the cup's name; on the
/// cup select, the first press after a cup became the one on show only confirms it.
/// </summary>
public sealed class TournamentButton : Component, ISelectionHandler, IPointerHandler
{
    private const float HIGHLIGHT_SECONDS = 0.1f;

    public Image? tournamentImage;
    public Image? padlockImage;
    public Image? highlightImage;
    public Button uiButton = null!;
    public Menu_TournamentSelectScreen? tournamentSelectScreen;
    public Menu_LevelSelectScreen? levelSelectScreen;
    public string tournamentId = "";

    /// <summary>
    /// Set when this cup replaces another on show; cleared by the cup select's first press or on
    /// deselection. A cup the screen already holds when it opens is not marked, so a single press
    /// starts it.
    /// </summary>
    public bool justSelected;
    public bool staySelected;
    public Tween? highlightScaleTween;

    /// <summary>
    /// Null when neither screen has a cup chosen, so the first selection counts as new.
    /// </summary>
    private TournamentButton? OnShow =>
        tournamentSelectScreen?.GetSelectedTournamentButton() ?? levelSelectScreen?.GetSelectedTournamentButton();

    public void OnPointerEnter(PointerEvent pointer)
    {
        // On the cup select a locked cup ignores the mouse, so passing over it does not change the
        // cup on show.
        if (tournamentSelectScreen is not null && GameData.Instance.IsTournementLocked(tournamentId))
            return;

        if (!uiButton.IsSelected && uiButton.IsUsable)
            uiButton.Select();
    }

    public void OnSelect()
    {
        // This comparison has to come before SetSelected, which makes this button the one on show;
        // afterwards the cup select would always report a match.
        if (OnShow != this)
            justSelected = true;

        SetSelected();
        PlayCupVO();
    }

    public void OnDeselect()
    {
        // A button told to stay selected keeps its highlight, and its justSelected mark too, when
        // the focus moves elsewhere.
        if (staySelected)
            return;

        SetDeselected();
        justSelected = false;
    }

    public void SetSelected()
    {
        highlightScaleTween?.Kill();
        if (highlightImage is not null)
        {
            // The highlight grows sideways from nothing, so the width is reset even if an earlier
            // growth was cut short.
            highlightImage.Transform.LocalScale = new Vector2(0f, 1f);
            highlightImage.SetActive(true);
            highlightScaleTween = highlightImage.ScaleXTo(1f, HIGHLIGHT_SECONDS).Eased(Ease.Linear).InRealTime();
        }

        tournamentSelectScreen?.TournamentButtonSelected(this);
        levelSelectScreen?.TournamentButtonSelected(this);
    }

    public void SetDeselected()
    {
        highlightScaleTween?.Kill();
        highlightScaleTween = null;
        highlightImage?.SetActive(false);
    }

    public void SetStaySelected(bool selected) => staySelected = selected;

    public void SetLocked(bool locked)
    {
        padlockImage?.SetActive(locked);
        uiButton.Interactable = !locked;
        tournamentImage?.Colour = locked ? Colour.Hex("#8d8799") : Colour.White;
    }

    /// <summary>The padlock of a cup just opened shakes and shrinks away.</summary>
    public void PlayUnlock()
    {
        const float SHAKE_SECONDS = 0.5f;
        const float SHRINK_SECONDS = 0.35f;

        if (padlockImage is not { } padlock)
            return;

        // SetLocked(false) has already hidden the padlock by the time the cup select calls this,
        // so it is shown again for the animation. Calling SetLocked(false) afterwards would hide
        // it part-way through.
        padlock.SetActive(true);
        padlock.KillTweens();
        // An unlock cut short may have left the padlock small or tilted.
        padlock.Transform.LocalScale = Vector2.One;
        padlock.Transform.LocalRotation = 0f;
        padlock.Transform.PunchRotation(18f, SHAKE_SECONDS, 8, 1f)
            .OnComplete(() => padlock.Transform.ScaleTo(0f, SHRINK_SECONDS).Eased(Ease.InBack).OnComplete(() =>
            {
                // Hidden first and then put back to full size, so that a later SetLocked(true)
                // does not show a padlock shrunk to nothing.
                padlock.SetActive(false);
                padlock.Transform.LocalScale = Vector2.One;
            }));
    }

    public void Reset()
    {
        highlightScaleTween?.Kill();
        highlightScaleTween = null;
        Transform.LocalScale = Vector2.One;
    }

    public void PlayCupVO()
    {
        // Moving quickly between cups would otherwise let their spoken names overlap. The cup's id
        // doubles as the name of its sound.
        Audio.Voice.Stop();
        Audio.Play(tournamentId);
    }

    public void OnClick() => Audio.Play("ui_button_cup_select");

    protected override void Created()
    {
        uiButton = Require<Button>();
        // Hovering is handled by OnPointerEnter instead, which can turn a locked cup away.
        uiButton.SelectsOnHover = false;
        uiButton.Clicked += OnClick;
    }
}
