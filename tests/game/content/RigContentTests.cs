/*
 * Checks that the real content holds the sprites, clips and portraits that karts, drivers and
 * racers call for. The constructor loads the shared atlas bundle before a test builds its
 * skeleton; the tests then put on skins or play clips and compare the names of the sprites found
 * in given slots.
 */
using ScrumbleDorrin.Scenes;
using static ScrumbleDorrin.PlayerData;

namespace ScrumbleDorrin.Tests;

public sealed class RigContentTests : GameTest
{
    /// <summary>
    /// Takes the enum's values up to the count and leaves out any after them.
    /// </summary>
    private static readonly PlayerCharacter[] racers = Enum.GetValues<PlayerCharacter>()[..MAX_CHARACTER_COUNT];

    public RigContentTests() => Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android/assets/shared_global_atlases"));

    [Fact]
    public void EveryKartThatCanBeBuiltShowsItsOwnParts()
    {
        var kart = KartRig.Skeleton();
        var karts =
            from racer in racers
            from body in KartParts.Bodies
            from engine in KartParts.Engines
            from wheels in KartParts.Wheels
            select (racer, body, engine, wheels);

        foreach (var (racer, body, engine, wheels) in karts)
        {
            // One skeleton wears the combinations in turn, so a part left over from the previous
            // kart shows up as a wrong name.
            kart.Wear(KartSkins.Of(racer, body, engine, wheels));

            Assert.Contains(body.skeletonSkinName, kart.SpriteIn("hull")?.Name);
            Assert.Contains(engine.skeletonSkinName, kart.SpriteIn("engine")?.Name);
            Assert.Contains(wheels.skeletonSkinName, kart.SpriteIn(KartRig.FRONT_WHEEL)?.Name);
            Assert.Contains(racer.ToString(), kart.SpriteIn("skull")?.Name, StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void ADriverReactsAndThenDrivesOn()
    {
        var kart = KartRig.Skeleton().Wear(KartSkins.Driver(PlayerCharacter.Imbry)).Spawn();
        var animator = KartRig.Animator(kart).Spawn();

        foreach (var (trigger, eyes) in new[] { ("cheer", "happy"), ("defeat", "sad"), ("crash", "dizzy") })
        {
            animator.SetTrigger(trigger);
            Run(0.5f);
            Assert.EndsWith(eyes, kart.SpriteIn("eyes")?.Name);
            // Waiting for idle keeps the reactions apart, as the next trigger is set only once
            // this one has run its course.
            RunUntil(() => kart.ClipOn()?.Name == "idle", withinSeconds: 3f);
        }
    }

    [Fact]
    public void EveryRacerHasTheirPortraitsAndThePodiumsClips()
    {
        foreach (var racer in racers)
        {
            // Clip names are built from the lower-case form, and the check on the body sprite
            // heeds case.
            var name = racer.ToString().ToLowerInvariant();
            var skeleton = CastRig.Skeleton(racer).Play($"{name}_idle").Queue($"{name}_selected").Queue($"{name}_selected_idle");

            Assert.Contains(name, skeleton.SpriteIn("body")?.Name);
            Assert.All(Enum.GetValues<CastRig.Mood>(), mood => Assert.NotNull(CastRig.Portrait(racer, mood).Texture));
        }
    }
}
