namespace Quillmoor.Content;

public sealed partial class CityBuilder
{
    /// <summary>The parent of every pad, which numbers them.</summary>
    public Node Pads { get; internal set; } = null!;

    public DataManager Registry { get; internal set; } = null!;

    public WaitAreaManager WaitArea { get; internal set; } = null!;

    public RoadStyle RoadStyle => RoadStyle.Of(Number);
}
