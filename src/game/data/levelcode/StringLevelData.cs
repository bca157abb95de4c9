using System.Diagnostics.CodeAnalysis;
using UserLevelTheme = ScrumbleDorrin.LevelEditor.UserLevelTheme;

namespace ScrumbleDorrin;

/// <summary>
/// Turns a user track into a level code and back. Of the code's 16 characters, nine hold two height steps each, six hold
/// three item slots each, and the last holds the theme.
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

    // A code holds only the steps between heights, so a track is rebuilt from where the last encoded one began.
    private int startHeight = DEFAULT_START_HEIGHT;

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
        HasTheme(codeString) ? (UserLevelTheme)ValueOf(codeString[LOCATION_INDEX]) : UserLevelTheme.Town;

    /// <summary>Whether a text can be decoded, whatever the codec has done before.</summary>
    public static bool IsWellFormed([NotNullWhen(true)] string? levelString) => HasTrack(levelString) && HasTheme(levelString);

    public bool CheckCharValidity(char charValue) => ValueOf(charValue) >= 0;

    public bool CheckLevelValidity(string? levelString)
    {
        if (!HasTrack(levelString) || startHeight > MAX_START_HEIGHT)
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
        var pairs = CalculateHeightDifferences(levelHeights).Chunk(2).Select(pair => ConvertHeightsToCharValue(pair[0], pair[1]));
        return CreateLevelString([.. pairs, .. ConvertItemsToString(pranks, tokens), (int)levelTheme]);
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

        heightData = CalculateLevelHeights(GetHeightDataFromLevelString(levelString));
        string items = GetItemDataFromLevelString(levelString);
        Log.Info(items);
        pranks = [.. BezierIndicesOf(PRANK_DIGIT, items).Select(index => new PrankMarker(placed: true, index))];
        tokens = [.. BezierIndicesOf(TOKEN_DIGIT, items).Select(index => new TokenMarker(placed: true, index))];
        levelTheme = GetLevelThemeFromString(levelString);
    }

    private static int ValueOf(char character) => charValues.IndexOf(character);

    private static char GetCharFromValue(int value) => charValues.ElementAtOrDefault(value);

    private static bool CheckLevelStringCharsValid(string levelString) => levelString.All(charValues.Contains);

    private static bool HasTrack([NotNullWhen(true)] string? levelString) =>
        levelString is { Length: LEVEL_STRING_LENGTH }
        && CheckLevelStringCharsValid(levelString)
        && levelString[HEIGHT_END_INDEX..ITEM_END_INDEX].All(character => ValueOf(character) <= MAX_ITEM_VALUE);

    private static bool HasTheme(string levelString) =>
        levelString.Length > LOCATION_INDEX && Enum.IsDefined((UserLevelTheme)ValueOf(levelString[LOCATION_INDEX]));

    // There are 17 steps, so a 0 in front fills the first pair.
    private static IEnumerable<int> CalculateHeightDifferences(List<int> heights) =>
        Enumerable.Range(0, HEIGHT_COUNT).Select(k => k == 0 ? 0 : (heights[k] - heights[k - 1]) / HEIGHT_STEP + VALUE_TO_HEIGHT);

    private static int ConvertHeightsToCharValue(int first, int second) => first + HEIGHT_MAX_VALUE * second;

    private static IEnumerable<int> ConvertItemsToString(List<PrankMarker> pranks, List<TokenMarker> tokens)
    {
        char[] row = [.. Enumerable.Repeat(EMPTY_DIGIT, ITEM_STRING_LENGTH * SLOTS_PER_CHARACTER)];
        foreach (var prank in pranks.Where(prank => prank.placed))
            row[prank.bezierIndex - FIRST_SLOT_BEZIER_INDEX] = PRANK_DIGIT;

        foreach (var token in tokens.Where(token => token.placed))
            row[token.bezierIndex - FIRST_SLOT_BEZIER_INDEX] = TOKEN_DIGIT;

        Log.Info(new string(row));
        return row.Chunk(SLOTS_PER_CHARACTER).Select(group => group.Aggregate(0, (sum, digit) => sum * ITEM_KINDS + digit - '0'));
    }

    private static string CreateLevelString(int[] values) => string.Concat(values.Select(GetCharFromValue));

    private static IEnumerable<int> GetHeightDataFromLevelString(string levelString) =>
        levelString[..HEIGHT_END_INDEX].Select(ValueOf).SelectMany(ConvertCharValueToHeights).Skip(1);

    private static int[] ConvertCharValueToHeights(int value) =>
        [value % HEIGHT_MAX_VALUE - VALUE_TO_HEIGHT, value / HEIGHT_MAX_VALUE - VALUE_TO_HEIGHT];

    private static string GetItemDataFromLevelString(string levelString) =>
        string.Concat(levelString[HEIGHT_END_INDEX..ITEM_END_INDEX].Select(ValueOf).Select(GetTernaryValue));

    private static string GetTernaryValue(int value) =>
        $"{value / (ITEM_KINDS * ITEM_KINDS)}{value / ITEM_KINDS % ITEM_KINDS}{value % ITEM_KINDS}";

    private static IEnumerable<int> BezierIndicesOf(char digit, string row) =>
        Enumerable.Range(0, row.Length).Where(slot => row[slot] == digit).Select(slot => slot + FIRST_SLOT_BEZIER_INDEX);

    private List<int> CalculateLevelHeights(IEnumerable<int> steps)
    {
        List<int> heights = [startHeight];
        foreach (int step in steps)
            heights.Add(heights[^1] + HEIGHT_STEP * step);

        return heights;
    }
}
