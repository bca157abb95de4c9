namespace ScrumbleDorrin;

public sealed partial class LevelEditor
{
    /// <summary>The location a user track is dressed as. The values are part of the level code.</summary>
    public enum UserLevelTheme
    {
        Town,
        Zavevezuvu,
        School,
        Park,
    }
}
