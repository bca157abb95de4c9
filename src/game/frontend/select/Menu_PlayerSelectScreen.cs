using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>
/// The character select: six boxes in a row and a token for each player taking part. A player who readies their token
/// chooses the box under it; Continue seats every player who has chosen, each with their own character, and opens the
/// workshop for them.
/// </summary>
public sealed class Menu_PlayerSelectScreen : AppScreen
{
    public const float TRANSITION_DELAY = 3f;

    private const float CONTINUE_POP_SECONDS = 0.25f;

    // Over the box's top and under its bottom, pointing at it: the gap between two boxes is narrower than a token.
    private static readonly Vector2[] tokenOffsets = [new(-70f, 250f), new(70f, 250f), new(-70f, -250f), new(70f, -250f)];
    private static readonly int[] startBoxes = [0, 2, 3, 5];

    public PlayerSelect_CharacterSkeleton?[] characterSkeletons = new PlayerSelect_CharacterSkeleton?[PlayerData.MAX_CHARACTER_COUNT];
    public PlayerSelect_CharacterBox?[] characterBoxes = new PlayerSelect_CharacterBox?[PlayerData.MAX_CHARACTER_COUNT];
    public PlayerSelect_SelectionToken?[] selectionTokens = new PlayerSelect_SelectionToken?[PlayerData.MAX_PLAYER_COUNT];
    public Button? continueButton;

    /// <summary>The buttons that seat two, three and four players, each shown only while that many pads are connected.</summary>
    public Button?[] multiplayerButtons = [];

    public int activePlayerCount = 1;

    /// <summary>Continue shrinking away after the last choice was taken back; a new choice stops it.</summary>
    private Tween? continueHiding;

    public enum MovementDirection
    {
        Left,
        Right,
        Up,
        Down,
    }

    public override void Enable(Action? callback, bool instant)
    {
        foreach (var box in characterBoxes)
            box?.RemoveAllPlayers();
        foreach (var token in selectionTokens)
            token?.ClearExistingEvents();

        var input = ControllerInputManager.Instance;
        var cameFromMenu = (ScreenManager.Instance?.LastState as Screens?) == Screens.Menu;
        SetupForPlayerCount(cameFromMenu ? input.GetControllerCount() : PlayerData.Instance.GetPlayerCount());
        PlaceTokensOnChosenCharacters();

        input.OnControllerStateChange += OnControllerStateChange;
        foreach (var box in characterBoxes)
        {
            if (box is null)
                continue;

            box.OnTouchHover += OnCharacterBoxHover;
            box.OnTouchSelect += OnCharacterBoxSelect;
        }

        base.Enable(callback, instant);
        foreach (var skeleton in characterSkeletons)
            skeleton?.PlayIdleAnim();

        continueHiding?.Kill();
        continueHiding = null;
        continueButton?.SetActive(false);
        ShowMultiplayerButtons();
    }

    public override void Disable(Action? callback, bool instant)
    {
        if (IsActive)
            Terminate();

        if (ControllerInputManager.IsInitialised is { } input)
            input.OnControllerStateChange -= OnControllerStateChange;
        foreach (var box in characterBoxes)
        {
            if (box is null)
                continue;

            box.OnTouchHover -= OnCharacterBoxHover;
            box.OnTouchSelect -= OnCharacterBoxSelect;
        }

        base.Disable(callback, instant);
    }

    public void OnContinueButtonPressed() => AllPlayersReady();

    public void BackButtonPressed() => ReturnToMenu();

    public void DebugTwoPlayer() => StartWithHumans(2);

    public void DebugThreePlayer() => StartWithHumans(3);

    public void DebugFourPlayer() => StartWithHumans(4);

    public void OnPlayerLeft(int playerIndex) => PlayerDirectionInputRecieved(TakePart(playerIndex), MovementDirection.Left);

