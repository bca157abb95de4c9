namespace ScrumbleDorrin;

/// <summary>
/// An entry of the race select: a race or a slot of the players' own tracks. The pointer selects it only while it can be
/// pressed: an entry of a list that is not open yet must not take the selection, or the keys would find no way back.
/// </summary>
public sealed class LevelSelect_EntryButton : PaperMenuButton
{
    public Button uiButton = null!;

    public override void OnPointerEnter(PointerEvent pointer)
    {
        if (uiButton.IsUsable)
            base.OnPointerEnter(pointer);
    }

    protected override void Created()
    {
        base.Created();
        uiButton = Require<Button>();
    }
}
