namespace ScrumbleDorrin;

/// <summary>Closes a character's eyes for as long as its object is active: Dorrin's blink.</summary>
public sealed class FoamFungusFizz_Blink : Component
{
    public Skeleton skeleton = null!;
    public string slot = "eyes";
    public Sprite? shutEyes;

    protected override void Enabled() => skeleton.GetSlot(slot).Override = shutEyes;

    protected override void Disabled() => skeleton.GetSlot(slot).Override = null;
}
