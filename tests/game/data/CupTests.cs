/*
 * Exercises cups and the driver roster through the GameData and PlayerData singletons. PlayCup
 * starts a cup, hands in finishing orders, then computes, unlocks and saves, in that order, so
 * that a later Restart can show what was stored. Player 0 is the one whose positions are recorded,
 * counted from 0. The last tests work on the roster's slots 0 to 3, where slot 0 is the human.
 */
using static ScrumbleDorrin.GameData;

namespace ScrumbleDorrin.Tests;

public sealed class CupTests : GameTest
{
    /// <summary>
    /// Read afresh on each use, so that it follows the instance in force after Restart instead of
    /// holding an old one.
    /// </summary>
    private static GameData Game => Instance;

    [Fact]
    public void ACupGivesPointsStandingsAndUnlocksThatSurviveARestart()
    {
        var scenes = PlayCup("hollow_ghouls_cup", [0, 1, 2, 3], [1, 2, 0, 3], [3, 0, 1, 2], [1, 0, 3, 2]);

        Assert.Equal(["Town_0", "School_0", "Park_0", "Zavevezuvu_0"], scenes);
        // Places are worth 8, 6, 4 and 2 points. Player 0 comes in places 0, 2, 1 and 1, which
        // gives 8 + 4 + 6 + 6 = 24; player 1 gets 6 + 8 + 4 + 8 = 26 and wins.
        Assert.Equal([new(1, 26), new(0, 24), new(3, 16), new PlayerRaceResult(2, 14)], Game.GetFinalTournamentResults());

        Restart();
        Assert.Equal(1, Game.GetBestPosition("hollow_ghouls_cup"));
        // Listed in the order of the save array, not of the races. A level never raced has
        // position -1 and is filtered out.
        Assert.Equal(
            [("zavevezuvu_0", 1), ("town_0", 0), ("school_0", 2), ("park_0", 1)],
            Game.allLevelSaveData.levelSaveDataArray.Where(level => level.BestPosition >= 0)
                .Select(l => (l.LevelID, l.BestPosition)));
        // This cup has a minigame, so PlayCup opened only that; the next cup waits until the
        // minigame is completed below.
        Assert.True(Game.IsTournementLocked("fine_fellows_cup"));

        var minigame = Game.CheckForUncompletedPrankMinigame();
        Assert.Equal(PrankMinigame.FoamFungusFizz, minigame);
        Game.SetMinigameCompleted(minigame);
        Game.UnlockNextTournement(Game.GetTournamentIdFromMinigame(minigame));
        Game.SaveLevelData();

        Restart();
        Assert.Equal((false, true), (Game.IsTournementLocked("fine_fellows_cup"), Game.IsTournementLocked("rocket_cup")));
        Assert.Equal((false, true), (Game.IsMinigameLocked(minigame), Game.IsMinigameLocked(PrankMinigame.GrossGoo)));
        Assert.Equal(PrankMinigame.None, Game.CheckForUncompletedPrankMinigame());
    }

    [Fact]
    public void TheLastRaceBreaksATieAndAWorseCupKeepsTheTrophy()
    {
        // Players 0 and 1 both reach 28 points, 6 + 6 + 8 + 8 and 8 + 8 + 6 + 6, and player 0 wins
        // by being ahead in the last race.
        PlayCup("wormy_worm_cup", [1, 0, 2, 3], [1, 0, 2, 3], [0, 1, 2, 3], [0, 1, 2, 3]);
        Assert.Equal(0, Game.GetBestPosition("wormy_worm_cup"));

        // The same tie the other way round: player 1 wins, yet the better position 0 from the
        // first cup stays.
        PlayCup("wormy_worm_cup", [0, 1, 2, 3], [0, 1, 2, 3], [1, 0, 2, 3], [1, 0, 2, 3]);
        Assert.Equal([1, 0, 2, 3], Game.GetFinalTournamentResults().Select(result => result.PlayerIndex));
        Assert.Equal(0, Game.GetBestPosition("wormy_worm_cup"));
    }

    [Fact]
    public void ACupWithoutAMinigameUnlocksTheNextAtOnceAndTheLastUnlocksNothing()
    {
        PlayCup("perfect_planet_cup", [0, 1, 2, 3], [0, 1, 2, 3], [0, 1, 2, 3], [0, 1, 2, 3]);
        Assert.False(Game.IsTournementLocked("wormy_worm_cup"));

        // ToArray copies the flags now; a lazy query would read them after the second cup and
        // compare the array with itself.
        var before = Game.allLevelSaveData.tournamentSaveDataArray.Select(cup => cup.isLocked).ToArray();
        PlayCup("wormy_worm_cup", [3, 2, 1, 0], [3, 2, 1, 0], [3, 2, 1, 0], [3, 2, 1, 0]);
        Assert.Equal(before, Game.allLevelSaveData.tournamentSaveDataArray.Select(cup => cup.isLocked));
        Assert.Equal(3, Game.GetBestPosition("wormy_worm_cup"));
        Assert.Equal(PrankMinigame.None, Game.CheckForUncompletedPrankMinigame());
    }

