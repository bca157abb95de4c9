/*
 * Checks that Scenery.Thin destroys the later of two props that overlap and share a sorting order,
 * and returns the survivors in their given order.
 */
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

public sealed class SceneryTests : EngineTest
{
    /// <summary>Props two units wide; they stand in each other's way when their centres are two units apart or less.</summary>
    [Theory]
    [InlineData(7f, 1, 9f, 1, true)]
    [InlineData(7f, 1, 9f, 2, false)]
    [InlineData(-3f, 1, -1.5f, 1, true)]
    [InlineData(0f, 1, 30f, 1, false)]
    [InlineData(100f, 1, 101f, 1, true)]
    [InlineData(15f, 1, 17.5f, 1, false)]
    public void ThinningTakesAwayTheLaterOfTwoPropsInEachOthersWay(float firstX, int firstOrder, float laterX, int laterOrder, bool thinned)
    {
        var first = Prop(firstX, firstOrder);
        var later = Prop(laterX, laterOrder);
        // Stands 50 units from the first prop, out of reach of both others, so it must survive in
        // all cases.
        var other = Prop(firstX + 50f, firstOrder);

        var kept = Scenery.Thin([first.SceneObject, later.SceneObject, other.SceneObject]);

        Assert.Equal(thinned ? [first, other] : [first, later, other], kept);
        Assert.Equal(thinned, !later.IsAlive);
    }

    private static SpriteRenderer Prop(float x, int order)
    {
        // Two pixels at one pixel per unit make the prop two units wide, which sets the reach:
        // centres 2 apart clash, 2.5 apart do not.
        var prop = new SpriteRenderer { Sprite = new Sprite(new PixelTexture(2, 2), pixelsPerUnit: 1f), SortingOrder = order };
        new SceneObject("Prop", prop).Spawn().Transform.Position = new Vector2(x, 0f);
        return prop;
    }
}
