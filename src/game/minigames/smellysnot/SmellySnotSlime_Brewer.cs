namespace ScrumbleDorrin;

/// <summary>The brewer beside the bench: grins while the potion pours, stares while the pot is shaken, cheers at the foam.</summary>
public sealed class SmellySnotSlime_Brewer : Component
{
    public Skeleton skeleton = null!;
    public string character = "fennick";

    public void Reset() => Show("idle", "happy", null);

    public void Watch() => Show("talk", "wide", "open");

    public void Cheer() => Show("cheer", "happy", "open");

    /// <summary>Bobs along with a shake of the jar.</summary>
    public void Hop()
    {
        Transform.KillTweens(complete: true);
        Transform.PunchScale(0.08f, 0.4f, 4);
    }

    private void Show(string clip, string eyes, string? mouth)
    {
        skeleton.Play(clip, loop: true);
        skeleton.GetSlot("eyes").Override = Assets.Sprite($"cast/{character}/eyes_{eyes}");
        skeleton.GetSlot("mouth").Override = mouth == null ? null : Assets.Sprite($"cast/{character}/mouth_{mouth}");
    }
}
