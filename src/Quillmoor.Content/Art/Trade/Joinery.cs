/*
 * Adds windows and doors to a builder that the caller is already using. Each method opens a scope
 * at the given point, works in local coordinates with the wall facing +z, and closes the scope on
 * return, so the caller can go on chaining in its own frame.
 */
namespace Quillmoor.Content;

/// <summary>Openings for a wall that faces the front.</summary>
internal static class Joinery
{
    /// <summary>A framed window about its centre.</summary>
    public static MeshBuilder Casement(this MeshBuilder kit, Xyz at, Xy size)
    {
        using MeshBuilder.Scope wall = kit.At(at);
        // The frame's face is at z = 0.08, with glass and bars stepped in front. The sill follows
        // the height: for 1.2 it centres at y = -0.75 and overlaps the frame's lower edge by 0.03.
        return kit.Box(default, (size.X + 0.24f, size.Y + 0.24f, 0.16f), Palette.White, bevel: 0)
            .Panel((0, 0, 0.09f), size, Palette.Glass)
            .Panel((0, 0, 0.1f), (0.08f, size.Y), Palette.White)
            .Panel((0, 0, 0.1f), (size.X, 0.08f), Palette.White)
            .Box((0, -size.Y / 2 - 0.15f, 0.08f), (size.X + 0.4f, 0.12f, 0.3f), Palette.Stone, bevel: 0);
    }

    public static MeshBuilder GlazedDoor(this MeshBuilder kit, Xyz at, Xy size, Color color)
    {
        using MeshBuilder.Scope wall = kit.At(at);
        // Unlike the window, the door is placed by its foot. Glass and knob scale with the size:
        // at height 2 the pane spans 1.01 to 1.71 and the knob sits at 0.8.
        return kit.Block(default, (size.X + 0.3f, size.Y + 0.15f, 0.2f), Palette.White)
            .Block(default, (size.X, size.Y, 0.28f), color)
            .Panel((0, size.Y * 0.68f, 0.15f), (size.X * 0.6f, size.Y * 0.35f), Palette.Glass)
            .Sphere((size.X * 0.32f, size.Y * 0.4f, 0.18f), 0.08f, Palette.Gold, sides: 6);
    }
}
