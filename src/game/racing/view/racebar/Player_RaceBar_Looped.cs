namespace ScrumbleDorrin;

/// <summary>A closed loop round which every racer's pin goes once a lap, from the finish line at the loop's start.</summary>
public sealed class Player_RaceBar_Looped : Component
{
    /// <summary>In the bar's own units, starting at the finish line.</summary>
    public required SplinePath barSpline;

    public required Transform raceCounterHolder;
    public required Template<RaceCounter> raceCounterTemplate;
    public List<RaceCounter> playerCounter = [];
    public float xMapStart;
    public float xMapEnd;
    public float tFinish;

    /// <summary>Shown behind the loop on a shared screen, so that it reads as lying over the seams rather than in a view.</summary>
    public SceneObject? sharedBacking;

    private readonly List<PlayerController> players = [];
    private PinSpread? spread;

    /// <summary>Where the loop stood before a shared screen moved it onto the seams; none on a screen of one view.</summary>
    private RaceCounters.Place? lone;

    public void SetUpRaceBar(List<PlayerController> racers, float mapStart, float mapEnd, float xFinishPosition)
    {
        players.Clear();
        players.AddRange(racers);
        (xMapStart, xMapEnd) = (mapStart, mapEnd);
        tFinish = Maths.InverseLerp(xMapStart, xMapEnd, xFinishPosition);
        if (InitialiseRaceBar.HumansAmong(racers) > 1)
        {
            lone = RaceCounters.Place.Of(Require<RectTransform>());
            CenterPivot();
            sharedBacking?.SetActive(true);
        }
    }

    public void SetUpPlayerCounter(int i, Sprite? characterImage, Colour playerColor) =>
        playerCounter.Add(RaceCounters.Make(raceCounterTemplate, raceCounterHolder, i, characterImage, playerColor));

    public void SetMainCharacterCounter(int i) => RaceCounters.MakeMain(playerCounter, i);

    /// <summary>How far round the loop a kart at this x is; a kart on the finish line has just come all the way.</summary>
    public float LoopFraction(float x)
    {
        var t = Maths.InverseLerp(xMapStart, xMapEnd, x);
        return t <= tFinish ? t + 1f - tFinish : t - tFinish;
    }

    public void UpdateDistance()
    {
        var count = Math.Min(players.Count, playerCounter.Count);
        if (spread?.Count != count)
            spread = new PinSpread(count);

        // Spread round the loop as a share of its length, from the finish line to the finish line.
        for (var i = 0; i < count; i++)
        {
            var pin = playerCounter[i];
            (spread.at[i], spread.widths[i], spread.own[i]) =
                (LoopFraction(players[i].xDistanceInLap), pin.Width / barSpline.Length, pin.IsMain);
        }

        var drawn = spread.Spread(0f, 1f);
        for (var i = 0; i < count; i++)
            playerCounter[i].DrawAt(barSpline.PointAt(drawn[i]));
    }

    public void HideRaceBar(bool instant, float delay)
    {
        RaceCounters.Hide(this, instant, delay);
        if (!instant && lone is { } place)
            RaceCounters.LeaveSeams(this, place, sharedBacking, delay);
    }

    public void CenterPivot() => RaceCounters.CenterPivot(Require<RectTransform>());
}
