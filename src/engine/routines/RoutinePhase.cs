namespace Cutout;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    AfterPhysics,
    Frame,
    EndOfFrame,
}
