/*
 * Puts together the sticker and pattern painter around a StickerEditor, which is given the kart,
 * the palettes, the buttons, the prompts and the question about leaving. Build makes the editor
 * and its panels first, then lets the palette methods fill each panel and return its tiles, and
 * last lays everything on one canvas. The tiles tell their panel which index was chosen, so a
 * panel's array and its tiles must keep the same order. PainterParts holds the kart, its stage and
 * the cursor, which the freehand painting scene builds too. Its kart has an engine holder and a
 * wheel holder for each body, all hidden at first.
 */
using static ScrumbleDorrin.Scenes.Kit;
using BodyIndex = ScrumbleDorrin.Customisation_DisplayKart.KartBodyArrayIndex;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The kart painter: player 0's kart large on the left, the palettes on the right, the buttons beneath. The mouse works
/// everything; a pad moves a cursor and steps the palettes with its shoulder buttons.
/// </summary>
public static class PainterScene
{
    /// <summary>
    /// Applied to the stage as a whole, so the kart's parts are placed in unscaled units. What lies
    /// outside the stage but has to match it, such as the sticker cursor and the pointer's start,
    /// multiplies by it.
    /// </summary>
    private const float KART_SCALE = 2.3f;
    private const float KART_X = -300f;
    private const float KART_Y = -140f;
    /// <summary>
    /// Turns the traced outlines into canvas units: a point 136 mask pixels from the middle lands
    /// one CANVAS_POSITION_SCALE away. The wheel and engine places below divide by the same number
    /// written out, so they have to change with it.
    /// </summary>
    private const float MASK_PIXELS_PER_UNIT = 136f;
    private const float TILE = 150f;
    /// <summary>
    /// Three sticker tiles across take 3 x 150 + 2 x 22 = 494 of the panel's 600.
    /// </summary>
    private const float TILE_GAP = 22f;
    private const float STICKER_SIZE = 122f;

    /// <summary>Where the wheels turn, in canvas units either side of the point between the axles.</summary>
    private const float WHEEL_X = 102f / 136f * Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE;

    /// <summary>Where the engine is bolted on, in canvas units from the point between the axles.</summary>
    private const float ENGINE_X = -166f / 136f * Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE;

    /// <summary>
    /// Above the axles, while ENGINE_X is negative and so behind them: the mount sits high at the
    /// back of the body.
    /// </summary>
    private const float ENGINE_Y = 112f / 136f * Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE;
    private const float SMALL_TILE = 100f;

    /// <summary>How high the middle of a body stands above its axles, in the kart's own canvas units.</summary>
    private const float BODY_MIDDLE = 60f;

    /// <summary>
    /// Used twice, as the area's bottom inset and, halved, in the cursor's starting height.
    /// Changing it moves both, and the cursor still starts on the body.
    /// </summary>
    private const float CURSOR_AREA_INSET = 100f;

    /// <summary>
    /// Canvas units a second, for a held arrow or a stick pushed all the way: slow enough that a quick tap of an arrow
    /// nudges a sticker by a part of its width, quick enough that a held one crosses the body in about a second and a half.
    /// </summary>
    private const float CURSOR_SPEED = 400f;
    /// <summary>
    /// Has to hold the widest content, the colours: five tiles of 88 at a pitch of 108 take 520,
    /// which leaves 40 at either side.
    /// </summary>
    private const float PANEL_WIDTH = 600f;

    /// <summary>White first: it is the colour a cleared design returns to.</summary>
    public static readonly Colour[] Colours =
    [
        Colour.White, Palette.Ink, Palette.Coral, Colour.Hex("#ff9f40"), Palette.Sun,
        Colour.Hex("#7ac74f"), Palette.Mint, Palette.Sky, Palette.Grape, Colour.Hex("#ff8fb1"),
    ];

