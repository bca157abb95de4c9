namespace ScrumbleDorrin;

/// <summary>
/// Names a button that loads the menus for the screen it comes back to, which the play decides: each time it shows, since
/// the same button leads to the race select after a race chosen alone and to the cup select in a cup.
/// </summary>
public sealed class WayBackLabel : Component
{
    public Label[] labels = [];

    protected override void Enabled()
    {
        var term = Menu_ScreenManager.WayBackTerm();
        foreach (var label in labels)
            label.Term = term;
    }
}
