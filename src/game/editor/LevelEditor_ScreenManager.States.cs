/*
 * Turns each editor state into the screen it shows: a method named after an AppScreens member
 * passes that same member to Show, which disables the whole set at once before it enables the one
 * wanted. To follow the pattern, a new member gets a method here as well as a field and a place in
 * AllScreens.
 */
namespace ScrumbleDorrin;

// Every state hides every screen and shows its own.
public sealed partial class LevelEditor_ScreenManager
{
    private void Editor_EnterState() => Show(AppScreens.Editor);

    private void Options_EnterState() => Show(AppScreens.Options);

    private void SaveLevel_EnterState() => Show(AppScreens.SaveLevel);

    private void DisplayCode_EnterState() => Show(AppScreens.DisplayCode);

    private void NavigationTutorial_EnterState() => Show(AppScreens.NavigationTutorial);

    private void ElevationTutorial_EnterState() => Show(AppScreens.ElevationTutorial);

    private void ElevationExtraTutorial_EnterState() => Show(AppScreens.ElevationExtraTutorial);

    private void AddPranksTutorial_EnterState() => Show(AppScreens.AddPranksTutorial);

    private void AddTokensTutorial_EnterState() => Show(AppScreens.AddTokensTutorial);

    private void AddPranksExtraTutorial_EnterState() => Show(AppScreens.AddPranksExtraTutorial);

    private void PressPauseTutorial_EnterState() => Show(AppScreens.PressPauseTutorial);

    private void SaveAndTestTutorial_EnterState() => Show(AppScreens.SaveAndTestTutorial);
}
