namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The race tutorial: its own gentle track, the race's parts without the race, one racer, a kart ahead to aim at, and a
/// stop along the way for each move.
/// </summary>
public static class TutorialScene
{
    private const string MUSIC = "music_tutorial";

    /// <summary>
    /// The kart to aim at waits this far beyond the start, in the second lane. It sets off when the box lesson begins,
    /// and while the racer is driven through the box and on, it gathers nearly the racer's speed; so when the throw is
    /// asked for it is in sight a little ahead, and a snot bag lobbed then comes down on it before it leaves the view.
    /// A slower kart would have to wait out of sight for the bag to reach it. A racer who comes to the box slower would
    /// find it further ahead, so it eases off on the way for them.
    /// </summary>
    private const float TARGET_X = 236f;

    /// <summary>Where a kart's body passes.</summary>
    private const float HOVER = 1.3f;

    /// <summary>Each a little beyond its lesson's stop, so that it is in sight when the lesson asks for it.</summary>
    private const float BOX_X = 175f;
    private const float TOKEN_X = 466f;

    public static void Build(Scene scene)
    {
        var track = RaceScene.TrackOf(scene);
        RaceChances.Deal(scene.Name);
        var site = scene.Add(new TrackSite(track));

        // The race lends its gates, backgrounds and race bar, but must neither set itself up nor be the scene's manager.
        var race = RaceRig.Build(site.Course, withScreens: false);
        race.registersAsInstance = false;
        site.Road.gameManager = race;

        var player = RacerTemplate.Racer().Named("Player 1").At(race.spawnTransform.Position);
        var target = DummyKart.Build().At(site.RoadAt(TARGET_X, KartTemplate.TYRE_RADIUS));
        target.waitFor = player.carController;
        target.throwAt = site.GroundAt(TutorialStops.THROW_X).X;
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
