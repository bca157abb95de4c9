/*
 * Builds each frame from state kept for the current run. Draw first brings textures up to date for
 * the window, then BuildFrame measures the renderers, paints each camera's view from the lowest
 * depth up, and lays the overlays on top. Cameras, masks, groups and renderers sit in shared
 * collections that the painter reads too. Without a display, Draw, Paint and Wake do nothing, but
 * BuildFrame still works.
 */
namespace Cutout;

/// <summary>Turns the enabled cameras, renderers and overlays into a frame for the display.</summary>
public static class Rendering
{
    /// <summary>From a 720p window to a 4K one.</summary>
    private const int MIN_PIXELS_PER_CELL = 4;
    private const int MAX_PIXELS_PER_CELL = 12;

    /// <summary>Sprites are painted afresh only once the window has kept its size for this many frames.</summary>
    private const int SETTLING_FRAMES = 15;

    private static readonly PerRun<State> run = new(() => new State());

    /// <summary>Null when the game runs with no drawing at all.</summary>
    public static IDisplay? Display => Engine.Current.Host.Display;

    /// <summary>What was drawn last.</summary>
    public static Frame Frame => run.Value.List.Frame;

    internal static RendererSet Renderers => run.Value.Renderers;

    internal static List<Camera> Cameras => run.Value.Cameras;

    internal static List<SpriteMask> Masks => run.Value.Masks;

    internal static Dictionary<Transform, SortingGroup> Groups => run.Value.Groups;

    /// <summary>
    /// Rounds up, but lets a cell fall up to a quarter of a pixel short before taking the next
    /// step: 6.2 pixels gives 6, while 6.3 gives 7. The result is then held between 4 and 12.
    /// </summary>
    private static int WantedPixelsPerCell =>
        Math.Clamp((int)MathF.Ceiling(Screen.PixelScale * SvgFile.CELL_UNITS - 0.25f), MIN_PIXELS_PER_CELL, MAX_PIXELS_PER_CELL);

    public static void AddOverlay(IOverlay overlay) => run.Value.Overlays.Add(overlay);

    public static void RemoveOverlay(IOverlay overlay) => run.Value.Overlays.Remove(overlay);

    /// <summary>Works out what the screen shows now. It needs no display.</summary>
    public static Frame BuildFrame()
    {
        // The same frame object is cleared and refilled, so a caller that keeps an earlier result
        // sees it change.
        var state = run.Value;
        var list = state.List;
        list.Frame.Clear();
        state.Renderers.Measure();

        // This reorders the shared list itself, which also decides the camera that FindMainCamera
        // falls back on.
        SortStably(state.Cameras, static camera => camera.Depth);
        foreach (var camera in state.Cameras)
        {
            // An empty viewport has nothing to show, and a height of zero would scale the camera's
            // matrix down to nothing.
            if (camera.Viewport is { Width: > 0f, Height: > 0f })
                state.Painter.Paint(camera, list);
        }

        // Overlays belong to no camera; they draw in screen units.
        list.BeginView(null);
        SortStably(state.Overlays, static overlay => overlay.SortingOrder);
        foreach (var overlay in state.Overlays)
            list.DrawGuarded(overlay, static (overlay, list) => overlay.Draw(list));

        list.Frame.Finish();
        return list.Frame;
    }

    internal static void Draw()
    {
        if (Display is not { } display)
            return;

        // Textures are prepared before the frame that uses them is shown, so their upload does not
        // fall in the middle of drawing.
        KeepTexturesSharp(display);
        display.Show(BuildFrame());
    }

    /// <summary>Starts painting a newly loaded bundle's sprites, if there is anything to show them on.</summary>
    internal static void Paint(Bundle bundle)
    {
        if (Display is not { } display)
            return;

        foreach (var texture in bundle.Textures)
            texture.Paint(WantedPixelsPerCell, display.MaxTextureSize);
    }

    /// <summary>
    /// Only SVG textures that are resting are woken; others in the sequence are passed over.
    /// </summary>
    internal static void Wake(IEnumerable<Texture> textures)
    {
        if (Display is not { } display)
            return;

        foreach (var texture in textures)
        {
            if (texture is SvgTexture { IsResting: true } svg)
                svg.Wake(WantedPixelsPerCell, display.MaxTextureSize);
        }
    }

    /// <summary>
    /// A tagged camera wins wherever it stands in the list. Otherwise the first is taken, which is
    /// the lowest in depth once a frame has sorted them, and null means that no camera is enabled.
    /// </summary>
    internal static Camera? FindMainCamera() =>
        Cameras.Find(static camera => camera.SceneObject.Tag == Camera.MAIN_TAG) ?? (Cameras.Count > 0 ? Cameras[0] : null);

    private static void KeepTexturesSharp(IDisplay display)
    {
        var state = run.Value;
        // Each change of size restarts the wait, so dragging a window's edge does not repaint at
        // every step. The first call also counts as a change, as the stored size starts at zero.
        if (display.PixelSize != state.WindowSize)
            (state.WindowSize, state.ResizedInFrame) = (display.PixelSize, Time.Frame);

        var bundles = Assets.Bundles;
        for (var i = 0; i < bundles.Count; i++)
        {
            // After a resize in frame 100, painting is held back until frame 115.
            if (Time.Frame - state.ResizedInFrame >= SETTLING_FRAMES)
                Paint(bundles[i]);

            foreach (var texture in bundles[i].Textures)
            {
                // Textures that are not painted yet are left for a later frame, as this runs on
                // every draw.
                if (texture.IsPainted)
                    display.Prepare(texture);
            }
        }
    }

    // The lists are short and nearly always in order already.
    private static void SortStably<T>(List<T> items, Func<T, float> key)
    {
        // An insertion sort, since List.Sort may swap equal items. Only a strictly greater key
        // moves, so equals keep the order they were added in, and a sorted list costs one pass.
        for (var sorted = 1; sorted < items.Count; sorted++)
        {
            for (var i = sorted; i > 0 && key(items[i - 1]) > key(items[i]); i--)
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
        }
    }

    private sealed class State
    {
        public readonly DrawList List = new();
        public readonly RendererSet Renderers = new();
        public readonly List<Camera> Cameras = [];
        public readonly List<SpriteMask> Masks = [];
        public readonly List<IOverlay> Overlays = [];
        public readonly Dictionary<Transform, SortingGroup> Groups = [];
        public readonly ViewPainter Painter;
        public Vector2 WindowSize;
        public int ResizedInFrame;

        /// <summary>
        /// Field initialisers run before this body, so the collections exist by now. The painter
        /// holds these same instances, so they must be changed in place, not replaced.
        /// </summary>
        public State() => Painter = new ViewPainter(Renderers, Groups, Masks);
    }
}
