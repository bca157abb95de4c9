/*
 * Steps through the pages by an index that Enable sets back to 0 and each submit of player 0
 * raises by one. The index decides which page is active, which voice line plays and, through
 * EndOfSequence, when the tutorial may leave its SaveAndTest state.
 */
namespace ScrumbleDorrin;

/// <summary>The tutorial's closing pages, one voice line a page; the submit after the last ends the tutorial.</summary>
public sealed class LevelEditor_SequenceScreen : AppScreen
{
    private static readonly string[] pageLines = ["editor_tutorial_8", "editor_tutorial_9", "editor_tutorial_10", "editor_tutorial_11"];

    public required LevelEditor_Tutorial levelEditorTutorial;
    public List<SceneObject> subScreens = [];
    public int currentSubScreenIndex;

    public override void Enable(Action? callback, bool instant)
    {
        currentSubScreenIndex = 0;
        var input = ControllerInputManager.Instance;
        // Removed first, so that enabling twice does not leave two delegates and turn two pages
        // with one press.
        input.RemovePlayerEventDelegate(0, MoveToNextSubScreen);
        input.AddPlayerEventDelegate(0, MoveToNextSubScreen, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UISubmit);
        base.Enable(callback, instant);
        UpdateShownScreen();
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemovePlayerEventDelegate(0, MoveToNextSubScreen);
        base.Disable(callback, instant);
    }

    public void MoveToNextSubScreen(InputEvent input) => OnNextButtonPressed();

    public void OnNextButtonPressed()
    {
        if (!IsActive)
            return;

        currentSubScreenIndex++;
        UpdateShownScreen();
    }

    public void UpdateShownScreen()
    {
        for (int i = 0; i < subScreens.Count; i++)
            subScreens[i].SetActive(i == currentSubScreenIndex);
        // Asked from the last page on, but the tutorial refuses until EndOfSequence is true. With
        // four pages, index 3 still shows the last one; the next submit makes it 4, hides them all
        // and ends the tutorial.
        if (currentSubScreenIndex >= subScreens.Count - 1)
            levelEditorTutorial.GoToNextState();
        PlayTutorialVOForScreen(currentSubScreenIndex);
    }

    public void PlayTutorialVOForScreen(int screenNum)
    {
        if (screenNum >= 0 && screenNum < pageLines.Length && IsActive)
            levelEditorTutorial.PlayTutorialVO(pageLines[screenNum], "");
    }

    public bool EndOfSequence() => currentSubScreenIndex >= subScreens.Count;

    protected override void Destroyed() => Audio.Voice.Stop();
}
