namespace Cutout;

/// <summary>The sprites in one top folder of a bundle. The folder's name is the atlas's tag.</summary>
public sealed class SpriteAtlas
{
    private readonly Bundle bundle;

    public string Tag { get; }

    internal SpriteAtlas(Bundle bundle, string tag)
    {
        this.bundle = bundle;
        Tag = tag;
    }

    public Sprite? FindSprite(string id) => TagOf(id) == Tag ? bundle.FindSprite(id) : null;

    internal static string TagOf(string spriteId) => spriteId.Split('/')[0];
}
