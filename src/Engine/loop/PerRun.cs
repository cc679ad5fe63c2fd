namespace Valdrun.Engine;

/// <summary>Static state that starts afresh in each run of the game, so one process can restart it cleanly.</summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private T value = default!;
    private int run = -1;

    public T Value
    {
        get
        {
            if (run != Runtime.RunNumber)
                Value = create is null ? default! : create();
            return value;
        }
        set => (this.value, run) = (value, Runtime.RunNumber);
    }
}
