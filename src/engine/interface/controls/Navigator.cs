/*
 * Chooses which control gets the selection when a direction is pressed, or null when there is none
 * to move to. Selectables join the shared list when enabled and leave it when disabled. Next
 * follows the neighbours that are set first, then searches the list by position on the screen, and
 * wraps by repeating that search the opposite way.
 */
namespace Cutout;

/// <summary>Finds the control that a direction key leads to.</summary>
internal static class Navigator
{
    // Straying sideways counts for more than going far, so that rows and columns are followed.
    private const float SIDEWAYS_GAP_COST = 3f;
    private const float OFF_CENTRE_COST = 0.2f;

    // Controls of one row are never quite level on a tilted sheet; this share of a control's size must be cleared.
    private const float LEAST_ADVANCE = 0.4f;
    /// <summary>
    /// Unusable neighbours may lead back to one another, so the walk over them needs an end.
    /// </summary>
    private const int MAX_SKIPPED = 32;

    private static readonly PerRun<List<Selectable>> controls = new(() => []);

    public static List<Selectable> Controls => controls.Value;

    public static Selectable? Next(Selectable from, Vector2 direction)
    {
        if (from.Navigation == NavigationMode.None)
            return null;

        var neighbour = Neighbour(from, direction);
        for (var skipped = 0; neighbour is { IsUsable: false } && skipped < MAX_SKIPPED; skipped++)
            neighbour = Neighbour(neighbour, direction);

        if (neighbour is { IsUsable: true })
            return neighbour;
        if (from.Navigation == NavigationMode.Explicit)
            return null;

        return Nearest(from, direction) ?? (from.WrapsAround && direction.Y != 0f ? Farthest(from, -direction) : null);
    }

    private static Selectable? Neighbour(Selectable from, Vector2 direction) =>
        direction.Y > 0f ? from.Up : direction.Y < 0f ? from.Down : direction.X < 0f ? from.Left : from.Right;

    private static Selectable? Farthest(Selectable from, Vector2 direction)
    {
        Selectable? last = null;
        // Each step must advance by more than zero, so the walk never comes back to a control and
        // ends.
        while (Nearest(last ?? from, direction) is { } next)
            last = next;

        return last;
    }

    private static Selectable? Nearest(Selectable from, Vector2 direction)
    {
        var modal = Handlers.Nearest<Modal>(from.SceneObject);
        var across = new Vector2(MathF.Abs(direction.Y), MathF.Abs(direction.X));
        var (origin, size) = (from.ScreenCentre, SizeOnScreen(from));
        var (best, lowestCost) = (default(Selectable), float.PositiveInfinity);
        foreach (var other in Controls)
        {
            if (other == from || other.Navigation == NavigationMode.None || !other.IsUsable)
                continue;

            var offset = other.ScreenCentre - origin;
            // The distance between centres, along each axis, at which the two would just touch.
            var reach = (size + SizeOnScreen(other)) / 2f;
            var advance = Vector2.Dot(offset, direction);
            var offCentre = MathF.Abs(Vector2.Dot(offset, across));
            var gap = MathF.Max(0f, offCentre - Vector2.Dot(reach, across));
            // Going right between controls of 100 by 40, one at (120, 30) costs 120 + 0 + 6 = 126,
            // while one at (50, 70) costs 50 + 90 + 14 = 154: the farther one wins because it
            // overlaps the row.
            var cost = advance + gap * SIDEWAYS_GAP_COST + offCentre * OFF_CENTRE_COST;
            var liesThatWay = advance > MathF.Abs(Vector2.Dot(reach, direction)) * LEAST_ADVANCE;
            if (liesThatWay && cost < lowestCost && (modal is null || Handlers.Nearest<Modal>(other.SceneObject) == modal))
                (best, lowestCost) = (other, cost);
        }

        return best;
    }

    private static Vector2 SizeOnScreen(Selectable control)
    {
        var matrix = control.LocalToScreen;
        return control.Box.Size * new Vector2(matrix.X.Length(), matrix.Y.Length());
    }
}
