namespace ScrumbleDorrin;

/// <summary>Tips Dorrin's head with his pupils' marker, so that a glance aside shows before he turns.</summary>
public sealed class FoamFungusFizz_Glance : Component
{
    public Skeleton skeleton = null!;
    public Transform pupils = null!;
    public float restX = 3.49f;

    /// <summary>Degrees of head tilt for one unit of the marker's travel.</summary>
    public float reach = 150f;

    protected override void LateFrameStep()
    {
        var head = skeleton.GetBone("head");
        float offset = pupils.LocalPosition.X - restX;
        if (MathF.Abs(offset) < 0.001f)
            head.Release();
        else
            head.LocalRotation = head.Rest.Rotation - offset * reach;
    }
}