    /// <summary>
    /// The order matters. The panels exist once the editor does, the palettes fill them, the canvas
    /// takes in the palettes, and the prompts and the controller can only be had after the canvas.
    /// </summary>
    public static void Build(Scene scene)
    {
        var pointer = new PaintPointer();
        var parts = PainterParts.Build();
        // The template is null only until the next statements set it, before the editor joins the
        // scene. The sticker cursor is scaled by the kart's scale as well as a sticker's own,
        // because it lies outside the enlarged stage and must match the size of a sticker on the
        // body.
        var editor = new StickerEditor
        {
            displayKart = parts.Kart,
            patternSpriteRenderer = parts.Pattern,
            stickerSelectionPanel = new StickerSelectionPanel(),
            patternSelectionPanel = new PatternSelectionPanel(),
            colourSelectionPanel = new ColourSelectionPanel(),
            stickerCursorImage = new Image().Named("Sticker cursor").Scaled(StickerData.DRAWN_SCALE * KART_SCALE),
            stickerTemplate = null!,
            stickerCounter = new StickerCounter(),
        };
        // This image is both the template's renderer and the node that carries the template. It
        // goes on the canvas under an inactive group, so the pattern for new stickers is not
        // itself seen.
        var template = new Image().Named("Sticker");
        editor.stickerTemplate = new Customisation_DisplaySticker { spriteRenderer = template };

        // These calls do more than lay out tiles: they also fill the arrays of the panel they are
        // given.
        var stickerPanel = StickerPalette(editor.stickerSelectionPanel);
        var patternPanel = PatternPalette(editor.patternSelectionPanel);
        var colourPanel = ColourPalette(editor.colourSelectionPanel);
        // The three pills are kept for the pointer and also carry an action's key, so that a pad
        // can work them without leaving the kart.
        var swap = Pill("painter_swap", editor.SwapButtonPressed, Hue.Sky, "brush", 330f).PointerOnly()
            .WithKey(PlayerAction.UISwapPaintInterface);
        var clear = Pill("painter_clear", editor.ResetPatternAndStickers, Hue.Coral, "bin", 330f).PointerOnly()
            .WithKey(PlayerAction.UIClear);
        var save = Pill("save", editor.SaveButtonPressed, Hue.Mint, "save", 330f).PointerOnly().WithKey(PlayerAction.UISave);
        (editor.swapButton, editor.clearButton, editor.saveButton) = (swap, clear, save);
        var buttons = Row(40f, swap, clear, save).Pinned(Anchor.Bottom, KART_X, 165f);
        // The areas where a press is meant for the controls and must not stick a sticker: the
        // three palettes and the row of buttons. A new panel near the kart belongs here too.
        editor.stickerSelectionPanel.blockStickerPlacementColliders =
            [stickerPanel, patternPanel, colourPanel, buttons.Rect];

        var cursor = parts.Cursor;
        editor.cursorImage = cursor;
        // Made before the popup because the editor also keeps the button itself, beside the popup
        // that contains it.
        var stay = No(editor.StayButtonPressed);
        var question = Popup("painter_leave_unsaved", QuestionPrompts(), stay, Yes(editor.LeaveButtonPressed));
        (editor.leavePopup, editor.stayButton) = (question.SceneObject, stay.SceneObject);
        // Later nodes are drawn over earlier ones, so the cursor comes after the palettes and the
        // question about leaving comes last, over everything. The prompts are caught on the way
        // with As, since the editor needs them afterwards.
        var canvas = ScreenCanvas(
            Street(),
            Sheet(1060f, 760f).Pinned(Anchor.Centre, KART_X, 20f).Turned(-1f),
            Banner("painter_title", Hue.Grape, 720f).Pinned(Anchor.Top, KART_X, -74f),
            Counter(editor.stickerCounter).Pinned(Anchor.Top, KART_X, -226f),
            parts.Stage,
            stickerPanel,
            patternPanel,
            colourPanel,
            buttons,
            BackButton(editor.BackButtonPressed),
            Group("Template", template.With(editor.stickerTemplate)).Inactive(),
            Group("Pointer", editor.stickerCursorImage).Stretched(),
            parts.CursorArea,
            PromptBar(
                Hint(PlayerAction.UIHorizontal, PlayerAction.UIVertical, "painter_move").As(out var move),
                Hint(PlayerAction.UILeftTrigger, PlayerAction.UIRightTrigger, "painter_stickers").As(out var stickers),
                Hint(PlayerAction.UISubmit, "painter_place").As(out var stick),
                Hint(PlayerAction.UISubmit, "painter_peel").As(out var peel),
                Hint(PlayerAction.UILeftBumper, PlayerAction.UIRightBumper, "painter_patterns").As(out var patterns),
                Hint(PlayerAction.UILeftTrigger, PlayerAction.UIRightTrigger, "painter_colours").As(out var colours),
                Prompt(PlayerAction.UISwapPaintInterface, "painter_swap"),
                Prompt(PlayerAction.UISave, "save"),
                Prompt(PlayerAction.UICancel, "back")),
            question);
        // One set for each side of the swap: moving and choosing stickers, or choosing patterns
        // and colours. Sticking and peeling share the submit button, so their prompts are kept
        // apart from both sets.
        editor.stickerPrompts = [move.SceneObject, stickers.SceneObject];
        editor.patternPrompts = [patterns.SceneObject, colours.SceneObject];
        (editor.stickPrompt, editor.peelPrompt) = (stick.SceneObject, peel.SceneObject);
        // Needs the finished canvas's rectangle, so it cannot be made along with the other parts.
        var controller = parts.Controller(canvas.Rect, pointer);

        scene.AddAll(new Camera { OrthographicSize = 5.4f }, new AudioSettingsChecker(), canvas, pointer, controller, editor);
    }

