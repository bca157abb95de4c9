/*
 * SetupSpeechBubbles spawns one hidden bubble per racer and keeps them in the order the players
 * were given. The two trigger methods find a bubble by its place in that list, so setup must come
 * first; before it, they do nothing.
 */
namespace ScrumbleDorrin;

/// <summary>Gives every racer a speech bubble, and has them say a line at the start and at the finish.</summary>
public sealed class InitialiseSpeechBubbles : Component
{
    public const string startTerm = "bubble_catch_me";
    public const string firstTerm = "bubble_first_over";
    public const string nextTimeTerm = "bubble_next_time";

    private const float START_SECONDS = 2f;
    private const float FINISH_SECONDS = 3f;

    public required Template<SceneObject> speechBubbleTemplate;

    private readonly List<SpeechBubble> speechBubbles = [];

    public IReadOnlyList<SpeechBubble> SpeechBubbles => speechBubbles;

    public void SetupSpeechBubbles(IEnumerable<PlayerController> players)
    {
        foreach (var player in players)
        {
            var bubble = speechBubbleTemplate.Spawn(this).Require<SpeechBubble>();
            bubble.player = player;
            var kart = player.carController.kart;
            bubble.SetTarget(kart.carPhysics.Transform, kart.carSprite.speechBubbleAnchor);
            // The bubble stays inactive until its Show method activates it again.
            bubble.SceneObject.SetActive(false);
            speechBubbles.Add(bubble);
        }
    }

    /// <summary>
    /// Only the first racer in the list speaks at the start.
    /// </summary>
    public void TriggerStartDialogue()
    {
        if (speechBubbles.Count > 0)
            speechBubbles[0].Show(startTerm, START_SECONDS);
    }

    public void TriggerFinishDialogueForPlayer(int playerIndex, bool first)
    {
        // An index with no bubble is ignored, so the finish can be reported without checking for
        // one.
        if (playerIndex >= 0 && playerIndex < speechBubbles.Count)
            speechBubbles[playerIndex].Show(first ? firstTerm : nextTimeTerm, FINISH_SECONDS);
    }
}
