/*
 * Boots the level editor scene and drives it through the methods behind its buttons, drags and
 * clicks, then checks the markers, spline, counters, screens and level codes that result. Settings
 * and codes that the scene has to find are put in place before the boot. After it, frames pass
 * through Step and RunUntil, so a check straight after a call sees its immediate effect, and one
 * after a step sees what later frames make of it. A new track lies at 20, a press moves a point by
 * 4, and neighbouring points may rise by at most 8 or fall by at most 12.
 */
namespace ScrumbleDorrin.Tests;

public sealed class LevelEditorTests : GameTest
{
    /// <summary>
    /// Looked up anew on every use, so it can only be used once the editor scene has been booted;
    /// before that there is nothing to find and the call on it would fail.
    /// </summary>
    private static LevelEditor Editor => Stage.Find<LevelEditor>()!;

    private static GameData Game => GameData.Instance;

    /// <summary>
    /// The code differs from the valid one in the slot card test only in its last letter, Z for Y.
    /// Slot 0 is chosen first, so the null below shows that the editor let go of the slot when it
    /// fell back to a new track.
    /// </summary>
    [Fact]
    public void ADamagedSlotCodeOpensANewTrackAndLeavesTheSlotAlone()
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Game.SetCurrentUserLevel(0, overwriteUserLevelString: false);
        Game.UserLevelString = "vr7BVhfBhTmGTm8Z";
        Boot(SceneNames.LEVEL_EDITOR);

