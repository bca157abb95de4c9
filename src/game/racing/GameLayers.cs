namespace ScrumbleDorrin;

/// <summary>The game's object layers and sorting layers, and which layers meet in physics.</summary>
public static class GameLayers
{
    public const string DEFAULT = "Default";
    public const string UI = "UI";

    /// <summary>What wheels drive on; as a sorting layer, what stands in front of every lane.</summary>
    public const string GROUND = "Ground";

    public const string BACKGROUND = "Background";

    /// <summary>Thrown pranks and finished karts: they rest on the ground and push nobody.</summary>
    public const string PRANK = "Prank";

    public const string ALL_PLAYERS = "AllPlayers";

    private const int FIRST_PLAYER = 10;
    private const int FIRST_HIDDEN = 14;
    private const int FIRST_COLLISION = 18;
    private const int LAST_VISIBLE = 26;
    private const int ALL_LANES = (1 << PlayerData.MAX_PLAYER_COUNT) - 1;

    /// <summary>What every race camera shows: all but the racers' private layers.</summary>
    public static int SharedView => ((1 << LAST_VISIBLE + 1) - 1) & ~(ALL_LANES << FIRST_HIDDEN);

    /// <summary>The layer of a racer's kart.</summary>
    public static int Player(int playerIndex) => FIRST_PLAYER + playerIndex;

    /// <summary>The layer of what only this racer meets and sees.</summary>
    public static int Hidden(int playerIndex) => FIRST_HIDDEN + playerIndex;

    /// <summary>The layer of what only this racer meets, though all see it.</summary>
    public static int Collision(int playerIndex) => FIRST_COLLISION + playerIndex;

    /// <summary>The sorting layer of a racer's lane.</summary>
    public static int Lane(int playerIndex) => SortingLayers.Id(Layers.NameOf(Player(playerIndex)));

    public static void Define()
    {
        SortingLayers.Define(BACKGROUND, DEFAULT, "Road", "Player 4", "Player 3", "Player 2", "Player 1", GROUND, "Canvas");

        string[] shared = [DEFAULT, UI, GROUND, BACKGROUND, PRANK, ALL_PLAYERS];
        for (var layer = 0; layer < shared.Length; layer++)
            Layers.Define(layer, shared[layer]);

        for (var slot = 0; slot < PlayerData.MAX_PLAYER_COUNT; slot++)
        {
            Layers.Define(Player(slot), $"Player {slot + 1}");
            Layers.Define(Hidden(slot), $"Hidden P{slot + 1}");
            Layers.Define(Collision(slot), $"Collision P{slot + 1}");
        }

        DefineRules(Physics.SolidRules, Physics.TriggerRules);
    }

    private static void DefineRules(LayerRules solids, LayerRules triggers)
    {
        const int KARTS = ALL_LANES << FIRST_PLAYER;

        solids.Forbid(Layers.EVERYTHING, Layers.EVERYTHING);
        solids.Allow(Layers.Mask(DEFAULT), Layers.Mask(DEFAULT, GROUND));
        solids.Allow(Layers.Mask(GROUND), KARTS | ALL_LANES << FIRST_COLLISION | Layers.Mask(PRANK, ALL_PLAYERS));
        solids.Allow(Layers.Mask(ALL_PLAYERS), KARTS);

        // Karts pass through each other, but a transformation's triggers lie on its racer's layer and must find the rest.
        triggers.Forbid(Layers.EVERYTHING, Layers.EVERYTHING);
        triggers.Allow(KARTS, KARTS | Layers.Mask(DEFAULT, PRANK, ALL_PLAYERS));
        triggers.Allow(Layers.Mask(DEFAULT), Layers.Mask(DEFAULT, PRANK));
        triggers.Allow(Layers.Mask(PRANK), Layers.Mask(ALL_PLAYERS));

        for (var slot = 0; slot < PlayerData.MAX_PLAYER_COUNT; slot++)
        {
            solids.Allow(1 << Player(slot), 1 << Collision(slot));
            triggers.Allow(1 << Player(slot), 1 << Collision(slot) | 1 << Hidden(slot));
        }
    }
}
