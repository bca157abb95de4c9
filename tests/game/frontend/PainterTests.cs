/*
 * Tests the sticker painter and the free painting demo on a booted game with a display that draws
 * nothing. OpenPainter stores a kart body and design slot for player 0 and then loads the painter
 * scene. The tests act on it by injected pointer events, by pad or keys, or by calling the editor
 * directly, and read back the editor or the stored layouts. Positions are given as kart points,
 * which ScreenPointOf turns into screen points and PaintPointer turns into pixels.
 */
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

public sealed class PainterTests : GameTest
{
    /// <summary>
    /// A kart point that lies on the body for the bodies these tests paint. The other sticker
    /// positions are offsets from it.
    /// </summary>
    private static readonly Vector2 onBody = new(0f, 60f);
    private readonly ResizableDisplay display;

    public PainterTests() : this(new ResizableDisplay())
    {
    }

    /// <summary>
    /// The base constructor needs the display while the test keeps it to resize later. Chaining
    /// through this constructor lets both hold one instance, which a field initialiser could not
    /// pass to the base.
    /// </summary>
    private PainterTests(ResizableDisplay display) : base(host => host with { Display = display }) => this.display = display;

    /// <summary>
    /// Looked up afresh on each use, since loading the scene again after a restart brings a new
    /// editor. A test that keeps it in a local must not reload.
    /// </summary>
    private static StickerEditor Editor => Find<StickerEditor>();

    private static PaintInputController Cursor => Find<PaintInputController>();

    /// <summary>
    /// Reads the layout held by the save handler, not the one open in the editor, so it shows
    /// whether an edit has been stored.
    /// </summary>
    private static StickerSaveData[] Stored(int body, int slot)
    {
        StickerSaveData[] stickers = [];
        Assert.True(PatternSaveDataHandler.Instance.GetStickerLayout(body, slot, ref stickers));
        return stickers;
    }

    [Fact]
    public void StickersGoOnTheBodyUpToTenAndTheRubberTakesTheTopmostFirst()
    {
        OpenPainter(bodyIndex: 3, slot: 1);
        var editor = Editor;

        // Neither release may place a sticker: the first falls below the body and the second on a
        // panel that blocks placement.
        Release(ScreenPointOf(new Vector2(0f, -80f)));
        Release(PaletteCorner());
        Assert.Equal(0, editor.PlacedCount);

        for (var i = 0; i < 11; i++)
            Release(ScreenPointOf(onBody + new Vector2(i * 6f, 0f)));
        // The stickers lie 6 apart, at x offsets 0 to 54. The eleventh release, at 60, is refused.
        Assert.Equal(10, editor.PlacedCount);
        Assert.True(editor.stickerCounter.counterImages[0].IsActive);
        Assert.False(editor.stickerCounter.counterImages[1].IsActive);

        // The last sticker button is the rubber, and choosing it turns delete mode on.
        editor.stickerSelectionPanel.SetSelectedSticker(editor.stickerSelectionPanel.stickerButtons.Length - 1);
        Assert.True(editor.deleteMode);
        // Offset 54 is the centre of sticker 9 and also lies on sticker 8, centred at 48. The
        // first press therefore takes 9 and the second takes 8. The rubber acts on the press,
        // while placing acts on the release.
        Press(ScreenPointOf(onBody + new Vector2(54f, 0f)));
        Assert.Null(editor.stickers[9]);
        Assert.NotNull(editor.stickers[8]);
        Press(ScreenPointOf(onBody + new Vector2(54f, 0f)));
        Assert.Null(editor.stickers[8]);

        // Emptying a lower slot and placing again fills it, drawn among the others by its slot.
        Press(ScreenPointOf(onBody + new Vector2(-16f, 0f)));
        // Offset -16 is 28 from the centre of sticker 2 (at 12) but 34 from that of sticker 3 (at
        // 18). Sticker 2 is the topmost one that reaches it, above 0 and 1.
        Assert.Null(editor.stickers[2]);
        editor.stickerSelectionPanel.SetSelectedSticker(4);
        Release(ScreenPointOf(onBody + new Vector2(-30f, 20f)));
        Assert.Equal(StickerSaveData.StickerType.ossley, editor.stickers[2]!.stickerData!.stickerType);
        // Slot and drawing order must agree: the new sticker goes in slot 2 and is drawn third,
        // below the later slots, although it was placed last.
        Assert.Equal(2, editor.stickers[2]!.Transform.SiblingIndex);
    }