        Assert.Null(Game.currentUserLevel);
        Assert.All(Editor.heightMarkers, marker => Assert.Equal(20f, marker.yPosition));
        Assert.Equal(LevelEditor_ScreenManager.AppScreens.Editor, ScreenManager.Instance!.CurrentState);
    }

    [Fact]
    public void AValidCodeWithStepsBeyondTheEditorsLimitIsClampedAndStillEncodesToAValidCode()
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Game.UserLevelString = "WTTTTTTTTTTTTTTT";
        Boot(SceneNames.LEVEL_EDITOR);

        // The second step of "W" is a rise of 12 and joins markers 0 and 1. The editor allows a
        // rise of 8, so 8 is what arrives.
        Assert.Equal(8f, Editor.heightMarkers[1].yPosition - Editor.heightMarkers[0].yPosition);
        // Encoding puts its result into Game.UserLevelString, so the next check reads the new code
        // and not the one set above.
        Assert.True(Editor.CreateLevelString());
        Assert.True(StringLevelData.IsWellFormed(Game.UserLevelString));
    }

    [Fact]
    public void LoweringAPointPastTheLimitMovesTheRestOfTheTrackDown()
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Boot(SceneNames.LEVEL_EDITOR);
        Editor.NavigateToMarker(5);
        Editor.OnHeightDownButtonPressed();
        Editor.OnHeightDownButtonPressed();
        // Two presses took marker 5 from 20 to 12. The rise to marker 6 is then exactly 8, which
        // is still allowed, so the rest has not moved yet.
        Assert.Equal(20f, Editor.heightMarkers[6].yPosition);

        // At 8 the rise to marker 6 would be 12, so each marker after 5 comes down by 4 to 16.
        // Marker 4 can stay at 20, because a fall of 12 is within the limit.
        Editor.OnHeightDownButtonPressed();

        Assert.Equal(8f, Editor.heightMarkers[5].yPosition);
        Assert.All(Editor.heightMarkers.Skip(6), marker => Assert.Equal(16f, marker.yPosition));
        Assert.Equal(20f, Editor.heightMarkers[4].yPosition);
    }

    [Fact]
    public void PausingInTheMiddleOfATrackDragLetsTheCameraGo()
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Boot(SceneNames.LEVEL_EDITOR);
        var touch = Editor.touchControls;
        touch.NavigationBeginDrag(new PointerEvent(new Vector2(900f, 500f), Vector2.Zero, new Vector2(900f, 500f)));

        Editor.DisableInput();
        // Read after the input goes off, so only the move on the next line is judged. With the
        // drag ended, that move of 100 must leave the camera where it is.
        var camera = touch.followCamera.Transform.Position;
        touch.followCamera.SetPosition(camera + new Vector2(100f, 0f));

        Assert.Equal(camera, touch.followCamera.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCodeScreenSaysWhetherTheSlotReachedTheDisk(bool writable)
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Boot(SceneNames.LEVEL_EDITOR);
        // This comes after the boot, so the editor starts with ordinary save data and the failure
        // falls on the save below.
        if (!writable)
        {
            // A folder where the file should be makes every write of it fail.
            File.Delete(SavePath("LevelSaveData"));
            // The file has to go first, since a folder cannot be created under the name of an
            // existing file.
            Directory.CreateDirectory(SavePath("LevelSaveData"));
        }

        var screens = (LevelEditor_ScreenManager)ScreenManager.Instance!;
        Editor.NavigateToMarker(3);
        Editor.OnHeightUpButtonPressed();

        screens.optionsScreen.SaveButtonPressed();
        screens.saveLevelScreen.SlotButtonPressed(2);
        Step();

        Assert.Equal(writable, screens.displayCodeScreen.Stored);
        Assert.Equal(writable ? "editor_saved" : "editor_not_saved", screens.displayCodeScreen.savedText.Term);
        // The code is shown in both cases, so a failed write does not cost the player the track.
        Assert.Equal(CodeLettering.Mark(Game.UserLevelString), screens.displayCodeScreen.codeDisplayText.Text);
        if (!writable)
            ExpectError("could not be written");
    }

    [Theory]
    [InlineData("de")]
    [InlineData("ja")]
    public void TheSlotCardsDrawEmptyAtTheSizeOfTheSavedNames(string language)
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        // Slot 1 is filled and slot 0 left empty, so one screen shows both kinds of card. Slots
        // count from 0 and their names from 1, hence the "02" below.
        Game.allLevelSaveData.userLevelSaveData[1].SetLevelCode("vr7BVhfBhTmGTm8Y");
        Boot(SceneNames.LEVEL_EDITOR);
        Localisation.Current = Localisation.FindByCode(language)!;
        var screens = (LevelEditor_ScreenManager)ScreenManager.Instance!;
        screens.optionsScreen.SaveButtonPressed();
        Step(2);

        var names = screens.saveLevelScreen.userLevelNames;
        Assert.Equal(Localisation.Translate("user_level") + " 02", names[1].Text);
        Assert.Equal(Localisation.Translate("empty"), names[0].Text);
        Assert.All(names, name => Assert.False(name.Overflows, name.Text));
        // A text that shrank on its own to fit its card would differ in size from the saved name
        // here, even though it does not overflow.
        Assert.All(names, name => Assert.Equal(names[1].ShownFontSize, name.ShownFontSize));
    }

    [Fact]
    public void TheTutorialsNextButtonWorksOnASecondRun()
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Boot(SceneNames.LEVEL_EDITOR);
        var ui = Editor.editorUI!;
        // The second run starts from whatever the end of the first left behind, so a button that
        // stays hidden or disabled fails on run 2.
        foreach (var run in new[] { 1, 2 })
        {
            Editor.levelEditorTutorial!.StartTutorial();
            Editor.levelEditorTutorial.SetState(LevelEditor_Tutorial.TutorialState.ElevationExtra);
            Step();
            Assert.True(ui.nextButton.IsActive && ui.nextButton.Interactable, $"run {run}");

            ui.NextButtonPressed();
            Assert.Equal(LevelEditor_Tutorial.TutorialState.AddPranks, Editor.levelEditorTutorial.currentState);
            Editor.levelEditorTutorial.SetState(LevelEditor_Tutorial.TutorialState.EndTutorial);
            // Forty frames let the ending play out before the tutorial is started again.
            Step(40);
        }
    }

    [Fact]
    public void TheThemesSceneryIsLaidAnewOnASwapAndFollowsAHeightChangeOnceItSettles()
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Boot(SceneNames.LEVEL_EDITOR);
        Step(2);
        // The copy keeps hold of these splines after the editor has replaced them, so they can
        // still be asked whether they are alive.
        var town = Editor.Dressing.ToList();
        // There is one spline for each layer on each of three stretches of ground.
        Assert.Equal(3 * Editor.DecorationsOf(LevelEditor.UserLevelTheme.Town)!.DecorLayers.Length, town.Count);

        Editor.SwapLevelTheme();
        Step(2);
        var school = Editor.Dressing.ToList();
        Assert.All(town, spline => Assert.False(spline.IsAlive));
        Assert.Equal(3 * Editor.DecorationsOf(LevelEditor.UserLevelTheme.School)!.DecorLayers.Length, school.Count);

        Editor.NavigateToMarker(5);
        Editor.OnHeightUpButtonPressed();
        // One frame after the press the old scenery must still stand; it is replaced only once the
        // height has settled, which the RunUntil waits for.
        Step();
        Assert.All(school, spline => Assert.True(spline.IsAlive));
        RunUntil(() => school.TrueForAll(spline => !spline.IsAlive));

        // The first layer on the level ground lies on it, so it has its new shape.
        var point = LevelEditor.BezierIndexOf(5);
        // The splines come in three equal groups, so a third of the count is the index of the
        // first layer in the middle group. It is taken from Dressing again, because those in the
        // school list are gone by now.
        var onLevel = Editor.Dressing[school.Count / 3];
        Assert.Equal(Editor.levelBezier.GetPositionTransformed(point).Y, onLevel.GetPositionTransformed(point).Y, 3);
        Assert.Equal(24f, Editor.levelBezier.GetPositionTransformed(point).Y);
    }

    [Fact]
    public void ARandomTrackKeepsEveryStepWithinTheLimitsAndEncodesTheHeightsItShows()
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Boot(SceneNames.LEVEL_EDITOR);
        // Fixed seeds make a failure repeatable, and the messages name the seed. All the tracks
        // are made in one editor, so each must fully replace the one before.
        for (int seed = 1; seed <= 25; seed++)
        {
            var rng = new Rng(seed);
            Editor.GenerateProceduralLevel(ref rng);

            // Heights are taken from the marker objects, that is from what is on screen, and
            // compared further down with the stored yPosition, the spline and the decoded code.
            var heights = Editor.heightMarkers.Select(marker => marker.markerObject.Transform.Position.Y).ToList();
            Assert.All(heights, y => Assert.True(y >= 0f && y % LevelEditor.HEIGHT_STEP == 0f, $"seed {seed}: {y}"));
            // Zipping the list with itself less its first entry pairs each point with the next, so
            // 18 heights give 17 steps.
            Assert.All(heights.Zip(heights.Skip(1)), step => Assert.InRange(step.Second - step.First, -12f, 8f));
            Assert.Equal(heights, Editor.heightMarkers.Select(marker => marker.yPosition));
            // The spline runs from finish to start: the first height lies near its high end and
            // the last at index 0.
            Assert.Equal(heights[0], Editor.levelBezier.GetPosition(LevelEditor.BEZIER_START_INDEX + LevelEditor.STARTING_POINT).Y);
            Assert.Equal(heights[^1], Editor.levelBezier.GetPosition(0).Y);

            Assert.True(Editor.CreateLevelString(), $"seed {seed}");
            StringLevelData.Instance.GetLevelData(Game.UserLevelString, out var decoded, out _, out _, out _);
            Assert.Equal(heights.Select(y => (int)y), decoded);
        }
    }

    /// <summary>
    /// The second code differs from the valid one only in its last letter, and the third stops
    /// after four of sixteen. The message must match a whole logged line.
    /// </summary>
    [Theory]
    [InlineData("qqqqqqqqqTTTTTTT", true, "LevelCode valid")]
    [InlineData("qqqqqqqqqTTTTTTA", false, "LevelCode not Valid")]
    [InlineData("qqqq", false, "LevelCode not Valid")]
    public void TheCodeCheckerSaysWhetherACodeMakesATrack(string code, bool valid, string said)
    {
        Boot(SceneNames.LEVEL_EDITOR);
        var checker = new TestLevelCode { levelCodeToCheck = code };

        Assert.Equal(valid, checker.CheckLevelCode());
        Assert.Contains(said, Logged);
    }

    [Fact]
    public void ItemsReplaceEachOtherOnAPointAndTheCountersFlashWhenNoneAreLeft()
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Boot(SceneNames.LEVEL_EDITOR);
        var ui = Editor.editorUI!;
        Editor.NavigateToMarker(4);
        Editor.PlaceToken();
        Editor.PlacePrank();

        var point = LevelEditor.BezierIndexOf(4);
        // The prank takes the token's place, and the token goes back to its counter: 17 pranks and
        // 18 tokens are left.
        Assert.Single(Editor.prankMarkers, prank => prank.placed && prank.bezierIndex == point);
        Assert.DoesNotContain(Editor.tokenMarkers, token => token.placed);
        Assert.Equal(("x 17", "x 17", "x 18"), (ui.pranksRemainingText!.Text, ui.pranksRemainingOutline!.Text, ui.tokensRemainingText!.Text));

        // A prank placed on a prank takes it away. Marker 4 has to be free again, or the loop
        // below would remove a prank there instead of adding one.
        Editor.PlacePrank();
        Assert.DoesNotContain(Editor.prankMarkers, prank => prank.placed);
        Assert.Equal("x 18", ui.pranksRemainingText.Text);

        var resting = ui.pranksRemainingText.Colour;
        // There are 18 points and 18 pranks, so stopping one short leaves one in hand, and the
        // counter must keep its resting colour all the way.
        for (int k = 0; k < LevelEditor.BEZIER_LENGTH - 1; k++)
        {
            Editor.NavigateToMarker(k);
            Editor.PlacePrank();
            Step();
            Assert.Equal(resting, ui.pranksRemainingText.Colour);
        }

        Editor.NavigateToMarker(LevelEditor.BEZIER_LENGTH - 1);
        Editor.PlacePrank();
        Step(5);
        Assert.Equal("x 0", ui.pranksRemainingText.Text);
        Assert.NotEqual(resting, ui.pranksRemainingText.Colour);
        Assert.Equal(LevelEditor.BEZIER_LENGTH, Editor.prankMarkers.Select(prank => prank.bezierIndex).Distinct().Count());
    }

    [Fact]
    public void DraggingTheSliderCarriesTheCameraAlongAndSnapsTheCursorWhenLetGo()
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Boot(SceneNames.LEVEL_EDITOR);
        var (touch, slider) = (Editor.touchControls, Editor.levelSlider!);
        var pointer = new PointerEvent(new Vector2(900f, 1000f), Vector2.Zero, new Vector2(900f, 1000f));

        touch.OnSliderBeginDrag(pointer);
        // With 18 markers, 0.52 of the way is 0.52 × 17 = 8.84, which rounds to marker 9. While
        // the drag lasts the slider keeps 0.52, and on release it snaps to 9 / 17, about 0.529.
        slider.Value = 0.52f;
        var length = Maths.Lerp(Editor.GetStartLength01(), Editor.GetEndLength01(), 0.52f);
        var camera = touch.followCamera.Transform.Position;
        Step(10);

        Assert.Equal(9, Editor.currentMarkerIndex);
        Assert.Equal(0.52f, slider.Value);
        Assert.Equal(camera, touch.followCamera.Transform.Position);
        Assert.Equal(Editor.levelBezier.GetPositionFromLength01(length).X, camera.X, 2);

        touch.OnSliderDragEnd(pointer);
        Assert.Equal(9, Editor.currentMarkerIndex);
        Assert.Equal(9f / 17f, slider.Value, 4);

        Editor.DisableInput();
        touch.OnSliderBeginDrag(pointer);
        // The far end would be marker 17, so staying at 9 shows that a drag begun with the input
        // off is ignored.
        slider.Value = 1f;
        Assert.Equal(9, Editor.currentMarkerIndex);
    }

    [Fact]
    public void AClickOnAHeightMarkerMovesTheCursorEvenWhileTheDragsAreOff()
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Boot(SceneNames.LEVEL_EDITOR);
        Editor.NavigateToMarker(3);
        // The wait lets the camera come to rest at marker 3. No frame passes between working out a
        // screen position and clicking it, so the two agree.
        Step(60);
        Editor.DisableInput();

        var camera = Editor.touchControls.followCamera.camera;
        var at = camera.WorldToScreen(Editor.heightMarkers[4].markerObject.Transform.Position);
        Editor.touchControls.TrackClicked(new PointerEvent(at, Vector2.Zero, at));
        Assert.Equal(4, Editor.currentMarkerIndex);

        // Worked out after the first click, in case that moved the camera. A click 8 above the
        // marker must not move the cursor off it.
        var between = camera.WorldToScreen(Editor.heightMarkers[4].markerObject.Transform.Position + new Vector2(0f, 8f));
        Editor.touchControls.TrackClicked(new PointerEvent(between, Vector2.Zero, between));
        Assert.Equal(4, Editor.currentMarkerIndex);
    }
}
