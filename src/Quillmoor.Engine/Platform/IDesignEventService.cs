namespace Quillmoor.Engine;

/// <summary>The second analytics service, which only counts names.</summary>
public interface IDesignEventService
{
    void Initialize();

    void Record(string name);
}
