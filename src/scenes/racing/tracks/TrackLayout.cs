namespace ScrumbleDorrin.Scenes;

/// <summary>
/// Where the fixed parts of a track lie, counted from the start line. The designed ground has a level lap piece at either end;
/// the two are built alike, so that a kart can be carried from one to the other unseen.
/// </summary>
public sealed class TrackLayout(Profile ground)
{
    /// <summary>Every location's soil repeats within this.</summary>
    public static readonly Vector2 TILE = new(4f, 2f);

    /// <summary>Where the start line is in the world, which has no negative x.</summary>
    public static readonly Vector2 ORIGIN = new(100f, 20f);

    public const float STOP = -72f;

    /// <summary>The widest view, that of two players, reaches this far behind and ahead of a kart.</summary>
    private const float VIEW_BEHIND = 24f, VIEW_AHEAD = 32f;
    private const float LAP_PIECE = VIEW_BEHIND + VIEW_AHEAD;
    private const float LEAD_IN = 8f;
    private const float FINISH_STRAIGHT = 12f;
    private const float RUN_OUT = 10f;

    public (float From, float To) Backstage => (-ORIGIN.X, FirstLapPiece.From);
    public (float From, float To) FirstLapPiece => (-LEAD_IN - LAP_PIECE, -LEAD_IN);
    public (float From, float To) Main => (-LEAD_IN, MathF.Ceiling((Finish + RUN_OUT) / TILE.X) * TILE.X);
    public (float From, float To) LastLapPiece => (Main.To, Main.To + LAP_PIECE);

    public float Receiver => FirstLapPiece.From + VIEW_BEHIND;
    public float LapLock => ground.Points[^1].X / 2f;
    public float Finish => ground.Points[^1].X + FINISH_STRAIGHT;
    public float Sender => LastLapPiece.From + VIEW_BEHIND;
}
