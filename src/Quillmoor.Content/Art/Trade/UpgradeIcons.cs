namespace Quillmoor.Content;

public static class UpgradeIcons
{
    public static Sprite WingedShoe => field ??= new Sprite(BuildShoe) { View = new(14, 190, 0) };

    public static Sprite GoodsStack => field ??= new Sprite(BuildStack);

    private static Mesh BuildShoe()
    {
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
        return new MeshBuilder("Winged shoe", onGround: false)
            .Box((-0.05f, -0.06f, 0), (1.65f, 0.22f, 0.62f), Palette.White, bevel: 0.09f)
            .Extrude(default, upper, 0.54f, Palette.Red, bevel: 0.08f)
            .Extrude((0.25f, 0.3f, 0.33f), StaffOfficeModel.Wing, 0.1f, Palette.Sunflower)
            .Build();
    }

    private static Mesh BuildStack() =>
        new MeshBuilder("Stack of goods", onGround: false)
            .Add(Goods.Phone, turn: (0, 12, 0))
            .Add(Goods.Watch, (0, Goods.Height, 0), turn: (0, -10, 0))
            .Add(Goods.Laptop, (0, 2 * Goods.Height, 0))
            .Build();
}
