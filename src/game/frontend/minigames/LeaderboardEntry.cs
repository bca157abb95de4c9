/*
 * Fills one leaderboard row from values its caller has already ranked, passing over any label or
 * image that is not set.
 */
namespace ScrumbleDorrin;

/// <summary>A row of the leaderboard. Any of its parts may be missing.</summary>
public sealed class LeaderboardEntry : Component
{
    private static readonly string[] RANK_TERMS = ["rank_1st", "rank_2nd", "rank_3rd", "rank_4th"];

    public Label? nameText;
    public Label? rankText;
    public Label? scoreText;
    public Image? iconImage;

    public void SetupEntry(string playerName, int rank, int score, Sprite? iconSprite)
    {
        nameText?.Text = playerName;
        // Ranks count from 1, so rank 2 reads index 1, "rank_2nd"; a rank outside the table leaves
        // the text blank.
        rankText?.Text = rank >= 1 && rank <= RANK_TERMS.Length ? Localisation.Translate(RANK_TERMS[rank - 1]) : "";
        scoreText?.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (iconImage is null)
            return;

        iconImage.Sprite = iconSprite;
        if (iconSprite is not null)
            iconImage.Rect.Size = iconSprite.Size;
    }
}
