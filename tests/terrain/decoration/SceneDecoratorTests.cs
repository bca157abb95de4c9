/*
 * Checks how a SceneDecorator lends its theme to the splines below it by tag, and gives them back
 * their own materials. Dressed makes a road with its own terrain and scenery, Theme makes a
 * decorator for the road's tag, and adding that to the scene applies it at once. The own and theme
 * materials are fields of the test, so Assert.Same can tell which one is worn, and Names tells it
 * for scenery. Changes to a theme that is already in the scene need RefreshScene, but switching it
 * off works directly.
 */
using static Zarvel2d.DecorationGroupData;
using static Zarvel2d.SceneDecorator;

namespace Zarvel2d.Tests;

public sealed class SceneDecoratorTests : TerrainTest
{
    /// <summary>
    /// Serves as object name, as tag and as the key of the theme's entry, so the theme finds only
    /// splines made by Road.
    /// </summary>
    private const string ROAD = "Road";
    private static readonly Vector2[] flat = [new(0, 0), new(10, 0), new(20, 0)];
    private static readonly Colour red = new(1f, 0f, 0f);

    private readonly Terrain2DMaterial ownGround = new() { fillType = Terrain2DMaterial.FillType.COLOR };
    /// <summary>
    /// Only this ground has an edge collider, so the collider node under a terrain shows that the
    /// theme's material was really built and not just assigned.
    /// </summary>
    private readonly Terrain2DMaterial themeGround = new()
    {
        fillType = Terrain2DMaterial.FillType.COLOR,
        colliderSettings = { edgeCollider = { enabled = true } },
    };

    private readonly DecorationMaterial ownScenery = Scenery("own");
    private readonly DecorationMaterial themeScenery = Scenery("theme");

    [Fact]
    public void TheFullThemeReplacesTheSplinesOwnMaterialsUntilItIsSwitchedOff()
    {
        var scene = SceneObject.Create("Scene");
        var (terrain, decorator) = Dressed(scene);
        // Has neither terrain nor scenery, to show that the theme creates what a spline lacks.
        var bare = Road(scene);
        Assert.Null(terrain.Transform.Find(SplineColliderCreator.decorationNodeName));

        var theme = scene.Add(Theme(SceneMode.COMPLETE));

        var holder = terrain.materialHolders[0];
        Assert.Same(themeGround, holder.GetTerrainMaterial());
        Assert.NotNull(terrain.Transform.Find(SplineColliderCreator.decorationNodeName));
        Assert.Equal(["theme", "theme"], Names(decorator));
        // False means that nothing had to change: the theme was already in place, even though a
        // refresh is asked for.
        Assert.False(theme.SetSceneDecoratorData(decorator, true));
        Assert.False(theme.SetSceneDecoratorData(terrain, true));
        Assert.Null(terrain.Get<SplineLineRenderer>());

        // A spline that had nothing gets a terrain with a slot to wear the theme, and its scenery.
        Assert.Same(themeGround, bare.Require<Terrain2D>().materialHolders.Single().GetTerrainMaterial());
        Assert.Equal(["theme", "theme"], Names(bare.Require<SplineDecorator>()));

        // The terrain and the decorator are not refreshed by hand here; switching the theme off
        // must itself rebuild both with their own materials.
        theme.IsEnabled = false;
        Assert.Same(ownGround, holder.GetTerrainMaterial());
        Assert.Null(terrain.Transform.Find(SplineColliderCreator.decorationNodeName));
        Assert.Equal(["own", "own"], Names(decorator));
    }

