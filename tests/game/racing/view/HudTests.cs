/*
 * Runs races with one to four human players and checks what the display over the road shows:
 * places, laps, the mood gauge, the prank and transform buttons, the reset button and the clouds.
 * A test starts the race with Go, puts karts or gauges into a known state, moves the game on with
 * Step or Run, and then reads the display. Human, Car and Gauge serve for the first player, while
 * tests of a split screen go through Race.players. ScreenX and OnScreen bring points of the world
 * and drawings on a canvas into the same screen coordinates, so that the two can be compared.
 */
namespace ScrumbleDorrin.Tests;

public sealed class HudTests : RaceTest
{
    /// <summary>
    /// Translation keys in the order of racePosition, which counts from 0 for the leader.
    /// </summary>
    private static readonly string[] places = ["rank_first", "rank_second", "rank_third", "rank_fourth"];

    private Player_MoodGauge Gauge => Human.playerUI.moodGauge;

    [Fact]
    public void EveryBadgeShowsItsRacersPlaceAfterAnOvertakeAndKeepsAFinishersPlace()
    {
        Go(humans: 2);
        PlaceAll(150f, 180f, 120f, 160f);
        Step();
        // The list gives a place to each player in turn. The kart at 180 leads those at 160, 150
        // and 120, so players 0 to 3 have the places 2, 0, 3 and 1.
        AssertBadgesMatchStandings([2, 0, 3, 1]);

        Place(Car, 200f);
        Step();
        AssertBadgesMatchStandings([0, 1, 3, 2]);

        Race.SetPlayerFinished(0);
        // At 260 the second kart is now well past the first at 200, yet the finisher keeps place
        // 0, so the expected list does not change.
        Place(Race.players[1].carController, 260f);
        Step();
        AssertBadgesMatchStandings([0, 1, 3, 2]);
    }

