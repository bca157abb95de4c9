/*
 * A routine adds the object's position to a growing list, starting 3 s after creation and then
 * about every 0.05 s, so up to 20 points a second. drawPath is read once, at creation.
 */
namespace ScrumbleDorrin;

/// <summary>Remembers where its object has been, for looking at a path after the fact.</summary>
public sealed class DebugMotionPath : Component
{
    private const float PATH_ACCURACY = 0.05f;
    private const float INITIAL_DELAY = 3f;

    public bool drawPath = true;

    private readonly List<Vector2> pathPoints = [];

    public IReadOnlyList<Vector2> PathPoints => pathPoints;

    protected override void Created()
    {
        if (drawPath)
            StartRoutine(RecordPath());
    }

    private IEnumerator<Wait> RecordPath()
    {
        yield return Wait.Seconds(INITIAL_DELAY);
        while (true)
        {
            pathPoints.Add(Transform.Position);
            yield return Wait.Seconds(PATH_ACCURACY);
        }
    }
}
