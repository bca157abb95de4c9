namespace ScrumbleDorrin;

/// <summary>A paper entry whose icon is animated while it is selected.</summary>
public sealed class RacePaperMenuButton : PaperMenuButton
{
    private const string SHOW = "show";

    public required Animator iconAnimator;

    public override void SetSelected()
    {
        iconAnimator.SetBool(SHOW, true);
        base.SetSelected();
    }

    public override void SetDeselected()
    {
        iconAnimator.SetBool(SHOW, false);
        base.SetDeselected();
    }
}
