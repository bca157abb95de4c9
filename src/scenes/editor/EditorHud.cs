namespace ScrumbleDorrin.Scenes;

/// <summary>The editor's buttons over the track, which stay on show behind every screen.</summary>
public sealed record EditorHud(SceneObject Root, SceneObject Plus, SceneObject Minus, Slider Slider);
