namespace Cutout;

/// <summary>Hands the mouse, and every player's menu actions, to the controls once a frame.</summary>
public sealed class InterfaceInput
{
    public const string HORIZONTAL = "UIHorizontal";
    public const string VERTICAL = "UIVertical";
    public const string SUBMIT = "UISubmit";

    private static readonly PerRun<InterfaceInput> current = new(() => new InterfaceInput());

    private readonly PointerRouter pointer;
    private readonly List<Collider> colliders = [];
    private readonly int[] spentSides = new int[Input.PLAYER_COUNT * 2];
    private Vector2 heldDirection;
    private int openingsSeen;

    private InterfaceInput() => pointer = new PointerRouter(HitAt);

    internal static void Update()
    {
        try
        {
            current.Value.RouteActions();
            current.Value.RouteMouse();
        }
        catch (Exception exception)
        {
            Log.Exception(nameof(InterfaceInput), exception);
        }
    }

    private Vector2 Direction()
    {
        var direction = Vector2.Zero;
        for (var i = 0; i < Input.PLAYER_COUNT; i++)
        {
            // Every side is read, so that each one let go is free again however the others lie.
            var across = Live(i, Input.Players[i][HORIZONTAL], axis: 0);
            var upward = Live(i, Input.Players[i][VERTICAL], axis: 1);
            var isUpright = MathF.Abs(upward.Value) >= MathF.Abs(across.Value);
            var (_, side) = isUpright ? upward : across;
            if (side != 0 && direction == Vector2.Zero)
                direction = (isUpright ? Vector2.Up : Vector2.UnitX) * side;
        }

        return direction;
    }

    /// <summary>An action's value and side, or nothing while it is still held the way it was when the menu opened.</summary>
    private (float Value, int Side) Live(int player, ActionState action, int axis)
    {
        var side = SideOf(action);
        ref var spent = ref spentSides[player * 2 + axis];
        if (side != spent)
            spent = 0;

        return spent != 0 ? (0f, 0) : (action.Value, side);
    }

    /// <summary>
    /// A key held when a menu opens, such as the throttle held through the pause key, must not run down its list: what it
    /// holds is spent until it is let go. One pressed this very frame came after the menu, and counts.
    /// </summary>
    private void SpendHeldSides()
    {
        for (var i = 0; i < Input.PLAYER_COUNT; i++)
        {
            Spend(i, Input.Players[i][HORIZONTAL], axis: 0);
            Spend(i, Input.Players[i][VERTICAL], axis: 1);
        }
    }

    private void Spend(int player, ActionState action, int axis)
    {
        var isFresh = action.WasPressed || action.WasNegativePressed;
        spentSides[player * 2 + axis] = isFresh ? 0 : SideOf(action);
    }

    private static int SideOf(ActionState action) => action.IsHeld ? 1 : action.IsNegativeHeld ? -1 : 0;

    private static bool WasSubmitted()
    {
        for (var i = 0; i < Input.PLAYER_COUNT; i++)
        {
            if (Input.Players[i][SUBMIT].WasPressed)
                return true;
        }

        return false;
    }

    private SceneObject? HitAt(Vector2 point) => Input.IsMuted ? null : Canvases.HitAt(point) ?? HitInWorld(point);

    /// <summary>An object with a collider and a pointer handler, as the frontmost camera at that point sees the world.</summary>
    private SceneObject? HitInWorld(Vector2 point)
    {
        Camera? front = null;
        foreach (var camera in Rendering.Cameras)
        {
            if (camera.ScreenRect.Contains(point) && (front is null || camera.Depth >= front.Depth))
                front = camera;
        }

        if (front is null)
            return null;

        Physics.FindAt(front.ScreenToWorld(point), colliders, front.CullingMask);
        foreach (var collider in colliders)
        {
            if (Handlers.Nearest<IPointerHandler>(collider.SceneObject) is not null)
                return collider.SceneObject;
        }

        return null;
    }

    private void RouteActions()
    {
        if (!Input.IsDefined(SUBMIT))
            return;

        var moves = StepDirection();

        // A press whose callback has just moved the selection must not also act on the new control.
        if (Input.IsMuted || Selection.ChangedThisFrame || Selection.Current is not { IsActive: true } selected)
            return;

        if (WasSubmitted())
        {
            selected.Get<Selectable>()?.OnSubmit();
        }
        else if (moves)
        {
            pointer.Leave();
            selected.Get<Selectable>()?.OnMove(heldDirection);
        }
    }

    /// <summary>
    /// Whether a direction has just been pressed. A held one moves a single step and never repeats: a child who rests
    /// on an arrow must not run the list on past what they meant, onto Restart or Main menu, before pressing Enter.
    /// </summary>
    private bool StepDirection()
    {
        if (Selection.Openings != openingsSeen)
        {
            openingsSeen = Selection.Openings;
            SpendHeldSides();
        }

        var direction = Direction();
        var isNew = direction != heldDirection;
        heldDirection = direction;
        return isNew && direction != Vector2.Zero;
    }

    private void RouteMouse()
    {
        var mouse = Input.Mouse;
        if (Input.IsMuted)
            pointer.Release(mayClick: false);

        pointer.MoveTo(mouse.Position);
        if (mouse.WasPressed())
            pointer.Press();
        if (!mouse.IsDown())
            pointer.Release(mayClick: true);
        if (mouse.Wheel != 0f)
            pointer.Scroll(mouse.Wheel);
    }
}