    public void OnPlayerRight(int playerIndex) => PlayerDirectionInputRecieved(TakePart(playerIndex), MovementDirection.Right);

    public void OnPlayerSelected(int playerIndex)
    {
        ReadyPlayerToken(selectionTokens[TakePart(playerIndex)]);
        ShowContinueButton();

        // A late player's first choice may be turned away from a taken box; their press must not then go on to Continue
        // without them.
        if (continueButton is { IsSelected: true } && !AllSeatedTokensReady())
            Selection.Select(null);
    }

    public void OnPlayerCancelled(int playerIndex)
    {
        var player = ClampPlayer(playerIndex);
        var token = selectionTokens[player];
        if (token is { IsReady: true })
            UnreadyPlayerToken(token);
        else if (player == 0)
            ReturnToMenu();
    }

    /// <summary>A ready token stays on the box it chose while the pointer crosses the others on its way to Continue.</summary>
    public void OnCharacterBoxHover(PlayerData.PlayerCharacter character)
    {
        if (BoxIndexOf(character) is { } index && selectionTokens[0] is { IsReady: false })
            MovePlayerToken(0, index);
    }

    public void OnCharacterBoxSelect(PlayerData.PlayerCharacter character)
    {
        Log.Info("OnCharacterBoxSelect() playerCharacter = " + character);
        if (BoxIndexOf(character) is not { } index)
            return;

        // A click moves the first player's choice even once made, but never onto a character another player holds.
        if (selectionTokens[0] is { IsReady: true } token && token.CurrentCharacterSelectionIndex != index)
        {
            if (characterBoxes[index] is { IsSelected: true })
            {
                Audio.Play("ui_button_character_select");
                token.PlayShakeAnim();
                return;
            }

            characterSkeletons[token.CurrentCharacterSelectionIndex]?.PlayIdleAnim();
        }

        MovePlayerToken(0, index);
        OnPlayerSelected(0);
    }

    /// <summary>
    /// A pad that leaves takes no token away, but the buttons for more players follow the pads there are. Nobody waits at
    /// Continue for a player whose pad has gone.
    /// </summary>
    public void OnControllerStateChange(Pad controller, ControllerInputManager.ControllerEventType eventType)
    {
        if (eventType == ControllerInputManager.ControllerEventType.Connected)
            ChangePlayerCount(ControllerInputManager.Instance.GetControllerCount());
        else if (eventType == ControllerInputManager.ControllerEventType.Disconnected
            && continueButton is { IsActive: true, IsSelected: false } && AllSeatedTokensReady())
            SetSelectedObject(continueButton);

        ShowMultiplayerButtons();
    }

    public void SetupForPlayerCount(int count)
    {
        activePlayerCount = Math.Clamp(count, 1, PlayerData.MAX_PLAYER_COUNT);
        for (var i = 0; i < selectionTokens.Length; i++)
        {
            if (selectionTokens[i] is not { } token)
                continue;

            token.Setup(i);
            if (i < activePlayerCount)
                Seat(token, i);
            else
                token.SetActive(false);
        }

        DeselectAllBoxes();
    }

    public void ChangePlayerCount(int count)
    {
        if (count > activePlayerCount)
        {
            var from = Math.Clamp(activePlayerCount, 1, PlayerData.MAX_PLAYER_COUNT);
            activePlayerCount = Math.Clamp(count, 1, PlayerData.MAX_PLAYER_COUNT);
            for (var i = from; i < activePlayerCount; i++)
            {
                if (selectionTokens[i] is { } token)
                    Seat(token, i);
            }
        }

        ShowChosenBoxes();
    }

    public void Terminate()
    {
        for (var i = 0; i < activePlayerCount && i < selectionTokens.Length; i++)
        {
            if (selectionTokens[i] is not { } token)
                continue;

            token.Terminate();
            token.OnLeft -= OnPlayerLeft;
            token.OnRight -= OnPlayerRight;
            token.OnSelected -= OnPlayerSelected;
            token.OnCancelled -= OnPlayerCancelled;
        }
    }

