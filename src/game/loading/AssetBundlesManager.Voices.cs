/*
 * Loads a bundle of voices for one prefix and language, and puts voice and ambience objects from
 * bundles into the scene. LoadVOAssetBundle has to run to its end first, as KeepVoiceBundle stores
 * the bundle only once it has loaded; LoadVOControllerFromBundle then makes the voice object from
 * it. Voice objects are tracked in loadedVOSoundRigs and destroyed when they are replaced or their
 * bundle is unloaded. Ambience comes from sharedLocationBundles and is not tracked here.
 */
namespace ScrumbleDorrin;

// Voices and ambience. Only one set of voices, for one kind of scene in one language, is in memory at a time.
public sealed partial class AssetBundlesManager
{
    /// <summary>
    /// The voice constants come in pairs, and the language code is added to both. With English,
    /// "main_menu_" + "en" names the bundle, while "SoundRig_MainMenu_VO_" + "EN" names the
    /// template inside it.
    /// </summary>
    public const string mainMenuVOBundlePrefix = "main_menu_";
    public const string mainMenuVOSoundRigPrefix = "SoundRig_MainMenu_VO_";
    public const string levelEditorVOBundlePrefix = "level_editor_";
    public const string levelEditorVOSoundRigPrefix = "SoundRig_LevelEditor_VO_";
    public const string tutorialVOBundlePrefix = "tutorial_";
    public const string tutorialVOSoundRigPrefix = "SoundRig_Tutorial_VO_";
    public const string sharedLevelVOBundlePrefix = "shared_level_";
    public const string sharedLevelVOSoundRigPrefix = "SoundRig_SharedLevel_VO_";
    public const string minigameBananaSkidVOBundlePrefix = "minigame_banana_skid_";
    public const string minigameBananaSkidVOSoundRigPrefix = "SoundRig_Minigame_BananaSkid_VO_";
    public const string minigameBedspringBounceVOBundlePrefix = "minigame_bedspring_bounce_";
    public const string minigameBedspringBounceVOSoundRigPrefix = "SoundRig_Minigame_BedspringBounce_VO_";
    public const string minigameFoamFungusVOBundlePrefix = "minigame_foam_fungus_";
    public const string minigameFoamFungusVOSoundRigPrefix = "SoundRig_Minigame_FoamFungus_VO_";
    public const string minigameGrossGooVOBundlePrefix = "minigame_gross_goo_";
    public const string minigameGrossGooVOSoundRigPrefix = "SoundRig_Minigame_GrossGoo_VO_";
    public const string minigamePerfectPlaneVOBundlePrefix = "minigame_perfect_plane_";
    public const string minigamePerfectPlaneVOSoundRigPrefix = "SoundRig_Minigame_PerfectPlane_VO_";
    public const string minigameSlimeSquirtVOBundlePrefix = "minigame_slime_squirt_";
    public const string minigameSlimeSquirtVOSoundRigPrefix = "SoundRig_Minigame_SlimeSquirt_VO_";
    public const string minigameSmellySnotSlimeVOBundlePrefix = "minigame_smelly_snot_slime_";
    public const string minigameSmellySnotSlimeVOSoundRigPrefix = "SoundRig_Minigame_SmellySnotSlime_VO_";
    public const string minigameSnotbagSlingerVOBundlePrefix = "minigame_snotbag_slinger_";
    public const string minigameSnotbagSlingerVOSoundRigPrefix = "SoundRig_Minigame_SnotbagSlinger_VO_";

    /// <summary>
    /// These are whole names: ambience has no language, so no code is added.
    /// </summary>
    public const string neighbourhoodSoundRigPrefix = "SoundRig_SharedTown";
    public const string parkSoundRigPrefix = "SoundRig_SharedPark";
    public const string schoolSoundRigPrefix = "SoundRig_SharedSchool";
    public const string zavevEzuvuSoundRigPrefix = "SoundRig_SharedZavevezuvu";

    private const string VOICES_FOLDER = "vo";

    private readonly List<SceneObject> loadedVOSoundRigs = [];
    /// <summary>
    /// Unloading does not clear this field, so it can refer to a bundle that is no longer loaded.
    /// That is why the checks ask for IsLoaded and not only for null.
    /// </summary>
    private Bundle? loadedVObundle;

