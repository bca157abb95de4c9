/*
 * Picks the loading routine for a scene from what GameData says of its name, and is run by
 * LoadingScene when the game uses bundles. Load tests the kinds in turn and returns one routine,
 * which loads shared bundles and voices first and the scene last, so that what the scene draws on
 * is already there. No record of what is loaded is kept here: that lies with AssetBundlesManager,
 * which also decides whether a repeated request does anything.
 */
using static ScrumbleDorrin.AssetBundlesManager;
using Minigame = ScrumbleDorrin.GameData.PrankMinigame;
using Theme = ScrumbleDorrin.LevelEditor.UserLevelTheme;

namespace ScrumbleDorrin;

/// <summary>Which bundles and voices each kind of scene needs, and in which order.</summary>
internal static class SceneBundles
{
    private const string GENERIC_VOICE = "generic";

    /// <summary>
    /// Walked from end to end and not indexed by level type, so school may stand before park here,
    /// unlike in sharedBundlePrefixes.
    /// </summary>
    private static readonly string[] editorLocations =
        [neighbourhoodBundlePrefix, schoolBundlePrefix, parkBundlePrefix, zavevEzuvuBundlePrefix];

    /// <summary>
    /// Each theme a user level can have needs an entry, as LoadUserLevel's lookup throws on a
    /// missing key.
    /// </summary>
    private static readonly Dictionary<Theme, string> themeLocations = new()
    {
        [Theme.Town] = neighbourhoodBundlePrefix,
        [Theme.Zavevezuvu] = zavevEzuvuBundlePrefix,
        [Theme.School] = schoolBundlePrefix,
        [Theme.Park] = parkBundlePrefix,
    };

    /// <summary>
    /// A new minigame needs its pair here, or LoadMinigame throws before anything is loaded.
    /// </summary>
    private static readonly Dictionary<Minigame, (string Bundle, string Rig)> minigameVoices = new()
    {
        [Minigame.SnotbagSlinger] = (minigameSnotbagSlingerVOBundlePrefix, minigameSnotbagSlingerVOSoundRigPrefix),
        [Minigame.SmellySnotSlime] = (minigameSmellySnotSlimeVOBundlePrefix, minigameSmellySnotSlimeVOSoundRigPrefix),
        [Minigame.BedspringBounce] = (minigameBedspringBounceVOBundlePrefix, minigameBedspringBounceVOSoundRigPrefix),
        [Minigame.GrossGoo] = (minigameGrossGooVOBundlePrefix, minigameGrossGooVOSoundRigPrefix),
        [Minigame.FoamFungusFizz] = (minigameFoamFungusVOBundlePrefix, minigameFoamFungusVOSoundRigPrefix),
        [Minigame.BananaSkid] = (minigameBananaSkidVOBundlePrefix, minigameBananaSkidVOSoundRigPrefix),
        [Minigame.SlimeSquirt] = (minigameSlimeSquirtVOBundlePrefix, minigameSlimeSquirtVOSoundRigPrefix),
        [Minigame.PerfectPlane] = (minigamePerfectPlaneVOBundlePrefix, minigamePerfectPlaneVOSoundRigPrefix),
    };

    private static AssetBundlesManager Bundles => AssetBundlesManager.Instance;

    private static GameData Game => GameData.Instance;

    /// <summary>
    /// Worked out at each use, so a change of language takes effect with the next voices loaded.
    /// </summary>
    private static string LanguageCode => SettingsModule.OfferedCode(SettingsModule.Instance.GetLanguageCode());

    /// <summary>Loads what the scene needs, and then the scene.</summary>
    public static IEnumerator<Wait> Load(string target)
    {
        // Started first, the painting of the menus' atlases runs beside the loading of the scene.
        Bundles.RestMenuAtlases(resting: Game.IsSceneLevel(target) || Game.IsSceneUserLevel(target));
        // The first match wins. The routines returned are iterators, so none of their steps runs
        // until the caller waits on them, whereas the atlas call above has already been made.
        if (Game.IsSceneLevel(target))
            return LoadLevel(target);
        if (Game.IsScenePodium(target))
            return LoadPodium(target);
        if (Game.IsSceneUserLevel(target))
            return LoadUserLevel(target);
        if (Game.IsSceneLevelEditor(target))
            return LoadEditor(target);

        // Whatever matched no kind and is not a minigame counts as a menu, the main menu included.
        return Game.GetMinigameForSceneName(target) is { } minigame ? LoadMinigame(target, minigame) : LoadMenu(target);
    }