    [Fact]
    public void ASavedDesignComesBackAfterARestartWhereItWasPlacedAndOtherSlotsAreUntouched()
    {
        OpenPainter(bodyIndex: 1, slot: 2);
        var place = onBody + new Vector2(-35f, 12f);
        Release(ScreenPointOf(place));
        Editor.SwapButtonPressed();
        Editor.patternSelectionPanel.SetSelectedPattern(2);
        Editor.colourSelectionPanel.SetSelectedColour(3);
        Editor.SaveButtonPressed();
        Assert.True(File.Exists(SavePath("StickerSaveData")));

        // The restart leaves the saved data as the only source for the design checked below.
        Restart();
        OpenPainter(bodyIndex: 1, slot: 2);
        var sticker = Assert.Single(Editor.stickers, sticker => sticker is not null)!;
        Assert.Equal(StickerSaveData.StickerType.crazy, sticker.stickerData!.stickerType);
        // A sticker's position is kept in kart units, so the canvas point is divided by the canvas
        // scale before the two are compared.
        Assert.True(Vector2.Distance(place / Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE, sticker.position) < 0.01f);
        Assert.Equal(2, Editor.patternSelectionPanel.currentPatternIndex);
        Assert.Equal(3, Editor.colourSelectionPanel.CurrentColourIndex);
        // The neighbours checked are the other slots of the same body and the same slot of other
        // bodies, which would catch a mix-up of either index.
        foreach (var (body, slot) in new[] { (1, 0), (1, 1), (0, 2), (2, 2) })
            Assert.All(Stored(body, slot), stored => Assert.Equal(StickerSaveData.StickerType.none, stored.GetStickerType()));

        // Back drops what was not saved.
        Assert.Equal(StickerSaveData.StickerType.crazy, Stored(1, 2)[0].GetStickerType());
        // Resetting clears the design in the editor but leaves the stored copy as it was. Leaving
        // with Back must not write the emptied design either.
        Editor.ResetPatternAndStickers();
        Assert.Equal(StickerSaveData.StickerType.crazy, Stored(1, 2)[0].GetStickerType());
        Editor.BackButtonPressed();
        FinishTransition();
        Assert.Equal(StickerSaveData.StickerType.crazy, Stored(1, 2)[0].GetStickerType());
    }

    [Fact]
    public void AfterAFailedWriteSaveTriesAgainAndTwoSavesWithoutEditsWriteOnce()
    {
        OpenPainter(bodyIndex: 0, slot: 0);
        Release(ScreenPointOf(onBody));

        // A folder where the file should be makes the write fail.
        var path = SavePath("StickerSaveData");
        Directory.CreateDirectory(path);
        Editor.SaveButtonPressed();
        // The failed write is expected to report an error that names the file.
        ExpectError("StickerSaveData");
        Directory.Delete(path);

        // Nothing was edited since the failed attempt, so this writes only if a failure leaves the
        // design marked as unsaved.
        Editor.SaveButtonPressed();
        // The replacement accepts JSON with or without a space after the colon: both :0 and : 0
        // end up as : 0.
        Assert.Contains("\"stickerType\": 0", File.ReadAllText(path).Replace(":0", ": 0"));

        var written = File.GetLastWriteTimeUtc(path);
        // Setting the file's time back a day makes a second write visible, since writing would
        // bring the time up to now. Comparing two times taken moments apart could miss it.
        File.SetLastWriteTimeUtc(path, written.AddDays(-1));
        Editor.SaveButtonPressed();
        Assert.Equal(written.AddDays(-1), File.GetLastWriteTimeUtc(path));
    }

    [Fact]
    public void APainterReachedWithNoDesignSlotPaintsAndSavesTheFirst()
    {
        // A race leaves player 0 with no design; only the workshop picks a slot before it opens the painter.
        OpenPainter(bodyIndex: 2, slot: PatternSaveDataHandler.NO_DESIGN);
        Release(ScreenPointOf(onBody));
        Editor.SaveButtonPressed();

        // With no slot chosen the painter settles on slot 0 and records that for the player, so
        // the save has somewhere to go.
        Assert.Equal(0, PlayerData.Instance.playerInformation[0]!.imageIndex);
        Assert.NotEqual(StickerSaveData.StickerType.none, Stored(2, 0)[0].GetStickerType());
    }