    /// <summary>The menus' street with the workshop's haze of sky over it, so that the painter stands where the kart was built.</summary>
    internal static RectTransform Street() => Group("Street",
        Picture("menu/backdrop").Stretched(),
        Wash(Palette.Sky.WithAlpha(0.35f))).Stretched();

    /// <summary>
    /// The stickers in the order of Stickers.All, then one more button with no data, which is the
    /// rubber. With 11 stickers, for example, index 11 would be the rubber.
    /// </summary>
    private static RectTransform StickerPalette(StickerSelectionPanel panel)
    {
        // Made into an array so that the panel and the tiles share the same buttons. A bare query
        // would make new highlights on each walk, and the panel would switch ones that are not on
        // the page.
        var buttons = Stickers.All.Select(data => new StickerButton { stickerData = data, onButtonSelect = Highlight() })
            .Append(new StickerButton { stickerData = null, onButtonSelect = Highlight() })
            .ToArray();
        panel.stickerButtons = buttons;
        var tiles = buttons.Select((button, i) => Tile(TILE, TILE, () => panel.SetSelectedSticker(i),
            button.onButtonSelect.Transform,
            button.stickerData is { } data
                ? Picture($"stickers/{data.stickerType}", STICKER_SIZE, STICKER_SIZE)
                : Picture("painter/rubber", STICKER_SIZE, STICKER_SIZE)).PointerOnly());
        // The centre is 330 from the right edge and the panel 600 wide, which leaves 30 free. Its
        // height of 820 covers the ground of the pattern and colour palettes together, so it
        // should not show along with them.
        return PalettePanel("painter_stickers", 820f, Cells(3, TILE + TILE_GAP, TILE + TILE_GAP, tiles))
            .Pinned(Anchor.Right, -330f, 40f)
            .With(panel);
    }

    private static RectTransform PatternPalette(PatternSelectionPanel panel)
    {
        // Slot 0 is null and means no pattern; the other slots match the number in the sprite's
        // name. The tiles draw a cross for a null slot.
        panel.patterns = [.. Enumerable.Range(0, StickerLayoutSaveData.TOTAL_PATTERNS).Select(i => i == 0 ? null : Assets.FindSprite($"patterns/pattern_{i}"))];
        panel.patternButtons = [.. panel.patterns.Select(_ => Highlight())];
        // The pattern is drawn 160 wide behind an opening of 80, so the tile shows half its width
        // at full height instead of squeezing it.
        var tiles = panel.patterns.Select((sprite, i) => Tile(SMALL_TILE, SMALL_TILE, () => panel.SetSelectedPattern(i),
            panel.patternButtons[i].Transform,
            sprite is null
                ? Icon("cross", 60f).Tinted(Palette.SoftInk)
                : Porthole(80f, 80f, new Image { Sprite = sprite, Colour = Palette.SoftInk }.Sized(160f, 80f))).PointerOnly());
        return PalettePanel("painter_patterns", 260f, Row(30f, tiles)).Pinned(Anchor.Right, -330f, 260f).With(panel);
    }

    private static RectTransform ColourPalette(ColourSelectionPanel panel)
    {
        // In the order of Colours, so the index that a tile passes on is also the colour's place
        // there, with white at 0.
        panel.paintColourButtons = [.. Colours.Select(colour => new PaintColourButton
        {
            colourImage = Picture("kit/disc", 70f, 70f).Tinted(colour),
            onButtonSelect = Highlight(),
        })];
        // The tiles are 88 wide at a pitch of 108, so the ten colours fall into two rows of five
        // with gaps of 20.
        var tiles = panel.paintColourButtons.Select((button, i) => Tile(SMALL_TILE - 12f, SMALL_TILE - 12f, () => panel.SetSelectedColour(i),
            button.onButtonSelect.Transform, button.colourImage).PointerOnly());
        return PalettePanel("painter_colours", 400f, Cells(5, SMALL_TILE + 8f, SMALL_TILE + 8f, tiles)).Pinned(Anchor.Right, -330f, -160f).With(panel);
    }

