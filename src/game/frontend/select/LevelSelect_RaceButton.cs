namespace ScrumbleDorrin;

/// <summary>
/// A race's entry on the race select. The pointer selects it only while it can be pressed: a race of a cup that is not
/// open yet must not take the selection, or neither the keys nor the pointer would find their way back.
/// </summary>
public sealed class LevelSelect_RaceButton : PaperMenuButton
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
