namespace ScrumbleDorrin.Playtest;

/// <summary>Pictures every scene and every screen of its screen manager, and makes contact sheets of them.</summary>
internal sealed class GalleryCommand(Playthrough game, string folder, ContactSheet sheet)
{
    private const int COLUMNS = 4;
    private const int PICTURES_A_SHEET = 16;
    private const int THUMBNAIL_WIDTH = 480;
    private const float SETTLING_SECONDS = 1.5f;

    private readonly HashSet<string> picturedScreens = [];
    private readonly HashSet<Type> shownScreens = [];
    private int sheets;

    public static void Execute(string folder, Options options)
    {
        using var game = new Playthrough(options, draws: true);
        using var sheet = new ContactSheet(COLUMNS, THUMBNAIL_WIDTH);
        var gallery = new GalleryCommand(game, folder, sheet);

        game.WaitForBoot();
        if (options["language"] is { } code)
            Steps.SetLanguage(code);

        // The boot scene and the loaders are only ever seen on the way to another.
        var scenes = Stage.Defined.Where(name => !name.StartsWith("Load") && name.Contains(options["only"] ?? ""));
        foreach (var scene in scenes.ToList())
            gallery.Visit(scene);
        gallery.FinishSheet();
    }

    private void Visit(string scene)
    {
        game.Load(scene);
        Picture(scene);

        if (ScreenManager.Instance is not { IsAlive: true, CurrentState: { } first } screens)
            return;

        // Forty races share their screens, but each minigame dresses its own.
        var owner = GameData.Instance.IsSceneMinigame(scene) ? scene : screens.GetType().Name;
        foreach (Enum screen in Enum.GetValues(first.GetType()))
        {
            if (screen.ToString() == "None" || !picturedScreens.Add($"{owner} {screen}"))
                continue;

            if (LoadingScene.inTransition || Stage.Active.Name != scene)
                game.Load(scene);
            ScreenManager.Instance!.SetState(screen, true);
            Picture($"{scene}-{screen}");
            shownScreens.UnionWith(Stage.FindAll<AppScreen>().Select(shown => shown.GetType()));
        }

        // Screens that the manager holds no state for are shown over an empty stage.
        foreach (var unheld in AllScreens().Where(other => !shownScreens.Contains(other.GetType())).ToList())
        {
            if (!picturedScreens.Add($"{owner} {unheld.GetType().Name}"))
                continue;

            game.Load(scene);
            var shown = AllScreens().First(other => other.GetType() == unheld.GetType());
            foreach (var other in Stage.FindAll<AppScreen>())
                other.SceneObject.SetActive(false);
            shown.Enable(null, true);
            Picture($"{scene}-{shown.GetType().Name}");
        }
    }

    private static IEnumerable<AppScreen> AllScreens() =>
        Stage.Active.Roots.SelectMany(root => root.GetAllInChildren<AppScreen>(includeInactive: true));

    private void Picture(string name)
    {
        game.Wait(SETTLING_SECONDS);
        game.RequireWindow().SaveCapture(Path.Combine(folder, $"{name}.png"));
        using var picture = game.RequireWindow().Capture();
        sheet.Add(picture, name);
        if (sheet.Count == PICTURES_A_SHEET)
            FinishSheet();
    }

    private void FinishSheet()
    {
        if (sheet.Count == 0)
            return;

        var path = Path.Combine(folder, $"sheet-{++sheets:00}.png");
        sheet.Save(path);
        Console.WriteLine(path);
    }
}
