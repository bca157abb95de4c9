/*
 * Writes a tag's material and colours into spline decorators, terrains and lines, as sceneMode
 * demands: the tag's full theme, or its single gray-box colour. Each overload looks up the tag,
 * compares the result with what the component already holds, and can skip the write if they match;
 * passing false for the flag forces it. Decorators and terrains are also linked to this scene
 * decorator, and SceneDecoratorUseSettings reads that link to tell who is in control.
 */
using static Zarvel2d.RenderGradientColor;

namespace Zarvel2d;

// What a scene decorator hands to each kind of spline component. Each answers whether anything changed.
public sealed partial class SceneDecorator
{
    private const int GRAY_BOX_LINE_ORDER = -1;

    public bool SetSceneDecoratorData(SplineDecorator decorator, bool onlyOutDatedDecorators)
    {
        var tag = TagOf(decorator);
        var material = GetDecorationMaterial(tag);
        var link = decorator.sceneDecoratorUseSettings;
        if (sceneMode == SceneMode.COMPLETE)
        {
            var gradient = GetDecoRenderGradientColor(tag);
            // The link counts as well as the look: a decorator that another scene decorator themed
            // identically still has to be taken over.
            if (onlyOutDatedDecorators && decorator.sceneDecorationMat == material && link.sceneDecorator == this
                && decorator.sceneGradientColor.SameAs(gradient))
                return false;

            decorator.sceneDecorationMat = material;
            link.sceneDecorator = this;
            // Copied, not assigned, so that the decorator's gradient stays a separate object from
            // the tag's entry. With no gradient, the previous one stays.
            if (gradient is not null)
                decorator.sceneGradientColor.CopyFrom(gradient);
            return true;
        }

        var used = IsDecorationUsedOnGrayBox(tag);
        var grayBox = GrayBoxGradient(tag);
        if (onlyOutDatedDecorators)
        {
            // The colour matters only for a tag the gray box shows. The material must be present
            // exactly when the tag is shown, so a hidden tag counts as up to date once its
            // material is null.
            var colourUpToDate = !used || grayBox.SameAs(decorator.sceneGradientColor);
            var materialUpToDate = used == (decorator.sceneDecorationMat is not null) && material is not null
                && link.sceneDecorator == this;
            if (colourUpToDate && materialUpToDate)
                return false;
        }

        if (!used)
        {
            decorator.sceneDecorationMat = null;
            decorator.Clear();
            // False although decorations were cleared: nothing new was handed over to build from.
            return false;
        }

        decorator.sceneDecorationMat = material;
        link.sceneDecorator = this;
        // GrayBoxGradient makes a new object at each call, so it can be handed over without
        // copying.
        decorator.sceneGradientColor = grayBox;
        return true;
    }

    /// <summary>
    /// Themes the first material slot only; further slots are not touched.
    /// </summary>
    public bool SetSceneDecoratorData(Terrain2D terrain, bool onlyOutDatedTerrains)
    {
        // A terrain without a slot has nothing to wear the theme.
        if (terrain.materialHolders is not [var holder, ..])
            return false;

        var tag = TagOf(terrain);
        var material = GetTerrain2DMaterial(tag);
        var tint = GetTerrainRenderTint(tag);
        if (sceneMode == SceneMode.COMPLETE)
        {
            // With no tint for the tag, the slot is compared with a fresh RenderTintColor, the
            // counterpart of the Reset below.
            var tintUpToDate = tint is not null ? holder.sceneTint.SameAs(tint) : holder.sceneTint.SameAs(new RenderTintColor());
            if (onlyOutDatedTerrains && tintUpToDate && holder.sceneDecoratorUseSettings.sceneDecorator == this
                && holder.sceneTerrainMaterial == material)
                return false;

            holder.sceneDecoratorUseSettings.sceneDecorator = this;
            holder.SetTerrainMaterial_BySceneDecorator(material);
            if (tint is not null)
                holder.sceneTint.CopyFrom(tint);
            else
                holder.sceneTint.Reset();
            return true;
        }

        var used = IsTerrainUsedOnGrayBox(tag);
        var colour = GetColorOnGrayBox(tag);
        // The tint's material is compared even for a hidden tag, while its colour is skipped. A
        // tag without a terrain material never passes as up to date.
        if (onlyOutDatedTerrains
            && (!used || (holder.sceneTint.useTint && holder.sceneTint.tint == colour))
            && used == (holder.sceneTerrainMaterial is not null) && material is not null
            && holder.sceneDecoratorUseSettings.sceneDecorator == this
            && holder.sceneTint.material == tint?.material)
            return false;

        if (!used)
        {
            holder.SetTerrainMaterial_BySceneDecorator(null);
            terrain.ClearAll();
            return false;
        }

        holder.sceneDecoratorUseSettings.sceneDecorator = this;
        holder.SetTerrainMaterial_BySceneDecorator(material);
        // Set field by field on the slot's own tint, because tint is the tag's entry and writing
        // the gray-box colour there would spoil the full theme.
        holder.sceneTint.useTint = true;
        holder.sceneTint.tint = colour;
        holder.sceneTint.material = tint?.material;
        return true;
    }

    /// <summary>A gray box draws a line in its tag's colour; the full theme removes the lines it drew.</summary>
    public bool SetSceneDecoratorData(SplineLineRenderer line, bool onlyOutDatedSplines)
    {
        if (sceneMode == SceneMode.COMPLETE)
        {
            // Lines that this flag does not mark belong to someone else and stay in the full
            // theme.
            if (line.createdBySceneDecorator)
            {
                line.DeleteLine();
                line.DestroyNow();
            }

            return false;
        }

        var colour = GetColorOnGrayBox(TagOf(line));
        var material = GetTerrain2DMaterial(TagOf(line))?.material;
        // A tag without a material skips the material test: the fallback is a new copy at each
        // write, so comparing against another copy would not show whether the line is current.
        if (onlyOutDatedSplines && line.lineRenderer is { IsAlive: true } drawn
            && drawn.StartWidth == grayBoxLineWidth && drawn.EndWidth == grayBoxLineWidth
            && drawn.StartColour == colour && drawn.EndColour == colour
            && (material is null || drawn.Material == material))
            return false;

        // Covers both a line that never had a renderer and one whose renderer has been destroyed;
        // the code below relies on a renderer being there.
        if (line.lineRenderer is not { IsAlive: true })
            line.CreateLineRenderer();

        var renderer = line.lineRenderer!;
        renderer.Material = material ?? GetDefaultMaterialCopy();
        renderer.StartWidth = renderer.EndWidth = grayBoxLineWidth;
        renderer.StartColour = renderer.EndColour = colour;
        renderer.SortingOrder = GRAY_BOX_LINE_ORDER;
        return true;
    }

    /// <summary>
    /// One flat colour in gradient form, so that decorators take gray-box and full-theme colours
    /// through the same field. A tag with no entry gives white.
    /// </summary>
    private RenderGradientColor GrayBoxGradient(string tag) => new()
    {
        useTint = true,
        material = null,
        tintGradientType = GradientType.GROUP_GRADIENT,
        gradient = Utils.CreateGradientFromColor(GetColorOnGrayBox(tag)),
    };
}
