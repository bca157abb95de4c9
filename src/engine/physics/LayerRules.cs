namespace Cutout;

/// <summary>Which pairs of layers meet.</summary>
public sealed class LayerRules
{
    private readonly int[] masks = [.. Enumerable.Repeat(Layers.EVERYTHING, Layers.COUNT)];

    internal event Action? Changed;

    /// <summary>Lets every layer of one mask meet every layer of the other.</summary>
    public void Allow(int mask, int otherMask) => Set(mask, otherMask, meet: true);

    /// <summary>Lets every layer of one mask pass through every layer of the other.</summary>
    public void Forbid(int mask, int otherMask) => Set(mask, otherMask, meet: false);

    internal int MaskOf(int layer) => masks[layer];

    private void Set(int mask, int otherMask, bool meet)
    {
        for (var layer = 0; layer < Layers.COUNT; layer++)
        {
            var partners = (Layers.Contains(mask, layer) ? otherMask : 0) | (Layers.Contains(otherMask, layer) ? mask : 0);
            masks[layer] = meet ? masks[layer] | partners : masks[layer] & ~partners;
        }

        Changed?.Invoke();
    }
}
