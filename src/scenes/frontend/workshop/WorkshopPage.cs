/*
 * Builds both layouts of the workshop at once, the lone player's panel and a panel for each
 * possible player, and leaves the choice between them to other code. Build stores the panels,
 * dividers and roots on the screen it is given, then wraps them in a page. The order matters,
 * because the second group reads the dividers back from the screen and the page reads both roots.
 */
using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>The kart workshop: one large panel for a lone player, or two to four that share the screen.</summary>
internal static class WorkshopPage
{
    // A little higher than the other screens' titles, to leave the Continue below it room clear of the street's lamps.
    private const float TITLE_Y = -66f;

    public static Menu_WorkshopScreen Build(Menu_WorkshopScreen screen)
    {
        var single = PlayerPanel.Build(isMultiplayer: false, player: 0);
        // A panel's index in this array is its player's number, counted from 0.
        Workshop_PlayerArea[] several = [.. Enumerable.Range(0, PlayerData.MAX_PLAYER_COUNT).Select(player => PlayerPanel.Build(isMultiplayer: true, player))];
        var paint = Round("brush", () => screen.KartPainterButtonPressed(0), Hue.Grape, 150f)
            .PointerOnly()
            .WithKey(PlayerAction.Reset)
            .Pinned(Anchor.BottomRight, -105f, 140f);

        screen.kartBodyParts = KartParts.Bodies;
        screen.kartEngineParts = KartParts.Engines;
        screen.kartWheelParts = KartParts.Wheels;
        screen.singleplayerPlayerArea = single;
        screen.multiplayerPlayerAreas = several;
        screen.paintButton = paint;
        screen.hDividerImage = Divider(Screen.WIDTH, 12f);
        screen.vDividerImage = Divider(12f, Screen.HEIGHT);
        // Half the screen's height, centred a quarter of the way down, reaches from the top edge
        // to the middle: for a height of 1080, 540 tall about a point 270 down.
        screen.vDividerHalfImage = Divider(12f, Screen.HEIGHT / 2f).Pinned(Anchor.Top, 0f, -Screen.HEIGHT / 4f);

        var prompts = PromptBar(
            Hint(PlayerAction.UIHorizontal, "choose").As(out var choose),
            Hint(PlayerAction.UIVertical, "workshop_parts").As(out var parts),
            Prompt(PlayerAction.UISubmit, "select").As(out var select),
            Prompt(PlayerAction.UICancel, "back").As(out var back),
            Hint(PlayerAction.Reset, "workshop_paint").As(out var painter));
        prompts.With(new Workshop_PanelPrompts
        {
            area = single,
            choose = choose.SceneObject,
            parts = parts.SceneObject,
            select = select.SceneObject,
            back = back.SceneObject,
            paint = painter.SceneObject,
        });
        screen.singlePlayerPrompts = prompts.SceneObject;

        // Banner has already pinned itself 95 down; this later Pinned replaces that with 66.
        screen.singlePlayerAreaRoot = Group("One player",
            single.rectTransform,
            Banner("title_workshop", Hue.Sky, 640f).Pinned(Anchor.Top, 0f, TITLE_Y)).Stretched().SceneObject;
        screen.multiplayerAreaRoot = Group("Several players", [
            .. several.Select(area => area.rectTransform),
            screen.hDividerImage, screen.vDividerImage, screen.vDividerHalfImage]).Stretched().SceneObject;

        // The paint button and the prompts stand beside the one-player group, not in it, so hiding
        // that group does not hide them; each has its own field on the screen.
        return Page(screen,
            Wash(Palette.Sky.WithAlpha(0.35f)),
            screen.singlePlayerAreaRoot.Transform,
            screen.multiplayerAreaRoot.Transform,
            paint,
            BackButton(screen.BackButtonPressed),
            prompts);
    }

    private static Image Divider(float width, float height) => new Image { Colour = Palette.Ink }.Named("Divider").Sized(width, height);
}
