namespace Quillmoor.Game;

/// <summary>The items of the three order games, each of which gives the values a meaning of its own.</summary>
public enum IceCreamTypes
{
    Cone,
    Red,
    Black,
    Yellow,
    Brown,
    Green,
    Gray,
    ConeBlack,
    None,
}
