/*
 * Lets roads, player ground and decorator splines be made by hand, for the selected spline or for
 * all tagged grounds. Single pieces join the same lists that CreateRoad and CreatePlayerGround
 * empty, so a later full rebuild destroys them too.
 */
using Zarvel2d;

namespace ScrumbleDorrin;

// Commands for putting a track together by hand, a ground at a time.
public sealed partial class RoadGenerator
{
    private const string PREFIX = "RoadGenerator: ";
    private const string NO_SELECTION = PREFIX + "No spline is selected";
    private const string NOT_GROUND = "The selected spline is not ground";

    public BezierSpline? selectedGroundSpline;

    public void CreateRoadAndCollidersEditor()
    {
        CreateRoad();
        CreatePlayerGround();
    }

    /// <summary>
    /// Adds without replacing: a second call on the same ground leaves two roads there. RefreshRoad
    /// then re-samples the whole list, not just the new road.
    /// </summary>
    public void CreateRoadSingle()
    {
        if (SelectedGround(NOT_GROUND) is not { } ground)
            return;

        generatedRoads.Add(MakeRoad(ground));
        RefreshRoad();
    }

    public void CreatePlayerGroundSingle()
    {
        if (SelectedGround(PREFIX + NOT_GROUND) is { } ground)
            generatedGroundColliders.AddRange(MakePlayerGround(ground));
    }

    public void Reverse() => ReverseSplinePoints(selectedGroundSpline);

    public void CreateDecoratorSplineBelowRoad() => CreateDecoratorSplinesAt(0f);

    public void CreateDecoratorSplineAboveRoad() => CreateDecoratorSplinesAt(RoadHeight);

    public void CreateDecoratorSplineBelowRoadSingle() => CreateDecoratorSplineForSelected(0f);

    public void CreateDecoratorSplineAboveRoadSingle() => CreateDecoratorSplineForSelected(RoadHeight);

    /// <summary>
    /// The offset already holds the full height, so aboveGround stays false; true would add
    /// RoadHeight again, making 2.5 into 5 at the default settings.
    /// </summary>
    private void CreateDecoratorSplinesAt(float offsetY)
    {
        foreach (var ground in Grounds())
            CreateDecoratorSpline(ground, offsetY, aboveGround: false);
    }

    private void CreateDecoratorSplineForSelected(float offsetY)
    {
        if (selectedGroundSpline is null)
            Log.Error(NO_SELECTION);
        else
            CreateDecoratorSpline(selectedGroundSpline, offsetY, aboveGround: false);
    }

    /// <summary>
    /// The complaint is logged only for a selection with the wrong tag; an empty selection has its
    /// own message.
    /// </summary>
    private BezierSpline? SelectedGround(string complaint)
    {
        if (selectedGroundSpline?.SceneObject.Tag == Tags.GROUND)
            return selectedGroundSpline;

        Log.Error(selectedGroundSpline is null ? NO_SELECTION : complaint);
        return null;
    }
}
