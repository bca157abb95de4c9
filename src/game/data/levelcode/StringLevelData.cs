using System.Diagnostics.CodeAnalysis;
using UserLevelTheme = ScrumbleDorrin.LevelEditor.UserLevelTheme;

namespace ScrumbleDorrin;

/// <summary>
/// Turns a user track into a level code and back. Of the code's 16 characters, nine hold two height steps each, six hold
/// three item slots each, and the last holds the theme. The codec remembers the last track it handled.
/// </summary>
public sealed class StringLevelData
{
    public const int LEVEL_STRING_LENGTH = 16;

    private const int HEIGHT_END_INDEX = 9;
    private const int ITEM_STRING_LENGTH = 6;
    private const int ITEM_END_INDEX = HEIGHT_END_INDEX + ITEM_STRING_LENGTH;
    private const int LOCATION_INDEX = ITEM_END_INDEX;
    private const int HEIGHT_MAX_VALUE = 6;
    private const int VALUE_TO_HEIGHT = 3;
    private const int HEIGHT_STEP = 4;
    private const int HEIGHT_COUNT = HEIGHT_END_INDEX * 2;
    private const int DEFAULT_START_HEIGHT = 20;
    private const int MAX_START_HEIGHT = 40;
    private const int FIRST_SLOT_BEZIER_INDEX = 2;
    private const int SLOTS_PER_CHARACTER = 3;
    private const int ITEM_KINDS = 3;
    private const int MAX_ITEM_VALUE = 26;
    private const char EMPTY_DIGIT = '0';
    private const char PRANK_DIGIT = '1';
    private const char TOKEN_DIGIT = '2';
    private const int GROUP_LENGTH = 4;

    // A character's value is its place here. Without vowels, no code spells a word.
    private static readonly string charValues = "TGYP2346789bdfghjZmnpqrtvwyBDKLMNQRVW";

    private static readonly PerRun<StringLevelData> instance = new(() => new StringLevelData());
    private static readonly Lock padlock = new();

    private readonly List<int> levelHeightDifferences = [];
    private readonly List<int> prankBezierValues = [];
    private readonly List<int> tokenBezierValues = [];
    private readonly List<char> levelCharList = [];

    // A code holds only the steps between heights, so a track is rebuilt from where the last encoded one began.
    private int startHeight = DEFAULT_START_HEIGHT;
    private List<int> levelHeights = [];
    private string levelString = "";

    private StringLevelData()
    {
    }

    public static StringLevelData Instance
    {
        get
        {
            lock (padlock)
                return instance.Value;
        }
    }

    /// <summary>The code as it is shown: in groups of four with dashes between.</summary>
    public static string FormatCodeString(string codeString) =>
        string.Join('-', codeString.Chunk(GROUP_LENGTH).Select(group => new string(group)));

    /// <summary>The theme of a code; the town when the text names none.</summary>
    public static UserLevelTheme GetLevelThemeFromString(string codeString) =>
        HasTheme(codeString) ? GetLevelThemeFromLevelString(codeString) : UserLevelTheme.Town;

    /// <summary>Whether a text can be decoded, whatever the codec has done before.</summary>
    public static bool IsWellFormed([NotNullWhen(true)] string? levelString) =>
        levelString is { Length: LEVEL_STRING_LENGTH }
        && CheckLevelStringCharsValid(levelString)
        && ItemCharsValid(levelString)
        && HasTheme(levelString);

    public bool CheckCharValidity(char charValue) => ValueOf(charValue) >= 0;

    /// <summary>Whether a typed code makes a track. It becomes the codec's current track either way.</summary>
    public bool CheckLevelValidity(string? levelString)
    {
        Remember(levelString ?? "");
        if (levelString is not { Length: LEVEL_STRING_LENGTH } || !CheckLevelStringCharsValid(levelString))
            return false;

        CalculateLevelHeights();
        if (!ItemCharsValid(levelString))
            return false;

        ConvertStringToItems(GetItemDataFromLevelString());
        if (startHeight > MAX_START_HEIGHT)
            return false;

        if (HasTheme(levelString))
            return true;

        Log.Info("Level string location is wrong");
        return false;
    }

    /// <summary>Encodes 18 heights, whose steps are multiples of 4 from -12 to 8, with the markers that are placed.</summary>
    public string GenerateLevelString(
        List<int> levelHeights, List<PrankMarker> pranks, List<TokenMarker> tokens, UserLevelTheme levelTheme)
    {
        startHeight = levelHeights[0];
        this.levelHeights = [.. levelHeights];
        SetSlots(prankBezierValues, pranks.Where(prank => prank.placed).Select(prank => prank.bezierIndex));
        SetSlots(tokenBezierValues, tokens.Where(token => token.placed).Select(token => token.bezierIndex));
        CalculateHeightDifferences();
        Remember(CreateLevelString(levelTheme));
        return levelString;
    }

