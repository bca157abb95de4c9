namespace ScrumbleDorrin.Scenes;

/// <summary>The notes and clouds that a singing flight leaves in the sky behind it.</summary>
public static class SongNoteTrail
{
    private const string ART = "transformations/song/";

    /// <summary>Enough for the lap seam to notice the note, too small to matter anywhere else.</summary>
    private const float SEAM_REACH = 0.3f;

    public static SongNote Note()
    {
        var body = new SceneObject("Song Note").Add(new PhysicsBody { Kind = BodyKind.Kinematic });
        var picture = new SpriteRenderer().Named("Picture");
        var note = new SongNote
        {
            rigidbody2D = body,
            sprite = picture,
            noteSprites = [.. ((string[])["note_a", "note_b", "note_c"]).Select(name => Assets.Sprite(ART + name))],
            cloudSprites = [.. ((string[])["cloud_a", "cloud_b"]).Select(name => Assets.Sprite(ART + name))],
        };
        body.SceneObject.AddAll([note, new CircleCollider { IsTrigger = true, Radius = SEAM_REACH }, picture]);
        body.SceneObject.SetLayerWithChildren(Layers.Index(GameLayers.PRANK));
        return note;
    }
}
