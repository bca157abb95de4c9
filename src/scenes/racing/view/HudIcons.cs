namespace ScrumbleDorrin.Scenes;

/// <summary>The pictures of the pranks and of the characters' transformations, in the order of their enumerations.</summary>
public static class HudIcons
{
    private static readonly Pranks[] thrown =
    [
        Pranks.SNOTBAGS, Pranks.STINK_BOMB, Pranks.SPRINGY_WHEELS, Pranks.GROSS_GOO,
        Pranks.SLIMY_SODA, Pranks.BANANA_SKIN, Pranks.GREASY_SPILL, Pranks.PAPER_PLANE,
    ];

    /// <summary>By prank; the boost and the random box have none.</summary>
    public static Sprite?[] ByPrank() =>
        [.. Enum.GetValues<Pranks>().Select(prank => thrown.Contains(prank) ? Prank(prank) : null)];

    /// <summary>By character.</summary>
    public static Sprite?[] ByCharacter() =>
        [.. Enum.GetValues<PlayerData.PlayerCharacter>().Select(character =>
            character == PlayerData.PlayerCharacter.None ? null : Transformation(character))];

    public static Sprite Prank(Pranks prank) => Assets.Sprite($"hud/prank_{prank.ToString().ToLowerInvariant()}");

    public static Sprite Transformation(PlayerData.PlayerCharacter character) =>
        Assets.Sprite($"hud/transform_{character.ToString().ToLowerInvariant()}");
}
