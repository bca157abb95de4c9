namespace ScrumbleDorrin;

/// <summary>What the painter's buttons do when their operation runs.</summary>
internal static class PainterButtons
{
    /// <summary>Gives a button a short bounce, from its resting size whatever it was doing.</summary>
    public static void Punch(SceneNode? button)
    {
        if (button is null)
            return;

        button.KillTweens();
        button.Transform.LocalScale = Vector2.One;
        button.PunchScale(0.15f, 0.25f, 0, 1f);
    }

    /// <summary>Draws the chosen entry of a palette with its highlight and every other plain.</summary>
    public static void Highlight(IReadOnlyList<SceneObject> highlights, int chosen)
    {
        for (var i = 0; i < highlights.Count; i++)
            highlights[i].SetActive(i == chosen);
    }
}
