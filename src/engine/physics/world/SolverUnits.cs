/*
 * Copies vectors component by component without scaling, so both sides measure in the same units,
 * and finds a fixture's collider through its Tag.
 */
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Cutout;

/// <summary>Translates between the engine's values and the solver's.</summary>
internal static class SolverUnits
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    public static Collider Owner(this nkast.Aether.Physics2D.Dynamics.Fixture fixture) => (Collider)fixture.Tag;
}
