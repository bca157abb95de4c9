namespace ScrumbleDorrin.Scenes;

/// <summary>The town's own street for the end cartoons that take place outdoors, where the karts drive along its tarmac.</summary>
internal static class TownStreet
{
    private const float HEIGHT = 380f;

    public static Image Build() =>
        Picture("outdoors/end_street", Screen.WIDTH, HEIGHT).Named("Street").Pinned(Anchor.Bottom, 0f, HEIGHT / 2f);
}
