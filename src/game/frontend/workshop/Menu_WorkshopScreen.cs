using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>
/// The kart workshop: a panel for each human player, side by side, where each builds a kart with their own controls. Once
/// all are ready the karts are written down, the computer drivers get theirs, and play goes on to the races.
/// </summary>
public sealed partial class Menu_WorkshopScreen : AppScreen
{
    /// <summary>In the order of the carousel; also what the computer drivers draw from.</summary>
    public KartBodyData[] kartBodyParts = [];

    public KartEngineData[] kartEngineParts = [];
    public KartWheelData[] kartWheelParts = [];
    public required SceneObject singlePlayerAreaRoot;
    public required SceneObject multiplayerAreaRoot;
    public required Workshop_PlayerArea singleplayerPlayerArea;
    public Workshop_PlayerArea[] multiplayerPlayerAreas = [];

    /// <summary>Opens the painter; only a lone player has it.</summary>
    public required Button paintButton;

    public Image? hDividerImage;
    public Image? vDividerImage;
    public Image? vDividerHalfImage;

    /// <summary>The bar of keys that a lone player is shown; several players each have their own in their panel.</summary>
    public SceneObject? singlePlayerPrompts;

    /// <summary>The karts driving past behind the menus, kept off the street while the players' own karts show.</summary>
    public TitleTraffic? streetTraffic;

    public int playerCount;

    public override void Enable(Action? callback, bool instant)
    {
        base.Enable(callback, instant);
        streetTraffic?.SetParked(true);
        playerCount = PlayerData.Instance.GetPlayerCount();
        Setup(playerCount);
    }

    public override void Disable(Action? callback, bool instant)
    {
        if (IsActive)
            Terminate(playerCount);
        streetTraffic?.SetParked(false);
        base.Disable(callback, instant);
    }

    public void BackButtonPressed()
    {
        Audio.Play("ui_button_back");
        AreaOf(0)?.Cancel();
    }

    /// <summary>Goes on without writing any kart.</summary>
    public void PlayButtonPressed() => TransitionToLevelSelect();

    public void ReturnToSinglePlayerArea() => singleplayerPlayerArea.ReloadKartData();

    public void KartPainterButtonPressed(int playerIndex)
    {
        if (!singleplayerPlayerArea.CanEnterPaintScene())
            return;

        UpdatePlayerKartData(0);
        if (singleplayerPlayerArea.paintSelectButtons.GetPaintIndex() == PatternSaveDataHandler.NO_DESIGN)
            PlayerData.Instance.SetImageIndex(0, 0);

        Audio.Play("ui_button_menu");
        GameData.Instance.returnToWorkshopFromPaintScene = true;
        LoadingScene.LoadLevel(SceneNames.PAINTER, SceneNames.LOADER);
    }

    /// <summary>The painter's key works the paint button as a click would, shrunk out of sight or not.</summary>
    public void KartPainterControllerButtonPressed(InputEvent input) => paintButton.Press();

    public void OnPlayerReady(int playerIndex)
    {
        UpdatePlayerKartData(playerIndex);
        if (playerCount <= 1)
        {
            Log.Info("SINGLE PLAYER: READY");
        }
        else
        {
            // Counted afresh each time, so that readying and cancelling in any order comes out right.
            for (var i = 0; i < playerCount; i++)
            {
                if (!multiplayerPlayerAreas[i].isReady)
                    return;
            }

            Log.Info("MULTIPLAYER: ALL PLAYERS READY");
        }

        TransitionToLevelSelect();
    }

    public void OnPlayerCancelledReady(int playerIndex)
    {
        if (playerCount <= 1)
            Selection.Select(null);
    }

    /// <summary>Only the first player leads the way back; the others' Back at the first step does nothing.</summary>
    public void OnPlayerAbort(int playerIndex)
    {
        if (playerIndex == 0)
            GoToPreviousScreen();
    }

    public void GoToPreviousScreen() => ScreenManager.Instance?.SetState(Screens.PlayerSelect, true);

    public void UpdatePlayerKartData(int playerIndex)
    {
        if (playerIndex is < 0 or >= PlayerData.MAX_PLAYER_COUNT || AreaOf(playerIndex) is not { } area)
            return;

        var roster = PlayerData.Instance;
        roster.SetPlayerKartData(
            playerIndex,
            kartBodyParts[area.activeBodyIndex],
            area.wheelSelectButtons.GetSelectedKartPart() as KartWheelData,
            area.engineSelectButtons.GetSelectedKartPart() as KartEngineData);
        roster.SetImageIndex(playerIndex, area.paintSelectButtons.GetPaintIndex());
        roster.playerInformation[playerIndex].KartBuiltInWorkshop = true;
        if (playerIndex == 0)
        {
            PatternSaveDataHandler.Instance.SaveLastKart(new PlayerSaveData
            {
                playerCharacter = roster.playerInformation[0].PlayerCharacter,
                bodyIndex = kartBodyParts[area.activeBodyIndex].bodyIndex,
                wheelIndex = area.wheelSelectButtons.selectedIndex,
                engineIndex = area.engineSelectButtons.selectedIndex,
                patternIndex = area.paintSelectButtons.GetPaintIndex(),
            });
        }
    }

    public void TransitionToLevelSelect()
    {
        PlayerData.Instance.RandomisAICharacters();
        RandomiseAIKarts();
        var game = GameData.Instance;
        if (game.returnToLevelSelectFromLevel)
            screenManager.SetState(Screens.LevelSelect, true);
        else if (game.returnToTournamentFromLevel)
            screenManager.SetState(Screens.TournamentSelect, true);
    }

    private Workshop_PlayerArea? AreaOf(int playerIndex) =>
        playerCount <= 1 ? (playerIndex == 0 ? singleplayerPlayerArea : null) : multiplayerPlayerAreas.ElementAtOrDefault(playerIndex);
}
