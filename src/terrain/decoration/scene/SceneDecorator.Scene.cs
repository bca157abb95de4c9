namespace Zarvel2d;

// What a scene decorator does to all the splines below it at once.
public sealed partial class SceneDecorator
{
    /// <summary>The splines below, in the order they stand, disabled ones too unless <paramref name="activeOnly"/>.</summary>
    public List<BezierSpline> GetAllSceneSplines(string? filterTag, bool activeOnly, ViewMode viewMode) =>
        GetAllInChildren<BezierSpline>().FindAll(spline =>
            IsTagInUse(TagOf(spline))
            && (viewMode == ViewMode.ALL_CHILDREN || FindActiveParentSceneDecoratorUntilRoot(spline) == this)
            && (!activeOnly || spline is { IsActive: true, IsEnabled: true })
            && (string.IsNullOrEmpty(filterTag) || TagOf(spline) == filterTag));

    /// <summary>The splines below, grouped by tag in the order the tags first appear.</summary>
    public Dictionary<string, List<BezierSpline>> GetSceneSplinesDictionary(ViewMode viewMode)
    {
        Dictionary<string, List<BezierSpline>> byTag = [];
        foreach (var spline in GetAllSceneSplines("", true, viewMode))
        {
            if (!byTag.TryGetValue(TagOf(spline), out var splines))
                byTag[TagOf(spline)] = splines = [];
            splines.Add(spline);
        }

        return byTag;
    }

    public Dictionary<string, List<BezierSpline>> GetBezierSplinesForViewMode(ViewMode viewMode) =>
        GetSceneSplinesDictionary(viewMode);

    /// <summary>Rebuilds the splines' decorations, terrains and gray-box lines in the current mode; all below when none are given.</summary>
    public void RefreshScene(List<BezierSpline>? splines, bool createIfMissing)
    {
        splines ??= GetAllSceneSplines("", false, ViewMode.ALL_CHILDREN);

        PurgeDecorationMaterials();
        foreach (var spline in splines.Where(spline => IsTagInUse(TagOf(spline))))
            DecoratorOf(spline, createIfMissing)?.Refresh(false);

        foreach (var spline in splines)
            TerrainOf(spline, createIfMissing)?.Refresh(false);

        foreach (var spline in splines)
        {
            var line = spline.Get<SplineLineRenderer>();
            if (line is null && createIfMissing)
                line = spline.SceneObject.Add(new SplineLineRenderer { createdBySceneDecorator = true });
            if (line is { createdBySceneDecorator: true, IsAlive: true })
                line.Refresh();
        }
    }

    /// <summary>Removes what the theme built, and the gray-box lines it added; the components it added stay.</summary>
    public void ClearScene()
    {
        foreach (var spline in GetAllSceneSplines("", false, ViewMode.ALL_CHILDREN))
        {
            spline.Get<SplineDecorator>()?.Clear();
            spline.Get<Terrain2D>()?.ClearAll();
            if (spline.Get<SplineLineRenderer>() is { createdBySceneDecorator: true } line)
            {
                line.DeleteLine();
                line.DestroyNow();
            }
        }
    }

    /// <summary>New seeds for every decoration and new textures for every terrain; the gray box has none to give.</summary>
    public void RandomizeScene(bool createSplineDecoratorIfMissing)
    {
        if (sceneMode == SceneMode.GRAYBOX)
            return;

        var splines = GetAllSceneSplines("", false, ViewMode.ALL_CHILDREN);
        foreach (var spline in splines)
        {
            if (DecoratorOf(spline, createSplineDecoratorIfMissing) is not { } decorator)
                continue;

            var tag = TagOf(spline);
            decorator.Clear();
            decorator.sceneDecorationMat = GetDecorationMaterial(tag);
            decorator.sceneDecoratorUseSettings.sceneDecorator = this;
            if (decorator.sceneDecorationMat is null)
                continue;

            decorator.RandomizeDecorations();
            if (GetDecoRenderGradientColor(tag) is { } gradient)
                decorator.sceneGradientColor.CopyFrom(gradient);
            decorator.Redecorate(checkForSceneDecorator: true);
        }

        foreach (var spline in splines)
        {
            if (TerrainOf(spline, createSplineDecoratorIfMissing) is not { materialHolders: [var holder, ..] } terrain)
                continue;

            holder.sceneTerrainMaterial = null;
            holder.SetTerrainMaterial(GetTerrain2DMaterial(TagOf(spline)));
            terrain.RandomizeTextures();
            terrain.Refresh(false);
        }
    }

    /// <summary>New colours from the tags' gradients; the decorations show them at their next rebuild.</summary>
    public void RandomizeColors(bool createSplineDecoratorIfMissing)
    {
        var splines = GetAllSceneSplines("", false, ViewMode.ALL_CHILDREN);
        foreach (var spline in splines)
        {
            if (DecoratorOf(spline, createSplineDecoratorIfMissing) is not { } decorator)
                continue;

            var tag = TagOf(spline);
            decorator.sceneDecorationMat = GetDecorationMaterial(tag);
            decorator.sceneDecoratorUseSettings.sceneDecorator = this;
            if (GetDecoRenderGradientColor(tag) is { } gradient)
                decorator.sceneGradientColor.CopyFrom(gradient);
            decorator.RandomizeSceneGradientColorToHolders();
        }

        foreach (var spline in splines)
        {
            if (TerrainOf(spline, createSplineDecoratorIfMissing) is not { materialHolders: [var holder, ..] } terrain)
                continue;

            var tag = TagOf(spline);
            holder.sceneTerrainMaterial = null;
            holder.SetTerrainMaterial(GetTerrain2DMaterial(tag));
            if (GetTerrainRenderTint(tag) is { useTint: true } tint)
                holder.sceneTint.CopyFrom(tint);
            terrain.Refresh(false);
        }
    }

    private SplineDecorator? DecoratorOf(BezierSpline spline, bool createIfMissing)
    {
        if (!IsTagInUse(TagOf(spline)))
            return null;

        return spline.Get<SplineDecorator>() ?? (createIfMissing ? spline.SceneObject.Add(new SplineDecorator()) : null);
    }

    // A terrain added here gets one slot, so that the theme has somewhere to put its material.
    private static Terrain2D? TerrainOf(BezierSpline spline, bool createIfMissing) =>
        spline.Get<Terrain2D>()
        ?? (createIfMissing ? spline.SceneObject.Add(new Terrain2D { materialHolders = [new()] }) : null);
}
