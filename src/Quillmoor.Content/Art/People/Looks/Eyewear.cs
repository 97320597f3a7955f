/*
 * Adds glasses, headphones and facial hair to a kit, drawing one side and mirroring it where there
 * are two. Positions are fitted to Anatomy's head, so they must change along with it.
 */
namespace Quillmoor.Content;

/// <summary>What is worn on the face, drawn about the middle of the head.</summary>
internal static class Eyewear
{
    extension(MeshBuilder kit)
    {
        public MeshBuilder Glasses(Xy[] lens, Color frame, Color glass) =>
            kit.Mirrored(_ =>
            {
                // Face puts the eyes at these same angles, 22 and 3, so each lens stays centred on
                // its eye.
                using (kit.OnHead(22, 3, lift: 0.04f))
                    kit.Extrude(default, lens, 0.04f, frame).Shape((0, 0, 0.025f), Outlines.Inset(lens, 0.03f), glass);
                // The depth 0.49 is the head's radius 0.45 plus the lens's lift of 0.04; the
                // bridge starts at x 0 to meet its mirror image.
                kit.Beam((0, 0.06f, 0.49f), (0.08f, 0.06f, 0.49f), 0.04f, frame)
                    .Beam((0.32f, 0.05f, 0.39f), (0.47f, 0.05f, 0.02f), 0.04f, frame);
            });

        public MeshBuilder Headphones(Color color)
        {
            Xy[] band = [.. Outlines.Arc(0.6f, 0, 180, 8), .. Outlines.Arc(0.53f, 180, 0, 8)];
            return kit.Extrude(default, band, 0.12f, Palette.Ink)
                .Mirrored(_ => kit.Ellipsoid((0.5f, -0.03f, 0), (0.13f, 0.21f, 0.19f), color, 8));
        }

        // A negative droop turns the outer ends up, as on the goatee.
        public MeshBuilder Moustache(Color color, float droop = 14) =>
            kit.Mirrored(_ =>
                kit.Ellipsoid((0.11f, -0.11f, 0.43f), (0.14f, 0.055f, 0.06f), color, 7, turn: (0, 16, -droop))
            );

        public MeshBuilder ChinBeard(Color color, float width, float length) =>
            kit.Ellipsoid((0, -0.22f - length / 2, 0.28f), (width, length, 0.19f), color, 10, turn: (-10, 0, 0));
    }
}
