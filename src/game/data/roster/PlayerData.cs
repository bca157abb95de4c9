namespace ScrumbleDorrin;

/// <summary>
/// The four racers of this run: who they are, who drives them and what they drive. Only the first player's character
/// and kart outlast the run, in the kart designs' file.
/// </summary>
public sealed partial class PlayerData
{
    public const int MAX_PLAYER_COUNT = 4;
    public const int MAX_CHARACTER_COUNT = 6;

    // A kart maps the sum of its parts' values, from -1 to 1, onto these ranges.
    public const float MIN_SPEED = 2900f;
    public const float MAX_SPEED = 3100f;
    public const float MIN_ACCELERATION = 300f;
    public const float MAX_ACCELERATION = 320f;
    public const float MIN_TORQUE = 840f;
    public const float MAX_TORQUE = 960f;
    public const float MIN_MASS = 0.9f;
    public const float MAX_MASS = 1.1f;
    public const float MIN_GRIP = 0.8f;
    public const float MAX_GRIP = 1.2f;

    private const string CANNOT_ADD_CHARACTER = "Cannot add player character";

    private static readonly PerRun<PlayerData> instance = new(() => new PlayerData());
    private static readonly Lock padlock = new();

    /// <summary>By character.</summary>
    public readonly Colour[] playerColours =
    [
        Colour.FromBytes(115, 177, 2), Colour.FromBytes(152, 76, 255), Colour.FromBytes(255, 204, 0),
        Colour.FromBytes(255, 0, 0), Colour.FromBytes(255, 126, 0), Colour.FromBytes(0, 95, 254),
    ];

    /// <summary>By slot.</summary>
    public readonly Colour[] playerIndexColours =
    [
        Colour.FromBytes(95, 193, 230), Colour.FromBytes(240, 90, 89),
        Colour.FromBytes(130, 180, 82), Colour.FromBytes(254, 188, 94),
    ];

    public readonly PlayerInfo[] playerInformation;

    /// <summary>The number of racers, human and computer alike.</summary>
    public int playerCount = MAX_PLAYER_COUNT;

    /// <summary>Whether computer drivers fill the free slots.</summary>
    public bool usingAi = true;

    private PlayerData()
    {
        List<Pranks> pranks = [.. Enum.GetValues<Pranks>().Except([Pranks.SMALL_BOOST, Pranks.NONE])];
        PlayerCharacter[] cast =
            [PlayerCharacter.Dorrin, PlayerCharacter.Bellamine, PlayerCharacter.Talwick, PlayerCharacter.Imbry];
        playerInformation =
            [.. cast.Select(
                (character, slot) => new PlayerInfo(slot, isAi: slot > 0, GetPlayerColour(character), character, pranks, 0))];

        // The workshop saves the first player's character beside their kart, so the next day's run starts with it
        // chosen, as the menus keep it within a run. A damaged file may hold any number.
        if (PatternSaveDataHandler.Instance.LastKart?.playerCharacter is { } last && last is >= 0 and < PlayerCharacter.None)
            SetPlayerCharacter(0, last);
    }

    public static PlayerData Instance
    {
        get
        {
            lock (padlock)
                return instance.Value;
        }
    }

    /// <summary>The number of human players.</summary>
    public int GetPlayerCount() => playerInformation.Length - GetAiCount();

    public int GetAiCount()
    {
        int count = 0;
        foreach (var player in playerInformation)
            count += player.IsAi ? 1 : 0;

        return count;
    }

    public bool IsPlayerAI(int playerIndex) => playerInformation[playerIndex].IsAi;

    public Colour GetPlayerColour(PlayerCharacter playerCharacter) =>
        playerCharacter == PlayerCharacter.None ? Colour.White : playerColours[(int)playerCharacter];

    public void SetPlayerCharacter(int playerIndex, PlayerCharacter character)
    {
        if (!IsSlot(playerIndex, CANNOT_ADD_CHARACTER))
            return;

        playerInformation[playerIndex].PlayerCharacter = character;
        playerInformation[playerIndex].PlayerColour = GetPlayerColour(character);
    }

