namespace ScrumbleDorrin.Scenes;

/// <summary>Walls in front of the road that hide what is on it until a kart gets there.</summary>
internal static class Covers
{
    /// <summary>A cover takes a second to fade, so it hears of a kart this far ahead.</summary>
    private const float WARNING = 14f;
    private const float GATE_WIDTH = 1f;

    /// <summary>Fades while a kart is near it.</summary>
    public static void Cover(TrackSite site, TrackItem item) => ForEachRacer(site, item, (wall, ends) =>
        wall.With(site.Zone(item.X - WARNING, item.End), new SecretCover { additionalRenderers = ends }));

    /// <summary>Opens right up from the gate before it to the gate after it.</summary>
    public static void Tunnel(TrackSite site, TrackItem item) => ForEachRacer(site, item, (wall, ends) =>
    {
        var fade = new FadeToValue { additionalRenderers = ends, minAlpha = 0.1f, speedOfAlphaChange = 2f };
        wall.With(fade, Gate(site, item.X - WARNING, fade), Gate(site, item.End, fade));
    });

    // Each racer sees and sets off a copy of their own, or the leader would lift the secret for everyone.
    private static void ForEachRacer(TrackSite site, TrackItem item, Action<MeshRenderer, MeshRenderer[]> wire)
    {
        for (var slot = 0; slot < PlayerData.MAX_PLAYER_COUNT; slot++)
        {
            var parts = site.Band($"{site.Track.Location.Name}/cover", item.X, item.End, SceneryOrder.Covers);
            var (wall, ends) = (parts[0], parts[1..]);
            wire(wall.With(ends), ends);
            site.AddScenery(wall.Tagged(Tags.SECRET_COVER).OnLayer(Layers.NameOf(GameLayers.Hidden(slot))));
        }
    }

    private static SceneObject Gate(TrackSite site, float x, FadeToValue fade)
    {
        var relay = new OnTriggerFunction { triggerType = OnTriggerFunction.TriggerType.PLAYER };
        relay.OnPlayerEnter += car => fade.enterCollision(car.GetRigidbody().Velocity);
        relay.OnPlayerExit += car => fade.exitCollision(car.GetRigidbody().Velocity);
        return new SceneObject("Gate", site.Zone(x, x + GATE_WIDTH), relay);
    }
}
