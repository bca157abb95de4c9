namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The race tutorial: its own gentle track, the race's parts without the race, one racer, a kart ahead to aim at, and a
/// stop along the way for each move.
/// </summary>
public static class TutorialScene
{
    private const string MUSIC = "music_tutorial";

    /// <summary>
    /// The kart to aim at waits this far beyond the start, in the second lane. A snot bag lobbed at the lesson's stop
    /// comes down about here, so the kart a little ahead comes into sight as the bag lands on it; any nearer and the
    /// bag sails over its roof.
    /// </summary>
    private const float TARGET_X = 228f;

    /// <summary>Where a kart's body passes.</summary>
    private const float HOVER = 1.3f;

    private const float BOX_X = 184f;
    private const float TOKEN_X = 352f;

    public static void Build(Scene scene)
    {
        var track = RaceScene.TrackOf(scene);
        var site = scene.Add(new TrackSite(track));

        // The race lends its gates, backgrounds and race bar, but must neither set itself up nor be the scene's manager.
        var race = RaceRig.Build(site.Course, withScreens: false);
        race.registersAsInstance = false;
        site.Road.gameManager = race;

        var player = RacerTemplate.Racer().Named("Player 1").At(race.spawnTransform.Position);
        var target = DummyKart.Build().At(site.RoadAt(TARGET_X, KartTemplate.TYRE_RADIUS));
        var token = Token(site);
        var tutorial = new Tutorial_GameManager
        {
            initialiseOnStart = false,
            levelGameManager = race,
            player = player,
            bodyData = KartParts.Bodies[(int)KartBodyData.BodyType.Blue],
            engineData = KartParts.Engines[(int)KartEngineData.EngineType.Electric],
            wheelData = KartParts.Wheels[(int)KartWheelData.WheelType.Offroad],
            token = token,
            playerTouchControls = race.touchControls,
            aiTarget = target,
            music = MUSIC,
        };
        var screens = TutorialScreens.Build(tutorial);
        race.finishLine.Require<OnTriggerFunction>().OnPlayerEnter += tutorial.OnFinishLineEnter;

        scene.Add(race);
        scene.Add(tutorial.Named("Tutorial").With(player, target, screens));
        var box = site.Add(Box(site));
        site.Add(token);
        TutorialStops.Place(site, tutorial, screens);
        site.Built += () =>
        {
            site.Road.GenerateFlightPath();
            box.SetSpriteOffset(Vector2.Zero);
            token.SetSpriteOffset(Vector2.Zero);
            tutorial.InitialiseTutorial();
            track.Location.StartAmbience();
        };
    }

    /// <summary>The one box, in the racer's own lane, with a prank that flies ahead.</summary>
    private static PrankAmmo Box(TrackSite site)
    {
        var box = PickupTemplates.Box(Pranks.SNOTBAGS).At(site.RoadAt(BOX_X, HOVER));
        box.SetPlayerIndex(0);
        box.SetCollisionLayer(GameLayers.Collision(0));
        box.SetSortingLayer(GameLayers.Lane(0));
        return box;
    }

    /// <summary>A token that fills the whole gauge, so that the last lesson can follow at once.</summary>
    private static TransformationToken Token(TrackSite site)
    {
        var token = PickupTemplates.Token(TransformationToken.TokenSize.Tutorial).At(site.RoadAt(TOKEN_X, HOVER));
        token.playerIndex = 0;
        token.SetCollisionLayer(GameLayers.Hidden(0));
        token.SetSortingLayer(GameLayers.Lane(0));
        return token;
    }
}
