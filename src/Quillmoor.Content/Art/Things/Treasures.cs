/*
 * Builds the currency and prize meshes from a fresh builder supplied by Prize. Each property
 * builds its mesh on first read and keeps it in its backing field, so later readers share the same
 * object and a change made to it would show wherever it is used.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The currencies and prizes. Money lies on its origin; the rest stand on it, about 0.8 tall.</summary>
public static class Treasures
{
    /// <summary>The size of one bundle of money, for laying out piles.</summary>
    public static readonly Vector3 MoneySize = new(0.8f, 0.22f, 0.46f);

    /// <summary>
    /// The dark core shows only below y = 0.06, where the wider notes begin. The strap tops out at
    /// 0.232, above the notes at 0.22 and the pale print at 0.224. Palette.Money is qualified
    /// because plain Money here means this property.
    /// </summary>
    public static Mesh Money =>
        field ??= Prize("Money")
            .Block(default, MoneySize - new Vector3(0.06f, 0.1f, 0.06f), Palette.Money.Darker(0.3f), bevel: 0)
            .Block((0, 0.06f, 0), MoneySize - new Vector3(0, 0.06f, 0), Palette.Money, bevel: 0)
            .Rect((0, MoneySize.Y + 0.004f, 0), (0.64f, 0.3f), Palette.Money.Lighter(0.3f))
            .Block((0, 0.04f, 0), (0.2f, MoneySize.Y - 0.028f, MoneySize.Z + 0.02f), Cream, bevel: 0)
            .Build();

    /// <summary>
    /// Three six-sided bands, one per shade. Each starts at the radius and height where the last
    /// ended, so change both copies of a shared point or the stone splits open.
    /// </summary>
    public static Mesh Gem =>
        field ??= Prize("Gem")
            .Lathe(default, [(0, 0), (0.46f, 0.5f)], Palette.Gem, 6, faceted: true)
            .Lathe(default, [(0.46f, 0.5f), (0.28f, 0.74f)], Palette.Gem.Lighter(0.25f), 6, faceted: true)
            .Lathe(default, [(0.28f, 0.74f), (0, 0.74f)], Palette.Gem.Lighter(0.55f), 6, faceted: true)
            .Build();

    public static Mesh Key =>
        field ??= Prize("Key")
            .Torus((0, 0.76f, 0), 0.19f, 0.085f, Gold, 12, turn: (90, 0, 0))
            .Capsule((0, 0.06f, 0), (0, 0.54f, 0), 0.075f, Gold, 6)
            .Box((-0.14f, 0.1f, 0), (0.24f, 0.11f, 0.1f), Gold, bevel: 0)
            .Box((-0.11f, 0.28f, 0), (0.18f, 0.11f, 0.1f), Gold, bevel: 0)
            .Build();

    /// <summary>A turn of the prize wheel.</summary>
    public static Mesh WheelTicket => field ??= BuildTicket();

    public static Mesh Star =>
        field ??= Prize("Star")
            .Extrude((0, 0.42f, 0), Outlines.Star(0.52f, 0.28f), 0.26f, Sunflower, bevel: 0.1f)
            .Build();

    private static MeshBuilder Prize(string name) => new(name, onGround: false);

    private static Mesh BuildTicket()
    {
        // The outline runs anticlockwise, while the arcs run clockwise so that they bite inwards:
        // the right one goes from 270 to 90 degrees through 180, reaching x = 0.39. Each arc
        // begins on the side the outline arrives from; swapping its angles would make the edge
        // cross itself.
        Xy[] outline =
        [
            (-0.5f, -0.3f),
            (0.5f, -0.3f),
            .. Outlines.Arc(0.11f, 270, 90, 4).Moved((0.5f, 0)),
            (0.5f, 0.3f),
            (-0.5f, 0.3f),
            .. Outlines.Arc(0.11f, 90, -90, 4).Moved((-0.5f, 0)),
        ];
        // Half the outline's height is 0.3, so lifting it by 0.3 stands it on the origin.
        return Prize("Wheel ticket")
            .Extrude((0, 0.3f, 0), outline, 0.07f, Orange)
            .Shape((0, 0.3f, 0.04f), Outlines.RoundedRect(0.62f, 0.44f, 0.06f), Cream)
            .Shape((0, 0.29f, 0.046f), Outlines.Star(0.19f, 0.09f), Red)
            .Build();
    }
}
