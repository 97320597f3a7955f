namespace Quillmoor.Content;

public static class PilePiece
{
    /// <summary>Shrinks the pile's grid to fit its bundles, so that a full pile stays lower than a person.</summary>
    private static readonly Vector3 GridScale = new(0.6f, 0.37f, 0.67f);

    /// <summary>Drawn large enough to come out right at the scale that every bill is given.</summary>
    private static Mesh Bundle => field ??= BuildBundle();

    /// <summary>A money pile on a marked spot 2.3 square. Put it beside the venue's own node, not under it.</summary>
    /// <param name="id">Unique within the city; the pile is stored under it.</param>
    /// <param name="pays">Bills per payment.</param>
    /// <param name="ends">The phases that a pickup ends.</param>
    public static MoneyManager Pile(this Node parent, string id, Spot at, float pays, params int[] ends)
    {
        MoneyManager pile = parent.BarePile(id, at, pays);
        pile.tutorialIds = ends;
        pile.Node.FlatModel(FloorMarks.PileSpot).Attach(new PopsIn());
        return pile;
    }

    internal static MoneyManager BarePile(this Node parent, string id, Spot at, float pays)
    {
        Node node = parent.Point("Pile", at);
        node.Attach(new Trigger { Size = new Vector3(FloorMarks.PileSide, 3, FloorMarks.PileSide) });
        node.Attach(new Detour { Size = new Vector3(FloorMarks.PileSide) });
        Node grid = node.Point("Grid", Vector3.UnitY * FloorMarks.Height);
        grid.LocalScale = GridScale;
        return node.Attach(
            new MoneyManager
            {
                id = id,
                moneyAmount = pays,
                dropPoint = grid.Point("Cursor"),
                dropPointPosition = MoneyManager.GridStep * new Vector3(-0.5f, 0, -1.5f),
            }
        );
    }

    /// <summary>Each bundle lies a little askew and has a shade of its own, or a pile would look like one block.</summary>
    internal static MoneyAnimation Bill(Random looks)
    {
        var bundle = new Node("Bundle")
        {
            LocalRotation = Rotations.Yaw(looks.Next(-9, 10)),
            Components = [new MeshRenderer(Bundle) { Tint = Color.White.Darker(looks.NextSingle() * 0.13f) }],
        };
        return new Node("Bill") { Active = false, Children = [bundle] }.Attach(new MoneyAnimation());
    }

    private static Mesh BuildBundle()
    {
        var kit = new MeshBuilder("Bundle", onGround: false);
        Vector3 size = MoneyManager.GridStep * GridScale * new Vector3(0.92f, 0.92f, 0.88f);
        using (kit.At(default, default, size / Treasures.MoneySize / MoneyAnimation.Scale))
            kit.Add(Treasures.Money);
        return kit.Build();
    }
}
