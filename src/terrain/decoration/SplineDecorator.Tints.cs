/*
 * Chooses the material and colour of a placed object and writes them to its renderer. A rebuild
 * first calls SetGradientColorsToHolders, which sizes localTints to the current material's holders
 * and stores a gradient colour for each. ApplyMaterialAndTint looks up material and colour through
 * chains of fallbacks in which the first non-null source wins. Both lookups index localTints by
 * tempData.id, the holder's position, so the list must be resized before an object is tinted.
 */
using static Zarvel2d.RenderGradientColor;

namespace Zarvel2d;

// The material and the colour of a placed object.
public sealed partial class SplineDecorator
{
    /// <summary>The copies that the last rebuild gave to meshes.</summary>
    public readonly List<Material> createdMaterials = [];

    public RenderGradientColor splineGradientColor = new();
    public RenderGradientColor sceneGradientColor = new();

    /// <summary>One for each of the material's holders, in their order.</summary>
    public List<LocalTint> localTints = [];

    /// <summary>
    /// Without a current material the target is the list's own length, so no entry is dropped.
    /// </summary>
    public void RefreshLocalTints() => localTints.Resize(GetCurrentDecorationMaterial()?.groupHolders.Count ?? localTints.Count);

    public void SetGradientColorsToHolders()
    {
        RefreshLocalTints();
        foreach (var (index, tint) in localTints.Index())
        {
            tint.tintFromSplineGradient = splineGradientColor.ColourOfGroup(index, localTints.Count);
            if (IsSceneControlled)
                tint.tintFromSceneDecoratorGradient = sceneGradientColor.ColourOfGroup(index, localTints.Count);
        }
    }

    public void RandomizeSplineGradientColorToHolders()
    {
        RefreshLocalTints();
        localTints.ForEach(tint => tint.tintFromSplineGradient = splineGradientColor.RandomColour());
    }

    public void RandomizeSceneGradientColorToHolders()
    {
        RefreshLocalTints();
        localTints.ForEach(tint => tint.tintFromSceneDecoratorGradient = sceneGradientColor.RandomColour());
    }

    internal void ApplyMaterialAndTint(Renderer renderer, SplineDecoratorTemporalData tempData, Decoration decoration)
    {
        var material = GetCurrentMaterial(tempData);
        var colour = GetCurrentColor(renderer.Transform, tempData, decoration);
        if (material is null && colour is null)
            return;

        if (renderer is SpriteRenderer sprite)
        {
            // A sprite has no material of its own, so it takes over what one would do to it.
            sprite.IsAdditive = material?.IsAdditive ?? sprite.IsAdditive;
            // A found colour replaces the sprite's own, and the material's then multiplies it: 0.8
            // in a channel under 0.5 gives 0.4.
            sprite.Colour = (colour ?? sprite.Colour) * (material?.Colour ?? Colour.White);
        }
        else if (renderer is MeshRenderer mesh && (material ?? mesh.Material)?.Copy() is { } copy)
        {
            // On a mesh a found colour replaces the material's instead of multiplying with it. It
            // goes to a copy, so that other objects using the same material keep their colour.
            copy.Colour = colour ?? copy.Colour;
            mesh.Material = copy;
            createdMaterials.Add(copy);
        }
    }

    private Material? GetCurrentMaterial(SplineDecoratorTemporalData tempData) =>
        splineGradientColor.material
        ?? localTints[tempData.id].material
        ?? (IsSceneControlled ? sceneGradientColor.material : null)
        ?? GetCurrentDecorationMaterial()?.globalGradientColor.material
        ?? tempData.holder.overrideGroupData.renderOptions.renderMaterial
        ?? tempData.holder.Group?.groupData.renderOptions.renderMaterial;

    /// <summary>The decoration's own tint, the first tint that its surroundings give it, or the average of both.</summary>
    private Colour? GetCurrentColor(Transform placed, SplineDecoratorTemporalData tempData, Decoration decoration)
    {
        var (holder, local) = (tempData.holder, localTints[tempData.id]);
        // A source whose tint is switched off yields null and passes the choice on. The cast gives
        // the conditional a nullable type, without which ?? could not follow it.
        var context = TintFrom(splineGradientColor, local.tintFromSplineGradient)
            ?? (local.useTint ? local.manualTint : (Colour?)null)
            ?? TintFrom(IsSceneControlled ? sceneGradientColor : null, local.tintFromSceneDecoratorGradient)
            ?? TintFrom(decorationMaterial?.globalGradientColor, holder.tintFromMaterial)
            ?? holder.overrideGroupData.renderOptions.Tint
            ?? holder.Group?.groupData.renderOptions.Tint;

        // Red (1, 0, 0) in blue (0, 0, 1) surroundings gives (0.5, 0, 0.5). With no surrounding
        // tint the decoration's is blended with itself and comes out unchanged.
        return decoration is { useTint: true, allDefault: false }
            ? Colour.Lerp(decoration.tint, context ?? decoration.tint, 0.5f)
            : context;

        // The first pattern also matches a null source, so the later arms can read its members.
        Colour? TintFrom(RenderGradientColor? source, Colour groupTint) => source switch
        {
            not { useTint: true } => null,
            { IsPerElement: true } =>
                GetColorPerElementFromGradientType(placed, tempData, source.tintGradientType, source.gradient),
            _ => groupTint,
        };
    }

    private Colour GetColorPerElementFromGradientType(
        Transform placed, SplineDecoratorTemporalData tempData, GradientType type, Gradient gradient)
    {
        if (type == GradientType.PER_ELEMENT_RANDOM)
            return gradient.Evaluate(tempData.NextUnit(TerrainType.NONE));

        // Redecorate returns before placing anything when there is no current material, and the
        // null-forgiving mark relies on that.
        var material = GetCurrentDecorationMaterial()!;
        var (nearest, _, span) = material.GlobalRange(material.globalManagementType).range3D;
        // With nearest 2 and span 4, depth 3 reads the gradient at 0.25, while depth 7 gives 1.25
        // and is clamped to 1. A span of 0 cannot be divided by, so it reads the gradient's start.
        return gradient.Evaluate(span > 0f ? Maths.Clamp01((placed.LocalDepth - nearest) / span) : 0f);
    }
}