    /// <summary>
    /// The term names the group as well as giving the heading its text. The content must carry a
    /// RectTransform, as the lookup is taken to succeed, and it sits 30 below the middle to clear
    /// the heading.
    /// </summary>
    private static RectTransform PalettePanel(string term, float height, SceneNode content) => Group(term,
        Panel(PANEL_WIDTH, height, Palette.Paper),
        Text(term, TextStyle.Heading with { Size = 44f }).Sized(520f, 60f).Pinned(Anchor.Top, 0f, -44f),
        content.Transform.SceneObject.Get<RectTransform>()!.Pinned(Anchor.Centre, 0f, -30f)).Sized(PANEL_WIDTH, height);

    /// <summary>
    /// Makes a new one for each call, because a highlight lies inside its own tile. It reaches 12
    /// past the tile's edges and is hidden until it is switched on.
    /// </summary>
    private static SceneObject Highlight() =>
        Picture("kit/card").Tinted(Palette.Sun).Named("Chosen").Stretched(-12f).Inactive().SceneObject;

    private static RectTransform Counter(StickerCounter counter)
    {
        // One picture more than there are stickers, because the count runs from 0 up to the total.
        // They share one spot, so only one should show at a time.
        counter.counterImages = [.. Enumerable.Range(0, StickerLayoutSaveData.TOTAL_STICKERS + 1).Select(n => Picture($"painter/counter_{n}"))];
        return Group("Counter",
            Text("painter_left", TextStyle.Heading with { Size = 36f }).Sized(460f, 46f).Pinned(Anchor.Centre, 0f, 57f),
            Group("Pictures", counter.counterImages).Sized(500f, 68f)).Sized(500f, 140f).With(counter);
    }

    /// <summary>The kart and the cursor, which the free-paint screen shares.</summary>
    internal sealed record PainterParts(Customisation_DisplayKart Kart, Image Pattern, RectTransform Stage, Image Cursor, RectTransform CursorArea)
    {
        /// <summary>
        /// Makes new objects on each call, so the two painting scenes share the layout and not the
        /// kart itself.
        /// </summary>
        public static PainterParts Build()
        {
            var (kart, picture, pattern) = DisplayKart();
            var stage = Group("Kart", picture).Pinned(Anchor.Centre, KART_X, KART_Y).Scaled(KART_SCALE);
            // It starts on the body, so that the first press of the keys already sticks a sticker; the area keeps the
            // prompt bar's height free, which puts its middle that much above the screen's.
            var cursor = Picture("kit/pointer", 72f, 72f).Named("Cursor")
                .Pinned(Anchor.Centre, KART_X, KART_Y + BODY_MIDDLE * KART_SCALE - CURSOR_AREA_INSET / 2f);
            // The inset of 100 lifts the area's middle by 50. The cursor's height in it is -140 +
            // 60 x 2.3 - 50 = -52, which is -2 on the screen, the middle of the body.
            var area = Group("Cursor area", cursor).Stretched(0f, 0f, 0f, CURSOR_AREA_INSET);
            return new PainterParts(kart, pattern, stage, cursor, area);
        }

