/*
 * Runs the showcase scene in a real window, once to see that physics and drawing repeat exactly
 * and once in each language to work its menu. Scripted keys and clicks go through virtual devices
 * laid over the real SDL ones, so a pad plugged into SDL reaches the same engine. Each test opens
 * the scene through the same helper, which loads the bundles first.
 */
using ScrumbleDorrin.Desktop;
using ScrumbleDorrin.Scenes;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace ScrumbleDorrin.Tests;

/// <summary>The engine's subjects working together, in a real GL context. The pictures are left in the test's output folder.</summary>
public sealed class ShowcaseTests : EngineTest
{
    private readonly Window window;
    private readonly SdlDevices realDevices;
    private readonly VirtualDevices devices;

    public ShowcaseTests()
        : this(new Desk(Window.OpenOffScreen()))
    {
    }

    /// <summary>
    /// The desk carries three linked objects through one argument, as the base constructor needs
    /// them before the fields can be set.
    /// </summary>
    private ShowcaseTests(Desk desk)
        : base(host => host with { Display = desk.Window, Devices = desk.Devices }) =>
        (window, realDevices, devices) = (desk.Window, desk.RealDevices, desk.Devices);

    public override void Dispose()
    {
        // The engine is shut down first, then the SDL devices, and the window last.
        using (window)
        using (realDevices)
            base.Dispose();
    }

    [Fact]
    public void AJointedKartDrivesOverHillsTheSameWayEveryRun()
    {
        var first = Drive();
        // Starts the engine afresh, so the second drive inherits nothing from the first and has to
        // load its bundles and scene again.
        Restart();
        var second = Drive();

        // The hills end at 189.5, so the upper limit also means that the kart is still on them.
        Assert.InRange(first.Place.X, 15f, 180f);
        // Height above the ground at that very x: the kart has neither sunk in nor taken off.
        Assert.InRange(first.Place.Y - Showcase.HeightAt(first.Place.X), 0.2f, 2.5f);
        // No tolerance here: place and pixels must match to the last bit.
        Assert.Equal(first.Place, second.Place);
        Assert.True(first.Pixels.AsSpan().SequenceEqual(second.Pixels));

        (Vector2 Place, byte[] Pixels) Drive()
        {
            var showcase = Open();
            Run(4f);
            using var picture = window.Capture();
            return (showcase.Chassis.Position, picture.Bytes);
        }
    }

    [Theory]
    [InlineData("en", "Restart")]
    [InlineData("ja", "やりなおす")]
    public void AMenuIsWorkedByKeyMouseAndPad(string language, string secondEntry)
    {
        var showcase = Open();
        Localisation.Current = Localisation.FindByCode(language)!;
        // Gives the labels a step to take on the new language before one of them is looked up by
        // its text.
        Step();

        // The first entry is already selected, so Enter alone chooses it.
        devices.Press(Key.Enter);
        Run(0.5f);
        devices.Click(Canvases.FindLabel(secondEntry)!.TextCentre);
        Run(0.5f);
        using (var pad = new SdlPad())
        {
            // The pad has just been attached; the engine needs steps to notice it before any input
            // counts.
            Step(2);
            // SDL's vertical axis grows downwards, so this moves the selection from the clicked
            // entry to the one below it.
            pad.Set(SDL_GAMEPAD_AXIS_LEFTY, short.MaxValue);
            Step(2);
            // The stick goes back to the middle before the button is pressed, so the selection
            // stays on the last entry.
            pad.Set(SDL_GAMEPAD_AXIS_LEFTY, 0);
            pad.Set(SDL_GAMEPAD_BUTTON_SOUTH, true);
            Run(1f);

            Input.Players[0].Pad!.Rumble(0.5f, 0.5f, 1f);
            Assert.Equal(0.5f, pad.StrongestRumble, 0.01f);
        }

        // The pad is detached by now. This step lets the engine learn of it before the list of
        // pads is checked.
        Step();
        window.SaveCapture(Path.Combine(AppContext.BaseDirectory, $"showcase-{language}.png"));
        // One entry for each way of input: key, mouse, pad. The order shows that none was chosen
        // twice.
        Assert.Equal(["resume", "restart", "settings"], showcase.Chosen);
        Assert.Empty(Input.Pads);
    }

    private Showcase Open()
    {
        GameScenes.Prepare();
        foreach (var bundle in new[] { AssetBundlesManager.atlasBundlePrefix, AssetBundlesManager.globalBundlePrefix })
            Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "assets", bundle));

        // The scene's builder runs during the load and hands the showcase out through this
        // variable.
        Showcase? showcase = null;
        Stage.Define(nameof(Showcase), scene => showcase = new Showcase(scene));
        Stage.Load(nameof(Showcase));
        return showcase!;
    }

    private sealed class Desk
    {
        /// <summary>
        /// The real devices are stored while the virtual ones are being made around them, so both
        /// properties speak of the same object.
        /// </summary>
        public Desk(Window window) => (Window, Devices) = (window, new VirtualDevices(RealDevices = new SdlDevices(window)));

        public Window Window { get; }

        public SdlDevices RealDevices { get; }

        public VirtualDevices Devices { get; }
    }
}