    public void MovePlayerToken(int playerIndex, int targetCharacterIndex)
    {
        playerIndex = ClampPlayer(playerIndex);
        targetCharacterIndex = Math.Clamp(targetCharacterIndex, 0, characterBoxes.Length - 1);
        if (selectionTokens[playerIndex] is not { } token || characterBoxes[targetCharacterIndex] is not { } box)
            return;

        token.StopShakeAnim();
        token.rectTransform.AnchoredPosition = box.rectTransform.AnchoredPosition + tokenOffsets[playerIndex];
        token.SetCurrentCharacterSelection(targetCharacterIndex);

        foreach (var other in characterBoxes)
        {
            if (other != box)
                other?.RemovePlayer(playerIndex);
        }

        Log.Info($"MovePlayerToken() playerIndex = {playerIndex}, targetCharacterIndex = {targetCharacterIndex}");
        box.AddPlayer(playerIndex);
    }

    public void PlayerDirectionInputRecieved(int playerIndex, MovementDirection direction)
    {
        if (selectionTokens[ClampPlayer(playerIndex)] is not { } token)
            return;

        var count = characterBoxes.Length;
        var index = token.CurrentCharacterSelectionIndex;
        index = direction switch
        {
            MovementDirection.Right => (index + 1) % count,
            MovementDirection.Left => (index + count - 1) % count,
            _ => index,
        };
        MovePlayerToken(playerIndex, index);

        // A player who joins in late takes Continue's selection back until they too have chosen.
        if (continueButton is { IsSelected: true } && !AllSeatedTokensReady())
            Selection.Select(null);
    }

    public void ReadyPlayerToken(PlayerSelect_SelectionToken? token)
    {
        if (token is null || !IsBoxIndex(token.CurrentCharacterSelectionIndex))
            return;

        Audio.Play("ui_button_character_select");
        var index = token.CurrentCharacterSelectionIndex;
        var (box, skeleton) = (characterBoxes[index], characterSkeletons[index]);
        if (box is null || skeleton is null || box.IsSelected)
        {
            token.PlayShakeAnim();
            return;
        }

        token.SetIsReady(true);
        ShowChosenBoxes();
        skeleton.PlaySelectedAnim();
        PlayVoice(box.playerCharacter);

        // Any player's press reaches the selected button, so Continue takes the selection only once every player has
        // chosen; it does so at the end of the frame, so the press that readied the last token does not also go on.
        if (continueButton is not null && AllSeatedTokensReady())
            SetSelectedObject(continueButton);
    }

    public void UnreadyPlayerToken(PlayerSelect_SelectionToken? token)
    {
        if (token is null || !IsBoxIndex(token.CurrentCharacterSelectionIndex))
            return;

        Audio.Play("ui_button_back");
        var index = token.CurrentCharacterSelectionIndex;
        if (characterBoxes[index] is not { } box || characterSkeletons[index] is not { } skeleton)
            return;

        MovePlayerToken(token.ActivePlayerIndex, index);
        token.SetIsReady(false);
        box.SetSelected(false, 0);
        skeleton.PlayIdleAnim();
        if (continueButton is { IsSelected: true })
            Selection.Select(null);
        HideContinueButtonIfNothingChosen();
    }

    public void ReturnToMenu()
    {
        Audio.Play("ui_button_back");
        ScreenManager.Instance?.SetState(Screens.Menu, true);
    }

