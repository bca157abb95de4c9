namespace Zarvel2d;

public partial class Terrain2D
{
    public enum PhysicsSettingsSource { SAME_AS_MATERIAL, LOCAL }

    /// <summary>One use of a terrain material, with what this terrain does differently.</summary>
    [ClonedWithOwner]
    public sealed class Terrain2DMaterialHolder()
    {
        public bool enabled = true;
        public Terrain2DMaterial? terrainMaterial;

        /// <summary>Drawn with instead of the terrain material's own.</summary>
        public Material? material;
        public Colour tint = Colour.White;
        public bool useTint;
        public bool createColliders = true;

        /// <summary>Starts as the material's <see cref="Terrain2DMaterial.splitPaths"/>.</summary>
        public bool splineSplithPath;

        /// <summary>Starts as the material's <see cref="Terrain2DMaterial.useCorners"/>.</summary>
        public bool splineUseCorners;
        public PhysicsSettingsSource physicsSettingsSource;
        public SplineColliderSettings overrideColliderSettings = new();

        /// <summary>With <see cref="sceneTint"/>, what a scene decorator imposes while it is in control.</summary>
        public Terrain2DMaterial? sceneTerrainMaterial;
        public RenderTintColor sceneTint = new();
        public SceneDecoratorUseSettings sceneDecoratorUseSettings = new();

        /// <summary>Sorts by <see cref="overrideSortingSettings"/> instead of the material's settings.</summary>
        public bool changeSortingLayerOptions;
        public Terrain2DMaterial.SortingSettings overrideSortingSettings = new();

        public Terrain2DMaterialHolder(Terrain2DMaterial? terrainMaterial)
            : this() => SetTerrainMaterial(terrainMaterial);

        private bool IsSceneControlled => sceneDecoratorUseSettings.IsInControl();

        /// <summary>Shows at the terrain's next rebuild.</summary>
        public void SetTerrainMaterial(Terrain2DMaterial? mat) => TakeOptionsFrom(terrainMaterial = mat);

        public void SetTerrainMaterial_BySceneDecorator(Terrain2DMaterial? mat) => TakeOptionsFrom(sceneTerrainMaterial = mat);

        public Terrain2DMaterial? GetTerrainMaterial() => IsSceneControlled ? sceneTerrainMaterial : terrainMaterial;

        /// <summary>The material to draw with.</summary>
        public Material? GetCurrentMaterial() =>
            IsSceneControlled && (sceneTint.material is not null || sceneTerrainMaterial is not null)
                ? sceneTint.material ?? sceneTerrainMaterial?.material
                : material ?? terrainMaterial?.material;

        /// <summary>The tint in use, averaged with a coloured fill's own colour; null where there is neither.</summary>
        public Colour? GetColors(TerrainType type)
        {
            Colour? colour = useTint ? tint : IsSceneControlled && sceneTint.useTint ? sceneTint.tint : null;
            return type == TerrainType.FILL && GetTerrainMaterial() is { fillType: Terrain2DMaterial.FillType.COLOR } filled
                ? Colour.Lerp(colour ?? filled.colorFill, filled.colorFill, 0.5f)
                : colour;
        }

        public Terrain2DMaterial.SortingSettings GetCurrentSortingOptions() =>
            !changeSortingLayerOptions && GetTerrainMaterial() is { } current ? current.sortingSettings : overrideSortingSettings;

        private void TakeOptionsFrom(Terrain2DMaterial? mat)
        {
            if (mat is null)
                return;

            overrideSortingSettings.CopyFrom(mat.sortingSettings);
            splineSplithPath = mat.splitPaths;
            splineUseCorners = mat.useCorners;
            lastUsedMaterial.Value = mat;
        }
    }
}
