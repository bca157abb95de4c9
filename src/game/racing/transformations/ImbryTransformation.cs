namespace ScrumbleDorrin;

/// <summary>Wings that carry the kart along the sky, singing; the notes it leaves are laid by the race.</summary>
public sealed class ImbryTransformation : Transformation
{
    public required PuppetLook song;

    public override void SetSortingLayer(int sortingLayer) => song.SetSortingLayer(sortingLayer);

    public override void SetVisibility(bool visible) => song.SetVisibility(visible);

    public override void Begin()
    {
        base.Begin();
        song.Show(BEGIN);
        PlayAttached("transformation_imbry");
    }

    public override void End() => song.Hide();
}