    /// <summary>
    /// Seats the first player and every further player whose token is ready, in seat order, each with the character
    /// they readied; the rest race as computer drivers. The race seats its humans first, so a ready player behind one who
    /// is not moves up a seat and takes their pad along.
    /// </summary>
    public void AllPlayersReady()
    {
        var roster = PlayerData.Instance;
        List<(int Seat, PlayerData.PlayerCharacter? Character)> seated = [(0, ReadyCharacter(0))];
        for (var player = 1; player < activePlayerCount; player++)
        {
            if (ReadyCharacter(player) is { } character)
                seated.Add((player, character));
        }

        for (var slot = 0; slot < seated.Count; slot++)
        {
            var (seat, character) = seated[slot];
            if (seat != slot)
                Input.SwapSeats(slot, seat);
            if (character is { } chosenCharacter)
                roster.SetPlayerCharacter(slot, chosenCharacter);
            roster.SetAI(slot, false);
        }

        // A first player who chose nothing keeps their last character, unless a player who did chose it.
        var characters = seated.Select(player => player.Character).OfType<PlayerData.PlayerCharacter>().ToList();
        if (seated[0].Character is null && characters.Contains(roster.playerInformation[0].PlayerCharacter))
        {
            roster.SetPlayerCharacter(0, Array.ConvertAll(characterBoxes, box => box?.playerCharacter)
                .OfType<PlayerData.PlayerCharacter>().First(character => !characters.Contains(character)));
        }

        for (var player = seated.Count; player < PlayerData.MAX_PLAYER_COUNT; player++)
            roster.SetAI(player, true);

        Terminate();
        screenManager.SetState(Screens.Workshop, true);
    }

    /// <summary>Never started by the screen itself: Continue moves on at once.</summary>
    public IEnumerator<Wait> DelayBeforeTransition()
    {
        yield return Wait.Seconds(TRANSITION_DELAY);
        screenManager.SetState(Screens.Workshop, true);
    }

    /// <summary>
    /// Seats that many human players. Each gets the character under their own token, so that every player who has picked
    /// one keeps it; the first player gets theirs whether readied or not. Tokens that are not ready may stand on one box,
    /// and no two players race as one character, so a player whose character an earlier seat has taken gets the first
    /// one still free.
    /// </summary>
    private void StartWithHumans(int humans)
    {
        var roster = PlayerData.Instance;
        List<PlayerData.PlayerCharacter> taken = [];
        for (var player = 0; player < PlayerData.MAX_PLAYER_COUNT; player++)
        {
            var isHuman = player < humans;
            if (isHuman && selectionTokens[player] is { IsActive: true } token && characterBoxes[token.CurrentCharacterSelectionIndex] is { } box)
                roster.SetPlayerCharacter(player, box.playerCharacter);

            if (isHuman && taken.Contains(roster.playerInformation[player].PlayerCharacter))
            {
                roster.SetPlayerCharacter(player, Array.ConvertAll(characterBoxes, box => box?.playerCharacter)
                    .OfType<PlayerData.PlayerCharacter>().First(character => !taken.Contains(character)));
            }

            if (isHuman)
                taken.Add(roster.playerInformation[player].PlayerCharacter);
            roster.SetAI(player, !isHuman);
        }

        screenManager.SetState(Screens.Workshop, true);
    }

    private void Seat(PlayerSelect_SelectionToken token, int player)
    {
        token.SetActive(true);
        token.OnLeft += OnPlayerLeft;
        token.OnRight += OnPlayerRight;
        token.OnSelected += OnPlayerSelected;
        token.OnCancelled += OnPlayerCancelled;
        MovePlayerToken(player, startBoxes[player]);
    }

    /// <summary>The character of the box that a player's ready token holds, if it is ready.</summary>
    private PlayerData.PlayerCharacter? ReadyCharacter(int player) =>
        selectionTokens[player] is { IsActive: true, IsReady: true } token && IsBoxIndex(token.CurrentCharacterSelectionIndex)
            && characterBoxes[token.CurrentCharacterSelectionIndex] is { } box
            ? box.playerCharacter
            : null;

