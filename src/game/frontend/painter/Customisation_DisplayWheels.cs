/*
 * Shows the back and front tyres for one kart body. SetWheelSprites picks a sprite array for each
 * tyre by its size, then takes the wheel type's entry from it, so the arrays must list the wheel
 * types in the same order.
 */
namespace ScrumbleDorrin;

/// <summary>The two tyres of one body on the painter's kart; each body says how large its tyres are drawn.</summary>
public sealed class Customisation_DisplayWheels : Component
{
    public required Image backWheelSpriteRenderer;
    public required Image frontWheelSpriteRenderer;
    public WheelSize backSize = WheelSize.medium;
    public WheelSize frontSize = WheelSize.medium;

    public enum WheelSize
    {
        tiny,
        small,
        medium,
        large,
    }

    public void SetWheelSprites(Sprite?[] large, Sprite?[] medium, Sprite?[] small, Sprite?[] tiny, int index)
    {
        // Needed because SetupDisplayKart first hides every body's wheels.
        SceneObject.SetActive(true);
        Show(backWheelSpriteRenderer, ChosenSet(backSize, large, medium, small, tiny).ElementAtOrDefault(index));
        Show(frontWheelSpriteRenderer, ChosenSet(frontSize, large, medium, small, tiny).ElementAtOrDefault(index));
    }

    private static Sprite?[] ChosenSet(WheelSize size, Sprite?[] large, Sprite?[] medium, Sprite?[] small, Sprite?[] tiny) => size switch
    {
        WheelSize.tiny => tiny,
        WheelSize.small => small,
        WheelSize.large => large,
        _ => medium,
    };

    private static void Show(Image tyre, Sprite? sprite)
    {
        // An index beyond the array, or an empty entry, gives null and hides that tyre alone.
        tyre.SetActive(sprite is not null);
        Customisation_DisplayKart.ShowAtOrigin(tyre, sprite);
    }
}
