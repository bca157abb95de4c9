/*
 * Clones each placed box and token once per racer, switches the placed one off, and keeps the
 * copies in flat lists where playerIndex tells whose they are. GeneratePlayerCollectable fills
 * those lists and must run before respawning or resetting has any effect. Song notes take a
 * separate path: they are laid on demand, joined by twins from the lap seam, and removed per
 * racer. Obstacles are not cloned, only reset in place.
 */
namespace ScrumbleDorrin;

/// <summary>
/// Turns the boxes and tokens placed on a track into private copies for every racer, and puts a racer's copies back
/// at each of the racer's new laps.
/// </summary>
public sealed class InitialiseCollectables : Component
{
    private const string SONG_NOTES = "SongNotes";

    public List<PrankAmmo> basePrankAmmos = [];
    public List<TransformationToken> baseTokens = [];

    /// <summary>The lanes' own obstacles, which come back for their racer at each new lap.</summary>
    public List<Obstacle> baseObstacles = [];

    /// <summary>The random box, which every copy is in a race of several players.</summary>
    public Template<PrankAmmo>? multiplayerPrankTemplate;

    /// <summary>The step between the racers' copies of a box, so that each racer's box stands clear of the others'.</summary>
    public float xSpacing = 0.5f;

    public bool debugMultiplayer;

    public Transform? transformationTokenHolder;

    /// <summary>The trail that a singing flight leaves; without it, there is none.</summary>
    public Template<SongNote>? songNoteTemplate;

    public Transform? songNotesHolder;

    public List<SongNote> songNoteCollectables { get; private set; } = [];

    /// <summary>
    /// Null until GeneratePlayerCollectable has run, which the respawn and reset methods read as
    /// nothing to do yet.
    /// </summary>
    public List<PrankAmmo>? levelAmmoCollectables { get; private set; }

    public List<TransformationToken>? levelTokenCollectables { get; private set; }

    public void AddPrankAmmo(PrankAmmo prankAmmo) => basePrankAmmos.Add(prankAmmo);

    public void AddTransformationToken(TransformationToken token) => baseTokens.Add(token);

    public void GeneratePlayerCollectable(float layerSpacing)
    {
        songNoteCollectables = [];
        levelAmmoCollectables = [];
        var count = PlayerData.Instance.playerCount;
        foreach (var placed in basePrankAmmos)
        {
            for (var i = 0; i < count; i++)
            {
                // A racer gets a box only for a prank that they selected, so a placed box may
                // yield no copy at all, yet it is still switched off below.
                if (!PlayerData.Instance.playerInformation[i].SelectedPranks.Contains(placed.prankAmmoType))
                    continue;

                var holder = Holder("PrankAmmo");
                // Without a multiplayer template, even a race of several players falls back to a
                // clone of the placed box.
                var copy = (UsesRandomBoxes ? multiplayerPrankTemplate?.Build() : null) ?? placed.Clone();
                // Switched on explicitly, because on a rebuild the placed box has already been
                // switched off.
                copy.SceneObject.IsActiveSelf = true;
                // An override of 0 means the common step. With a step of 0.5, racer 0 keeps the
                // placed spot and racer 2's box stands 1 further along.
                var spacing = placed.xSpacingOverride != 0f ? placed.xSpacingOverride : xSpacing;
                copy.Transform.Position = placed.Transform.Position + new Vector2(i * spacing, 0f);
                copy.Spawn(holder);
                Personalise(copy, i, layerSpacing);
                levelAmmoCollectables.Add(copy);
            }

            placed.SceneObject.IsActiveSelf = false;
        }

        levelTokenCollectables = [];
        foreach (var placed in baseTokens)
        {
            for (var i = 0; i < count; i++)
            {
                transformationTokenHolder = Holder("TransformationTokens");
                var copy = placed.Clone();
                copy.SceneObject.IsActiveSelf = true;
                // Tokens do not use the common step: with an override of 0 or less, the copies
                // share one spot and differ by layer and sprite offset.
                copy.Transform.Position = placed.Transform.Position + new Vector2(MathF.Max(placed.xSpacingOverride, 0f) * i, 0f);
                copy.Spawn(transformationTokenHolder);
                copy.playerIndex = i;
                copy.UpdateSprite();
                copy.SetCollisionLayer(GameLayers.Hidden(i));
                copy.SetSortingLayer(GameLayers.Lane(i));
                copy.SetSpriteOffset(new Vector2(0f, i * layerSpacing));
                levelTokenCollectables.Add(copy);
            }

            placed.SceneObject.IsActiveSelf = false;
        }
    }

