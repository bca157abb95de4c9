using UserLevelTheme = ScrumbleDorrin.LevelEditor.UserLevelTheme;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The track that a user level is raced on: a designed track's start, finish, lap areas and look, around a level spline
/// that the loader shapes as the editor does, its heights evenly spaced between two level runs.
/// </summary>
public static class UserTrack
{
    /// <summary>Level ground before the first height point and after the last, as the editor's joins give.</summary>
    private const float JOIN = UserLevel.POINT_SPACING;

    private const int LAPS = 3;

    /// <summary>A road bulges beyond its ground by the outermost handles; next to none gives it square ends.</summary>
    private const float END_HANDLE = 0.01f;

    private static readonly IReadOnlyDictionary<UserLevelTheme, Location> locations = new Dictionary<UserLevelTheme, Location>
    {
        [UserLevelTheme.Town] = Location.Town,
        [UserLevelTheme.School] = Location.School,
        [UserLevelTheme.Park] = Location.Park,
        [UserLevelTheme.Zavevezuvu] = Location.Zavevezuvu,
    };

    /// <summary>Where a height point lies beyond the start line.</summary>
    public static float X(int heightPoint) => JOIN + heightPoint * UserLevel.POINT_SPACING;

    /// <summary>
    /// The layout of the track: where its start, finish and lap areas stand, and how high the cameras look. Its ground passes
    /// through every height point, as the shaped level spline does; the boxes and tokens are the loader's to place.
    /// </summary>
    public static TrackFile From(UserLevel level, int seed)
    {
        var location = locations[level.Theme];

        // The race counts heights from the start line, and the code's first height stands there.
        var start = level.Heights[0];
        Vector2[] ground =
        [
            Vector2.Zero,
            .. level.Heights.Select((height, point) => new Vector2(X(point), height - start)),
            new(X(level.Heights.Count - 1) + JOIN, level.Heights[^1] - start),
        ];
        return new TrackFile
        {
            Location = location,
            Sky = location.Skies.Values.First(),
            Backdrop = location.Backdrops.Values.First(),
            Scenery = location.Sceneries.Keys.First(),
            Laps = LAPS,
            Seed = seed,
            Ground = new Profile(ground),
            Items = [],
        };
    }

    /// <summary>
    /// The site's raced ground as the editor's level spline, flat, for the loader to raise: its x falls as the index rises,
    /// from the end of the finish join at 0, through the height points, to the start of the start join.
    /// </summary>
    public static SplinePoint[] LevelShape(TrackSite site, int heightPoints)
    {
        var (from, to) = site.Layout.Main;
        float[] xs = [to, X(heightPoints - 1) + JOIN, .. Enumerable.Range(0, heightPoints).Reverse().Select(X), 0f, from];
        var handle = new Vector2(LevelEditor.TANGENT_LENGTH, 0f);
        return [.. xs.Select((x, i) =>
        {
            var (towardFinish, towardStart) = (i == 0 ? END_HANDLE * Vector2.UnitX : handle, i == xs.Length - 1 ? -END_HANDLE * Vector2.UnitX : -handle);

            // The start join's two points lie closer together than a handle is long.
            if (i == xs.Length - 1)
                towardFinish = new Vector2((xs[i - 1] - x) / 3f, 0f);
            if (i == xs.Length - 2)
                towardStart = new Vector2((xs[i + 1] - x) / 3f, 0f);
            return new SplinePoint(new Vector2(x - from, 0f), towardFinish, towardStart);
        })];
    }

