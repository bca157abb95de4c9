namespace ScrumbleDorrin;

/// <summary>The names of the kart rig's skins.</summary>
public static class KartSkins
{
    /// <summary>The size of karts in races and minigames.</summary>
    public const string SMALL = "small";

    /// <summary>The size of karts in the workshop.</summary>
    public const string MEDIUM = "medium";

    public static string Body(string body, string size) => $"kart_body_skins/{body}_kart_{size}_skin";

    public static string Engine(string body, string engine, string size) =>
        $"all_engine_skins/all_{body}_engine_skins/{engine}_engine_{size}_skin";

    public static string Wheels(string body, string wheels, string size) =>
        $"all_wheel_skins/all_{body}_wheel_skins/{size}_lined_{wheels}_{body}_wheel_skin";

    public static string Driver(PlayerData.PlayerCharacter character) => $"character_skins/{NameOf(character)}_skin";

    public static string SeatBelt(PlayerData.PlayerCharacter character) =>
        $"all_seat_belt_skins/{NameOf(character)}_seat_belt_skin";

    /// <summary>The body, engine, wheels and driver of a kart on the road, in the order they are put on.</summary>
    public static string[] Of(
        PlayerData.PlayerCharacter character, KartBodyData body, KartEngineData engine, KartWheelData wheels) =>
    [
        Body(body.skeletonSkinName, SMALL),
        Engine(body.skeletonSkinName, engine.skeletonSkinName, SMALL),
        Wheels(body.skeletonSkinName, wheels.skeletonSkinName, SMALL),
        Driver(character),
    ];

    private static string NameOf(PlayerData.PlayerCharacter character) => character.ToString().ToLowerInvariant();
}
