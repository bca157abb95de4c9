namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The two scenes that cover a change of scene: a star for races and menus, a splat for minigames and the editor.
/// </summary>
internal static class LoaderScenes
{
    /// <summary>Above every screen.</summary>
    public const int SORTING_ORDER = 1000;

    private const float TRANSITION_SECONDS = 0.55f;

    /// <summary>At this size a shape's rim has just left the screen's corners.</summary>
    private const float FULL_SCALE = 5.8f;

    public static void BuildLoader(Scene scene) => Build(scene, "loader/star");

    public static void BuildMinigameLoader(Scene scene) => Build(scene, "loader/splat");

    private static void Build(Scene scene, string shape)
    {
        var rim = new Image { Sprite = Assets.Sprite(shape + "_rim") }.Scaled(FULL_SCALE);
        rim.SetNativeSize();

        var cover = new Image { Sprite = Assets.Sprite(shape + "_cover"), Mode = ImageMode.Tiled };
        cover.Rect.Size = Screen.Size;

        var transition = new MaskTransition { duration = TRANSITION_SECONDS, maskShape = rim.Transform };
        scene.AddAll(
            new SceneObject("Mask", new Canvas { SortingOrder = SORTING_ORDER }, transition,
                new SceneObject("Cover",
                    new CanvasMask { Shape = Assets.Sprite(shape), Stencil = rim.Rect, IsInverted = true },
                    cover),
                rim),
            new LoadingScene { transition = transition });
    }
}
