using Zarvel2d;

namespace ScrumbleDorrin.Scenes;

/// <summary>The look and sound of one of the four places. Its materials can be asked for once its bundle is loaded.</summary>
public abstract class Location
{
    public static Town Town { get; } = new();
    public static Park Park { get; } = new();
    public static School School { get; } = new();
    public static Zavevezuvu Zavevezuvu { get; } = new();

    public static IReadOnlyDictionary<string, Location> All { get; } =
        new Location[] { Town, Park, School, Zavevezuvu }.ToDictionary(location => location.Name);

    /// <summary>What track files call it, and the folder of its sprites.</summary>
    public abstract string Name { get; }

    /// <summary>What its road is made of.</summary>
    public abstract GroundTerrain Surface { get; }

    public abstract Terrain2DMaterial GroundMaterial { get; }
    public abstract Terrain2DMaterial RoadMaterial { get; }

    /// <summary>In this and the next two, the first entry is the usual one.</summary>
    public virtual IReadOnlyDictionary<string, Sky> Skies => Sky.Outdoors;

    public abstract IReadOnlyDictionary<string, Backdrop> Backdrops { get; }

    /// <summary>The kinds of district, each with the main things that stand behind the road there.</summary>
    public abstract IReadOnlyDictionary<string, string> Sceneries { get; }

    /// <summary>How far above the road's far edge a landmark stands.</summary>
    public virtual float LandmarkLift => 0.3f;

    /// <summary>The usual backdrop under the usual sky.</summary>
    public Template<RectTransform> ParallaxBackground => Backdrops.Values.First().Under(Skies.Values.First());

    /// <summary>A loose dresser that holds the location's other materials, for a district or else the usual one.</summary>
    public abstract LocationDecorations Decorations(string? scenery = null);

    public abstract void StartAmbience();

    private protected string PropsOf(string? scenery) => scenery is null ? Sceneries.Values.First() : Sceneries[scenery];

    private protected Dictionary<string, Backdrop> BackdropsNamed(params string[] names) =>
        names.ToDictionary(name => name, name => Backdrop.Named(Name, name));
}
