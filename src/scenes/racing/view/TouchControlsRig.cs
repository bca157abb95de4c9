namespace ScrumbleDorrin.Scenes;

/// <summary>
/// Player 0's racing buttons, along the bottom of that player's view. The prank and transform buttons rise out of grey
/// sockets that show their keys meanwhile. The game screen has the pause button.
/// </summary>
public static class TouchControlsRig
{
    private const float TILT_SIZE = 160f;
    private const float POWER_SIZE = 148f;
    private const float ACCELERATE_SIZE = 206f;
    private const float SOCKET_ALPHA = 0.55f;
    private const float POWERS_WIDTH = 296f;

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
        controls.sharedPowerPosition = new Vector2(-POWERS_WIDTH / 2f - 40f, 0f);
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