    [Fact]
    public void ASecondPlayersHudShowsTheirOwnKeysAndLeavesTheMouseToPlayerOne()
    {
        Go(humans: 2);
        var second = Race.players[1].playerUI;
        Assert.All(second.GetAllInChildren<KeyPrompt>(includeInactive: true), prompt => Assert.Equal(1, prompt.player));
        var reset = second.resetKartButton.Require<ActionButton>();
        Assert.Equal(1, reset.Player);
        // The button must be able to take a press, or the click below would go unanswered for the
        // wrong reason.
        Assert.True(reset.Interactable);

        // The reset button comes up over a kart on its roof, so the kart is turned over to give
        // the mouse something to click.
        Place(Race.players[1].carController, 150f, height: 0.6f, rotation: 180f);
        Run(0.2f);
        Devices.MoveMouse(reset.ScreenCentre);
        Devices.SetMouseButton(true);
        Step(2);
        Assert.False(Input.Players[0][nameof(ControllerInputManager.PlayerAction.Reset)].IsHeld);
        Assert.False(Input.Players[1][nameof(ControllerInputManager.PlayerAction.Reset)].IsHeld);
        Devices.SetMouseButton(false);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryHumanSeesWhatTheyHoldAndItsKeyInTheirOwnView(int humans)
    {
        // The pads are connected before the race starts, one for each human, because the prank is
        // thrown from the holder's own pad at the end.
        for (var pad = 0; pad < humans; pad++)
            Devices.Connect(pad);
        Go(humans);
        // ToDictionary throws if two sets of buttons claim the same seat; the next check then
        // finds the seats numbered from 0 without a gap.
        var seats = Race.GetAllInChildren<PlayerTouchControls>(includeInactive: true).ToDictionary(buttons => buttons.player);
        Assert.Equal(Enumerable.Range(0, humans), seats.Keys.Order());

        // The prank goes to the last human and the full gauge to the first, so a button that shows
        // in the wrong view is found out. With one human both belong to seat 0.
        var holder = humans - 1;
        Race.players[holder].carController.AddAmmoForPrank(Pranks.BANANA_SKIN);
        Race.players[0].playerUI.moodGauge.AddToGauge(1f);
        Run(1.5f);
        foreach (var (seat, buttons) in seats)
        {
            Assert.Equal(seat == holder, buttons.prankButton.IsActive);
            Assert.Equal(seat == 0, buttons.transformButton.IsActive);
            Assert.All(buttons.GetAllInChildren<KeyPrompt>(includeInactive: true), prompt => Assert.Equal(seat, prompt.player));

            var view = Race.players[seat].followCamera.camera.Viewport;
            // The viewport is given in fractions of the screen. A view with X 0.5 and width 0.5,
            // for example, becomes the right half in screen units.
            var area = new Rect(view.X * Screen.WIDTH, view.Y * Screen.HEIGHT, view.Width * Screen.WIDTH, view.Height * Screen.HEIGHT);
            foreach (var button in (ActionButton[])[buttons.prankButton, buttons.transformButton])
            {
                var box = button.Rect.Rect;
                // Two opposite corners are enough to place the button inside the view as long as
                // it is not turned.
                foreach (var corner in (Vector2[])[box.Min, box.Max])
                {
                    var onScreen = Vector2.Transform(corner, button.Rect.LocalToScreen);
                    Assert.InRange(onScreen.X, area.X, area.Max.X);
                    Assert.InRange(onScreen.Y, area.Y, area.Max.Y);
                }

                // Along an edge of the view, clear of the road in its middle.
                var fromEdge = MathF.Min(button.ScreenCentre.Y - area.Y, area.Max.Y - button.ScreenCentre.Y);
                // The middle of the button must lie in the top or bottom quarter: in a view 400
                // high, no more than 100 from the nearer edge.
                Assert.InRange(fromEdge, 0f, area.Height * 0.25f);
            }
        }

        Assert.Same(HudIconsFor(Pranks.BANANA_SKIN), seats[holder].prankButtonIconImage.Sprite);
        Devices.Press(holder, PadButton.West);
        Run(1f);
        Assert.False(Race.players[holder].carController.prankHandler.UserHasPrank());
        Assert.False(seats[holder].prankButton.IsActive);
    }

    [Fact]
    public void AFullGaugeIsReportedOnceAndLetsTheRacerTransformWhenItHasTuckedAway()
    {
        Go();
        var filled = 0;
        Gauge.OnMoodGaugeFilled += () => filled++;
        // Just short of full, so the gauge has to cover the last thousandth by its own filling,
        // and the event comes while the game runs.
        Gauge.AddToGauge(0.999f);

        Run(0.5f);
        Assert.Equal(1, filled);
        // The gauge has stopped filling but is still tucking away, so the transformation has to
        // wait for the next second.
        Assert.False(Gauge.active);
        Assert.False(Human.CanUseTransformation());

        Run(1f);
        Assert.True(Human.CanUseTransformation());

        // More mood for a gauge that is already full must neither raise the event again nor push
        // the value over its maximum.
        Human.playerUI.AddToMoodGuage(1f, Vector2.Zero);
        Run(3f);
        Assert.Equal(1, filled);
        Assert.Equal(Player_MoodGauge.MAX_VALUE, Gauge.value);
        // The other racers' gauges have filled by themselves over the 4.5 seconds run so far,
        // untouched by what the human was given.
        Assert.All(Race.players.Skip(1), computer => Assert.InRange(computer.playerUI.moodGauge.value, 3f, 10f));
    }

    [Fact]
    public void TheGaugeAndThePrankIconMoveWhileTheGameIsStoppedButThePlaceAndTheLapWait()
    {
        Go();
        var hud = Human.playerUI;
        Time.Scale = 0f;
        hud.ShowTranformationBar(false, 0f);
        hud.ShowPosition(false, 0f);
        hud.ShowLaps(false, 0f);
        // The frames pass although the game's time stands still, so only what moves without the
        // time scale can grow here.
        Step(40);

        Assert.Equal(Vector2.One, hud.transformationImageTransform.LocalScale);
        Assert.Equal(Vector2.Zero, hud.positionTransform.LocalScale);
        Assert.Equal(Vector2.Zero, hud.lapTransform.LocalScale);

        Time.Scale = 1f;
        Step(40);
        Assert.Equal(Vector2.One, hud.lapTransform.LocalScale);
        // The place may still be moving after 40 steps, so a range is enough, while the lap must
        // have reached its full size.
        Assert.InRange(hud.positionTransform.LocalScale.X, 0.5f, 1.2f);
    }

    [Fact]
    public void TheResetButtonFloatsOverAKartOnItsRoofAndGoesWhenItIsRighted()
    {
        Go();
        var button = Human.playerUI.resetKartButton;
        Assert.False(button.IsActive);

        Place(Car, 150f, height: 0.6f, rotation: 180f);
        // A short run: long enough for the button to appear, but over before the kart is righted.
        Run(0.06f);
        Assert.True(button.IsActive);
        // The kart's position as a fraction of the view, times the canvas size, gives canvas
        // units, the same as the anchored position it is compared with.
        var onScreen = Human.followCamera.camera.WorldToViewport(Human.carSprite.Transform.Position) * Human.playerUI.canvas.Size;
        Assert.Equal(onScreen.X, button.Transform.Parent!.Require<RectTransform>().AnchoredPosition.X, 20f);

        // Nothing is pressed: the kart is righted within this second, and the button must go with
        // it.
        Run(1f);
        Assert.False(button.IsActive);
    }

    [Fact]
    public void TheMegaphoneAndTheResetButtonStayOverAKartThatHasTurnedIntoADinosaur()
    {
        Go(character: PlayerData.PlayerCharacter.Dorrin);
        Devices.Hold(Key.Up);
        Gauge.AddToGauge(1f);
        RunUntil(Human.CanUseTransformation, withinSeconds: 2f);
        Place(Car, SPAWN + 10f, velocity: new Vector2(15f, 0f));
        Car.UseTransformation();

        // The kart's own drawing is put away for the dinosaur, which runs on far from where it was.
        Run(1f);
        // The bounce is set off in the name of the last slot, so the human is among those it
        // reaches and gets the megaphone.
        Race.BounceAllPlayers(PlayerData.MAX_PLAYER_COUNT - 1, 12f);
        Run(0.3f);
        Assert.True(Car.UsingTransformation());
        // The racer must be more than 10 units past the point where it transformed, or holders
        // left behind at the kart's old drawing could pass for following the dinosaur.
        Assert.True(Chassis.Position.X > SPAWN + 20f);

        var hud = Human.playerUI;
        Assert.True(hud.bellamineMegaphoneSkeleton.IsActive);
        var dinosaur = ((DorrinTransformation)Car.kart.carTransformation!.transformation!).dinosaurSkeleton;
        Assert.True(dinosaur.IsRunning);
        var kart = Human.followCamera.camera.WorldToViewport(dinosaur.Transform.Position) * hud.canvas.Size;
        foreach (var holder in (AttachUIToObject[])[hud.bellamineMegaphoneSkeletonHolder, hud.resetKartButtonHolder])
            Assert.Equal(kart.X, holder.Require<RectTransform>().AnchoredPosition.X, 60f);
    }

    [Fact]
    public void NothingOfATuckedGaugeIsDrawnAndItComesBackWhole()
    {
        Go();
        Gauge.AddToGauge(1f);
        // Looks at the fill in each of 90 frames, since a width below zero might last only a
        // moment and be gone at the end.
        for (var frame = 0; frame < 90; frame++)
        {
            Step();
            Assert.True(Gauge.fill.Size.X >= 0f, $"The fill is {Gauge.fill.Size.X} wide in frame {frame} of the tuck.");
        }

        Assert.True(Human.CanUseTransformation());
        Assert.DoesNotContain(Gauge.gauge.GetAllInChildren<Image>(includeInactive: true), image => image.IsRunning);

        // Using the transformation brings the gauge back. After 1.2 seconds it must be at full
        // length, with its images drawn and the fill growing again.
        Gauge.UseTransformation();
        Run(1.2f);
        Assert.Equal(Player_MoodGauge.MAX_GAUGE_LENGTH, Gauge.gauge.Size.X);
        Assert.All(Gauge.gauge.GetAllInChildren<Image>(), image => Assert.True(image.IsRunning));
        Assert.True(Gauge.fill.Size.X > 0f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void GasCloudsCoverTheEdgesOfAViewButLeaveTheKartAndTheRoadJustAheadInSight(int humans)
    {
        Go(humans);
        Race.PlayFartScreenEffectToAllPlayers(PlayerData.MAX_PLAYER_COUNT - 1);
        Run(3f);
        // The cloud is sent by the last slot, who is spared. When humans fill all the slots, the
        // sender's view is therefore left out.
        foreach (var victim in Race.players.Take(Math.Min(humans, PlayerData.MAX_PLAYER_COUNT - 1)))
        {
            var clouds = victim.playerUI.quentonScreenCloudCover;
            Assert.True(clouds.cloudsShown);
            var (left, right) = (OnScreen(clouds.leftCloudGraphic), OnScreen(clouds.rightCloudGraphic));
            var view = victim.followCamera.camera;
            var kart = victim.carSprite.Transform.Position;
            // The stretch to be kept clear runs from 1.5 units behind the kart to 6 units ahead of
            // it.
            var (behind, ahead) = (ScreenX(view, kart - new Vector2(1.5f, 0f)), ScreenX(view, kart + new Vector2(6f, 0f)));
            var width = view.Viewport.Width * Screen.WIDTH;

            // Measured from the view's left edge: the cloud must cover at least 5% of the width
            // but stop before the point behind the kart. The right cloud is measured likewise from
            // the right edge, with at least 15%, and must stop short of the point ahead.
            Assert.InRange(left.Max.X - view.Viewport.X * Screen.WIDTH, width * 0.05f, behind - view.Viewport.X * Screen.WIDTH);
            Assert.InRange(view.Viewport.Max.X * Screen.WIDTH - right.Min.X, width * 0.15f, view.Viewport.Max.X * Screen.WIDTH - ahead);
        }
    }

    /// <summary>
    /// Places run from 0 to 3. The cases 4 and -1 lie just outside and must fill at the rate of
    /// first place.
    /// </summary>
    [Theory]
    [InlineData(0, Player_MoodGauge.FIRST_FILL_TIME)]
    [InlineData(3, Player_MoodGauge.FORTH_FILL_TIME)]
    [InlineData(4, Player_MoodGauge.FIRST_FILL_TIME)]
    [InlineData(-1, Player_MoodGauge.FIRST_FILL_TIME)]
    public void TheGaugeFillsFasterFurtherBack(int position, float secondsToFill)
    {
        Go();
        // The human is put far in the lead first, so that no overtaking during the two seconds
        // brings a new place over the one given by hand.
        Place(Car, 300f);
        Step();
        Assert.Equal(0, Human.racePosition);
        Gauge.UpdatePosition(position);
        var before = Gauge.value;
        Run(2f);
        // Two seconds add two parts in secondsToFill of the maximum: if filling took 50 seconds,
        // that would be 4 of 100.
        Assert.Equal(2f * Player_MoodGauge.MAX_VALUE / secondsToFill, Gauge.value - before, 0.1f);
    }

    [Fact]
    public void ATokensShareCountsWhenItsIconLandsAndASecondTokenLosesNoneOfTheFirst()
    {
        Go();
        // Stops the gauge's own filling, so that only the tokens can change the value.
        Gauge.SetActive(false);
        Gauge.value = 10f;

        Human.playerUI.AddToMoodGuage(0.2f, Car.GetTransform().Position);
        Run(0.5f);
        Assert.Equal(10f, Gauge.value);

        Human.playerUI.AddToMoodGuage(0.05f, Car.GetTransform().Position);
        // A second token sent while the first is still on its way makes the first count at once:
        // 10 plus 0.2 of 100 is 30. Its own 5 follows when its icon lands, which makes 35.
        Assert.Equal(30f, Gauge.value, 0.01f);
        Run(0.7f);
        Assert.Equal(35f, Gauge.value, 0.01f);
    }

    [Fact]
    public void HoldingTheOnScreenAccelerateButtonDrivesPlayerOnesKart()
    {
        Go();
        var accelerate = Race.touchControls!.accelerateButton;
        // No key is held, so the throttle can come only from the mouse on the button, and it must
        // fall back to 0 on release.
        Devices.MoveMouse(accelerate.ScreenCentre);
        Devices.SetMouseButton(true);
        Run(0.5f);
        Assert.Equal(1f, Car.movement);
        Assert.True(Chassis.Velocity.X > 1f);

        Devices.SetMouseButton(false);
        Step(2);
        Assert.Equal(0f, Car.movement);
    }

    [Fact]
    public void ThePrankAndTransformButtonsComeUpWhenThereIsSomethingToPressThemFor()
    {
        Go();
        var controls = Race.touchControls!;
        Assert.False(controls.prankButton.IsActive);
        Assert.False(controls.transformButton.IsActive);

        Car.AddAmmoForPrank(Pranks.SLIMY_SODA);
        Gauge.AddToGauge(1f);
        // One second covers both the tucking away of the gauge, which the transform button waits
        // for, and the pop-up of the buttons.
        Run(1f);
        Assert.True(controls.prankButton.IsActive);
        Assert.Same(HudIconsFor(Pranks.SLIMY_SODA), controls.prankButtonIconImage.Sprite);
        Assert.True(controls.transformButton.IsActive);

        Devices.Press(Key.Z);
        Run(1f);
        Assert.False(Car.prankHandler.UserHasPrank());
        Assert.False(controls.prankButton.IsActive);
    }

    private static Sprite? HudIconsFor(Pranks prank) => Scenes.HudIcons.Prank(prank);

    /// <summary>
    /// Places the point within its own view and then the view within the screen. The middle of a
    /// view that fills the right half gives (0.5 + 0.5 * 0.5), or 0.75 of the width.
    /// </summary>
    private static float ScreenX(Camera camera, Vector2 world) =>
        (camera.Viewport.X + camera.WorldToViewport(world).X * camera.Viewport.Width) * Screen.WIDTH;

    /// <summary>The screen box of what a skeleton on a canvas draws.</summary>
    private static Rect OnScreen(SkeletonGraphic graphic)
    {
        var bounds = graphic.Skeleton.Bounds;
        // The skeleton's bounds are in its own units, so they are scaled by UnitSize first and
        // carried to the screen after that; the other order would scale the position on the screen
        // as well.
        var matrix = Matrix3x2.CreateScale(graphic.UnitSize) * graphic.Rect.LocalToScreen;
        var corners = ((Vector2[])[bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y)])
            .Select(corner => Vector2.Transform(corner, matrix)).ToArray();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private void AssertBadgesMatchStandings(int[] expected)
    {
        // The places are checked first, because the text and the picture below are looked up by
        // them and could agree with a wrong place.
        Assert.Equal(expected, Race.players.Select(player => player.racePosition));
        foreach (var player in Race.players)
        {
            Assert.Equal(Localisation.Translate(places[player.racePosition]), player.playerUI.positionText.Text);
            Assert.Same(player.playerUI.positionSprites[player.racePosition], player.playerUI.positionImage.Sprite);
        }
    }
}
