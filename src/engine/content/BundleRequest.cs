namespace Cutout;

/// <summary>
/// A bundle being loaded. It is done in the next frame, however fast the machine, so that a run can be repeated; its sprites
/// are painted meanwhile, and the display waits for any that it needs sooner.
/// </summary>
public sealed class BundleRequest
{
    private readonly string folder;
    private readonly int requestedInFrame = Time.Frame;
    private readonly Task<BundleContents> reading;
    private Bundle? bundle;
    private bool finished;

    public bool IsDone
    {
        get
        {
            if (Time.Frame != requestedInFrame)
                Finish();

            return finished;
        }
    }

    /// <summary>Null, with an error logged, when the folder could not be read. Asking early finishes the load at once.</summary>
    public Bundle? Bundle
    {
        get
        {
            Finish();
            return bundle;
        }
    }

    internal BundleRequest(string folder)
    {
        this.folder = Path.TrimEndingDirectorySeparator(folder);
        // On a thread of its own: the pool may be busy painting the bundle before.
        reading = Task.Factory.StartNew(() => new BundleContents(this.folder), TaskCreationOptions.LongRunning);
    }

    private void Finish()
    {
        if (finished)
            return;

        finished = true;
        try
        {
            bundle = new Bundle(Path.GetFileName(folder), reading.GetAwaiter().GetResult());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot load the bundle {folder}: {fault.Message}");
        }
    }
}
