namespace Quillmoor.Content;

/// <summary>Shoes, drawn at the end of a leg that hangs from the origin.</summary>
internal static class Shoes
{
    public static Mesh Trainer => field ??= Shoe("Trainer", Palette.White, 0.2f);

    public static Mesh Boot => field ??= Shoe("Boot", Palette.DarkWood, 0.26f);

    private static Mesh Shoe(string name, Color color, float height) =>
        Anatomy.Part(name).Block((0, -Person.HipHeight, 0.06f), (0.28f, height, 0.42f), color, bevel: 0.08f).Build();
}
