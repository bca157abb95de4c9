/*
 * Tests the goo-throwing minigame from the spin through the aim and flight to the landing. The
 * projectile's state goes from Spinning to ReadyToFire, InAir and Landed; tests either get there
 * with keys, using PressSpin to build up speed, or place the projectile and set Landed by hand to
 * check only the result. StartPlaying puts each test into play except the sound test, which first
 * listens to the title card.
 */
using static ScrumbleDorrin.GrossGoo_GameManager;
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;

namespace ScrumbleDorrin.Tests;

public sealed class GrossGooTests : GameTest
{
    private static GrossGoo_GameManager Play => (GrossGoo_GameManager)PrankMinigame_ScreenManager.Current!.gameManager;

    /// <summary>
    /// The label is a quarter of the distance, and the sign of the offset is dropped, so -30 reads
    /// 7.50m. Stars go by the distance itself: 37.99 rounds to the same 9.50m as 38 but earns only
    /// two. The limits themselves, 38 and 24, earn the higher count.
    /// </summary>
    [Theory]
    [InlineData(38f, 3, "9.50m")]
    [InlineData(37.99f, 2, "9.50m")]
    [InlineData(24f, 2, "6.00m")]
    [InlineData(23.9f, 1, "5.97m")]
    [InlineData(-30f, 2, "7.50m")]
    public void WhereTheGooLandsDecidesTheStarsAndTheLabel(float offset, int stars, string label)
    {
        StartPlaying();
        Play.projectile.Transform.Position = new Vector2(Play.startX + offset, 0.5f);
        Play.SetProjectileState(ProjectileState.Landed);

        Assert.Equal((stars, label), (Play.GetStarCount(), Play.distanceText.Text));
        Assert.Equal(MathF.Abs(offset), Play.totalDistance, 0.001f);
    }

    [Fact]
    public void AKeptUpSpinReadiesTheThrowSixSecondsOnWhileASlowOneNeverDoes()
    {
        StartPlaying();
        // Four presses are too few, so even after more than the full spinning time the throw is
        // not ready and Space does nothing.
        PressSpin(4);
        Run(SPINNING_DURATION + 2f);
        Assert.Equal((ProjectileState.Spinning, false), (Play.currentProjectileState, Play.aimingIndicator.SceneObject.IsActive));
        Devices.Press(Key.Space);
        Step(2);
        Assert.Equal(ProjectileState.Spinning, Play.currentProjectileState);

        PressSpin(2);
        // The two waits bracket the moment of readiness, 0.2 seconds before and after
        // SPINNING_DURATION. The time spent spinning slowly before this does not count, or the
        // throw would be ready at once.
        Run(SPINNING_DURATION - 0.2f);
        Assert.Equal(ProjectileState.Spinning, Play.currentProjectileState);
        Run(0.4f);
        Assert.Equal((ProjectileState.ReadyToFire, true), (Play.currentProjectileState, Play.aimingIndicator.SceneObject.IsActive));
    }

    [Fact]
    public void TheStrongestThrowFliesAtTwentyAndLandsOnTheMeadowSoThePlayEnds()
    {
        StartPlaying();
        PressSpin(45);
        // Spin is negative in this direction, so full speed is minus MAX_VELOCITY.
        Assert.Equal(-GrossGoo_Projectile.MAX_VELOCITY, Play.projectile.GetSpinVelocity(), 0.001f);

        RunUntil(() => Play.currentProjectileState == ProjectileState.ReadyToFire, withinSeconds: SPINNING_DURATION + 1f);
        // The arrow swings, so the throw is made when it comes within two degrees of -45.
        RunUntil(() => MathF.Abs(Play.aimingIndicator.LocalRotation + 45f) < 2f, withinSeconds: AIMING_DURATION);
        Devices.Press(Key.Enter);
        Step(3);
        Assert.Equal(ProjectileState.InAir, Play.currentProjectileState);
        Assert.InRange(Play.projectile.rigidbody.Speed, 19.5f, 20.5f);

        RunUntil(() => Play.currentProjectileState == ProjectileState.Landed, withinSeconds: 6f);
        Assert.InRange(Play.totalDistance, THREE_STAR_DISTANCE, 60f);
        RunUntil(() => PrankMinigame_ScreenManager.Current!.IsShowing(PrankMinigame_ScreenManager.AppScreens.Finish),
            withinSeconds: LAND_DURATION + 1f);
    }

