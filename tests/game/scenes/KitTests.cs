/*
 * Builds menu pieces with the Kit's functions, shows them on a spawned screen and works them with
 * virtual keys, mouse and pads. A test passes its nodes to Show and keeps handles to them through
 * As, then reads back sprites, highlights and texts after some frames. Two tests set Time.Scale to
 * 0, so what they wait for must not depend on game time.
 */
using ScrumbleDorrin.Scenes;
using static ScrumbleDorrin.ControllerInputManager;
using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Tests;

public sealed class KitTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the scenes are prepared and the atlas bundle is
    /// loaded before any test body runs.
    /// </summary>
    public KitTests()
    {
        GameScenes.Prepare();
        Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "assets", "shared_global_atlases"));
    }

    [Fact]
    public void APaperMenuIsWorkedByKeysByHoveringAndByItsPromptBar()
    {
        List<string> pressed = [];
        Show(
            Sheet("pause_title",
                Entry("resume", () => pressed.Add("resume"), "play").SelectedFirst().As(out var resume),
                Entry("restart", () => pressed.Add("restart")),
                Entry("quit", () => pressed.Add("quit")).As(out var quit)),
            MenuPrompts());

        // Up from the first entry wraps round to the last, so the highlight must land on quit.
        Devices.Press(Key.Up);
        Step(10);
        Assert.False(Highlight(resume).IsActive);
        Assert.True(Highlight(quit).IsActive);

        Devices.MoveMouse(Canvases.FindLabel("Restart")!.TextCentre);
        Step();
        // The mouse has left Restart by now, so the prompt can press it only if hovering selected
        // the entry and leaving did not undo that.
        Devices.Click(Canvases.FindLabel("Select")!.TextCentre);
        Step(4);
        Assert.Equal(["restart"], pressed);
    }

    [Fact]
    public void AnEntrySelectedTwiceKeepsItsHighlightEvenInAPause()
    {
        Show(Entry("resume", null).SelectedFirst().As(out var entry));
        Run(0.5f);

        // With game time stopped, a highlight that started growing again on the game clock would
        // stay short of full size.
        Time.Scale = 0f;
        entry.Require<PaperMenuButton>().SetSelected();
        Run(0.2f);

        Assert.Equal(1f, Highlight(entry).Transform.LocalScale.X);
    }

    [Fact]
    public void EveryBoundActionHasAPictureOnBothDevicesAndThePromptFollowsTheOneInUse()
    {
        Show(KeyCap(PlayerAction.TiltHorizontal, side: -1).As(out var cap));
        var names = Enum.GetNames<PlayerAction>().Where(name => Input.Players[0][name].Bindings.Count > 0).ToList();
        Assert.All(names, name => Assert.NotNull(KeyPictures.Find(name)));
        Assert.Equal("kit/keys/left", cap.Sprite?.Name);

        Devices.Connect(1);
        // Any press on the pad makes it the device in use, so the cap changes its picture without
        // being built again.
        Devices.Press(1, PadButton.South);
        Step(3);
        Assert.All(names, name => Assert.NotNull(KeyPictures.Find(name)));
        Assert.Equal("kit/pad/left", cap.Sprite?.Name);
    }

    [Fact]
    public void AKeyCapShowsTheLegendThatTheLanguagesKeyboardsPrintAndFollowsTheLanguageLive()
    {
        Show(KeyCap(PlayerAction.UIClear).As(out var clear), KeyCap(PlayerAction.UISubmit).As(out var submit),
            KeyCap(PlayerAction.UICancel).As(out var cancel), KeyCap(PlayerAction.Prank).As(out var prank));

        // Where a keyboard prints the English word, the English picture stays.
        (string Language, string Delete, string Enter, string Escape)[] legends =
        [
            ("fr", "fr/delete", "fr/enter", "fr/escape"),
            ("de", "de/delete", "enter", "escape"),
            ("it", "it/delete", "it/enter", "escape"),
            ("es", "es/delete", "es/enter", "escape"),
            ("ja", "delete", "enter", "escape"),
            ("en", "delete", "enter", "escape"),
        ];
        foreach (var (language, delete, enter, escape) in legends)
        {
            Localisation.Current = Localisation.FindByCode(language)!;
            // The caps are not rebuilt between languages; one frame is enough for them to take the
            // new legend, and their size must follow the new sprite.
            Step();
            Assert.Equal(
                ($"kit/keys/{delete}", $"kit/keys/{enter}", $"kit/keys/{escape}", "kit/keys/z"),
                (clear.Sprite?.Name, submit.Sprite?.Name, cancel.Sprite?.Name, prank.Sprite?.Name));
            Assert.Equal(clear.Sprite!.Size, clear.Rect.Size);
        }
    }

    [Fact]
    public void ASaveShowsTheIconForAWhileEvenInAPause()
    {
        Show(SaveIndicator().As(out var icon));
        Assert.False(icon.IsActive);

        Time.Scale = 0f;
        SaveDataManager.Save([1], "Test");
        Run(0.9f);
        Assert.Equal(Vector2.One, icon.iconImage!.LocalScale);

        // By now 1.9 s have passed since the save: the icon was at full size after 0.9 s and must
        // be gone.
        Run(1f);
        Assert.False(icon.IsActive);
    }

    [Fact]
    public void TheHooksOfALabelReworkItsTermInEveryLanguage()
    {
        var label = Text("yes");
        var (text, star) = (label.Localised, Assets.Sprite("kit/star"));
        // The handler reworks each fresh translation, so the additions do not pile up when the
        // language changes. "Yes" becomes "Yes [star] {place}"; then the parameter is filled with
        // the term "park", the star turns into a picture that plain text leaves out, and the colon
        // is added, which in French has a space before it.
        text.Translated += () => text.Translation += " [star] {place}";
        Show(label.With(
            new LocaliseColon(),
            new LocaliseParameter { localizationParamsManager = text, parameterName = "place", localisationKey = "park" },
            new InlineSpriteHandler { text = label, spritesToInsert = [new("[star]", "kit", star, false)] }));
        Assert.Equal("Yes Park:", label.PlainText);

        Localisation.Current = Localisation.FindByCode("fr")!;
        Assert.Equal("Oui Parc :", label.PlainText);
        Assert.False(label.LacksGlyph);
    }

    private static Image Highlight(Button entry) => entry.Require<PaperMenuButton>().highlightImage!;

    /// <summary>
    /// The screen is spawned before it is enabled, and two frames then pass so that tests read a
    /// settled page.
    /// </summary>
    private void Show(params SceneNode[] parts)
    {
        ScreenCanvas(Page(new AppScreen(), parts).As(out var screen)).Spawn();
        screen.Enable();
        Step(2);
    }
}
