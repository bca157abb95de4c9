/*
 * Builds a racer from its player slot and ties kart, lane, camera, HUD and driver together.
 * SetupPlayer comes first: it reads the slot's data, makes the kart, dresses and places it, aims
 * the camera, and then branches for a human or the computer. OnRaceStarted later sets the racer
 * going. From then on FrameStep keeps the distance and the voice state current, and Destroyed
 * takes back the input and gauge subscriptions.
 */
namespace ScrumbleDorrin;

/// <summary>One racer: a player slot with its kart, lane and camera, and a human or the computer at the wheel.</summary>
public sealed partial class PlayerController : Component
{
    public required CarController carController;
    public required AiController aiController;
    public required FollowCamera followCamera;
    public required PlayerCamera_Background parallaxBackground;
    public required PlayerHUD playerUI;

    /// <summary>
    /// Looked up through the kart on each use, so it follows a kart that InitialiseKart has
    /// replaced. It cannot be used before there is a kart.
    /// </summary>
    public CarSprite carSprite => carController.kart.carSprite;

    public PlayerData.PlayerInfo playerInfo { get; private set; }

    public int playerIndex { get; private set; }

    public int playerLayer => GameLayers.Player(playerIndex);

    public int playerSortingLayer => GameLayers.Lane(playerIndex);

    /// <summary>How far above the physics track this racer's lane is drawn.</summary>
    public float playerOffset { get; private set; }

    public bool isAI => playerInfo.IsAi;

    public bool HasFinished => carController.CurrentState == CarController.PlayerState.Finished;

    public void SetupPlayer(int index, LevelGameManager gameManager)
    {
        // The index and the player info are set first because the layers, isAI and the input
        // registration all derive from them.
        playerIndex = index;
        playerInfo = PlayerData.Instance.playerInformation[index];
        // Slot 0 is drawn on the track itself, and slot 2 lies two layer spacings above it.
        playerOffset = gameManager.layerSpacing * index;
        distanceBasedAudioController = gameManager.distanceBasedAudio;
        // Taking the spawn point as the start makes the travelled distance begin at 0 for a kart
        // standing there.
        ResetProgress(gameManager.spawnTransform.Position.X);

        // The kart has to exist before the next three steps: dressing reads its sprite, the lane
        // sets layers on it and the camera follows its transform.
        SetUpKart(gameManager);
        DressKart();
        SetUpLane();
        SetUpCamera();

        if (isAI)
            SetUpComputer();
        else
            SetUpHuman();
    }

    public void OnRaceStarted()
    {
        aiController.started = isAI;
        // Entering this state frees the kart's body and gives the start boost, for which a
        // computer's start time is fetched from its aiController.
        carController.SetState(CarController.PlayerState.Racing);
        playerUI.moodGauge.SetActive(true);
        StartRoutine(HoldBackOvertakingLines());
    }

    /// <summary>Gives a kart, the racer's own or a lap copy, this racer's effects.</summary>
    /// <summary>Whether the mood gauge is full and has tucked itself away.</summary>
    public bool CanUseTransformation() => playerUI.moodGauge.CanUseTransformation();

    public void LinkEffects(CarParticleSystem hub, KartHandler kart)
    {
        // The hub need not be the racer's own. Seed and sorting layer come from the slot, so each
        // hub linked to this racer gets the same values.
        hub.SetCarController(carController);
        hub.SetActiveKart(kart);
        hub.SetParticleSeed(playerIndex);
        hub.SetSortingLayer(playerSortingLayer);
    }

    protected override void FrameStep()
    {
        MeasureDistance();
        // Without this, voAudio would stay set after the first line and Remark would refuse every
        // later one.
        if (voAudio is { IsPlaying: false })
            voAudio = null;
    }

    protected override void Destroyed()
    {
        // The input manager is shared, so handlers left in it could still be called for a racer
        // that is gone. Both removals do nothing for a computer, which never subscribed.
        RemoveInputEvents();
        playerUI.moodGauge.OnMoodGaugeFilled -= PlayFillMoodVO;
    }

