using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>The ten cups as a grid of buttons with their emblems, shared by the cup and race selects.</summary>
internal static class CupTiles
{
    private const int COLUMNS = 5;
    private const float TILE = 128f;
    private const float GAP_ACROSS = 44f;
    private const float GAP_DOWN = 56f;

    /// <summary>How wide the grid is, half a gap beyond the outer tiles on either side, so that a sheet can fit it.</summary>
    public const float WIDTH = COLUMNS * (TILE + GAP_ACROSS);

    public static (GridLayout Grid, TournamentButton[] Buttons) Grid(
        Func<TournamentButton, Action> pressed, Action<TournamentButton> owner)
    {
        var buttons = new List<TournamentButton>();
        var tiles = GameTables.Cups.Select(cup =>
        {
            var cupButton = new TournamentButton { tournamentId = cup.TournamentID };
            owner(cupButton);
            buttons.Add(cupButton);
            return Tile(cupButton, TILE, pressed(cupButton));
        });
        var grid = Cells(COLUMNS, TILE + GAP_ACROSS, TILE + GAP_DOWN, [.. tiles]);
        return (grid, [.. buttons]);
    }

    private static Button Tile(TournamentButton cup, float size, Action pressed)
    {
        var emblem = Picture($"select/emblem_{cup.tournamentId}", size * 0.8f, size * 0.8f);
        var padlock = Icon("lock", size * 0.42f).Pinned(Anchor.BottomRight, -size * 0.16f, size * 0.16f).Inactive();
        var highlight = Plate(size * 0.9f, 16f, Palette.Coral).Pinned(Anchor.Bottom, 0f, -30f).Inactive();
        (cup.tournamentImage, cup.padlockImage, cup.highlightImage) = (emblem, padlock, highlight);
        return Kit.Tile(size, size, pressed, emblem, padlock).Named(cup.tournamentId).With(cup, highlight);
    }
}
