/*
 * Tests the bedspring game that is told as a comic page, along with a camera-told cutscene and a
 * particle pool. Every test calls Open, which loads the bundles and builds the comic scene. The
 * first two tests walk the page by keys and by mouse, following TargetStep and the game state from
 * Intro through Cutscene to Playing. The other two spawn their own objects into the opened scene
 * and call their methods directly.
 */
using ScrumbleDorrin.Scenes;
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;
using Screen = ScrumbleDorrin.PrankMinigame_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Tests;

public sealed class ComicFrameTests : GameTest
{
    private BedspringBounce_GameManager_Old Game => (BedspringBounce_GameManager_Old)PrankMinigame_ScreenManager.Current!.gameManager;

    private ComicPanelScene Page => Game.comicPanelHandler.comicScene;

    [Fact]
    public void ThePlayerStepsThroughThePanelsIntoPlayAndOnToTheFinish()
    {
        Open();
        Assert.Equal(GameState.Intro, Game.State);
        // While the title is up the page must not move, so Right leaves it at step 0.
        Devices.Press(Key.Right);
        Step();
        Assert.Equal(0, Page.TargetStep);

        // This one Enter both leaves the title and takes the first step. By mouse these are two
        // clicks, as the next test shows.
        Devices.Press(Key.Enter);
        Step(2);
        Assert.Equal((GameState.Cutscene, Screen.Game), (Game.State, PrankMinigame_ScreenManager.Current!.CurrentState));
        Assert.Equal(1, Page.TargetStep);
        Assert.False(Game.readyButton.IsActive);

        // The second story panel passes by itself after its pause, onto the last, where only the ready button goes on.
        Devices.Press(Key.Right);
        Step();
        Assert.Equal(ComicBedspringScene.PASSING_STEP, Page.TargetStep);
        // The extra 0.1 seconds puts the check just past the automatic step.
        Run(ComicBedspringScene.PASSING_DELAY + 0.1f);
        Assert.Equal(ComicBedspringScene.LAST_STORY_STEP, Page.TargetStep);
        // The ready button grows in, so it needs this time to reach full scale.
        Run(0.6f);
        Assert.True(Game.readyButton.IsActive);
        Assert.Equal(1f, Game.readyButton.Transform.LocalScale.X, 2);
        Devices.Press(Key.Right);
        Step();
        Assert.Equal(ComicBedspringScene.LAST_STORY_STEP, Page.TargetStep);

        // Going back passes the same panel at once, and the ready button goes away.
        Devices.Press(Key.Left);
        Step();
        Assert.Equal(1, Page.TargetStep);
        Run(1f);
        Assert.False(Game.readyButton.IsActive);

        Devices.Press(Key.Right);
        // Covers both waits made above in one: 0.1 seconds past the automatic step and 0.6 for the
        // ready button to grow.
        Run(ComicBedspringScene.PASSING_DELAY + 0.7f);
        Assert.Equal(ComicBedspringScene.LAST_STORY_STEP, Page.TargetStep);
        Devices.Press(Key.Enter);
        Step();
        Assert.Equal((GameState.Playing, ComicBedspringScene.GAME_STEP), (Game.State, Page.TargetStep));
        Assert.True(Game.gameplayCamera.IsActive);
        // Play begins behind an opaque cover, which has faded out 1.6 seconds later.
        Assert.Equal(1f, Game.gameplayCover.Colour.A, 2);
        Run(1.6f);
        Assert.Equal(0f, Game.gameplayCover.Colour.A, 2);

        // Nothing more steps the page, and Nibbs bounces to the end by himself.
        Devices.Press(Key.Right);
        Step();
        Assert.Equal(ComicBedspringScene.GAME_STEP, Page.TargetStep);
        RunUntil(() => Game.State == GameState.Finished, withinSeconds: 40f);
        Run(2.5f);
        Assert.Equal(Screen.Finish, PrankMinigame_ScreenManager.Current!.CurrentState);
        // With no presses during play the result is still one star.
        Assert.Equal(1, Game.sequenceHandler.GetStarCount());
    }

    [Fact]
    public void TheMouseStepsThePageWithItsArrowsAndTheReadyButtonStartsPlay()
    {
        Open();
        Click("Next panel");
        Assert.Equal(0, Page.TargetStep);

        // The title fades away before the page can be clicked.
        Click("Continue");
        Assert.Equal(GameState.Cutscene, Game.State);
        Run(1f);
        Click("Next panel");
        Assert.Equal(1, Page.TargetStep);
        Click("Previous panel");
        Assert.Equal(0, Page.TargetStep);
        // From step 0 the two clicks reach step 1 and then the passing step, which goes on to the
        // last story step by itself.
        Click("Next panel");
        Click("Next panel");
        Run(ComicBedspringScene.PASSING_DELAY + 0.7f);
        Assert.Equal(ComicBedspringScene.LAST_STORY_STEP, Page.TargetStep);
        Click("Ready");
        Assert.Equal(GameState.Playing, Game.State);
    }

