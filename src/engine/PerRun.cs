namespace Tavrin.Engine;

/// <summary>
/// Static state that lasts for one run of the game. The value is made on first use and forgotten when the run ends,
/// so a second <see cref="GameLoop"/> in the same process starts as clean as a new process would.
/// </summary>
/// <param name="create">Makes the value; without it the value starts as the type's default.</param>
/// <param name="end">Frees the value when the run ends. Values end in the reverse order of their making.</param>
public sealed class PerRun<T>(Func<T>? create = null, Action<T>? end = null)
{
    private T _value = default!;
    private volatile bool _made;

    public ref T Value
    {
        get
        {
            if (!_made)
                Make();
            return ref _value;
        }
    }

    private void Make()
    {
        lock (RunState.Gate)
        {
            if (_made)
                return;

            if (create is not null)
                _value = create();
            _made = true;
            RunState.Endings.Push(End);
        }
    }

    private void End()
    {
        try
        {
            end?.Invoke(_value);
        }
        finally
        {
            _value = default!;
            _made = false;
        }
    }
}
