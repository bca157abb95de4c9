namespace ScrumbleDorrin.Scenes;

/// <summary>A level test road on which every combination of kart parts drives to a timed finish in turn.</summary>
public static class PartsHarness
{
    public const float SPAWN = 0f;
    public const float FINISH = 40f;

    private const float ROAD_START = -30f;
    private const float ROAD_END = 120f;

    /// <summary>The finish, inside a loose harness that is spawned from its root.</summary>
    public static TimeKart Build(float timeScale = 1f)
    {
        var road = Enumerable.Range(0, (int)(ROAD_END - ROAD_START) * 2 + 1).Select(i => new Vector2(ROAD_START + i / 2f, 0f));
        var ground = new ChainCollider { Points = [.. road], Material = new(Friction: 1f) }
            .Named("Test Road").Tagged("road_city").OnLayer(GameLayers.GROUND);

        var setter = new AutoSetKart
        {
            spawnPosition = new Vector2(SPAWN, KartTemplate.TYRE_RADIUS + 0.2f),
            kartBodies = KartParts.Bodies,
            kartEngines = KartParts.Engines,
            kartWheels = KartParts.Wheels,
        };
        var finish = new TimeKart { autoSetKart = setter, timeScale = timeScale };
        var gate = new BoxCollider { Size = new Vector2(1f, 20f), IsTrigger = true };
        new SceneObject("Parts Harness").With(ground, finish.Named("Timed Finish").At(FINISH, 5f).With(gate), setter.Named("Kart Setter"));
        return finish;
    }
}
