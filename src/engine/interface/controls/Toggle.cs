namespace Cutout;

/// <summary>A control that is on or off and flips at each click or submit; a check mark shows while it is on.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn;

    /// <summary>Raised for every change, whoever made it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneNode? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            var previous = isOn;
            isOn = value;
            Mark?.SceneObject.SetActive(isOn);
            if (isOn != previous)
                Changed?.Invoke(isOn);
        }
    }

    public override void OnPointerClick(PointerEvent pointer) => Flip();

    protected internal override void OnSubmit() => Flip();

    private void Flip()
    {
        if (IsUsable)
            IsOn = !IsOn;
    }
}
