namespace Cutout;

/// <summary>Something drawn over the whole screen after all cameras, in screen units.</summary>
public interface IOverlay
{
    /// <summary>Higher is in front; equals are drawn in the order they were added.</summary>
    int SortingOrder { get; }

    void Draw(DrawList list);
}
