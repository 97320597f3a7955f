namespace Quillmoor.Content;

public sealed partial class CityBuilder
{
    public OfferFittings Rewards { get; internal set; } = null!;
}
