/*
 * Checks how a folder of drawings, data and text becomes a bundle, and how Assets then finds
 * things by id. Each test writes its files through Load into a folder below the test's own and
 * asks for sprites, atlases, data or custom assets. Bad input has to be reported by file name
 * while the rest still loads. The last tests cover what unloading does to assets and to sprites
 * still in use.
 */
using static Cutout.Testing.Drawings;

namespace Cutout.Tests;

public sealed class BundleTests : EngineTest
{
    [Fact]
    public void ASpriteKnowsItsSizePivotAndBorderWithNoDisplay()
    {
        Load("a", ("karts/wheel.svg", Drawing("""viewBox="-50 -30 200 40" data-ppu="50" data-border="1 2 3 4" """)));

        var sprite = Assets.Sprite("karts/wheel");

        Assert.Equal(new Vector2(200f, 40f), sprite.Size);
        // Dividing by 50 units turns the 200 by 40 drawing into 4 by 0.8, with the drawing's
        // origin as pivot. SVG counts downwards, so its lower edge at -30 + 40 = 10 becomes -0.2.
        Assert.Equal(new Rect(-1f, -0.2f, 4f, 0.8f), sprite.Bounds);
        Assert.Equal(new Border(1f, 2f, 3f, 4f), sprite.Border);
    }

    [Fact]
    public void SpritesShareAtlasesWithoutTouchingButRepeatingOnesStandAlone()
    {
        // The fixed seed gives the same sizes on every run, so the number of pages below can be
        // relied on.
        var random = new Rng(1);
        var blocks = Enumerable.Range(0, 150)
            .Select(i => ($"s{i}.svg", Block("red", random.Range(5, 600), random.Range(5, 600))));
        var bundle = Load("a", [.. blocks, ("road.svg", Block("red", attributes: "data-repeat='x'"))]);

        var road = Assets.Sprite("road");
        // A repeating texture wraps at its own edges, so the road has to fill one completely.
        Assert.Equal(Rect.Unit, road.Uv);
        Assert.Equal((true, false), (road.Texture!.RepeatsX, road.Texture.RepeatsY));

        var pages = bundle.Sprites.Except([road]).GroupBy(sprite => sprite.Texture).ToList();
        Assert.InRange(pages.Count, 2, 3);
        foreach (var page in pages)
        {
            Assert.All(page, sprite => Assert.True(Rect.Unit.Contains(sprite.Uv.Min) && Rect.Unit.Contains(sprite.Uv.Max)));
            // Each sprite overlaps exactly one on its page, namely itself.
            Assert.All(page, sprite => Assert.Single(page, other => other.Uv.Overlaps(sprite.Uv)));
        }
    }

    [Fact]
    public void DrawingsThatANamedSheetTakesKeepToPagesOfTheirOwn()
    {
        Load(
            "a",
            ("sheets.json", """{ "racers": ["cast/*/", "karts/"], "none": [] }"""),
            ("cast/ann/head.svg", Block("red")),
            ("cast/portrait_ann.svg", Block("red")),
            ("karts/wheel.svg", Block("red")),
            ("kit/button.svg", Block("red")));

        Texture? PageOf(string id) => Assets.Sprite(id).Texture;
        Assert.Same(PageOf("cast/ann/head"), PageOf("karts/wheel"));
        Assert.Same(PageOf("cast/portrait_ann"), PageOf("kit/button"));
        Assert.NotSame(PageOf("karts/wheel"), PageOf("kit/button"));
    }

    [Fact]
    public void MalformedSheetsAreNamedAndTheDrawingsStillLoad()
    {
        // The sheet's value is a plain string where a list is expected.
        var bundle = Load("a", ("sheets.json", """{ "racers": "karts/" }"""), ("karts/wheel.svg", Block("red")));

        ExpectError("sheets.json");
        Assert.Equal(["karts/wheel"], bundle.Sprites.Select(sprite => sprite.Name));
    }

    [Fact]
    public void ALoadEndsInTheNextFrameAndASceneBundleNamesItsScene()
    {
        // The bundle is named after its folder, and the scene name comes from scene.json with its
        // own capitals. Without that file there is no scene name.
        var request = Bundle.LoadAsync(Write(Path.Combine(Folder, "park_1"), ("scene.json", """{ "name": "Park_1" }""")));
        Assert.False(request.IsDone);

        Step();

        Assert.True(request.IsDone);
        Assert.Equal(("park_1", "Park_1"), (request.Bundle!.Name, request.Bundle.SceneName));
        Assert.Null(Load("plain", ("a.svg", Block("red"))).SceneName);
    }