    /// <summary>
    /// Every box that a ready token holds shows it in that player's colour and is taken, so no two players race as one
    /// character; a box no ready token holds is free.
    /// </summary>
    private void ShowChosenBoxes()
    {
        for (var i = 0; i < characterBoxes.Length; i++)
        {
            var holder = selectionTokens.Take(activePlayerCount)
                .FirstOrDefault(token => token is { IsActive: true, IsReady: true } && token.CurrentCharacterSelectionIndex == i);
            characterBoxes[i]?.SetSelected(holder is not null, holder?.ActivePlayerIndex ?? 0);
        }
    }

    /// <summary>A player who comes back to choose again finds their token on the character they chose last.</summary>
    private void PlaceTokensOnChosenCharacters()
    {
        var roster = PlayerData.Instance;
        for (var player = 0; player < activePlayerCount; player++)
        {
            if (!roster.IsPlayerAI(player) && BoxIndexOf(roster.playerInformation[player].PlayerCharacter) is { } index)
            {
                MovePlayerToken(player, index);
                selectionTokens[player]?.TakePart();
            }
        }
    }

    /// <summary>Notes that a player has pressed something on this screen; gives their seat.</summary>
    private int TakePart(int playerIndex)
    {
        var player = ClampPlayer(playerIndex);
        selectionTokens[player]?.TakePart();
        return player;
    }

    /// <summary>The first player and every player who has taken part on this screen, and still has their pad, have chosen.</summary>
    private bool AllSeatedTokensReady() =>
        selectionTokens.Take(activePlayerCount).Index()
            .All(seat => seat.Item is null || seat.Item.IsReady
                || (seat.Index > 0 && (!seat.Item.IsTakingPart || ControllerInputManager.Instance.GetControllers(seat.Index).Count == 0)));

    private void ShowContinueButton()
    {
        if (continueButton is null || (continueButton.IsActive && continueHiding is null))
            return;

        continueHiding?.Kill();
        continueHiding = null;
        if (!continueButton.IsActive)
            continueButton.Transform.LocalScale = Vector2.Zero;
        continueButton.SetActive(true);
        continueButton.ScaleTo(1f, CONTINUE_POP_SECONDS).Eased(Ease.OutBack);
    }

    /// <summary>Continue with no character chosen would go on with whoever was chosen before, so it goes with the last choice.</summary>
    private void HideContinueButtonIfNothingChosen()
    {
        if (continueButton is not { IsActive: true } button || Array.Exists(characterBoxes, box => box is { IsSelected: true }))
            return;

        continueHiding = button.ScaleTo(0f, CONTINUE_POP_SECONDS).Eased(Ease.InBack).OnComplete(() =>
        {
            button.SetActive(false);
            continueHiding = null;
        });
    }

    private void ShowMultiplayerButtons()
    {
        var pads = ControllerInputManager.Instance.GetControllerCount();
        for (var i = 0; i < multiplayerButtons.Length; i++)
            multiplayerButtons[i]?.SetActive(pads >= i + 2);
    }

    private void DeselectAllBoxes()
    {
        foreach (var box in characterBoxes)
            box?.SetSelected(false, 0);
    }

    private static void PlayVoice(PlayerData.PlayerCharacter character)
    {
        if (character is PlayerData.PlayerCharacter.None)
            return;

        var english = SettingsModule.Instance.GetLanguageCode() == "en";
        var suffix = character == PlayerData.PlayerCharacter.Imbry || !english ? "_selected" : "_select";
        var id = character.ToString().ToLowerInvariant() + suffix;
        if (!Audio.IsPlaying(id))
            Audio.Play(id);
    }

    private int? BoxIndexOf(PlayerData.PlayerCharacter character)
    {
        var index = Array.FindIndex(characterBoxes, box => box?.playerCharacter == character);
        return index < 0 ? null : index;
    }

    private bool IsBoxIndex(int index) => index >= 0 && index < characterBoxes.Length;

    private static int ClampPlayer(int playerIndex) => Math.Clamp(playerIndex, 0, PlayerData.MAX_PLAYER_COUNT - 1);
}
