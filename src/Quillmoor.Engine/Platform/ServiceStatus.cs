/*
 * Outcome of a service's CheckDependencies; Available is zero, hence the default value.
 */
namespace Quillmoor.Engine;

public enum ServiceStatus
{
    Available,
    Unavailable,
}
