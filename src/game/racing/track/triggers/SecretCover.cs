namespace ScrumbleDorrin;

/// <summary>A cover that fades when a kart drives in behind it, and returns when one drives out.</summary>
public sealed class SecretCover : FadingCover
{
    protected override void TriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.CAR_BODY)
            visible = false;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == Tags.CAR_BODY)
            visible = true;
    }
}
