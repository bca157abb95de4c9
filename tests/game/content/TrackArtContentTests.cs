/*
 * Checks the art against tables of names. The rigs table drives the first test, which plays the
 * listed clips in each listed skin, and the second, which compares the table with the .rig files
 * on disk, so that a new puppet in those folders cannot go without a row. The third looks up token
 * sprites for the racers. The constructor loads the bundles that the lookups need, before each
 * test.
 */
using static ScrumbleDorrin.PlayerData;

namespace ScrumbleDorrin.Tests;

/// <summary>The puppets of the pranks, transformations and obstacles: the clips, skins and moments that the race asks for by name.</summary>
public sealed class TrackArtContentTests : GameTest
{
    /// <summary>
    /// Relative to shared_level. No row below starts with pranks, so a .rig file there fails the
    /// comparison until it gets one.
    /// </summary>
    private static readonly string[] folders = ["pranks", "obstacles", "transformations"];

    /// <summary>Rig, the clips it must have, its skins (none: it is worn bare), and the events that must come in each clip.</summary>
    private static readonly (string Rig, string[] Clips, string[] Skins, (string Clip, string Event)[] Events)[] rigs =
    [
        ("transformations/dinosaur/dinosaur", ["begin", "run", "in_air", "end"], [],
            [("begin", "roar"), ("begin", "trigger_on"), ("run", "stomp")]),
        ("transformations/flight/flight", ["begin", "fly", "end"], [], [("fly", "flap")]),
        ("transformations/books/books", ["fly", "appear", "hit"], ["book_blue", "book_mint", "book_coral", "book_grape"], []),
        ("transformations/song/song", ["begin", "sing", "end"], [], []),
        ("transformations/megaphone/megaphone", ["start", "idle", "scream", "end"], [], [("scream", "scream")]),
        ("transformations/megaphone/megaphone_hud", ["intro_megaphone_with_bellamine", "finish_megaphone_with_bellamine"], [],
            [("finish_megaphone_with_bellamine", "scream")]),
        ("transformations/megaphone/headache", ["spin"], [], []),
        ("transformations/gas/gas", ["begin", "puff", "end"], [], [("begin", "burst")]),
        ("transformations/gas/cloud_cover",
            ["left_side_clouds_cover_up", "left_side_clouds_idle", "left_side_clouds_clear",
             "right_side_clouds_cover_up", "right_side_clouds_idle", "right_side_clouds_clear"], [], []),
        ("obstacles/bin/bin", ["idle", "hit", "open"], [], [("hit", "burst")]),
        ("obstacles/cloth/cloth", ["idle", "hit"], ["default", "sheets", "shirts", "socks"], []),
    ];

    public TrackArtContentTests()
    {
        var bundles = Path.Combine(Engine.Host.ContentFolder, "Android/assets");
        Bundle.Load(Path.Combine(bundles, "shared_global_atlases"));
        Bundle.Load(Path.Combine(bundles, "shared_level"));
    }

    [Fact]
    public void EveryPuppetPlaysEachOfItsClipsInEachSkinAndShowsSomething()
    {
        foreach (var (id, clips, skins, events) in rigs)
        {
            var rig = Assets.Get<Rig>(id);
            Assert.True(rig is { Clips.Count: > 0 }, $"{id} is missing or has no clips");
            // An empty skin list yields a single null, so a bare puppet still goes through its
            // clips once; books, with four skins and three clips, plays twelve times.
            foreach (var skin in skins.DefaultIfEmpty())
            {
                var skeleton = new Skeleton(rig);
                if (skin is not null)
                    Assert.NotNull(rig.FindSkin(skin));
                skeleton = (skin is null ? skeleton : skeleton.Wear(skin)).Spawn();
                var reached = new List<string>();
                skeleton.EventReached += reached.Add;

                foreach (var clip in clips)
                {
                    Assert.True(rig.FindClip(clip) is not null, $"{id} has no clip \"{clip}\"");
                    // The list lives as long as the skeleton, so without this an event from an
                    // earlier clip would count for this one.
                    reached.Clear();
                    skeleton.Play(clip);
                    Run(rig.GetClip(clip).Duration / 2f);
                    Assert.True(skeleton.Bounds.Width > 0f, $"{id} shows nothing halfway through \"{clip}\" in {skin}");
                    // The second half gets one more frame so that an event on the last instant of
                    // the clip is passed too.
                    Run(rig.GetClip(clip).Duration / 2f + FRAME);
                    foreach (var (_, name) in events.Where(e => e.Clip == clip))
                        Assert.True(reached.Contains(name), $"{id} \"{clip}\" never reaches \"{name}\"");
                }
            }
        }
    }

    [Fact]
    public void EveryPuppetInTheRaceFoldersIsOneThatIsChecked()
    {
        var level = Path.Combine(Engine.Host.ContentFolder, "Android/assets/shared_level");
        var found =
            from folder in folders
            from file in Directory.EnumerateFiles(Path.Combine(level, folder), "*.rig", SearchOption.AllDirectories)
            select Path.ChangeExtension(Path.GetRelativePath(level, file), null).Replace('\\', '/');

        // Both sides are sorted because the order of files on disk is not fixed. A file
        // obstacles/bin/bin.rig compares as obstacles/bin/bin, with forward slashes on every
        // system as in the table.
        Assert.Equal(rigs.Select(rig => rig.Rig).Order(), found.Order());
    }

    [Fact]
    public void EveryRacerHasTheThreeLayersOfAMoodToken()
    {
        // Enum.GetValues sorts by unsigned value, so the slice takes the lowest
        // MAX_CHARACTER_COUNT values; the fill of a racer named Quenton is looked up as
        // pranks/token_quenton_fill.
        foreach (var racer in Enum.GetValues<PlayerCharacter>()[..MAX_CHARACTER_COUNT])
        {
            foreach (var layer in new[] { "border", "edge", "fill" })
                Assert.NotNull(Assets.FindSprite($"pranks/token_{racer.ToString().ToLowerInvariant()}_{layer}"));
        }
    }
}
