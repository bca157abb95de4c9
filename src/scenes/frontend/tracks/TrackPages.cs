namespace ScrumbleDorrin.Scenes;

/// <summary>The screens of the player's own tracks: the track creator, the saved slots, and the older editor and code.</summary>
internal static class TrackPages
{
    private const float DESK_HEIGHT = 40f;
    private const float SHEET_TURN = -1.5f;
    private const float SLOT_SHEET_WIDTH = 1350f;
    private const float SLOT_ENTRY_WIDTH = 1080f;
    private const float SLOT_CODE_WIDTH = 480f;

    /// <summary>Kept between a slot's name and its code, so that a long name grown by the cursor never runs into it.</summary>
    private const float SLOT_NAME_GAP = 30f;

    /// <summary>Wider than a menu's usual entry, to the sheet's right edge: some languages need two words here.</summary>
    private const float CREATOR_ENTRY_WIDTH = 700f;

    // As tall as a menu sheet with a title line and eight entries: the first ruled line lies 82 from the top.
    private const float SLOT_SHEET_HEIGHT = 82f + (1 + GameData.NUM_OF_USER_LEVELS + 0.65f) * LINE_PITCH;

    public static Menu_TrackCreatorScreen TrackCreator(Menu_TrackCreatorScreen screen)
    {
        var invalid = InvalidPopup(screen.ContinueButtonPressed, "continue", out screen.popupContinueButton);
        screen.invalidPopup = invalid.SceneObject;
        return Page(screen,
            Desk(Sheet("title_track_creator",
                Entry("new_track", screen.NewTrackButtonPressed, "plus", CREATOR_ENTRY_WIDTH).SelectedFirst(),
                Entry("edit_tracks", screen.EditSaveButtonPressed, "pencil", CREATOR_ENTRY_WIDTH).Sounding()
                    .As(out screen.editTracksButton),
                Entry("input_code", screen.InputCodeButtonPressed, "keyboard", CREATOR_ENTRY_WIDTH),
                Entry("editor_tutorial", screen.TutorialButtonPressed, "question", CREATOR_ENTRY_WIDTH).Sounding())),
            BackButton(screen.BackButtonPressed),
            MenuPrompts(),
            CodeEntry.Popup(out screen.inputCodePopup),
            invalid);
    }

    /// <summary>Eight slots, named when the screen opens; a filled one shows its code, for sharing.</summary>
    public static Menu_EditTrackScreen EditTrack(Menu_EditTrackScreen screen)
    {
        var slots = Enumerable.Range(0, GameData.NUM_OF_USER_LEVELS).Select(slot =>
        {
            // The name has the room left of the code, and shrinks there in the languages whose words for it are long.
            var nameWidth = SLOT_ENTRY_WIDTH - SLOT_CODE_WIDTH - SLOT_NAME_GAP;
            var entry = Entry(null, () => screen.SlotButtonPressed(slot), "road", nameWidth)
                .Sized(SLOT_ENTRY_WIDTH, LINE_PITCH).Named($"Slot {slot + 1}");
            var code = Words("", TextStyle.Body with { Size = 42f, Colour = Palette.Ink }).Aligned(TextAlignment.Right);
            code.Wraps = false;
            screen.userLevelNames.Add(entry.Caption);
            screen.userLevelShadowNames.Add(entry.CaptionShadow);
            screen.userLevelCodes.Add(code);
            screen.userLevelEntries.Add(entry.Require<PaperMenuButton>());
            screen.userLevelIcons.Add(entry.Require<EntryLook>().icon);
            return entry.With(code.Sized(SLOT_CODE_WIDTH, 60f).Pivoted(Anchor.Right).Pinned(Anchor.Right, -10f, -2f));
        }).ToList();
        slots[0].SelectedFirst();
        return Page(screen,
            Desk(Sheet(SLOT_SHEET_WIDTH, SLOT_SHEET_HEIGHT,
                Picture("kit/doodle_star").Pinned(Anchor.TopRight, -70f, -130f).Turned(-10f).Scaled(0.8f),
                Picture("kit/doodle_loop").Pinned(Anchor.BottomRight, -175f, 30f).Turned(-14f).Scaled(0.55f),
                Text("title_edit_track", TextStyle.Title).Sized(900f, 130f).Pinned(Anchor.Top, 36f, -92f),
                Entries(1, 200f, slots))),
            BackButton(screen.BackButtonPressed),
            MenuPrompts());
    }

    public static Menu_EditorScreen Editor(Menu_EditorScreen screen) => Page(screen,
        Desk(Sheet("title_editor",
            Entry("create_level", screen.CreateLevelButtonPressed, "plus").SelectedFirst(),
            Entry("enter_code", screen.EnterCodeButtonPressed, "keyboard"))),
        BackButton(screen.BackButtonPressed),
        MenuPrompts());

    public static Menu_CodeScreen Code(Menu_CodeScreen screen)
    {
        var field = CodeEntry.CodeField(out screen.codeDisplay);
        field.EditEnded += _ => screen.OnEndEditing();
        field.Changed += _ => screen.OnCodeValueChanged();
        screen.codeInputField = field;
        screen.playLevelButton = Pill("race_track", screen.PlayButtonPressed, Hue.Mint, "play_light", 340f);
        screen.editLevelButton = Pill("edit_track", screen.EditButtonPressed, Hue.Sun, "pencil", 340f);
        screen.inputCodeButton = Pill("input_code", screen.InputCodeButtonPressed, Hue.Sky, "keyboard", 400f).SelectedFirst();
        var invalid = InvalidPopup(screen.OkButtonPressed, "ok", out screen.okButton);
        screen.invalidPopup = invalid.SceneObject;
        return Page(screen,
            Dim(0.3f),
            Card(1300f, 700f,
                Banner("title_code", Hue.Sky),
                Text("enter_code_title", TextStyle.Heading with { Size = 56f }).Sized(1100f, 80f).Pinned(Anchor.Top, 0f, -215f),
                field.Pinned(Anchor.Top, 0f, -335f),
                Text("code_case_hint", TextStyle.Body with { Size = 38f }).Sized(1000f, 60f).Pinned(Anchor.Top, 0f, -445f),
                Row(40f, screen.inputCodeButton, screen.playLevelButton, screen.editLevelButton).Pinned(Anchor.Bottom, 0f, 100f))
                .Turned(-0.8f).At(0f, DESK_HEIGHT),
            BackButton(screen.BackButtonPressed),
            MenuPrompts(PlayerAction.UIHorizontal),
            invalid);
    }

    private static RectTransform Desk(RectTransform sheet) =>
        Group("Desk", sheet.Turned(SHEET_TURN)).Stretched(0f, -DESK_HEIGHT, 0f, DESK_HEIGHT);

    private static Modal InvalidPopup(Action pressed, string term, out Button button) =>
        Popup("code_invalid", NoticePrompts(term), button = Pill(term, pressed, Hue.Mint, "tick_light", 340f));
}
