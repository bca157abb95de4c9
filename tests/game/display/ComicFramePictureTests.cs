/*
 * Plays the bedspring game behind its comic page from title to finish, with scripted keys, and
 * compares pixels of the pictures taken on the way. The pictures are read from an off-screen
 * window, while a virtual keyboard turns the pages. Each stage depends on the one before it, so
 * the key presses and the running times between them have to stay in order.
 */
using ScrumbleDorrin.Desktop;
using ScrumbleDorrin.Scenes;
using SkiaSharp;
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;

namespace ScrumbleDorrin.Tests;

/// <summary>The comic-page frame drawn for real, from its title into play. The pictures are left in the output folder.</summary>
public sealed class ComicFramePictureTests : EngineTest
{
    private readonly Window window;
    private readonly VirtualDevices devices;

    public ComicFramePictureTests() : this(Window.OpenOffScreen(1280, 720))
    {
    }

    private ComicFramePictureTests(Window window)
        : base(host => host with { Display = window, Devices = new VirtualDevices() })
    {
        this.window = window;
        // The devices are born inside the lambda given to the base constructor, so they are
        // fetched back from the running host.
        devices = (VirtualDevices)Engine.Host.Devices!;
    }

    public override void Dispose()
    {
        using (window)
            base.Dispose();
    }

    [Fact]
    public void ThePageIsDrawnPanelByPanelAndGivesWayToTheBedroom()
    {
        GameScenes.Prepare();
        // The shared bundles are loaded before the game's own scene bundle, and all of them before
        // the scene is built.
        foreach (var bundle in (string[])["shared_global_atlases", "shared_global", "shared_prank_minigame"])
            Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "assets", bundle));
        Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "scenes", "minigames", "bedspringbouncegame"));
        Stage.Define(ComicBedspringScene.NAME, ComicBedspringScene.Build);
        Stage.Load(ComicBedspringScene.NAME);
        var game = (BedspringBounce_GameManager_Old)PrankMinigame_ScreenManager.Current!.gameManager;

        Run(1f);
        Save("title");
        devices.Press(Key.Enter);
        Run(1f);
        var firstPanel = Save("panel");
        devices.Press(Key.Right);
        // The wait covers the scene's own delay plus a second, so it follows the constant if that
        // is changed.
        Run(ComicBedspringScene.PASSING_DELAY + 1f);
        var story = Save("ready");
        devices.Press(Key.Enter);
        Run(2f);
        var play = Save("play");
        Assert.Equal(GameState.Playing, game.State);

        // Where the page shows only its sky, the bedroom's wall takes over; the third panel comes in the meantime.
        var corner = (x: 1180, y: 380);
        // The same point is sky in the first panel and no longer sky in play, which shows that the
        // page has gone.
        Assert.True(Distance(Seen(firstPanel, corner.x, corner.y), Palette.Sky) < 0.05f);
        Assert.True(Distance(Seen(firstPanel, 1080, 300), Seen(story, 1080, 300)) > 0.1f);
        Assert.True(Distance(Seen(play, corner.x, corner.y), Palette.Sky) > 0.1f);

        // No key is pressed from here on: the game has to reach its end by itself within 40
        // seconds.
        RunUntil(() => game.State == GameState.Finished, withinSeconds: 40f);
        Run(3f);
        Save("finish");
    }

    /// <summary>
    /// Steps once so that the picture shows the current state. The file and the returned bitmap
    /// come from the same frame, since nothing steps between them.
    /// </summary>
    private SKBitmap Save(string name)
    {
        Step();
        window.SaveCapture(Path.Combine(AppContext.BaseDirectory, $"comic-{name}.png"));
        return window.Capture();
    }

    private static Colour Seen(SKBitmap picture, int x, int y)
    {
        var pixel = picture.GetPixel(x, y);
        return Colour.FromBytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>
    /// Straight-line distance between two colours, alpha left out. With one channel differing, the
    /// limit of 0.05 is about 13 of 255 levels.
    /// </summary>
    private static float Distance(Colour a, Colour b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
}
