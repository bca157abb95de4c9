/*
 * Builds routines that move, scale, turn, fade or recolour an object over a span of game time;
 * nothing changes until a component runs the returned iterator. The entry points wrap a setter and
 * pass it, mostly through Glide or Fade, to Play, the one frame loop. Play turns elapsed time into
 * progress, shapes it with Evaluate and calls the setter, which blends from start to target and
 * writes the result. FadeObject differs: it starts a separate routine for each object in the tree.
 */
namespace ScrumbleDorrin;

// Timed changes as routines, for a component to run. They follow game time and end exactly on their target.
public static partial class Easing
{
    /// <summary>
    /// The start is read here, when the method is called, not when the routine first runs. A
    /// routine built early and run later therefore jumps back to the position the object had at the
    /// call.
    /// </summary>
    public static IEnumerator<Wait> MoveObject(
        Transform objectToMove, Vector2 position, float time, EasingForm form, EasingType ease) =>
        Glide(objectToMove.LocalPosition, position, time, form, ease, value => objectToMove.LocalPosition = value);

    public static IEnumerator<Wait> MoveObject(
        Transform objectToMove, Vector2 position, float time, EasingType ease = EasingType.Quadratic) =>
        MoveObject(objectToMove, position, time, EasingForm.InOut, ease);

    public static IEnumerator<Wait> MoveUIObject(
        RectTransform rectToMove, Vector2 position, float time, EasingForm form, EasingType ease) =>
        Glide(rectToMove.AnchoredPosition, position, time, form, ease, value => rectToMove.AnchoredPosition = value);

    public static IEnumerator<Wait> ScaleObject(
        Transform targetObject, Vector2 scale, float time, EasingForm form, EasingType ease) =>
        Glide(targetObject.LocalScale, scale, time, form, ease, value => targetObject.LocalScale = value);

    /// <summary>Turns the short way round.</summary>
    public static IEnumerator<Wait> RotateObject(
        Transform objectToMove, float degrees, float time, EasingForm form, EasingType ease)
    {
        // Captured once, so that each frame blends from the same angle rather than from the one
        // just written.
        float start = objectToMove.Rotation;
        // From 350 to 10 degrees this turns 20 degrees forward, and the last write is the plain 10
        // that was passed in.
        return Play(time, form, ease, t => objectToMove.Rotation = t < 1f ? Maths.LerpAngle(start, degrees, t) : degrees);
    }

    /// <summary>
    /// One alpha is written to the whole tree, so differing alphas below the object are lost on the
    /// first frame; FadeObject keeps them.
    /// </summary>
    public static IEnumerator<Wait> FadeObjectRecursive(
        Transform objectToFade, float alphaFrom, float alphaTo, float time, EasingType ease) =>
        Fade(alphaFrom, alphaTo, time, ease, alpha => SetAlphaOnAllChildren(objectToFade, alpha));

    public static IEnumerator<Wait> ColourObjectRecursive(
        Transform objectToColour, Colour colourFrom, Colour colourTo, float time, EasingType ease) =>
        Play(time, EasingForm.InOut, ease, t =>
            SetColourOnAllChildren(objectToColour, t < 1f ? Colour.Lerp(colourFrom, colourTo, t) : colourTo));

    public static IEnumerator<Wait> FadeImage(Image imageToFade, float alphaTo, float time, EasingType ease) =>
        Fade(imageToFade.Alpha, alphaTo, time, ease, alpha => imageToFade.Alpha = alpha);

    public static IEnumerator<Wait> FadeText(Label textToFade, float alphaTo, float time, EasingType ease) =>
        Fade(textToFade.Alpha, alphaTo, time, ease, alpha => textToFade.Alpha = alpha);

    /// <summary>
    /// The colour is read anew for each write, so a change of hue made by other code during the
    /// fade survives.
    /// </summary>
    public static IEnumerator<Wait> FadeMaterial(Material materialToFade, float alphaTo, float time, EasingType ease) =>
        Fade(
            materialToFade.Colour.A, alphaTo, time, ease, alpha => materialToFade.Colour =
                materialToFade.Colour.WithAlpha(alpha));

    /// <summary>
    /// Fades an object and all below it, each from its own alpha, in routines run by <paramref name="source"/>.
    /// </summary>
    public static IEnumerator<Wait> FadeObject(Component source, Transform objectToFade, float alpha, float time, EasingType ease)
    {
        // Only the first kind found is faded, so an object with both an image and a label fades
        // its image alone.
        if (objectToFade.Get<Image>() is { } image)
            source.StartRoutine(FadeImage(image, alpha, time, ease));
        else if (objectToFade.Get<Label>() is { } text)
            source.StartRoutine(FadeText(text, alpha, time, ease));
        else if (objectToFade.Get<MeshRenderer>()?.Material is { } material)
            source.StartRoutine(FadeMaterial(material, alpha, time, ease));

        foreach (var child in objectToFade.Children)
            source.StartRoutine(FadeObject(source, child, alpha, time, ease));

        // Waits as long as the fades take but is not tied to them, since they belong to the source
        // component.
        yield return Wait.Seconds(time);
    }

    public static void SetAlphaOnAllChildren(Transform transform, float alpha) =>
        Recolour(transform, alpha, static (old, alpha) => old.WithAlpha(alpha));

    public static void SetColourOnAllChildren(Transform transform, Colour colour) =>
        Recolour(transform, colour, static (_, colour) => colour);

    /// <summary>
    /// Changes the object itself as well as its descendants. The value travels as an argument,
    /// which lets the callers pass static lambdas that capture nothing.
    /// </summary>
    private static void Recolour<T>(Transform transform, T value, Func<Colour, T, Colour> change)
    {
        if (transform.Get<Graphic>() is { } graphic)
            graphic.Colour = change(graphic.Colour, value);
        else if (transform.Get<MeshRenderer>()?.Material is { } material)
            material.Colour = change(material.Colour, value);

        for (int i = 0; i < transform.Children.Count; i++)
            Recolour(transform.Children[i], value, change);
    }

    private static IEnumerator<Wait> Glide(
        Vector2 from, Vector2 to, float time, EasingForm form, EasingType ease, Action<Vector2> set) =>
        Play(time, form, ease, t => set(t < 1f ? Maths.Lerp(from, to, t) : to));

    private static IEnumerator<Wait> Fade(float from, float to, float time, EasingType ease, Action<float> set) =>
        Play(time, EasingForm.InOut, ease, t => set(t < 1f ? Maths.Lerp(from, to, t) : to));

    /// <summary>
    /// The setter gets eased values, which can reach 1 before the time is up: Step gives 1 from
    /// halfway.
    /// </summary>
    private static IEnumerator<Wait> Play(float time, EasingForm form, EasingType ease, Action<float> show)
    {
        // The step is added after the wait, so the start value is shown for one frame even when
        // time is zero or less. With a time of 1 and frames of 0.25 it shows 0, 0.25, 0.5 and 0.75
        // before the final 1.
        for (float progress = 0f; progress < 1f; progress += time > 0f ? Time.Delta / time : 1f)
        {
            show(Evaluate(progress, form, ease));
            yield return Wait.NextFrame;
        }

        // Progress rarely lands on 1 exactly; this call makes the setters write their target
        // itself instead of a blend.
        show(1f);
    }
}
