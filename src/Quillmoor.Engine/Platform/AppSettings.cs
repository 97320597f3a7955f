namespace Quillmoor.Engine;

/// <summary>What the publisher of a build decides. A link that is not set is null.</summary>
public sealed record AppSettings
{
    public string Version { get; init; } = "1.0.0";

    public string AdvertUnit { get; init; } = "house";

    public Uri? StorePage { get; init; }

    public Uri? AndroidStore { get; init; }

    public Uri? IosStore { get; init; }
}
