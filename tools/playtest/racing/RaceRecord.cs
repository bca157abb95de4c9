namespace ScrumbleDorrin.Playtest;

/// <summary>Watches a race frame by frame and keeps its figures.</summary>
internal sealed class RaceRecord
{
    private const float SPOT_LENGTH = 20f;

    private readonly Racer[] racers;
    private float clock;

    public RaceRecord(LevelGameManager race)
    {
        racers = [.. race.players.Select(player => new Racer(player))];
        foreach (var player in race.players)
        {
            player.carController.particleHandler.OnStarParticleActivated += () => Flips++;
            player.carController.prankHandler.OnPrankFired += _ => PranksFired++;
        }

        foreach (var obstacle in Stage.FindAll<Obstacle>())
            obstacle.OnPrankKnockedOver += () => ObstaclesByPranks++;
    }

    public int Finished => racers.Count(racer => racer.Seconds is not null);

    public bool AllHome => Finished == racers.Length;

    /// <summary>
    /// All home, or a shared race that ended with three home: the race then takes the last humans' controls and places
    /// them where they stand, so that they never come home.
    /// </summary>
    public bool Over => AllHome || (IsDecided && racers.All(racer => racer.Seconds is not null || !racer.Player.isAI));

    /// <summary>Kept once seen: a pad that holds its throttle button also presses on from the result screen.</summary>
    private bool IsDecided { get; set; }

    /// <summary>By slot; null for a kart that is not home.</summary>
    public IEnumerable<double?> Seconds => racers.Select(racer => racer.Seconds);

    /// <summary>By slot, counted from 1: where the race placed each kart, home or not.</summary>
    public IEnumerable<int> Places => racers.Select(racer => racer.Player.racePosition + 1);

    public IEnumerable<int> Respawns => racers.Select(racer => racer.Respawns);

    /// <summary>The most times that one kart was put back from one stretch of the track, which shows a spot it cannot pass.</summary>
    public int RespawnsInOnePlace => racers.SelectMany(racer => racer.RespawnSpots.Values).DefaultIfEmpty(0).Max();

    /// <summary>The longest that any kart went without getting further than it had been.</summary>
    public float LongestStall { get; private set; }

    public int Flips { get; private set; }

    public int PranksFired { get; private set; }

    /// <summary>Obstacles that a prank switched off: knocked over, burst open or cleared away.</summary>
    public int ObstaclesByPranks { get; private set; }

    public int Transformations { get; private set; }

    public string Stragglers => string.Join(", ", racers
        .Where(racer => racer.Seconds is null)
        .Select(racer => $"{racer.Player.SceneObject.Name} on lap {racer.Player.currentLap} at {racer.Player.carController.GetTransform().Position}"));

    public void Watch()
    {
        clock += Time.Delta;
        IsDecided |= Level_ScreenManager.Current?.resultScreen.locked == true;
        foreach (var racer in racers.Where(racer => racer.Seconds is null))
        {
            var car = racer.Player.carController;
            // A human whose controls the race has taken stands still by design.
            if (racer.Player.xDistanceTraveled > racer.Furthest.Distance || (IsDecided && !racer.Player.isAI))
                racer.Furthest = (racer.Player.xDistanceTraveled, clock);
            LongestStall = MathF.Max(LongestStall, clock - racer.Furthest.Time);

            if (Began(ref racer.WasRespawned, car.respawned) == 1)
            {
                racer.Respawns++;
                var spot = (int)MathF.Floor(car.GetTransform().Position.X / SPOT_LENGTH);
                racer.RespawnSpots[spot] = racer.RespawnSpots.GetValueOrDefault(spot) + 1;
            }
            Transformations += Began(ref racer.WasTransformed, car.UsingTransformation());
            if (racer.Player.HasFinished)
                racer.Seconds = Math.Round(clock, 2);
        }
    }

    private static int Began(ref bool before, bool now)
    {
        var began = now && !before;
        before = now;
        return began ? 1 : 0;
    }

    private sealed class Racer(PlayerController player)
    {
        public readonly PlayerController Player = player;
        public (float Distance, float Time) Furthest;
        public double? Seconds;
        public int Respawns;
        public bool WasRespawned;
        public readonly Dictionary<int, int> RespawnSpots = [];
        public bool WasTransformed;
    }
}
