/*
 * Keeps the books frozen until OnObstacleHit is raised, then throws each one with a random impulse
 * and freezes it again once it drops below floorPoint. Created records the starting poses that
 * Reset later restores, whether the base class's respawn timer or an outside caller asks for it.
 */
namespace ScrumbleDorrin;

/// <summary>A stack of books that the kart sends flying, to lie where they fall until the pile is put back.</summary>
public sealed class Obstacle_BookPile : Obstacle
{
    public const float MIN_VELOCITY = 2f;
    public const float MAX_VELOCITY = 4f;
    public const float MIN_ANGULAR_VELOCITY = -0.5f;
    public const float MAX_ANGULAR_VELOCITY = 0.5f;

    private const float FLYING_GRAVITY = 0.75f;

    /// <summary>Where a falling book comes to rest.</summary>
    public required Transform floorPoint;
    public required PhysicsBody[] physics_books;

    /// <summary>
    /// World poses matched to physics_books by index, so that array must keep its order and length
    /// after Created.
    /// </summary>
    private (Vector2 Position, float Rotation)[] startPoses = [];

    public override void Reset()
    {
        for (var i = 0; i < physics_books.Length; i++)
        {
            var book = physics_books[i];
            Hold(book);
            (book.Position, book.Rotation) = startPoses[i];
            book.Transform.Position = startPoses[i].Position;
            book.Transform.Rotation = startPoses[i].Rotation;
        }

        SetActive(true);
    }

    protected override void Created()
    {
        startPoses = [.. physics_books.Select(book => (book.Transform.Position, book.Transform.Rotation))];
        foreach (var book in physics_books)
            Hold(book);
        // Scatter needs the rng that base.Created sets; subscribing first is fine because the
        // handler runs only on a hit.
        OnObstacleHit += _ => Scatter();
        base.Created();
    }

    protected override void FrameStep()
    {
        // The base step may call Reset, which holds all the books, so the loop below then finds
        // none still flying.
        base.FrameStep();
        foreach (var book in physics_books)
        {
            if (book.Kind == BodyKind.Dynamic && book.Position.Y < floorPoint.Position.Y)
                Hold(book);
        }
    }

    private void Scatter()
    {
        foreach (var book in physics_books)
        {
            (book.Kind, book.Constraints, book.GravityScale) = (BodyKind.Dynamic, BodyConstraints.None, FLYING_GRAVITY);
            var push = rng.Range(MIN_VELOCITY, MAX_VELOCITY);
            // Equal parts send a book up and to the right at 45 degrees; a push of 3 gives (3, 3).
            book.AddImpulse(new Vector2(push, push));
            book.AddAngularImpulse(rng.Range(MIN_ANGULAR_VELOCITY, MAX_ANGULAR_VELOCITY));
        }
    }

    private static void Hold(PhysicsBody book)
    {
        (book.Kind, book.Constraints) = (BodyKind.Kinematic, BodyConstraints.FreezeAll);
        (book.Velocity, book.AngularVelocity) = (Vector2.Zero, 0f);
    }

    protected override void PlayHitSFX(CarController car) => PlayHere("crash_books");
}
