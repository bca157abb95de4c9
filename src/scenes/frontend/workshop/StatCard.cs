/*
 * Builds a kart's four rows of stars on a tilted card and returns the component that holds the
 * gold star images; the card starts at its off-screen position, so other code has to move it into
 * view.
 */
using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>The card of stars at the top left of a player's panel.</summary>
internal static class StatCard
{
    private const int STARS = 5;
    private const float ROW_HEIGHT = 66f;

    public static Workshop_KartStats Build()
    {
        // The order must match the indexes read below. ToArray runs Row once per term, so the
        // stars handed out are the same ones that lie on the card.
        var rows = new[] { "stat_speed", "stat_acceleration", "stat_air_rotation", "stat_grip" }.Select(Row).ToArray();
        var card = Card(560f, 330f,
            Column(4f, rows.Select(row => row.Node)).Pinned(Anchor.Centre, 0f, 0f)).Turned(-1.5f).Pivoted(Anchor.TopLeft);
        var stats = new Workshop_KartStats
        {
            rectTransform = card,
            speed = rows[0].Stars,
            acceleration = rows[1].Stars,
            air_rotation = rows[2].Stars,
            grip = rows[3].Stars,
        };
        card.With(stats);
        card.AnchorMin = card.AnchorMax = Anchor.TopLeft;
        card.AnchoredPosition = Workshop_PlayerArea.KartStatsPosOffScreen;
        return stats;
    }

    private static (SceneNode Node, Workshop_StatStars Stars) Row(string term)
    {
        var row = StarRow(STARS, 50f, out var gold);
        var stars = new Workshop_StatStars { starImages = gold };
        var label = Text(term, TextStyle.Heading with { Size = 40f }).Aligned(TextAlignment.Left).Sized(220f, ROW_HEIGHT);
        // 220 for the label and 5 x 50 = 250 for the stars fit the row's 500.
        return (Group(term, label.Pinned(Anchor.Left, 130f), row.With(stars).Pinned(Anchor.Left, 370f)).Sized(500f, ROW_HEIGHT), stars);
    }
}
