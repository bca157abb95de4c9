/*
 * Selects the phase, clock or condition that ends a Routine's wait.
 */
namespace Cutout;

internal enum WaitKind
{
    RealSeconds,
    Seconds,
    EndOfFrame,
    PhysicsStep,
    Until,
    Nested,
}
