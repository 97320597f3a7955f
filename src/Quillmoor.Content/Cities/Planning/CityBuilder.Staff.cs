namespace Quillmoor.Content;

public sealed partial class CityBuilder
{
    public StaffScreens Staff { get; internal set; } = null!;
}
