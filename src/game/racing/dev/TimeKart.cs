namespace ScrumbleDorrin;

/// <summary>The finish of the part-combination run: times each kart from its start and sends on the next.</summary>
public sealed class TimeKart : Component
{
    public required AutoSetKart autoSetKart;
    public float time;

    /// <summary>Above 1 gets through all the combinations sooner.</summary>
    public float timeScale = 1f;

    /// <summary>Every time logged so far, in seconds, in the order the karts arrived.</summary>
    public List<float> times { get; } = [];

    protected override void Created() => Time.Scale = timeScale;

    protected override void FrameStep() => time += Time.Delta;

    protected override void TriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.CAR_BODY)
            return;

        var span = TimeSpan.FromSeconds(time);
        Log.Info($"{(int)span.TotalMinutes}:{span.Seconds}:{span.Milliseconds}");
        times.Add(time);
        time = 0f;
        autoSetKart.ReloadScene();
    }
}
