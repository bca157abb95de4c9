namespace ScrumbleDorrin;

/// <summary>A straight bar from the start to the finish of the last lap, with a mark at every lap and a pin per racer.</summary>
public sealed class Player_RaceBar : Component
{
    /// <summary>A shared screen squeezes the bar onto the line between its views.</summary>
    private const float SHARED_SCREEN_HEIGHT = 0.7f;

    public required RectTransform sliderBase;
    public required Transform raceCounterHolder;
    public required Transform lapMarkerHolder;
    public required Template<RaceCounter> raceCounterTemplate;
    public required Template<RectTransform> lapMarkerTemplate;

    /// <summary>Filled as far as the furthest human has come; none to leave the bar plain.</summary>
    public RectTransform? progressFill;

    /// <summary>Shown behind the bar on a shared screen, so that it reads as lying over the seams rather than in a view.</summary>
    public SceneObject? sharedBacking;

    public List<RaceCounter> playerCounter = [];
    public List<RectTransform> lapMarkers = [];
    public float totalDistance;
    public float barWidth;
    public List<float> markerDistancePercentages = [];

    private readonly List<PlayerController> players = [];
    private readonly List<int> mainCounters = [];
    private PinSpread? spread;

    /// <summary>Where the bar stood before a shared screen moved it onto the seams; none on a screen of one view.</summary>
    private RaceCounters.Place? lone;

    public void SetUpRaceBar(List<PlayerController> racers, float total)
    {
        players.Clear();
        players.AddRange(racers);
        totalDistance = total;
        if (InitialiseRaceBar.HumansAmong(racers) > 1)
        {
            var rect = Require<RectTransform>();
            lone = RaceCounters.Place.Of(rect);
            rect.SetHeight(rect.Size.Y * SHARED_SCREEN_HEIGHT);
            CenterPivot();
            sharedBacking?.SetActive(true);
        }

        barWidth = sliderBase.Size.X;
    }

    public void SetLapMarkerDistances(List<float> markerDistances)
    {
        markerDistancePercentages = [.. markerDistances.Select(distance => Maths.InverseLerp(0f, totalDistance, distance))];
        if (IsActive)
            StartRoutine(CreateLapMarkers());
    }

    public void SetUpPlayerCounter(int i, Sprite? characterImage, Colour playerColor) =>
        playerCounter.Add(RaceCounters.Make(raceCounterTemplate, raceCounterHolder, i, characterImage, playerColor));

    public void SetMainCharacterCounter(int i)
    {
        RaceCounters.MakeMain(playerCounter, i);
        mainCounters.Add(i);
    }

    public void UpdateDistance()
    {
        var count = Math.Min(players.Count, playerCounter.Count);
        if (spread?.Count != count)
            spread = new PinSpread(count);

        var furthest = 0f;
        for (var i = 0; i < count; i++)
        {
            var progress = Maths.InverseLerp(0f, totalDistance, players[i].xDistanceTraveled) * barWidth;
            playerCounter[i].SetProgress(progress);
            (spread.at[i], spread.widths[i], spread.own[i]) = (progress, playerCounter[i].Width, playerCounter[i].IsMain);
            if (mainCounters.Contains(i))
                furthest = MathF.Max(furthest, progress);
        }

        // A pin may stand over the bar's rounded ends by half its width, so that a bunch at the start is not drawn ahead.
        var overhang = count == 0 ? 0f : spread.widths.Max() / 2f;
        var drawn = spread.Spread(-overhang, barWidth + overhang);
        for (var i = 0; i < count; i++)
            playerCounter[i].DrawAt(new Vector2(drawn[i], 0f));

        progressFill?.SetRight(barWidth - furthest);
    }

    public void HideRaceBar(bool instant, float delay)
    {
        RaceCounters.Hide(this, instant, delay);
        if (!instant && lone is { } place)
            RaceCounters.LeaveSeams(this, place, sharedBacking, delay);
    }

    public void CenterPivot() => RaceCounters.CenterPivot(Require<RectTransform>());

    public IEnumerator<Wait> CreateLapMarkers()
    {
        yield return Wait.EndOfFrame;
        barWidth = sliderBase.Size.X;
        foreach (var fraction in markerDistancePercentages)
        {
            var marker = lapMarkerTemplate.Spawn(lapMarkerHolder);
            marker.AnchoredPosition = new Vector2(fraction * barWidth, 0f);
            lapMarkers.Add(marker);
        }
    }
}
