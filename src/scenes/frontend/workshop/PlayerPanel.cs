using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// One player's panel, laid out for a whole screen: the kart on its stage in the middle with the driver beside it, the
/// sheet of parts off to the right and the stars off to the left until the player starts on the parts.
/// </summary>
internal static class PlayerPanel
{
    private const float STAGE_Y = -330f;

    /// <summary>Where the bottoms of a kart's wheels meet the turntable, a little in front of its middle.</summary>
    private const float STANDING_Y = STAGE_Y - 23f;

    private const float PATH_REACH = 2200f;
    private const float PATH_RISE = 200f;

    /// <summary>Clear of the widest kart on the turntable, so that no driver stands in it.</summary>
    private const float CHARACTER_X = 500f;

    private const float CHARACTER_Y = STAGE_Y - 20f;
    private const float CHARACTER_SCALE = 0.9f;

    /// <summary>Beyond the driver, at the turntable's ends.</summary>
    private const float ARROW_X = 780f;

    /// <summary>
    /// In the sky between the title and the tops of the street's lamps behind the stage, with a clear strip of sky above
    /// and below, so that it never seems to hang on the lamps.
    /// </summary>
    private const float CONTINUE_Y = 346f;

    public static Workshop_PlayerArea Build(bool isMultiplayer, int player)
    {
        var area = new Workshop_PlayerArea
        {
            isMultiplayer = isMultiplayer,
            rectTransform = null!,
            engineSelectButtons = null!,
            wheelSelectButtons = null!,
            paintSelectButtons = null!,
            readyButton = null!,
            leftKartButton = null!,
            rightKartButton = null!,
            continueButton = null!,
            kartSkeletonDisplay = KartPreview.Build(),
            paperRootRT = null!,
            kartSelectRT = null!,
            kartStats = StatCard.Build(),
            characterPosDefault = new Vector2(CHARACTER_X, CHARACTER_Y),

            // The kart moves aside to the left for the sheet, which comes over the driver's place: the driver stands
            // on the kart's left instead, under the stars.
            characterPosBesideSheet = new Vector2(-CHARACTER_X, CHARACTER_Y),
            characterScale = CHARACTER_SCALE,

            // Low at the middle, so that a body swings down onto the stage and up again as it leaves.
            kartSpline = new SplinePath([new(-PATH_REACH, STANDING_Y + PATH_RISE), new(0f, STANDING_Y), new(PATH_REACH, STANDING_Y + PATH_RISE)]),
        };

        area.leftKartButton = Round("left", null, Hue.Sky, 150f).PointerOnly().WithKey(PlayerAction.UIHorizontal, -1, player).Pinned(Anchor.Centre, -ARROW_X, -170f);
        area.rightKartButton = Round("right", null, Hue.Sky, 150f).PointerOnly().WithKey(PlayerAction.UIHorizontal, 1, player).Pinned(Anchor.Centre, ARROW_X, -170f);
        area.continueButton = Pill("continue", null, Hue.Mint, "play_light", 420f).PointerOnly().Pinned(Anchor.Centre, 0f, CONTINUE_Y);
        area.kartShadows = [.. KartParts.Bodies.Select(_ => Picture("workshop/shadow").Pinned(Anchor.Centre, 0f, STAGE_Y + 10f).SceneObject)];
        area.characterImages = [.. Enum.GetValues<PlayerData.PlayerCharacter>()
            .Take(PlayerData.MAX_CHARACTER_COUNT)
            .Select(character => Character(character))];

        area.kartSelectRT = Group("Kart select", [
            Picture("workshop/stage").Pinned(Anchor.Centre, 0f, STAGE_Y - 10f),
            .. area.kartShadows,
            .. area.characterImages.Select(character => character!.Require<RectTransform>()),
            area.kartSkeletonDisplay.rectTransform,
            area.leftKartButton, area.rightKartButton, area.continueButton]).Sized(Screen.WIDTH, Screen.HEIGHT);

        area.readyOverlay = Group("Ready overlay",
            Picture("kit/banner_mint", 620f, 140f)
                .With(Text("workshop_ready", TextStyle.Outlined with { Size = 66f }).Stretched(95f, 24f, 95f, 38f)))
            .Pinned(Anchor.Top, 0f, -210f).Turned(-3f).Inactive().SceneObject;

        area.paperRootRT = PartSheet.Build(area, isMultiplayer);
        area.frame = Group("Frame",
            area.kartSelectRT,
            area.kartStats.rectTransform,
            area.paperRootRT,
            area.readyOverlay.Transform,
            isMultiplayer ? Corner(area, player) : null).Stretched();

        area.continueButton.Clicked += area.Select;
        var panel = new CanvasMask().Named($"Player {player + 1}").Stretched().With(area.frame, area);
        area.rectTransform = panel.Rect;
        return area;
    }

    private static PlayerSelect_CharacterSkeleton Character(PlayerData.PlayerCharacter character)
    {
        var skeleton = CastRig.Skeleton(character);
        var display = new PlayerSelect_CharacterSkeleton { skeletonGraphic = skeleton, playerCharacter = character };
        Group($"{character}", new SkeletonGraphic(skeleton)).Pinned(Anchor.Centre, CHARACTER_X, CHARACTER_Y).Scaled(CHARACTER_SCALE).With(display);
        return display;
    }

    /// <summary>Whose panel it is, and the keys of that player's own controls.</summary>
    private static SceneNode Corner(Workshop_PlayerArea area, int player)
    {
        // Rimmed in ink, since the first player's blue would melt into the sky behind it.
        var badge = Plate(162f, 102f, Palette.Ink, Plate(150f, 90f, PlayerData.Instance.playerIndexColours[player],
            Text("player_number", TextStyle.Outlined with { Size = 56f }).Stretched(10f).As(out var number)));
        number.Localised.SetParameter("number", $"{player + 1}");

        var keys = new StackLayout { Spacing = 30f, Padding = new Vector2(24f, 0f), FitsWidth = true }
            .Sized(0f, 80f)
            .With(new Image { Sprite = Assets.Sprite("kit/plate"), Colour = Palette.Ink })
            .With(
                Key(PlayerAction.UIHorizontal, player, "choose").As(out var choose),
                Key(PlayerAction.UIVertical, player, "workshop_parts").As(out var parts),
                Key(PlayerAction.UISubmit, player, "select").As(out var select),
                Key(PlayerAction.UICancel, player, "back").As(out var back));
        keys.With(new Workshop_PanelPrompts
        {
            area = area,
            choose = choose.SceneObject,
            parts = parts.SceneObject,
            select = select.SceneObject,
            back = back.SceneObject,
        });
        return Group("Corner",
            badge.Pinned(Anchor.TopLeft, 330f, -70f).Turned(-4f),
            keys.Pinned(Anchor.Bottom, 0f, 60f)).Stretched();
    }

    private static StackLayout Key(PlayerAction action, int player, string term)
    {
        var hint = Row(12f, KeyCap(action, 0, 1.3f, player), Snug(Text(term, TextStyle.Small with { Size = 44f, Colour = Palette.Paper })));
        hint.Padding = new Vector2(10f, 0f);
        return hint;
    }
}
