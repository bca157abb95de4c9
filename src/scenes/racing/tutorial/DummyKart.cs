/*
 * Assembles a complete kart with fixed character and parts, which the tutorial scene then places
 * and gives the car to wait for and its throwing point.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The kart that nobody drives, for the tutorial's prank to be thrown at.</summary>
public static class DummyKart
{
    public static Tutorial_AutoMoveKart Build()
    {
        // Both ends of the torque curve are 1, so it is flat: torque is scaled alike across the
        // range from -1 to 1.
        var car = new CarController
        {
            particleHandler = KartEffects.Hub(),
            prankHandler = PrankTemplates.Launcher(),
            torqueAccelerationCurve = Curve.Linear((-1f, 1f), (1f, 1f)),
        };
        var dummy = new Tutorial_AutoMoveKart
        {
            carController = car,
            character = PlayerData.PlayerCharacter.Ossley,
            bodyData = KartParts.Bodies[(int)KartBodyData.BodyType.Bat],
            engineData = KartParts.Engines[(int)KartEngineData.EngineType.Pedal],
            wheelData = KartParts.Wheels[(int)KartWheelData.WheelType.Sleek],
            laneOffset = RaceRig.LANE_SPACING,
        };
        return dummy.Named("Kart Ahead").With(car, car.particleHandler, car.prankHandler);
    }
}
