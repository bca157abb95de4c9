/*
 * Chooses and plays the character's voice lines, one racer's current line being held in voAudio.
 * The public methods go through Interrupt, which fades out that line, or Remark, which drops the
 * new line if one is still held; nothing is queued. Both start Say, which builds the clip's id and
 * stores the new sound. FrameStep empties voAudio once the sound has ended, and that lets the next
 * remark through.
 */
namespace ScrumbleDorrin;

// What the racer's character says. Big news interrupts a line that is playing; small talk waits for silence.
public sealed partial class PlayerController
{
    private const float VO_FADE_TIME = 0.75f;
    private const float DEFEAT_DELAY = 1.5f;
    private const float QUIET_START_SECONDS = 5f;
    private const float COMPUTER_VOICE_VOLUME = 0.9f;

    public bool muteVO;

    private DistanceBasedAudio? distanceBasedAudioController;
    private Sound? voAudio;
    private bool enableOvertakingVO;

    public void PlayVictoryVO() => Interrupt("victory_", isPositional: false);

    public void PlayDefeatVO() => Interrupt("defeat_", isPositional: false, DEFEAT_DELAY);

    public void PlayHitByPrankVO() => Interrupt("hit_by_", isPositional: true);

    public void PlayFillMoodVO()
    {
        // Interrupt cuts off whatever is playing, so a gauge that fills after the finish could
        // otherwise silence the victory or defeat line.
        if (!HasFinished)
            Interrupt("fill_mood_", isPositional: true);
    }

    public void PlayPickUpPrankVO(Pranks prank, bool random)
    {
        if (!HasFinished)
            Remark("pick_up_");
    }

    public void PlayOvertakingVO()
    {
        // Remark repeats two of these checks, but the cheer comes before it, and without them the
        // character would cheer with no line to go with it.
        if (!enableOvertakingVO || muteVO || voAudio is not null)
            return;

        carSprite.PlayCharacterCheer();
        Remark("overtaking_");
    }

    public void PlayCrashVO() => Remark("crash_");

    private void Remark(string prefix)
    {
        if (!muteVO && voAudio is null)
            StartRoutine(Say(prefix, isPositional: true, delay: 0f));
    }

    private void Interrupt(string prefix, bool isPositional, float delay = 0f)
    {
        if (muteVO)
            return;

        voAudio?.Stop(VO_FADE_TIME);
        // The new line waits for the old one to fade: a defeat line starts after 1.5 seconds in
        // silence, but after 2.25 if it has to interrupt.
        StartRoutine(Say(prefix, isPositional, voAudio is null ? delay : delay + VO_FADE_TIME));
    }

    private IEnumerator<Wait> Say(string prefix, bool isPositional, float delay)
    {
        yield return Wait.EndOfFrame;

        var id = prefix + playerInfo.PlayerCharacter.ToString().ToLowerInvariant();
        var volume = isAI ? COMPUTER_VOICE_VOLUME : 1f;
        // Without a distance-based controller a positional line yields null, and the racer then
        // counts as silent.
        voAudio = isPositional
            ? distanceBasedAudioController?.Play(id, delay, carController.GetTransform(), volume)?.audioObject
            : Audio.Play(id, volume, delay);
    }

    private IEnumerator<Wait> HoldBackOvertakingLines()
    {
        enableOvertakingVO = false;
        yield return Wait.Seconds(QUIET_START_SECONDS);
        enableOvertakingVO = true;
    }
}