    [Fact]
    public void ACameraToldCutsceneStepsItsPanelsAndHandsOverToPlay()
    {
        Open();
        var camera = Game.cutsceneCamera!;
        var mover = new SceneObject("Mover").Spawn();
        var spot = new SceneObject("Spot").At(3f, 2f).Spawn();
        // Makes a panel that frames the point (x, 200) at camera size 3. Both panels share the
        // same mover and spot, and tween index 1 sends the mover to the spot on the panel's first
        // forward step.
        PrankMinigameCutscene_Panel Panel(float x, int steps, bool progress) => new PrankMinigameCutscene_Panel
        {
            cameraPosition = new SceneObject("Look").At(x, 200f).Spawn().Transform,
            cameraSize = 3f,
            totalTweenIndexes = steps,
            progressOnFinalIndex = progress,
            panelObjects = [new() { transform = mover.Transform, tweens = [new() { tweenIndex = 1, transformReference = spot.Transform }] }],
        }.Spawn();
        var ready = new Button().Spawn();
        var cutscene = new PrankMinigameCutscene_Manager
        {
            prankMinigameManager = Game,
            panels = [Panel(10f, 1, progress: false), Panel(20f, 1, progress: true)],
            readyButton = ready,
        }.Spawn();

        cutscene.StartCutscene();
        Run(1f);
        Near(new Vector2(10f, 200f), camera.Transform.Position);
        Assert.Equal(3f, camera.OrthographicSize, 2);

        // Three forward calls cover both kinds of panel: the first plays panel 0's only step, the
        // second changes to panel 1, and the third plays that panel's step and finishes the
        // cutscene at once.
        cutscene.NavigateForward();
        Run(0.6f);
        Near(new Vector2(3f, 2f), mover.Transform.Position);
        cutscene.NavigateForward();
        Assert.Equal(1, cutscene.currentPanelIndex);

        // The last panel's last step also moves on: the ready button comes, and submitting it starts play.
        cutscene.NavigateForward();
        Assert.True(cutscene.IsReadyButtonShowing);
        cutscene.ReadyButtonPressed();
        Assert.Equal(GameState.Playing, Game.State);
    }

    [Fact]
    public void AParticlePoolThatHasRunOutSaysSoAndEmitsNothing()
    {
        Open();
        // Emission of 0.2 seconds and a lifetime of 0.3 end within half a second, so the
        // one-second wait below is enough for the effects to play out.
        var style = new ParticleStyle { Sprites = [Assets.Sprite("kit/sparkle")], Burst = 5, Duration = 0.2f, Lifetime = 0.3f };
        // The effects start inactive, which marks them as free, and deactivate when played out,
        // which frees them again.
        ParticleEmitter Effect() => new ParticleEmitter(style) { Afterwards = AfterParticles.Deactivate }.Inactive();
        var pool = new LevelParticleManager { particlePool = [Effect(), Effect()] };
        new SceneObject("Pool", pool, pool.particlePool[0], pool.particlePool[1]).Spawn();

        Assert.True(pool.EmitParticle(new Vector2(1f, 2f)));
        Assert.True(pool.EmitParticle(new Vector2(3f, 4f)));
        Near(new Vector2(3f, 4f), pool.particlePool[1].Transform.Position);
        // Both effects are still playing, so the third request is refused and reported as an
        // error.
        Assert.False(pool.EmitParticle(Vector2.Zero));
        ExpectError("Particle pool empty");

        // An effect that has played out puts itself away, and is the next one used.
        Run(1f);
        Assert.True(pool.EmitParticle(new Vector2(5f, 6f)));
        Near(new Vector2(5f, 6f), pool.particlePool[0].Transform.Position);
    }

    /// <summary>
    /// Finds a button by its object's name and clicks the middle of it on screen. Single throws if
    /// no button or more than one has that name.
    /// </summary>
    private void Click(string button)
    {
        Devices.Click(Stage.FindAll<Button>().Single(found => found.SceneObject.Name == button).ScreenCentre);
        Step(2);
    }

    /// <summary>
    /// Loads the shared bundles and then the game's own before the scene is defined and loaded,
    /// because the scene is built from their content. The scene is opened directly, without the
    /// minigame loader.
    /// </summary>
    private void Open()
    {
        GameScenes.Prepare();
        foreach (var bundle in (string[])["shared_global_atlases", "shared_global", "shared_prank_minigame"])
            Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "assets", bundle));
        Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "scenes", "minigames", "bedspringbouncegame"));
        Stage.Define(ComicBedspringScene.NAME, ComicBedspringScene.Build);
        Stage.Load(ComicBedspringScene.NAME);
        Step(2);
    }

    /// <summary>
    /// Compares by distance, since moved objects and cameras need not stop on the exact value.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
