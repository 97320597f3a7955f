namespace Quillmoor.Desktop;

/// <summary>One program for each material, so that no pixel pays for a feature it does not use.</summary>
internal sealed class SurfaceShaders(int shadowSide, bool softShadows) : IDisposable
{
    /// <summary>Every wave has turned a whole number of times by then, so the clock can start over unseen.</summary>
    private const double WavePeriod = 100;

    private readonly Dictionary<Material, ShaderProgram> programs = [];

    public void Use(Material material, in Frame frame, ShadowRegion shadows)
    {
        ShaderProgram program = ProgramFor(material == Material.Glass ? Material.Lit : material);
        program.Use();
        program.Set("worldToClip", frame.WorldToClip);
        program.Set("worldToShadow", shadows.WorldToClip);
        program.Set("shadowTexel", shadows.Texel);
        program.Set("toSun", Sun.Toward);
        Nightfall? night = Nightfall.Live is [var first, ..] ? first : null;
        program.Set("night", night?.Depth ?? 0);
        program.Set("floodlight", night?.Node.Position ?? default);
        program.Set("seconds", (float)(Time.UnscaledNow % WavePeriod));
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram ProgramFor(Material material)
    {
        if (!programs.TryGetValue(material, out ShaderProgram? program))
        {
            programs[material] = program = new ShaderProgram(
                "Surface",
                material.ToString().ToUpperInvariant(),
                $"SHADOW_SIDE {shadowSide}.0",
                softShadows ? "SOFT_SHADOWS" : "PLAIN_SHADOWS"
            );
        }
        return program;
    }
}
