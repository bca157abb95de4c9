/*
 * Checks that the engine's counts return to the same level however often scenes change. The main
 * test alternates two scenes, each with a label, a picture and a long tween, and shows frames
 * after each load and unload so that glyphs are really painted and freed. The counts are gathered
 * in a record, which compares by value, field by field.
 */
namespace Cutout.Tests;

public sealed class SceneChangeTests : EngineTest
{
    [Fact]
    public void NothingTheEngineCountsPilesUpOverChangesOfScene()
    {
        foreach (var name in new[] { "Menu", "Race" })
        {
            Stage.Define(name, scene =>
            {
                new Label { Text = name }.Spawn(new Canvas().Spawn());
                scene.AddAll(new SceneObject("Picture", new PictureHolder(), new SceneObject("Child")));
            });
        }

        Show();
        var empty = Counts();
        Snapshot? warm = null;
        for (var change = 1; change <= 20; change++)
        {
            var scene = Stage.Load(change % 2 == 0 ? "Menu" : "Race")!;
            Show();
            var shown = Counts();
            Assert.True(shown.Textures > empty.Textures, "the scene's pictures are counted");
            Assert.True(shown.GlyphPages > 0, "the scene's glyphs are counted");
            Assert.True(shown.Tweens > empty.Tweens, "the scene's tweens are counted");

            Stage.Unload(scene);
            Show();
            // Only the first unloading sets this, so whatever the first scene makes once and keeps
            // is accepted, while growth over the 19 later changes fails.
            warm ??= Counts();
        }

        Assert.Equal(warm, Counts());
    }

    [Fact]
    public void ATextureFreedTwiceIsCountedOnce()
    {
        // Tests compare with an earlier count, not with zero; a second decrement would end one
        // below it.
        var before = Census.Textures;
        var texture = new PixelTexture(2, 2);
        Assert.Equal(before + 1, Census.Textures);

        texture.Dispose();
        texture.Dispose();

        Assert.Equal(before, Census.Textures);
    }

    /// <summary>Steps, and builds a frame as a display would, which paints the glyphs shown and frees those of gone scenes.</summary>
    private void Show()
    {
        Step(2);
        Canvases.LayOut();
        Rendering.BuildFrame();
    }

    private static Snapshot Counts() => new(
        Census.Textures, Census.GlyphPages, Census.SceneObjects, Census.ScheduledComponents, Census.Tweens, Census.Sounds);

    private sealed record Snapshot(int Textures, int GlyphPages, int SceneObjects, int Scheduled, int Tweens, int Sounds);

    /// <summary>Holds a picture of its own while it lives, and keeps a tween going.</summary>
    private sealed class PictureHolder : Component
    {
        private PixelTexture? picture;
        private float fade;

        protected override void Created()
        {
            picture = new PixelTexture(4, 4);
            // At 100 seconds the tween outlasts the few frames shown, so it is still running when
            // counted and has to end with its owner.
            this.Tween(() => fade, value => fade = value, 1f, 100f);
        }

        protected override void FrameStep() => fade += 0f;

        protected override void Destroyed() => picture?.Dispose();
    }
}
