namespace ScrumbleDorrin;

// The older way of giving every lane its own ground: copies of the scene's own pieces, one a lane. No build calls it;
// it is kept for scenes laid out by hand in that way.
public sealed partial class RoadGenerator
{
    private const int LANE_COPIES = 4;
    private const int COVER_COPIES = 3;
    private const string ROAD_COPY = "Road";

    public Transform? fakeGroundHolder;
    public Transform? coverHolder;

    /// <summary>The objects tagged as ground that the last layer command copied.</summary>
    public List<SceneObject> baseGround = [];

    [Obsolete("Lanes now drive on generated player ground; this copies the scene's own pieces instead.")]
    public void GenerateLayers()
    {
        if (gameManager is not null)
            layerSpacing = gameManager.layerSpacing;
        CreateGroundLayers();
        CreateFakeGroundLayers();
        CreateCover();
    }

    /// <summary>Four lane copies of every ground, each a lane higher, and a fifth above them for the road's look.</summary>
    public void CreateGroundLayers()
    {
        baseGround = Stage.FindTagged(Tags.GROUND);
        foreach (var ground in baseGround)
        {
            for (var copy = 0; copy <= LANE_COPIES; copy++)
            {
                var lane = Raised(ground, groundHolder, copy + 1);
                lane.SetLayerWithChildren(copy < LANE_COPIES ? GameLayers.Collision(0) : Layers.Index(GameLayers.BACKGROUND));
                if (copy == LANE_COPIES)
                    lane.Name = ROAD_COPY;
            }
        }
    }

    /// <summary>A one-way ground gets a copy for every lane; any other fake ground only the road's look.</summary>
    public void CreateFakeGroundLayers()
    {
        if (fakeGroundHolder is null)
            return;

        foreach (var fake in Stage.FindTagged(Tags.FAKE_GROUND))
        {
            if (!fake.GetAllInChildren<Collider>().Any(collider => collider.OneWay))
            {
                Raised(fake, fakeGroundHolder, LANE_COPIES + 1).SetLayerWithChildren(Layers.Index(GameLayers.BACKGROUND));
                continue;
            }

            for (var copy = 0; copy <= LANE_COPIES; copy++)
            {
                Raised(fake, fakeGroundHolder, copy + 1).SetLayerWithChildren(
                    copy < LANE_COPIES ? GameLayers.Collision(copy) : Layers.Index(GameLayers.BACKGROUND));
            }
        }
    }

    /// <summary>Three copies of every secret cover in place, each on the layer after the one before.</summary>
    public void CreateCover()
    {
        if (coverHolder is null)
            return;

        foreach (var cover in Stage.FindTagged(Tags.SECRET_COVER))
        {
            for (var copy = 1; copy <= COVER_COPIES; copy++)
                Raised(cover, coverHolder, lanes: 0).SetLayerWithChildren(cover.Layer + copy);
        }
    }

    private SceneObject Raised(SceneObject source, Transform holder, int lanes)
    {
        var copy = source.Clone().Spawn(holder);
        copy.Transform.Position = source.Transform.Position + Vector2.Up * (layerSpacing * lanes);
        return copy;
    }
}
