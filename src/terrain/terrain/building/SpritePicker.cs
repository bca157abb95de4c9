namespace Zarvel2d;

/// <summary>Walks the sprite list of each side of a terrain, in order or by a seeded stream.</summary>
internal sealed class SpritePicker
{
    private readonly DecorationGroupRandomizer randomizer = new();
    private readonly Dictionary<TerrainType, int> orderedIndices = [];

    public void Restart(bool randomize)
    {
        if (randomize)
            randomizer.Randomize();
        randomizer.Restart();
        orderedIndices.Clear();
    }

    public void RestartOrderedIndex(TerrainType type) => orderedIndices.Remove(type);

    public int GetIndexFromTerrainType(TerrainTextureList list, TerrainType type)
    {
        if (list.textureOrder == TerrainTextureList.TextureOrder.RANDOM)
            return randomizer.GetNextIndex(type) % list.Count;

        // The count carries over from the holder before, whose list may be longer.
        var index = orderedIndices.GetValueOrDefault(type) % list.Count;
        orderedIndices[type] = (index + 1) % list.Count;
        return index;
    }
}
