namespace Cutout;

/// <summary>Gravity, the rules of which layers meet, and questions about what stands where.</summary>
public static class Physics
{
    public static Vector2 Gravity
    {
        get => PhysicsWorld.Current.Solver.Gravity.ToEngine();
        set => PhysicsWorld.Current.Solver.Gravity = value.ToSolver();
    }

    /// <summary>Which layers push each other apart. At first, all.</summary>
    public static LayerRules SolidRules => PhysicsWorld.Current.SolidRules;

    /// <summary>Which layers notice each other when one of the two colliders is a trigger. At first, all.</summary>
    public static LayerRules TriggerRules => PhysicsWorld.Current.TriggerRules;

    /// <summary>Finds the nearest solid collider along a ray that lies on a layer of the mask and no deeper than asked.</summary>
    public static bool CastRay(
        Vector2 origin, Vector2 direction, float length, int mask, out RayHit hit, float maxDepth = float.PositiveInfinity)
    {
        PhysicsWorld.Current.Synchronise();
        return PhysicsWorld.Current.Rays.Cast(origin, direction, length, mask, maxDepth, out hit);
    }

    /// <summary>Fills <paramref name="found"/> with the colliders, triggers included, that cover a point.</summary>
    public static void FindAt(Vector2 point, List<Collider> found, int mask = Layers.EVERYTHING)
    {
        PhysicsWorld.Current.Synchronise();
        PhysicsWorld.Current.Overlaps.FindAt(point, mask, found);
    }
}
