namespace Quillmoor.Engine;

public interface IShareService
{
    /// <returns>Where the picture went, or null if it could not be shared.</returns>
    Task<string?> Share(ShareRequest request);
}