    /// <summary>Decodes a code that came from the encoder or has passed validation.</summary>
    public void GetLevelData(
        string levelString,
        out List<int> heightData,
        out List<PrankMarker> pranks,
        out List<TokenMarker> tokens,
        out UserLevelTheme levelTheme)
    {
        if (!IsWellFormed(levelString))
            throw new FormatException($"\"{levelString}\" is not a level code.");

        Remember(levelString);
        CalculateLevelHeights();
        ConvertStringToItems(GetItemDataFromLevelString());
        heightData = [.. levelHeights];
        pranks = [.. prankBezierValues.Select(slot => new PrankMarker(placed: true, slot + FIRST_SLOT_BEZIER_INDEX))];
        tokens = [.. tokenBezierValues.Select(slot => new TokenMarker(placed: true, slot + FIRST_SLOT_BEZIER_INDEX))];
        levelTheme = GetLevelThemeFromLevelString(levelString);
    }

    private static int ValueOf(char character) => charValues.IndexOf(character);

    private static char GetCharFromValue(int value) => charValues.ElementAtOrDefault(value);

    private static bool CheckLevelStringCharsValid(string levelString) => levelString.All(charValues.Contains);

    // Three base-3 digits go up to 26, so the alphabet's last ten characters make no items.
    private static bool ItemCharsValid(string levelString) =>
        levelString[HEIGHT_END_INDEX..ITEM_END_INDEX].All(character => ValueOf(character) <= MAX_ITEM_VALUE);

    private static bool HasTheme(string levelString) =>
        levelString.Length > LOCATION_INDEX && Enum.IsDefined(GetLevelThemeFromLevelString(levelString));

    private static UserLevelTheme GetLevelThemeFromLevelString(string levelString) =>
        (UserLevelTheme)ValueOf(levelString[LOCATION_INDEX]);

    private static int ConvertHeightsToCharValue(int first, int second) => first + HEIGHT_MAX_VALUE * second;

    private static int[] ConvertCharValueToHeights(int value) =>
        [value % HEIGHT_MAX_VALUE - VALUE_TO_HEIGHT, value / HEIGHT_MAX_VALUE - VALUE_TO_HEIGHT];

    private static string GetTernaryValue(int value) =>
        $"{value / (ITEM_KINDS * ITEM_KINDS)}{value / ITEM_KINDS % ITEM_KINDS}{value % ITEM_KINDS}";

    private static void SetSlots(List<int> slots, IEnumerable<int> bezierIndices)
    {
        slots.Clear();
        slots.AddRange(bezierIndices.Select(index => index - FIRST_SLOT_BEZIER_INDEX));
    }

    private void Remember(string code)
    {
        levelString = code;
        levelCharList.Clear();
        levelCharList.AddRange(code);
    }

    // There are 17 steps, so a 0 in front fills the first pair.
    private void CalculateHeightDifferences()
    {
        levelHeightDifferences.Clear();
        for (int k = 0; k < HEIGHT_COUNT; k++)
        {
            levelHeightDifferences.Add(
                k == 0 ? 0 : (levelHeights[k] - levelHeights[k - 1]) / HEIGHT_STEP + VALUE_TO_HEIGHT);
        }
    }

    private string CreateLevelString(UserLevelTheme theme)
    {
        var values = levelHeightDifferences.Chunk(2).Select(pair => ConvertHeightsToCharValue(pair[0], pair[1]));
        return string.Concat([.. values.Concat(ConvertItemsToString()).Append((int)theme).Select(GetCharFromValue)]);
    }

    // A token wins over a prank on the same slot.
    private IEnumerable<int> ConvertItemsToString()
    {
        char[] row = [.. Enumerable.Repeat(EMPTY_DIGIT, ITEM_STRING_LENGTH * SLOTS_PER_CHARACTER)];
        foreach (int slot in prankBezierValues)
            row[slot] = PRANK_DIGIT;

        foreach (int slot in tokenBezierValues)
            row[slot] = TOKEN_DIGIT;

        Log.Info(new string(row));
        return row.Chunk(SLOTS_PER_CHARACTER).Select(group => group.Aggregate(0, (sum, digit) => sum * ITEM_KINDS + digit - '0'));
    }

    private void GetHeightDataFromLevelString()
    {
        levelHeightDifferences.Clear();
        foreach (char character in levelCharList.Take(HEIGHT_END_INDEX))
            levelHeightDifferences.AddRange(ConvertCharValueToHeights(ValueOf(character)));
    }

    private void CalculateLevelHeights()
    {
        GetHeightDataFromLevelString();
        levelHeights = [startHeight];
        foreach (int step in levelHeightDifferences.Skip(1))
            levelHeights.Add(levelHeights[^1] + HEIGHT_STEP * step);
    }

    private string GetItemDataFromLevelString() =>
        string.Concat(levelCharList.Take(HEIGHT_END_INDEX..ITEM_END_INDEX).Select(ValueOf).Select(GetTernaryValue));

    private void ConvertStringToItems(string items)
    {
        Log.Info(items);
        prankBezierValues.Clear();
        tokenBezierValues.Clear();
        for (int slot = 0; slot < items.Length; slot++)
        {
            if (items[slot] == TOKEN_DIGIT)
                tokenBezierValues.Add(slot);
            else if (items[slot] == PRANK_DIGIT)
                prankBezierValues.Add(slot);
        }
    }
}
