namespace Vantorra.Engine.Loop;

/// <summary>
/// A static value that lasts for one run of the game. All mutable static state is held this way,
/// so that restarting the game in one process starts clean.
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private int run = -1;
    private T value = default!;

    public T Value
    {
        get
        {
            if (run != Runtime.RunNumber)
                Value = initial is null ? default! : initial();
            return value;
        }
        set
        {
            run = Runtime.RunNumber;
            this.value = value;
        }
    }
}
