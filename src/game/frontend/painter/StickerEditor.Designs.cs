namespace ScrumbleDorrin;

// Loading the design of player 0's slot, and saving it back.
public sealed partial class StickerEditor
{
    private (int Pattern, Colour Colour, StickerSaveData[] Stickers)? kept;

    public void SaveButtonPressed()
    {
        PainterButtons.Punch(saveButton);
        Audio.Play("ui_button_menu");
        var (body, slot) = Target();
        var designs = PatternSaveDataHandler.Instance;

        var patternChanged = SavePattern(out var patternIndex, out var patternColour);
        var layout = CurrentLayout();
        designs.SaveStickerLayout(body, slot, layout);
        var stickersChanged = HasChanged(layout);

        // The design is remembered as saved only once the file holds it: after a failed write the next Save must try
        // again, even though nothing was edited in between, and Back must still ask.
        var changed = patternChanged || stickersChanged;
        if (changed && !designs.SaveStickerData())
            return;

        if (changed)
            (existingPatternIndex, existingPatternColour, existingStickers) = (patternIndex, patternColour, layout);
        KeepAsShown();
    }

    /// <summary>Whether the kart differs from the design as the painter showed it first or last saved it.</summary>
    public bool HasUnsavedChanges() => kept is not { } design
        || design.Pattern != patternSelectionPanel.currentPatternIndex
        || !ColourSelectionPanel.IsSame(design.Colour, colourSelectionPanel.GetSelectedColour())
        || HasChanged(design.Stickers, CurrentLayout());

    /// <summary>Notes the kart as it stands as the design that nothing would be lost from.</summary>
    private void KeepAsShown() => kept = (patternSelectionPanel.currentPatternIndex, colourSelectionPanel.GetSelectedColour(), CurrentLayout());

    /// <summary>Puts the chosen pattern and colour into the stored design, and tells whether they differ from the saved ones.</summary>
    private bool SavePattern(out int patternIndex, out Colour patternColour)
    {
        var (body, slot) = Target();
        patternIndex = patternSelectionPanel.currentPatternIndex;
        patternColour = colourSelectionPanel.GetSelectedColour();
        PatternSaveDataHandler.Instance.SavePatternToLayout(body, slot, patternIndex, patternColour);
        return patternIndex != existingPatternIndex || !ColourSelectionPanel.IsSame(patternColour, existingPatternColour);
    }

    public StickerSaveData[] CurrentLayout() =>
    [
        .. stickers.Select(sticker => sticker is { stickerData: { } data }
            ? new StickerSaveData(data.stickerType, sticker.position, sticker.rotation)
            : new StickerSaveData()),
    ];

    private static (int Body, int Slot) Target() => PlayerData.Instance.playerInformation[0] is { BodyData: { } body } player
        ? (body.bodyIndex, player.imageIndex)
        : (0, 0);

    private bool HasChanged(StickerSaveData[] layout) => HasChanged(existingStickers, layout);

    private static bool HasChanged(StickerSaveData[] before, StickerSaveData[] layout)
    {
        for (var i = 0; i < layout.Length; i++)
        {
            if (before.ElementAtOrDefault(i) is not { } known
                || known.GetStickerType() != layout[i].GetStickerType()
                || known.GetRotationAsFloat() != layout[i].GetRotationAsFloat()
                || Vector2.DistanceSquared(known.GetPosition(), layout[i].GetPosition()) >= SAME_PLACE)
            {
                return true;
            }
        }

        return false;
    }

    private void LoadPattern(int body, int slot)
    {
        if (!PatternSaveDataHandler.Instance.GetPatternFromLayout(body, slot, out var index, out var colour))
            return;

        (existingPatternIndex, existingPatternColour) = (index, colour);
        patternSelectionPanel.SetSelectedPattern(index);
        colourSelectionPanel.SetSelectedColour(colour);
    }

    private void LoadStickerLayout(int body, int slot)
    {
        StickerSaveData[] stored = [];
        if (PatternSaveDataHandler.Instance.GetStickerLayout(body, slot, ref stored))
        {
            // A copy, so that edits before Save never reach the store through a shared array.
            existingStickers = [.. stored.Select(sticker => new StickerSaveData(sticker.GetStickerType(), sticker.GetPosition(), sticker.GetRotationAsFloat()))];
            foreach (var (place, sticker) in stored.Index())
            {
                if (place >= stickers.Length || sticker.GetStickerType() == StickerSaveData.StickerType.none
                    || stickerSelectionPanel.GetDataFromType(sticker.GetStickerType()) is not { } data)
                {
                    continue;
                }

                var placed = NewSticker(data, place);
                placed.SetLocalPosition(sticker.GetPosition());
                placed.SetRotation(sticker.GetRotationAsFloat());
            }
        }
        else
        {
            existingStickers = [.. Enumerable.Range(0, StickerLayoutSaveData.TOTAL_STICKERS).Select(_ => new StickerSaveData())];
        }

        UpdateStickerCountDisplay();
    }
}
