namespace ScrumbleDorrin;

/// <summary>
/// The question a screen puts before its way out drops a track that no slot holds. It opens on No, so that a second press
/// of the key that asked loses nothing, and No puts the selection back on the way out. While it is up the screen's other
/// entries do nothing.
/// </summary>
public sealed class LeaveQuestion
{
    public required SceneObject popup;

    /// <summary>No, which the question opens on.</summary>
    public required SceneObject stayButton;

    /// <summary>The entry that asked, where the selection goes back to when the player stays.</summary>
    public required SceneObject wayOut;

    public bool IsAsking => popup.IsActive;

    public void Hide() => popup.SetActive(false);

    /// <summary>Puts the question on a screen when something would be lost, and says whether it did.</summary>
    public bool Put(AppScreen screen, bool wouldLose)
    {
        if (!wouldLose)
            return false;

        popup.SetActive(true);
        screen.SetSelectedObject(stayButton);
        return true;
    }

    /// <summary>No: the question goes and the selection is back on the way out.</summary>
    public void Stay(AppScreen screen)
    {
        if (!IsAsking)
            return;

        Audio.Play("ui_button_back");
        popup.SetActive(false);
        screen.SetSelectedObject(wayOut);
    }

    /// <summary>Yes: closes the question, and says whether there was one to answer, so that a stray press never leaves.</summary>
    public bool Answer()
    {
        if (!IsAsking)
            return false;

        popup.SetActive(false);
        return true;
    }
}
