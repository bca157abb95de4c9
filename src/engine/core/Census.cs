namespace Cutout;

/// <summary>What the engine holds right now, counted so that whatever piles up over changes of scene can be seen.</summary>
public static class Census
{
    /// <summary>Textures made and not yet freed, in every run of this process.</summary>
    public static int Textures => Texture.LiveCount;

    public static int GlyphPages => Label.GlyphPageCount;

    /// <summary>Objects in every loaded scene, the persistent one too, switched on or off.</summary>
    public static int SceneObjects =>
        Stage.Loaded.Append(Stage.Persistent).Distinct().Sum(static scene => scene.Roots.Sum(CountObjects));

    /// <summary>Components on the lists of steps; those of destroyed objects leave at the next step.</summary>
    public static int ScheduledComponents => Schedule.Current.ListedCount;

    public static int Tweens => Cutout.Tweens.PlayingCount;

    public static int Sounds => Audio.PlayingCount;

    public static int Bundles => Assets.Bundles.Count;

    private static int CountObjects(SceneObject root)
    {
        var count = 1;
        foreach (var child in root.OwnTransform.ChildList)
            count += CountObjects(child.SceneObject);

        return count;
    }
}
