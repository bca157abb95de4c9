namespace ScrumbleDorrin.Playtest;

/// <summary>Shows every screen of a scene in turn: those its screen manager holds, then any that it holds no state for.</summary>
internal sealed class SceneTour(Playthrough game)
{
    private readonly HashSet<string> shownScreens = [];
    private readonly HashSet<Type> shownTypes = [];

    /// <summary>Loads the scene and calls back with a name for the scene and for each screen, while it shows.</summary>
    public void Visit(string scene, Action<string> shown)
    {
        game.Load(scene);
        shown(scene);

        if (ScreenManager.Instance is not { IsAlive: true, CurrentState: { } first } screens)
            return;

        // Forty races share their screens, but each minigame dresses its own.
        var owner = GameData.Instance.IsSceneMinigame(scene) ? scene : screens.GetType().Name;
        foreach (Enum screen in Enum.GetValues(first.GetType()))
        {
            if (screen.ToString() == "None" || !shownScreens.Add($"{owner} {screen}"))
                continue;

            if (LoadingScene.inTransition || Stage.Active.Name != scene)
                game.Load(scene);
            ScreenManager.Instance!.SetState(screen, true);
            shown($"{scene}-{screen}");
            shownTypes.UnionWith(Stage.FindAll<AppScreen>().Select(visible => visible.GetType()));
        }

        // Screens that the manager holds no state for are shown over an empty stage.
        foreach (var unheld in AllScreens().Where(other => !shownTypes.Contains(other.GetType())).ToList())
        {
            if (!shownScreens.Add($"{owner} {unheld.GetType().Name}"))
                continue;

            game.Load(scene);
            var alone = AllScreens().First(other => other.GetType() == unheld.GetType());
            foreach (var other in Stage.FindAll<AppScreen>())
                other.SceneObject.SetActive(false);
            alone.Enable(null, true);
            shown($"{scene}-{alone.GetType().Name}");
        }
    }

    private static IEnumerable<AppScreen> AllScreens() =>
        Stage.Active.Roots.SelectMany(root => root.GetAllInChildren<AppScreen>(includeInactive: true));
}