    [Fact]
    public void APadsCursorPressesWhereItStandsAfterTheWindowIsResized()
    {
        Devices.Connect(0);
        OpenPainter(bodyIndex: 4, slot: 0);
        var cursor = Cursor;
        Assert.True(cursor.HasMapping);

        // The size goes from 1280 by 720 to 1000 by 900, which changes the shape as well as the
        // scale. Mapping that still used the old size would put the sticker elsewhere.
        display.PixelSize = new Vector2(1000f, 900f);
        Step(2);
        // The target is worked out after the resize has settled, because the layout under it moves
        // with the window.
        var target = ScreenPointOf(onBody);
        // The cursor is put there directly in its area's own coordinates, so that the press alone
        // is tested and not the stick's movement.
        cursor.cursor.Transform.LocalPosition = cursor.cursorArea.ScreenToLocal(target);
        Step(2);
        Devices.Press(0, PadButton.South);
        Step(3);

        var sticker = Assert.Single(Editor.stickers, sticker => sticker is not null)!;
        Assert.True(Vector2.Distance(onBody / Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE, sticker.position) < 0.01f);

        // The cursor shows for the pad in use, and gives way to the mouse's own pointer once that moves.
        Assert.True(Editor.cursorImage!.IsActive);
        Devices.MoveMouse(new Vector2(700f, 500f));
        Step(2);
        Assert.False(Editor.cursorImage.IsActive);
    }

    [Fact]
    public void WithNoPadTheKeysMoveTheCursorStickAStickerAndStepEveryPalette()
    {
        OpenPainter(bodyIndex: 3, slot: 0);
        var (cursor, editor) = (Cursor, Editor);
        Assert.True(cursor.HasMapping);
        var start = cursor.cursor.AnchoredPosition;
        Devices.Hold(Key.Left);
        Run(0.3f);
        Devices.Release(Key.Left);
        Step(2);
        // More than 50 units in 0.3 seconds, so the keys must really carry the cursor and not just
        // twitch it.
        Assert.True(cursor.cursor.AnchoredPosition.X < start.X - 50f);
        Assert.True(editor.cursorImage!.IsActive);

        Devices.Press(Key.Enter);
        Step(3);
        Assert.Equal(1, editor.PlacedCount);
        // X steps the sticker palette from 0 to 1.
        Devices.Press(Key.X);
        Step(2);
        Assert.Equal(1, editor.stickerSelectionPanel.currentStickerIndex);

        // Tab swaps to pattern mode. There E steps the pattern on to 1, and Z leaves the last
        // colour chosen, as a step back from the first one does when it wraps.
        Devices.Press(Key.Tab);
        Step(2);
        Devices.Press(Key.E);
        Step(2);
        Devices.Press(Key.Z);
        Step(2);
        Assert.Equal(StickerEditor.EditorMode.Pattern, editor.currentMode);
        Assert.Equal(1, editor.patternSelectionPanel.currentPatternIndex);
        Assert.Equal(PainterScene.Colours.Length - 1, editor.colourSelectionPanel.CurrentColourIndex);

        // In pattern mode Submit does nothing, so the bar names it only in sticker mode.
        Assert.False(editor.stickPrompt!.IsActive);
        Assert.All(editor.patternPrompts, prompt => Assert.True(prompt.IsActive));
        Assert.All(editor.stickerPrompts, prompt => Assert.False(prompt.IsActive));
    }

    [Fact]
    public void AQuickTapOfAnArrowNudgesTheCursorByPartOfAStickerAndAHeldOneCrossesTheBodyInASecondOrTwo()
    {
        OpenPainter(bodyIndex: 3, slot: 0);
        var (cursor, editor) = (Cursor, Editor);
        var shown = editor.stickerCursorImage.SceneObject.Require<RectTransform>();
        // Both edges are taken to the screen and subtracted, so the width includes the canvas
        // scale and can be compared with cursor travel measured the same way.
        var stickerWidth = Vector2.Transform(new Vector2(shown.Rect.Right, 0f), shown.LocalToScreen).X
            - Vector2.Transform(new Vector2(shown.Rect.Left, 0f), shown.LocalToScreen).X;
        var start = CursorOnScreen(cursor);
        // Measures the body by sampling a line at the cursor's height: x runs from -960 to 958 in
        // steps of 2, and each hit counts for 2. For example, 150 hits make a width of 300.
        var bodyWidth = Enumerable.Range(-480, 960).Count(x => editor.displayKart.MaskContainsPoint(new Vector2(x * 2f, start.Y))) * 2f;
        // A body narrower than two stickers would make the limits below mean little, so that is
        // ruled out first.
        Assert.True(bodyWidth > 2f * stickerWidth, $"body {bodyWidth}, sticker {stickerWidth}");

        // A child's quick tap lasts about a tenth of a second.
        Devices.Hold(Key.Left);
        Run(0.1f);
        Devices.Release(Key.Left);
        Step(2);
        var nudge = start.X - CursorOnScreen(cursor).X;
        // The tap must move the cursor visibly, by at least 1, but by no more than a third of a
        // sticker, so that fine placing stays possible.
        Assert.InRange(nudge, 1f, stickerWidth / 3f);

        Devices.Hold(Key.Right);
        Run(1.5f);
        Devices.Release(Key.Right);
        Step(2);
        // Distance is taken from the start and not from the nudged place, so the held key has to
        // win back the nudge as well as cross the whole body.
        Assert.True(CursorOnScreen(cursor).X - start.X > bodyWidth, $"body {bodyWidth}, went {CursorOnScreen(cursor).X - start.X}");
    }

