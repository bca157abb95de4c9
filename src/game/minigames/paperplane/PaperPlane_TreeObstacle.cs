namespace ScrumbleDorrin;

/// <summary>
/// A tall tree whose crown reaches down from the top of the view. Its trunk stands in front of the plane, so it turns
/// see-through while it passes the plane and solid again behind it.
/// </summary>
public sealed class PaperPlane_TreeObstacle : PaperPlane_Obstacle
{
    public const float DEFAULT_ALPHA_VALUE = 0.6f;
    public const float NEAR_ALPHA_VALUE = 0.4f;
    public const float PAST_ALPHA_VALUE = 1f;
    public const float NEAR_X_POSITION = 0f;
    public const float PAST_X_POSITION = -7.5f;

    private const float FADE_SECONDS = 0.2f;

    public SpriteRenderer trunkSprite = null!;

    public TrunkSpriteState currentTrunkState { get; private set; }

    public enum TrunkSpriteState
    {
        Spawned = 0,
        Near = 1,
        Past = 2,
    }

    public override void Spawn()
    {
        base.Spawn();
        currentTrunkState = TrunkSpriteState.Spawned;
        trunkSprite.KillTweens();
        trunkSprite.Colour = trunkSprite.Colour.WithAlpha(DEFAULT_ALPHA_VALUE);
    }

    public override void UpdateMovement(float speedMultiplier)
    {
        base.UpdateMovement(speedMultiplier);
        float x = trunkSprite.Transform.Position.X;
        if (currentTrunkState == TrunkSpriteState.Spawned && x < NEAR_X_POSITION)
            FadeTrunk(NEAR_ALPHA_VALUE, TrunkSpriteState.Near);
        else if (currentTrunkState == TrunkSpriteState.Near && x < PAST_X_POSITION)
            FadeTrunk(PAST_ALPHA_VALUE, TrunkSpriteState.Past);
    }

    private void FadeTrunk(float alpha, TrunkSpriteState state)
    {
        trunkSprite.KillTweens();
        trunkSprite.FadeTo(alpha, FADE_SECONDS);
        currentTrunkState = state;
    }
}
