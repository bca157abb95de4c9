namespace ScrumbleDorrin;

/// <summary>
/// A row of entries that is dragged or stepped through, and glides to rest with the selected one in the middle.
/// </summary>
public abstract class Carousel : Component
{
    private const int DRAG_HISTORY_FRAMES = 5;

    public VKPIDController pidController = new();
    public float proportionalGain = 20f;
    public float integralGain = 0.04f;
    public float derivativeGain = 6f;

    /// <summary>The parent of the entries, which is what moves. Distances are in its own parent's units.</summary>
    public Transform anchor = null!;

    /// <summary>Sees a carousel that is on no canvas; none means the main camera.</summary>
    public Camera? parentCamera;

    /// <summary>When set, a drag must begin inside it.</summary>
    public RectTransform? touchArea;

    public List<SceneObject> entries = [];
    public float entryDirectionAngle;
    public int selectedIndex;
    public float maxVelocity = 1500f;
    public float swipeVelocityMultiplier = 3f;
    public float updateEntryDistance = 200f;

    /// <summary>How far a drag may pull the row past either end.</summary>
    public float clampDistance = float.PositiveInfinity;

    public bool inputEnabled = true;

    protected Vector2 entryDirection = Vector2.UnitX;
    protected Vector2 anchorDragStart;
    protected float velocity;
    protected int lastIndex;

    private readonly float[] dragHistory = new float[DRAG_HISTORY_FRAMES];
    private Vector2? touchDragStart;
    private Vector2 touchDragLast;

    public delegate void CarouselHandlerDelegate(int index);

    public event CarouselHandlerDelegate? CarouselIndexChangedEvent;

    /// <summary>How far the row has scrolled from its first entry.</summary>
    public float Distance => -Vector2.Dot(anchor.LocalPosition, entryDirection);

    protected abstract int StopCount { get; }

    /// <summary>A drag that goes further than this is no longer a tap on an entry.</summary>
    protected abstract float TapDistance { get; }

    protected virtual bool IsEndless => false;

    /// <summary>Takes the units in which the anchor is placed to the screen.</summary>
    protected Matrix3x2 RowToScreen => (anchor.Parent?.LocalToWorld ?? Matrix3x2.Identity)
        * (anchor.GetInParents<Canvas>()?.WorldToScreen ?? parentCamera?.WorldToScreenMatrix ?? Matrix3x2.Identity);

    public static void EnableButton(SceneObject target, bool enabled, bool recursive)
    {
        target.Get<Button>()?.IsEnabled = enabled;
        target.Get<Collider>()?.IsEnabled = enabled;
        for (var i = 0; recursive && i < target.Transform.Children.Count; i++)
            EnableButton(target.Transform.Children[i].SceneObject, enabled, recursive);
    }

    public void IncrementIndex() => StepIndex(1);

    public void DecrementIndex() => StepIndex(-1);

    /// <summary>Stops the row on the selected entry at once, without an event.</summary>
    public virtual void ResetCarousel()
    {
        velocity = 0f;
        lastIndex = selectedIndex;
        ClearDragHistory();
        pidController.target = -DistanceOf(selectedIndex);
        pidController.Reset();
        PlaceAnchor(pidController.target);
    }

    public void ClearDragHistory() => Array.Clear(dragHistory);

    /// <summary>The distance at which a stop is in the middle.</summary>
    protected abstract float DistanceOf(int index);

    /// <summary>The stop nearest to a distance. An endless row answers with one of an earlier or later round, too.</summary>
    protected abstract int NearestStop(float distance);

    /// <summary>Of all the distances that show the same as this one, the nearest.</summary>
    protected virtual float ShortWayTo(float distance) => distance;

    protected virtual void PlaceAnchor(float position) => anchor.LocalPosition = entryDirection * position;

    protected virtual void Wrap() { }

    protected abstract void UpdateEntries();

