/*
 * Adds hats to a kit that normally holds hair already. Each hat draws inside an AsHat scope, so
 * its coordinates are measured from the tipped hat and not from the head, and the scope closes
 * when the method returns. HatQuill is called after the hat and places itself from the middle of
 * the head instead.
 */
namespace Quillmoor.Content;

/// <summary>Hats, drawn about the middle of the head and pushed back, so that no brim hides the face from above.</summary>
internal static class Hats
{
    extension(MeshBuilder kit)
    {
        public MeshBuilder Cap(Color color, Color peak)
        {
            using (kit.AsHat())
                return kit.Dome(default, 0.5f, 0.38f, color, 12)
                    .Ellipsoid((0, 0.03f, 0.45f), (0.32f, 0.045f, 0.27f), peak, 8)
                    .Sphere((0, 0.38f, 0), 0.06f, peak, 5);
        }

        // The band runs up to 0.12 and the crown starts at 0.1, so their overlap hides the join.
        public MeshBuilder PeakedCap(Color color, Color band)
        {
            using (kit.AsHat())
                return kit.Lathe(default, [(0.46f, 0.1f), (0.56f, 0.28f), (0.5f, 0.35f), (0, 0.38f)], color)
                    .Lathe(default, [(0.49f, -0.02f), (0.48f, 0.12f)], band)
                    .Ellipsoid((0, 0.01f, 0.42f), (0.32f, 0.04f, 0.24f), Palette.Ink, 8)
                    .Shape((0, 0.2f, 0.54f), Outlines.Star(0.11f, 0.06f), Palette.Gold);
        }

        // The crown's sides end at the given height and its top is 0.08 higher, so 0.72 makes a
        // hat 0.8 tall. Keep it above 0.22, where the band ends, and keep the brim wider than the
        // crown's 0.42.
        public MeshBuilder BrimmedHat(Color color, Color band, float crown = 0.36f, float brim = 0.68f)
        {
            using (kit.AsHat())
                return kit.Lathe(default, [(0.3f, 0.02f), (brim, 0.04f), (brim, 0.09f), (0.4f, 0.1f)], color)
                    .Lathe(default, [(0.42f, 0.09f), (0.39f, crown), (0.3f, crown + 0.07f), (0, crown + 0.08f)], color)
                    .Lathe(default, [(0.44f, 0.09f), (0.42f, 0.22f), (0.38f, 0.22f)], band);
        }

        // The dome tops out at 0.46, so the bobble, centred at 0.52 with radius 0.14, sinks into
        // it and does not float.
        public MeshBuilder BobbleHat(Color color, Color band)
        {
            using (kit.AsHat())
                return kit.Dome((0, 0.08f, 0), 0.48f, 0.38f, color, 12)
                    .Lathe(default, [(0.5f, -0.04f), (0.53f, 0.1f), (0.44f, 0.16f)], band)
                    .Sphere((0, 0.52f, 0), 0.14f, color, 6);
        }

        // The band is 0.015 wider than the hat, or it would be hidden inside.
        public MeshBuilder Pillbox(Color color, Color band)
        {
            using (kit.AsHat())
                return kit.Cylinder((0, 0.22f, 0.04f), 0.3f, 0.3f, color)
                    .Cylinder((0, 0.26f, 0.04f), 0.315f, 0.1f, band);
        }

        public MeshBuilder Beret(Color color)
        {
            using (kit.AsHat())
                return kit.Ellipsoid((0.1f, 0.26f, 0), (0.54f, 0.18f, 0.52f), color, turn: (0, 0, -14))
                    .Rod((0.13f, 0.4f, 0), (0.17f, 0.54f, 0), 0.035f, color, 5);
        }

        public MeshBuilder Crown()
        {
            using (kit.AsHat())
                return kit.Cylinder((0, 0.2f, 0), 0.36f, 0.22f, Palette.Gold, top: 0.4f)
                    .Dome((0, 0.42f, 0), 0.3f, 0.14f, Palette.Red, 8)
                    .Around(6, _ => kit.Cone((0, 0.4f, 0.31f), 0.12f, 0.26f, Palette.Gold, 4))
                    .Sphere((0, 0.32f, 0.38f), 0.08f, Palette.Gem, 6);
        }

        /// <summary>The feather that marks the player out in any crowd.</summary>
        public MeshBuilder HatQuill(Color color)
        {
            // The hat's scope has closed by now, so the feather repeats a backward tilt of its
            // own, and the scale shrinks the whole quill.
            using (kit.At((0.36f, 0.2f, -0.02f), turn: (-26, 0, -16), scale: 0.62f))
                return kit.Quill(color);
        }

        // The caller must dispose the scope, or later shapes would be tipped as well. Leaning back
        // 20 degrees raises the front of a 0.6 brim by about 0.2.
        private MeshBuilder.Scope AsHat() => kit.At((0, 0.15f, -0.05f), turn: (-20, 0, 0));
    }
}
