using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Playtest;

/// <summary>Gets a playthrough to the start of a race.</summary>
internal static class Grid
{
    /// <summary>Every race scene, but the tutorial, whose bundle holds a track to race on.</summary>
    public static IEnumerable<string> Tracks =>
        GameTables.Levels.Select(level => level.SceneName).Where(scene => scene != SceneNames.TUTORIAL && HasTrack(scene));

    private static bool HasTrack(string scene)
    {
        var name = scene.ToLowerInvariant();
        return File.Exists(Path.Combine(AppContext.BaseDirectory, "content", "Android", "scenes", "levels", name, name + ".track"));
    }

    /// <summary>Seats that many humans, all but a lone one with a pad, and deals every slot a random kart.</summary>
    public static void Seat(Playthrough game, int humans)
    {
        if (humans is < 1 or > PlayerData.MAX_PLAYER_COUNT)
            throw new PlaytestException($"A race has 1 to {PlayerData.MAX_PLAYER_COUNT} humans.");

        game.WaitForBoot();
        for (var slot = 0; slot < PlayerData.MAX_PLAYER_COUNT; slot++)
        {
            PlayerData.Instance.SetAI(slot, slot >= humans);
            PlayerData.Instance.SetPlayerKartData(
                slot, Rng.Shared.Pick(KartParts.Bodies), Rng.Shared.Pick(KartParts.Wheels), Rng.Shared.Pick(KartParts.Engines));
            if (humans > 1 && slot < humans && Input.Players[slot].Pad is null)
                game.Devices.Connect(slot + 1);
        }

        game.Step();
    }

    /// <summary>Gives the first player a character; whoever had it takes the first player's.</summary>
    public static void Cast(PlayerData.PlayerCharacter character)
    {
        var roster = PlayerData.Instance;
        if (Array.FindIndex(roster.playerInformation, player => player.PlayerCharacter == character) is var slot and > 0)
            roster.SetPlayerCharacter(slot, roster.playerInformation[0].PlayerCharacter);
        roster.SetPlayerCharacter(0, character);
    }

    /// <summary>
    /// Starts a cup as its menu would, or at a later race as though the ones before had not counted; the script then loads
    /// the race.
    /// </summary>
    public static void EnterCup(string id, int race = 1)
    {
        var game = GameData.Instance;
        if (game.GetTournamentData(id) is not { TournamentLevels.Length: var races })
            throw new PlaytestException($"There is no cup '{id}'.");
        if (race < 1 || race > races)
            throw new PlaytestException($"The cup '{id}' has races 1 to {races}.");

        game.CreateNewTournement(id);
        (game.returnToTournamentFromLevel, game.returnToLevelSelectFromLevel) = (true, false);
        while (game.currentTournamentLevelIndex < race - 1)
            game.IncrementTournamentLevelIndex();
    }

    /// <summary>Plays a cup's prank as its podium would, so that it can only be left by finishing it; then load its scene.</summary>
    public static void EnterPrank(string id)
    {
        var game = GameData.Instance;
        if (game.GetMinigameFromTournament(id) == GameData.PrankMinigame.None)
            throw new PlaytestException($"The cup '{id}' has no prank.");

        game.returnToTournamentFromMinigame = true;
    }

    /// <summary>Loads a scene, or the user track of a level code.</summary>
    public static void Load(Playthrough game, string track)
    {
        if (Stage.Defined.Contains(track))
        {
            game.Load(track);
        }
        else if (StringLevelData.IsWellFormed(track))
        {
            GameData.Instance.UserLevelString = track;
            game.Load(SceneNames.USER_LEVEL);
        }
        else
        {
            throw new PlaytestException($"'{track}' is neither a scene nor a level code.");
        }
    }

    /// <summary>Loads a scene or a level code, and plays on to the end of the countdown.</summary>
    public static LevelGameManager Start(Playthrough game, string track)
    {
        Load(game, track);
        game.WaitUntil("the start of a race", () => GameManager.Instance is LevelGameManager { canPause: true });
        return (LevelGameManager)GameManager.Instance!;
    }
}