    /// <summary>Makes this set the loaded one. The code is in lower case.</summary>
    public IEnumerator<Wait> LoadVOAssetBundle(string assetBundlePrefix, string languageCode)
    {
        string name = assetBundlePrefix + languageCode;
        // A set that is already loaded ends the routine at once and leaves its voice objects
        // playing their part in the scene.
        if (VOBundleIsLoaded(name))
            yield break;

        // Unloading before the load starts keeps the old and new sets from filling memory
        // together. Until the new one arrives, no voice bundle counts as loaded.
        UnloadLoadedVOBundle();
        yield return Wait.For(LoadBundle(name, VOICES_FOLDER, KeepVoiceBundle));
    }

    public bool VOBundleIsLoaded(string assetBundleName) =>
        loadedVObundle is { IsLoaded: true } bundle && bundle.Name == assetBundleName;

    public void UnloadLoadedVOBundle()
    {
        if (loadedVObundle is not { IsLoaded: true })
            return;

        // The objects go before the bundle that their templates came from.
        DestroyAllLoadedSoundRigs();
        loadedVObundle.Unload();
    }

    /// <summary>Replaces the voice object by one from the loaded set, in the active scene. The code is in capitals.</summary>
    public SceneObject? LoadVOControllerFromBundle(string soundRigPrefix, string languageCode)
    {
        // Looking the template up first means that a missing one returns null and leaves the
        // present voice object in place.
        if (FindSoundRig(loadedVObundle, soundRigPrefix + languageCode) is not { } template)
            return null;

        DestroyAllLoadedSoundRigs();
        var voice = template.Instantiate();
        loadedVOSoundRigs.Add(voice);
        return voice;
    }

    public void DestroyAllLoadedSoundRigs()
    {
        // An object may have been destroyed elsewhere, for example with its scene. The filter is
        // lazy, so each is tested just before its turn, and one that died along with an earlier
        // one is skipped too.
        foreach (var voice in loadedVOSoundRigs.Where(voice => voice.IsAlive))
            voice.DestroyNow();

        ClearLoadedSoundRigsList();
    }

    /// <summary>
    /// This is the live list, not a copy, so a caller's changes to it alter what gets destroyed
    /// later.
    /// </summary>
    public List<SceneObject> GetLoadedSoundRigsList() => loadedVOSoundRigs;

    /// <summary>
    /// Only forgets the objects. Those still alive stay in the scene, and DestroyAllLoadedSoundRigs
    /// will no longer reach them.
    /// </summary>
    public void ClearLoadedSoundRigsList() => loadedVOSoundRigs.Clear();

    public void LoadTownAudio() => LoadAmbience(neighbourhoodSoundRigPrefix);

    public void LoadParkAudio() => LoadAmbience(parkSoundRigPrefix);

    public void LoadSchoolAudio() => LoadAmbience(schoolSoundRigPrefix);

    public void LoadZavevEzuvuAudio() => LoadAmbience(zavevEzuvuSoundRigPrefix);

    /// <summary>
    /// Names are looked up in lower case, so the capitals in the constants and language codes do
    /// not matter here. A null bundle gives null.
    /// </summary>
    private static SoundRigTemplate? FindSoundRig(Bundle? bundle, string name) =>
        bundle?.Get<SoundRigTemplate>(name.ToLowerInvariant());

    // Two quick changes of language can have two sets loading at once; the later one wins.
    private void KeepVoiceBundle(Bundle bundle)
    {
        // The unload in LoadVOAssetBundle is not enough when loads overlap: if A and B both start,
        // each finds nothing left to unload, A finishes and is kept, and B must then unload A
        // before taking its place.
        UnloadLoadedVOBundle();
        loadedVObundle = bundle;
    }

    private void LoadAmbience(string name)
    {
        // Goes through all the shared bundles without stopping at a match; those that lack the
        // template are passed over.
        foreach (var bundle in sharedLocationBundles)
            FindSoundRig(bundle, name)?.Instantiate();
    }
}
