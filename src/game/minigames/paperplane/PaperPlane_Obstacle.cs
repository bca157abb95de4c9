namespace ScrumbleDorrin;

/// <summary>
/// One thing in the plane's way, kept in a pool: it comes in from the right, moves left at its own speed and is put
/// away once it is far behind the plane.
/// </summary>
public class PaperPlane_Obstacle : Component
{
    public const float SPAWN_X = 20f;
    public const float DESPAWN_X = -20f;

    public ObstacleType obstacleType;

    /// <summary>Units a second at the game's first pace.</summary>
    public float speed = 3.5f;

    public Transform[] sprites = [];
    public bool moveSpritesUpAndDown;
    public float floatAmount = 0.35f;
    public float floatDuration = 0.5f;
    public float randomYOffset;

    /// <summary>A plane that hits this tumbles down; otherwise it sticks where it hit.</summary>
    public bool planeFall;

    private float spawnY;
    private bool active;

    public enum ObstacleType
    {
        Above = 0,
        Below = 1,
        Floating = 2,
    }

    public virtual void Spawn()
    {
        float y = spawnY + Rng.Shared.Range(-randomYOffset, randomYOffset);
        Transform.Position = new Vector2(SPAWN_X, y);
        SetActive(true);
    }

    public virtual void UpdateMovement(float speedMultiplier)
    {
        if (!active)
            return;

        var position = Transform.Position;
        Transform.Position = position with { X = position.X - speed * speedMultiplier * Time.Delta };
        if (Transform.Position.X < DESPAWN_X)
            SetActive(false);
    }

    /// <summary>Shows or puts away the obstacle, and remembers which.</summary>
    public new void SetActive(bool value)
    {
        active = value;
        SceneObject.SetActive(value);
    }

    public bool GetActive() => active;

    protected override void Created()
    {
        spawnY = Transform.Position.Y;
        if (!moveSpritesUpAndDown)
            return;

        for (int i = 0; i < sprites.Length; i++)
        {
            var sprite = sprites[i];
            sprite.MoveLocalYTo(floatAmount, floatDuration).Relative().Eased(Ease.InOutSine).Delayed(0.05f * i)
                .Forever(Loop.Yoyo);
        }
    }
}
