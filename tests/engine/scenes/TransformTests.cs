/*
 * Checks that transforms stay where they should when a parent is given, moved or resized. One test
 * compares a child's world pose before and after it gains a turned, scaled and possibly mirrored
 * parent; the other resizes a rectangle and reads its anchored descendants without a step in
 * between.
 */
namespace Cutout.Tests;

public sealed class TransformTests : EngineTest
{
    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(-2f, 2f)]
    public void ReparentingCanKeepTheWorldPose(float parentScaleX, float parentScaleY)
    {
        var parent = new SceneObject("parent").At(5f, 1f).Turned(30f).Scaled(parentScaleX, parentScaleY).Spawn();
        var child = new SceneObject("child").At(1f, 2f).Turned(400f).Spawn().Transform;
        // A point away from the child's origin shows a change in rotation, scale or mirroring,
        // which the position alone would hide.
        var corner = child.ToWorld(Vector2.One);

        child.SetParent(parent);

        // The angle must stay 400 and not be reduced to 40.
        Assert.Equal(400f, child.Rotation, 0.001f);
        Assert.Equal(0f, Vector2.Distance(corner, child.ToWorld(Vector2.One)), 0.001f);

        parent.Transform.Position += new Vector2(3f, 0f);
        Assert.Equal(0f, Vector2.Distance(new Vector2(4f, 2f), child.Position), 0.001f);
    }

    [Fact]
    public void RectanglesFollowTheirAnchorsWhenTheParentIsResized()
    {
        var corner = new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-10f, -20f) };
        var stretched = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new(-8f) };
        var parent = new RectTransform { Size = new(200f, 100f) }.With(stretched.With(corner.Named("corner"))).Spawn();

        parent.Size = new Vector2(408f, 208f);

        // 408 by 208 less 8 each way is 400 by 200. Its corner lies 200, 100 from the centre, and
        // the offset of -10, -20 makes that 190, 80.
        Assert.Equal(new Vector2(400f, 200f), stretched.Size);
        Assert.Equal(new Vector2(190f, 80f), corner.Transform.Position);
        Assert.Equal(new Vector2(-10f, -20f), corner.AnchoredPosition);
    }
}