    /// <summary>
    /// The cases run from text that isn't XML to a drawing without a size, with no width, with a
    /// word for a number, with zero units, and with an unknown repeat. In the last one, two
    /// opposite borders need 6 + 6 = 12 of a side that has only 10.
    /// </summary>
    [Theory]
    [InlineData("not xml")]
    [InlineData("<html/>")]
    [InlineData("<svg/>")]
    [InlineData("<svg viewBox='0 0 0 10'/>")]
    [InlineData("<svg viewBox='0 0 ten 10'/>")]
    [InlineData("<svg viewBox='0 0 10 10' data-ppu='0'/>")]
    [InlineData("<svg viewBox='0 0 10 10' data-repeat='z'/>")]
    [InlineData("<svg viewBox='0 0 10 10' data-border='6 0 6 0'/>")]
    public void AMalformedSpriteIsNamedAndSparesTheOthers(string text)
    {
        var bundle = Load("a", ("bad.svg", text), ("good.svg", Block("red")));

        ExpectError("bad.svg");
        Assert.Equal(["good"], bundle.Sprites.Select(sprite => sprite.Name));
    }

    [Fact]
    public void WhatIsMissingIsNamed()
    {
        // What is missing comes back in different forms: no bundle, a sprite without a texture,
        // and no asset. A caller can therefore always use the result of Assets.Sprite, but has to
        // test the others.
        Assert.Null(Bundle.Load(Path.Combine(Folder, "nowhere")));
        ExpectError("nowhere");
        Assert.Null(Assets.Sprite("karts/ghost").Texture);
        ExpectError("karts/ghost.svg");
        Assert.Null(Assets.Get<Note>("lost"));
        ExpectError("lost.note.txt");
    }

    [Fact]
    public void DataIsTypedAndAMisspeltKeyIsAnError()
    {
        Load(
            "a",
            ("jet.svg", Block("red")),
            ("jet.json", """{ "day": "Friday", "mount": [1, 2], "paint": "#ff0000", "picture": "jet" }"""),
            ("typo.json", """{ "dya": "Friday" }"""));

        // Motor is a record, so one comparison covers the day read from its name, the vector from
        // a list, the colour from hex and the sprite found by id.
        var expected = new Motor(DayOfWeek.Friday, new Vector2(1f, 2f), new Colour(1f, 0f, 0f), Assets.Sprite("jet"));
        Assert.Equal(expected, Assets.Data<Motor>("jet"));
        // An unknown key gives no object at all, rather than one with the day left at its default.
        Assert.Null(Assets.Data<Motor>("typo"));
        ExpectError("typo.json");
    }

    [Fact]
    public void TheLaterBundleWinsAndUnloadingItFreesItsAssets()
    {
        Load("a", ("hello.note.txt", "first"));
        var later = Load("b", ("hello.note.txt", "second"), ("tree.svg", Block("green")));
        var note = Assets.Get<Note>("hello")!;
        var texture = Assets.Sprite("tree").Texture!;
        Assert.Equal("second", note.Text);

        // Unloading disposes the later note and frees the texture. Asking again then finds the
        // note of the same id in the earlier bundle.
        later.Unload();

        Assert.True(note.IsDisposed);
        Assert.False(texture.IsAlive);
        Assert.Null(Assets.FindSprite("tree"));
        Assert.Equal("first", Assets.Get<Note>("hello")!.Text);
    }

    [Fact]
    public void ASpriteThatOutlivesItsBundleAsksOnceForItsAtlasAndComesBackWithIt()
    {
        List<string> requested = [];
        Assets.AtlasRequested += (tag, _) => requested.Add(tag);
        var bundle = Load("a", ("park/tree.svg", Block("green")));
        var tree = Assets.Sprite("park/tree");

        bundle.Unload();

        // Reading the texture is what asks for the atlas, by its folder's tag. The second read
        // checks that the request isn't repeated.
        Assert.Null(tree.Texture);
        Assert.Null(tree.Texture);
        Assert.Equal(["park"], requested);

        // The same bundle name means the same folder, so the tree's file is still there. The large
        // oak joins its atlas and may shift its place, so the old sprite must take over the new Uv
        // as well as the texture.
        var atlas = Load("a", ("park/oak.svg", Block("green", 300f, 300f))).FindAtlas("park")!;
        var reloaded = atlas.FindSprite("park/tree")!;
        Assert.Equal((reloaded.Texture, reloaded.Uv), (tree.Texture, tree.Uv));
    }

    /// <summary>
    /// A name used twice writes into the same folder, adding to the files already there.
    /// </summary>
    private Bundle Load(string name, params IEnumerable<(string, string)> files) =>
        Bundle.Load(Write(Path.Combine(Folder, name), files))!;

    private sealed record Motor(DayOfWeek Day, Vector2 Mount, Colour Paint, Sprite Picture);

    /// <summary>
    /// A minimal custom asset: the suffix is added to the id to find the file, and IsDisposed shows
    /// whether unloading reached it.
    /// </summary>
    private sealed record Note(string Text) : IAsset<Note>, IDisposable
    {
        public static string Suffix => ".note.txt";

        public bool IsDisposed { get; private set; }

        public static Note Read(AssetFile file) => new(file.ReadText());

        public void Dispose() => IsDisposed = true;
    }
}
