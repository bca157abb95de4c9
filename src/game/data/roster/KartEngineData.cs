namespace ScrumbleDorrin;

/// <summary>One of the engines a kart can have.</summary>
public sealed class KartEngineData : KartPartData
{
    public EngineType engineType;
    public float mass;
    public float airRotation;
    public float speed;
    public float acceleration;

    public enum EngineType
    {
        Electric,
        Jet,
        Pedal,
    }
}
