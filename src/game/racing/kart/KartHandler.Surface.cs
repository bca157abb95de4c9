/*
 * Finds which surface the kart drives on and applies its effects: the speed multiplier, the mud
 * state, the shaking of the picture and a looping sound. LateFrameStep calls DetectSurface, which
 * hands over to DriveOn only when something has changed, so that the loop is not restarted each
 * frame. None of this runs until SetUpKart has found a DistanceBasedAudio.
 */
namespace ScrumbleDorrin;

// The surface under the kart, and its looping sound.
public sealed partial class KartHandler
{
    private const float SURFACE_RAY_LENGTH = 2f;
    private const float LOOP_FADE_SECONDS = 0.5f;
    private const float COMPUTER_LOOP_VOLUME = 0.9f;

    private DistanceBasedAudio? distanceBasedAudioController;
    private DistanceBasedAudio.DistanceAudioObject? terrainAudio;
    private GroundTerrain currentTerrain = GroundTerrain.none;
    private float terrainSpeedMultiplier = 1f;

    public float GetTerrainSpeedMultiplier() => terrainSpeedMultiplier;

    public void UpdateRoadSfxVolume(float t) => terrainAudio?.SetLocalAudioPercentage(t);

    public void StopTerrainAudio()
    {
        terrainAudio?.audioObject?.Stop(LOOP_FADE_SECONDS);
        StopAllTerrainAudio();
    }

    private static void StopAllTerrainAudio()
    {
        // These stops go by loop name and not by kart, unlike the one on terrainAudio.
        foreach (var loop in Surface.LoopIds)
            Audio.Stop(loop, LOOP_FADE_SECONDS);
    }

    private void DetectSurface()
    {
        if (distanceBasedAudioController is not { } sounds)
            return;

        var chassis = carPhysics.Transform;
        if (!Physics.CastRay(chassis.Position, -chassis.Up, SURFACE_RAY_LENGTH, carPhysics.groundLayer, out var hit))
        {
            // Forgetting the terrain makes a landing on the same road count as a change, which
            // starts its loop again.
            currentTerrain = GroundTerrain.none;
            DropLoop();
        }
        else if (carPhysics.GetOnFloor())
        {
            // GetOnFloor repeats the last OnFloor result and casts no rays. With ground in reach
            // but a tyre off it, as in a small hop, neither branch runs and the loop plays on.
            var surface = Surface.Tagged(hit.Collider.SceneObject.Tag);
            if (surface.Terrain != currentTerrain || (surface.LoopId is not null && terrainAudio is null))
                DriveOn(surface, sounds);
        }
    }

    private void DriveOn(Surface surface, DistanceBasedAudio sounds)
    {
        currentTerrain = surface.Terrain;
        // The old loop has to go before Play overwrites the only handle to it.
        DropLoop();
        sounds.StopTerrainAudioWithTransform(carPhysics.Transform);

        terrainSpeedMultiplier = surface.Multiplier;
        carPhysics.carController?.SetInMud(surface.IsMud);
        carSprite.SetRoughSurface(surface.IsRough);
        carSprite.SetSurfaceOffset(surface.Offset);

        var volume = carPhysics.carController?.playerController is { isAI: true } ? COMPUTER_LOOP_VOLUME : 1f;
        if (surface.LoopId is { } loop)
            terrainAudio = sounds.Play(loop, carPhysics.Transform, volume);
    }

    private void DropLoop()
    {
        terrainAudio?.audioObject?.Stop(LOOP_FADE_SECONDS);
        // DetectSurface takes null as a sign that a surface with a loop still needs one.
        terrainAudio = null;
    }
}
