/*
 * Keeps a ring of books moving around the kart and spends them on hits. Begin brings every book
 * back and spaces them along a closed spline, and UpdateAnimation moves them on each time it is
 * called. OnCollision only reports a hit to the holder; the book is taken away in OnObstacleHit or
 * OnPlayerHit, which then recount and respace the rest. End switches the trigger off and shrinks
 * the books away.
 */
using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>Books that circle the kart; each kart or obstacle it meets takes one of them away.</summary>
public sealed class TalwickTransformation : Transformation
{
    private const string APPEAR = "appear";
    private const string FLY = "fly";
    private const int BOOK_ORDER = 15;
    private const float SHRINK_SECONDS = 0.5f;
    private const float SHRINK_STAGGER = 0.05f;
    private const float BOUNCE = 5f;
    private const float MOVEMENT_KEPT = 0.8f;

    public required SkeletonRenderer[] bookSkeletons;

    /// <summary>The closed path around the kart that the books fly along, once a second.</summary>
    public required BezierSpline bookSpline;

    public required SceneObject trigger;

    private readonly List<CarController> playersHit = [];
    private readonly List<Obstacle> obstaclesHit = [];
    /// <summary>
    /// How far along the path each book is, as a fraction of its length, by the same index as
    /// bookSkeletons; empty until the first Begin.
    /// </summary>
    private float[] bookPositions = [];
    private Vector2[] bookSizes = [];

    public int booksActive { get; private set; }

    protected override void Created()
    {
        trigger.SetActive(false);
        foreach (var book in bookSkeletons)
            book.SceneObject.SetActive(false);
    }

    public override void SetSortingLayer(int sortingLayer)
    {
        foreach (var book in bookSkeletons)
            (book.SortingLayer, book.SortingOrder) = (sortingLayer, BOOK_ORDER);
    }

    /// <summary>
    /// Switches this component's own object, not the books, whose own active flags record which of
    /// them are left.
    /// </summary>
    public override void SetVisibility(bool visible) => SceneObject.SetActive(visible);

    public override void Begin()
    {
        base.Begin();
        playersHit.Clear();
        obstaclesHit.Clear();
        bookPositions = new float[bookSkeletons.Length];
        // Taken at the first Begin, before End has shrunk anything, and kept from then on;
        // measuring again later could record a shrunken book.
        if (bookSizes.Length != bookSkeletons.Length)
            bookSizes = [.. bookSkeletons.Select(book => book.Transform.LocalScale)];
        booksActive = bookSkeletons.Length;
        for (var i = 0; i < bookSkeletons.Length; i++)
        {
            var book = bookSkeletons[i];

            // The last transformation shrank every book to nothing; each must come back at full size.
            book.Transform.KillTweens();
            book.Transform.LocalScale = bookSizes[i];
            book.SceneObject.SetActive(true);
            book.Skeleton.Play(APPEAR).Queue(FLY, loop: true);
            // Even spacing: four books start at 0, 0.25, 0.5 and 0.75. Without the cast the
            // whole-number division would put them all at 0.
            bookPositions[i] = (float)i / bookSkeletons.Length;
            Place(i);
        }

        PlayAttached("transformation_talwick");
        if (!mirror)
            trigger.SetActive(true);
    }

    public override void UpdateAnimation(float movement, bool inAir)
    {
        for (var i = 0; i < bookPositions.Length; i++)
        {
            bookPositions[i] += Time.Delta;
            // Taking off 1 instead of going back to 0 keeps the overshoot, and so the gaps: 0.98
            // plus 0.05 becomes 0.03.
            if (bookPositions[i] >= 1f)
                bookPositions[i] -= 1f;
            Place(i);
        }
    }

    public override void OnObstacleHit() => UseUpBook();

    public override void OnPlayerHit() => UseUpBook();

    public override void End()
    {
        for (var i = 0; i < bookSkeletons.Length; i++)
        {
            // Each callback needs its own copy: the loop variable is shared, and by the time the
            // tweens end it would equal the array's length, which DisableBook ignores.
            var index = i;
            bookSkeletons[i].Transform.ScaleTo(0f, SHRINK_SECONDS).Delayed(i * SHRINK_STAGGER).OnEnd(() => DisableBook(index));
        }

        // Off at once, while the books are still shrinking, so the closing hits nothing.
        trigger.SetActive(false);
    }

    public void UpdateActiveBooks()
    {
        booksActive = bookSkeletons.Count(book => book.SceneObject.IsActiveSelf);
        for (var j = 0; j < bookSkeletons.Length && booksActive > 0; j++)
        {
            if (!bookSkeletons[j].SceneObject.IsActiveSelf)
                continue;

            // Books are used up from the front, so those left have neighbouring indexes and equal
            // gaps. With the first of four gone, the others go to 1/3, 2/3 and 1, and the next
            // UpdateAnimation wraps the last round to the start.
            bookPositions[j] = (float)j / booksActive;
            Place(j);
        }
    }

    public void DisableBook(int bookInArray)
    {
        if (bookInArray >= 0 && bookInArray < bookSkeletons.Length)
            bookSkeletons[bookInArray].SceneObject.SetActive(false);
    }

    /// <summary>Something has come into the books' reach.</summary>
    public void OnCollision(Collider other)
    {
        if (booksActive == 0)
            return;

        // A new obstacle ends the method, so one contact gives one hit and one crash sound; an
        // obstacle already hit falls through to the kart check.
        if (OwnObstacle(other) is { } obstacle && !obstaclesHit.Contains(obstacle))
        {
            obstacle.DestroyFromTransformation();
            baseTransformation.ObstacleHit();
            obstaclesHit.Add(obstacle);
            PlayAttached("crash_books");
            return;
        }

        if (OtherKart(other) is not { } car || playersHit.Contains(car))
            return;

        car.BounceCar(BOUNCE);
        car.ReduceMovement(MOVEMENT_KEPT);
        playersHit.Add(car);
        baseTransformation.PlayerHit();
        PlayAttached("crash_books");
    }

    private void UseUpBook()
    {
        if (bookSkeletons.FirstOrDefault(book => book.SceneObject.IsActiveSelf) is { } first)
            first.SceneObject.SetActive(false);
        UpdateActiveBooks();
    }

    private void Place(int book)
    {
        if (bookPositions.Length <= book || bookSpline.PointCount < 2)
            return;

        // Worked out in the world anew at each call, so the books follow the spline wherever its
        // transform has moved.
        bookSkeletons[book].Transform.Position = bookSpline.Transform.ToWorld(bookSpline.GetPositionFromLength01(bookPositions[book]));
    }
}
