namespace ScrumbleDorrin;

/// <summary>
/// A comic page told in steps: at step k the panels up to k show. Stepping changes the target step and says so;
/// the three flags are for whoever drives the page and are kept here so that all of them agree.
/// </summary>
public sealed class ComicPanelScene : Component
{
    /// <summary>One a step, in the order they are told.</summary>
    public List<RectTransform> panels = [];
    public required ComicPanelController controller;

    public bool disableAllNavigation;
    public bool disableForwardNavigation;
    public bool disableBackNavigation;

    /// <summary>The previous step and the new one.</summary>
    public event Action<int, int>? OnTargetStepChanged;

    public int TargetStep { get; private set; }

    public int StepCount => panels.Count;

    public bool CanStepForward => !disableAllNavigation && !disableForwardNavigation && TargetStep < StepCount - 1;

    public bool CanStepBack => !disableAllNavigation && !disableBackNavigation && TargetStep > 0;

    public void StepForward() => GoToStep(TargetStep + 1);

    public void StepBack() => GoToStep(TargetStep - 1);

    /// <summary>Goes to a step, kept within the page; staying put says nothing.</summary>
    public void GoToStep(int step) => GoToStep(step, instant: false);

    public void GoToStep(int step, bool instant)
    {
        step = Math.Clamp(step, 0, Math.Max(StepCount - 1, 0));
        if (step == TargetStep)
            return;

        var previous = TargetStep;
        TargetStep = step;
        Show(instant);
        OnTargetStepChanged?.Invoke(previous, step);
    }

    protected override void Created() => Show(instant: true);

    private void Show(bool instant)
    {
        foreach (var (index, panel) in panels.Index())
        {
            if (index <= TargetStep && !panel.SceneObject.IsActiveSelf)
                controller.Reveal(panel, instant);
            else if (index > TargetStep && panel.SceneObject.IsActiveSelf)
                controller.Conceal(panel, instant);
        }
    }
}
