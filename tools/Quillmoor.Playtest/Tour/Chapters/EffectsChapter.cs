/*
 * Sets out twelve particle effects in two rows, with a row of owls in different materials, a pond
 * and a line, and takes them all in one picture. Plan attaches the same effect instances that Run
 * plays later, so the array is made before the sandbox.
 */
namespace Quillmoor.Playtest;

/// <summary>Every particle effect and every material, side by side.</summary>
public sealed class EffectsChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        ParticleEffect[] effects =
        [
            Effects.Puff(),
            Effects.Confetti(),
            Effects.Sparkles(),
            Effects.Hit(),
            Effects.Fright(),
            Effects.Anger(),
            Effects.SleepMarks(),
            Effects.Glitter(),
            Effects.Bubbles(),
            Effects.Smoke(),
            Effects.MusicNotes(),
            Effects.Fireworks(),
        ];
        using Playthrough game = Playthrough.InSandbox(city => Plan(city.Root, effects), tour.Options);
        foreach (ParticleEffect effect in effects)
            effect.Play();
        game.Play(2.5f);
        // Started again 0.3 seconds before the shot, so that short effects show too, beside
        // whatever is left of the first start.
        foreach (ParticleEffect effect in effects)
            effect.Play();
        game.Play(0.3f);
        tour.Shoot("all", Tour.Looking(new Vector3(1, 0, 1), distance: 26));
    }

    private static void Plan(Node root, ParticleEffect[] effects)
    {
        Node stage = root.Add(new Node("Stage") { LocalRotation = Rotations.Yaw(45) });
        // Six to a row, four units apart, with six units between rows. Effect 7 is in column 1 of
        // row 1, so it stands at x = -6, z = 0.
        for (int i = 0; i < effects.Length; i++)
            stage.Point("Effect", new Vector3(i % 6 * 4 - 10, 1, i / 6 * 6 - 6)).Attach(effects[i]);

        Material[] materials = [Material.Lit, Material.Unlit, Material.Glass, Material.Grey];
        for (int i = 0; i < materials.Length; i++)
        {
            Color tint = Color.White.WithAlpha(materials[i] == Material.Glass ? 0.5f : 1);
            stage
                .Point("Owl", new Vector3(i * 4 - 6, 0, 6), Facing.South)
                .Attach(
                    new MeshRenderer(Owl.Model)
                    {
                        Material = materials[i],
                        Tint = tint,
                        IsStill = true,
                    }
                );
        }

        Mesh pond = new MeshBuilder("Pond").Rect((0, 0, 17), (50, 20), Palette.Water).Build();
        stage.Point("Pond").Attach(new MeshRenderer(pond) { Material = Material.Water });
        // Hangs on the root and not on the stage, so the stage's turn of 45 degrees does not apply
        // to it.
        root.Attach(new LineRenderer { Points = { new(0, 0, 0), new(3, 0, 3), new(9, 0, -2) } });
    }
}
