/*
 * Takes the booted game through changes of scene and checks what is loaded, announced and logged
 * on the way. Boot ends in the main menu, and Load or LoadingScene.LoadLevel then starts a
 * transition that runs over many frames while LoadingScene.inTransition is true. Stage.Define
 * supplies the builder for a scene, so a test can leave it empty, register callbacks in it or make
 * it throw.
 */
using ScrumbleDorrin.Scenes;
using static ScrumbleDorrin.ControllerInputManager;

namespace ScrumbleDorrin.Tests;

public sealed class LoadingSceneTests : GameTest
{
    /// <summary>
    /// Bundles that stay loaded whatever the scene. The tests subtract them, so that only what the
    /// current scene brought in is compared.
    /// </summary>
    private static readonly string[] permanentBundles = ["shared_global_atlases", "shared_global", "main_menu_atlases", "main_menu"];

    [Fact]
    public void BootReachesTheMenuAndFindsItsSavesNextTime()
    {
        Boot();

        Assert.Equal(["LoadScene", "MainMenu"], LoadedScenes);
        Assert.Equal(["LevelSaveData.dat", "SettingsSaveData.dat"], Directory.GetFiles(SaveFolder).Select(Path.GetFileName).Order());
        Assert.Equal("en", SettingsModule.Instance.GetLanguageCode());

        // The second boot must read the files the first one wrote, so the log reports both loads
        // and the folder still holds two files.
        Restart();
        Boot();

        Assert.Contains("Level Data loaded", Logged);
        Assert.Contains("Settings loaded", Logged);
        Assert.Equal(2, Directory.GetFiles(SaveFolder).Length);
    }

    [Fact]
    public void EachSceneHasJustTheBundlesOfItsKind()
    {
        Boot();
        // The language is set before the journey, because it picks the suffix of localised
        // bundles, as in tutorial_fr.
        SettingsModule.Instance.SetLanguageCode("fr");
        GameData.Instance.UserLevelString = "vr7BVhfBhTmGTm8Y";
        (string Scene, string Bundles)[] journey =
        [
            ("Park_3", "shared_level shared_level_generic shared_park"),
            ("Park_4", "shared_level shared_level_generic shared_park"),
            ("Tutorial", "shared_level shared_neighbourhood tutorial_fr"),
            ("Podium", "shared_level shared_level_generic"),
            ("BananaSkinGame", "shared_level minigame_banana_skid_fr shared_prank_minigame"),
            ("LevelEditor", "shared_level level_editor_fr shared_neighbourhood shared_school shared_park shared_zavevezuvu"),
            ("TestUserLevel", "shared_level shared_level_generic shared_school"),
            ("ControllerPaintInterface", ""),
            ("MainMenu", "main_menu_fr"),
        ];

        // Each row starts from the scene before it, so a bundle left behind shows up as an extra
        // name. The scene's own bundle comes last in lower case: Park_3 expects "shared_level
        // shared_level_generic shared_park park_3". The join keeps the load order, so that is
        // checked too. Trim drops the leading space when a row names no shared bundles.
        foreach (var (scene, bundles) in journey)
        {
            Stage.Define(scene, _ => { });
            Load(scene, SceneNames.MINIGAME_LOADER);

            Assert.Equal(["LoadScene", scene], LoadedScenes);
            Assert.Equal($"{bundles} {scene.ToLowerInvariant()}".Trim(), string.Join(' ', LoadedBundles.Except(permanentBundles)));
            Assert.All(AssetBundlesManager.Instance.GetLoadedSoundRigsList(), voice => Assert.Equal(scene, voice.Scene?.Name));
        }
    }

