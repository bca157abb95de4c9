namespace ScrumbleDorrin;

// The cursor, the bag's flight and what it splats.
public sealed partial class SnotbagSlinger_GameManager
{
    private const float TILT_DEGREES = 25f;
    private const float CURSOR_PUNCH = 1.05f;
    private const float CURSOR_PUNCH_SECONDS = 0.25f;
    private const float SHRINK_SECONDS = 0.25f;
    private const float LABEL_RISE = 50f;
    private const float LABEL_RISE_SECONDS = 0.5f;
    private const float LABEL_HOLD_SECONDS = 0.25f;
    private const float LABEL_SHRINK_SECONDS = 0.5f;
    private const float LABEL_ABOVE_FLAG = 0.5f;
    private const string HELD_SLOT = "held";

    public Transform throwPoint = null!;
    public Curve throwCurve = Curve.Linear((0f, 0f), (1f, 1f));
    public Transform snotSlime = null!;
    public ParticleEmitter snotExplosion = null!;
    public SnotbagSlinger_Flag[] flags = [];
    public Colour hitScoreColor = Colour.White;
    public Colour wrongScoreColor = Colour.White;
    public RectTransform scoreIndicatorTransform = null!;
    public Label scoreIndicatorText = null!;
    public Label scoreIndicatorShadow = null!;

    /// <summary>Dorrin's throwing arm, if the scene gives him one; he winds up with every bag.</summary>
    public Skeleton? thrower;

    /// <summary>The bag Dorrin holds ready between throws.</summary>
    public Sprite? heldBag;

    public Vector2 gyroPosition { get; private set; }
    public bool canFireSnotbag { get; private set; } = true;

    private Tween? throwSequence;
    private Tween? indicatorSequence;
    private Routine? throwRoutine;

    public void FireSnotSlime(InputEvent eventData)
    {
        if (!canFireSnotbag)
            return;

        cursor.Transform.KillTweens();
        cursor.Transform.LocalScale = Vector2.One;
        cursor.PunchScale(CURSOR_PUNCH, CURSOR_PUNCH_SECONDS, 0, 0f);
        var local = cursor.Transform.LocalPosition;
        StartThrow(canvas.Transform.ToWorld(local), local);
    }

    public void UpdateCursor()
    {
        // A stick let go under the pause menu never reports its return, so it would drift on afterwards.
        if (!GameInputLive)
            (xMovement, yMovement) = (0f, 0f);

        gyroPosition = GyroOffset();
        var box = AimBox();
        var moved = sharedCursorPosition;
        if (MathF.Abs(xMovement) > STICK_DEAD_ZONE)
            moved.X += xMovement * CURSOR_SPEED * Time.Delta;
        if (MathF.Abs(yMovement) > STICK_DEAD_ZONE)
            moved.Y += yMovement * CURSOR_SPEED * Time.Delta;
        sharedCursorPosition = Vector2.Clamp(moved, box.Min, box.Max);

        cursor.Rect.AnchoredPosition = Vector2.Clamp(sharedCursorPosition + gyroPosition, box.Min, box.Max);
        var aim = cursor.Transform;
        if (CursorOverlapFlags(aim.LocalPosition))
            aim.LocalRotation -= CURSOR_ROTATION_SPEED * Time.Delta;
        else
            aim.LocalRotation = Maths.MoveTowardsAngle(aim.LocalRotation, 0f, CURSOR_ROTATION_SPEED * Time.Delta);
    }

    /// <summary>
    /// Where the middle of the aim may go: the field that a touch aims at, less half the aim all round, so that the whole
    /// of it stays in sight, clear of the score above and the ground and the throw button below. Held against a corner
    /// of the canvas it stood three parts off the screen, and a child lost it.
    /// </summary>
    public Rect AimBox()
    {
        var field = touchAreas.Length > 0
            ? new Rect(touchAreas[0].Transform.LocalPosition + touchAreas[0].Rect.Min, touchAreas[0].Rect.Size)
            : Rect.FromCentre(Vector2.Zero, new Vector2(canvasWidth, canvasHeight));
        var half = Vector2.Min(cursor.Rect.Size, field.Size) / 2f;
        return new Rect(field.Min + half, field.Size - 2f * half);
    }

    public bool CursorOverlapFlags(Vector2 localPosition) => CheckFlagHit(localPosition) != null;

    /// <summary>The first flag, fully up, that a bag landing here would splat; one already splatted still catches it.</summary>
    public SnotbagSlinger_Flag? CheckFlagHit(Vector2 localPosition)
    {
        // Both boxes are centred on their points, so a bag splats what lies under the cursor and nothing beside it.
        var size = cursor.Rect.Size;
        var bag = new Rect(localPosition - size / 2f, size);
        foreach (var flag in flags)
        {
            var area = flag.hitArea.Size;
            var at = flag.GetHitAreaLocalPosition();
            var box = new Rect(new Vector2(at.X, at.Y) - area / 2f, area);
            if (flag.shown && Overlap(bag, box))
                return flag;
        }

        return null;
    }

