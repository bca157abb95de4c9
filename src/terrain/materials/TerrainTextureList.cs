/*
 * Holds an ordered list of sprite entries with an offset and a picking order, which are only
 * stored here for callers to apply. Reads, removals and moves check the index first, so a bad one
 * changes nothing.
 */
namespace Zarvel2d;

/// <summary>The sprites of one side of a terrain, and the order in which they are picked.</summary>
public sealed class TerrainTextureList()
{
    public enum TextureOrder { RANDOM, SORT_RESTART_ON_EACH_SEGMENT, SORT }

    public TextureOrder textureOrder;
    public List<MaterialTextureInfo> materialInfos = [];

    /// <summary>Shifts this side's strips out of the solid, on top of the material's own offset.</summary>
    public float offset;

    /// <summary>
    /// A null sprite still makes an entry, so it counts towards Count and IsEmpty until Purge drops
    /// it.
    /// </summary>
    public TerrainTextureList(params IEnumerable<Sprite?> sprites)
        : this() => materialInfos = [.. sprites.Select(sprite => new MaterialTextureInfo(sprite))];

    public int Count => materialInfos.Count;

    public bool IsEmpty() => Count == 0;

    public MaterialTextureInfo GetMaterialTextureInfoAt(int index)
    {
        if (Has(index))
            return materialInfos[index];

        Log.Warning($"MaterialTextureList.GetMaterialTextureInfoAt( {index} ) : INVALID POS. Count = {Count}");
        return default;
    }

    public Sprite? GetSpriteAt(int index) => Has(index) ? materialInfos[index].sprite : null;

    public void AddMaterialTextureInfo(MaterialTextureInfo info) => materialInfos.Add(info);

    /// <summary>
    /// The index must already exist, as the list throws otherwise; new entries go through
    /// AddMaterialTextureInfo.
    /// </summary>
    public void SetMaterialTextureInfo(int index, MaterialTextureInfo info) => materialInfos[index] = info;

    public void RemoveAt(int index)
    {
        if (Has(index))
            materialInfos.RemoveAt(index);
    }

    public void MoveLeft(MaterialTextureInfo info) => Move(info, -1);

    public void MoveRight(MaterialTextureInfo info) => Move(info, 1);

    /// <summary>Drops the entries that have no sprite.</summary>
    public void Purge() => materialInfos.RemoveAll(info => info.sprite is null);

    /// <summary>
    /// The offset keeps its value.
    /// </summary>
    public void ResetValues()
    {
        materialInfos = [];
        textureOrder = TextureOrder.RANDOM;
    }

    private bool Has(int index) => index >= 0 && index < Count;

    private void Move(MaterialTextureInfo info, int places)
    {
        // Finds the first equal entry, so of two duplicates the earlier one moves. A missing entry
        // gives -1, and moving the first one left aims at -1; both fail the check and leave the
        // order alone.
        var index = materialInfos.IndexOf(info);
        if (Has(index) && Has(index + places))
            (materialInfos[index], materialInfos[index + places]) = (materialInfos[index + places], info);
    }
}
