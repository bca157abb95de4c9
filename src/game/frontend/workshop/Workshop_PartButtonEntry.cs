namespace ScrumbleDorrin;

/// <summary>One choice in a row of the workshop's part sheet: an engine, a set of wheels or a design slot.</summary>
public sealed class Workshop_PartButtonEntry : Component
{
    public required Button button;
    public required OnButtonSelect buttonSelect;
    public Label? entryText;

    /// <summary>The engine or wheels that the entry stands for; none on a design slot.</summary>
    public KartPartData? kartPartData;

    /// <summary>The design slot that the entry stands for; -1 for none.</summary>
    public int paintIndex = PatternSaveDataHandler.NO_DESIGN;

    public void SetSelected(bool selected)
    {
        if (selected)
            buttonSelect.SetSelected();
        else
            buttonSelect.SetDeselected();
    }

    /// <summary>Lets the entry be clicked, while its row is the one being worked on.</summary>
    public void SetInteractable(bool active) => button.Interactable = active;

    public KartPartData? GetPartData() => kartPartData;

    public int GetPaintIndex() => paintIndex;
}
