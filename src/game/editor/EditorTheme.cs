using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>How one theme looks in the editor: its ground, its road, its scenery and the background behind them.</summary>
public sealed class EditorTheme
{
    public required LevelEditor.UserLevelTheme theme;
    public required Terrain2DMaterial groundMaterial;
    public required Terrain2DMaterial roadMaterial;
    public required Template<RectTransform> parallaxBackground;

    /// <summary>The scenery laid along the track, none when absent.</summary>
    public LocationDecorations? decorations;
}
