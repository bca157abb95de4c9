namespace ScrumbleDorrin;

/// <summary>The narrator's line for a page of a prompt, spoken each time the page shows, with the narrator's head.</summary>
public sealed class Tutorial_VO : Component
{
    public required Tutorial_ScreenManager screenManager;
    public string audioID = "";

    /// <summary>A second line straight after the first; may be empty.</summary>
    public string extraAudioID = "";

    /// <summary>Where the narrator's head stands while this line is spoken; unset, it stands in its usual spot.</summary>
    public Vector2? narratorAt;

    private Sound? tutorialVO;
    private Sound? extraTutorialVO;

    protected override void Enabled()
    {
        // A new line cuts off whatever the narrator was still saying.
        Audio.Voice.Stop();
        tutorialVO = Audio.Play(audioID);
        var duration = tutorialVO?.Length ?? 0f;
        extraTutorialVO = null;
        if (extraAudioID != "")
        {
            extraTutorialVO = Audio.PlayAfter(extraAudioID, tutorialVO);
            duration += extraTutorialVO?.Length ?? 0f;
        }

        screenManager.ShowCharacterIcon(duration, narratorAt);
    }
}
