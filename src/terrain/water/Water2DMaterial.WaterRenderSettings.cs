/*
 * Holds the choices that a water surface's meshes are built and sorted by, and keeps them usable.
 * A surface reads them through its water, which may take them from a shared material or from its
 * own override. The validating methods overwrite automatic mask orders and fill in missing
 * materials, while ResetValues and CopyFrom replace the settings in bulk but leave the mask and
 * background orders as they were.
 */
namespace Zarvel2d;

public sealed partial class Water2DMaterial
{
    /// <summary>Which meshes a surface builds, how deep and how dense, and what they are drawn with.</summary>
    public sealed class WaterRenderSettings
    {
        public enum RenderType { Textured, Mask, Texture_and_Mask }

        public RenderType renderType = RenderType.Textured;

        /// <summary>From the surface line to the bottom row; negative puts the body on the other side.</summary>
        public float depth = 1f;

        /// <summary>Columns stand 2.5 / this apart.</summary>
        public int pointsPerUnit = 20;
        public MeshSegmentType meshSegmentType = MeshSegmentType.Curve;
        /// <summary>
        /// The surface adds the water's additiveSortInLayer when it applies this, so it is relative
        /// to that water.
        /// </summary>
        public int orderInLayer;
        public int sortingLayer;
        public Material? material;
        public bool useTint;
        public Colour tint = Colour.White;
        public MaterialTextureInfo textureInfo = new();
        public bool createMaskMesh = true;
        public Material? watermaskMaterial;
        public int watermaskOrderInLayer;
        public bool createSubtractiveMaskMesh = true;

        /// <summary>How far above the surface the eraser band reaches.</summary>
        public float subtractiveMaskDepth = 2f;
        public Material? subtractiveMaskMaterial;
        public int subtractiveMaskOrderInLayer;
        public Material? backgroundMaterial;
        public int backgroundOrderInLayer;
        /// <summary>
        /// While this is on, mask and background orders set by hand are lost whenever
        /// ValidateRenderOrder runs.
        /// </summary>
        public bool autoOrderInLayerForMasks = true;

        /// <summary>
        /// Texture_and_Mask satisfies both this and IsMasked, so the two are not opposites.
        /// </summary>
        public bool IsTextured => renderType is RenderType.Textured or RenderType.Texture_and_Mask;

        public bool IsMasked => renderType is RenderType.Mask or RenderType.Texture_and_Mask;

        public void ValidateRenderOrder()
        {
            if (!autoOrderInLayerForMasks)
                return;

            // Consecutive values below the default orderInLayer of 0. The surface shifts its
            // orders by one shared amount, so their sequence holds: with 10 added, the mask gets
            // 7, the eraser 8 and a textured mesh at 0 gets 10.
            watermaskOrderInLayer = -3;
            subtractiveMaskOrderInLayer = -2;
            backgroundOrderInLayer = -1;
        }

        /// <summary>
        /// Only empty slots are looked up; a material already chosen stays, which makes repeated
        /// calls harmless to the user's choices.
        /// </summary>
        public void ValidateDefaultMaterials()
        {
            material ??= WaterBuiltInMaterials.Find(WaterBuiltInMaterials.SPRITE);
            subtractiveMaskMaterial ??= WaterBuiltInMaterials.Find(WaterBuiltInMaterials.ERASER);
            watermaskMaterial ??= WaterBuiltInMaterials.Find(WaterBuiltInMaterials.MASK);
            backgroundMaterial ??= WaterBuiltInMaterials.Find(WaterBuiltInMaterials.BACKGROUND);
        }

        /// <summary>The mask orders are left alone: they belong to how this water sits among the scene's layers.</summary>
        public void ResetValues()
        {
            renderType = RenderType.Textured;
            depth = 1f;
            pointsPerUnit = 20;
            meshSegmentType = MeshSegmentType.Curve;
            orderInLayer = 0;
            sortingLayer = 0;
            // Assigned outright, so unlike in ValidateDefaultMaterials a chosen material is
            // replaced by the built-in one.
            material = WaterBuiltInMaterials.Find(WaterBuiltInMaterials.SPRITE);
            useTint = false;
            tint = Colour.White;
            textureInfo = new MaterialTextureInfo();
            createSubtractiveMaskMesh = true;
            subtractiveMaskDepth = 3f;
            subtractiveMaskMaterial = WaterBuiltInMaterials.Find(WaterBuiltInMaterials.ERASER);
            createMaskMesh = true;
            watermaskMaterial = WaterBuiltInMaterials.Find(WaterBuiltInMaterials.MASK);
            autoOrderInLayerForMasks = true;
            backgroundMaterial = WaterBuiltInMaterials.Find(WaterBuiltInMaterials.BACKGROUND);
        }

        /// <summary>
        /// A null source changes nothing. A new setting has to be added here and in ResetValues by
        /// hand, or it will keep its old value through both.
        /// </summary>
        public void CopyFrom(WaterRenderSettings? other)
        {
            if (other is null)
                return;

            renderType = other.renderType;
            depth = other.depth;
            pointsPerUnit = other.pointsPerUnit;
            meshSegmentType = other.meshSegmentType;
            orderInLayer = other.orderInLayer;
            sortingLayer = other.sortingLayer;
            material = other.material;
            useTint = other.useTint;
            tint = other.tint;
            textureInfo = other.textureInfo;
            createMaskMesh = other.createMaskMesh;
            watermaskMaterial = other.watermaskMaterial;
            createSubtractiveMaskMesh = other.createSubtractiveMaskMesh;
            subtractiveMaskDepth = other.subtractiveMaskDepth;
            subtractiveMaskMaterial = other.subtractiveMaskMaterial;
            backgroundMaterial = other.backgroundMaterial;
            // Only the switch is copied. The mask and background orders here do not follow it
            // until ValidateRenderOrder is called.
            autoOrderInLayerForMasks = other.autoOrderInLayerForMasks;
        }
    }
}
