namespace ScrumbleDorrin;

/// <summary>
/// Names a button that loads the menus for the screen it comes back to, which the play decides: each time it shows, since
/// the same button leads to the race select after a race chosen alone and to the cup select in a cup.
/// </summary>
public sealed class WayBackLabel : Component
{
    private const string MAIN_MENU_TERM = "quit_to_menu";
    private const string MAIN_MENU_ICON = "kit/icons/home";
    private const string BACK_ICON = "kit/icons/back";

    public Label[] labels = [];

    /// <summary>The house, which says the main menu; any other screen it comes back to is told by the back arrow.</summary>
    public Image? icon;

    /// <summary>The arrow is drawn in paper, which would vanish on a sheet; it takes the back button's colour.</summary>
    public Colour backColour = Colour.White;

    protected override void Enabled()
    {
        var term = Menu_ScreenManager.WayBackTerm();
        foreach (var label in labels)
            label.Term = term;

        if (icon is null)
            return;

        var home = term == MAIN_MENU_TERM;
        icon.Sprite = Assets.Sprite(home ? MAIN_MENU_ICON : BACK_ICON);
        icon.Colour = home ? Colour.White : backColour;
    }
}
