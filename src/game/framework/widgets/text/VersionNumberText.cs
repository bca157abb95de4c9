namespace ScrumbleDorrin;

/// <summary>Shows the game's version.</summary>
public sealed class VersionNumberText : Component
{
    public required Label versionText;

    protected override void Enabled() => versionText.Text = $"V{GetType().Assembly.GetName().Version?.ToString(3)}";
}
