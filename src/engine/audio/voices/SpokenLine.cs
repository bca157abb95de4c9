namespace Cutout;

/// <summary>A speaker saying a term in the current language.</summary>
internal sealed class SpokenLine : Recipe
{
    private readonly string speaker;

    public SpokenLine(RecipeLine heading) : base(heading, SoundKind.Voice)
    {
        speaker = heading.Word();
        Term = heading.Word();
        while (heading.HasMore)
            ReadOption(heading.Word());
    }

    public string Term { get; }

    /// <summary>Composed anew each time: it is only a few tones, and the language may have changed.</summary>
    public override Score GetScore(SoundLibrary library) => Compose(library);

    protected override void AddTones(List<Tone> tones, Cue cue, SoundLibrary library)
    {
        Speaker voice = library.FindSpeaker(speaker) ?? throw Heading.Error($"there is no speaker \"{speaker}\"");
        voice.Say(Localisation.Translate(Term), tones, cue);
    }
}
