namespace ScrumbleDorrin;

// The bodies drive past on a path: the old one leaves on one side as the new one comes in from the other.
public sealed partial class Workshop_PlayerArea
{
    private const float KART_TILT_DEGREES = 9f;
    private const float KART_PREVIEW_SCALE = 1.5f;
    private const float ARROW_PRESS_SCALE = 0.9f;
    private const float ARROW_PRESS_SECONDS = 0.25f;
    private const float ARROW_GROW_SECONDS = 0.5f;
    private const float PATH_MIDDLE = 0.5f;

    // A slide is half a second out and half a second in; one that others wait behind goes faster, so a row of quick
    // presses catches up soon after the last.
    private const float SWAP_SECONDS = 0.5f;
    private const float HURRIED_SWAP_SECONDS = 0.2f;

    private readonly Queue<KartPress> pressesDuringSwap = [];

    private Sequence? kartSwing;

    private enum KartPress
    {
        Left,
        Right,
        Select,
    }

    public void OnMoveInUpdate() => PlaceOnPath(activeBodyIndex);

    public void OnMoveOutUpdate() => PlaceOnPath(previousBodyIndex);

    public void ResetKartTransform()
    {
        var preview = kartSkeletonDisplay.rectTransform;
        kartSwing?.Kill();
        preview.KillTweens();
        preview.Transform.LocalScale = new Vector2(KART_PREVIEW_SCALE);
        preview.Transform.LocalRotation = 0f;
        splineKartPercentage = PATH_MIDDLE;
        OnMoveInUpdate();
    }

    private void CycleKart(bool right)
    {
        previousBodyIndex = activeBodyIndex;
        var count = availableBodyData.Length;
        activeBodyIndex = (activeBodyIndex + (right ? 1 : count - 1)) % count;

        var arrow = right ? rightKartButton : leftKartButton;
        arrow.KillTweens();
        arrow.Transform.LocalScale = Vector2.One;
        arrow.ScaleTo(ARROW_PRESS_SCALE, ARROW_PRESS_SECONDS)
            .OnComplete(() => arrow.ScaleTo(1f, ARROW_PRESS_SECONDS));

        swapKartRoutine = StartRoutine(SwapKartBodyRoutine(right));
    }

    /// <summary>
    /// A press while a body slides in counts: it waits its turn and is worked when the slide ends, so three presses
    /// move three bodies on however quickly they came.
    /// </summary>
    private bool WaitsForTheSwap(KartPress press)
    {
        if (!cyclingKart)
            return false;

        pressesDuringSwap.Enqueue(press);
        return true;
    }

    private void WorkPressesDuringSwap()
    {
        if (!pressesDuringSwap.TryDequeue(out var press))
            return;

        switch (press)
        {
            case KartPress.Left:
                NavigateLeft();
                break;
            case KartPress.Right:
                NavigateRight();
                break;
            default:
                Select();
                break;
        }

        // A press that did not start another slide leaves the rest to be worked at once.
        if (!cyclingKart)
            WorkPressesDuringSwap();
    }

    private IEnumerator<Wait> SwapKartBodyRoutine(bool cycleRight)
    {
        var preview = kartSkeletonDisplay.rectTransform;
        cyclingKart = true;
        splineKartPercentage = PATH_MIDDLE;
        preview.Transform.LocalScale = new Vector2(KART_PREVIEW_SCALE);
        preview.Transform.LocalRotation = 0f;
        var (entry, entryTilt) = cycleRight ? (0f, KART_TILT_DEGREES) : (1f, -KART_TILT_DEGREES);

        var seconds = pressesDuringSwap.Count > 0 ? HURRIED_SWAP_SECONDS : SWAP_SECONDS;
        kartSwing = new Sequence(preview)
            .Append(AlongPath(cycleRight ? 1f : 0f, seconds, Ease.InCirc, OnMoveOutUpdate))
            .Join(preview.RotateLocalTo(-entryTilt, seconds).Eased(Ease.InCirc));
        yield return Wait.Seconds(seconds);

        UpdateKartSkeleton();
        splineKartPercentage = entry;
        preview.Transform.LocalRotation = entryTilt;
        OnMoveInUpdate();
        seconds = pressesDuringSwap.Count > 0 ? HURRIED_SWAP_SECONDS : SWAP_SECONDS;
        kartSwing = new Sequence(preview)
            .Append(AlongPath(PATH_MIDDLE, seconds, Ease.OutCirc, OnMoveInUpdate))
            .Join(preview.RotateLocalTo(0f, seconds).Eased(Ease.OutCirc));
        yield return Wait.Seconds(seconds);

        cyclingKart = false;
        WorkPressesDuringSwap();
    }

    private Tween AlongPath(float to, float seconds, Ease ease, Action place) =>
        this.Tween(() => splineKartPercentage, value => splineKartPercentage = value, to, seconds)
            .Eased(ease)
            .OnUpdate(place)
            .OnComplete(place);

    /// <summary>The path lies in the kart-select background, so the kart moves aside with it.</summary>
    private void PlaceOnPath(int bodyIndex)
    {
        var lift = availableBodyData.ElementAtOrDefault(bodyIndex)?.menuSkeletonOffset.Y ?? 0f;
        kartSkeletonDisplay.rectTransform.AnchoredPosition = kartSpline.PointAt(splineKartPercentage) + new Vector2(0f, lift);
    }

    private void SetKartSelectButtonsVisible(bool visible)
    {
        foreach (var button in new[] { rightKartButton, leftKartButton, continueButton })
            button.Clicked -= OnKartSelectButton(button);

        if (visible)
        {
            rightKartButton.Clicked += NavigateRight;
            leftKartButton.Clicked += NavigateLeft;
            continueButton.Clicked += Select;
            foreach (var arrow in new[] { leftKartButton, rightKartButton })
            {
                arrow.SetActive(true);
                arrow.KillTweens();
                arrow.Transform.LocalScale = Vector2.Zero;
                arrow.ScaleTo(1f, ARROW_GROW_SECONDS);
            }

            continueButton.SetActive(true);
            return;
        }

        foreach (var arrow in new[] { leftKartButton, rightKartButton })
        {
            arrow.KillTweens();
            arrow.Transform.LocalScale = Vector2.One;
            arrow.ScaleTo(0f, ARROW_GROW_SECONDS).OnComplete(() => arrow.SetActive(false));
        }

        continueButton.SetActive(false);
    }

    private Action OnKartSelectButton(Button button) =>
        button == rightKartButton ? NavigateRight : button == leftKartButton ? NavigateLeft : Select;
}
