namespace Cutout;

/// <summary>Up to 64 buttons, now and a frame ago.</summary>
internal struct Buttons
{
    private ulong down;
    private ulong before;

    public readonly bool AnyChanged => down != before;

    public readonly bool AnyPressed => (down & ~before) != 0;

    public readonly bool IsDown(int button) => (down >> button & 1) != 0;

    public readonly bool HasChanged(int button) => ((down ^ before) >> button & 1) != 0;

    public readonly bool WasPressed(int button) => HasChanged(button) && IsDown(button);

    public readonly bool WasReleased(int button) => HasChanged(button) && !IsDown(button);

    public void BeginFrame() => before = down;

    /// <summary>False, and nothing changes, if this would undo a change that the frame has yet to see.</summary>
    public bool TrySet(int button, bool isDown)
    {
        if (HasChanged(button) && IsDown(button) != isDown)
            return false;

        down = isDown ? down | 1UL << button : down & ~(1UL << button);
        return true;
    }

    public void ReleaseAll() => down = 0;
}