    public void RespawnPlayerCollectables(int playerIndex)
    {
        if (levelAmmoCollectables is null)
            return;
        // Boxes destroyed during the race stay in the list, so they are passed over here.
        foreach (var box in levelAmmoCollectables.Where(box => box.IsAlive && box.playerIndex == playerIndex))
            box.Reset();

        if (levelTokenCollectables is null)
            return;
        foreach (var token in levelTokenCollectables.Where(token => token.IsAlive && token.playerIndex == playerIndex))
            token.Reset();

        // An obstacle shared by all players is left alone, since one racer's new lap must not
        // bring it back for the others.
        foreach (var obstacle in baseObstacles.Where(obstacle => obstacle.IsAlive && obstacle.playerIndex == playerIndex && !obstacle.allPlayers))
            obstacle.Reset();
    }

    public void ResetCollectables(float layerSpacing)
    {
        if (levelAmmoCollectables is null)
            return;

        // The old boxes go before the rebuild, which starts a new list and would leave them out of
        // reach.
        foreach (var box in levelAmmoCollectables.Where(box => box.IsAlive))
            box.SceneObject.Destroy();
        levelAmmoCollectables.Clear();
        GeneratePlayerCollectable(layerSpacing);
    }

    /// <summary>Lays a racer's notes, or clouds, in its lane at the given points.</summary>
    public void GenerateSongNotesForPlayer(
        int playerIndex, float layerSpacing, float offset, IEnumerable<(Vector2 Position, float Angle)> spawnTransforms, bool notes)
    {
        if (songNoteTemplate is null)
            return;

        // Only the picture is lifted; the body stays on the given point. Racer 2 with a spacing of
        // 0.5 and an offset of 0.2 gets 1.2.
        var lift = new Vector2(0f, playerIndex * layerSpacing + offset);
        foreach (var (position, angle) in spawnTransforms)
        {
            songNotesHolder = Holder(SONG_NOTES);
            var note = songNoteTemplate.Spawn(songNotesHolder);
            note.playerIndex = playerIndex;
            note.SetSortingLayer(GameLayers.Lane(playerIndex));
            note.SetSpriteOffset(lift);
            note.RandomiseSprite(notes);
            note.rigidbody2D.Position = position;
            note.Transform.Position = position;
            // Clouds turn with the path, while notes keep their own rotation.
            if (!notes)
                note.Transform.Rotation = angle;
            songNoteCollectables.Add(note);
        }
    }

    public void RemoveSongNotes(int playerIndex)
    {
        // FindAll returns a separate list, so removing from the original inside the loop does not
        // disturb the walk. Notes that are already destroyed are still dropped from the list.
        foreach (var note in songNoteCollectables.FindAll(note => note.playerIndex == playerIndex))
        {
            songNoteCollectables.Remove(note);
            if (note.IsAlive)
                note.SceneObject.Destroy();
        }
    }

    /// <summary>The lap seam's copy of a note goes when the rest of its trail goes.</summary>
    public void TrackSongNote(SongNote note)
    {
        // The check keeps a note from being listed twice if it is handed in again.
        if (!songNoteCollectables.Contains(note))
            songNoteCollectables.Add(note);
    }

    private bool UsesRandomBoxes => debugMultiplayer || !GameData.Instance.IsSingleplayer();

    private static void Personalise(PrankAmmo copy, int i, float layerSpacing)
    {
        copy.SetPlayerIndex(i);
        copy.SetCollisionLayer(GameLayers.Collision(i));
        copy.SetSortingLayer(GameLayers.Lane(i));
        copy.SetSpriteOffset(new Vector2(0f, i * layerSpacing));
    }

    /// <summary>
    /// Finds a direct child by name and creates it only when there is none, so repeated calls share
    /// one holder.
    /// </summary>
    private Transform Holder(string name)
    {
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.Name == name)
                return child;
        }

        return SceneObject.Create(name, this).Transform;
    }
}
