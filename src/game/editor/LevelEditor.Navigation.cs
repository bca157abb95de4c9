/*
 * Keeps three things in step whenever the cursor moves: currentMarkerIndex, scrollPosition and the
 * slider, with the cursor object and height buttons refreshed last. Callers can choose a marker by
 * index, by fraction of the track or by nearest position. Marker indices run from 0 at the start,
 * while spline points run down from 19 to 2.
 */
namespace ScrumbleDorrin;

// Where the cursor stands along the track, for the slider, the drags and clicks on the markers.
public sealed partial class LevelEditor
{
    public void NavigateToMarker(int index)
    {
        currentMarkerIndex = Math.Clamp(index, 0, heightMarkers.Count - 1);
        scrollPosition = currentMarkerIndex;
        UpdateSliderValue();
        UpdateCursorPosition();
    }

    public int GetCursorBezierIndex() => CurrentMarker.bezierIndex;

    public float GetStartLength01() => levelBezier.GetLength01FromIndex(heightMarkers[0].bezierIndex);

    public float GetEndLength01() => levelBezier.GetLength01FromIndex(heightMarkers[^1].bezierIndex);

    public void SetCursorIndexFromLength01(float fraction, bool snap)
    {
        // Halves round to the even marker: with 18 markers, 0.5 gives 8.5 and so marker 8. With
        // snap the slider then jumps to 8/17; without it the slider stays at 0.5.
        currentMarkerIndex = (int)MathF.Round(Maths.Lerp(0f, heightMarkers.Count - 1, fraction), MidpointRounding.ToEven);
        scrollPosition = currentMarkerIndex;
        if (snap)
            UpdateSliderValue();
        else
            SetSlider(fraction);
        UpdateCursorPosition();
    }

    public void SetCursorIndexFromPosition(Vector2 position)
    {
        // The strict comparison below leaves a tie with the lower index.
        int nearest = 0;
        for (int k = 1; k < heightMarkers.Count; k++)
        {
            if (Vector2.Distance(heightMarkers[k].markerObject.Transform.Position, position)
                < Vector2.Distance(heightMarkers[nearest].markerObject.Transform.Position, position))
                nearest = k;
        }

        currentMarkerIndex = nearest;
        scrollPosition = nearest;
        UpdateSliderValue();
        UpdateCursorPosition();
    }

    /// <summary>
    /// The cast matters: integer division would give 0 for all markers but the last.
    /// </summary>
    public void UpdateSliderValue() => SetSlider(currentMarkerIndex / (float)(heightMarkers.Count - 1));

    public void UpdateSliderValuePrecise(float fraction) => SetSlider(fraction);

    /// <summary>The slider is moved by code here, and must not take that for the player's drag.</summary>
    private void SetSlider(float value)
    {
        if (levelSlider is null)
            return;

        // The flag is up only during the assignment, so a change handler must check
        // IsSettingSlider while it is being called, not later.
        settingSlider = true;
        levelSlider.Value = value;
        settingSlider = false;
    }

    private bool settingSlider;

    /// <summary>Whether the slider's change came from code.</summary>
    public bool IsSettingSlider => settingSlider;
}
