namespace Cutout;

/// <summary>Questions about everything that the enabled canvases show.</summary>
public static class Canvases
{
    private const float FAINTEST_VISIBLE = 0.05f;

    private static readonly PerRun<List<Canvas>> enabled = new(() => []);

    internal static List<Canvas> Enabled => enabled.Value;

    /// <summary>The frontmost object at a screen point that takes or blocks the pointer, if any.</summary>
    public static SceneObject? HitAt(Vector2 point)
    {
        (Canvas Canvas, SceneObject Hit)? front = null;
        foreach (var canvas in Enabled)
        {
            var isBehind = front is { } known && canvas.Rank.CompareTo(known.Canvas.Rank) < 0;
            if (isBehind || !canvas.IsShown || canvas.View?.ScreenRect.Contains(point) == false)
                continue;

            if (HitIn(canvas.Transform, point) is { } hit)
                front = (canvas, hit);
        }

        return front?.Hit;
    }

    /// <summary>The labels with text that is on the screen and neither faded, masked nor shrunk away, front to back.</summary>
    public static IEnumerable<Label> VisibleLabels() => Enabled
        .Where(canvas => canvas.IsShown)
        .OrderBy(canvas => canvas.Rank)
        .SelectMany(canvas => canvas.GetAllInChildren<Label>().Where(label => label.GetInParents<Canvas>() == canvas))
        .Where(IsVisible)
        .Reverse();

    /// <summary>The visible label that reads so; of several, one that a click would reach.</summary>
    public static Label? FindLabel(string text) => VisibleLabels()
        .Where(label => label.PlainText.Equals(text, StringComparison.OrdinalIgnoreCase))
        .OrderByDescending(IsClickable)
        .FirstOrDefault();

    /// <summary>Readies the canvases for drawing: each catches up with its camera and runs its layouts.</summary>
    internal static void LayOut()
    {
        Label.TrimGlyphs();
        foreach (var canvas in Enabled)
        {
            canvas.Fit();
            Layout.Refresh(canvas.Transform);
        }
    }

    private static SceneObject? HitIn(Transform node, Vector2 point)
    {
        var target = node.SceneObject;
        if (Handlers.On<CanvasGroup>(target) is { BlocksPointer: false })
            return null;

        if (Handlers.On<CanvasMask>(target)?.Shows(point) != false)
        {
            for (var i = node.ChildList.Count - 1; i >= 0; i--)
            {
                if (Canvas.Includes(node.ChildList[i]) && HitIn(node.ChildList[i], point) is { } hit)
                    return hit;
            }
        }

        var stopsPointer = Handlers.On<IPointerHandler>(target) is not null
            || Handlers.On<IDragHandler>(target) is not null
            || Handlers.On<Graphic>(target) is { BlocksPointer: true };
        return stopsPointer && target.Get<RectTransform>()?.ContainsScreenPoint(point) == true ? target : null;
    }

    private static bool IsClickable(Label label) =>
        HitAt(label.TextCentre) is { } hit && hit.Get<Modal>() is null && label.Transform.IsWithin(hit);

    private static bool IsVisible(Label label)
    {
        var (alpha, centre) = (label.Alpha, label.TextCentre);
        for (var above = label.Transform; above is not null; above = above.Parent)
        {
            alpha *= Handlers.On<CanvasGroup>(above.SceneObject)?.Alpha ?? 1f;
            if (Handlers.On<CanvasMask>(above.SceneObject)?.Shows(centre) == false)
                return false;
        }

        var hasSize = MathF.Abs(label.LocalToScreen.GetDeterminant()) > FAINTEST_VISIBLE * FAINTEST_VISIBLE;
        return label.IsEnabled && label.CharacterCount > 0 && alpha > FAINTEST_VISIBLE && hasSize && Screen.Rect.Contains(centre);
    }
}