    private void SetUpKart(LevelGameManager gameManager)
    {
        // This destroys the old kart, so it must precede the calls that attach handlers and
        // effects. With no template the present kart stays.
        carController.InitialiseKart(playerInfo.BodyData?.kartTemplate);
        carController.InitialiseKartEffects();
        carController.InitialiseCar(this, gameManager);
        carController.SetupTranformation(playerInfo.PlayerCharacter);
        carController.kart.SetUpKart(playerInfo.BodyData, playerInfo.WheelData, playerInfo.EngineData);
        carController.prankHandler.playerOffset = playerOffset;
        carController.SetUpPrankHandler(playerInfo.SelectedPranks);
        carController.particleHandler.SetUpParticleSystem();
        LinkEffects(carController.particleHandler, carController.kart);
    }

    private void DressKart()
    {
        carSprite.SetSpriteLayers(playerSortingLayer);
        // Stickers and patterns are looked up by body index, so they are skipped without a body,
        // while the skins below are set up either way.
        if (playerInfo.BodyData is { } body)
        {
            carSprite.LoadKartStickerLayout(body.bodyIndex, playerInfo.imageIndex);
            carSprite.LoadKartPatternLayout(body.bodyIndex, playerInfo.imageIndex);
        }

        carSprite.SetupKartSkeletonSkins(playerInfo.PlayerCharacter, playerInfo.BodyData, playerInfo.EngineData, playerInfo.WheelData);
        carSprite.SetupWheelSlots();
    }

    private void SetUpLane()
    {
        // Layers go on before UpdateLayer, which builds its masks from the car's current layer.
        // The new kart was spawned under the car, so it has to be there by now to be included.
        SceneObject.SetLayerWithChildren(playerLayer);
        carController.UpdateLayer();
        carController.kart.carTransformation?.SetLayers(playerSortingLayer, playerLayer);
        carSprite.playerOffset = playerOffset;
        carSprite.carShadow.SetUpShadow(carController, carController.kart, playerOffset);
    }

    private void SetUpCamera()
    {
        followCamera.playerOffset = playerOffset;
        // The target is the physics body's transform, which stays on the track; playerOffset
        // accounts for the height at which the lane is drawn.
        followCamera.SetTarget(carController.GetTransform(), instant: true);
        followCamera.adjustCameraSize?.SetupCamera(carController);
        followCamera.orthographicSizeShaker?.channel = playerIndex;
        followCamera.cameraShaker?.channel = playerIndex;
    }

    private void SetUpComputer()
    {
        aiController.SetUpAI(playerIndex);
        aiController.carController = carController;
        // Enabled only once it has its slot and its car. Its started flag waits for OnRaceStarted.
        aiController.IsEnabled = true;
        followCamera.camera.SetActive(false);
        parallaxBackground.SetActive(false);

        // The HUD itself keeps running: the gauge decides when a computer racer may transform.
        playerUI.positionRect.SetActive(false);
        playerUI.resetKartButton.SetActive(false);
        carController.OnPrankAmmoCollected += playerUI.OnPrankCollected;
        OnUsePrank += playerUI.OnPrankUsed;
    }

    private void SetUpHuman()
    {
        parallaxBackground.SetPlayerCamera(followCamera.camera);
        // The shift binds before the bitwise or, so this adds the single layer bit of this slot to
        // the shared ones.
        followCamera.camera.CullingMask = GameLayers.SharedView | 1 << GameLayers.Hidden(playerIndex);
        carController.OnPrankAmmoCollected += PlayPickUpPrankVO;
        SetUpHud();
        // Comes last, so that the first input finds the kart and the HUD ready.
        AddInputEvents();
    }

    private void SetUpHud()
    {
        // The kart's drawing stands still while it is put away for a dinosaur; the transformation holder follows the
        // physics in the same lane whatever the kart looks like.
        var kart = carController.kart.carTransformation?.Transform ?? carSprite.Transform;
        playerUI.moodGauge.SetUpMoodGauge(playerInfo.PlayerCharacter);
        playerUI.moodGauge.OnMoodGaugeFilled += PlayFillMoodVO;
        playerUI.SetTransformationIcon(playerInfo.PlayerCharacter);
        playerUI.resetKartButtonHolder.SetTargetObject(kart);
        playerUI.bellamineMegaphoneSkeletonHolder.SetTargetObject(kart);
        playerUI.resetKartButton.SetActive(false);
    }
}
