namespace Cutout;

/// <summary>Makes a set of sounds available for as long as its object lives, and plays the set's ambience.</summary>
internal sealed class SoundRig(SoundBank own) : Component
{
    private const float AMBIENCE_FADE_SECONDS = 1f;

    private SoundBank[] banks = [];

    protected override void Created()
    {
        banks = [own, .. own.Scripts.Select(Assets.Get<VoiceScript>).OfType<VoiceScript>()];
        Audio.Library.Add(banks);
        foreach (string id in own.Ambience)
            Audio.Play(id, owner: this)?.FadeIn(AMBIENCE_FADE_SECONDS);
    }

    protected override void Destroyed() => Audio.Library.Remove(banks);
}