    [Fact]
    public void TheGrayBoxDrawsColouredLinesThatFollowEditsAndGoWithTheFullTheme()
    {
        var scene = SceneObject.Create("Scene");
        var (terrain, decorator) = Dressed(scene);
        var theme = Theme(SceneMode.GRAYBOX);
        // Set before the theme joins the scene, because adding it applies it. Without the flag the
        // gray box shows no scenery, as the later part of this test checks.
        theme.tagDecorators[0].displayDecoratorOnGrayBox = true;
        scene.Add(theme);

        var line = terrain.Require<SplineLineRenderer>();
        // Kept so that the test can still ask, once the terrain has lost its line component,
        // whether the drawn line was destroyed as well.
        var drawn = line.lineRenderer!;
        Assert.Equal((0.5f, 0.5f, red, red, -1), (drawn.StartWidth, drawn.EndWidth, drawn.StartColour, drawn.EndColour, drawn.SortingOrder));
        Assert.Equal(terrain.spline.allStepPoints, drawn.Points);
        Assert.Null(terrain.GetFillMeshObject());

        var gradient = decorator.sceneGradientColor;
        Assert.True(gradient is { useTint: true, material: null, tintGradientType: RenderGradientColor.GradientType.GROUP_GRADIENT });
        // The tint is handed over as a gradient of one colour, so any place along it, such as 0.7,
        // gives the same red.
        Assert.Equal(red, gradient.gradient.Evaluate(0.7f));
        Assert.Equal(["theme", "theme"], Names(decorator));
        Assert.False(theme.SetSceneDecoratorData(decorator, true));
        Assert.False(theme.SetSceneDecoratorData(line, true));

        terrain.spline.SetPointPosition(1, new Vector2(10, 4), refresh: true);
        Assert.Equal(terrain.spline.allStepPoints, drawn.Points);
        // The road was flat at height 0, so a point above 1 proves that the line was drawn again
        // after the edit and that the equality above does not compare two old outlines.
        Assert.Contains(drawn.Points, point => point.Y > 1f);

        theme.tagDecorators[0].displayDecoratorOnGrayBox = false;
        theme.RefreshScene(null, true);
        Assert.Empty(Names(decorator));

        theme.sceneMode = SceneMode.COMPLETE;
        theme.RefreshScene(null, true);
        Assert.Null(terrain.Get<SplineLineRenderer>());
        Assert.False(drawn.IsAlive);
        Assert.NotNull(terrain.GetFillMeshObject());
    }

    [Fact]
    public void ASplineFollowsTheNearestSceneDecoratorThatThemesItsTag()
    {
        var scene = SceneObject.Create("Scene");
        var outer = scene.Add(Theme(SceneMode.COMPLETE));
        // Stands nearer to the road but has an entry for "Water" only, so the search must go past
        // it to the outer decorator.
        var inner = SceneObject.Create("Inner", scene).Add(new SceneDecorator { tagDecorators = [new("Water")] });
        var road = Road(inner.SceneObject);
        var untagged = SceneObject.Create("Plain", scene).Add(new BezierSpline());
        untagged.SetPoints(flat);

        Assert.Same(outer, FindActiveParentSceneDecoratorUntilRoot(road));
        Assert.Empty(inner.GetAllSceneSplines("", false, ViewMode.ALL_CHILDREN));
        // The empty tag stands for all tags the decorator has an entry for. The untagged spline is
        // missing because no entry covers it yet.
        Assert.Equal([road], outer.GetAllSceneSplines("", true, ViewMode.IN_USE));

        road.IsEnabled = false;
        // The second argument keeps only enabled splines: the disabled road is left out with true
        // and found again with false.
        Assert.Empty(outer.GetAllSceneSplines("", true, ViewMode.ALL_CHILDREN));
        Assert.Equal([road], outer.GetAllSceneSplines(ROAD, false, ViewMode.ALL_CHILDREN));

        road.IsEnabled = true;
        outer.AddNewTag("");
        outer.AddNewTag(null);
        // An empty tag and null both become the untagged entry, and adding it twice leaves one.
        Assert.Single(outer.tagDecorators, entry => entry.tag == untaggedTag);
        Assert.Equal([road, untagged], outer.GetAllSceneSplines("", false, ViewMode.ALL_CHILDREN));
        Assert.Equal([ROAD, untaggedTag], outer.GetSceneSplinesDictionary(ViewMode.ALL_CHILDREN).Keys);
    }

