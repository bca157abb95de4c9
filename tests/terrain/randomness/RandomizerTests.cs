/*
 * Checks that DecorationGroupRandomizer repeats its draws after a Restart, depends on its seed and
 * not on the shared generator, and shuffles without leaving an item in place.
 */
namespace Zarvel2d.Tests;

public sealed class RandomizerTests : EngineTest
{
    [Fact]
    public void ASeedRepeatsItsDrawsAndLeavesTheSharedGeneratorAlone()
    {
        var shared = Rng.Shared;
        var randomizer = new DecorationGroupRandomizer(7);
        var draws = DrawAfresh(randomizer);
        Assert.Equal(shared, Rng.Shared);

        Rng.Shared.Value();
        Assert.Equal(draws, DrawAfresh(randomizer));

        randomizer.Randomize();
        Assert.NotEqual(draws, DrawAfresh(randomizer));
        // Randomize leaves the seed it chose in commonSeed, from which a new randomizer makes the
        // same draws.
        Assert.Equal(DrawAfresh(randomizer), DrawAfresh(new DecorationGroupRandomizer(randomizer.commonSeed)));
    }

    [Fact]
    public void ShufflesMoveEveryItemAndDifferFromOneAnother()
    {
        var randomizer = new DecorationGroupRandomizer(0);
        randomizer.Restart();
        int[] first = [.. Enumerable.Range(0, 12)], second = [.. first];

        // Both arrays hold 0 to 11 in order, so an item equal to its index has not moved. With no
        // Restart in between, the second shuffle goes on with later draws.
        randomizer.Shuffle(first, TerrainType.GROUND);
        randomizer.Shuffle(second, TerrainType.GROUND);

        Assert.All(first, (item, index) => Assert.NotEqual(index, item));
        Assert.NotEqual(first, second);
    }

    private static int[] DrawAfresh(DecorationGroupRandomizer randomizer)
    {
        randomizer.Restart();
        return [.. Enumerable.Range(0, 5).Select(_ => randomizer.GetNextIndex(TerrainType.GROUND))];
    }
}
