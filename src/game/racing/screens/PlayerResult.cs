namespace ScrumbleDorrin;

/// <summary>One line of the results: a racer, its portrait and the points it won.</summary>
public sealed class PlayerResult : Component
{
    private const string PLAYER_NUMBER = "number";

    public required Image backgroundColourImage;
    public required Image characterImage;
    public required Label characterText;
    public required Label pointsText;
    public required Label totalPointsText;

    /// <summary>Says which human the racer is; hidden for the computer's.</summary>
    public Label? playerText;

    /// <summary>The plate behind <see cref="playerText"/>, in that player's own colour.</summary>
    public Image? playerBadge;

    /// <summary>What hides along with <see cref="playerText"/>; the label itself when there is no badge.</summary>
    public SceneNode? playerTag;

    public int playerIndex = -1;
    public int points;

    public bool HasResult => playerIndex >= 0;

    public void PopulateResult(
        int playerIndex, Colour playerColour, Sprite? characterSprite, string characterName, int pointsToAdd, int totalPoints)
    {
        this.playerIndex = playerIndex;
        points = pointsToAdd;
        backgroundColourImage.Colour = playerColour;
        characterImage.Sprite = characterSprite;
        characterText.Term = characterName;

        var inCup = GameData.Instance.returnToTournamentFromLevel;
        pointsText.Text = $"+{pointsToAdd}";
        totalPointsText.Text = totalPoints.ToString();
        pointsText.SetActive(inCup);
        totalPointsText.SetActive(inCup);

        if (playerText is not null)
        {
            playerText.Localised.SetParameter(PLAYER_NUMBER, (playerIndex + 1).ToString());
            (playerTag ?? playerText).SetActive(!PlayerData.Instance.IsPlayerAI(playerIndex));
            if (playerBadge is not null)
                playerBadge.Colour = PlayerData.Instance.playerIndexColours[playerIndex];
        }
    }
}
