using UserLevelTheme = ScrumbleDorrin.LevelEditor.UserLevelTheme;

namespace ScrumbleDorrin;

/// <summary>
/// A user track as its level code describes it: a height for each of its points from the start to the finish, the points
/// that hold a prank box or a token, and its theme.
/// </summary>
public sealed record UserLevel(IReadOnlyList<int> Heights, IReadOnlyList<int> PrankPoints, IReadOnlyList<int> TokenPoints, UserLevelTheme Theme)
{
    /// <summary>How many points the editor's level spline has; the three at its high end and the two at its low end join it to the start and the finish.</summary>
    public const int SPLINE_POINT_COUNT = 22;

    public const int HEIGHT_POINT_COUNT = 18;

    /// <summary>
    /// A level code does not carry the spacing, so it can never change once codes are shared. This far apart, the
    /// steepest rise that a code holds, 12 out of a dip, stays under 30 degrees, which a kart climbs without stalling.
    /// </summary>
    public const float POINT_SPACING = 32f;

    /// <summary>The editor's spline runs from the finish at index 0 to the start at its end; a race counts from the start.</summary>
    public static int HeightPointOf(int splineIndex) => SPLINE_POINT_COUNT - 3 - splineIndex;

    /// <summary>Decodes a code that has passed validation.</summary>
    public static UserLevel Decode(string levelString)
    {
        StringLevelData.Instance.GetLevelData(levelString, out var heights, out var pranks, out var tokens, out var theme);
        return new UserLevel(
            heights,
            [.. pranks.Select(prank => HeightPointOf(prank.bezierIndex)).Order()],
            [.. tokens.Select(token => HeightPointOf(token.bezierIndex)).Order()],
            theme);
    }
}
