namespace ScrumbleDorrin;

/// <summary>Where every motion reader takes its readings from.</summary>
public static class MotionSensors
{
    private static readonly PerRun<IMotionSensors> source = new(() => new NoMotionSensors());

    public static IMotionSensors Source
    {
        get => source.Value;
        set => source.Value = value;
    }
}
