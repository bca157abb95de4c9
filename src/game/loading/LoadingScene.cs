namespace ScrumbleDorrin;

/// <summary>Changes scene behind a mask. Each loader scene holds one, which does the work and then unloads itself.</summary>
public sealed class LoadingScene : Component
{
    private const float SETTLE_SECONDS = 0.1f;

    /// <summary>The longest that a scene may keep the mask closed while it finishes building; one that never does is shown anyway.</summary>
    private const float LONGEST_HOLD_SECONDS = 5f;

    private static readonly PerRun<Request> request = new(() => new Request());

    public MaskTransition? transition;

    /// <summary>Where the game goes when no scene was asked for, or the one asked for fails to load.</summary>
    public string hubSceneName = SceneNames.MAIN_MENU;

    /// <summary>Raised when a change to another scene is accepted, while the old one still stands.</summary>
    public static event Action? OnBeginSceneUnload
    {
        add => request.Value.BeginSceneUnload += value;
        remove => request.Value.BeginSceneUnload -= value;
    }

    /// <summary>
    /// True from the request until the loader has gone. Meanwhile further requests and the player's input are ignored.
    /// </summary>
    public static bool inTransition
    {
        get => request.Value.IsBusy;
        private set
        {
            request.Value.IsBusy = value;
            Input.IsMuted = value;
        }
    }

    public static string GetActiveSceneName() => Stage.Active.Name;

    public static void LoadLevel(string levelName, string loadSceneName) => Begin(levelName, loadSceneName, announce: true);

    public static void ReloadLevel(string loadSceneName) => Begin(GetActiveSceneName(), loadSceneName, announce: false);

    /// <summary>
    /// Lets a scene that builds itself over several frames keep the mask of the change that brings it closed until
    /// <paramref name="ready"/> holds. Does nothing unless a change is under way.
    /// </summary>
    public static void HoldUntil(Func<bool> ready)
    {
        if (inTransition)
            request.Value.ready = ready;
    }

    /// <summary>
    /// Lets a scene that cannot stand send the change that is bringing it on to another scene, before the mask lifts, so
    /// that it is never seen. Gives false, and changes nothing, unless a change to <paramref name="from"/> is under way.
    /// </summary>
    public static bool Redirect(string from, string to)
    {
        if (!inTransition || request.Value.sceneName != from)
            return false;

        request.Value.redirect = to;
        return true;
    }

    protected override void Created()
    {
        transition?.TransitionOnCompleteEvent += TransitionOnComplete;
        transition?.TransitionOffCompleteEvent += TransitionOffComplete;
    }

    protected override void Started()
    {
        inTransition = true;
        if (transition != null)
            transition.On();
        else
            TransitionOnComplete();
    }

    private static void Begin(string levelName, string loadSceneName, bool announce)
    {
        if (inTransition)
            return;

        // Without a loader the scene stays, so it must keep its music and its controls.
        if (Stage.Load(loadSceneName, makeActive: false) == null)
            return;

        inTransition = true;
        request.Value.sceneName = levelName;
        request.Value.activeLoadSceneName = loadSceneName;
        if (announce)
            request.Value.BeginSceneUnload?.Invoke();

        ControllerInputManager.Instance.RemoveAllGlobalPlayerEventDelegates();
    }

    private static void UnloadScene(Scene scene)
    {
        Stage.Unload(scene);
        if (AssetBundlesManager.UsingBundles())
            AssetBundlesManager.Instance.UnloadSceneBundles(scene.Name);
    }

    private static IEnumerator<Wait> LoadScene(string target)
    {
        if (!AssetBundlesManager.UsingBundles())
        {
            Stage.Load(target);
            yield break;
        }

        yield return Wait.For(SceneBundles.Load(target));

        // A scene that sends the change on is unloaded at once, and would take the voices with it.
        if (Stage.FindScene(target) is { } scene && request.Value.redirect is null)
            MoveVoicesInto(scene);
        else
            AssetBundlesManager.Instance.UnloadSceneBundles(target);
    }

    private static void MoveVoicesInto(Scene scene)
    {
        foreach (var voice in AssetBundlesManager.Instance.GetLoadedSoundRigsList())
        {
            if (!voice.IsAlive)
            {
                Log.Info("Unable to move Audio Controller to new scene. AC is null");
                continue;
            }

            Log.Info($"Moving Audio Controller to new scene. AC: {voice.Name}, Scene: {scene.Name}");
            scene.Add(voice);
        }
    }

    private void TransitionOnComplete() => StartRoutine(ChangeScene(Stage.Active));

    private IEnumerator<Wait> ChangeScene(Scene oldScene)
    {
        if (oldScene.Name != SceneNames.BOOT && oldScene != SceneObject.Scene)
            UnloadScene(oldScene);

        // A pause or a slow motion belongs to the scene that set it; the next one starts at the game's own pace.
        Time.Scale = 1f;
        Time.PhysicsStep = Time.DEFAULT_PHYSICS_STEP;

        string target = request.Value.sceneName is "" ? hubSceneName : request.Value.sceneName;
        yield return Wait.For(LoadScene(target));

        while (request.Value.redirect is { } next)
        {
            request.Value.redirect = null;
            if (Stage.FindScene(target) is { } declined)
                UnloadScene(declined);
            request.Value.sceneName = target = next;
            yield return Wait.For(LoadScene(target));
        }

        if (Stage.FindScene(target) == null && target != hubSceneName)
        {
            target = hubSceneName;
            yield return Wait.For(LoadScene(target));
        }

        GameData.Instance.SetCurrentSceneLevelType(target);
        if (Stage.FindScene(target) is { } scene)
            Stage.Active = scene;

        // The new scene's first frames are its slowest; they pass behind the mask.
        yield return Wait.Seconds(SETTLE_SECONDS);
        if (request.Value.ready is { } ready)
        {
            var until = Time.RealNow + LONGEST_HOLD_SECONDS;
            yield return Wait.Until(() => ready() || Time.RealNow > until);
            request.Value.ready = null;
        }

        if (transition != null)
            transition.Off();
        else
            TransitionOffComplete();
    }

    private void TransitionOffComplete()
    {
        // Left to itself the collector keeps four times what is alive committed, scene after scene.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Stage.FindScene(request.Value.activeLoadSceneName) is { } loader)
            Stage.Unload(loader);

        inTransition = false;
        Log.Info("Unloading unused assets");
    }

    private sealed class Request
    {
        public string sceneName = "";
        public string? redirect;
        public Func<bool>? ready;
        public string activeLoadSceneName = SceneNames.LOADER;
        public bool IsBusy;
        public Action? BeginSceneUnload;
    }
}