    [Fact]
    public void TheStickHoldsTheCursorAtTheEdgeOfItsAreaAndAReconnectBindsEachActionOnce()
    {
        Devices.Connect(0);
        OpenPainter(bodyIndex: 0, slot: 0);
        var cursor = Cursor;
        Devices.Move(0, PadAxis.LeftX, 1f);
        Devices.Move(0, PadAxis.LeftY, -1f);
        // Four seconds of full stick, right and down, is meant to be more than the way to the
        // corner. The cursor must then stand exactly at half the area's size, without overshoot.
        Run(4f);
        Assert.Equal(new Vector2(cursor.halfCursorAreaSize.X, -cursor.halfCursorAreaSize.Y), cursor.cursor.AnchoredPosition);

        Devices.Move(0, PadAxis.LeftX, 0f);
        Devices.Move(0, PadAxis.LeftY, 0f);
        Step(2);
        var stopped = cursor.cursor.AnchoredPosition;
        // Five more frames with the stick at rest show that the cursor does not drift.
        Step(5);
        Assert.Equal(stopped, cursor.cursor.AnchoredPosition);

        // Connecting again rebinds; one press of the trigger must step the palette once, not twice.
        Devices.Disconnect(0);
        Step();
        Devices.Connect(0);
        Step();
        var before = Editor.stickerSelectionPanel.currentStickerIndex;
        // A trigger is an axis, so it is pushed to 1 and let back to 0 to make one press. A second
        // binding left over from before the reconnect would step the palette by two.
        Devices.Move(0, PadAxis.RightTrigger, 1f);
        Step(2);
        Devices.Move(0, PadAxis.RightTrigger, 0f);
        Step(2);
        Assert.Equal(before + 1, Editor.stickerSelectionPanel.currentStickerIndex);
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(3, false, 0)]
    [InlineData(0, true, 3)]
    [InlineData(3, true, 2)]
    public void PatternsStepAroundBothWays(int from, bool left, int expected)
    {
        // The cases show four patterns in a ring: right from 3 gives 0, and left from 0 gives 3.
        OpenPainter(bodyIndex: 0, slot: 0);
        Editor.SwapButtonPressed();
        var patterns = Editor.patternSelectionPanel;
        patterns.SetSelectedPattern(from);
        if (left)
            patterns.NavigateLeft();
        else
            patterns.NavigateRight();
        Assert.Equal(expected, patterns.currentPatternIndex);
        // Pattern 0 means no pattern, so its sprite is hidden; the others show it.
        Assert.Equal(expected != 0, Editor.patternSpriteRenderer.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryBodyShowsItsOwnPicturesAndOnlyItsWheelsAndEngineWithStickersFromTheWorkshopsOrigin(int part)
    {
        // Six bodies share three wheels and three engines by remainder: part 4 gets wheels 1 and
        // engine 1.
        var (body, wheels, engine) = (KartParts.Bodies[part], KartParts.Wheels[part % 3], KartParts.Engines[part % 3]);
        Boot();
        // The kart is stored before the scene loads, because the painter takes its body, wheels
        // and engine from the player's data. OpenPainter is not used, as it fits the first wheels
        // and engine.
        PlayerData.Instance.SetPlayerKartData(0, body, wheels, engine);
        PlayerData.Instance.SetImageIndex(0, 0);
        Load(SceneNames.PAINTER);
        Step(2);
        var kart = Editor.displayKart;
        var skin = body.skeletonSkinName;

        Assert.Equal(skin, Enum.GetName((Customisation_DisplayKart.KartBodyArrayIndex)kart.bodyIndex));
        Assert.Equal($"painter/body_{skin}", kart.baseColourSpriteRenderer.Sprite?.Name);
        Assert.Equal($"painter/body_{skin}_lines", kart.bodyLineSpriteRenderer.Sprite?.Name);
        Assert.Equal($"painter/body_{skin}_mask", kart.bodySpriteMask.Shape?.Name);
        // Wheel and engine sets are held one per body. Comparing the list of active positions with
        // the body's own index fails both when the right set is hidden and when another is
        // showing.
        Assert.Equal([kart.bodyIndex], kart.displayWheels.Index().Where(w => w.Item.IsActive).Select(w => w.Index));
        Assert.Equal([kart.bodyIndex], kart.displayEngines.Index().Where(e => e.Item.IsActive).Select(e => e.Index));
        var shown = kart.displayWheels[kart.bodyIndex];
        Assert.Equal($"karts/wheel_{wheels.skeletonSkinName}", shown.backWheelSpriteRenderer.Sprite?.Name);
        Assert.Equal($"karts/wheel_{wheels.skeletonSkinName}", shown.frontWheelSpriteRenderer.Sprite?.Name);
        var shownEngine = kart.displayEngines[kart.bodyIndex];
        Assert.Equal($"karts/{engine.skeletonSkinName}/engine", shownEngine.engineSpriteRenderer.Sprite?.Name);

        // Its own crank, propeller, flame or sparks, and none of another engine's.
        string[] parts = [.. shownEngine.partsBehind.Concat(shownEngine.partsInFront).Where(p => p.IsActive).Select(p => p.Sprite?.Name ?? "")];
        // The check on names passes for an empty list, so it needs at least one active part to
        // mean anything.
        Assert.NotEmpty(parts);
        Assert.All(parts, name => Assert.StartsWith($"karts/{engine.skeletonSkinName}/", name));

        // The mask lies where the workshop lays it, and stickers count from the point between the axles.
        var toCanvas = Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE / body.mask.PixelsPerUnit;
        // Dividing by pixels per unit turns the mask's pixel offset into kart units, and the
        // canvas scale turns those into canvas units.
        Assert.True(Vector2.Distance(body.maskPosition * toCanvas, kart.bodySpriteMask.Rect.AnchoredPosition) < 0.01f, skin);
        // The sticker holder's place is taken through the mask to the screen and back to a kart
        // point, which must come out as zero within half a unit.
        var origin = Vector2.Transform(kart.stickerHolder.LocalPosition, kart.bodySpriteMask.Rect.LocalToScreen);
        Assert.True(kart.KartPoint(origin).Length() < 0.5f, skin);
    }

    [Fact]
    public void FreePaintingDrawsErasesAndPicksColoursOnRealPixels()
    {
        Boot();
        Stage.Define("FreePaint", FreePaintScene.Build);
        Load("FreePaint");
        var demo = Find<ControllerPaintDemo>();
        var layer = demo.paintManager;
        var rect = demo.paintImage.Rect;
        // Takes a fraction of the picture's width and height to a screen point, so (0.5, 0.5) is
        // its middle wherever the layout puts it.
        Vector2 ScreenOf(float u, float v) => Vector2.Transform(rect.Rect.PointAt(new Vector2(u, v)), rect.LocalToScreen);

        demo.colourSelectionPanel.SetSelectedColour(2);
        Drag(ScreenOf(0.3f, 0.5f), ScreenOf(0.7f, 0.5f));
        // The stroke ran from 30% to 70% of the width at half height, so the middle pixel is
        // painted while a pixel at height 5 stays clear.
        var middle = layer.PixelAt(FreePaintScene.PAINT_WIDTH / 2, FreePaintScene.PAINT_HEIGHT / 2);
        Assert.Equal(PainterScene.Colours[2] with { A = 1f }, middle, ColourComparer);
        Assert.Equal(0f, layer.PixelAt(FreePaintScene.PAINT_WIDTH / 2, 5).A);

        // A rubber wipes the colour choice; picking a colour again turns it back into the small pencil.
        demo.brushSelectionPanel.SetSelectedBrushType((int)BrushSelectionPanel.BrushType.EraserLarge);
        Assert.Equal(-1, demo.colourSelectionPanel.CurrentColourIndex);
        // The rubber passes only from 45% to 55%. The middle is wiped, but the ink at 32% must
        // survive.
        Drag(ScreenOf(0.45f, 0.5f), ScreenOf(0.55f, 0.5f));
        Assert.Equal(0f, layer.PixelAt(FreePaintScene.PAINT_WIDTH / 2, FreePaintScene.PAINT_HEIGHT / 2).A);
        Assert.True(layer.PixelAt((int)(FreePaintScene.PAINT_WIDTH * 0.32f), FreePaintScene.PAINT_HEIGHT / 2).A > 0.9f);

        demo.colourSelectionPanel.SetSelectedColour(7);
        Assert.Equal(BrushSelectionPanel.BrushType.PencilSmall, demo.brushSelectionPanel.SelectedBrushType);
        Assert.Equal(PaintLayer.Tool.Brush, layer.CurrentTool);
        demo.SetEyedropperTool();
        // Starting and ending on one point makes this a tap. It lands on the ink left at 32%, so
        // the brush goes from colour 7 back to colour 2.
        Drag(ScreenOf(0.32f, 0.5f), ScreenOf(0.32f, 0.5f));
        Assert.Equal(PainterScene.Colours[2] with { A = 1f }, layer.BrushColour, ColourComparer);
    }

    /// <summary>
    /// Colours count as equal when their four channel differences add up to less than 0.02. No hash
    /// function is given, so this comparer works for assertions but throws if used in a hash set or
    /// dictionary.
    /// </summary>
    private static IEqualityComparer<Colour> ColourComparer { get; } = EqualityComparer<Colour>.Create(
        (a, b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A) < 0.02f);

    /// <summary>
    /// Searches inactive objects too, and throws unless exactly one such component exists in the
    /// active scene.
    /// </summary>
    private static T Find<T>() where T : Component =>
        Stage.Active.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true)).Single();