    /// <summary>Links the loader to the site and the race, and gives it the look of the code's theme.</summary>
    public static void Fit(UserLevelLoader loader, TrackSite site, LevelGameManager race)
    {
        SplinePoint.Shape(site.Main, LevelShape(site, UserLevel.HEIGHT_POINT_COUNT));
        loader.gameManager = race;
        loader.roadGenerator = site.Road;
        loader.levelCollectables = site.Collectables;
        (loader.startBezier, loader.levelBezier, loader.endBezier) = (site.FirstLapPiece, site.Main, site.LastLapPiece);
        loader.startDecorations = [.. site.StartDressing.Select(decoration => decoration.Transform)];
        loader.endDecorations = [site.Finish.Root.Transform];
        loader.spawnPosition = race.spawnTransform;
        loader.finishLine = race.finishLine.Transform;
        loader.lapTransitionSender = race.lapTransitionSender.Transform;
        loader.lapTransitionReciever = race.lapTransitionReceiver.Transform;
        loader.multiplayerPrankAmmoTemplate = new(() => PickupTemplates.Box(Pranks.MULTIPLAYER));
        loader.transformationTokenTemplate = new(() => PickupTemplates.Token(TransformationToken.TokenSize.Small));

        // Where a kart's body passes, as on a designed track; and the start and finish stand as the race placed them.
        loader.prankOffset = site.Road.DrivingHeight + Pickups.HOVER;
        loader.startHeight = site.GroundAt(0f).Y;
        loader.spawnOffset = race.spawnTransform.Position.Y - loader.startHeight;
        loader.finishOffset = race.finishLine.Transform.Position.Y - site.GroundAt(site.Layout.Finish).Y;

        var track = site.Track;
        var preset = track.Backdrop.Under(track.Sky);
        var (ground, road) = (track.Location.GroundMaterial, track.Location.RoadMaterial);
        switch (loader.Level!.Theme)
        {
            case UserLevelTheme.Town:
                (loader.townParallaxBackground, loader.townGroundMaterial, loader.townRoadMaterial) = (preset, ground, road);
                loader.townDecorations = Look(Location.Town.Decorations(track.Scenery), site);
                loader.townTransitionDecoratorSplines = Transitions(loader.townDecorations, site, loader);
                break;
            case UserLevelTheme.School:
                (loader.schoolParallaxBackground, loader.schoolGroundMaterial, loader.schoolRoadMaterial) = (preset, ground, road);
                loader.schoolDecorations = Look(Location.School.Decorations(track.Scenery), site);
                loader.schoolTransitionDecoratorSplines = Transitions(loader.schoolDecorations, site, loader);
                break;
            case UserLevelTheme.Park:
                (loader.parkParallaxBackground, loader.parkGroundMaterial, loader.parkRoadMaterial) = (preset, ground, road);
                loader.parkDecorations = Look(Location.Park.Decorations(track.Scenery), site);
                loader.parkTransitionDecoratorSplines = Transitions(loader.parkDecorations, site, loader);
                break;
            case UserLevelTheme.Zavevezuvu:
                (loader.zavevezuvuParallaxBackground, loader.zavevezuvuGroundMaterial, loader.zavevezuvuRoadMaterial) = (preset, ground, road);
                loader.zavevezuvuDecorations = Look(Location.Zavevezuvu.Decorations(track.Scenery), site);
                loader.zavevezuvuTransitionDecoratorSplines = Transitions(loader.zavevezuvuDecorations, site, loader);
                break;
        }

        loader.RoadBuilt += site.Light;
    }

    private static T Look<T>(T decorations, TrackSite site)
        where T : LocationDecorations
    {
        (decorations.roadGenerator, decorations.selectedSpline, decorations.seed) = (site.Road, site.Main, site.SeedOf(site.Main));
        return decorations;
    }

    /// <summary>
    /// The theme's scenery along the level ground before and after the raced one, laid now and kept switched off until the
    /// loader dresses the track; each piece's props are tidied with its own end.
    /// </summary>
    private static SceneObject[] Transitions(LocationDecorations look, TrackSite site, UserLevelLoader loader)
    {
        var pieces = new[] { site.Backstage, site.FirstLapPiece, site.LastLapPiece }
            .Select(piece => (Piece: piece, Splines: look.DecorLayers.Select(layer => layer.Lay(site.Road, piece, site.SeedOf(piece))).ToList()))
            .ToList();
        loader.Dressed += (level, _) =>
        {
            site.Tidy(site.Main, level);
            foreach (var (piece, splines) in pieces)
                site.Tidy(piece, splines);
        };

        SceneObject[] transitions = [.. pieces.SelectMany(piece => piece.Splines).Select(spline => spline.SceneObject)];
        foreach (var transition in transitions)
            transition.IsActiveSelf = false;
        return transitions;
    }
}
