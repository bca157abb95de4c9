namespace ScrumbleDorrin;

/// <summary>
/// Draws the drops of potion as one runny liquid: every drop has a dark rim and a lighter fill, drawn in two layers so
/// that touching drops run together into a single puddle. Only active drops show.
/// </summary>
public sealed class SmellySnotSlime_LiquidLook : Component
{
    public SceneObject[] drops = [];

    /// <summary>Each drop's pictures, which follow it about.</summary>
    public Transform[][] blobs = [];

    protected override void LateFrameStep()
    {
        for (var i = 0; i < drops.Length; i++)
        {
            var shows = drops[i].IsActiveSelf;
            foreach (var blob in blobs[i])
            {
                if (blob.SceneObject.IsActiveSelf != shows)
                    blob.SceneObject.SetActive(shows);
                if (shows)
                    blob.Position = drops[i].Transform.Position;
            }
        }
    }
}
