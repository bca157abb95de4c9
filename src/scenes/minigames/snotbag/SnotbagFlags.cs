namespace ScrumbleDorrin.Scenes;

/// <summary>The flag slots behind the hedge, each with the rivals' faces, the gang's paw and a splat of snot.</summary>
internal static class SnotbagFlags
{
    public const float CLOTH_WIDTH = 216f;
    public const float CLOTH_HEIGHT = 162f;

    private const float HIDDEN_Y = -215f;
    private const float POLE_LENGTH = 470f;
    private const float FACE_SIZE = 140f;

    // Where a lowered flag's knob peeps over the hedge, so that the places to aim at show before the first flag rises.
    private const float STUB_Y = -35f;

    /// <summary>Where each slot stands across the hedge, and how high its flag rises.</summary>
    private static readonly (float X, float ShownY)[] slots =
    [
        (-560f, 170f), (-300f, 250f), (-40f, 160f), (220f, 240f), (480f, 165f), (740f, 235f),
    ];

    /// <summary>Whose face an ordinary flag shows, on which colour.</summary>
    private static readonly (string Face, Colour Cloth)[] rivals =
    [
        ("ossley", Palette.Sun), ("talwick", Palette.Sky), ("imbry", Palette.Mint), ("bellamine", Palette.Paper),
        ("quenton", Colour.Hex("#ffb0a4")),
    ];

    public static RectTransform Build(SnotbagSlinger_GameManager game)
    {
        var flags = slots.Select((slot, index) => Slot(slot.X, slot.ShownY, index)).ToArray();
        game.flags = [.. flags.Select(flag => flag.Flag)];

        // Poles reach far below their cloth, so everything under the hedge's foot is cut away.
        var foot = Group("Above the hedge's foot").Stretched(0f, 0f, 0f, 250f);
        var mask = new CanvasMask { Stencil = foot }.Named("Flags").Stretched().With(flags.Select(flag => flag.Base));
        return Group("Flag slots", foot, mask).Stretched();
    }

    private static (RectTransform Base, SnotbagSlinger_Flag Flag) Slot(float x, float shownY, int index)
    {
        var pictures = rivals.Select(rival => Cloth(rival.Cloth, Face(rival.Face), rival.Face)).ToArray();
        var gang = Cloth(Palette.Grape, Picture("field/paw", 130f, 130f), "gang");
        var splat = Picture("field/goo", CLOTH_WIDTH * 0.85f, CLOTH_HEIGHT * 0.85f).Named("Splat").Pinned(Anchor.Centre, 6f, -4f);
        var hitArea = Group("Hit area").Sized(CLOTH_WIDTH, CLOTH_HEIGHT).Pinned(Anchor.Centre);
        var poleX = -CLOTH_WIDTH / 2f + 2f;
        var pole = Picture("field/pole").Pinned(Anchor.Centre, poleX, CLOTH_HEIGHT / 2f + 10f);
        var stub = Picture("field/stub").Named("Lowered pole").Pinned(Anchor.Centre, poleX, STUB_Y);
        var cloth = Group("Waving", [.. pictures, gang, splat]).Sized(CLOTH_WIDTH, CLOTH_HEIGHT)
            .Pivoted(new Vector2(0f, 0.5f)).Pinned(Anchor.Left).Swaying(2.5f, 1.6f + 0.2f * index, 0.3f * index);
        var shown = Group("Shown").Pinned(Anchor.Centre, 0f, shownY);
        var hidden = Group("Hidden").Pinned(Anchor.Centre, 0f, HIDDEN_Y);
        var moving = Group("Flag", pole, cloth, hitArea).Sized(CLOTH_WIDTH, CLOTH_HEIGHT).Pinned(Anchor.Centre, 0f, HIDDEN_Y);
        var slotBase = Group("Slot " + index, stub, shown, hidden, moving).Sized(0f, 0f).Pinned(Anchor.Centre, x, 0f);

        foreach (var picture in pictures.Skip(1))
            picture.SetActive(false);
        gang.SetActive(false);
        splat.Colour = Colour.White.WithAlpha(0f);

        var flag = new SnotbagSlinger_Flag
        {
            baseTransform = slotBase.Transform,
            rectTransform = moving.Transform,
            hitArea = hitArea,
            shownTransform = shown,
            hiddenTransform = hidden,
            randomFlagImages = pictures,
            velvetClawFlagImage = gang,
            splatImage = splat,
        };
        slotBase.With(flag);
        return (slotBase, flag);
    }

    private static Image Cloth(Colour colour, Image emblem, string name) =>
        Picture("field/cloth", CLOTH_WIDTH, CLOTH_HEIGHT).Tinted(colour).Named(name).Stretched().With(emblem.Pinned(Anchor.Centre));

    private static Image Face(string character) =>
        new Image { Sprite = CastRig.Portrait(character), KeepsAspect = true }.Sized(FACE_SIZE, FACE_SIZE);
}
