namespace ScrumbleDorrin.Tests;

public sealed class LevelEditorTests : GameTest
{
    private static LevelEditor Editor => Stage.Find<LevelEditor>()!;

    private static GameData Game => GameData.Instance;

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

        Assert.Equal(8f, Editor.heightMarkers[1].yPosition - Editor.heightMarkers[0].yPosition);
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
        Assert.Equal(20f, Editor.heightMarkers[6].yPosition);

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
        if (!writable)
        {
            // A folder where the file should be makes every write of it fail.
            File.Delete(SavePath("LevelSaveData"));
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
        Assert.Equal(CodeLettering.Mark(Game.UserLevelString), screens.displayCodeScreen.codeDisplayText.Text);
        if (!writable)
            ExpectError("could not be written");
    }

    [Fact]
    public void TheTutorialsNextButtonWorksOnASecondRun()
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Boot(SceneNames.LEVEL_EDITOR);
        var ui = Editor.editorUI!;
        foreach (var run in new[] { 1, 2 })
        {
            Editor.levelEditorTutorial!.StartTutorial();
            Editor.levelEditorTutorial.SetState(LevelEditor_Tutorial.TutorialState.ElevationExtra);
            Step();
            Assert.True(ui.nextButton.IsActive && ui.nextButton.Interactable, $"run {run}");

            ui.NextButtonPressed();
            Assert.Equal(LevelEditor_Tutorial.TutorialState.AddPranks, Editor.levelEditorTutorial.currentState);
            Editor.levelEditorTutorial.SetState(LevelEditor_Tutorial.TutorialState.EndTutorial);
            Step(40);
        }
    }

    [Fact]
    public void TheThemesSceneryIsLaidAnewOnASwapAndFollowsAHeightChangeOnceItSettles()
    {
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        Boot(SceneNames.LEVEL_EDITOR);
        Step(2);
        var town = Editor.Dressing.ToList();
        Assert.Equal(3 * Editor.DecorationsOf(LevelEditor.UserLevelTheme.Town)!.DecorLayers.Length, town.Count);

        Editor.SwapLevelTheme();
        Step(2);
        var school = Editor.Dressing.ToList();
        Assert.All(town, spline => Assert.False(spline.IsAlive));
        Assert.Equal(3 * Editor.DecorationsOf(LevelEditor.UserLevelTheme.School)!.DecorLayers.Length, school.Count);

        Editor.NavigateToMarker(5);
        Editor.OnHeightUpButtonPressed();
        Step();
        Assert.All(school, spline => Assert.True(spline.IsAlive));
        RunUntil(() => school.TrueForAll(spline => !spline.IsAlive));

        // The first layer on the level ground lies on it, so it has its new shape.
        var point = LevelEditor.BezierIndexOf(5);
        var onLevel = Editor.Dressing[school.Count / 3];
        Assert.Equal(Editor.levelBezier.GetPositionTransformed(point).Y, onLevel.GetPositionTransformed(point).Y, 3);
        Assert.Equal(24f, Editor.levelBezier.GetPositionTransformed(point).Y);
    }
}
