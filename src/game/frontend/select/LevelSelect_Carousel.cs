/*
 * Builds a row of level entries by cloning a template, and reports the level of the selected one.
 * SetupForLevels replaces the whole row and then returns it to the first entry.
 */
namespace ScrumbleDorrin;

/// <summary>An earlier row of levels to slide through; the race select keeps one but chooses from its lists instead.</summary>
public sealed class LevelSelect_Carousel : VKPIDCarousel
{
    private const float UNSELECTED_SCALE = 0.8f;

    public LevelSelect_CarouselEntry? entryTemplate;
    public List<LevelSelect_CarouselEntry> carouselEntries = [];

    public void SetupForLevels(IEnumerable<GameData.LevelData> levels)
    {
        foreach (var entry in carouselEntries)
            entry.SceneObject.Destroy();
        // Both lists are cleared and filled together, in the same order, so that selectedIndex
        // fits either of them.
        carouselEntries.Clear();
        entries.Clear();

        if (entryTemplate is not null)
        {
            foreach (var level in levels)
            {
                var entry = entryTemplate.SceneObject.Clone().Spawn(anchor.SceneObject).Require<LevelSelect_CarouselEntry>();
                entry.SetupForLevel(level);
                entry.SetActive(true);
                carouselEntries.Add(entry);
                entries.Add(entry.SceneObject);
            }
        }

        ResetMenuCarousel();
    }

    public void ResetMenuCarousel()
    {
        selectedIndex = 0;
        ResetEntryPositions();
        ResetCarousel();
    }

    /// <summary>
    /// The range check covers an empty row, where selectedIndex is 0 but there is no entry: the
    /// result is then null.
    /// </summary>
    public GameData.LevelData? GetSelectedLevelData() =>
        selectedIndex >= 0 && selectedIndex < carouselEntries.Count ? carouselEntries[selectedIndex].GetLevelData() : null;

    /// <summary>
    /// The scale follows the ratio directly: 0 gives 0.8, 0.5 gives 0.9 and 1 gives full size.
    /// </summary>
    protected override void UpdateEntry(SceneObject entry, float ratio, float side, float entryValue) =>
        entry.Transform.LocalScale = new Vector2(Maths.Lerp(UNSELECTED_SCALE, 1f, ratio));
}
