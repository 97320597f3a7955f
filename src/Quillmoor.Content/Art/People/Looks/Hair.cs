/*
 * Adds hair styles to a kit. All but CurlyHair start from CroppedHair, a shell just outside the
 * head, and add their own shapes to it; hats are drawn over the same shell, so a change to it
 * shows in nearly every look.
 */
namespace Quillmoor.Content;

/// <summary>Hair styles, drawn about the middle of the head. The hairline is high, so that the eyes show from above.</summary>
internal static class Hair
{
    extension(MeshBuilder kit)
    {
        // The arc ends at 90 degrees, which closes the crown. Tilting back by 46 degrees lifts the
        // arc's front edge from about -0.14 to about 0.25, clear of the eyes.
        public MeshBuilder CroppedHair(Color color) =>
            kit.Lathe(default, [(0.4f, -0.15f), .. Outlines.Arc(0.5f, -16, 90, 4)], color, turn: (-46, 0, 0));

        public MeshBuilder PartedHair(Color color) =>
            kit.CroppedHair(color).Ellipsoid((0.1f, 0.33f, 0.27f), (0.29f, 0.14f, 0.19f), color, 8, turn: (30, 0, -16));

        public MeshBuilder BobbedHair(Color color) =>
            kit.CroppedHair(color)
                .Mirrored(_ => kit.Ellipsoid((0.36f, -0.06f, -0.1f), (0.2f, 0.36f, 0.32f), color, 7, turn: (0, 0, 8)));

        public MeshBuilder BunHair(Color color) => kit.CroppedHair(color).Sphere((0, 0.52f, -0.2f), 0.21f, color, 8);

        public MeshBuilder Pigtails(Color color) =>
            kit.CroppedHair(color)
                .Mirrored(_ =>
                    kit.Ellipsoid((0.54f, 0.08f, -0.14f), (0.16f, 0.25f, 0.16f), color, 7, turn: (0, 0, 28))
                );

        public MeshBuilder CurlyHair(Color color)
        {
            using (kit.At((0, 0.2f, -0.1f), turn: (-32, 0, 0)))
                return kit.Sphere((0, 0.1f, 0), 0.36f, color, 7)
                    .Around(6, _ => kit.Sphere((0, 0, 0.33f), 0.24f, color, 6));
        }

        public MeshBuilder SpikyHair(Color color)
        {
            // The result can be dropped because the call draws into this same kit.
            kit.CroppedHair(color);
            foreach (
                Xyz lean in (Xyz[])[(36, 0, 0), (20, 0, 32), (20, 0, -32), (-6, 0, 0), (-30, 0, 26), (-30, 0, -26)]
            )
            {
                // Each spike has its own scope, so leans do not add up, and its root at 0.38 is
                // buried under the 0.5 shell.
                using (kit.At(default, lean))
                    kit.Cone((0, 0.38f, 0), 0.2f, 0.32f, color, 5);
            }
            return kit;
        }
    }
}
