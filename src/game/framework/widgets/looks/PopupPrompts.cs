namespace ScrumbleDorrin;

/// <summary>
/// While its popup is up, the popup's own prompt bar stands alone at the foot of the screen: the bars beside the popup,
/// which name the keys of the screen it covers, are put away, and they come back as it closes.
/// </summary>
public sealed class PopupPrompts : Component
{
    /// <summary>The tag of a prompt bar, which a popup beside it puts away.</summary>
    public const string BAR_TAG = "PromptBar";

    private readonly List<SceneObject> putAway = [];

    protected override void Enabled()
    {
        if (Transform.Parent is not { } parent)
            return;

        foreach (var sibling in parent.Children)
        {
            var bar = sibling.SceneObject;
            if (bar != SceneObject && bar.Tag == BAR_TAG && bar.IsActiveSelf)
                putAway.Add(bar);
        }

        foreach (var bar in putAway)
            bar.SetActive(false);
    }

    protected override void Disabled()
    {
        foreach (var bar in putAway)
            bar.SetActive(true);
        putAway.Clear();
    }
}
