namespace Cutout;

/// <summary>A static value that starts afresh with every <see cref="Engine"/>, made on first use.</summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private T value = default!;
    private int run = -1;

    public ref T Value
    {
        get
        {
            if (run != Engine.RunNumber)
            {
                value = create is null ? default! : create();
                run = Engine.RunNumber;
            }

            return ref value;
        }
    }
}
