namespace ScrumbleDorrin;

// The stars a play earned, and the best result that they may raise.
public sealed partial class PrankMinigame_FinishScreen
{
    public const int MOST_STARS = 3;

    private static readonly string[] titleTerms = ["endgame_better_luck", "result_one_star", "result_two_star"];

    public int ShownStars { get; private set; }

    /// <summary>The one way a game reports how it did, from 0 (skipped) to 3.</summary>
    public void SetStarCount(int starCount)
    {
        starCount = Math.Clamp(starCount, 0, MOST_STARS);
        ShownStars = starCount;
        for (int i = 0; i < starImages.Length; i++)
        {
            starGlowImages.ElementAtOrDefault(i)?.SetActive(false);
            starImages[i]?.SetActive(false);
        }

        for (int i = 0; i < starCount && i < starImages.Length; i++)
        {
            float delay = FIRST_STAR_DELAY + STAR_SPACING * i;
            if (starGlowImages.ElementAtOrDefault(i) is { } glow)
            {
                glow.SetActive(true);
                PopIn(glow, POP_SECONDS, delay);
            }

            if (starImages[i] is { } star)
            {
                star.SetActive(true);
                var confetti = confettiParticles.ElementAtOrDefault(i);
                PopIn(star, POP_SECONDS, delay, () =>
                {
                    confetti?.Play();
                    Audio.Play("minigame_end_screen_star");
                });
            }
        }

        string title = titleTerms.ElementAtOrDefault(starCount) ?? "result_three_star";
        titleText?.Term = title;
        titleShadowText?.Term = title;
        KeepBest(starCount);
    }

    // The minigame menu shows the best from the saved progress, so a better result is written as soon as it is earned;
    // left in memory, it would be lost whenever the game closed before something else saved.
    private void KeepBest(int starCount)
    {
        var game = GameData.Instance;
        if (game.GetMinigameStarCount(prankMinigame.prankMinigameType) >= starCount)
            return;

        game.SetMinigameStarCount(prankMinigame.prankMinigameType, starCount);
        game.SaveLevelData();
    }
}
