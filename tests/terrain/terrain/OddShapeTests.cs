/*
 * Throws random shapes and settings at the terrain builder and checks what must hold for any of
 * them: finite vertices and UVs, and rebuilds that neither pile up objects nor move the scenery.
 * RandomMaterial and Jagged draw from the Random of the calling test, so adding, removing or
 * reordering a draw changes all shapes that follow. Each round ends by accepting a possible fill
 * error and destroying its spline.
 */
namespace Zarvel2d.Tests;

public sealed class OddShapeTests : BuiltTerrainTest
{
    /// <summary>
    /// Hills, blobs and jagged lines with near-touching points, under every mix of sides, skirts, corners and colliders,
    /// and with a sprite of no width among the ground's.
    /// </summary>
    [Fact]
    public void AnyShapeBuildsWithoutAnErrorOrAPointOrTexturePointAtInfinity()
    {
        var random = new Random(11);
        for (var round = 0; round < 300; round++)
        {
            var spline = (round % 3) switch { 0 => RandomHills(random), 1 => RandomBlob(random), _ => Jagged(random) };
            var terrain = Build(spline, RandomMaterial(random), terrain =>
            {
                // The draws are cast straight to enum values counted from 0. The bounds are plain
                // numbers, so a value added to one of these enums isn't picked up until its bound
                // is raised.
                terrain.arch!.architectureMode = (Terrain2DArchitecture.ArchitectureMode)random.Next(2);
                terrain.arch.aspect = (Terrain2DArchitecture.Aspect)random.Next(3);
                terrain.skirtType = (Terrain2D.SkirtType)random.Next(6);
                terrain.useGridMesh = random.Next(2) == 0;
            });

            foreach (var piece in terrain.GetAllInChildren<MeshRenderer>())
            {
                Assert.All(piece.Mesh!.Vertices, point => Assert.True(IsFinite(point), piece.SceneObject.Name));
                Assert.All(piece.Mesh.Uvs, point => Assert.True(IsFinite(point), piece.SceneObject.Name));
            }

            // Crossing outlines are expected among these; they must say so and still get the rest.
            ExpectErrorIfAny("gets no fill");
            spline.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void RebuildingDressedShapesAgainAndAgainGivesTheSameSceneryAndAsManyThingsAsOneBuild()
    {
        var random = new Random(12);
        for (var round = 0; round < 12; round++)
        {
            var spline = round % 2 == 0 ? RandomHills(random) : RandomBlob(random);
            var material = RandomMaterial(random);
            // Overrides the random fill type, so that each round asks for a fill and its mesh
            // takes part in the count.
            material.fillType = Terrain2DMaterial.FillType.COLOR;
            var decoration = new DecorationGroup
            {
                grounds = [new(Blank(1, 1)), new(Blank(2, 1))],
                groupData = { distributionType = (DecorationGroupData.DistributionType)random.Next(6) },
            };
            var decorator = spline.SceneObject.Add(new SplineDecorator { decorationMaterial = new DecorationMaterial(decoration) });
            var terrain = Build(spline, material, WithSkirt);
            // The decorator was attached before the terrain was built, so it is refreshed again
            // afterwards. The rebuild loop keeps the same order, terrain first, which makes the
            // two results comparable.
            decorator.Refresh(false);
            // A frame is run before each count, so both are taken at the same point.
            Step();
            var (once, scenery) = (Census(), Scenery(decorator));

            for (var rebuild = 0; rebuild < 3; rebuild++)
            {
                terrain.Refresh(false);
                decorator.Refresh(false);
                Step();
            }

            Assert.Equal(once, Census());
            Assert.Equal(scenery, Scenery(decorator));
            ExpectErrorIfAny("gets no fill");
            spline.SceneObject.DestroyNow();
        }

        // Order counts as well as content: the same props listed in a different order would give a
        // different string.
        static string Scenery(SplineDecorator decorator) => string.Join('\n',
            decorator.GetAllInChildren<SpriteRenderer>().Select(prop => $"{prop.Sprite!.Texture} {prop.Transform.LocalToWorld}"));

        // Meshes are counted once each, however many renderers share them, so the number rises
        // only if a rebuild leaves extra ones in use.
        static (int Components, int Meshes) Census() => (
            Stage.FindAll<Component>().Count,
            Stage.FindAll<MeshRenderer>().Select(piece => piece.Mesh).Distinct().Count());
    }

    private void ExpectErrorIfAny(string text)
    {
        // Only some random outlines cross, so the error is expected only when a logged line has
        // the text. The log is emptied either way, and the next round starts with none.
        if (Logged.Exists(line => line.Contains(text)))
            ExpectError(text);
        Logged.Clear();
    }

    /// <summary>
    /// Rules out NaN as well as both infinities.
    /// </summary>
    private static bool IsFinite(Vector2 point) => float.IsFinite(point.X) && float.IsFinite(point.Y);

    private static Terrain2DMaterial RandomMaterial(Random random)
    {
        var material = CornerTests.WithCorners();
        // The second ground sprite has no texture and a width of 0, so a builder that divides by
        // sprite width or steps along by it would come to grief here.
        material.grounds = new(Blank(3, 1), new Sprite(null, default, new Vector2(0, 1), default));
        material.walls = new(Blank(1, 2));
        material.ceilings = new(Blank(2, 1));
        material.fillType = (Terrain2DMaterial.FillType)random.Next(3);
        material.splitPaths = random.Next(2) == 0;
        material.cornerSprites.morphCorners = random.Next(2) == 0;
        material.cornerSprites.cornerDisplayType = (Terrain2DMaterial.CornerSpritesData.CornerDisplayType)random.Next(2);
        var colliders = material.colliderSettings;
        colliders.edgeCollider.enabled = true;
        colliders.wallCollider.enabled = random.Next(2) == 0;
        colliders.polygonCollider.enabled = random.Next(2) == 0;
        return material;
    }

    /// <summary>Steep steps, often with two points all but on top of each other.</summary>
    private static BezierSpline Jagged(Random random)
    {
        var (x, points) = (0f, new List<Vector2>());
        for (var i = random.Next(3, 9); i > 0; i--)
        {
            // X only ever grows, by 0.02 about one time in three and otherwise by 1 to 5, so the
            // line itself never turns back. Crossings can still come from closing it or from its
            // tangents.
            x += random.Next(3) == 0 ? 0.02f : random.Next(1, 6);
            points.Add(new Vector2(x, random.Next(-4, 5)));
        }

        return Spline([.. points], random.Next(2) == 0, (ShapeTangentMode)random.Next(4));
    }
}
