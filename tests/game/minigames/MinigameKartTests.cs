/*
 * Wires a kart graphic by hand from a skeleton rig and chosen parts, puts it on the stage, and
 * checks in one run that wheel rotation is ignored before set-up, works after it, and stops on
 * request.
 */
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

public sealed class MinigameKartTests : GameTest
{
    [Fact]
    public void AKartPictureDoesNothingUntilSetUpThenWearsItsPartsAndSpinsItsWheelsOnceHoweverOftenAsked()
    {
        Boot();
        var kart = KartRig.Skeleton();
        var graphic = new PrankMinigame_KartGraphic
        {
            skeletonGraphic = new SkeletonGraphic(kart),
            character = PlayerData.PlayerCharacter.Quenton,
            bodyData = KartParts.Bodies[1],
            engineData = KartParts.Engines[0],
            wheelData = KartParts.Wheels[2],
            backWheelBoneString = KartRig.BACK_WHEEL,
            frontWheelBoneString = KartRig.FRONT_WHEEL,
        };
        var holder = Kit.ScreenCanvas(Kit.Group("Kart", graphic.skeletonGraphic).With(graphic));
        graphic.rectTransform = graphic.skeletonGraphic.Require<RectTransform>();
        Stage.Active.Add(holder);

        // Asked too early on purpose: the call must neither throw nor leave the graphic marked as
        // initialised.
        graphic.RotateWheels(1f);
        Assert.False(graphic.IsInitialised());

        graphic.SetUpKartGraphic();
        Step(2);
        Assert.True(graphic.IsInitialised());
        Assert.Equal("Combined", kart.Skin!.Name);
        Assert.NotNull(kart.SpriteIn("torso"));

        var wheel = kart.GetBone(KartRig.BACK_WHEEL);
        graphic.RotateWheels(1f);
        graphic.RotateWheels(1f);
        float before = wheel.LocalRotation;
        Run(0.25f);
        float turned = Maths.DeltaAngle(before, wheel.LocalRotation);
        // A quarter of a second gives roughly -90 degrees, one full turn a second at speed 1. If
        // the second request had stacked on the first, the wheel would have gone about 180 degrees
        // and fallen outside the range.
        Assert.InRange(turned, -100f, -80f);

        graphic.StopWheelRotation();
        float stopped = wheel.LocalRotation;
        Run(0.25f);
        Assert.Equal(stopped, wheel.LocalRotation, 0.01f);
    }
}
