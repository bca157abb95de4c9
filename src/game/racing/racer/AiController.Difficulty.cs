namespace ScrumbleDorrin;

// How good the driver is: how soon it reacts, how far it looks and how well it times the start.
public sealed partial class AiController
{
    private float floorDecisionDelayMin;
    private float floorDecisionDelayMax;
    private float groundRaycastLength = 15f;
    private float timeStartedMin;
    private float timeStartedMax;

    public enum AiDifficulty
    {
        Easy,
        Medium,
        Hard,
        None,
    }

    public AiDifficulty aiBehaviour { get; private set; } = AiDifficulty.None;

    public void SetUpAI(int playerIndex)
    {
        aiBehaviour = playerIndex switch
        {
            0 => AiDifficulty.None,
            1 => AiDifficulty.Hard,
            2 => AiDifficulty.Medium,
            3 => PlayerData.Instance.GetAiCount() == 1 ? AiDifficulty.Medium : AiDifficulty.Easy,
            _ => aiBehaviour,
        };
        SetDifficultyVariables();
    }

    public void SetDifficultyVariables()
    {
        if (aiBehaviour == AiDifficulty.None)
            return;

        (floorDecisionDelayMin, floorDecisionDelayMax, groundRaycastLength, timeStartedMin, timeStartedMax) = aiBehaviour switch
        {
            AiDifficulty.Easy => (0.5f, 0.75f, 12.5f, 0.75f, 1f),
            AiDifficulty.Medium => (0.25f, 0.5f, 15f, 0.5f, 0.75f),
            _ => (0f, 0.25f, 17.5f, 0.25f, 0.5f),
        };
    }

    /// <summary>A track may make the driver react sooner, never later.</summary>
    public void OverrideFloorDesicionDelays(FloorDecisionDelayOverride delays)
    {
        if (delays.For(aiBehaviour) is not { } delay)
            return;

        floorDecisionDelayMin = MathF.Min(floorDecisionDelayMin, delay.min);
        floorDecisionDelayMax = MathF.Min(floorDecisionDelayMax, delay.max);
    }

    /// <summary>How long before the end of the countdown it would have pressed the throttle.</summary>
    public float GetTimeStarted() => rng.Range(timeStartedMin, timeStartedMax);

    /// <summary>The seconds for which the throttle may stay off after a landing.</summary>
    public readonly record struct FloorDecisionDelay(float min, float max);

    /// <summary>A track's limits on the delay after a landing.</summary>
    public sealed class FloorDecisionDelayOverride
    {
        public FloorDecisionDelay easyOverride = new(1f, 1.25f);
        public FloorDecisionDelay mediumOverride = new(0.75f, 1f);
        public FloorDecisionDelay hardOverride = new(0.5f, 0.75f);

        internal FloorDecisionDelay? For(AiDifficulty difficulty) => difficulty switch
        {
            AiDifficulty.Easy => easyOverride,
            AiDifficulty.Medium => mediumOverride,
            AiDifficulty.Hard => hardOverride,
            _ => null,
        };
    }
}
