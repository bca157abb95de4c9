namespace ScrumbleDorrin.Scenes;

/// <summary>The notes and clouds that a singing flight leaves in the sky behind it.</summary>
public static class SongNoteTrail
{
    private const string ART = "transformations/song/";

    public static SongNote Note()
    {
        var picture = new SpriteRenderer().Named("Picture");
        return new SongNote
        {
            picture = picture,
            noteSprites = [.. ((string[])["note_a", "note_b", "note_c"]).Select(name => Assets.Sprite(ART + name))],
            cloudSprites = [.. ((string[])["cloud_a", "cloud_b"]).Select(name => Assets.Sprite(ART + name))],
        }.Named("Song Note").With(picture);
    }
}
