/*
 * Outcome of IRemoteConfigService.Fetch; Success is zero, hence the default value.
 */
namespace Quillmoor.Engine;

public enum FetchStatus
{
    Success,
    Failure,
}
