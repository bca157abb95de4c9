/*
 * Lets one player step through a list of characters and hands the choice to PlayerData on request.
 * SetUpPanel belongs before EnablePanel, because the callbacks are registered under playerIndex
 * and DisablePanel takes them off under the same index. Shoulder buttons and on-screen buttons
 * both end in Step, which moves the position and refreshes the picture and name. PlayerData hears
 * of it only when UpdatePlayerCharacter is called.
 */
using static ScrumbleDorrin.ControllerInputManager;

namespace ScrumbleDorrin;

/// <summary>An earlier chooser for one player, who steps through the characters with the shoulder buttons.</summary>
public sealed class PlayerSelect_Panel : Component
{
    public Sprite?[] characterImages = [];
    public Image? characterSprite;
    public Label? characterText;

    public PlayerData.PlayerCharacter[] playerCharacters =
    [
        PlayerData.PlayerCharacter.Dorrin, PlayerData.PlayerCharacter.Bellamine, PlayerData.PlayerCharacter.Ossley,
        PlayerData.PlayerCharacter.Talwick, PlayerData.PlayerCharacter.Quenton, PlayerData.PlayerCharacter.Imbry,
    ];

    public int character;
    public int playerIndex;
    public bool active;

    public void SetUpPanel(int playerIndex)
    {
        this.playerIndex = playerIndex;
        // Players start on different characters: player 2 begins at index 2, Ossley.
        character = playerIndex;
    }

    public void EnablePanel()
    {
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(playerIndex, NextCharacter, InputEventKind.Pressed, PlayerAction.UIRightBumper);
        input.AddPlayerEventDelegate(playerIndex, PreviousCharacter, InputEventKind.Pressed, PlayerAction.UILeftBumper);
        Refresh();
        active = true;
        SetActive(true);
    }

    public void DisablePanel()
    {
        // With no input manager there is nothing to unregister, but the panel must still be
        // hidden.
        if (ControllerInputManager.IsInitialised is { } input)
        {
            input.RemovePlayerEventDelegate(playerIndex, NextCharacter);
            input.RemovePlayerEventDelegate(playerIndex, PreviousCharacter);
        }

        active = false;
        SetActive(false);
    }

    public void NextCharacter(InputEvent input) => NextButtonPressed();

    public void PreviousCharacter(InputEvent input) => PreviousButtonPressed();

    public void NextButtonPressed() => Step(1);

    public void PreviousButtonPressed() => Step(-1);

    /// <summary>A shown panel seats its player as the character on it; a hidden one leaves the seat to the computer.</summary>
    public void UpdatePlayerCharacter()
    {
        if (active)
            PlayerData.Instance.SetPlayerCharacter(playerIndex, playerCharacters[Index]);

        PlayerData.Instance.SetAI(playerIndex, !active);
    }

    /// <summary>
    /// Brings any value of character into range, negative ones too, since % keeps the sign in C#:
    /// with six characters, -1 becomes (-1 + 6) % 6 = 5. An empty array would divide by zero, which
    /// is why Refresh checks the length first.
    /// </summary>
    private int Index => ((character % playerCharacters.Length) + playerCharacters.Length) % playerCharacters.Length;

    private void Step(int by)
    {
        // Adding the length keeps a step back from 0 positive: (0 - 1 + 6) % 6 = 5, the last
        // character.
        character = (Index + by + playerCharacters.Length) % playerCharacters.Length;
        Refresh();
    }

    private void Refresh()
    {
        if (playerCharacters.Length == 0)
            return;

        // There may be fewer pictures than characters; the picture is then cleared while the name
        // still shows.
        characterSprite?.Sprite = Index < characterImages.Length ? characterImages[Index] : null;
        characterText?.Text = playerCharacters[Index].ToString();
    }
}