    public void SetAI(int playerIndex, bool isAI)
    {
        if (IsSlot(playerIndex, CANNOT_ADD_CHARACTER))
            playerInformation[playerIndex].IsAi = isAI;
    }

    public void SetSinglePlayer()
    {
        SetPlayerCharacter(0, PlayerCharacter.Dorrin);
        for (int slot = 1; slot < MAX_PLAYER_COUNT; slot++)
            SetAI(slot, true);
    }

    /// <summary>Gives each computer driver a character that no earlier slot has.</summary>
    public void RandomisAICharacters()
    {
        List<PlayerCharacter> pool = [.. Enum.GetValues<PlayerCharacter>().Take(MAX_CHARACTER_COUNT)];
        for (int slot = 0; slot < MAX_PLAYER_COUNT; slot++)
        {
            if (IsPlayerAI(slot))
                SetPlayerCharacter(slot, Rng.Shared.Pick(pool));

            pool.Remove(playerInformation[slot].PlayerCharacter);
        }
    }

    /// <summary>
    /// Keeps each computer driver's character unless a human or an earlier driver already has it, and gives those who
    /// clash one that nobody has, so that however a race was reached no two racers in it are alike.
    /// </summary>
    public void RandomiseRepeatedAICharacters()
    {
        List<PlayerCharacter> taken = [.. playerInformation.Where(player => !player.IsAi).Select(player => player.PlayerCharacter)];
        List<int> clashing = [];
        for (int slot = 0; slot < MAX_PLAYER_COUNT; slot++)
        {
            if (!IsPlayerAI(slot))
                continue;

            var character = playerInformation[slot].PlayerCharacter;
            if (character == PlayerCharacter.None || taken.Contains(character))
                clashing.Add(slot);
            else
                taken.Add(character);
        }

        foreach (var slot in clashing)
        {
            var character = Rng.Shared.Pick([.. Enum.GetValues<PlayerCharacter>().Take(MAX_CHARACTER_COUNT).Except(taken)]);
            SetPlayerCharacter(slot, character);
            taken.Add(character);
        }
    }

    public void SetPlayerKartData(int playerIndex, KartBodyData? bodyData, KartWheelData? wheelData, KartEngineData? engineData)
    {
        if (!IsSlot(playerIndex, "Cannot add data"))
            return;

        ref var player = ref playerInformation[playerIndex];
        player.BodyData = bodyData;
        player.WheelData = wheelData;
        player.EngineData = engineData;
    }

    public void SetImageIndex(int playerIndex, int imageIndex)
    {
        if (IsSlot(playerIndex, "Cannot change image"))
            playerInformation[playerIndex].imageIndex = imageIndex;
    }

    public void ResetAllPlayersTournamentScore()
    {
        for (int slot = 0; slot < MAX_PLAYER_COUNT; slot++)
            SetPlayerTournamentScore(slot, 0);
    }

    public void SetPlayerTournamentScore(int playerIndex, int score)
    {
        if (IsSlot(playerIndex, "Cannot set tournament score"))
            playerInformation[playerIndex].TournamentScore = score;
    }

    public void IncrementPlayerTournamentScore(int playerIndex, int scoreToAdd)
    {
        if (IsSlot(playerIndex, "Cannot increment tournament score"))
            playerInformation[playerIndex].TournamentScore += scoreToAdd;
    }

    public int GetPlayerTournamentScore(int playerIndex) =>
        IsSlot(playerIndex, "Cannot get tournament score") ? playerInformation[playerIndex].TournamentScore : -1;

    private static bool IsSlot(int playerIndex, string complaint)
    {
        if (playerIndex is >= 0 and < MAX_PLAYER_COUNT)
            return true;

        Log.Warning($"{complaint}. Index out of range. Index = {playerIndex}");
        return false;
    }
}
