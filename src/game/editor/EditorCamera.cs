/*
 * Hands the follow camera and the vertical parallax settings to the background, if there is one,
 * and has it set up from a theme's preset.
 */
namespace ScrumbleDorrin;

/// <summary>The editor's camera, with the theme's parallax background behind it.</summary>
public sealed class EditorCamera : Component
{
    public required FollowCamera followCamera;
    public PlayerCamera_Background? parallaxBackground;
    public float minCameraY;
    public float maxCameraY;
    public bool useVerticleParallax;

    public void InitialiseBackground(Template<RectTransform> backgroundPreset)
    {
        if (parallaxBackground is null)
            return;

        // Set before the call below, so the background has its camera while initialising.
        parallaxBackground.playerCamera = followCamera.camera;
        parallaxBackground.InitialiseBackground(backgroundPreset, false, useVerticleParallax, minCameraY, maxCameraY);
    }
}
