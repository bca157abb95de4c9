/*
 * Plays a cup's results into the game data, loads the podium scene and checks who stands where,
 * what is heard and where the continue button leads. ShowPodium does the setup in a fixed order:
 * boot, create the tournament, add each race's results, total them, then load the scene. One test
 * skips the tournament to see what the podium shows without a cup.
 */
using static ScrumbleDorrin.GameData;

namespace ScrumbleDorrin.Tests;

public sealed class PodiumTests : GameTest
{
    private static GameData Game => Instance;

    private static PlayerData.PlayerInfo[] Roster => PlayerData.Instance.playerInformation;

    [Fact]
    public void TheCupsBestThreeTakeTheStepsAndTheWinnerCheersToMusic()
    {
        // Slot 2 wins the cup, slot 0 comes second and slot 3 third.
        var podium = ShowPodium("hollow_ghouls_cup", [[2, 0, 3, 1], [0, 2, 3, 1], [2, 3, 0, 1], [2, 0, 1, 3]]);
        Step(2);

        var (first, second, third) = (Roster[2].PlayerCharacter, Roster[0].PlayerCharacter, Roster[3].PlayerCharacter);
        Assert.Equal((first, second, third), (podium.firstCharacter, podium.secondCharacter, podium.thirdCharacter));
        // Each step carries several skeletons, and the next check demands that exactly one on each
        // is active, the one the podium names.
        SkeletonGraphic[] everyone =
            [.. podium.firstCharacterSkeletons, .. podium.secondCharacterSkeletons, .. podium.thirdCharacterSkeletons];
        Assert.Equal(
            [podium.firstCharacterSkeleton, podium.secondCharacterSkeleton, podium.thirdCharacterSkeleton],
            everyone.Where(skeleton => skeleton.SceneObject.IsActive));
        // The winner plays the cheering clip while the other two already idle, each with a
        // different idle clip.
        Assert.Equal(
            [Name(first) + "_selected", Name(second) + "_selected_idle", Name(third) + "_idle"],
            new[] { podium.firstCharacterSkeleton, podium.secondCharacterSkeleton, podium.thirdCharacterSkeleton }
                .Select(skeleton => skeleton!.Skeleton.ClipOn()?.Name));
        Assert.Equal("name_" + Name(second), podium.nameTexts[1]?.Term);
        Assert.Equal("tournament_hollow_ghouls_cup", podium.cupTitle?.Term);

        Assert.True(podium.confettiParticle!.IsPlaying);
        Assert.True(Audio.IsPlaying(Podium.MUSIC));
        Assert.True(Audio.IsPlaying("victory_" + Name(first)));
        Assert.True(Audio.IsPlaying(first + " Win Full"));

        // The cheer plays once and must pass into the winner's own idle clip within two seconds.
        RunUntil(() => podium.firstCharacterSkeleton!.Skeleton.ClipOn()?.Name == Name(first) + "_selected_idle", 2f);
    }

    [Fact]
    public void APodiumWithoutACupStillShowsThreeDifferentRacersAndNoCupName()
    {
        Boot();
        Load(SceneNames.PODIUM);
        var podium = Stage.Find<Podium>()!;

        // With no results to rank, the steps go to slots 0, 1 and 2 in roster order.
        Assert.Equal(
            [Roster[0].PlayerCharacter, Roster[1].PlayerCharacter, Roster[2].PlayerCharacter],
            [podium.firstCharacter, podium.secondCharacter, podium.thirdCharacter]);
        Assert.False(podium.cupBanner!.IsActive);
    }

    /// <summary>
    /// The rows are a cup whose minigame is still unwon, the same cup with it won, and a cup that
    /// leads to the menu though nothing was won.
    /// </summary>
    [Theory]
    [InlineData("hollow_ghouls_cup", false, "FoamFungusFizzGame", SceneNames.MINIGAME_LOADER)]
    [InlineData("hollow_ghouls_cup", true, SceneNames.MAIN_MENU, SceneNames.LOADER)]
    [InlineData("perfect_planet_cup", false, SceneNames.MAIN_MENU, SceneNames.LOADER)]
    public void ContinueWaitsForItsButtonThenGoesToAMinigameStillToBeWonElseToTheMenu(
        string cup, bool minigameWon, string next, string loader)
    {
        var podium = ShowPodium(cup, [[0, 1, 2, 3]], minigameWon);

        Run(Podium.CONTINUE_DELAY - 0.5f);
        // Tries both ways in, the key and the button's handler; before the delay is over neither
        // may start a transition.
        Devices.Press(Key.Enter);
        podium.ContinueButtonPressed();
        Step(2);
        Assert.Equal((false, false, false), (podium.canProgress, podium.continueButton.IsActive, LoadingScene.inTransition));

        // Together with the earlier run this passes the delay by a little over 0.1 seconds.
        Run(0.6f);
        Assert.True(podium.canProgress && podium.continueButton.IsActive);
        Devices.Press(Key.Enter);
        podium.ContinueButtonPressed();
        Step();

        // Going to the menu leaves the cup for the cup select to end; a minigame ends it here.
        var toMenu = next == SceneNames.MAIN_MENU;
        Assert.Contains(loader, LoadedScenes);
        Assert.Equal(toMenu ? cup : null, Game.currentTournament?.TournamentID);
        // The first flag was set to true by ShowPodium, so the minigame route has to clear it and
        // the menu route has to keep it.
        Assert.Equal((toMenu, !toMenu), (Game.returnToTournamentFromLevel, Game.returnToTournamentFromMinigame));
        RunUntil(() => Stage.Active.Name == next && !LoadingScene.inTransition);
    }

    /// <summary>Plays a cup's races in these finishing orders of slots, and shows its podium.</summary>
    private Podium ShowPodium(string cup, int[][] races, bool minigameWon = false)
    {
        Boot();
        Game.CreateNewTournement(cup);
        Game.returnToTournamentFromLevel = true;
        // An order lists slots by finishing place: [2, 0, 3, 1] gives slot 2 the points for place
        // 0, slot 0 those for place 1, and so on.
        foreach (var order in races)
            Game.AddNewResults(order.Select((slot, place) => new PlayerRaceResult(slot, Level_ResultScreen.CupPoints(place))));
        Game.CalculateTournamentResults();

        var minigame = Game.GetMinigameFromTournament(cup);
        if (minigame != PrankMinigame.None)
        {
            if (minigameWon)
                Game.SetMinigameCompleted(minigame);
            // An empty scene under the minigame's name lets the transition finish without the real
            // minigame being built.
            Stage.Define(Game.GetSceneNameForMinigame(minigame)!, _ => { });
        }

        Load(SceneNames.PODIUM);
        return Stage.Find<Podium>()!;
    }

    /// <summary>
    /// Clip, text and sound names use the lower-case form; the invariant culture keeps it the same
    /// on every machine.
    /// </summary>
    private static string Name(PlayerData.PlayerCharacter character) => character.ToString().ToLowerInvariant();
}
