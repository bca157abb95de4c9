/*
 * Runs the part-combination harness from spawn until it logs Finished, then checks its log and its
 * recorded times. The expected lines are built here from the same part lists, and the content
 * bundles have to be loaded before the harness is built.
 */
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

public sealed class DevToolTests : GameTest
{
    [Fact]
    public void ThePartCombinationHarnessDrivesEveryKartToTheTimedFinish()
    {
        Prepare();
        var finish = PartsHarness.Build();
        finish.Transform.Parent!.SceneObject.Spawn();

        // Allows ten simulated seconds for each of the 54 karts.
        RunUntil(() => Logged.Contains("Finished"), withinSeconds: 54 * 10f);

        var combinations = Logged.Where(line => line.StartsWith("Body: ")).ToList();
        // Clause order matters: bodies vary slowest and wheels fastest, and Assert.Equal compares
        // in sequence, so the harness must run its karts in this order too.
        var expected = from body in KartParts.Bodies
                       from engine in KartParts.Engines
                       from wheel in KartParts.Wheels
                       select $"Body: {body.partName}  Wheel: {wheel.partName}  Engine: {engine.partName}";
        Assert.Equal(expected, combinations);
        Assert.Equal(54, finish.times.Count);

        // Every kart covers the road at a believable pace, and the parts make a difference to it.
        Assert.All(finish.times, seconds => Assert.InRange(seconds, 1f, 8f));
        Assert.True(finish.times.Distinct().Count() > 3);
        Assert.Contains(Logged, line => System.Text.RegularExpressions.Regex.IsMatch(line, @"^0:\d+:\d+$"));
    }

    private void Prepare()
    {
        GameScenes.Prepare();
        foreach (var bundle in (string[])["shared_global_atlases", "shared_global", "shared_level"])
            Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "assets", bundle));
    }
}
