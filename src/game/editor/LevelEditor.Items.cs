namespace ScrumbleDorrin;

// The prank boxes and tokens, at most one a point, and the cursor that sits on the current height marker.
public sealed partial class LevelEditor
{
    public void PlacePrank()
    {
        var marker = GetPrankMarker();
        Toggle(marker);
        Audio.Play(SettingsModule.Instance.IsSystemLanguageJapanese() ? "ui_button_select_paint" : "ui_editor_place_prank");
    }

    public void PlaceToken()
    {
        var marker = GetTokenMarker();
        Toggle(marker);
        Audio.Play("ui_editor_place_token");
    }

    /// <summary>The prank slot under the cursor, with any token there taken away first.</summary>
    public PrankMarker GetPrankMarker()
    {
        int point = GetCursorBezierIndex();
        foreach (var token in tokenMarkers.Where(token => token.placed && token.bezierIndex == point))
            token.SetPlaced(false);
        return Array.Find(prankMarkers, prank => prank.bezierIndex == point) ?? prankMarkers.First(prank => !prank.placed);
    }

    public TokenMarker GetTokenMarker()
    {
        int point = GetCursorBezierIndex();
        foreach (var prank in prankMarkers.Where(prank => prank.placed && prank.bezierIndex == point))
            prank.SetPlaced(false);
        return Array.Find(tokenMarkers, token => token.bezierIndex == point) ?? tokenMarkers.First(token => !token.placed);
    }

    public void UpdateMarkerPositions()
    {
        foreach (var marker in prankMarkers.Concat<ItemMarker>(tokenMarkers))
            PlaceAbovePoint(marker);
    }

    public void UpdateCursorPosition()
    {
        var marker = CurrentMarker;
        cursor.Position = marker.markerObject.Transform.Position;
        if (currentMarkerIndex == 0)
        {
            plusHeightButton?.SetActive(true);
            minusHeightButton?.SetActive(true);
            return;
        }

        var p = heightMarkers[currentMarkerIndex - 1].yPosition;
        minusHeightButton?.SetActive(cursor.Position.Y != p + HEIGHT_DIFFERENCE_LOWERLIMIT);
        plusHeightButton?.SetActive(cursor.Position.Y != p + HEIGHT_DIFFERENCE_UPPERLIMIT);
    }

    private void Toggle(ItemMarker marker)
    {
        marker.SetPlaced(!marker.placed);
        PlaceAbovePoint(marker);
    }

    private void PlaceAbovePoint(ItemMarker marker)
    {
        if (marker.markerObject is { } item)
            item.Transform.Position = levelBezier.GetPositionTransformed(marker.bezierIndex) + new Vector2(0f, PRANK_GROUND_OFFSET);
    }
}
