/*
 * Checks how boxes and tokens on the track are copied for each racer, picked up, used and brought
 * back. Lay starts a race, spawns the pick-ups, registers them with the collectables object and
 * has the racers' copies generated. DriveThrough then moves the human kart over them, and the
 * tests read the pickup events, the gauge and the state of the copies. The applet has to be set
 * before Lay, since it decides which kind of box the copies become.
 */
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

public sealed class PickupTests : RaceTest
{
    private const float AT = 150f;

    private InitialiseCollectables Collectables { get; set; } = null!;

    [Theory]
    [InlineData(GameData.AppletType.SinglePlayer, Pranks.BANANA_SKIN)]
    [InlineData(GameData.AppletType.Multiplayer, Pranks.MULTIPLAYER)]
    public void EveryRacerHasACopyOfEachBoxInItsOwnPlaceAndOnItsOwnLayer(GameData.AppletType play, Pranks expected)
    {
        GameData.Instance.SetApplet(play);
        Lay(Box(Pranks.BANANA_SKIN, AT));

        var copies = Collectables.levelAmmoCollectables!;
        Assert.Equal([0, 1, 2, 3], copies.Select(box => box.playerIndex));
        Assert.All(copies, box => Assert.Equal(expected, box.prankAmmoType));
        // Copies stand half a unit apart in player order, so a box laid at 150 gives 150, 150.5,
        // 151 and 151.5.
        Assert.Equal([AT, AT + 0.5f, AT + 1f, AT + 1.5f], copies.Select(box => MathF.Round(box.Transform.Position.X, 2)));
        Assert.Equal(copies.Select((_, i) => GameLayers.Collision(i)), copies.Select(box => box.SceneObject.Layer));
    }

    [Fact]
    public void AHumanKeepsThePrankItHoldsUsesUpTheBoxAnywayAndFindsItAgainNextLap()
    {
        GameData.Instance.SetApplet(GameData.AppletType.SinglePlayer);
        Lay(Box(Pranks.BANANA_SKIN, AT), Box(Pranks.GREASY_SPILL, AT + 10f));
        List<Pranks> taken = [];
        Car.OnPrankAmmoCollected += (prank, _) => taken.Add(prank);

        // The run from 140 to 170 crosses both boxes. The second is not taken, as a prank is
        // already held, yet its collider must be off afterwards.
        DriveThrough(AT - 10f, AT + 20f);
        Assert.Equal([Pranks.BANANA_SKIN], taken);
        Assert.Equal(Pranks.BANANA_SKIN, Car.prankHandler.currentPrank);
        var mine = Collectables.levelAmmoCollectables!.Where(box => box.playerIndex == 0).ToList();
        Assert.All(mine, box => Assert.False(box.boxCollider.IsEnabled));
        Assert.All(Collectables.levelAmmoCollectables!.Where(box => box.playerIndex != 0), box => Assert.True(box.boxCollider.IsEnabled));

        // Empties the hand first; otherwise the box met on the next pass would be refused again.
        Car.UsePrank();
        Collectables.RespawnPlayerCollectables(0);
        // Starts at 155, past the first box, so that only the second one is met.
        DriveThrough(AT + 5f, AT + 20f);
        Assert.Equal([Pranks.BANANA_SKIN, Pranks.GREASY_SPILL], taken);
    }

    [Fact]
    public void ARandomBoxShowsItsPrankAtOnceButLetsItBeFiredOnlyAfterTheRoulette()
    {
        GameData.Instance.SetApplet(GameData.AppletType.Multiplayer);
        Lay(Box(Pranks.BANANA_SKIN, AT));
        var shown = Pranks.NONE;
        // A pickup that is not flagged random resets this to NONE, so the check below also proves
        // the flag.
        Car.OnPrankAmmoCollected += (prank, random) => shown = random ? prank : Pranks.NONE;

        DriveThrough(AT - 10f, AT + 1f);
        Assert.NotEqual(Pranks.NONE, shown);
        Assert.False(Car.CanUsePrank());
        // Stops 0.2 seconds short of the delay, and the run after it ends about 0.2 past it, which
        // brackets the moment the prank becomes usable.
        Run(PrankAmmo.RANDOM_ITEM_ADD_DELAY - 0.2f);
        Assert.False(Car.CanUsePrank());
        Run(0.4f);
        Assert.Equal(shown, Car.prankHandler.currentPrank);
    }

    [Fact]
    public void TokensCaughtInQuickSuccessionEachFillTheGaugeAndEachGiveAPush()
    {
        Lay(Token(AT), Token(AT + 2.5f), Token(AT + 5f), Token(AT + 10f, TransformationToken.TokenSize.Large));
        List<float> boosts = [];
        Car.particleHandler.OnBoostParticleActivated += boosts.Add;

        var before = Human.playerUI.moodGauge.value;
        DriveThrough(AT - 10f, AT + 12f);
        Run(2f);

        // The gauge also fills slowly by itself, by less than one small token's share in this time.
        Assert.InRange(Human.playerUI.moodGauge.value - before, 3 * 5f + 20f, 3 * 5f + 20f + 5f);
        Assert.Equal([0.3f, 0.3f, 0.3f, 0.6f], boosts);
        Assert.All(Collectables.levelTokenCollectables!.Where(token => token.playerIndex == 0), token => Assert.False(token.IsActive));
        Collectables.RespawnPlayerCollectables(0);
        Assert.All(Collectables.levelTokenCollectables!.Where(token => token.playerIndex == 0), token => Assert.True(token.IsActive));
    }

    /// <summary>
    /// Returns a factory rather than a node, because Lay must start the race before the pick-up is
    /// built and spawned.
    /// </summary>
    private static Func<SceneNode> Box(Pranks prank, float x) => () => PickupTemplates.Box(prank).At(x, RaceRig.LANE_SPACING + 1.3f);

    private static Func<SceneNode> Token(float x, TransformationToken.TokenSize size = TransformationToken.TokenSize.Small) =>
        () => PickupTemplates.Token(size).At(x, RaceRig.LANE_SPACING + 1.3f);

    /// <summary>Starts a race with these pick-ups placed, as a track would place them.</summary>
    private void Lay(params Func<SceneNode>[] placed)
    {
        Go();
        Collectables = new InitialiseCollectables { multiplayerPrankTemplate = new(PickupTemplates.RandomBox) }.Spawn();
        foreach (var part in placed)
        {
            // A box comes back from Spawn as the PrankAmmo itself. A token does not, so it is
            // found as the one token on the stage that is not yet registered. Single throws if
            // there are none or several, so each token must be added before the next is spawned.
            if (part().Spawn() is PrankAmmo box)
                Collectables.AddPrankAmmo(box);
            else if (Stage.FindAll<TransformationToken>().Except(Collectables.baseTokens).Single() is { } token)
                Collectables.AddTransformationToken(token);
        }

        // Has to come last, once each laid pick-up is registered, because the racers' copies are
        // made from those.
        Collectables.GeneratePlayerCollectable(RaceRig.LANE_SPACING);
    }

    /// <summary>Drives the human kart at a steady pace from one place to another.</summary>
    private void DriveThrough(float from, float to)
    {
        // Sets off already moving at 15, so a 30-unit stretch takes about two of the five seconds
        // allowed.
        Place(Car, from, velocity: new Vector2(15f, 0f));
        Devices.Hold(Key.Up);
        RunUntil(() => Chassis.Position.X > to, withinSeconds: 5f);
        Devices.Release(Key.Up);
    }
}
