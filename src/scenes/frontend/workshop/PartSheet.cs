/*
 * Builds the paper sheet for one Workshop_PlayerArea and stores on that area the rows and the
 * Ready button it makes. Build makes the tiles of the three rows first; Row then gives each its
 * highlight and overlay button, which are null until that moment, and lays it out. A click on a
 * tile goes to SetEntry of its own row, a click on an overlay goes to the area with the row's
 * index, and Ready calls the area directly. The sheet is returned already standing at its
 * off-screen position.
 */
using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The sheet that slides into a player's panel: a row each for the engine, the wheels and the design, and Ready. Its
/// buttons answer the mouse only; keys and pads work the panel through its player's own actions.
/// </summary>
internal static class PartSheet
{
    private const float SHEET_WIDTH = 760f;
    /// <summary>
    /// Three rows of 208, the Ready line of 110 and three gaps of 6 make 752; hung 135 from the
    /// top, they end at 887 of these 900.
    /// </summary>
    private const float SHEET_HEIGHT = 900f;
    /// <summary>
    /// Room for four tiles with their gaps, 4 * 128 + 3 * 28 = 596; a fifth would need 752.
    /// </summary>
    private const float ROW_WIDTH = 640f;
    /// <summary>
    /// The tiles reach 12 + 140 = 152 up from the row's bottom and the title starts at 156, so only
    /// 4 units part them.
    /// </summary>
    private const float ROW_HEIGHT = 208f;
    private const float TILE = 128f;
    private const float TILE_HEIGHT = 140f;
    private const float DISC = 88f;
    /// <summary>
    /// Raised by 16, the ring of 102 ends 35 above the tile's bottom, which leaves that strip for
    /// the name.
    /// </summary>
    private const float DISC_LIFT = 16f;

    /// <summary>As far as the fold, so that a longer word for Ready, such as "じゅんび OK!", keeps its size.</summary>
    private const float READY_WIDTH = 500f;

    /// <summary>
    /// Where Ready's middle stands from the row's left edge, which lies 100 units in from the sheet's: its pointer stops
    /// short of the binder holes and its tick stands past the margin, so that none of it hangs off the paper.
    /// </summary>
    private const float READY_MIDDLE = 300f;

    public static RectTransform Build(Workshop_PlayerArea area, bool isMultiplayer)
    {
        // The three rows must be filled before the sheet is put together below, since Row reads
        // their buttonEntries.
        area.engineSelectButtons = Parts(KartParts.Engines, isMultiplayer);
        area.wheelSelectButtons = Parts(KartParts.Wheels, isMultiplayer);
        area.paintSelectButtons = Designs(isMultiplayer);
        var ready = Entry("workshop_ready", area.OnReadyButtonPressed, "tick", READY_WIDTH).PointerOnly();
        area.readyButton = ready.Require<PaperMenuButton>();
        area.readyButton.useEventSystem = false;

        var sheet = Sheet(SHEET_WIDTH, SHEET_HEIGHT,
            Text("workshop_sheet", TextStyle.Title with { Size = 78f }).Sized(600f, 100f).Pinned(Anchor.Top, 30f, -70f),
            Column(6f,
                Row(area, Workshop_PlayerArea.ENGINE_ROW, "workshop_engine", area.engineSelectButtons),
                Row(area, Workshop_PlayerArea.WHEELS_ROW, "workshop_wheels", area.wheelSelectButtons),
                Row(area, Workshop_PlayerArea.PAINT_ROW, "workshop_design", area.paintSelectButtons),
                Group("Ready", ready.Pinned(Anchor.Left, READY_MIDDLE)).Sized(ROW_WIDTH, 110f)).Pinned(Anchor.Top, 40f, -135f).Pivoted(Anchor.Top));
        // Both anchors share one point, so the position is measured from the panel's right edge,
        // whatever the panel's width.
        sheet.AnchorMin = sheet.AnchorMax = Anchor.Right;
        sheet.AnchoredPosition = Workshop_PlayerArea.PaperPosOffScreen;
        return sheet;
    }

    private static RectTransform Row(Workshop_PlayerArea area, int index, string term, Workshop_PartButtons row)
    {
        var title = Text(term, TextStyle.Heading with { Size = 42f }).Aligned(TextAlignment.Left).Sized(400f, 50f);
        row.highlightImage = Picture("kit/highlight", ROW_WIDTH + 20f, ROW_HEIGHT - 10f).Pivoted(Anchor.Left).Pinned(Anchor.Left, -10f);
        // With no width the highlight is unseen at first; its pivot on the left edge makes it grow
        // rightwards as the x scale rises.
        row.highlightImage.Transform.LocalScale = new Vector2(0f, 1f);
        // Added last and stretched over the whole row, so while it is active it lies above the
        // tiles, and a click anywhere picks the row instead of a part.
        row.overlayButton = new Button().Named("Pick row").Stretched().PointerOnly();
        row.overlayButton.Clicked += () => area.OnButtonSetSelected(index);
        // Kit.Row is written in full because this class's own Row hides the imported one.
        return Group(term,
            row.highlightImage,
            title.Pivoted(Anchor.TopLeft).Pinned(Anchor.TopLeft, 10f, -2f),
            Kit.Row(28f, row.buttonEntries).Pinned(Anchor.Bottom, 0f, 12f).Pivoted(Anchor.Bottom),
            row.overlayButton).Sized(ROW_WIDTH, ROW_HEIGHT).With(row);
    }

