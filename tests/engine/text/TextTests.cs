/*
 * Checks text from the breaking of lines to the textures that hold its glyphs. The first test
 * drives the layout directly, in a box measured in ems; others spawn a label on a canvas of its
 * own and read what it reports. The tests of allocation and glyph pages lay out the canvases and
 * build frames themselves.
 */
namespace Cutout.Tests;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// Bars mark the expected breaks. In the fifth row four characters would fit, but the full stop
    /// may not begin a line, so the character before it moves down too. The tenth row keeps the
    /// long vowel mark off a line's start in the same way. The b tag in the eleventh is not taken
    /// as a tag and stays as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4.2f, "one two|three")]
    [InlineData("one<br><br>two", 20f, "one||two")]
    [InlineData("Tu es prêt ?", 4.6f, "Tu es|prêt ?")]
    [InlineData("レースをはじめよう", 4f, "レースを|はじめよ|う")]
    [InlineData("すごいね。やった", 4f, "すごい|ね。|やった")]
    [InlineData("ゴールまで はしろう", 8f, "ゴールまで|はしろう")]
    [InlineData("うずまきを なんども クリック", 8f, "うずまきを|なんども|クリック")]
    [InlineData("やじるしが ななめうえの", 11f, "やじるしが|ななめうえの")]
    [InlineData("もう スクランブル", 6.2f, "もう|スクランブル")]
    [InlineData("ね コントローラー", 6f, "ね|コントロー|ラー")]
    [InlineData("<color=#ff0000>a</color> <b> 1<2", 20f, "a <b> 1<2")]
    [InlineData("Press it now to open the menu.", 12f, "Press it now to|open the menu.")]
    [InlineData("Premi Z per mettere qui una scatola di scherzi.", 16f, "Premi Z per mettere qui|una scatola di scherzi.")]
    public void LinesBreakWhereAReaderExpects(string text, float widthInEms, string expected)
    {
        var layout = new TextLayout();
        layout.Read(text, hasTags: true);

        layout.Arrange(new TextBox(new Vector2(widthInEms, 100f), 1f, 0f, 1f, Wraps: true, FixedDigits: false));

        // Grouping yields only lines that hold a letter, so the blank line of the second row
        // appears because the break itself counts as one. Trimming then removes it, and the spaces
        // at line ends.
        var lines = layout.Letters.ToArray()
            .GroupBy(letter => letter.Line, letter => (char)letter.Character)
            .Select(line => string.Concat(line).Trim());
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void ALongWordShrinksRatherThanSplitsAndSaysWhenEvenThatFails()
    {
        // The box has height for several lines, so a text nearly 200 wide and at most 40 high
        // means the word shrank onto one line. A minimum of 50 then leaves no size that fits.
        var label = Spawn(new Label { Text = "Einstellungen", FontSize = 60f, MinFontSize = 20f }, 200f, 200f);
        Assert.False(label.Overflows);
        Assert.InRange(label.TextSize.X, 185f, 200f);
        Assert.InRange(label.TextSize.Y, 20f, 40f);

        label.MinFontSize = 50f;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void FixedDigitsKeepAClockFromJittering()
    {
        var ones = Spawn(new Label { Text = "1:11", FixedDigits = true });
        var zeros = Spawn(new Label { Text = "0:00", FixedDigits = true });

        Assert.Equal(zeros.TextSize, ones.TextSize);
    }

    [Theory]
    [InlineData("Größe ñ œ ¿レース?", false)]
    [InlineData("\U0001F98E", true)]
    [InlineData("<icon=nothing>", true)]
    public void ALabelKnowsWhatItCannotShow(string text, bool lacks) =>
        Assert.Equal(lacks, Spawn(new Label { Text = text }).LacksGlyph);

    [Fact]
    public void ATermFollowsTheLanguageAndIsFoundByWhatItReadsWhileItCanBeSeen()
    {
        var group = new CanvasGroup();
        var label = Spawn(new Label { Term = "back" }.With(group).At(100f, 50f));
        Assert.Same(label, Canvases.FindLabel("Back"));

        Localisation.Current = Localisation.FindByCode("de")!;
        // This is 960, 540 plus the label's offset of 100, 50. No step is needed for the new
        // language to show.
        Assert.Equal(new Vector2(1060f, 590f), Canvases.FindLabel("Zurück")?.TextCentre);

        group.Alpha = 0f;
        Assert.Null(Canvases.FindLabel("Zurück"));
    }

    [Fact]
    public void AnUnknownTermAndAMalformedTableAreNamed()
    {
        Assert.Equal("no_such_term", Localisation.Translate("no_such_term"));
        ExpectError("no_such_term");

        File.WriteAllText(Path.Combine(Folder, "broken.json"), """{ "back": "Back" }""");
        Assert.Contains("broken.json", Assert.Throws<InvalidDataException>(() => new TermTable(Folder)).Message);
    }

    [Fact]
    public void LayingOutAndDrawingAnUnchangedCanvasAllocatesNothing()
    {
        Spawn(new Label { Term = "back", OutlineWidth = 0.1f }.With(new TextFit { FitsWidth = true }, new Button()));
        // These frames let caches and buffers fill, so that only the fourth is measured. The
        // counter covers this thread alone.
        for (var i = 0; i < 3; i++)
            Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void Frame()
        {
            Canvases.LayOut();
            Canvases.HitAt(Screen.Rect.Centre);
            Rendering.BuildFrame();
        }
    }

    [Fact]
    public void TheGlyphsOfAGoneSceneAreFreedAndThoseStillShownPaintedAgain()
    {
        Spawn(new Label { Text = "Go" });
        var before = GlyphPages();
        Assert.NotEmpty(before);

        Stage.Define("Menu", _ => { });
        // Unloading this other scene frees even the pages the label still uses, so the next frame
        // must hold newly painted ones.
        Stage.Unload(Stage.Load("Menu")!);
        var after = GlyphPages();

        Assert.All(before, page => Assert.False(page.IsAlive));
        Assert.NotEmpty(after);
        Assert.All(after, page => Assert.True(page.IsAlive));

        static Texture[] GlyphPages()
        {
            Canvases.LayOut();
            return [.. Rendering.BuildFrame().Batches.ToArray().Select(batch => batch.Texture).OfType<PixelTexture>()];
        }
    }

    private static Label Spawn(Label label, float width = 800f, float height = 100f)
    {
        label.Rect.Size = new Vector2(width, height);
        return label.Spawn(new Canvas().Spawn());
    }
}
