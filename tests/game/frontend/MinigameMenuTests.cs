/*
 * Boots the game headlessly and drives its menus to check the minigame select screen and the
 * leaderboard. The tests read live screens through the singleton screen manager, so a boot has to
 * come before Menus or Buttons is touched. OpenMinigames boots, waits for the title and forces the
 * select screen; Reopen leaves it and enters again, after which changes made in GameData show on
 * the buttons.
 */
using Minigame = ScrumbleDorrin.GameData.PrankMinigame;
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Tests;

public sealed class MinigameMenuTests : GameTest
{
    private static Menu_ScreenManager Menus => (Menu_ScreenManager)ScreenManager.Instance!;

    private static GameData Game => GameData.Instance;

    private static List<PrankSelect_MenuButton> Buttons => Menus.minigameSelectScreen.minigameButtons;

    [Fact]
    public void LockedMinigamesAreOutOfReachAndTheFirstOpenOneIsSelectedWithItsStarsClamped()
    {
        OpenMinigames();
        Assert.DoesNotContain(Buttons, button => button.SceneObject == Selection.Current);
        Assert.All(Buttons, button => Assert.True(button.padlockImage!.IsActive));

        Game.SetMinigameLocked(Minigame.GrossGoo, false);
        Game.SetMinigameLocked(Minigame.SlimeSquirt, false);
        Game.SetMinigameStarCount(Minigame.SlimeSquirt, 2);
        Reopen();

        // Buttons are indexed by the minigame's enum value, so the list must keep the order of the
        // enum.
        var (goo, squirt) = (Buttons[(int)Minigame.GrossGoo], Buttons[(int)Minigame.SlimeSquirt]);
        Assert.Equal(goo.SceneObject, Selection.Current);
        Assert.False(goo.padlockImage!.IsActive);
        // The star count is itself the sprite index: 2 stars show sprite 2, and sprite 0 stands
        // for none.
        Assert.Equal(squirt.starCountSprites[2], squirt.starCountImage!.Sprite);
        Assert.False(Buttons[0].Require<Button>().IsEnabled);
        Assert.False(Buttons[0].useEventSystem);

        // Counts outside the sprite array are clamped: 9 shows the last sprite and -1 the first.
        squirt.SetStarCount(9);
        Assert.Equal(squirt.starCountSprites[^1], squirt.starCountImage.Sprite);
        squirt.SetStarCount(-1);
        Assert.Equal(squirt.starCountSprites[0], squirt.starCountImage.Sprite);
    }

    [Theory]
    [InlineData(false, Screens.TournamentSelect)]
    [InlineData(true, Screens.MinigameSelect)]
    public void AMinigameOwedToItsCupIsPlayedAsTheCupsAndTheMenuComesBackWhereItShould(bool cupDone, Screens back)
    {
        // An empty scene stands in for the minigame. Its name differs from the enum member's,
        // BananaSkinGame against BananaSkid.
        Stage.Define("BananaSkinGame", _ => { });
        OpenMinigames();
        Game.UnlockAllMinigames();
        if (cupDone)
            Game.SetMinigameCompleted(Minigame.BananaSkid);

        Menus.minigameSelectScreen.PrankButtonPressed((int)Minigame.BananaSkid);

        // A minigame not yet completed sets the return flag, which later brings the main menu up
        // on the cup select instead of the minigame select.
        Assert.Equal(!cupDone, Game.returnToTournamentFromMinigame);
        Assert.Contains(SceneNames.MINIGAME_LOADER, LoadedScenes);
        FinishTransition();
        Assert.Equal("BananaSkinGame", Stage.Active.Name);

        Load(SceneNames.MAIN_MENU);
        Assert.Equal(back, Menus.CurrentState);
        if (!cupDone)
            return;

        // The played minigame's button regains the selection, and the remembered index goes back
        // to -1 once it has been used.
        Step(2);
        Assert.Equal(Buttons[(int)Minigame.BananaSkid].SceneObject, Selection.Current);
        Assert.Equal(-1, Menu_MinigameSelectScreen.minigameSelectedIndex);
    }

    [Fact]
    public void TheLeaderboardRanksEqualScoresAlikeAndDealsNewScoresEachTime()
    {
        Boot();
        RunUntil(() => Menus.CurrentState is Screens.Title, withinSeconds: 5f);
        var players = PlayerData.Instance;
        // Ranks are dense: three scores of 7 share 1st, and the 2 that follows is 2nd, not 4th.
        int[] scores = [7, 2, 7, 7];
        for (int player = 0; player < scores.Length; player++)
            players.SetPlayerTournamentScore(player, scores[player]);

        Menus.leaderboardScreen.SetupLeaderboard();
        Assert.Equal(["1st", "1st", "1st", "2nd"], Menus.leaderboardScreen.entries.Select(entry => entry.rankText!.Text));
        Assert.Equal(["7", "7", "7", "2"], Menus.leaderboardScreen.entries.Select(entry => entry.scoreText!.Text));

        // Two showings may happen to deal the same scores, so the test only asks that five
        // showings give more than one deal.
        var dealt = new HashSet<string>();
        for (int showing = 0; showing < 5; showing++)
        {
            Menus.SetState(Screens.Leaderboard, true);
            Step(2);
            Menus.SetState(Screens.TournamentSelect, true);
            Step(2);
            dealt.Add(string.Join(' ', players.playerInformation.Select(player => player.TournamentScore)));
            Assert.All(players.playerInformation, player => Assert.InRange(player.TournamentScore, 0, 19));
        }

        Assert.True(dealt.Count > 1);
        Menus.SetState(Screens.Leaderboard, true);
        Step(2);
        Devices.Press(Key.Escape);
        Step();
        Assert.Equal(Screens.TournamentSelect, Menus.CurrentState);
    }

    private void OpenMinigames()
    {
        Boot();
        RunUntil(() => Menus.CurrentState is Screens.Title, withinSeconds: 5f);
        Menus.SetState(Screens.MinigameSelect, true);
        Step(2);
    }

    private void Reopen()
    {
        Menus.SetState(Screens.Extras, true);
        Step(2);
        Menus.SetState(Screens.MinigameSelect, true);
        Step(2);
    }
}
