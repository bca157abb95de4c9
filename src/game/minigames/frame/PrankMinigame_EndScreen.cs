namespace ScrumbleDorrin;

/// <summary>
/// The base of each minigame's closing screen: its cartoon loops while it shows, and its Menu leads back. Shown for the
/// first time in a cup's prank, it completes the prank, opens the next cup and saves.
/// </summary>
public class PrankMinigame_EndScreen : AppScreen
{
    private const float INPUT_DELAY = 2f;
    private const float THROWN_SCALE = 0.8f;

    public Button? menuButton;

    protected Routine? animationSequence;

    private bool inputActive;
    private bool leaving;

    public bool IsInputActive => inputActive;

    protected PrankMinigame_ScreenManager Screens => (PrankMinigame_ScreenManager)screenManager;

    /// <summary>The karts of the cartoon: dressed when the screen is created, and all of them ready before it moves.</summary>
    protected virtual IEnumerable<PrankMinigame_KartGraphic> Karts => [];

    public override void Enable(Action? callback, bool instant)
    {
        base.Enable(callback, instant);
        StartRoutine(SetInputActive(INPUT_DELAY));
        StartAnimationSequence();
    }

    public override void Disable(Action? callback, bool instant)
    {
        base.Disable(callback, instant);
        StopAnimationSequence();
    }

    public void MenuButtonPressed()
    {
        if (!inputActive || leaving)
            return;

        leaving = true;
        Audio.Play("ui_button_menu");
        ReturnToMainMenu();
    }

    public void ReturnToMainMenu()
    {
        Screens.ShowGameScreen();
        PrankMinigame_PauseScreen.ReturnToMainMenu();
    }

    /// <summary>Completes the cup's prank, unlocks the cup after it and writes the progress, best stars included.</summary>
    public void UnlockNextTournament()
    {
        var game = GameData.Instance;
        var minigame = Screens.gameManager.prankMinigameType;
        game.SetMinigameCompleted(minigame);
        game.UnlockNextTournement(game.GetTournamentIdFromMinigame(minigame));
        game.SaveLevelData();
    }

    public virtual void StartAnimationSequence() => animationSequence = StartRoutine(AnimationSequence());

    public virtual void StopAnimationSequence()
    {
        animationSequence?.Stop();
        animationSequence = null;
    }

    protected virtual IEnumerator<Wait> AnimationSequence()
    {
        yield return Wait.EndOfFrame;
    }

    protected override void Created()
    {
        foreach (var kart in Karts)
            kart.SetUpKartGraphic();
        if (GameData.Instance.returnToTournamentFromMinigame)
            UnlockNextTournament();
    }

    /// <summary>Plays a cartoon's round over and over, once every kart of it is dressed and knows its wheels.</summary>
    protected IEnumerator<Wait> Looping(Func<IEnumerator<Wait>> round)
    {
        yield return Wait.Until(() => Karts.All(kart => kart.IsInitialised()));
        while (true)
            yield return Wait.For(round());
    }

    protected void SpinWheels(float rotationsPerSecond)
    {
        foreach (var kart in Karts)
            kart.RotateWheels(rotationsPerSecond);
    }

    /// <summary>Puts a kart back on a key of the cartoon, from wherever its last round left it.</summary>
    protected static void Restart(PrankMinigame_KartGraphic kart, Transform key)
    {
        kart.rectTransform.Transform.KillTweens();
        kart.SetRotPos(key);
    }

    /// <summary>Shows a thrown thing at a key, grown from nothing to its flying size.</summary>
    protected static void PopUp(Image thing, Transform key, float growSeconds)
    {
        var transform = thing.Transform;
        thing.SetActive(true);
        transform.KillTweens();
        transform.LocalScale = Vector2.Zero;
        transform.Position = key.Position;
        transform.ScaleTo(THROWN_SCALE, growSeconds);
    }

    /// <summary>Pops a thing up and throws it to the next key: across evenly, up and down along its arc.</summary>
    protected static void Throw(Image thing, Transform from, Transform to, float seconds, Curve arc, float growSeconds)
    {
        PopUp(thing, from, growSeconds);
        thing.Transform.MoveXTo(to.Position.X, seconds).Eased(Ease.Linear);
        thing.Transform.MoveYTo(to.Position.Y, seconds).Eased(arc);
    }

    /// <summary>Throws a thing from the first key up over the second and down onto the third, where it is gone.</summary>
    protected static IEnumerator<Wait> Lob(Image thing, Transform[] keys, Curve arc, float riseSeconds, float fallSeconds)
    {
        Throw(thing, keys[0], keys[1], riseSeconds, arc, riseSeconds);
        yield return Wait.Seconds(riseSeconds);

        thing.Transform.MoveTo(keys[2].Position, fallSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(fallSeconds);

        thing.SetActive(false);
    }

    /// <summary>Sends a kart through the air to a key: across evenly, up or down by the rise, turning to its angle.</summary>
    protected static void Leap(PrankMinigame_KartGraphic kart, Transform key, float seconds, Ease rise, Ease turn = Ease.OutQuad)
    {
        var transform = kart.rectTransform.Transform;
        transform.MoveXTo(key.Position.X, seconds).Eased(Ease.Linear);
        transform.MoveYTo(key.Position.Y, seconds).Eased(rise);
        transform.RotateTo(key.Rotation, seconds).Eased(turn);
    }

    /// <summary>Drives a kart along the road to a key, turning to its angle on the way.</summary>
    protected static void DriveTo(
        PrankMinigame_KartGraphic kart, Transform key, float seconds, Ease ease, float turnSeconds, Ease turn = Ease.OutQuad)
    {
        var transform = kart.rectTransform.Transform;
        transform.MoveTo(key.Position, seconds).Eased(ease);
        transform.RotateTo(key.Rotation, turnSeconds).Eased(turn);
    }

    protected static void ShowAll(IEnumerable<SceneObject> things, bool shown)
    {
        foreach (var thing in things)
            thing.SetActive(shown);
    }

    private IEnumerator<Wait> SetInputActive(float delay)
    {
        inputActive = false;
        yield return Wait.RealSeconds(delay);
        Selection.Select(menuButton?.SceneObject);
        inputActive = true;
    }
}
