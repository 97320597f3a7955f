namespace Quillmoor.Tests;

/// <summary>Notes down every raise of an event, until it is disposed of.</summary>
public sealed class Heard<T> : List<T>, IDisposable
{
    private readonly GameEvent<T> signal;

    public Heard(GameEvent<T> signal) => (this.signal = signal).Add(Add);

    public void Dispose() => signal.Remove(Add);
}
