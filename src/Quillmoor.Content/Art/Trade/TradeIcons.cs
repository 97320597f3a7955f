/*
 * Supplies four sprites, each created on first read and given a delegate that builds its mesh.
 * Three set their own view, close to a half turn about y, which shows the model's +z front with +x
 * on the left. Outlines and positions are therefore laid out mirrored: what should appear on the
 * right has a negative x.
 */
namespace Quillmoor.Content;

/// <summary>Pictures for the upgrade menu, the earnings panel and the sleep warning.</summary>
public static class TradeIcons
{
    public static Sprite WingedShoe => field ??= new Sprite(BuildShoe) { View = new(14, 190, 0) };

    public static Sprite GoodsStack => field ??= new Sprite(BuildStack);

    public static Sprite Earnings => field ??= new Sprite(BuildChart) { View = new(12, 195, 0) };

    public static Sprite Sleep => field ??= new Sprite(BuildSleeper) { View = new(6, 185, 0) };

    /// <summary>
    /// Heights 0.5, 0.9 and 1.35 go from +x to -x, so the bars rise from left to right as seen.
    /// </summary>
    private static Mesh BuildChart() =>
        new MeshBuilder("Rising chart", onGround: false)
            .Block((0.5f, 0, 0), (0.42f, 0.5f, 0.4f), Palette.Orange)
            .Block(default, (0.42f, 0.9f, 0.4f), Palette.Sunflower)
            .Block((-0.5f, 0, 0), (0.42f, 1.35f, 0.4f), Palette.Money)
            .Build();

    private static Mesh BuildSleeper()
    {
        // A letter Z drawn back to front, since the view flips x.
        Xy[] snore =
        [
            (1, 1),
            (-1, 1),
            (-1, 0.5f),
            (0.2f, -0.5f),
            (-1, -0.5f),
            (-1, -1),
            (1, -1),
            (1, -0.5f),
            (-0.2f, 0.5f),
            (1, 0.5f),
        ];
        var kit = new MeshBuilder("Sleeper", onGround: false);
        // Face and headgear share one tilted scope, so they stay aligned. The letter has a scope
        // of its own, which keeps it upright and shrinks it from 2 units to 0.4.
        using (kit.At(default, turn: (0, 0, -14)))
            kit.Add(Anatomy.SleepingFace, tint: CitizenLooks.SkinColours[1]).Add(Uniforms.Of(Uniform.Clerk).Head);
        using (kit.At((-0.55f, 0.45f, 0.5f), scale: 0.2f))
            kit.Extrude(default, snore, 0.5f, Palette.Blue);
        return kit.Build();
    }

    private static Mesh BuildShoe()
    {
        // The toe is at -0.8 and the heel at 0.7, so the shoe points right as seen.
        Xy[] upper =
        [
            (0.7f, 0),
            (0.7f, 0.75f),
            (0.25f, 0.7f),
            (-0.15f, 0.4f),
            (-0.65f, 0.3f),
            (-0.8f, 0.15f),
            (-0.8f, 0),
        ];
        // The upper's side is at z = 0.27. The wing is 0.1 thick and centred at 0.33, so its near
        // face clears the side by 0.01, and its feathers trail towards the heel.
        return new MeshBuilder("Winged shoe", onGround: false)
            .Box((-0.05f, -0.06f, 0), (1.65f, 0.22f, 0.62f), Palette.White, bevel: 0.09f)
            .Extrude(default, upper, 0.54f, Palette.Red, bevel: 0.08f)
            .Extrude((0.25f, 0.3f, 0.33f), StaffOfficeModel.Wing, 0.1f, Palette.Sunflower)
            .Build();
    }

    /// <summary>
    /// Each layer is raised by whole multiples of Goods.Height, so the stack closes up only while
    /// the lower goods are that tall.
    /// </summary>
    private static Mesh BuildStack() =>
        new MeshBuilder("Stack of goods", onGround: false)
            .Add(Goods.Phone, turn: (0, 12, 0))
            .Add(Goods.Watch, (0, Goods.Height, 0), turn: (0, -10, 0))
            .Add(Goods.Laptop, (0, 2 * Goods.Height, 0))
            .Build();
}
