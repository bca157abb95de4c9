namespace ScrumbleDorrin;

/// <summary>Moves Dorrin's face with his pupils' marker, so that a glance aside shows before he turns.</summary>
public sealed class FoamFungusFizz_Glance : Component
{
    public Skeleton skeleton = null!;
    public Transform pupils = null!;
    public float restX = 3.49f;

    /// <summary>Rig units of face travel for one unit of the marker's.</summary>
    public float reach = 300f;

    private Vector2? rest;

    protected override void LateFrameStep()
    {
        var face = skeleton.GetBone("face");
        rest ??= face.Rest.Position;
        face.LocalPosition = rest.Value + new Vector2((pupils.LocalPosition.X - restX) * reach, 0f);
    }
}
