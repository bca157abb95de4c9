namespace ScrumbleDorrin;

/// <summary>One of the sets of wheels a kart can have.</summary>
public sealed class KartWheelData : KartPartData
{
    public WheelType wheelType;
    public float speed;
    public float acceleration;
    public float grip;

    public enum WheelType
    {
        Offroad,
        Sleek,
        Spiked,
    }
}
