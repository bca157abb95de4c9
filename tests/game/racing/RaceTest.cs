using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

/// <summary>A real race on a bare test road, which is level unless the test gives it a shape.</summary>
public abstract class RaceTest : GameTest
{
    protected const float RECEIVER = 60f;
    protected const float SPAWN = 100f;
    protected const float FINISH = 400f;
    protected const float SENDER = 440f;

    protected LevelGameManager Race { get; private set; } = null!;

    protected PlayerController Human => Race.players[0];

    protected CarController Car => Human.carController;

    protected PhysicsBody Chassis => Car.GetRigidbody();

    /// <summary>Sets the race up and leaves it at the start of the countdown.</summary>
    protected void LineUp(
        int humans = 1, int laps = 1, Func<float, float>? height = null, string surface = "road_city", PlayerData.PlayerCharacter? character = null)
    {
        GameScenes.Prepare();
        if (character is { } first)
            PlayerData.Instance.SetPlayerCharacter(0, first);
        foreach (var bundle in (string[])["shared_global_atlases", "shared_global", "shared_level"])
            Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "assets", bundle));
        for (var slot = 0; slot < humans; slot++)
            PlayerData.Instance.SetAI(slot, false);

        var road = Enumerable.Range(0, 1200).Select(i => new Vector2(i / 2f, RaceRig.LANE_SPACING + (height?.Invoke(i / 2f) ?? 0f)));
        new ChainCollider { Points = [.. road], Material = new(Friction: 1f) }.Tagged(surface).OnLayer(GameLayers.GROUND).Spawn();
        Race = RaceRig.Build(new RaceCourse
        {
            Stop = new(20f, 0f),
            Receiver = new(RECEIVER, 0f),
            Spawn = new(SPAWN, 0f),
            LapLock = new(250f, 0f),
            Finish = new(FINISH, 0f),
            Sender = new(SENDER, 0f),
            Laps = laps,
            Collectables = RaceRig.Collectables().Spawn(),
        }).Spawn();
        Race.InitialiseLevel();
    }

    /// <summary>Sets the race up and plays to the end of the countdown.</summary>
    protected void Go(
        int humans = 1, int laps = 1, Func<float, float>? height = null, string surface = "road_city", PlayerData.PlayerCharacter? character = null)
    {
        LineUp(humans, laps, height, surface, character);
        RunUntil(() => Race.canPause);
    }

    /// <summary>Puts every racer at rest on the level road, slot by slot, at those places.</summary>
    protected void PlaceAll(params float[] xs)
    {
        foreach (var (player, x) in Race.players.Zip(xs))
            Place(player.carController, x);
    }

    /// <summary>Puts a kart that high above a level road, moving as a whole.</summary>
    protected static void Place(CarController car, float x, float height = 0f, Vector2 velocity = default, float rotation = 0f)
    {
        var kart = car.kart.carPhysics;
        kart.carRigidbody.Position = new Vector2(x, RaceRig.LANE_SPACING + KartTemplate.TYRE_RADIUS + height);
        kart.carRigidbody.Rotation = rotation;
        kart.carRigidbody.Velocity = kart.backTire.Velocity = kart.frontTire.Velocity = velocity;
        kart.backTire.AngularVelocity = kart.frontTire.AngularVelocity =
            -velocity.X / KartTemplate.TYRE_RADIUS * Maths.RADIANS_TO_DEGREES;
    }
}
