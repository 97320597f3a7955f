namespace Quillmoor.Engine;

/// <summary>
/// A list of handlers, called in the order they were added. A raise works on the list as it was when the raise began.
/// </summary>
public abstract class Signal<THandler>
    where THandler : Delegate
{
    public IEnumerable<Delegate> Handlers => Chain?.GetInvocationList() ?? [];

    protected THandler? Chain { get; private set; }

    public void Add(THandler handler) => Chain = (THandler)Delegate.Combine(Chain, handler);

    /// <summary>Takes out the occurrence that was added last, if there is one.</summary>
    public void Remove(THandler handler) => Chain = (THandler?)Delegate.Remove(Chain, handler);
}

public sealed class GameEvent : Signal<Action>
{
    public void Raise() => Chain?.Invoke();
}

public sealed class GameEvent<T> : Signal<Action<T>>
{
    public void Raise(T value) => Chain?.Invoke(value);
}

public sealed class GameEvent<T1, T2> : Signal<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Chain?.Invoke(first, second);
}

public sealed class GameEvent<T1, T2, T3> : Signal<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) => Chain?.Invoke(first, second, third);
}
