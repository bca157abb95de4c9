/*
 * Checks the life of sounds without a mixer: when they start, pause, complete and stop, what they
 * belong to, and how sound files are read. The constructor loads one bundle that the tests share
 * by id, and some add further bundles for rigs or faulty text. Since nothing is listened to, the
 * checks rest on IsPlaying, Completed, Length and the list from LeftOver, with Run and Step moving
 * time on.
 */
namespace Cutout.Tests;

public sealed class PlaybackTests : AudioTest
{
    /// <summary>
    /// Kept so that a test can unload it and see its ids disappear.
    /// </summary>
    private readonly Bundle bundle;

    /// <summary>
    /// Lengths add the release to the sounding time: "beep" lasts 0.9 + 0.1 = 1 s, and the two
    /// versions of "either" last 0.5 s and 2 s. The song's one chord lasts four beats at tempo 120,
    /// which is 2 s.
    /// </summary>
    public PlaybackTests() : base(hasMixer: false) => bundle = Load("""
        effect beep
          sine 440 for 0.9 release 0.1
        alias peep beep
        effect either
          sine 440 for 0.4 release 0.1
        effect either
          sine 440 for 1.9 release 0.1
        tune song tempo 120 loop
          track lead beep
          section only
            chords C
            lead C4 E4
          order only
        """);

    [Fact]
    public void DelayedAndQueuedSoundsCountAsPlayingAndKeepRealTimeWithoutADevice()
    {
        // Stopping game time shows that sounds run on real time.
        Time.Scale = 0f;
        List<string> completed = [];
        var first = Audio.Play("beep", delay: 0.5f)!;
        var second = Audio.PlayAfter("peep", first)!;
        first.Completed += sound => completed.Add(sound.Id);
        second.Completed += sound => completed.Add(sound.Id);
        Assert.Equal((1f, 2f), (first.Length, Audio.GetLength("song")));
        Assert.True(Audio.IsPlaying("peep"));

        // The first sound runs from 0.5 to 1.5 s and the second from 1.5 to 2.5 s. The checks at
        // 1.45, 2.45 and 2.55 s therefore fall before the first end, before the second and after
        // it.
        Run(1.45f);
        Assert.Empty(completed);
        Run(1f);
        Assert.Equal(["beep"], completed);
        Run(0.1f);
        Assert.Equal(["beep", "peep"], completed);
        Assert.False(second.IsPlaying);
    }

    [Fact]
    public void PausingACategoryHoldsOnlyWhatItWasPlaying()
    {
        var held = Audio.Play("beep")!;
        var music = Audio.Play("song")!;
        // The pause holds the sound already there. One started afterwards in the same category
        // plays through its single second and is over when the 3 s have passed.
        Audio.Sfx.Pause();
        var later = Audio.Play("beep")!;
        Run(3f);
        Assert.Equal((true, false, false), (held.IsPlaying, later.IsPlaying, music.IsPaused));

        Audio.Sfx.Resume();
        // The held sound was paused before any time passed, so it still has its full second to
        // play.
        Run(1.05f);
        Assert.Equal((false, true), (held.IsPlaying, music.IsPlaying));
    }

    [Fact]
    public void AFadingStopEndsOnTimeHoweverOftenItIsAskedForAndAFadeOutNeverDoes()
    {
        var silenced = Audio.Play("song")!;
        var stopped = Audio.Play("beep")!;
        stopped.Completed += _ => Assert.Fail("A stopped sound did not play to its end.");
        silenced.FadeOut(0.1f);
        // Asks anew in each of 25 frames, about 0.42 s in all. If every call restarted the fade,
        // the sound would still be going after the extra 0.1 s below, instead of ending at 0.5 s.
        for (var i = 0; i < 25; i++)
        {
            stopped.Stop(0.5f);
            Step();
        }

        // A sound that is fading to a stop still plays itself, but its id no longer counts as
        // playing.
        Assert.Equal((true, false), (stopped.IsPlaying, Audio.IsPlaying("beep")));
        Run(0.1f);
        Assert.Equal((false, true), (stopped.IsPlaying, silenced.IsPlaying));
    }

