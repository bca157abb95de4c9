namespace ScrumbleDorrin;

/// <summary>
/// A row of the workshop's part sheet. It keeps one chosen entry, which Left and Right move without wrapping, and shows a
/// bar behind itself while it is the row being worked on.
/// </summary>
public sealed class Workshop_PartButtons : Component
{
    private const float HIGHLIGHT_SECONDS = 0.1f;

    public Workshop_PartButtonEntry[] buttonEntries = [];
    public required Image highlightImage;

    /// <summary>Covers the row while another is being worked on, so that a click picks the row first.</summary>
    public required Button overlayButton;

    public int selectedIndex;
    public Workshop_PartButtonEntry? selectedEntry;

    public Action? OnUpdateEntry;
    public Action? OnButtonsEnabled;
    public Action? OnButtonsDisabled;

    private Tween? highlightTween;

    public void InitButtonActions()
    {
        foreach (var entry in buttonEntries)
            entry.buttonSelect.InitButtonSelect(ref OnButtonsEnabled, ref OnButtonsDisabled);
    }

    public void RemoveActions() => (OnUpdateEntry, OnButtonsEnabled, OnButtonsDisabled) = (null, null, null);

    public void UpdateEntry()
    {
        selectedEntry = buttonEntries[selectedIndex];
        for (var i = 0; i < buttonEntries.Length; i++)
            buttonEntries[i].SetSelected(i == selectedIndex);

        OnUpdateEntry?.Invoke();
    }

    /// <summary>At the end of the row the choice stays, and the click is still heard, so that a press never goes unanswered.</summary>
    public void IncrementIndex() => SetIndex(selectedIndex + 1);

    public void DecrementIndex() => SetIndex(selectedIndex - 1);

    public void SetIndex(int index)
    {
        selectedIndex = Math.Clamp(index, 0, buttonEntries.Length - 1);
        UpdateEntry();
        Audio.Play("ui_swap_part");
    }

    /// <summary>Quietly, for bringing back a kart that was built before.</summary>
    public void SetIndexWithPart(KartPartData? part)
    {
        selectedIndex = Math.Max(0, Array.FindIndex(buttonEntries, entry => entry.kartPartData == part));
        UpdateEntry();
    }

    /// <summary>A click on an entry.</summary>
    public void SetEntry(Workshop_PartButtonEntry entry)
    {
        var index = Array.IndexOf(buttonEntries, entry);
        if (index >= 0)
            SetIndex(index);
    }

    public void EnableButtons()
    {
        foreach (var entry in buttonEntries)
            entry.SetInteractable(true);

        highlightTween?.Kill();
        highlightImage.SetActive(true);
        highlightTween = highlightImage.ScaleXTo(1f, HIGHLIGHT_SECONDS).Eased(Ease.Linear);
        overlayButton.SetActive(false);
        OnButtonsEnabled?.Invoke();
    }

    public void DisableButtons()
    {
        foreach (var entry in buttonEntries)
            entry.SetInteractable(false);

        highlightTween?.Kill();
        highlightTween = highlightImage.ScaleXTo(0f, HIGHLIGHT_SECONDS).Eased(Ease.Linear)
            .OnComplete(() => highlightImage.SetActive(false));
        overlayButton.SetActive(true);
        OnButtonsDisabled?.Invoke();
    }

    public KartPartData? GetSelectedKartPart() => selectedEntry?.kartPartData;

    public int GetPaintIndex() => selectedEntry?.paintIndex ?? PatternSaveDataHandler.NO_DESIGN;
}
