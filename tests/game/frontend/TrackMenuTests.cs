/*
 * Drives the menus with simulated keys, typing and clipboard to check how track codes are entered,
 * refused, shown and handed to the level editor, and how saved track slots are listed. A test
 * starts through OpenOn, or calls Boot itself when slots or the language have to be set before the
 * screen opens, then moves on with SetState and lets frames pass before it asserts. Menus, Game
 * and Popup read live singletons, so the menus must be running before they are used.
 */
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Tests;

public sealed class TrackMenuTests : GameTest
{
    /// <summary>
    /// The code the tests take as valid: sixteen characters, shown as four groups of four.
    /// </summary>
    private const string CODE = "vr7BVhfBhTmGTm8Y";

    /// <summary>
    /// Looked up at each use instead of being kept, because some tests load the main menu scene
    /// again and must then talk to the manager that is current.
    /// </summary>
    private static Menu_ScreenManager Menus => (Menu_ScreenManager)ScreenManager.Instance!;

    private static GameData Game => GameData.Instance;

    private static InputCodePopup Popup => Menus.trackCreatorScreen.inputCodePopup;

    /// <summary>
    /// The refused rows are nothing at all, the code one character short, the code with its last
    /// character changed from Y to Z, and the code with its twelfth changed from G to B. The last
    /// two have the right length, so a length check alone would let them through.
    /// </summary>
    public static TheoryData<string, bool> PopupCodes => new()
    {
        { CODE, true },
        { "", false },
        { "vr7BVhfBhTmGTm8", false },
        { "vr7BVhfBhTmGTm8Z", false },
        { "vr7BVhfBhTmBTm8Y", false },
    };

    /// <summary>
    /// Of the typed text the field keeps "vr7B" and "Vh", six characters. The paste adds
    /// "fBhTmGTm8Y", ten more, which makes sixteen, and nothing of "-extra" gets in. The dashes
    /// belong to the display: Text holds the bare code.
    /// </summary>
    [Fact]
    public void TheCodeFieldsTakeOnlyCodeCharactersTypedOrPastedAndShowThemInGroupsOfFourWithSmallLettersMarked()
    {
        OpenOn(Screens.TrackCreator);
        Menus.trackCreatorScreen.InputCodeButtonPressed();
        Step(2);

        Devices.Type("vr7B 01l5OaVh");
        Step();
        Devices.Clipboard = "fB-hTmG-Tm8Y-extra";
        Devices.Hold(Key.Control);
        Press(Key.V);
        Devices.Release(Key.Control);

        Assert.Equal(CODE, Popup.codeInputField.Text);
        Assert.Equal("vr7B-VhfB-hTmG-Tm8Y", Popup.codeInputField.Display.Text);
        Assert.Equal("vr7B-VhfB-hTmG-Tm8Y", Popup.codeDisplay!.PlainText);
        Assert.StartsWith($"<color={CodeLettering.SMALL_LETTER_COLOUR}>v</color>", Popup.codeDisplay.Text);
        // A marked letter has its colour tag between the dash and itself, so a V directly after
        // the dash shows that capitals are left unmarked.
        Assert.Contains("-V", Popup.codeDisplay.Text);
    }

    [Fact]
    public void BothCodeFieldsOpenOnTheCurrentCodeInGroups()
    {
        OpenOn(Screens.Code);
        Assert.Equal("", Menus.codeScreen.codeInputField.Text);
        Assert.False(Menus.codeScreen.playLevelButton.Interactable);

        // The code is set while the code screen is already open, so the test goes to another
        // screen and back to have the field filled by opening.
        Game.UserLevelString = CODE;
        Menus.SetState(Screens.Editor, true);
        Step(2);
        Menus.SetState(Screens.Code, true);
        Step(2);
        Assert.Equal("vr7B-VhfB-hTmG-Tm8Y", Menus.codeScreen.codeInputField.Display.Text);
        Assert.True(Menus.codeScreen.playLevelButton.Interactable && Menus.codeScreen.editLevelButton.Interactable);

        Menus.SetState(Screens.TrackCreator, true);
        Step(2);
        Menus.trackCreatorScreen.InputCodeButtonPressed();
        Step(2);
        Assert.Equal("vr7B-VhfB-hTmG-Tm8Y", Popup.codeInputField.Display.Text);
        Assert.Equal(Popup.codeInputField.SceneObject, Selection.Current);
    }

