/*
 * Builds the litter meshes and the puff of smell that marks a dirty spot. A mesh property builds
 * its mesh on first read and keeps it, so later reads share one instance. The four heaps (bed,
 * sofa, table and yard) are lists of Piece records that place those shared meshes, plus fresh
 * Laundry, in the heap's own space. Heap turns such a list into a blended mesh in which one
 * number, dirt, scales the pieces between full size and nothing.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>What guests leave behind. The heaps are blend shapes that shrink away, piece by piece, to nothing.</summary>
public static class MessModels
{
    private static readonly Color Mud = Color.Hex(0x7A5B3A);
    private static readonly Color Bag = Color.Hex(0x4B5266);

    /// <summary>
    /// Set up with the class itself, unlike the meshes below, which wait for their first read.
    /// </summary>
    public static ParticleStyle Whiff { get; } =
        new(new MeshBuilder("Whiff", onGround: false).Sphere(default, 0.5f, White, sides: 6).Build())
        {
            Colors = [Color.Hex(0xA5B84A), Color.Hex(0x879B3C)],
            Count = 9,
            Loops = true,
            Lifetime = 1.8f,
            Area = new Vector3(1.8f, 0, 1.8f),
            Speed = (0.7f, 1.1f),
            Sway = 0.25f,
            Size = (0.35f, 0.6f),
        };

    public static Mesh BananaPeel => field ??= BuildBananaPeel();

    public static Mesh Cup => field ??= BuildCup();

    public static Mesh PizzaBox => field ??= BuildPizzaBox();

    public static Mesh Broom => field ??= BuildBroom();

    public static Mesh Stain => field ??= Puddle(new MeshBuilder("Stain", onGround: false), Mud).Build();

    /// <summary>
    /// Pieces at 0.9 and above rest on the bed, and the last lies on the floor at height zero. The
    /// order of the list matters too, since Heap takes each piece's turn from its index.
    /// </summary>
    public static Mesh OnBed =>
        field ??= Heap(
            "Unmade bed",
            [
                new(Laundry(Stone), (0.3f, 0.9f, 0.5f), 1.7f),
                new(Laundry(Red), (-0.7f, 0.9f, -0.4f), 0.9f),
                new(PizzaBox, (0.7f, 1.05f, -0.8f)),
                new(Stain, (-0.7f, 0.9f, 1.1f), 0.5f),
                new(Laundry(Sunflower), (1.2f, 0, 2), 0.8f),
            ]
        );

    /// <summary>
    /// The cup and the stain belong together: the cup lies about 0.22 from the stain's centre,
    /// inside its main disc of 0.7 * 0.6 = 0.42, so it seems to lie in its own spill. Move them as
    /// a pair.
    /// </summary>
    public static Mesh OnSofa =>
        field ??= Heap(
            "Littered sofa",
            [
                new(Laundry(Blue), (-0.8f, 0.7f, 0.1f)),
                new(PizzaBox, (0.7f, 0.75f, 0.2f)),
                new(BananaPeel, (0, 1.5f, -0.5f), 0.8f),
                new(Cup, (1.3f, 0, 1.1f)),
                new(Stain, (1.2f, 0, 1.3f), 0.6f),
            ]
        );

    /// <summary>
    /// The stain's discs end up at 1 + 0.06 * 0.85 = 1.051, level with the 1.05 at which the things
    /// on the table stand.
    /// </summary>
    public static Mesh OnTable =>
        field ??= Heap(
            "Dirty table",
            [
                new(Stain, (0, 1, 0), 0.85f),
                new(PizzaBox, (0.5f, 1.05f, 0.3f)),
                new(Cup, (-0.55f, 1.05f, 0.3f)),
                new(BananaPeel, (-0.2f, 1.05f, -0.6f), 0.8f),
                new(BinBag, (1.4f, 0, 0.2f)),
            ]
        );

    public static Mesh InYard =>
        field ??= Heap(
            "Rubbish",
            [
                new(Stain, default, 1.3f),
                new(BinBag, (0.9f, 0, -0.9f), 1.2f),
                new(BinBag, (-0.2f, 0, -1.1f)),
                new(BinBag, (1.2f, 0, 0.1f), 0.85f),
                new(PizzaBox, (-0.9f, 0.05f, -0.1f)),
                new(BananaPeel, (0.4f, 0.05f, 0.9f)),
                new(Cup, (-0.6f, 0.05f, 0.9f)),
            ]
        );

    /// <summary>
    /// The body reaches 0.48 down from a centre at 0.42, so its rounded bottom sinks 0.06 below
    /// zero and the bag seems to sit rather than balance. The torus hides the join between body and
    /// neck.
    /// </summary>
    private static Mesh BinBag =>
        field ??= new MeshBuilder("Bin bag")
            .Ellipsoid((0, 0.42f, 0), (0.52f, 0.48f, 0.5f), Bag, sides: 8)
            .Cylinder((0, 0.85f, 0), 0.06f, 0.25f, Bag, sides: 5, top: 0.22f)
            .Torus((0, 0.9f, 0), 0.09f, 0.04f, Sunflower, sides: 6)
            .Build();

    /// <summary>
    /// The pieces are built before the callback runs, so each call adds the same meshes in the same
    /// order and only their size differs between one value of dirt and another.
    /// </summary>
    private static Mesh Heap(string name, Piece[] pieces) =>
        MeshBuilder.Blended(
            name,
            (kit, dirt) =>
            {
                // Dirt changes the scale but not the place, so a piece shrinks where it lies: one
                // of scale 1.7 is 0.85 at half dirt. The 67 degree step keeps repeated meshes from
                // looking alike; the yard's three bags get 67, 134 and 201.
                for (int i = 0; i < pieces.Length; i++)
                    kit.Add(pieces[i].Mesh, pieces[i].At, turn: (0, i * 67, 0), scale: pieces[i].Scale * dirt);
            }
        );

    /// <summary>
    /// Makes a new mesh at each call. That happens once per use in a heap, because the heap is
    /// cached.
    /// </summary>
    private static Mesh Laundry(Color cloth) =>
        new MeshBuilder("Laundry", onGround: false)
            .Ellipsoid((0, 0.1f, 0), (0.55f, 0.25f, 0.4f), cloth, sides: 7)
            .Ellipsoid((0.2f, 0.25f, 0.1f), (0.3f, 0.2f, 0.4f), cloth.Lighter(0.35f), sides: 6, turn: (15, 40, 0))
            .Capsule((-0.3f, 0.1f, 0.1f), (-0.6f, 0.05f, 0.5f), 0.11f, cloth, sides: 5)
            .Build();

    /// <summary>
    /// The discs may overlap at one height because they share one colour. It returns the builder
    /// unfinished, so the caller must call Build.
    /// </summary>
    private static MeshBuilder Puddle(MeshBuilder kit, Color color) =>
        kit.Disc((0, 0.06f, 0), 0.7f, color, sides: 10)
            .Disc((0.55f, 0.06f, 0.35f), 0.42f, color, sides: 8)
            .Disc((-0.5f, 0.06f, 0.45f), 0.3f, color, sides: 8)
            .Disc((-0.35f, 0.06f, -0.85f), 0.17f, color, sides: 6);

    private static Mesh BuildBananaPeel()
    {
        // The builder needs a name here because the callback that draws the three strips of skin
        // adds to it again.
        var kit = new MeshBuilder("Banana peel", onGround: false);
        return kit.Cylinder((0, 0.05f, 0), 0.17f, 0.45f, Sunflower, sides: 6, top: 0.08f)
            .Cylinder((0, 0.5f, 0), 0.05f, 0.12f, DarkWood, sides: 5)
            .Around(3, _ => kit.Ellipsoid((0, 0.14f, 0.35f), (0.15f, 0.06f, 0.36f), Sunflower, 6, turn: (14, 0, 0)))
            .Build();
    }

    private static Mesh BuildBroom()
    {
        // The lean must be in force before the first shape is added. The scope closes only after
        // Build has returned, so the whole broom is tilted by 35 degrees about its foot.
        var kit = new MeshBuilder("Broom", onGround: false);
        using MeshBuilder.Scope leaning = kit.At(default, turn: (0, 0, 35));
        return kit.Taper(default, (1, 0.35f), (0.55f, 0.25f), 0.7f, Sunflower)
            .Block((0, 0.65f, 0), (0.65f, 0.22f, 0.33f), Red)
            .Cylinder((0, 0.8f, 0), 0.09f, 1.2f, Wood, sides: 6)
            .Build();
    }

    /// <summary>
    /// The cup lies on its side along X. Its axis climbs from 0.22 to 0.28 as the radius grows from
    /// 0.18 to 0.26, which keeps the lower edge nearly level, at 0.04 and 0.02.
    /// </summary>
    private static Mesh BuildCup() =>
        new MeshBuilder("Paper cup", onGround: false)
            .Rod((-0.3f, 0.22f, 0), (0.3f, 0.28f, 0), 0.18f, Red, end: 0.26f)
            .Rod((0.3f, 0.28f, 0), (0.37f, 0.285f, 0), 0.29f, White)
            .Rod((0.3f, 0.28f, 0), (0.75f, 0.36f, 0.1f), 0.04f, Blue, sides: 5)
            .Build();

    /// <summary>
    /// The lid stands at the back edge and tips away. The slice lies on the 0.12 thick base and
    /// ends at 0.17, so the topping at 0.18 just clears it.
    /// </summary>
    private static Mesh BuildPizzaBox() =>
        new MeshBuilder("Pizza box", onGround: false)
            .Block(default, (0.9f, 0.12f, 0.9f), Sand, bevel: 0)
            .Block((0, 0.1f, -0.45f), (0.9f, 0.85f, 0.05f), Cream, bevel: 0, turn: (-25, 0, 0))
            .Prism((0, 0.12f, 0), [(0, -0.25f), (0.32f, 0.35f), (-0.25f, 0.35f)], 0.05f, Orange)
            .Disc((0.03f, 0.18f, 0.17f), 0.09f, Red, sides: 6)
            .Build();

    /// <summary>
    /// At is in the heap's space, and Scale is the size at full dirt.
    /// </summary>
    private sealed record Piece(Mesh Mesh, Xyz At, float Scale = 1);
}
