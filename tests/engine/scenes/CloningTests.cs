/*
 * Checks how cloning a component with its children treats each kind of reference, using one source
 * whose fields hold a list, a dictionary, a tuple, an owned object, a shared asset and a delegate.
 * Links to objects inside the tree must lead to the copies, links outside stay as they were, and
 * the source must not change.
 */
namespace Cutout.Tests;

public sealed class CloningTests : EngineTest
{
    [Fact]
    public void ACloneRepointsLinksInsideItKeepsThoseOutsideAndSharesNothingItOwns()
    {
        var outside = SceneObject.Create("outside");
        var inside = new SceneObject("inside").At(1f, 2f);
        var source = new Linked { links = [inside, outside], pair = (inside.Transform, 7), owned = new Owned { link = inside } };
        source.byObject[inside] = "inside";
        source.callback = source.Ring;
        source.Rung += () => Assert.Fail("The clone kept a subscriber.");
        source.With(inside).Spawn();

        var clone = source.Clone().Spawn();
        var twin = clone.Transform.Children.Single().SceneObject;
        // This must raise the clone's count and not the source's, so the delegate has to be bound
        // to the clone. A copied event subscriber would fail the test here.
        clone.callback!();

        Assert.NotSame(inside, twin);
        Assert.Equal(new Vector2(1f, 2f), twin.Transform.LocalPosition);
        Assert.Equal([twin, outside], clone.links);
        Assert.Equal([inside, outside], source.links);
        Assert.Equal((twin.Transform, 7), clone.pair);
        Assert.Equal("inside", clone.byObject[twin]);
        Assert.Same(twin, clone.owned!.link);
        Assert.Same(inside, source.owned.link);
        Assert.Same(source.asset, clone.asset);
        Assert.Equal((0, 1), (source.rings, clone.rings));
        Assert.Equal(1, clone.creations);
    }

    [ClonedWithOwner]
    private sealed class Owned
    {
        public SceneObject? link;
    }

    private sealed class Linked : Component
    {
        public readonly Dictionary<SceneObject, string> byObject = [];
        public readonly Curve asset = Curve.Constant(1f);
        public List<SceneObject> links = [];
        public (Transform? Link, int Number) pair;
        public Owned? owned;
        public Action? callback;
        public int rings;

        /// <summary>
        /// Spawning the source has already made this 1. As it is not copied, the clone's own
        /// creation brings it to 1 and not 2.
        /// </summary>
        [NotCloned]
        public int creations;

        public event Action? Rung;

        public void Ring()
        {
            rings++;
            Rung?.Invoke();
        }

        protected override void Created() => creations++;
    }
}
