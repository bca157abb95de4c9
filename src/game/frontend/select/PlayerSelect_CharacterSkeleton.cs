namespace ScrumbleDorrin;

/// <summary>One character standing in a box of the character select or in the workshop, idling until chosen.</summary>
public sealed class PlayerSelect_CharacterSkeleton : Component
{
    public Skeleton? skeletonGraphic;
    public PlayerData.PlayerCharacter playerCharacter;

    /// <summary>How long the cheer of being chosen lasts before the character settles.</summary>
    public float selectAnimLength = 1.1f;

    private string ClipName(string suffix) => playerCharacter.ToString().ToLowerInvariant() + suffix;

    public void PlayIdleAnim() => skeletonGraphic?.Play(ClipName("_idle"), loop: true);

    public void PlaySelectedAnim() =>
        skeletonGraphic?.Play(ClipName("_selected")).Queue(ClipName("_selected_idle"), loop: true);

    public void PlaySelectedIdleAnim() => skeletonGraphic?.Play(ClipName("_selected_idle"), loop: true);

    public float GetSelectedAnimTime() => selectAnimLength;

    protected override void Enabled()
    {
        if (skeletonGraphic is null)
            return;

        // A still picture may stand in for the puppet until it first moves; once it is live, only the puppet shows.
        skeletonGraphic.Advance(0f);
        foreach (var still in skeletonGraphic.GetAllInChildren<RawImage>(includeInactive: true))
            still.IsEnabled = false;
    }
}
