namespace Zarvel2d;

public sealed partial class SplineTexture
{
    /// <summary>A sprite, else a copy of the template, at a place along the spline, turned to follow it there.</summary>
    public SceneObject? AddAssetAtT(MaterialAssetInfo asset, float t, string name, int renderLayer, int orderInLayer)
    {
        SceneObject built;
        Vector2 size;
        if (asset.sprite is { } sprite)
        {
            built = new SceneObject($"{name} - {sprite.Name}", new SpriteRenderer { Sprite = sprite }).Spawn(this);
            size = sprite.Bounds.Size;
        }
        else if (asset.assetObject is { } template)
        {
            built = template.Spawn(this);
            size = Vector2.Zero;
        }
        else
        {
            return null;
        }

        var turn = orientation == OrientationMode.HORIZONTAL ? 90f : 0f;
        var node = built.Transform;
        node.LocalPosition = spline.GetPositionAtT(t);
        node.LocalRotation = turn - Utils.GetAngleFromDir(DirectionAtT(t)) + asset.rotationAngle;
        node.LocalScale = asset.scale;
        if (asset.sprite is null)
            size = Utils.GetBounds(built).Size;

        var offset = size * new Vector2(asset.offset.X, asset.offset.Y) * asset.scale;
        node.Position += node.Right * offset.X + node.Up * offset.Y;
        Dress(built, asset.sprite is not null, renderLayer, orderInLayer);
        PutOnObjectLayer(built);
        return built;
    }

    /// <summary>At the ends of a line sampled in steps, the first or last step, which is what the band's ends follow.</summary>
    private Vector2 DirectionAtT(float t)
    {
        var points = spline.allStepPoints;
        if (spline.quality.GetSubdivisionsAmount() == 1 || (t > 0f && t < 1f))
            return spline.GetDirectionAtT(t);
        return t <= 0f ? points[1] - points[0] : points[^1] - points[^2];
    }

    /// <summary>A sprite of ours is always sorted; a template's copy keeps its own sorting unless it is given a material.</summary>
    private void Dress(SceneObject built, bool isSprite, int renderLayer, int orderInLayer)
    {
        if (built.Get<Renderer>() is not { } renderer)
            return;

        if (isSprite)
        {
            Sort(renderer, renderLayer, orderInLayer);
            if (useTint)
                ((SpriteRenderer)renderer).Colour = tint;
            return;
        }

        var look = useTint ? CreateMaterial() : material;
        if (look is null)
            return;

        if (renderer is MeshRenderer mesh)
            mesh.Material = look;
        Sort(renderer, renderLayer, orderInLayer);
        if (useTint)
        {
            look.Colour = tint;
            if (renderer is IColoured coloured)
                coloured.Colour = tint;
        }
    }

    private void Sort(Renderer renderer, int renderLayer, int orderInLayer)
    {
        renderer.SortingOrder = orderInLayer + additionalOrderInLayer;
        renderer.SortingLayer = renderLayer;
    }
}
