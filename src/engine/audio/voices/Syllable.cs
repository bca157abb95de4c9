namespace Cutout;

/// <summary>A beat of speech.</summary>
/// <param name="Onset">The consonant that it starts with, or a space.</param>
/// <param name="Vowels">The shapes that the mouth moves through, in <see cref="Vowel.LETTERS"/>.</param>
/// <param name="Ending">A space at the end of a word, one of ",.!?" at the end of a phrase, otherwise none.</param>
internal readonly record struct Syllable(char Onset, string Vowels, char? Ending)
{
    public bool EndsPhrase => Ending is not (null or ' ');
}
