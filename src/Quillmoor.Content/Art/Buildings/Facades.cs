/*
 * Draws the windows, doors, awnings, signs and balconies of a building into a MeshBuilder, through
 * extension methods that return a MeshBuilder so that calls can be chained. A method moves the
 * origin with kit.At, draws in local coordinates where z = 0 is the wall and +z points away from
 * it, and the end of the scope puts the origin back. Window and ArchedWindow pass an outline to
 * Glazing, which builds on Framed, while Door, RoundWindow and Signboard call Framed themselves.
 * Flat details sit at a slightly greater z than what they cover, so a change of depth must keep
 * those gaps.
 */
namespace Quillmoor.Content;

/// <summary>What goes on a wall that faces +z. Each is placed by the middle of its lower edge, on the wall's surface.</summary>
public static class Facades
{
    private const float FrameWidth = 0.12f;
    private const float FrameDepth = 0.07f;

    private static readonly Color Pane = Color.Hex(0x6FBDE8);

    extension(MeshBuilder kit)
    {
        /// <summary>A framed window with glazing bars and a sill, and shutters if they are given a colour.</summary>
        public MeshBuilder Window(Xyz at, Xy size, Color? frame = null, Color? shutters = null)
        {
            using MeshBuilder.Scope scope = kit.At(at);
            kit.Glazing(Outlines.Rect(size.X, size.Y).Moved((0, size.Y / 2)), size, frame ?? Palette.White);
            // The shutters' centres are 1.36 widths apart and a shutter is 0.34 wide, so its inner
            // edge lies 0.68 - 0.17 = 0.51 widths from the middle, just outside the opening's 0.5.
            if (shutters is { } color)
                kit.Row(2, size.X * 1.36f, _ => kit.Panel((0, size.Y / 2, 0.04f), (size.X * 0.34f, size.Y), color));
            return kit;
        }

        public MeshBuilder ArchedWindow(Xyz at, Xy size, Color? frame = null)
        {
            // The return expression is evaluated before the scope closes, so the pieces are still
            // drawn relative to the given place.
            using (kit.At(at))
                return kit.Glazing(Outlines.Arch(size.X, size.Y, 6), size, frame ?? Palette.White);
        }

        /// <summary>Placed by its centre.</summary>
        public MeshBuilder RoundWindow(Xyz at, float radius, Color? frame = null)
        {
            using (kit.At(at))
                return kit.Framed(Outlines.Circle(radius, 12), frame ?? Palette.White, Pane);
        }

        /// <summary>A round-headed door with a frame, a fanlight, a knob and a step. A person needs 1.4 by 2.4.</summary>
        public MeshBuilder Door(Xyz at, Xy size, Color color, Color? frame = null)
        {
            // The door leaf is moved out by 0.1 and Framed puts its front at FrameDepth + 0.01
            // beyond that, so this z is 0.01 in front of the leaf.
            const float Surface = FrameDepth + 0.12f;
            using MeshBuilder.Scope scope = kit.At(at);
            using (kit.At((0, 0, 0.1f)))
                kit.Framed(Outlines.Arch(size.X, size.Y, 6), frame ?? Palette.White, color);
            return kit.Shape((0, size.Y - size.X / 2, Surface), Outlines.Arc(size.X * 0.3f, 0, 180, 5), Pane)
                .Panel((0, size.Y * 0.26f, Surface), (size.X * 0.5f, size.Y * 0.24f), color.Darker(0.14f))
                .Sphere((-size.X * 0.28f, size.Y * 0.45f, Surface), 0.07f, Palette.Gold, 5)
                .Block((0, 0, 0.25f), (size.X + 0.4f, 0.12f, 0.6f), Palette.Stone, bevel: 0);
        }

        /// <summary>A striped canopy with a scalloped edge, hung by the middle of its top edge.</summary>
        public MeshBuilder Awning(Xyz at, float width, Color color, float reach = 1.1f, Color? stripe = null)
        {
            const float Pitch = 26;
            // The count is odd, so both end stripes take the main colour: a width of 3.2 gives 2 *
            // 2 + 1 = 5 stripes of 0.64. Below 1.1 there is a single stripe.
            int stripes = (int)(width / 1.1f) * 2 + 1;
            float each = width / stripes;
            // The outer edge of the cloth seen from the side: X is how far it stands out from the
            // wall, used as z below, and Y is its drop. The slope must match the turn of the box.
            Xy hem = Xy.Polar(reach, -Pitch);
            Xy[] scallop =
            [
                (each / 2, 0.04f),
                (-each / 2, 0.04f),
                .. Outlines.Arc(each / 2, 180, 360, 4).Moved((0, -0.06f)),
            ];
            for (int i = 0; i < stripes; i++)
            {
                Color cloth = i % 2 == 0 ? color : stripe ?? Palette.White;
                using MeshBuilder.Scope scope = kit.At(at.Vector + new Vector3((i + 0.5f) * each - width / 2, 0, 0));
                kit.Box((0, hem.Y / 2, hem.X / 2), (each, 0.07f, reach), cloth, bevel: 0, turn: (Pitch, 0, 0))
                    .Shape((0, hem.Y, hem.X + 0.02f), scallop, cloth);
            }
            return kit;
        }

