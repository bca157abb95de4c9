using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;
using PlayerCharacter = ScrumbleDorrin.PlayerData.PlayerCharacter;

namespace ScrumbleDorrin;

/// <summary>
/// The end of a cup: its best three on the steps, cheered on with confetti and music, and after a moment the way on, to the
/// cup's minigame while it waits to be won, else to the menu.
/// </summary>
public sealed partial class Podium : Component
{
    public const float CONTINUE_DELAY = 3f;
    public const string MUSIC = "podium_music_loop";

    private const float CONTINUE_POP_SECONDS = 0.5f;

    /// <summary>What the steps show when the scene is tried out on its own.</summary>
    private static readonly PlayerCharacter[] debugCharacters =
        [PlayerCharacter.Dorrin, PlayerCharacter.Imbry, PlayerCharacter.Ossley];

    public ParticleEmitter? confettiParticle;
    public required RectTransform continueButton;

    /// <summary>By <see cref="PlayerCharacter"/>, one set a step.</summary>
    public required SkeletonGraphic[] firstCharacterSkeletons;
    public required SkeletonGraphic[] secondCharacterSkeletons;
    public required SkeletonGraphic[] thirdCharacterSkeletons;

    /// <summary>Shows a fixed three in place of the cup's.</summary>
    public bool debug;

    public SkeletonGraphic? firstCharacterSkeleton;
    public SkeletonGraphic? secondCharacterSkeleton;
    public SkeletonGraphic? thirdCharacterSkeleton;
    public PlayerCharacter firstCharacter;
    public PlayerCharacter secondCharacter;
    public PlayerCharacter thirdCharacter;

    /// <summary>The names on the steps, first to third.</summary>
    public Label?[] nameTexts = [];

    /// <summary>The cup's name, over a banner that is hidden when the podium is shown without a cup.</summary>
    public Label? cupTitle;
    public SceneObject? cupBanner;

    public bool canProgress { get; private set; }

    /// <summary>
    /// Set by the first continue: a second, such as Submit reaching both the button and the action, must not start another load.
    /// </summary>
    public bool isLeaving { get; private set; }

    public void ContinueButtonPressed()
    {
        if (!canProgress || isLeaving || LoadingScene.inTransition)
            return;

        isLeaving = true;
        Audio.Stop(MUSIC);
        var game = GameData.Instance;
        var minigame = game.GetMinigameFromCurrentTournament();
        if (minigame == GameData.PrankMinigame.None || game.IsMinigameCompleted(minigame))
        {
            // The cup stays current: the menu goes back to the cup select, which ends it.
            LoadingScene.LoadLevel(SceneNames.MAIN_MENU, SceneNames.LOADER);
            return;
        }

        game.EndTournament();
        game.returnToTournamentFromLevel = false;
        game.returnToTournamentFromMinigame = true;
        if (game.GetSceneNameForMinigame(minigame) is { } scene)
            LoadingScene.LoadLevel(scene, SceneNames.MINIGAME_LOADER);
    }

    public void ControllerContinueButtonPressed(InputEvent eventData) => ContinueButtonPressed();

    public void AddInputEvents() => ControllerInputManager.Instance.AddHumanPlayerEventDelegate(
        ControllerContinueButtonPressed, InputEventKind.Pressed, PlayerAction.UISubmit);

    public void RemoveInputEvents() =>
        ControllerInputManager.IsInitialised?.RemoveGlobalPlayerEventDelegate(ControllerContinueButtonPressed);

    protected override void Created()
    {
        canProgress = false;
        continueButton.SetActive(false);
        var cup = GameData.Instance.currentTournament;
        cupBanner?.SetActive(cup is not null);
        cupTitle?.Term = cup?.DisplayNameKey;
        GetCharacterSkeletonsInPosition();
        StartRoutine(Show());
        AddInputEvents();
    }

    protected override void Destroyed() => RemoveInputEvents();

    private IEnumerator<Wait> Show()
    {
        yield return Wait.While(() => LoadingScene.inTransition);

        var (first, second, third) = (Name(firstCharacter), Name(secondCharacter), Name(thirdCharacter));
        firstCharacterSkeleton?.Skeleton.Play(first + "_selected").Queue(first + "_selected_idle", loop: true);
        secondCharacterSkeleton?.Skeleton.Play(second + "_selected_idle", loop: true);
        thirdCharacterSkeleton?.Skeleton.Play(third + "_idle", loop: true);

        confettiParticle?.Play();
        Audio.Play(MUSIC);
        var voice = Audio.Play("victory_" + first);
        Audio.PlayAfter(firstCharacter + " Win Full", voice);

        yield return Wait.Seconds(CONTINUE_DELAY);

        continueButton.SetActive(true);
        continueButton.KillTweens();
        continueButton.Transform.LocalScale = Vector2.Zero;
        continueButton.Transform.ScaleTo(1f, CONTINUE_POP_SECONDS).Eased(Ease.OutBack);
        canProgress = true;
    }

    private static string Name(PlayerCharacter character) => character.ToString().ToLowerInvariant();
}
