namespace ScrumbleDorrin;

// The marker objects, made once when the editor is made: one height marker a point, and a pool of prank boxes and of
// tokens, enough to fill every point with either.
public sealed partial class LevelEditor
{
    private const string MARKER_SORTING_LAYER = "Canvas";
    private const int MARKER_ORDER = 41;
    private const int ITEM_ORDER = 42;

    /// <summary>A fresh item marker's point, which holds no height marker.</summary>
    private const int NO_POINT = 1;

    /// <summary>In the marker's own units; the marker's scale makes it as large as the picture.</summary>
    private const float CLICK_RADIUS = 0.75f;

    private void MakeHeightMarkers()
    {
        for (int point = BEZIER_START_INDEX; point >= BEZIER_END_INDEX; point--)
        {
            int k = heightMarkers.Count;
            var renderer = Picture(markerImage, MARKER_ORDER);
            var click = new PointerEvents();
            click.Clicked += _ => NavigateToMarker(k);
            var marker = new SceneObject($"Marker {k + 1}", renderer, new CircleCollider { Radius = CLICK_RADIUS, IsTrigger = true }, click)
                .Scaled(markerScale)
                .OnLayer(GameLayers.UI);
            markerHolder.SceneObject.Add(marker);
            marker.Transform.Position = levelBezier.GetPositionTransformed(point);
            heightMarkers.Add(new HeightMarker(marker, renderer, point));
        }
    }

    private void MakeItemMarkers()
    {
        prankMarkers = [.. Enumerable.Range(0, AVALIABLE_PRANKS).Select(j =>
        {
            var box = Picture(multiplayerAmmoSprite, ITEM_ORDER);
            var question = new SceneObject("Question Mark", Picture(multiplayerAmmoQuestionSprite, ITEM_ORDER + 1));
            var marker = new SceneObject($"Prank Marker {j}", box, question).Scaled(itemScale).Inactive();
            prankMarkerHolder.SceneObject.Add(marker);
            return new PrankMarker(false, marker, box, NO_POINT);
        })];
        tokenMarkers = [.. Enumerable.Range(0, AVALIABLE_TOKENS).Select(j =>
        {
            // A token is drawn as in a race: its face over the two rings behind it.
            var token = Picture(tokenSprite, ITEM_ORDER + 2);
            var marker = new SceneObject(
                $"Token Marker {j}",
                token,
                tokenBackground1 is null ? null : new SceneObject("Background 1", Picture(tokenBackground1, ITEM_ORDER)),
                tokenBackground2 is null ? null : new SceneObject("Background 2", Picture(tokenBackground2, ITEM_ORDER + 1)))
                .Scaled(itemScale)
                .Inactive();
            tokenMarkerHolder.SceneObject.Add(marker);
            return new TokenMarker(false, marker, token, NO_POINT);
        })];
    }

    private static SpriteRenderer Picture(Sprite sprite, int order) =>
        new() { Sprite = sprite, SortingLayer = SortingLayers.Id(MARKER_SORTING_LAYER), SortingOrder = order };
}