    [Theory]
    [MemberData(nameof(PopupCodes))]
    public void APopupCodeOpensTheEditorOnNoSlotAndAnyOtherTextShowsTheMessageAndLoadsNothing(string code, bool opens)
    {
        // An empty scene under the editor's name lets the transition run to its end without
        // building an editor.
        Stage.Define(SceneNames.LEVEL_EDITOR, _ => { });
        OpenOn(Screens.TrackCreator);
        // Slot 3 is made current first; otherwise the null check below would also pass if the
        // popup left the slot alone.
        Game.SetCurrentUserLevel(3, overwriteUserLevelString: false);
        Menus.trackCreatorScreen.InputCodeButtonPressed();
        Step(2);
        Popup.codeInputField.Text = code;
        Popup.continueButton.Press();

        Assert.Equal(opens, LoadingScene.inTransition);
        Assert.Equal(!opens, Menus.trackCreatorScreen.invalidPopup.IsActive);
        if (!opens)
            return;

        Assert.Null(Game.currentUserLevel);
        Assert.Equal(CODE, Game.UserLevelString);
        Assert.Equal(Screens.TrackCreator, Menu_ScreenManager.screenToViewOnSceneLoad);
        Assert.Contains(SceneNames.MINIGAME_LOADER, LoadedScenes);
        FinishTransition();
        Assert.Equal(SceneNames.LEVEL_EDITOR, Stage.Active.Name);
    }

    /// <summary>
    /// Three cancels undo one layer each: the first ends the typing and selects the continue
    /// button, the second closes the popup and gives the selection back to where it was, the third
    /// leaves for Extras. A cancel that did two of these at once would fail here.
    /// </summary>
    [Fact]
    public void CancelClosesThePopupWithoutHandingOverAndOnlyTheNextCancelGoesBack()
    {
        OpenOn(Screens.TrackCreator);
        var inputCode = Selection.Current;
        Menus.trackCreatorScreen.InputCodeButtonPressed();
        Step(2);
        Devices.Type("abc");
        Step();

        Press(Key.Escape);
        Assert.True(Popup.IsActive);
        Assert.Equal(Popup.continueButton.SceneObject, Selection.Current);
        Assert.False(Input.Keyboard.IsTyping);
        Press(Key.Escape);
        Assert.False(Popup.IsActive);
        Assert.False(Menus.trackCreatorScreen.invalidPopup.IsActive);
        Assert.Equal(Screens.TrackCreator, Menus.CurrentState);
        Assert.Equal(inputCode, Selection.Current);

        Press(Key.Escape);
        Assert.Equal(Screens.Extras, Menus.CurrentState);
    }

    [Fact]
    public void TheOlderCreateLevelAndEditOpenTheEditorOnNoSlotSoThatTheNextSaveOverwritesNothing()
    {
        Stage.Define(SceneNames.LEVEL_EDITOR, _ => { });
        OpenOn(Screens.Editor);
        FillSlot(2, "TTTTTTTTTTTTTTTT");
        // Slot 2 is current and its code loaded, so there is something to drop: the button must
        // clear both the slot and the code string.
        Game.SetCurrentUserLevel(2, overwriteUserLevelString: true);
        Menus.editorScreen.CreateLevelButtonPressed();
        Assert.Null(Game.currentUserLevel);
        Assert.Equal("", Game.UserLevelString);
        FinishTransition();

        Load(SceneNames.MAIN_MENU);
        Assert.Equal(Screens.Editor, Menus.CurrentState);
        // The first route has cleared the slot, so it is made current again for the second one,
        // through the code screen.
        Game.SetCurrentUserLevel(2, overwriteUserLevelString: false);
        Menus.SetState(Screens.Code, true);
        Step(2);
        Menus.codeScreen.codeInputField.Text = CODE;
        Menus.codeScreen.EditButtonPressed();
        Assert.True(LoadingScene.inTransition);
        Assert.Null(Game.currentUserLevel);
        Assert.Equal(CODE, Game.UserLevelString);
        Assert.Equal(Screens.Code, Menu_ScreenManager.screenToViewOnSceneLoad);
        FinishTransition();
        Assert.Equal("TTTTTTTTTTTTTTTT", Game.allLevelSaveData.userLevelSaveData[2].LevelCode);
    }

