/*
 * Keeps the level that the carousel hands to its entry, and gives it back when the selection is
 * read.
 */
namespace ScrumbleDorrin;

/// <summary>One level on the earlier level carousel.</summary>
public sealed class LevelSelect_CarouselEntry : Component
{
    public Label? entryText;
    public Label? bestTimeText;
    public Label? shareText;
    public Image? lockedImage;
    public GameData.LevelData? levelData;

    public void SetupForLevel(GameData.LevelData data) => levelData = data;

    public GameData.LevelData? GetLevelData() => levelData;
}