    public IEnumerator<Wait> FireSnotSlimeRoutine(Vector2 targetWorld, Vector2 targetLocal)
    {
        canFireSnotbag = false;
        snotSlime.KillTweens();
        throwSequence?.Kill();
        snotSlime.Position = throwPoint.Position;
        snotSlime.SetActive(true);
        snotSlime.LocalScale = new Vector2(SNOTBAG_START_SIZE);
        throwSequence = new Sequence(snotSlime)
            .Append(snotSlime.MoveYTo(targetWorld.Y, THROW_DURATION).Eased(throwCurve))
            .Join(snotSlime.MoveXTo(targetWorld.X, THROW_DURATION).Eased(Ease.Linear))
            .Join(snotSlime.ScaleTo(SNOTBAG_END_SIZE, THROW_DURATION).Eased(Ease.OutSine));
        thrower?.Play("throw").Queue("idle", loop: true);
        HoldBag(false);
        Audio.Play("throw");
        yield return Wait.Seconds(THROW_DURATION);

        Audio.Play("goo_splat");
        var flag = CheckFlagHit(targetLocal);
        int change = flag?.Hit() ?? 0;
        if (change != 0)
        {
            ShowScoreChange(flag!, change);
            if (change < 0)
                thrower?.Play("surprised").Queue("idle", loop: true);
            score += change;
            snotExplosion.Transform.Position = targetWorld;
            snotExplosion.Play();
            snotSlime.SetActive(false);
        }
        else
        {
            snotSlime.ScaleTo(0f, SHRINK_SECONDS);
        }

        scoreNumText.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        yield return Wait.Seconds(COOLDOWN_DURATION);
        canFireSnotbag = true;
        HoldBag(true);
    }

    private void HoldBag(bool holding) => thrower?.GetSlot(HELD_SLOT).Override = holding ? heldBag : null;

    private void StartThrow(Vector2 targetWorld, Vector2 targetLocal)
    {
        if (canFireSnotbag)
            throwRoutine = StartRoutine(FireSnotSlimeRoutine(targetWorld, targetLocal));
    }

    private void TapToThrow()
    {
        if (!VKInput.GetTouchBegan() || !GameInputLive || !screenManager.gameScreen.IsActive)
            return;

        var press = Input.Mouse.Position;
        var local = canvas.ScreenToLocal(press);
        if (!float.IsFinite(local.X) || !float.IsFinite(local.Y))
            return;

        if (touchAreas.Any(area => area.ContainsScreenPoint(press)))
            StartThrow(canvas.Transform.ToWorld(local), local);
    }

    private void ShowScoreChange(SnotbagSlinger_Flag flag, int change)
    {
        string text = change > 0 ? "+" + change : change.ToString(System.Globalization.CultureInfo.InvariantCulture);
        scoreIndicatorText.Text = text;
        scoreIndicatorShadow.Text = text;
        scoreIndicatorText.Colour = change > 0 ? hitScoreColor : wrongScoreColor;
        Audio.Play(change > 0 ? "correct_hit" : "wrong_hit");

        var label = scoreIndicatorTransform.Transform;
        label.KillTweens();
        label.LocalScale = Vector2.One;
        var at = flag.GetHitAreaLocalPosition();
        label.LocalPosition = new Vector2(at.X, at.Y + LABEL_ABOVE_FLAG * flag.hitArea.Size.Y);
        indicatorSequence?.Kill();
        indicatorSequence = new Sequence(label)
            .Append(label.MoveLocalTo(new Vector2(0f, LABEL_RISE), LABEL_RISE_SECONDS).Relative())
            .AppendInterval(LABEL_HOLD_SECONDS)
            .Append(label.ScaleTo(0f, LABEL_SHRINK_SECONDS));
    }

    // A bag, a label or a splash of the last play must not hang over the next.
    private void ClearThrow()
    {
        throwRoutine?.Stop();
        throwRoutine = null;
        throwSequence?.Kill();
        indicatorSequence?.Kill();
        snotSlime.KillTweens();
        snotSlime.SetActive(false);
        scoreIndicatorTransform.Transform.KillTweens();
        scoreIndicatorTransform.Transform.LocalScale = Vector2.Zero;
        snotExplosion.Stop();
        snotExplosion.Clear();
        cursor.Transform.KillTweens();
        cursor.Transform.LocalScale = Vector2.One;
        cursor.Transform.LocalRotation = 0f;
        thrower?.Play("idle", loop: true);
        HoldBag(true);
    }

    private Vector2 GyroOffset()
    {
        if (motionControls == null || !Settings.GetMotionControlsEnabled())
            return Vector2.Zero;

        float across = Maths.InverseLerp(-TILT_DEGREES, TILT_DEGREES, motionControls.GetRelativeZAngle());
        float up = Maths.InverseLerp(TILT_DEGREES, -TILT_DEGREES, motionControls.GetRelativeXAngle());
        return new Vector2(-PIXEL_DISTANCE + 2f * PIXEL_DISTANCE * across, -PIXEL_DISTANCE + 2f * PIXEL_DISTANCE * up);
    }

    // Edges that only touch do not overlap.
    private static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    private static SettingsModule Settings => SettingsModule.Instance;
}
