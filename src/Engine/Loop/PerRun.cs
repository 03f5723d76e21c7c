namespace Engine;

/// <summary>Static state that starts afresh with each run.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private Run? _run;
    private T _value = default!;

    public ref T Value
    {
        get
        {
            if (_run != Run.Current)
            {
                _run = Run.Current;
                _value = create();
            }

            return ref _value;
        }
    }
}