    /// <summary>
    /// Neither text starts a load, but an empty field is passed over in silence while a broken code
    /// brings up the message.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("vr7BVhfBhTmGTm8Z", true)]
    public void PlayAndEditOnTheCodeScreenNeverLoadAnEmptyOrBrokenField(string text, bool complains)
    {
        OpenOn(Screens.Code);
        var screen = Menus.codeScreen;
        foreach (var press in new Action[] { screen.PlayButtonPressed, screen.EditButtonPressed })
        {
            // The text is set again for each button and the message closed after each pass, so the
            // second button is judged on its own and not on what the first left behind.
            screen.codeInputField.Text = text;
            press();
            Assert.False(LoadingScene.inTransition);
            Assert.Equal(complains, screen.invalidPopup.IsActive);
            screen.invalidPopup.SetActive(false);
        }
    }

    /// <summary>
    /// Enter plays four parts in turn: it ends the edit and has the bad code checked, presses OK on
    /// the message, opens the field again, and ends the edit with the good code. The frames after
    /// each press let the selection move before the next key arrives.
    /// </summary>
    [Fact]
    public void ABadCodeEndingTheEditIsRefusedAndClearedAndInputCodeLetsThePlayerTypeAgain()
    {
        OpenOn(Screens.Code);
        var screen = Menus.codeScreen;
        screen.codeInputField.Select();
        Step();
        Devices.Type("vr7BVhfBhTmGTm8W");
        Step();
        Press(Key.Enter);
        Step(2);

        Assert.True(screen.invalidPopup.IsActive);
        Assert.Equal(screen.okButton.SceneObject, Selection.Current);
        Assert.Equal("", screen.codeInputField.Text);
        Assert.False(screen.playLevelButton.Interactable);

        Press(Key.Enter);
        Step(2);
        Assert.False(screen.invalidPopup.IsActive);
        Press(Key.Enter);
        Step(2);
        Devices.Type(CODE);
        Step();
        Press(Key.Enter);
        Step(2);
        Assert.False(screen.invalidPopup.IsActive);
        Assert.True(screen.playLevelButton.Interactable);
        Assert.Equal(screen.inputCodeButton.SceneObject, Selection.Current);
    }

    [Fact]
    public void TheSlotListNamesFilledSlotsByNumberOpensOnlyThoseAndBackDropsTheSlot()
    {
        Stage.Define(SceneNames.LEVEL_EDITOR, _ => { });
        // Boot comes first because the slot is written into the loaded save data and has to be
        // there when the list opens. OpenOn then finds the menus running and does not boot again.
        // Slots count from zero, so slot 2 is shown as 03.
        Boot();
        FillSlot(2, CODE);
        OpenOn(Screens.EditTrack);
        var screen = Menus.editTrackScreen;

        Assert.Equal("My track 03", screen.userLevelNames[2].Text);
        Assert.Equal("My track 03", screen.userLevelShadowNames[2].Text);
        Assert.All(screen.userLevelNames.Where((_, slot) => slot != 2), label => Assert.Equal("Empty", label.Text));
        Assert.Equal(CodeLettering.Mark(CODE), screen.userLevelCodes[2].Text);
        Assert.Equal("", screen.userLevelCodes[0].Text);

        screen.SlotButtonPressed(0);
        Assert.False(LoadingScene.inTransition);
        // Slot 2 is made current by hand, so that Back has a slot and a code to drop.
        Game.SetCurrentUserLevel(2, overwriteUserLevelString: true);
        screen.BackButtonPressed();
        Assert.Null(Game.currentUserLevel);
        Assert.Equal("", Game.UserLevelString);

        Menus.SetState(Screens.EditTrack, true);
        Step(2);
        screen.SlotButtonPressed(2);
        Assert.Equal(Game.allLevelSaveData.userLevelSaveData[2], Game.currentUserLevel);
        Assert.Equal(CODE, Game.UserLevelString);
        FinishTransition();
        Load(SceneNames.MAIN_MENU);
        Assert.Equal(Screens.EditTrack, Menus.CurrentState);
    }

    /// <summary>
    /// Four steps down from slot 0 take the cursor over slots 1 to 3 and leave it on slot 4. The
    /// empty slots it has left must be faint again, while slot 4, empty as well, is drawn in full
    /// because it is selected.
    /// </summary>
    [Fact]
    public void EmptySlotsAreDrawnFaintAndStaySoOnceTheCursorHasPassedOverThem()
    {
        Boot();
        FillSlot(2, CODE);
        OpenOn(Screens.EditTrack);
        var screen = Menus.editTrackScreen;
        for (var step = 0; step < 4; step++)
            Press(Key.Down);

        Assert.All([0, 1, 3], slot =>
            Assert.Equal((true, true), (screen.userLevelNames[slot].Colour.A < 1f, screen.userLevelIcons[slot]!.Colour.A < 1f)));
        Assert.Equal((1f, 1f), (screen.userLevelNames[2].Colour.A, screen.userLevelIcons[2]!.Colour.A));
        Assert.Equal(1f, screen.userLevelNames[4].Colour.A);
    }

