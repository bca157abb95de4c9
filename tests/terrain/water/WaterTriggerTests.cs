/*
 * Checks the colliders that a surface lays along its columns: small triggers, the groups that hold
 * them and the outline polygon. The layout tests read ids, sizes and positions straight after
 * building, while the last test steps the physics to see a group switch on and off.
 */
using static Zarvel2d.Water2DMaterial;

namespace Zarvel2d.Tests;

public sealed class WaterTriggerTests : WaterTest
{
    /// <summary>
    /// The 100 gaps are split into runs of 3, starting at 0, 3 and so on up to 99, which makes 34
    /// triggers. The last has a single gap left, so it is only 0.125 wide, centred at 12.375 +
    /// 0.0625.
    /// </summary>
    [Fact]
    public void TriggersCoverRunsOfColumnsUpToTheLastGap()
    {
        var surface = Surface(Water(Flat(), Material()));
        Assert.Equal(34, surface.internalColliders.Count);
        Assert.Equal(99, surface.internalColliders[^1].id);
        Near(new(0.125f, 1f), surface.internalColliders[^1].Require<BoxCollider>().Size);
        Near(new(12.4375f, -0.5f), surface.internalColliders[^1].Transform.Position);
    }

    [Fact]
    public void GroupsHoldTheirTriggersSwitchedOff()
    {
        var surface = Surface(Water(Flat(), Material(material => material.collisions.useColliderGroups = true)));
        Assert.Equal(2, surface.internalColliderGroups.Count);
        var second = surface.internalColliderGroups[1];
        // A group takes 30 triggers, so the first ends at id 87 and the second starts at column
        // 90, x 11.25. Triggers in a switched-off container must still be placed correctly.
        Assert.Equal([90, 93, 96, 99], second.container!.Transform.Children.Select(child => child.Require<SplineWaterInternalCollider>().id));
        Assert.False(second.container.IsActiveSelf);
        Near(new(12.4375f, -0.5f), surface.internalColliders[^1].Transform.Position);

        var bounds = surface.GetGroupBounds(1);
        Near(new(11.25f, -1f), bounds.Min);
        Near(new(12.5f, 0f), bounds.Max);
        // Asking for a group past the end gives empty bounds instead of failing.
        Assert.Equal(default, surface.GetGroupBounds(2));
    }

    /// <summary>
    /// Zero and negative sizes count as 1, giving one trigger for each of the 100 gaps. With 7, 14
    /// triggers cover 98 gaps and a fifteenth takes the last 2. Grouping must not alter the count.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(-3, 100)]
    [InlineData(7, 15)]
    public void ATriggerCoversAtLeastOneColumn(int pointsPerCollider, int triggers)
    {
        foreach (var groups in new[] { false, true })
        {
            var material = Material(material => (material.collisions.pointsPerCollider, material.collisions.useColliderGroups) = (pointsPerCollider, groups));
            var surface = Surface(Water(Flat(), material));
            Assert.Equal(triggers, surface.internalColliders.Count);
            surface.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void TheOutlineSkipsColumnsButKeepsTheEnds()
    {
        var water = Water(Line(new(0, 0), new(1.125f, 0)), Material(), water => (water.createExtraColliders, water.simplifyExtraColliderPoints) = (true, 4));
        var surface = Surface(water);
        Assert.Equal(10, surface.nodecount);
        var points = surface.extraCollidersObject!.Require<PolygonCollider>().Points;
        // The top is walked forward from 0 in steps of 4 and then gets the end column 9. The
        // bottom is walked back from 9 in steps of 4 and then gets 0, so the two rows use
        // different columns in between.
        Assert.Equal([0, 4, 8, 9, 9, 5, 1, 0], points.Select(point => (int)MathF.Round(point.X / 0.125f)));
        Assert.Equal([0f, 0f, 0f, 0f, -1f, -1f, -1f, -1f], points.Select(point => MathF.Round(point.Y, 3)));
    }

    /// <summary>
    /// Group 0 spans x 0 to 11.25, so all three bodies are inside it, but touches stays at 2
    /// because the trigger collider is not counted. The container stays active while one solid body
    /// remains.
    /// </summary>
    [Fact]
    public void AGroupSwitchesOffOnlyWhenTheLastSolidBodyLeaves()
    {
        var surface = Surface(Water(Flat(), Material(material => material.collisions.useColliderGroups = true)));
        var group = surface.internalColliderGroups[0];
        var first = new PhysicsBody { GravityScale = 0f }.With(new CircleCollider { Radius = 0.2f }).At(1f, -0.5f).Spawn();
        var second = new PhysicsBody { GravityScale = 0f }.With(new CircleCollider { Radius = 0.2f }).At(2f, -0.5f).Spawn();
        new PhysicsBody { GravityScale = 0f }.With(new CircleCollider { Radius = 0.2f, IsTrigger = true }).At(3f, -0.5f).Spawn();
        Step(2);
        Assert.Equal(2, group.touches);
        Assert.True(group.container!.IsActiveSelf);

        first.Position = new(1f, 20f);
        Step(2);
        Assert.True(group.container.IsActiveSelf);

        second.Position = new(2f, 20f);
        Step(2);
        Assert.False(group.container.IsActiveSelf);
    }
}
