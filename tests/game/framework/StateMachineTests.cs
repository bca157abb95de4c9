/*
 * Exercises the state machine of GameManager through a small Door, whose handlers are found by
 * state name and write to a list, so that their order can be compared. The last test checks how a
 * screen selects its first element.
 */
namespace ScrumbleDorrin.Tests;

public sealed class StateMachineTests : EngineTest
{
    private readonly Door door;

    public StateMachineTests() => door = new Door().Spawn();

    private enum States { Shut, Open, Slamming }

    [Fact]
    public void HandlersRunInOrderAndOnlyForTheirState()
    {
        door.OnStateChanged += state => door.Calls.Add($"now {state}");

        door.SetState(States.Shut);
        door.SetState(States.Shut);
        Step();
        door.SetState(States.Open);
        Step();

        // The second SetState(Shut) adds nothing. "enter open" stands alone because the override
        // replaces the base handler, while the private Shut handler of the base class is still
        // found.
        Assert.Equal(["enter shut", "now Shut", "exit shut", "enter open", "now Open", "update open"], door.Calls);
        Assert.Equal(States.Shut, door.LastState);
    }

    [Fact]
    public void AChangeFromInsideAnEnterHandlerFinishesFirst()
    {
        door.OnStateChanged += state => door.Calls.Add($"now {state}");

        door.SetState(States.Slamming);

        // The enter handler of Slamming sets Shut, and that whole change is reported before
        // Slamming's own. The machine still rests in Shut.
        Assert.Equal(["enter shut", "now Shut", "now Slamming"], door.Calls);
        Assert.Equal([States.Shut, States.Shut], door.GetStateStack());
    }

    [Fact]
    public void RollingBackReturnsOnce()
    {
        door.SetState(States.Shut);
        door.SetState(States.Open);

        door.RollbackStateStack();
        door.RollbackStateStack();

        // The rollback leaves no earlier state on the stack, so the second one has nothing to
        // return to and changes nothing.
        Assert.Equal((States.Shut, States.Open), (door.CurrentState, door.LastState));
        Assert.Equal([States.Shut, null], door.GetStateStack());
    }

    [Fact]
    public void TheFirstLivingManagerIsTheInstance()
    {
        // The door from the constructor came first, so the newcomer is removed.
        var second = new Door().Spawn();
        Step();
        Assert.Same(door, GameManager.Instance);
        Assert.False(second.IsAlive);

        door.SceneObject.DestroyNow();
        Assert.Null(GameManager.Instance);
    }

    [Fact]
    public void AScreenSelectsItsFirstElementSilentlyAtTheEndOfTheFrame()
    {
        var screen = new AppScreen { firstObjectSelected = new SceneObject("First").As(out var first) }.With(first).Inactive().Spawn();

        screen.Enable();
        // Nothing is selected until the frame ends, and navigation sounds stay off until then.
        Assert.Equal((null, false), (Selection.Current, AppScreen.canPlayNavigationSFX));

        Step();
        Assert.Equal((first, true), (Selection.Current, AppScreen.canPlayNavigationSFX));
    }

    private abstract class DoorBase : GameManager
    {
        public List<string> Calls { get; } = [];

        public virtual void Open_EnterState() => Calls.Add("overridden");

        private void Shut_EnterState() => Calls.Add("enter shut");
    }

    private sealed class Door : DoorBase
    {
        public override void Open_EnterState() => Calls.Add("enter open");

        private void Open_Update() => Calls.Add("update open");

        private void Shut_ExitState() => Calls.Add("exit shut");

        private void Slamming_EnterState() => SetState(States.Shut);
    }
}
