namespace ScrumbleDorrin.Scenes;

/// <summary>The start line with its lights, and the barrier that closes the road behind.</summary>
internal static class StartArea
{
    private const float LINE_AHEAD = 1.9f;
    private const float BARRIER_SPACING = 0.75f;

    /// <summary>Gives the objects it stood on the track.</summary>
    public static List<SceneObject> Build(TrackSite site)
    {
        List<SceneObject> built = [site.Add(Scenery.Prop("course/start_line", SceneryOrder.Spills).At(site.GroundAt(LINE_AHEAD))).SceneObject];
        built.Add(RoadsideItems.Stand(site, "course/start_sign", LINE_AHEAD + 1.5f).SceneObject);

        for (var height = site.Road.RoadHeight - 0.4f; height > 0f; height -= BARRIER_SPACING)
            built.Add(site.Add(Scenery.Prop("course/barrier", SceneryOrder.Signs).At(site.GroundAt(TrackLayout.STOP - 0.7f) + new Vector2(0f, height))).SceneObject);
        return built;
    }
}
