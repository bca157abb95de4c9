namespace ScrumbleDorrin;

/// <summary>An empty screen between the logos and the title, which the menus never ask for.</summary>
public sealed class Menu_IntroScreen : AppScreen
{
}
