namespace ScrumbleDorrin.Scenes;

/// <summary>
/// A human's racing buttons, along the bottom of their view; a shared view keeps only the prank and transform buttons, in
/// a corner. Those rise out of grey sockets that show their keys meanwhile. The game screen has the pause button.
/// </summary>
public static class TouchControlsRig
{
    private const float TILT_SIZE = 160f;
    private const float POWER_SIZE = 148f;
    private const float ACCELERATE_SIZE = 206f;
    private const float SOCKET_ALPHA = 0.55f;
    private const float POWERS_WIDTH = 296f;

    /// <summary>From the edges of a shared view, whose canvas is drawn larger than its share of the screen.</summary>
    private const float SHARED_MARGIN = 30f;

    /// <summary>What the key hanging from a button's lower edge adds below it.</summary>
    private const float KEY_HEIGHT = 30f;

    /// <summary>The pause button's reach from the screen's right edge, in a shared view's canvas.</summary>
    private const float PAUSE_BUTTON_ROOM = 230f;

    public static PlayerTouchControls Build()
    {
        var prankIcon = Icon("hud/icon_prank", POWER_SIZE * 0.6f);
        var transformIcon = Icon("hud/icon_transform", POWER_SIZE * 0.6f);
        var prank = ActionRound(PlayerAction.Prank, prankIcon, Hue.Coral, POWER_SIZE).Inactive();
        var transform = ActionRound(PlayerAction.Transform, transformIcon, Hue.Grape, POWER_SIZE).Inactive();
        var accelerate = ActionRound(PlayerAction.MoveHorizontal, Icon("hud/icon_accelerate", ACCELERATE_SIZE * 0.55f), Hue.Mint, ACCELERATE_SIZE, side: 1);
        var left = ActionRound(PlayerAction.TiltHorizontal, Icon("hud/icon_rotate_left", TILT_SIZE * 0.62f), Hue.Sky, TILT_SIZE, side: -1);
        var right = ActionRound(PlayerAction.TiltHorizontal, Icon("hud/icon_rotate_right", TILT_SIZE * 0.62f), Hue.Sky, TILT_SIZE, side: 1);

        var controls = new PlayerTouchControls
        {
            prankButton = prank,
            prankButtonIconImage = prankIcon,
            prankButtonIconSprites = HudIcons.ByPrank(),
            transformButton = transform,
            transformButtonIconImage = transformIcon,
            transformButtonIconSprites = HudIcons.ByCharacter(),
            accelerateButton = accelerate,
            rotateLeftButton = left,
            rotateRightButton = right,
        };
        var powers = Group("Powers",
                Socket(PlayerAction.Prank, "hud/icon_prank", prank).Pinned(Anchor.Left, 74f),
                Socket(PlayerAction.Transform, "hud/icon_transform", transform).Pinned(Anchor.Right, -74f))
            .Sized(POWERS_WIDTH, POWER_SIZE)
            .Pinned(Anchor.BottomRight, -368f, 106f);
        var driving = Group("Driving",
                left.Pinned(Anchor.BottomLeft, 112f, 118f),
                right.Pinned(Anchor.BottomLeft, 276f, 118f),
                accelerate.Pinned(Anchor.BottomRight, -128f, 128f))
            .Stretched();
        (controls.drivingButtons, controls.powerButtons) = (driving.SceneObject, powers);
        controls.sharedTopPosition = new Vector2(-POWERS_WIDTH / 2f - SHARED_MARGIN, -POWER_SIZE / 2f - SHARED_MARGIN);
        controls.sharedBottomPosition = new Vector2(-POWERS_WIDTH / 2f - SHARED_MARGIN, POWER_SIZE / 2f + SHARED_MARGIN + KEY_HEIGHT);
        controls.pauseButtonRoom = PAUSE_BUTTON_ROOM;
        return Group("Touch Controls", driving, powers)
            .Stretched()
            .With(controls)
            .Require<PlayerTouchControls>();
    }

    /// <summary>Where a button waits until there is something to press it for.</summary>
    private static RectTransform Socket(PlayerAction action, string icon, ActionButton button)
    {
        var face = Picture("kit/round_grey", POWER_SIZE, POWER_SIZE).With(Icon(icon, POWER_SIZE * 0.6f).Tinted(Palette.SoftInk));
        return Group(action.ToString(), face.Tinted(Colour.White.WithAlpha(SOCKET_ALPHA)), KeyCap(action).Pinned(Anchor.Bottom), button)
            .Sized(POWER_SIZE, POWER_SIZE);
    }
}
