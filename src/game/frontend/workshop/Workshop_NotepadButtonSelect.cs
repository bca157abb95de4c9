namespace ScrumbleDorrin;

/// <summary>
/// A design slot drawn as a little notebook. A filled one shows a sticker on its page; an empty one a plus under a closed
/// cover, which opens for a lone player when the slot is chosen, since choosing it then leads to the painter.
/// </summary>
public sealed class Workshop_NotepadButtonSelect : OnButtonSelect
{
    private const float COVER_LIFT_SECONDS = 0.1f;
    private const float COVER_OPEN_SECONDS = 0.15f;
    private const float COVER_DROP_SECONDS = 0.1f;

    // A slot that a panel of several players cannot fill from here looks out of reach.
    private static readonly Colour dimmedCover = new(0.6f, 0.6f, 0.6f, 0.8f);
    private static readonly Colour dimmedBase = new(0.6f, 0.6f, 0.6f, 0.6f);

    public required Image baseImage;
    public required Image plusImage;
    public required Image coverClosed;
    public required Image coverOpening;
    public Sprite? baseBlank;
    public Sprite? baseSticker;

    public bool isMultiplayer;
    public bool containsPattern;
    public bool selected;
    public bool open;

    private Routine? notepadAnimation;

    private bool OpensForPlayer => !containsPattern && !isMultiplayer;

    public override void InitButtonSelect(ref Action? buttonsEnabled, ref Action? buttonsDisabled)
    {
        buttonsEnabled += OnButtonGroupSelected;
        buttonsDisabled += OnButtonGroupDelected;
    }

    /// <summary>
    /// Ends any turn of the cover first: a fresh workshop chooses the first slot before it knows what the slots hold,
    /// and a cover still dropping from that would come down over the design once it is known.
    /// </summary>
    public void SetSaveDataStatus(bool containsPattern, bool isMultiplayer)
    {
        notepadAnimation?.Stop();
        notepadAnimation = null;
        open = false;
        (this.containsPattern, this.isMultiplayer) = (containsPattern, isMultiplayer);
        baseImage.Sprite = containsPattern ? baseSticker : baseBlank;
        plusImage.SetActive(!containsPattern);
        coverClosed.SetActive(!containsPattern);
        coverOpening.SetActive(false);

        var dimmed = !containsPattern && isMultiplayer;
        coverClosed.Colour = dimmed ? dimmedCover : Colour.White;
        baseImage.Colour = dimmed ? dimmedBase : Colour.White;
    }

    public override void SetSelected()
    {
        if (containsPattern || !isMultiplayer)
            base.SetSelected();

        selected = true;
        if (OpensForPlayer && !open)
            OpenNotebook();
    }

    public override void SetDeselected()
    {
        base.SetDeselected();
        selected = false;
        if (OpensForPlayer && open)
            CloseNotebook();
    }

    public void OnButtonGroupSelected()
    {
        if (!OpensForPlayer || !selected || open)
            return;

        OpenNotebook();
        base.SetSelected();
    }

    public void OnButtonGroupDelected()
    {
        if (!OpensForPlayer || !selected || !open)
            return;

        CloseNotebook();
        base.SetDeselected();
    }

    public void UpdateSelectedState()
    {
        if (selected && containsPattern)
            base.SetSelected();
        else
            base.SetDeselected();
    }

    public bool IsEmpty() => !containsPattern;

    public void OpenNotebook() => Animate(Opening());

    public void CloseNotebook() => Animate(Closing());

    private void Animate(IEnumerator<Wait> animation)
    {
        notepadAnimation?.Stop();
        notepadAnimation = StartRoutine(animation);
    }

    private IEnumerator<Wait> Opening()
    {
        open = true;
        Show(closed: true, opening: false);
        yield return Wait.Seconds(COVER_LIFT_SECONDS);

        Show(closed: false, opening: true);
        yield return Wait.Seconds(COVER_OPEN_SECONDS);

        Show(closed: false, opening: false);
    }

    private IEnumerator<Wait> Closing()
    {
        open = false;
        Show(closed: false, opening: false);
        yield return Wait.Seconds(COVER_DROP_SECONDS);

        coverOpening.SetActive(true);
        yield return Wait.Seconds(COVER_DROP_SECONDS);

        Show(closed: true, opening: false);
    }

    private void Show(bool closed, bool opening)
    {
        coverClosed.SetActive(closed);
        coverOpening.SetActive(opening);
    }
}
