/*
 * Two public fields carry the vector through JSON; the ignored property converts them, so the
 * vector is not written twice.
 */
using System.Text.Json.Serialization;

namespace ScrumbleDorrin;

/// <summary>A vector as it is saved.</summary>
public sealed class SerializableVector2
{
    public float x;
    public float y;

    public SerializableVector2()
    {
    }

    public SerializableVector2(Vector2 vector) => Vector2 = vector;

    [JsonIgnore]
    public Vector2 Vector2
    {
        get => new(x, y);
        set => (x, y) = (value.X, value.Y);
    }
}
