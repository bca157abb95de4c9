namespace ScrumbleDorrin;

/// <summary>The controls page, turned over one sheet at a time: how to aim and throw, then which flags to splat.</summary>
public sealed class SnotbagSlinger_ControllerScreen : PrankMinigame_ControllerScreen
{
    public SceneObject[] subscreens = [];
    public int subScreenIndex { get; private set; }

    public override void ContinueButtonPressed()
    {
        if (!GoToNextSubScreen())
            base.ContinueButtonPressed();
    }

    /// <summary>Turns back a sheet; from the first, back to the title card.</summary>
    public override void BackButtonPressed()
    {
        if (subScreenIndex <= 0)
        {
            base.BackButtonPressed();
            return;
        }

        subScreenIndex--;
        Audio.Play("ui_button_back");
        DisableAllSubScreens();
        subscreens[subScreenIndex].SetActive(true);
    }

    public void DisableAllSubScreens()
    {
        foreach (var page in subscreens)
            page.SetActive(false);
    }

    /// <summary>Turns to the next sheet; false once the last has been read.</summary>
    public bool GoToNextSubScreen()
    {
        subScreenIndex++;
        if (subScreenIndex >= subscreens.Length)
            return false;

        Audio.Play("ui_button_menu");
        DisableAllSubScreens();
        subscreens[subScreenIndex].SetActive(true);
        return true;
    }

    protected override void Enabled()
    {
        base.Enabled();
        subScreenIndex = 0;
        DisableAllSubScreens();
        if (subscreens.Length > 0)
            subscreens[0].SetActive(true);
    }
}