    private static Workshop_PartButtons Parts(IEnumerable<KartPartData> parts, bool isMultiplayer)
    {
        var row = new Workshop_PartButtons { highlightImage = null!, overlayButton = null! };
        // The tiles' click handlers capture the row, so it has to exist before its entries do.
        row.buttonEntries = [.. parts.Select(part => PartTile(row, part))];
        return row;
    }

    private static Workshop_PartButtonEntry PartTile(Workshop_PartButtons row, KartPartData part)
    {
        // The skin name also picks the label's term and the icon's file, so a new part needs both
        // a "part_" text and an "icon_" picture under that name.
        var name = part.skeletonSkinName;
        var ring = Ring();
        var label = Text($"part_{name}", TextStyle.Small with { Size = 28f, Colour = Palette.Ink }).Sized(TILE + 24f, 30f);
        // At 1.08 a tile of 128 grows to about 138, some 5 units a side, well within the gap of 28
        // between tiles.
        var look = new OnButtonSelect { image = true, imageSelection = ring.SceneObject, expand = true, newScale = 1.08f };
        var button = new Button().Named(name).Sized(TILE, TILE_HEIGHT).PointerOnly();
        var entry = new Workshop_PartButtonEntry { button = button, buttonSelect = look, entryText = label, kartPartData = part };
        button.Clicked += () => row.SetEntry(entry);
        return button.With(
            look, entry, ring,
            Picture("kit/disc", DISC, DISC).Tinted(Palette.Paper).Pinned(Anchor.Centre, 0f, DISC_LIFT),
            Picture($"karts/icon_{name}", DISC - 22f, DISC - 22f).Pinned(Anchor.Centre, 0f, DISC_LIFT),
            label.Pinned(Anchor.Bottom, 0f, 2f)).Require<Workshop_PartButtonEntry>();
    }

    /// <summary>Round the picture only, so that the name below stays clear.</summary>
    private static Image Ring() => Picture("kit/round_ring", DISC + 14f, DISC + 14f).Tinted(Palette.Coral).Pinned(Anchor.Centre, 0f, DISC_LIFT).Inactive();

    private static Workshop_PartButtons Designs(bool isMultiplayer)
    {
        var row = new Workshop_PartButtons { highlightImage = null!, overlayButton = null! };
        row.buttonEntries = [.. Enumerable.Range(0, AllStickerSaveData.PATTERNS_PER_BODY).Select(slot => Notepad(row, slot, isMultiplayer))];
        return row;
    }

    private static Workshop_PartButtonEntry Notepad(Workshop_PartButtons row, int slot, bool isMultiplayer)
    {
        var ring = Picture("kit/round_ring", TILE + 6f, TILE + 6f).Tinted(Palette.Coral).Inactive();
        var page = Picture("workshop/notepad_page", 104f, 124f);
        var plus = Icon("plus", 50f).Tinted(Palette.Ink);
        var cover = Picture("workshop/notepad_cover", 104f, 124f);
        var opening = Picture("workshop/notepad_cover_open", 104f, 124f).Inactive();
        var number = Words($"{slot + 1}", TextStyle.Outlined with { Size = 36f }).Sized(50f, 44f).Pinned(Anchor.BottomRight, -18f, 16f);
        var look = new Workshop_NotepadButtonSelect
        {
            image = true,
            imageSelection = ring.SceneObject,
            expand = true,
            newScale = 1.08f,
            baseImage = page,
            plusImage = plus,
            coverClosed = cover,
            coverOpening = opening,
            baseBlank = Assets.Sprite("workshop/notepad_page"),
            baseSticker = Assets.Sprite("workshop/notepad_page_sticker"),
            isMultiplayer = isMultiplayer,
        };
        var button = new Button().Named($"Design {slot + 1}").Sized(TILE, TILE - 20f).PointerOnly();
        // The index counts from zero while the names and numbers count from one: slot 0 is "Design
        // 1". A design is known by paintIndex, where a part's entry carries kartPartData.
        var entry = new Workshop_PartButtonEntry { button = button, buttonSelect = look, paintIndex = slot };
        button.Clicked += () => row.SetEntry(entry);
        // The order matters: the closed cover hides the page and the plus, and the number comes
        // last to stay readable on either cover.
        return button.With(look, entry, ring, page, plus, cover, opening, number).Require<Workshop_PartButtonEntry>();
    }
}
