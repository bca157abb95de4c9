namespace Zarvel2d;

/// <summary>One thing that can be placed along a spline: a sprite, an object made from a template, or both.</summary>
public sealed class Decoration
{
    public const float DEFAULT_MIN_SCALE = 0.7f;
    public const float DEFAULT_MAX_SCALE = 1.3f;
    public const float DEFAULT_MAX_ROTATION = 0f;
    public const float DEFAULT_OFFSET_Y = 0f;

    private const string NO_NAME = "empty";

    public string name = NO_NAME;

    /// <summary>While set, the tint, rotation, scale and offset below are ignored.</summary>
    public bool allDefault;

    public Sprite? spr;
    public Template<SceneObject>? objToInstantiate;
    public Colour tint;
    public bool useTint;

    /// <summary>Follows the slope fully; otherwise only up to <see cref="maxRotation"/> degrees.</summary>
    public bool defaultRotation;

    public float maxRotation;
    public bool defaultScale;
    public float minScale;
    public float maxScale;
    public Vector2 vecMinScale;
    public Vector2 vecMaxScale;

    /// <summary>Across the spline, in heights of the placed object.</summary>
    public float relativeOffsetY;

    public bool randomFlipX;

    private (Template<SceneObject> Template, Rect Bounds)? measured;

    public Decoration() => ResetValues();

    public Decoration(Sprite sprite, string? decorationName = null) : this()
    {
        spr = sprite;
        name = decorationName ?? sprite.Name;
    }

    public Decoration(Template<SceneObject> objectToInstantiate, string? decorationName = null) : this()
    {
        objToInstantiate = objectToInstantiate;
        name = decorationName ?? objectToInstantiate.Build().Name;
    }

    public Decoration(Decoration other) : this() => CopyFrom(other);

    /// <summary>The sprite and the template are shared, not copied.</summary>
    public void CopyFrom(Decoration other)
    {
        (name, spr, objToInstantiate) = (other.name, other.spr, other.objToInstantiate);
        (allDefault, tint, useTint) = (other.allDefault, other.tint, other.useTint);
        (defaultRotation, maxRotation) = (other.defaultRotation, other.maxRotation);
        (defaultScale, minScale, maxScale) = (other.defaultScale, other.minScale, other.maxScale);
        (relativeOffsetY, randomFlipX) = (other.relativeOffsetY, other.randomFlipX);
    }

    /// <summary>Restores every setting, and keeps the name, the sprite and the template.</summary>
    public void ResetValues()
    {
        (allDefault, tint, useTint) = (true, Colour.White, false);
        (defaultRotation, maxRotation) = (true, DEFAULT_MAX_ROTATION);
        (defaultScale, minScale, maxScale) = (true, DEFAULT_MIN_SCALE, DEFAULT_MAX_SCALE);
        (vecMinScale, vecMaxScale) = (Vector2.One, Vector2.One);
        (relativeOffsetY, randomFlipX) = (DEFAULT_OFFSET_Y, true);
    }

    public bool IsValid() => spr is not null || objToInstantiate is not null;

    public bool IsModified() => !allDefault && !Settings().Equals(new Decoration().Settings());

    public void UpdateName() => name = objToInstantiate?.Build().Name ?? spr?.Name ?? NO_NAME;

    /// <summary>The box around the template's object, or else around the sprite.</summary>
    public Rect GetBounds()
    {
        if (objToInstantiate is not { } template)
            return spr?.Bounds ?? default;

        // Measuring means building an instance, which is too slow to do for every placement.
        if (measured?.Template != template)
            measured = (template, Utils.GetBounds(template.Build()));

        return measured.Value.Bounds;
    }

    private object Settings() => (
        tint, useTint, defaultRotation, maxRotation, defaultScale, minScale, maxScale, vecMinScale, vecMaxScale,
        relativeOffsetY, randomFlipX);
}
