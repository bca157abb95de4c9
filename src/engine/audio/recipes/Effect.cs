namespace Cutout;

/// <summary>A stack of layers. An instrument is one too, whose pitches are multiples of the note it is asked for.</summary>
internal sealed class Effect : Recipe
{
    private readonly List<EffectLayer> layers;
    private readonly float? loopLength;

    public Effect(RecipeLine heading, List<RecipeLine> body) : base(heading, SoundKind.Effect)
    {
        while (heading.HasMore)
        {
            if (heading.Take("loop"))
                loopLength = heading.Positive();
            else
                ReadOption(heading.Word());
        }

        Loops = loopLength != null;
        layers = body.Count > 0 ? body.ConvertAll(line => new EffectLayer(line)) : throw heading.Error("it has no layers");
    }

    protected override float? Length => loopLength;

    protected override void AddTones(List<Tone> tones, Cue cue, SoundLibrary library)
    {
        foreach (EffectLayer layer in layers)
            layer.AddTo(tones, cue, library);
    }
}
