namespace Quillmoor.Content;

/// <summary>What a city brings to a museum or a lodging.</summary>
/// <param name="Name">Names the venue in the saves, so no two in the game may share it.</param>
/// <param name="Levels">
/// One mesh for each level, on a plot of 12 by 8 about its origin. Visitors walk in along x = 0 from the front edge
/// and stop at the origin, so there should be a doorway on that line and walls round that point.
/// </param>
public sealed record BuildingLook(string Name, string TitleKey, Sprite Icon, params Mesh[] Levels)
{
    /// <summary>The colour of the runner that the queue stands on.</summary>
    public Color Carpet { get; init; } = Palette.Brick;

    /// <summary>The flat floor of the whole site, 14 by 18.</summary>
    public Mesh Court { get; init; } = ForecourtModels.Court;
}
