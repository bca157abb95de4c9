/*
 * Toggles prank boxes and tokens at the cursor's point by reusing pooled markers instead of making
 * new ones. PlacePrank and PlaceToken each ask their getter for a marker, which first clears the
 * other kind from that point, then flip it through Toggle and push both counts to the UI. The
 * remaining counts are worked out from the placed flags, so no separate tally can drift.
 * UpdateCursorPosition also decides which height buttons show.
 */
namespace ScrumbleDorrin;

// The prank boxes and tokens, at most one a point, and the cursor that sits on the current height marker.
public sealed partial class LevelEditor
{
    public void PlacePrank()
    {
        bool placed = Toggle(GetPrankMarker());
        GameData.Instance.userLevelUnsaved = true;
        Audio.Play(SettingsModule.Instance.IsSystemLanguageJapanese() ? "ui_button_select_paint" : "ui_editor_place_prank");
        UpdateItemCounters();
        // Only the placement that uses up the pool reports it: with 17 of the 18 boxes out, this
        // one brings the remainder to 0.
        if (placed && PranksRemaining == 0)
            editorUI?.RanOutOfPranks();
    }

    public void PlaceToken()
    {
        bool placed = Toggle(GetTokenMarker());
        GameData.Instance.userLevelUnsaved = true;
        Audio.Play("ui_editor_place_token");
        UpdateItemCounters();
        if (placed && TokensRemaining == 0)
            editorUI?.RanOutOfTokens();
    }

    /// <summary>The prank marker for the point under the cursor, with any token there taken away first.</summary>
    public PrankMarker GetPrankMarker()
    {
        int point = GetCursorBezierIndex();
        foreach (var token in tokenMarkers.Where(token => token.placed && token.bezierIndex == point))
            token.SetPlaced(false);
        // A marker that already has this point is preferred, placed or not, so a second press
        // takes away the same box. The fallback finds a free one because there are as many boxes
        // as points and no two placed boxes share a point.
        return Array.Find(prankMarkers, prank => prank.bezierIndex == point) ?? prankMarkers.First(prank => !prank.placed);
    }

    /// <summary>
    /// Mirrors GetPrankMarker: it takes a prank box off the point even before the token is toggled,
    /// so calling it is not a mere lookup.
    /// </summary>
    public TokenMarker GetTokenMarker()
    {
        int point = GetCursorBezierIndex();
        foreach (var prank in prankMarkers.Where(prank => prank.placed && prank.bezierIndex == point))
            prank.SetPlaced(false);
        return Array.Find(tokenMarkers, token => token.bezierIndex == point) ?? tokenMarkers.First(token => !token.placed);
    }

    public int PranksRemaining => AVALIABLE_PRANKS - prankMarkers.Count(prank => prank.placed);

    public int TokensRemaining => AVALIABLE_TOKENS - tokenMarkers.Count(token => token.placed);

    /// <summary>Placed or not, every item marker stands over the point it last had.</summary>
    public void UpdateMarkerPositions()
    {
        foreach (var marker in prankMarkers.Concat<ItemMarker>(tokenMarkers))
            marker.UpdatePosition(levelBezier, PRANK_GROUND_OFFSET);
    }

    public void UpdateCursorPosition()
    {
        var marker = CurrentMarker;
        cursor.Position = marker.markerObject.Transform.Position;
        // The first marker has no neighbour towards the start to be measured against, so both
        // buttons stay.
        if (currentMarkerIndex == 0)
        {
            plusHeightButton?.SetActive(true);
            minusHeightButton?.SetActive(true);
            return;
        }

        // Limits are relative to the previous marker: if that stands at 20, minus disappears at 8
        // and plus at 28.
        var p = heightMarkers[currentMarkerIndex - 1].yPosition;
        minusHeightButton?.SetActive(cursor.Position.Y != p + HEIGHT_DIFFERENCE_LOWERLIMIT);
        plusHeightButton?.SetActive(cursor.Position.Y != p + HEIGHT_DIFFERENCE_UPPERLIMIT);
    }

    /// <summary>
    /// Both counts are sent after either kind of change, since placing a box may have freed a
    /// token.
    /// </summary>
    private void UpdateItemCounters()
    {
        editorUI?.SetPranksRemaining(PranksRemaining);
        editorUI?.SetTokensRemaining(TokensRemaining);
    }

    /// <summary>Gives whether the marker is now placed.</summary>
    private bool Toggle(ItemMarker marker)
    {
        marker.SetPlaced(!marker.placed);
        marker.bezierIndex = GetCursorBezierIndex();
        marker.UpdatePosition(levelBezier, PRANK_GROUND_OFFSET);
        return marker.placed;
    }
}
