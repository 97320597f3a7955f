namespace Quillmoor.Game;

/// <summary>The order in which a carousel's grid is filled.</summary>
public enum LayoutType
{
    Vertical = 0,
    Horizontal = 1,
}