    [Theory]
    [InlineData("en", "LnqLQnqqqTTTnT4Y")]
    [InlineData("fr", "LnqLQnqqqTTTnT4Y")]
    [InlineData("de", "LnqLQnqqqTTTnT4Y")]
    [InlineData("it", "LnqLQnqqqTTTnT4Y")]
    [InlineData("es", "LnqLQnqqqTTTnT4Y")]
    [InlineData("ja", "LnqLQnqqqTTTnT4Y")]
    [InlineData("de", "WMWMWMWMWMWMWMWM")]
    [InlineData("it", "WMWMWMWMWMWMWMWM")]
    public void AFilledSlotsNameKeepsClearOfItsCodeInEveryLanguage(string language, string code)
    {
        Boot();
        Localisation.Current = Localisation.FindByCode(language)!;
        SettingsModule.Instance.SetLanguageCode(language);
        for (int slot = 0; slot < GameData.NUM_OF_USER_LEVELS; slot++)
            FillSlot(slot, code);
        OpenOn(Screens.EditTrack);
        var screen = Menus.editTrackScreen;

        // The first slot is selected, and its name has grown as it does then.
        Run(1f);
        for (int slot = 0; slot < GameData.NUM_OF_USER_LEVELS; slot++)
        {
            var (name, shown) = (screen.userLevelNames[slot], screen.userLevelCodes[slot]);
            Assert.False(name.Overflows || shown.Overflows, $"{name.Text} or its code does not fit its box");

            // The name is written from the left of its box and the code up to the right of its own, and a clear space is
            // left between them: a few units would read as one word run into the code.
            var nameEnds = ScreenX(name, name.Rect.Rect.Left + name.TextSize.X);
            var codeBegins = ScreenX(shown, shown.Rect.Rect.Right - shown.TextSize.X);
            // Subtracting two converted positions cancels the label's own place and leaves a
            // length in screen units. The gap asked for is 0.4 of the font size: at size 50, that
            // is 20 of the label's units.
            var space = ScreenX(name, name.FontSize * 0.4f) - ScreenX(name, 0f);
            Assert.True(codeBegins - nameEnds > space,
                $"\"{name.Text}\" ends at {nameEnds}, its code begins at {codeBegins}: less than {space} apart");
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("ja")]
    public void TheRaceSelectsOwnTracksDrawEmptyAtTheSizeOfTheSavedNames(string language)
    {
        Boot();
        Localisation.Current = Localisation.FindByCode(language)!;
        FillSlot(2, CODE);
        OpenOn(Screens.LevelSelect);
        var races = Menus.levelSelectScreen;
        races.CustomLevelsButtonSelected();
        Step(2);

        var names = races.customLevelNameTexts.OfType<Label>().ToList();
        Assert.Equal(Localisation.Translate("user_level") + " 03", names[2].Text);
        Assert.Equal(Localisation.Translate("empty"), names[0].Text);
        Assert.All(names, name => Assert.False(name.Overflows, name.Text));
        // The filled slot's name sets the measure: a short word for an empty slot must not be
        // drawn larger beside it, and the shadows must match or they would not lie under their
        // names.
        Assert.All(names, name => Assert.Equal(names[2].ShownFontSize, name.ShownFontSize));
        Assert.All(races.customLevelNameShadowTexts, shadow => Assert.Equal(names[2].ShownFontSize, shadow!.ShownFontSize));
    }

    /// <summary>
    /// Converts an x in the label's own units to the screen, where labels with different positions
    /// and scales can be compared.
    /// </summary>
    private static float ScreenX(Label label, float x) => Vector2.Transform(new Vector2(x, 0f), label.Rect.LocalToScreen).X;

    /// <summary>
    /// Meant for the start of a test. Called later it would wait for a title screen that the menus
    /// have already left, so further changes of screen go through SetState.
    /// </summary>
    private void OpenOn(Screens screen)
    {
        if (ScreenManager.Instance is null)
            Boot();

        RunUntil(() => Menus.CurrentState is Screens.Title, withinSeconds: 5f);
        Menus.SetState(screen, true);
        Step(2);
    }

    // A key needs a frame or two up before it counts as pressed again.
    private void Press(Key key)
    {
        Devices.Press(key);
        Step(3);
    }

    private static void FillSlot(int slot, string code) => Game.allLevelSaveData.userLevelSaveData[slot].SetLevelCode(code);
}