    /// <summary>Called every frame for each shown entry.</summary>
    /// <param name="entry">The entry's object.</param>
    /// <param name="ratio">1 in the middle, falling to 0 at <see cref="updateEntryDistance"/>.</param>
    /// <param name="side">-1 before the middle, else 1.</param>
    /// <param name="entryValue">The distance at which the entry is in the middle.</param>
    protected virtual void UpdateEntry(SceneObject entry, float ratio, float side, float entryValue) { }

    protected void UpdateEntryAt(SceneObject entry, float entryValue)
    {
        var offset = entryValue - Distance;
        UpdateEntry(entry, Maths.Clamp01(1f - MathF.Abs(offset) / updateEntryDistance), Maths.Sign(offset), entryValue);
    }

    protected override void Enabled() => ResetCarousel();

    protected override void Started()
    {
        parentCamera ??= Camera.Main;
        entryDirection = Maths.Direction(entryDirectionAngle);
    }

    protected override void FrameStep()
    {
        if (StopCount == 0)
            return;

        selectedIndex = Maths.Clamp(selectedIndex, 0, StopCount - 1);
        UpdateVelocity();
        Wrap();
        UpdateIndex();
        UpdateEntries();
    }

    private void StepIndex(int by)
    {
        var next = selectedIndex + by;
        if (inputEnabled && entries.Count > 0)
            selectedIndex = IsEndless ? Maths.Repeat(next, entries.Count) : Maths.Clamp(next, 0, entries.Count - 1);
    }

    private void UpdateVelocity()
    {
        var location = VKInput.GetTouchLocation();
        var touch = Matrix3x2.Invert(RowToScreen, out var toRow) ? Vector2.Transform(location, toRow) : touchDragLast;
        if (VKInput.GetTouchBegan() && inputEnabled)
            BeginDrag(location, touch);
        else if (touchDragStart is not null && !VKInput.GetTouched())
            EndDrag();

        (pidController.pGain, pidController.iGain, pidController.dGain) = (proportionalGain, integralGain, derivativeGain);
        if (touchDragStart is { } start)
            Drag(touch - start);
        else
            Glide();

        Array.Copy(dragHistory, 0, dragHistory, 1, DRAG_HISTORY_FRAMES - 1);
        dragHistory[0] = Vector2.Dot(touch - touchDragLast, entryDirection);
        touchDragLast = touch;
    }

    private void BeginDrag(Vector2 location, Vector2 touch)
    {
        ClearDragHistory();
        touchDragStart = touchArea?.ContainsScreenPoint(location) == false ? null : touch;
        touchDragLast = touch;
        anchorDragStart = anchor.LocalPosition;
    }

    private void Drag(Vector2 travel)
    {
        var position = Vector2.Dot(anchorDragStart + travel, entryDirection);
        if (!IsEndless)
            position = Maths.Clamp(position, -DistanceOf(StopCount - 1) - clampDistance, clampDistance);

        anchor.LocalPosition = entryDirection * position;
        if (travel.Length() > TapDistance)
            EnableButtons(false);
    }

    private void EndDrag()
    {
        pidController.target = -DistanceOf(NearestStop(Distance - dragHistory.Average() * swipeVelocityMultiplier));
        EnableButtons(true);
        touchDragStart = null;
    }

    private void Glide()
    {
        if (selectedIndex != lastIndex)
            pidController.target = -ShortWayTo(DistanceOf(selectedIndex));

        pidController.input = -Distance;
        pidController.Tick();
        anchor.LocalPosition += entryDirection * (velocity * Time.Delta);
        velocity = Maths.Clamp(velocity + pidController.output * Time.Delta, -maxVelocity, maxVelocity);
    }

    private void UpdateIndex()
    {
        var index = Maths.Clamp(NearestStop(Distance), 0, StopCount - 1);
        if (index == lastIndex)
            return;

        selectedIndex = lastIndex = index;
        CarouselIndexChangedEvent?.Invoke(index);
    }

    private void EnableButtons(bool enabled)
    {
        foreach (var entry in entries)
        {
            if (entry is { IsAlive: true })
                EnableButton(entry, enabled, recursive: true);
        }
    }
}