    [Fact]
    public void AReplayStartsAFreshThrowWithOneSubscriptionOfEachPressAndTheArrowFromTheBottom()
    {
        StartPlaying();
        PressSpin(30);
        RunUntil(() => Play.currentProjectileState == ProjectileState.ReadyToFire, withinSeconds: SPINNING_DURATION + 1f);
        // Lets the aim run on before the throw, so that the aiming timer check at the end can tell
        // a reset timer from a kept one.
        Run(1.5f);
        Devices.Press(Key.Space);
        var screens = PrankMinigame_ScreenManager.Current!;
        RunUntil(() => screens.IsShowing(PrankMinigame_ScreenManager.AppScreens.Finish), withinSeconds: 10f);
        var camera = Play.followCamera;
        // Makes sure the camera really left its start; otherwise finding it there after the replay
        // would prove nothing.
        Assert.NotEqual(camera.startPosition, camera.camera.Position);

        Run(2.5f);
        screens.finishScreen.ReplayButtonPressed();
        RunUntil(() => Play.State == GameState.Playing && Play.GameInputLive, withinSeconds: 5f);
        Assert.Equal((ProjectileState.Spinning, 0f, false, "0.00 m"),
            (Play.currentProjectileState, Play.projectile.GetSpinVelocity(), Play.projectile.landed, Play.distanceText.Text));
        Assert.Equal((true, false, false), (Play.projectile.heldSprite.IsActive, Play.projectile.airSprite.IsActive,
            Play.projectile.landedSprite.IsActive));
        Assert.Equal(camera.startPosition, camera.camera.Position);
        Assert.Equal((Vector2.One, Vector2.Zero), (Play.chargeUpButton.LocalScale, Play.throwButton.LocalScale));

        // One press adds 0.1 of spin. If the first play's subscription were still there, the same
        // press would count twice and give -0.2.
        PressSpin(1);
        Assert.Equal(-0.1f, Play.projectile.GetSpinVelocity(), 0.001f);
        // Makes six presses in all, the number that was enough in the slow spin test.
        PressSpin(5);
        RunUntil(() => Play.currentProjectileState == ProjectileState.ReadyToFire, withinSeconds: SPINNING_DURATION + 1f);
        Assert.InRange(Play.aimingTimer, 0f, 0.05f);
    }

    [Fact]
    public void TheTitleIsSpokenTheWhirlingArmWhooshesAndTheLandingSplats()
    {
        Boot();
        Load(GameData.Instance.GetSceneNameForMinigame(GameData.PrankMinigame.GrossGoo)!, SceneNames.MINIGAME_LOADER);
        Run(1.5f);
        Assert.True(Audio.IsPlaying("title_gross_goo"));

        PrankMinigame_ScreenManager.Current!.SetState(PrankMinigame_ScreenManager.AppScreens.Controller);
        Devices.Press(Key.Enter);
        Step(2);
        PressSpin(20);
        RunUntil(() => Audio.IsPlaying("throw_whoosh"), withinSeconds: 1f);

        // Landing is set by hand, so the splat is heard without waiting for a throw.
        Play.projectile.Transform.Position = new Vector2(Play.startX + 10f, 0.5f);
        Play.SetProjectileState(ProjectileState.Landed);
        Assert.True(Audio.IsPlaying("goo_splat_random"));
    }

    private void StartPlaying()
    {
        Boot();
        Load(GameData.Instance.GetSceneNameForMinigame(GameData.PrankMinigame.GrossGoo)!, SceneNames.MINIGAME_LOADER);
        PrankMinigame_ScreenManager.Current!.SetState(PrankMinigame_ScreenManager.AppScreens.Controller);
        Devices.Press(Key.Enter);
        Step(2);
        Assert.Equal(GameState.Playing, Play.State);
    }

    /// <summary>
    /// Presses the spin key with two steps after each press so that they count separately; 45
    /// presses therefore take 90 frames of play.
    /// </summary>
    private void PressSpin(int times)
    {
        for (var press = 0; press < times; press++)
        {
            Devices.Press(Key.E);
            Step(2);
        }
    }
}