    [Fact]
    public void EveryCupRacesKnownLevelsAndHasATitleInEveryLanguage()
    {
        Assert.All(Game.tournamentData, cup =>
        {
            Assert.All(cup.TournamentLevels, level => Assert.Equal(level, Game.GetLevelData(level.LevelID)));
            Assert.All(Localisation.Languages, language => Assert.NotNull(Localisation.Table.Find(cup.DisplayNameKey, language)));
        });
        Assert.Equal("nibbs_cup", Game.GetTournamentIdFromMinigame(PrankMinigame.SlimeSquirt));
    }

    [Fact]
    public void ComputerDriversNeverShareACharacter()
    {
        var roster = PlayerData.Instance;
        roster.SetPlayerCharacter(0, PlayerData.PlayerCharacter.Quenton);
        // The draw is random, so one lucky pass would prove little. Slot 0 must keep its choice,
        // and PlayerColour stands for the character in the comparison.
        for (int draw = 0; draw < 50; draw++)
        {
            roster.RandomisAICharacters();

            Assert.Equal(PlayerData.PlayerCharacter.Quenton, roster.playerInformation[0].PlayerCharacter);
            Assert.Distinct(roster.playerInformation.Select(player => player.PlayerColour));
        }
    }

    [Fact]
    public void ARaceRecastsOnlyTheComputerDriversWhoClashAndTheNextRaceNobody()
    {
        var roster = PlayerData.Instance;
        roster.SetPlayerCharacter(0, PlayerData.PlayerCharacter.Talwick);
        roster.SetPlayerCharacter(3, PlayerData.PlayerCharacter.Bellamine);
        PlayerData.PlayerCharacter[] Cast() => [.. roster.playerInformation.Select(player => player.PlayerCharacter)];

        // Slot 2 shares the human's Talwick and slot 3 an earlier driver's Bellamine; slot 1 clashes with nobody.
        roster.RandomiseRepeatedAICharacters();
        var cast = Cast();
        Assert.Equal([PlayerData.PlayerCharacter.Talwick, PlayerData.PlayerCharacter.Bellamine], cast[..2]);
        Assert.Distinct(cast);
        // A single None would pass the check for distinct values.
        Assert.DoesNotContain(PlayerData.PlayerCharacter.None, cast);

        roster.RandomiseRepeatedAICharacters();
        Assert.Equal(cast, Cast());
    }

    [Fact]
    public void ASlotOutsideTheRosterIsReportedAndChangesNothing()
    {
        var roster = PlayerData.Instance;
        var before = roster.playerInformation.ToArray();

        roster.SetPlayerCharacter(4, PlayerData.PlayerCharacter.Quenton);
        roster.SetPlayerKartData(-1, null, null, null);
        roster.SetImageIndex(7, 2);
        roster.SetPlayerTournamentScore(4, 9);
        roster.IncrementPlayerTournamentScore(-2, 3);

        // Must come before the log is read, since its message is the last one expected; the list
        // follows the order of the calls.
        Assert.Equal(-1, roster.GetPlayerTournamentScore(-1));
        Assert.Equal(before, roster.playerInformation);
        Assert.Equal(
        [
            "Cannot add player character. Index out of range. Index = 4",
            "Cannot add data. Index out of range. Index = -1",
            "Cannot change image. Index out of range. Index = 7",
            "Cannot set tournament score. Index out of range. Index = 4",
            "Cannot increment tournament score. Index out of range. Index = -2",
            "Cannot get tournament score. Index out of range. Index = -1",
        ], Logged.Where(line => line.Contains("out of range")));
    }

    /// <summary>Hands in each race's finishing order as the result screen does, and answers the scenes raced.</summary>
    private static List<string?> PlayCup(string id, params int[][] races)
    {
        Game.returnToTournamentFromLevel = true;
        Game.CreateNewTournement(id);
        List<string?> scenes = [Game.levelDataToLoad?.SceneName];
        foreach (int[] order in races)
        {
            Game.AddNewResults(order.Select((player, place) => new PlayerRaceResult(player, 8 - 2 * place)));
            // Asked after the results are in. The fourth race of a four-level cup ends the loop
            // here, so four races give four scenes, the first of them added before the loop.
            if (!Game.CanProgressToNextLevel())
                break;

            scenes.Add(Game.GetNextTournamentLevelSceneName());
            Game.IncrementTournamentLevelIndex();
        }

        Game.CalculateTournamentResults();
        if (Game.GetMinigameFromCurrentTournament() is PrankMinigame.None)
            Game.UnlockNextTournement(Game.currentTournament!.Value.TournamentID);
        else
            Game.SetMinigameLocked(Game.GetMinigameFromCurrentTournament(), false);

        Game.SaveTournamentResults();
        return scenes;
    }
}
