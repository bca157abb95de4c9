/*
 * Tracks which players stand on a character's box and turns that into colours for its four corners
 * and nameplate. AddPlayer, RemovePlayer, RemoveAllPlayers and SetSelected change the state and
 * then call UpdateOutlineColours, which works the corners out afresh from it. While the box is
 * selected the chooser's colour wins, so changes to the player list show only after it is
 * deselected. Pointer events just pass the character on to listeners and leave the box's own state
 * alone.
 */
namespace ScrumbleDorrin;

/// <summary>
/// A character's box on the character select. Its corners show the colours of the players whose tokens stand on it, and
/// all four take one player's colour once that player has chosen it.
/// </summary>
public sealed class PlayerSelect_CharacterBox : Component, IPointerHandler
{
    public RectTransform rectTransform = null!;
    public Image? nameplateImage;

    /// <summary>Top left, top right, bottom left, bottom right.</summary>
    public Image?[] outlineImages = new Image?[4];

    public PlayerData.PlayerCharacter playerCharacter;

    /// <summary>The players whose tokens stand on the box, in ascending order.</summary>
    public readonly List<int> playerIndexesOnBox = [];

    public int selectedPlayerIndex = -1;

    public delegate void characterBoxDelegate(PlayerData.PlayerCharacter character);

    public event characterBoxDelegate? OnTouchSelect;

    public event characterBoxDelegate? OnTouchHover;

    public bool IsSelected { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => OnTouchHover?.Invoke(playerCharacter);

    public void OnPointerClick(PointerEvent pointer) => OnTouchSelect?.Invoke(playerCharacter);

    public void AddPlayer(int playerIndex)
    {
        // A player counts once, because a duplicate would raise the count and pick the wrong case
        // in UpdateOutlineColours.
        if (playerIndexesOnBox.Contains(playerIndex))
            return;

        playerIndexesOnBox.Add(playerIndex);
        // The outline cases read the list by position, so the result must not depend on who
        // arrived first.
        playerIndexesOnBox.Sort();
        UpdateOutlineColours();
    }

    public void RemovePlayer(int playerIndex)
    {
        if (playerIndexesOnBox.Remove(playerIndex))
            UpdateOutlineColours();
    }

    public void RemoveAllPlayers()
    {
        playerIndexesOnBox.Clear();
        UpdateOutlineColours();
    }

    public void SetSelected(bool selected, int playerIndex)
    {
        IsSelected = selected;
        selectedPlayerIndex = selected ? playerIndex : -1;
        // The range check guards the colour lookup, but it covers deselecting too: a call with
        // false and -1 leaves the nameplate in its old colour, so pass a real player index to turn
        // it white again.
        if (playerIndex is >= 0 and < PlayerData.MAX_PLAYER_COUNT && nameplateImage is not null)
            nameplateImage.Colour = selected ? ColourOf(playerIndex) : Colour.White;

        UpdateOutlineColours();
    }

    public void UpdateOutlineColours()
    {
        if (IsSelected)
        {
            // With an index out of range the corners simply keep the colours they had.
            if (selectedPlayerIndex is >= 0 and < PlayerData.MAX_PLAYER_COUNT)
                SetAllOutlines(selectedPlayerIndex);
            return;
        }

        var players = playerIndexesOnBox;
        switch (players.Count)
        {
            case 0:
                foreach (var outline in outlineImages)
                    outline?.SetActive(false);
                break;
            case 1:
                SetAllOutlines(players[0]);
                break;
            case 2:
                var (a, b) = (players[0], players[1]);
                // Even players belong to the left corners and odd ones to the right. Players 1 and
                // 2 therefore give 2, 1, 2, 1, a column each. Players 0 and 2 share a side, so
                // they take a row each instead: 0, 0, 2, 2.
                if (a % 2 == b % 2)
                    SetOutlines(a, a, b, b);
                else if (a % 2 == 0)
                    SetOutlines(a, b, a, b);
                else
                    SetOutlines(b, a, b, a);
                break;
            case 3:
                // Each player has the corner of the same number, and the absent player's corner
                // goes to the neighbour in its column. With player 1 missing, corner 1 takes (1 +
                // 2) % 4 = 3, giving 0, 3, 2, 3.
                var missing = Enumerable.Range(0, 4).First(player => !players.Contains(player));
                for (var outline = 0; outline < 4; outline++)
                    SetOutlineColour(outline, ColourOf(outline == missing ? (missing + 2) % 4 : outline));
                break;
            default:
                SetOutlines(0, 1, 2, 3);
                break;
        }
    }

    public void SetOutlineColour(int outlineIndex, Colour colour)
    {
        // A corner with no image assigned is skipped, so a box may have fewer than four.
        if (outlineIndex < 0 || outlineIndex >= outlineImages.Length || outlineImages[outlineIndex] is not { } outline)
            return;

        outline.Colour = colour;
        outline.SetActive(true);
    }

    private void SetAllOutlines(int player) => SetOutlines(player, player, player, player);

    private void SetOutlines(int topLeft, int topRight, int bottomLeft, int bottomRight)
    {
        SetOutlineColour(0, ColourOf(topLeft));
        SetOutlineColour(1, ColourOf(topRight));
        SetOutlineColour(2, ColourOf(bottomLeft));
        SetOutlineColour(3, ColourOf(bottomRight));
    }

    private static Colour ColourOf(int player) => PlayerData.Instance.playerIndexColours[player];
}
