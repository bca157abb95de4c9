namespace Cutout;

/// <summary>The two resonances of a mouth, in hertz, that turn a buzz into a vowel.</summary>
internal sealed record Vowel(Glide First, Glide Second)
{
    /// <summary>The letters that have a mouth shape; "m" is a hum.</summary>
    public const string LETTERS = "aeioum";

    private static readonly float[] firstResonances = [800f, 520f, 330f, 500f, 350f, 270f];
    private static readonly float[] secondResonances = [1250f, 1900f, 2400f, 900f, 780f, 1100f];

    /// <summary>A mouth that moves through the letters. A smaller throat has a larger <paramref name="brightness"/>.</summary>
    public static Vowel Of(string letters, float brightness)
    {
        return new Vowel(Through(firstResonances), Through(secondResonances));

        Glide Through(float[] resonances) => new([.. letters.Select(letter => resonances[LETTERS.IndexOf(letter)] * brightness)]);
    }
}