    [Fact]
    public void SoundsEndWithTheirSceneOrOwnerAndIdsGoWithTheirBundle()
    {
        // The owner is made before the scene is loaded, so it outlives the scene and so does its
        // sound.
        var owner = SceneObject.Create("Owner");
        Stage.Define("Race", _ => { });
        var scene = Stage.Load("Race")!;
        var ofScene = Audio.Play("song")!;
        var owned = Audio.Play("song", owner: owner)!;

        Stage.Unload(scene);
        Assert.Equal((false, true), (ofScene.IsPlaying, owned.IsPlaying));
        Assert.Empty(LeftOver());
        owner.DestroyNow();
        // A destroyed owner doesn't silence its sound on the spot. Until the next step the sound
        // is listed as left over.
        Assert.Equal([owned], LeftOver());
        Step();
        Assert.False(owned.IsPlaying);
        Assert.Empty(LeftOver());

        bundle.Unload();
        Load("");
        Assert.Null(Audio.Play("song"));
    }

    [Fact]
    public void ARigOffersItsSoundsAndPlaysItsAmbienceOnlyWhileItLives()
    {
        Load("effect hello\n  beep", "lines.voices");
        var template = Load("use lines\nplay song", "town.soundrig").Get<SoundRigTemplate>("town")!;
        // Loading the template isn't enough: its voices can be played only once a rig has been
        // instantiated.
        Assert.Null(Audio.Play("hello"));

        var old = template.Instantiate();
        var replacement = template.Instantiate();
        // Two rigs overlap here, as when one replaces another. The sounds and the ambience must
        // last until the final rig is gone, not just the first.
        old.DestroyNow();
        Step();
        Assert.NotNull(Audio.Play("hello"));
        Assert.True(Audio.IsPlaying("song"));

        replacement.DestroyNow();
        Step();
        Assert.Null(Audio.Play("hello"));
        Assert.False(Audio.IsPlaying("song"));
    }

    [Fact]
    public void VariantsArePickedWithoutDisturbingTheGamesRandomNumbers()
    {
        var before = Rng.Shared;
        // The query is lazy, so the twenty plays happen inside the next assertion. The random
        // numbers must be compared after it.
        var lengths = Enumerable.Range(0, 20).Select(_ => Audio.Play("either")!.Length).Distinct().Order();
        Assert.Equal([0.5f, 2f], lengths);
        Assert.Equal(before, Rng.Shared);
    }

    /// <summary>
    /// A fault within a line is reported at that line. One that concerns the whole sound, such as
    /// having no end or containing itself, is reported at the line that opens it.
    /// </summary>
    [Theory]
    [InlineData("effect bad\n  sine 440 for soon", "line 2: \"soon\" is not a number")]
    [InlineData("effect bad\n  sine 0 for 1", "line 2: 0 must be above 0")]
    [InlineData("effect bad\n  sine 440", "line 1: a layer never ends")]
    [InlineData("effect bad\n  tuba C3", "line 2: no sound \"tuba\"")]
    [InlineData("effect bad\n  bad", "line 1: the sound contains itself")]
    [InlineData("tune bad\n  section a\n    chords H", "line 3: \"H\" is not a chord")]
    [InlineData("tune bad\n  order a", "line 2: there is no section \"a\"")]
    public void AFaultyFileIsNamedWithItsLineAndHarmsNoOther(string text, string complaint)
    {
        Load(text, "faulty.sounds");
        Assert.Null(Audio.Play("bad"));
        Assert.NotNull(Audio.Play("beep"));
        ExpectError($"faulty.sounds, {complaint}");
    }

    /// <summary>
    /// Each beat is a vowel with any punctuation after it. Tags are dropped, accents are folded,
    /// the Japanese length mark adds no beat, a text without vowels hums "m", and one with no
    /// letters gives nothing.
    /// </summary>
    [Theory]
    [InlineData("Go, <b>Dorrin</b>!", "o, o i!")]
    [InlineData("Déjà prêt ?", "e a e?")]
    [InlineData("Pst", "m.")]
    [InlineData("カートだよ！", "a o a o!")]
    [InlineData("…", "")]
    public void ChatterFollowsTheSyllablesOfItsText(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', Syllables.Of(text).Select(beat => $"{beat.Vowels}{beat.Ending}".Trim())));

    private static List<Sound> LeftOver()
    {
        List<Sound> found = [];
        Audio.FindLeftOver(found);
        return found;
    }
}