    private static IEnumerator<Wait> LoadLevel(string target)
    {
        yield return Wait.For(LoadRaceBundles());
        yield return Wait.For(LoadSharedLocationAssetBundles(target));
        // The tutorial's voices follow the player's language, where the racers' are either the
        // default language or generic.
        if (target == SceneNames.TUTORIAL)
            yield return Wait.For(LoadVOSoundRig(tutorialVOBundlePrefix, tutorialVOSoundRigPrefix, LanguageCode));

        yield return Wait.For(Bundles.LoadSceneFromBundle(target, SceneType.Level));
    }

    private static IEnumerator<Wait> LoadPodium(string target)
    {
        // Frees locations left by whichever scene came before; after a race the list is usually
        // empty already and this does nothing.
        Bundles.UnloadSharedLocationBundles();
        yield return Wait.For(LoadRaceBundles());
        yield return Wait.For(Bundles.LoadSceneFromBundle(target, SceneType.Menu));
    }

    private static IEnumerator<Wait> LoadUserLevel(string target)
    {
        yield return Wait.For(LoadRaceBundles());
        // The location comes from the level's theme and not from the scene name: Theme.Park gives
        // shared_park.
        yield return Wait.For(Bundles.LoadSharedLocationBundle(themeLocations[Game.GetUserLevelType()]));
        yield return Wait.For(Bundles.LoadSceneFromBundle(target, SceneType.Level));
    }

    private static IEnumerator<Wait> LoadEditor(string target)
    {
        // The editor takes the shared level bundle without the racers' voices, so it does not use
        // LoadRaceBundles.
        yield return Wait.For(Bundles.LoadSharedLevelBundle());
        yield return Wait.For(LoadVOSoundRig(levelEditorVOBundlePrefix, levelEditorVOSoundRigPrefix, LanguageCode));
        foreach (string location in editorLocations)
            yield return Wait.For(Bundles.LoadSharedLocationBundle(location));

        yield return Wait.For(Bundles.LoadSceneFromBundle(target, SceneType.Menu));
    }

    private static IEnumerator<Wait> LoadMinigame(string target, Minigame minigame)
    {
        var (bundle, rig) = minigameVoices[minigame];
        yield return Wait.For(LoadVOSoundRig(bundle, rig, LanguageCode));
        yield return Wait.For(Bundles.LoadSharedPrankMinigameBundle());
        yield return Wait.For(Bundles.LoadSceneFromBundle(target, SceneType.Minigame));
    }

    private static IEnumerator<Wait> LoadMenu(string target)
    {
        Bundles.UnloadSharedLocationBundles();
        // Going to a menu is what ends the shared level bundle's stay; podiums and further races
        // keep it.
        Bundles.UnloadSharedLevelBundle();
        if (target == SceneNames.MAIN_MENU)
            yield return Wait.For(LoadVOSoundRig(mainMenuVOBundlePrefix, mainMenuVOSoundRigPrefix, LanguageCode));
        else
            Bundles.UnloadLoadedVOBundle();

        yield return Wait.For(Bundles.LoadSceneFromBundle(target, SceneType.Menu));
    }

    private static IEnumerator<Wait> LoadRaceBundles()
    {
        // Returns almost at once from the second race on, while the voices below are asked for
        // each time.
        yield return Wait.For(Bundles.LoadSharedLevelBundle());
        yield return Wait.For(LoadSharedLevelVOSoundRig());
    }

    private static IEnumerator<Wait> LoadSharedLevelVOSoundRig()
    {
        // Racers speak words only in English; every other language shares one set of exclamations.
        string code = LanguageCode == SettingsModule.DEFAULT_LANGUAGE_CODE ? LanguageCode : GENERIC_VOICE;
        return LoadVOSoundRig(sharedLevelVOBundlePrefix, sharedLevelVOSoundRigPrefix, code);
    }

    private static IEnumerator<Wait> LoadSharedLocationAssetBundles(string target)
    {
        // The level type's number is the index into sharedBundlePrefixes, so 1 gives shared_park
        // and anything above 3 throws.
        var location = Game.GetLevelType(target);
        if (location != Game.currentSceneLevelType)
            yield return Wait.For(Bundles.LoadSharedLocationBundle(sharedBundlePrefixes[(int)location]));
    }

    private static IEnumerator<Wait> LoadVOSoundRig(string bundlePrefix, string soundRigPrefix, string code)
    {
        // The bundle has to be in before the rig can be taken from it.
        yield return Wait.For(Bundles.LoadVOAssetBundle(bundlePrefix, code));
        // Bundles use the code as it stands and rigs use capitals, so "generic" becomes "GENERIC".
        // The invariant form matters: under Turkish rules the i would become a dotted capital and
        // the name would not match.
        Bundles.LoadVOControllerFromBundle(soundRigPrefix, code.ToUpperInvariant());
    }
}