        /// <summary>
        /// Engine under the body, then the body's colours, the design inside its mask, its outlines, and the wheels on
        /// top, in the order the race draws them.
        /// </summary>
        private static (Customisation_DisplayKart Kart, RectTransform Picture, Image Pattern) DisplayKart()
        {
            // The arrays below follow this order and are looked up by the body's number, and the
            // outlines in BodyOutlines are traced in it too. A new body needs its sprites and an
            // outline at the same place.
            var bodies = Enum.GetValues<BodyIndex>();
            // One engine display for each body, not for each kind of engine. It has one image
            // behind and three in front, just enough for the jet's single part behind and the
            // pedal's three in front; an engine with more parts needs more images. The array keeps
            // the kart and the picture on the same objects.
            var engines = bodies.Select(body => new Customisation_DisplayEngine
            {
                engineSpriteRenderer = new Image().Named("Engine"),
                partsBehind = [new Image().Named("Part behind")],
                partsInFront = [.. Enumerable.Range(0, 3).Select(i => new Image().Named("Part in front"))],
            }).ToArray();
            var wheels = bodies.Select(body => new Customisation_DisplayWheels
            {
                backWheelSpriteRenderer = new Image().Named("Back wheel"),
                frontWheelSpriteRenderer = new Image().Named("Front wheel"),
            }).ToArray();
            // One sprite for each kind of wheel. The same array serves all four tyre sizes below,
            // so the sprite does not change with the size.
            var tyres = Enum.GetValues<Customisation_DisplayKart.KartWheelArrayIndex>().Select(tyre => Assets.FindSprite($"karts/wheel_{tyre}")).ToArray();
            // Pattern and drawing both start hidden, and a scene switches on what it uses.
            var pattern = new Image().Named("Pattern").Stretched().Inactive();
            var drawing = new Image().Named("Drawing").Stretched().Inactive();
            var stickers = new SceneObject("Stickers").Transform;
            // The order inside the mask is the order of drawing: the freehand picture, then the
            // pattern, then the stickers on top.
            var mask = new CanvasMask().Named("Mask").With(drawing, pattern, stickers);
            // The engine sprites and engine parts follow the engine enum's order, unlike the body
            // arrays, so they are looked up by the engine's number. The boat is the body to begin
            // with.
            var kart = new Customisation_DisplayKart
            {
                baseColourSpriteRenderer = new Image().Named("Body"),
                drawingSpriteRenderer = drawing,
                bodyLineSpriteRenderer = new Image().Named("Outlines"),
                bodySpriteMask = mask,
                stickerHolder = stickers,
                displayWheels = wheels,
                displayEngines = engines,
                bodyColourSprites = [.. bodies.Select(body => Assets.FindSprite($"painter/body_{body}"))],
                bodyMaskSprites = [.. bodies.Select(body => Assets.FindSprite($"painter/body_{body}_mask"))],
                bodyLineSprites = [.. bodies.Select(body => Assets.FindSprite($"painter/body_{body}_lines"))],
                bodyMaskColliders = BodyOutlines.InCanvasUnits(MASK_PIXELS_PER_UNIT),
                largeTireSprites = tyres,
                mediumTireSprites = tyres,
                smallTireSprites = tyres,
                tinyTireSprites = tyres,
                engineSprites = [.. Enum.GetValues<Customisation_DisplayKart.KartEngineArrayIndex>().Select(engine => Assets.FindSprite($"karts/{engine}/engine"))],
                engineParts = [.. Enum.GetValues<Customisation_DisplayKart.KartEngineArrayIndex>().Select(EngineParts)],
                bodyIndex = (int)BodyIndex.boat,
            };
            // The engine and wheel holders are all inactive here, so none shows until the one for
            // the current body is switched on. Within a mount the parts behind come first, then
            // the engine, then the parts in front.
            var picture = Group("Kart",
                Group("Engines", engines.Select(engine => Group("Engine holder",
                    Group("Mount", [.. engine.partsBehind, engine.engineSpriteRenderer, .. engine.partsInFront]).Pinned(Anchor.Centre, ENGINE_X, ENGINE_Y)).With(engine).Inactive())),
                kart.baseColourSpriteRenderer,
                mask,
                kart.bodyLineSpriteRenderer,
                Group("Wheels", wheels.Select(wheel => Group("Wheel holder",
                    Group("Back axle", wheel.backWheelSpriteRenderer).Pinned(Anchor.Centre, -WHEEL_X, 0f),
                    Group("Front axle", wheel.frontWheelSpriteRenderer).Pinned(Anchor.Centre, WHEEL_X, 0f)).With(wheel).Inactive()))).With(kart);
            return (kart, picture, pattern);
        }

        /// <summary>Where the kart's rig hangs each engine's parts, so that the painter's engine is the one that races.</summary>
        private static KartEnginePart[] EngineParts(Customisation_DisplayKart.KartEngineArrayIndex engine) => engine switch
        {
            Customisation_DisplayKart.KartEngineArrayIndex.pedal =>
            [
                new(Assets.FindSprite("karts/pedal/propeller"), new Vector2(-114f, 12f), behind: false),
                new(Assets.FindSprite("karts/pedal/engine_cap"), Vector2.Zero, behind: false),
                new(Assets.FindSprite("karts/pedal/crank"), new Vector2(-48f, 12f), behind: false),
            ],
            Customisation_DisplayKart.KartEngineArrayIndex.jet => [new(Assets.FindSprite("karts/jet/flame"), new Vector2(-90f, 13f), behind: true)],
            _ => [new(Assets.FindSprite("karts/electric/sparks"), Vector2.Zero, behind: false)],
        };

        /// <summary>
        /// The canvas comes from the caller because each scene builds its own around these parts.
        /// The pointer should be the one that the scene also adds, so that both work on the same
        /// state.
        /// </summary>
        public PaintInputController Controller(RectTransform canvas, PaintPointer pointer) => new()
        {
            cursor = Cursor.Rect,
            canvas = canvas,
            cursorArea = CursorArea,
            pointer = pointer,
            cursorSpeed = CURSOR_SPEED,
        };
    }
}
