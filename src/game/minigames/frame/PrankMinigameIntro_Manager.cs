/*
 * Brings a minigame from loading to its intro: StartSequence starts a routine that waits until the
 * loading transition is over and then calls EndCutscene, which lays the panels in their final
 * places and switches both the screens and the game to Intro.
 */
namespace ScrumbleDorrin;

/// <summary>Arranges the panels of a minigame's comic page.</summary>
public sealed class PrankMinigameIntro_Manager : Component
{
    public PrankMinigameManager prankMinigameManager = null!;
    public PrankMinigameIntro_Panel[] panels = [];

    private Routine? introSequence;

    public void SetElementsFinalState()
    {
        foreach (var panel in panels)
            panel.SettleOnPage();
    }

    public void EndCutscene()
    {
        // A call from elsewhere can come while the routine still waits; stopping it keeps
        // EndCutscene from running a second time.
        introSequence?.Stop();
        introSequence = null;
        SetElementsFinalState();
        prankMinigameManager.screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Intro);
        prankMinigameManager.SetState(PrankMinigameManager.GameState.Intro);
    }

    public void StartSequence() => introSequence = StartRoutine(IntroSequence());

    public void PlayPhotoPlaceAudio()
    {
        if (PhotoPlaceSound(prankMinigameManager.prankMinigameType) is { } sound)
            Audio.Play(sound);
    }

    /// <summary>
    /// Null makes PlayPhotoPlaceAudio play nothing, as for a minigame not listed here.
    /// </summary>
    public static string? PhotoPlaceSound(GameData.PrankMinigame minigame) => minigame switch
    {
        GameData.PrankMinigame.BedspringBounce => "spring_bounce",
        GameData.PrankMinigame.FoamFungusFizz or GameData.PrankMinigame.BananaSkid
            or GameData.PrankMinigame.PerfectPlane => "impact_crunch",
        GameData.PrankMinigame.SnotbagSlinger or GameData.PrankMinigame.SmellySnotSlime or GameData.PrankMinigame.GrossGoo
            or GameData.PrankMinigame.SlimeSquirt => "goo_splat",
        _ => null,
    };

    private IEnumerator<Wait> IntroSequence()
    {
        yield return Wait.While(() => LoadingScene.inTransition);
        EndCutscene();
    }
}