    [Fact]
    public void ASplineThatRefusesTheThemeKeepsItsOwnMaterials()
    {
        var scene = SceneObject.Create("Scene");
        var (terrain, decorator) = Dressed(scene);
        // Scenery and terrain slot refuse separately, and both do so before the theme is added,
        // since adding it would dress them straight away.
        decorator.sceneDecoratorUseSettings.allowSceneDecoratorInThisSpline = false;
        terrain.materialHolders[0].sceneDecoratorUseSettings.allowSceneDecoratorInThisSpline = false;
        scene.Add(Theme(SceneMode.COMPLETE));

        Assert.False(decorator.sceneDecoratorUseSettings.UpdateSceneDecoratorData(decorator));
        Assert.False(decorator.sceneDecoratorUseSettings.IsInControl());
        Assert.Same(ownGround, terrain.materialHolders[0].GetTerrainMaterial());
        Assert.Equal(["own", "own"], Names(decorator));
    }

    [Fact]
    public void ATerrainWithoutASlotIsLeftAloneByEveryThemeOperation()
    {
        var scene = SceneObject.Create("Scene");
        var theme = Theme(SceneMode.COMPLETE);
        theme.tagDecorators[0].terrainTintColor = new RenderTintColor { useTint = true, tint = red };
        scene.Add(theme);
        // Comes after the theme and has no material slot, so there is nothing for a theme to put
        // its ground or tint on.
        var terrain = Road(scene).SceneObject.Add(new Terrain2D());

        Assert.False(theme.SetSceneDecoratorData(terrain, false));
        theme.RandomizeScene(false);
        theme.RandomizeColors(false);
        theme.sceneMode = SceneMode.GRAYBOX;
        Assert.False(theme.SetSceneDecoratorData(terrain, false));
        // None of the calls above may add a slot of its own accord, in either mode.
        Assert.Empty(terrain.materialHolders);
    }

    private SceneDecorator Theme(SceneMode mode) => new()
    {
        sceneMode = mode,
        tagDecorators = [new(ROAD) { terrainMaterial = themeGround, decoMaterial = themeScenery, grayBoxColor = red }],
    };

    /// <summary>
    /// Refreshes both parts so that the road already wears its own materials before a theme
    /// arrives. The bottom skirt gives the fill an area, since a straight open line encloses none.
    /// </summary>
    private (Terrain2D Terrain, SplineDecorator Decorator) Dressed(SceneObject scene)
    {
        var spline = Road(scene);
        var terrain = spline.SceneObject.Add(new Terrain2D { materialHolders = [new(ownGround)], skirtType = Terrain2D.SkirtType.BOTTOM });
        var decorator = spline.SceneObject.Add(new SplineDecorator { decorationMaterial = ownScenery });
        terrain.Refresh(false);
        decorator.Refresh(false);
        return (terrain, decorator);
    }

    /// <summary>
    /// The tag is set before the points, so the spline is already matched to its theme entry when
    /// its shape is built.
    /// </summary>
    private static BezierSpline Road(SceneObject parent)
    {
        var spline = SceneObject.Create(ROAD, parent).Add(new BezierSpline());
        spline.SceneObject.Tag = ROAD;
        spline.SetPoints(flat, loop: false, ShapeTangentMode.Linear);
        return spline;
    }

    /// <summary>
    /// Places two sprites over the whole spline, which is why the tests expect each name twice; the
    /// name tells whose scenery is showing.
    /// </summary>
    private static DecorationMaterial Scenery(string name) => new(new DecorationGroup
    {
        grounds = [new Decoration(new Sprite(null, default, new Vector2(100f, 100f), new Vector2(0.5f, 0f)) { Name = name })],
        groupData =
        {
            distributionType = DistributionType.EVENLY_WITH_EDGES,
            evenlyDistributionSettings = new() { distributedAmount = 2, distributionType = EvenlyDistributionType.ALL_SPLINE },
        },
    })
    {
        globalManagementType = DecorationMaterial.DecorationMaterialControlType.DEFAULT,
    };

    private static List<string> Names(SplineDecorator decorator) =>
        decorator.GetAllInChildren<SpriteRenderer>().ConvertAll(sprite => sprite.Sprite!.Name);
}
