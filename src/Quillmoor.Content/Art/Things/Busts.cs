/*
 * Composes head-and-shoulders meshes from the heads and tops of the full figures. Player, Staff
 * and Crowd pick the parts, and Bust puts them together on the builder; Crowd calls it twice, in
 * scopes that set one person higher and further back.
 */
namespace Quillmoor.Content;

/// <summary>Heads and shoulders, for icons.</summary>
internal static class Busts
{
    public static Mesh Player() => Anatomy.Part("Player").Bust(PlayerLooks.Heads[0], PlayerLooks.Chests[0]).Build();

    public static Mesh Staff(Uniform uniform) =>
        Anatomy.Part(uniform.ToString()).Bust(Uniforms.Of(uniform).Head, Uniforms.Of(uniform).Chest).Build();

    public static Mesh Crowd()
    {
        MeshBuilder kit = Anatomy.Part("People");
        using (kit.At((0.4f, 0.12f, -0.6f)))
            kit.Bust(CitizenLooks.Heads[2], CitizenLooks.Shirts[2], Palette.Sunflower, Palette.Pink);
        using (kit.At((-0.3f, 0, 0)))
            kit.Bust(CitizenLooks.Heads[0], CitizenLooks.Shirts[0], Palette.DarkWood, Palette.Blue);
        return kit.Build();
    }

    /// <summary>
    /// The arms are new capsules, so they take the top's first colour times its tint to match it;
    /// white leaves the colour as it is. The top needs at least one colour. Face and head share one
    /// origin and must move together.
    /// </summary>
    private static MeshBuilder Bust(
        this MeshBuilder kit,
        Mesh head,
        Mesh top,
        Color? hair = null,
        Color? cloth = null
    ) =>
        kit.Add(top, (0, 0.2f, 0), scale: 0.75f, tint: cloth)
            .Mirrored(_ =>
                kit.Capsule((0.24f, 0.58f, 0), (0.36f, 0.36f, 0), 0.1f, top.Colors[0] * (cloth ?? Color.White))
            )
            .Add(Anatomy.HappyFace, (0, 1.06f, 0), tint: CitizenLooks.SkinColours[1])
            .Add(head, (0, 1.06f, 0), tint: hair);
}
