namespace ScrumbleDorrin;

/// <summary>
/// Karts of the cast that drive past along the street behind the menus, one lane each way. A kart that leaves the
/// screen comes back round with the next driver and kart of the line-up.
/// </summary>
public sealed class TitleTraffic : Component
{
    private const float WHEEL_RADIUS = 0.45f;

    /// <summary>How far from the middle, in world units, a kart is out of sight.</summary>
    public float edge = 13f;

    public Lane[] lanes = [];

    /// <summary>What the karts wear, one outfit a turn, handed out in order.</summary>
    public string[][] outfits = [];

    private int nextOutfit;
    private bool parked;

    /// <summary>A kart, the speed it drives at (negative to the left) and the gap before it comes back.</summary>
    public sealed class Lane
    {
        public required Transform kart;
        public required Skeleton skeleton;
        public float speed = 4f;
        public float pause = 2f;

        public float waited;
    }

    /// <summary>
    /// Clears the street, or lets the karts come back. Behind a screen that shows a kart of its own, one driving past
    /// reads as a second kart on it. They come back from the side they enter by, never in the middle of the view.
    /// </summary>
    public void SetParked(bool park)
    {
        if (parked == park)
            return;

        parked = park;
        foreach (var lane in lanes)
        {
            lane.kart.SceneObject.SetActive(!park);
            if (park)
                continue;

            lane.kart.LocalPosition = lane.kart.LocalPosition with { X = -MathF.Sign(lane.speed) * edge };
            lane.waited = lane.pause;
            Dress(lane);
        }
    }

    protected override void Started()
    {
        foreach (var lane in lanes)
            Dress(lane);
    }

    protected override void FrameStep()
    {
        if (parked)
            return;

        foreach (var lane in lanes)
            Drive(lane, Time.Delta);
    }

    private void Drive(Lane lane, float seconds)
    {
        if (lane.waited > 0f)
        {
            lane.waited -= seconds;
            return;
        }

        var place = lane.kart.LocalPosition;
        place.X += lane.speed * seconds;
        if (MathF.Abs(place.X) > edge && MathF.Sign(place.X) == MathF.Sign(lane.speed))
        {
            place.X = -MathF.Sign(lane.speed) * edge;
            lane.waited = lane.pause;
            Dress(lane);
        }

        lane.kart.LocalPosition = place;

        // A kart facing left is mirrored, so its wheels turn the same way in its own drawing.
        float turn = -MathF.Abs(lane.speed) * seconds / WHEEL_RADIUS * Maths.RADIANS_TO_DEGREES;
        foreach (var wheel in new[] { "wheel_back", "wheel_front" })
        {
            if (lane.skeleton.FindBone(wheel) is { } bone)
                bone.LocalRotation += turn;
        }
    }

    private void Dress(Lane lane)
    {
        if (outfits.Length == 0)
            return;

        lane.skeleton.Wear(outfits[nextOutfit++ % outfits.Length]);
    }
}
