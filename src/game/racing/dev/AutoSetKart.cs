namespace ScrumbleDorrin;

/// <summary>Drives every combination of kart parts over a test track in turn, one kart at a time.</summary>
public sealed class AutoSetKart : Component
{
    /// <summary>The combination being driven; it outlasts the scene, so a fresh scene carries on where the last stopped.</summary>
    private static readonly PerRun<(int Body, int Wheel, int Engine)> indexes = new();

    public Vector2 spawnPosition;
    public KartBodyData[] kartBodies = [];
    public KartEngineData[] kartEngines = [];
    public KartWheelData[] kartWheels = [];

    private KartHandler? kartHandler;

    public static int bodyIndex
    {
        get => indexes.Value.Body;
        set => indexes.Value.Body = value;
    }

    public static int wheelIndex
    {
        get => indexes.Value.Wheel;
        set => indexes.Value.Wheel = value;
    }

    public static int engineIndex
    {
        get => indexes.Value.Engine;
        set => indexes.Value.Engine = value;
    }

    /// <summary>The kart on the track, or null once every combination has driven.</summary>
    public KartHandler? Kart => kartHandler is { IsAlive: true } ? kartHandler : null;

    public void SpawnKart()
    {
        var (body, wheel, engine) = (kartBodies[bodyIndex], kartWheels[wheelIndex], kartEngines[engineIndex]);
        var kart = body.kartTemplate!.Spawn(spawnPosition).Require<KartHandler>();
        kart.SceneObject.Add(new AutoMoveKart());
        kart.SetUpKart(body, wheel, engine);
        kart.SceneObject.SetLayerWithChildren(GameLayers.Player(0));
        kart.carSprite.SetSpriteLayers(GameLayers.Lane(0));
        kart.carSprite.SetupKartSkeletonSkins(PlayerData.PlayerCharacter.Ossley, body, engine, wheel);
        kart.carSprite.SetupWheelSlots();
        kartHandler = kart;
        Log.Info($"Body: {body.partName}  Wheel: {wheel.partName}  Engine: {engine.partName}");
    }

    /// <summary>Goes on to the next combination, or says that all are done.</summary>
    public void ReloadScene()
    {
        if (!IncrementPartIndexes())
        {
            Log.Info("Finished");
            return;
        }

        kartHandler?.SceneObject.DestroyNow();
        SpawnKart();
    }

    /// <summary>Wheels turn fastest, then engines, then bodies; false once the bodies have run out.</summary>
    public bool IncrementPartIndexes()
    {
        if (++wheelIndex >= kartWheels.Length)
        {
            wheelIndex = 0;
            if (++engineIndex >= kartEngines.Length)
            {
                engineIndex = 0;
                bodyIndex++;
            }
        }

        return bodyIndex < kartBodies.Length;
    }

    protected override void Started()
    {
        // Nothing is left to drive once every body has had its turn.
        if (bodyIndex < kartBodies.Length)
            SpawnKart();
    }
}
