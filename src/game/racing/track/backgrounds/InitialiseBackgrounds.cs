/*
 * Passes one template and one set of parallax limits to the background holder of each player, and
 * to the extra camera's if there is one, so the same split-screen flag and height range govern
 * them all.
 */
namespace ScrumbleDorrin;

/// <summary>Gives every racer's view the track's background.</summary>
public sealed class InitialiseBackgrounds : Component
{
    public required Template<RectTransform> backgroundPreset;
    public bool useVerticalParallax;
    public float minCameraY;
    public float maxCameraY;

    public void SetUpBackgrounds(List<PlayerController> players, ExtraCamera? extraCamera, bool fourCameraSplitScreen)
    {
        foreach (var player in players)
            SetUp(player.parallaxBackground);
        if (extraCamera is not null)
            SetUp(extraCamera.parallaxBackground);

        void SetUp(PlayerCamera_Background holder) =>
            holder.InitialiseBackground(backgroundPreset, fourCameraSplitScreen, useVerticalParallax, minCameraY, maxCameraY);
    }
}