        /// <summary>A framed board, placed by its centre, with a model about a unit across as its picture.</summary>
        public MeshBuilder Signboard(Xyz at, Xy size, Color color, Mesh? emblem = null)
        {
            using MeshBuilder.Scope scope = kit.At(at);
            kit.Framed(
                Outlines.RoundedRect(size.X, size.Y, Math.Min(size.X, size.Y) * 0.3f),
                Palette.White,
                color,
                0.3f
            );
            if (emblem is null)
                return kit;

            Bounds bounds = emblem.Bounds;
            // Fits the emblem to the tighter of the two directions and leaves a margin: a 1 by 1
            // emblem on a 2 by 1 board is scaled by 0.7. Its depth plays no part, and a size of
            // zero in both x and y would give an infinite scale.
            float scale = 0.7f * Math.Min(size.X / bounds.Size.X, size.Y / bounds.Size.Y);
            // Subtracting the scaled centre puts the middle of the emblem's bounds on the board's
            // middle, wherever its own origin lies.
            return kit.Add(emblem, new Vector3(0, 0, 0.2f) - bounds.Centre * scale, scale: scale);
        }

        public MeshBuilder FlowerBox(Xyz at, float width, Color blooms)
        {
            using (kit.At(at.Vector + new Vector3(0, -0.3f, 0.22f)))
                return kit.Block(default, (width, 0.26f, 0.32f), Palette.Wood, bevel: 0)
                    .Block((0, 0.26f, 0), (width - 0.08f, 0.1f, 0.26f), Palette.Leaf, bevel: 0)
                    .Row(3, width / 3.2f, _ => kit.Sphere((0, 0.42f, 0.04f), 0.15f, blooms, 5));
        }

        public MeshBuilder Balcony(Xyz at, float width, Color railing)
        {
            // The floor's top is level with the given place. Posts stand 0.3 apart and their count
            // is rounded down, so the row stays within the floor: a width of 4.8 gives 16 posts
            // spanning 4.56.
            using (kit.At(at))
                return kit.Block((0, -0.14f, 0.3f), (width, 0.14f, 0.6f), Palette.White, bevel: 0)
                    .Box((0, 0.6f, 0.54f), (width, 0.07f, 0.07f), railing, bevel: 0)
                    .Row((int)(width / 0.3f), 0.3f, _ => kit.Panel((0, 0.3f, 0.55f), (0.06f, 0.6f), railing));
        }

        private MeshBuilder Glazing(Xy[] outline, Xy size, Color frame)
        {
            const float Bars = FrameDepth + 0.03f;
            // Corners are fractions of the window's size, which the scale below turns into
            // lengths, so the highlight keeps its place in a window of any proportions.
            Xy[] glint = [(0, 0.15f), (0.3f, 0.15f), (-0.34f, 0.7f), (-0.34f, 0.44f)];
            // From back to front the layers are the pane at FrameDepth + 0.01, this highlight at +
            // 0.02 and the bars at + 0.03.
            using (kit.At((0, 0, FrameDepth + 0.02f), default, (size.X, size.Y, 1)))
                kit.Shape(default, glint, Pane.Lighter(0.4f));
            return kit.Framed(outline, frame, Pane)
                .Panel((0, size.Y / 2, Bars), (0.06f, size.Y - FrameWidth), frame)
                .Panel((0, size.Y * 0.55f, Bars), (size.X - FrameWidth, 0.06f), frame)
                .Box((0, -0.03f, 0.08f), (size.X + 0.2f, 0.1f, 0.22f), frame, bevel: 0);
        }

        // Extrudes the whole outline in the frame's colour and covers its front with a smaller
        // copy, so the uncovered rim is the frame. The extrusion is centred on z = 0, so half of
        // its depth lies behind the wall's surface.
        private MeshBuilder Framed(Xy[] outline, Color frame, Color inside, float depth = 2 * FrameDepth) =>
            kit.Extrude(default, outline, depth, frame)
                .Shape((0, 0, depth / 2 + 0.01f), Outlines.Inset(outline, FrameWidth), inside);
    }
}
