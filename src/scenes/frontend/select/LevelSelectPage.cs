using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The race select: the cups and the players' own tracks on a sheet at the left; at the right, the cup's four races with
/// a picture of each, or the eight slots of the players' tracks.
/// </summary>
internal static class LevelSelectPage
{
    // The sheet's margin takes 100 units at the left; the cups stand clear of it and of the sheet's right edge.
    private const float SHEET_WIDTH = 100f + CupTiles.WIDTH + 60f;
    private const float RACE_PITCH = 96f;

    /// <summary>
    /// The players' tracks stand two to a row, and a right one's arrow points at it from between the two: the names are
    /// narrow enough, and the columns far enough apart, for the arrow to keep clear of the name at its left, which fills
    /// its box, and for the right one's highlight to stay on the card. The left column keeps its place by the card's edge
    /// (<see cref="LEFT_SLOTS_X"/>).
    /// </summary>
    private const float SLOT_PITCH = 360f;

    private const float SLOT_WIDTH = 280f;

    /// <summary>Where the middle of the left column of the players' tracks stands from the middle of the card.</summary>
    private const float LEFT_SLOTS_X = -165f;

    /// <summary>The cup's races are read before they can be chosen, so they are only a little paler than a live entry.</summary>
    private const float PREVIEW_ALPHA = 0.85f;

    public static Menu_LevelSelectScreen Build(Menu_LevelSelectScreen screen, TournementImages pictures)
    {
        var (grid, buttons) = CupTiles.Grid(_ => screen.OnSelect, cup => cup.levelSelectScreen = screen);
        screen.tournamentButtons = buttons;
        screen.tournementImageHandler = pictures;

        var customLevels = new CustomLevelsButton { levelSelectScreen = screen };
        var ownTracks = Pill("my_tracks", screen.OnCustomLevelsButtonPressed, Hue.Sky, "road", 440f).With(customLevels);
        screen.customLevelsButton = ownTracks;
        var code = Pill("input_code", screen.InputCodeButtonPressed, Hue.Sun, "keyboard", 380f).WithKey(PlayerAction.UIPlaceToken);
        screen.inputCodeButton = code;

        var name = Words("", TextStyle.Title with { Size = 72f }).Sized(640f, 100f);
        screen.tournamentNameText = name;
        // The cup's four pictures show first, and the one race's only once a race is chosen.
        screen.raceImage = new RacePicture().Sized(640f, 214f).Inactive();

        // Two by two, each as wide for its height as the one race's picture: a whole race squeezed into a tall, narrow
        // box turns its hills into spikes.
        var strip = Enumerable.Range(0, 4).Select(_ => new RacePicture().Sized(318f, 102f)).ToArray();
        screen.tournementImages = strip;
        var stripHolder = Cells(2, 324f, 108f, strip).Sized(648f, 216f);
        screen.tournementImageHolder = stripHolder.SceneObject;

        var raceRows = Enumerable.Range(0, 4).Select(i => RaceRow(screen, i)).ToArray();
        var raceList = Group("Races", raceRows).Sized(700f, 4 * RACE_PITCH).Pivoted(Anchor.Top).Pinned(Anchor.Top, 0f, -385f);
        var racePanel = Group("Race panel",
            Shadowed(name.Pinned(Anchor.Top, 0f, -70f), out screen.tournamentShadowText),
            // Rounded as their ink frames are, so that the pictures' square corners do not poke out past them.
            Group("Pictures", Plate(660f, 234f, Palette.Ink), Porthole(644f, 218f, screen.raceImage, stripHolder))
                .Sized(660f, 234f)
                .Pinned(Anchor.Top, 0f, -250f),
            raceList).Stretched();
        screen.tournementRaceSelectionScreen = racePanel.SceneObject;

        var slots = Enumerable.Range(0, GameData.NUM_OF_USER_LEVELS).Select(i => SlotEntry(screen, i)).ToArray();
        var slotPanel = Group("Own tracks panel",
            Text("my_tracks", TextStyle.Title with { Size = 72f }).Sized(640f, 100f).Pinned(Anchor.Top, 0f, -70f),
            Cells(2, SLOT_PITCH, 96f, slots).Pinned(Anchor.Centre, SLOT_PITCH / 2f + LEFT_SLOTS_X, -60f)).Stretched().Inactive();
        screen.customLevelsSelectionScreen = slotPanel.SceneObject;

        var ok = Pill("ok", screen.PopupContinueButtonPressed, Hue.Mint, "tick_light", 320f);
        screen.popupContinueButton = ok;
        var invalid = Popup("code_invalid", NoticePrompts("ok"), ok);
        screen.invalidPopup = invalid.SceneObject;

        return Page(screen,
            Dim(0.25f),
            Banner("title_level_select", Hue.Mint, 900f).Pinned(Anchor.Top, 0f, -86f),
            Sheet(SHEET_WIDTH, 720f,
                grid.Pinned(Anchor.Centre, 50f, 70f),
                Row(30f, ownTracks, code).Pinned(Anchor.Bottom, 50f, 100f)).At(-440f, -25f),
            Card(780f, 800f, racePanel, slotPanel).At(480f, 0f).Turned(1f),
            BackButton(screen.BackPromptPressed),
            // The places lie in rows and their races in a column, so both pairs of arrows choose.
            PromptBar(
                Hint(PlayerAction.UIHorizontal, PlayerAction.UIVertical, "choose"),
                Prompt(PlayerAction.UISubmit, "select"),
                Prompt(PlayerAction.UICancel, "back")),
            CodeEntry.Popup(out screen.inputCodePopup),
            invalid);
    }

    private static RectTransform RaceRow(Menu_LevelSelectScreen screen, int index)
    {
        var entry = Entry(new LevelSelect_EntryButton(), null, () => screen.RaceButtonPressed(index), null, 440f);
        entry.Require<EntryLook>().greyedAlpha = PREVIEW_ALPHA;
        screen.raceButtons[index] = entry;
        screen.raceNameTexts[index] = entry.Caption;
        screen.raceNameShadowTexts[index] = entry.CaptionShadow;

        var picture = new RacePicture().Sized(150f, 80f);
        screen.raceSmallImages[index] = picture;

        return Group("Race " + (index + 1),
                Plate(160f, 90f, Palette.Ink).Pinned(Anchor.Left, 0f, 0f).Pivoted(Anchor.Left).With(Porthole(150f, 80f, picture)),
                entry.Pivoted(Anchor.Left).Pinned(Anchor.Left, 200f, 0f))
            .Sized(700f, RACE_PITCH)
            .Pinned(Anchor.Top, 0f, -(index + 0.5f) * RACE_PITCH);
    }

    private static Button SlotEntry(Menu_LevelSelectScreen screen, int index)
    {
        var entry = Entry(new LevelSelect_EntryButton(), null, () => screen.UserLevelPressed(index), null, SLOT_WIDTH);
        screen.customLevelButtons[index] = entry;
        screen.customLevelNameTexts[index] = entry.Caption;
        screen.customLevelNameShadowTexts[index] = entry.CaptionShadow;
        return entry;
    }
}