    [Fact]
    public void OneTransitionRunsAtATimeAndIgnoresInput()
    {
        Boot();
        int announced = 0;
        int oldPresses = 0;
        int newPresses = 0;
        LoadingScene.OnBeginSceneUnload += () => announced++;
        OnSubmit(() => oldPresses++);
        Stage.Define("Podium", _ => OnSubmit(() => newPresses++));

        LoadingScene.LoadLevel("Podium", SceneNames.LOADER);
        Assert.True(LoadingScene.inTransition);
        // Every pass asks for another scene, a reload and a submit while the first transition is
        // still running. None may take effect: one announcement, no presses heard, and Podium at
        // the end.
        while (LoadingScene.inTransition)
        {
            LoadingScene.LoadLevel("LevelEditor", SceneNames.MINIGAME_LOADER);
            LoadingScene.ReloadLevel(SceneNames.LOADER);
            Devices.Press(Key.Enter);
            Step(2);
        }

        Assert.Equal((1, 0, 0), (announced, oldPresses, newPresses));
        Assert.Equal(["LoadScene", "Podium"], LoadedScenes);

        // The same key now reaches the callback registered while Podium was built, and the menu's
        // callback is gone with its scene.
        Devices.Press(Key.Enter);
        Step(2);
        Assert.Equal((0, 1), (oldPresses, newPresses));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TimeStoppedByAPauseNeitherHoldsAChangeOfSceneNorOutlivesIt(bool stoppedBefore)
    {
        Boot();
        // A pause menu or a tutorial freeze, opened before the change or under its closing mask.
        if (stoppedBefore)
            Time.Scale = 0f;
        LoadingScene.LoadLevel("Podium", SceneNames.LOADER);
        Step(2);
        // Time is stopped two frames into the change in both cases, so the transition has to
        // advance without scaled time and put back both the scale and the physics step.
        Time.Scale = 0f;
        Time.PhysicsStep = Time.DEFAULT_PHYSICS_STEP / 4f;

        // The cap of 600 frames turns a stuck transition into a failed assertion instead of an
        // endless loop.
        for (var frames = 0; LoadingScene.inTransition && frames < 600; frames++)
            Step();

        Assert.False(LoadingScene.inTransition);
        Assert.Equal("Podium", LoadingScene.GetActiveSceneName());
        Assert.Equal((1f, Time.DEFAULT_PHYSICS_STEP), (Time.Scale, Time.PhysicsStep));
    }

    [Fact]
    public void ReloadingBuildsTheSceneAgainWithoutAnnouncingIt()
    {
        Boot();
        var before = Stage.Active;
        bool announced = false;
        LoadingScene.OnBeginSceneUnload += () => announced = true;

        LoadingScene.ReloadLevel(SceneNames.LOADER);
        FinishTransition();

        Assert.False(announced);
        Assert.NotSame(before, Stage.Active);
        Assert.Equal("MainMenu", LoadingScene.GetActiveSceneName());
    }

    /// <summary>
    /// The first case fails while looking for a bundle. The second has its bundle, but its builder
    /// throws, so the exception's message is the second error.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", "Cannot load the bundle", "AssetBundleManager: Scene not an asset bundle!")]
    [InlineData("Park_3", "Failed to load scenes/levels/Park_3", "broken wiring")]
    public void ASceneThatFailsToLoadFallsBackToTheMenu(string scene, string firstError, string secondError)
    {
        Boot();
        Stage.Define(scene, _ => throw new InvalidOperationException("broken wiring"));

        Load(scene);

        ExpectError(firstError);
        ExpectError(secondError);
        Assert.Equal(["LoadScene", "MainMenu"], LoadedScenes);
        // Ordinal order puts the underscore before the letter m, so main_menu_en precedes mainmenu
        // whatever the culture of the machine.
        Assert.Equal(["main_menu_en", "mainmenu"], LoadedBundles.Except(permanentBundles).Order(StringComparer.Ordinal));
        Assert.DoesNotContain(Logged, line => line.Contains("Loaded") && line.Contains(scene));
    }

    [Fact]
    public void EveryPartAndStickerHasItsPicture()
    {
        Boot();

        Assert.All(KartParts.Bodies, body => Assert.NotNull(body.mask.Texture));
        // Counts the stickers that have a texture, so adding one with a picture means raising this
        // number.
        Assert.Equal(10, Stickers.All.Count(sticker => sticker.sprite.Texture != null));
    }

    [Fact]
    public void TheSaveIconShowsInAnySceneAndThenGoes()
    {
        Boot();
        Stage.Define("Podium", _ => { });
        Load("Podium");
        // Waits out any icon still showing, so the one found below must come from this save. It is
        // looked for without a step, so it has to appear within the call.
        RunUntil(() => Stage.Find<AutoSaveIcon>() == null);

        SettingsModule.Instance.SaveSettings();

        Assert.NotNull(Stage.Find<AutoSaveIcon>());
        RunUntil(() => Stage.Find<AutoSaveIcon>() == null);
    }

    /// <summary>
    /// The action is wrapped in a new lambda that the caller never gets, so it cannot be passed to
    /// RemoveGlobalPlayerEventDelegate later.
    /// </summary>
    private static void OnSubmit(Action action) =>
        Instance.AddGlobalPlayerEventDelegate(_ => action(), InputEventKind.Pressed, PlayerAction.UISubmit);
}