    private static Vector2 ScreenPointOf(Vector2 kartPoint)
    {
        // Kart points and the mask's anchored position share an origin. Subtracting that position
        // gives a point in the mask's own space, which its matrix takes to the screen.
        var mask = Editor.displayKart.bodySpriteMask.Rect;
        return Vector2.Transform(kartPoint - mask.AnchoredPosition, mask.LocalToScreen);
    }

    private static Vector2 CursorOnScreen(PaintInputController cursor) => Vector2.Transform(Vector2.Zero, cursor.cursor.LocalToScreen);

    private static Vector2 PaletteCorner()
    {
        var panel = Editor.stickerSelectionPanel.blockStickerPlacementColliders[0];
        // The local origin of the first blocking panel, which is enough to land on it.
        return Vector2.Transform(Vector2.Zero, panel.LocalToScreen);
    }

    private static void Release(Vector2 screenPoint) => PaintPointer.Current!.InjectRelease(PaintPointer.ToPixels(screenPoint));

    private static void Press(Vector2 screenPoint) => PaintPointer.Current!.InjectPress(PaintPointer.ToPixels(screenPoint));

    private void Drag(Vector2 from, Vector2 to)
    {
        var pointer = PaintPointer.Current!;
        pointer.InjectPress(PaintPointer.ToPixels(from));
        // Eight holds at 1/8, 2/8 and so on up to the end point give the stroke points in between.
        // With equal ends they all fall on one spot.
        for (var i = 1; i <= 8; i++)
            pointer.InjectHold(PaintPointer.ToPixels(Vector2.Lerp(from, to, i / 8f)));
        pointer.InjectRelease(PaintPointer.ToPixels(to));
        Step();
    }

    private void OpenPainter(int bodyIndex, int slot)
    {
        Boot();
        PlayerData.Instance.SetPlayerKartData(
            0, KartParts.Bodies.Single(body => body.bodyIndex == bodyIndex), KartParts.Wheels[0], KartParts.Engines[0]);
        PlayerData.Instance.SetImageIndex(0, slot);
        Load(SceneNames.PAINTER);
        Step(2);
    }

    /// <summary>
    /// Throws away frames and pixel rows but still sends each texture's changes through, so the
    /// upload path runs without a window. The size can be set, which lets a test resize the window
    /// in mid-run.
    /// </summary>
    private sealed class ResizableDisplay : IDisplay, ITextureTarget
    {
        public Vector2 PixelSize { get; set; } = new(1280f, 720f);

        public int MaxTextureSize => 4096;

        public void Prepare(Texture texture) => texture.SendChanges(this, wait: false);

        public void Show(Frame frame)
        {
        }

        public void Write(int width, int height, int firstRow, ReadOnlySpan<byte> rows)
        {
        }
    }
}
