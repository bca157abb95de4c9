namespace ScrumbleDorrin.Scenes;

/// <summary>The standing characters: facing right, with the origin between their feet, about 330 canvas units tall.</summary>
public static class CastRig
{
    public const string FENNICK = "fennick";
    public const string NIBBS = "nibbs";

    public enum Mood
    {
        Happy,
        Neutral,
        Sad,
    }

    /// <summary>A character who idles until told otherwise; the clips are in cast.rig.</summary>
    public static Skeleton Skeleton(string name) => new Skeleton("cast/cast").Wear(name);

    public static Skeleton Skeleton(PlayerData.PlayerCharacter character) => Skeleton(NameOf(character));

    public static Sprite Portrait(string name, Mood mood = Mood.Happy) => Assets.Sprite($"cast/portrait_{name}_{NameOf(mood)}");

    public static Sprite Portrait(PlayerData.PlayerCharacter character, Mood mood = Mood.Happy) =>
        Portrait(NameOf(character), mood);

    private static string NameOf(Enum value) => value.ToString().ToLowerInvariant();
}
