namespace ScrumbleDorrin;

/// <summary>A player's character standing by the kart: pleased with it while building, and cheering once ready.</summary>
public sealed class Workshop_CharacterDisplay : Component
{
    public required Skeleton skeleton;

    /// <summary>The start of the character's own clip names.</summary>
    public required string characterName;

    public void PlaySelectedIdleAnim() => skeleton.Play($"{characterName}_selected_idle", loop: true);

    public void PlaySelectedAnim() =>
        skeleton.Play($"{characterName}_selected").Queue($"{characterName}_selected_idle", loop: true);
}
