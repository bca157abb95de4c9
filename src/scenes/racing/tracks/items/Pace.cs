namespace ScrumbleDorrin.Scenes;

/// <summary>Stretches where the computer drivers lift their foot, so that a track's computer karts can be made gentler than the game's drivers are everywhere.</summary>
internal static class Pace
{
    /// <summary>The throttle that a stretch gives the computer drivers unless the line says <c>throttle=</c>.</summary>
    private const float EASED = 0.5f;

    /// <summary>
    /// <c>ease 290..306 throttle=0.5</c>: every computer driver holds that throttle from the moment its kart comes into the
    /// stretch until it leaves it. Human karts are never touched, whoever drives them.
    /// </summary>
    public static void Ease(TrackSite site, TrackItem item)
    {
        var throttle = item.Number("throttle", EASED);
        if (throttle is < 0f or > 1f)
            throw item.Error($"a throttle lies between 0 and 1, not {throttle}");

        var volume = new AiSpeedVolume { volumeType = AiSpeedVolume.VolumeType.OverrideInVolume, movementOverride = throttle };
        var relay = new OnTriggerFunction { triggerType = OnTriggerFunction.TriggerType.AI };
        relay.OnAiEnter += volume.OnAIEnter;
        relay.OnAiExit += volume.OnAILeave;
        site.Add(new SceneObject("Ease", site.Zone(item.X, item.End), relay, volume));
    }
}
