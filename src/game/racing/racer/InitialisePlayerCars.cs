/*
 * Spawns one racer for each slot in PlayerData and then divides the screen among the humans.
 * SetUpCars is the way in and needs gameManager set beforehand, because AddRacer hands it to each
 * racer's setup. The racers are made in slot order, so after one run the index in both lists is
 * the slot number, and the viewports rely on that: the first slots are treated as the human ones.
 */
namespace ScrumbleDorrin;

/// <summary>Makes a racer for every player slot, and shares the screen out among the humans.</summary>
public sealed class InitialisePlayerCars : Component
{
    /// <summary>
    /// Each rectangle is x, y, width and height with y growing upwards, so the first entry is the
    /// upper half.
    /// </summary>
    private static readonly Rect[] halves = [new(0f, 0.5f, 1f, 0.5f), new(0f, 0f, 1f, 0.5f)];

    private static readonly Rect[] quarters =
        [new(0f, 0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f, 0.5f), new(0f, 0f, 0.5f, 0.5f), ExtraCamera.Viewport];

    public LevelGameManager gameManager = null!;
    public required Template<PlayerController> playerPreset;
    public required Template<ExtraCamera> extraCamPreset;
    public required KartBodyData defaultBody;
    public required KartEngineData defaultEngine;
    public required KartWheelData defaultWheel;
    public AiController.FloorDecisionDelayOverride floorDecisionDelayOverride = new();

    private readonly List<PlayerController> players = [];
    private readonly List<CarController> cars = [];
    private ExtraCamera? extraCam;

    public List<PlayerController> GetPlayers() => players;

    public List<CarController> GetCars() => cars;

    /// <summary>Null unless three humans play.</summary>
    public ExtraCamera? GetExtraCamera() => extraCam;

    public void SetUpCars(Vector2 spawnPos)
    {
        for (var slot = 0; slot < PlayerData.Instance.playerCount; slot++)
            AddRacer(slot, spawnPos);

        var humans = PlayerData.Instance.GetPlayerCount();
        for (var slot = 0; slot < Math.Min(humans, players.Count); slot++)
        {
            // With three humans, slot 2 gets the lower left quarter; its Max.Y is 0.5, so its HUD
            // is not laid out for the top. The table has four entries, so this takes at most four
            // humans.
            var viewport = humans == 1 ? Rect.Unit : humans == 2 ? halves[slot] : quarters[slot];
            players[slot].followCamera.SetSize(viewport, instant: true);
            players[slot].playerUI.SetUIPosition(top: viewport.Max.Y >= 1f);
        }

        if (humans != 3)
            return;

        extraCam = extraCamPreset.Spawn(Vector2.Zero, parent: this);
        extraCam.SetUpCars(players);
        extraCam.SetUpExtraCamera(spawnPos);
    }

    private void AddRacer(int slot, Vector2 spawnPos)
    {
        var roster = PlayerData.Instance;
        // One missing part is enough to replace all three with the defaults and clear the design.
        // This comes before the spawn because SetupPlayer reads the slot's data.
        if (roster.playerInformation[slot] is not { BodyData: not null, WheelData: not null, EngineData: not null })
        {
            roster.SetPlayerKartData(slot, defaultBody, defaultWheel, defaultEngine);
            roster.SetImageIndex(slot, PatternSaveDataHandler.NO_DESIGN);
        }

        var racer = playerPreset.Spawn(spawnPos, parent: this).Named($"Player {slot + 1}{(roster.IsPlayerAI(slot) ? " (AI)" : "")}");
        racer.SetupPlayer(slot, gameManager);
        racer.aiController.OverrideFloorDesicionDelays(floorDecisionDelayOverride);
        players.Add(racer);
        cars.Add(racer.carController);
    }
}
