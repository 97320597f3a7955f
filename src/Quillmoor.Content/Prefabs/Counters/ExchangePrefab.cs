/*
 * Builds the counter where change is picked out of a drawer. ExchangeCounter puts up a Stall,
 * hangs the drawer on its top and has FillRow lay out notes and coins, each a thing to press with
 * its own value. The stall then supplies the line, bench, camera, signals and card for the round,
 * and Finish joins round and entry pad to it. Mint pairs values with meshes once for the type, so
 * exchange counters share them.
 */
namespace Quillmoor.Content;

public static class ExchangePrefab
{
    private const float DrawerWidth = 3.86f;

    private static readonly Vector3 DrawerTravel = new(0, 0, -0.55f);
    private static readonly (float Value, Mesh Mesh)[] Notes = Mint(20, 10, 5, 1);
    private static readonly (float Value, Mesh Mesh)[] Coins = Mint(0.5f, 0.25f, 0.1f, 0.05f, 0.01f);
    /// <summary>
    /// Only the meshes go on to moneyModels, in this order; the values serve to fetch them.
    /// </summary>
    private static readonly (float Value, Mesh Mesh)[] CustomersNotes = Mint(25, 50, 100);

    public static Counter ExchangeCounter(this CityBuilder city, Spot at, Facing facing)
    {
        var stall = new Stall(city, at, facing, ExchangeModels.Style, "key_counter_exchange");
        // Both rows hang on this node, so whatever moves the drawer moves the money in it.
        Node drawer = stall.Top.Model(ExchangeModels.Drawer, new Vector3(0, 0, 0.62f));
        FillRow(drawer, Notes, ExchangeModels.NoteRow);
        FillRow(drawer, Coins, ExchangeModels.CoinRow);

        ChangeCard card = stall.Card(new ChangeCard());
        var round = new CasePaymentController
        {
            line = stall.Line(),
            bench = stall.Bench(OnShelf(0.1f)),
            caseCam = stall.Camera(),
            signals = stall.Signals(),
            textPanel = card,
            changeText = card.Due,
            valueText = card.Counted,
            matchColor = new Color(0, 255, 0),
            mismatchColor = new Color(255, 0, 0),
            childObject = drawer,
            targetPos = DrawerTravel,
            moneyModels =
            [
                .. CustomersNotes.Select(note =>
                    Template(note.Mesh, CasePaymentItemController.LaidScale, heading: 172)
                ),
            ],
            itemTargetPos = stall.Top.Point("Customer's note", OnShelf(-1.3f)),
            moneyItemCollectPos = stall.Top.Point("Till", new Vector3(-1.3f, -0.3f, 1)),
            openClip = Sounds.Client,
            cashClip = Sounds.Whoosh,
            coinClip = Sounds.CoinTick,
        };
        var entry = new ExchangeMiniGameTeleporter { slider = stall.PadBar, weeklyQuest = Quests.Exchange };
        return stall.Finish(
            MiniGames.Exchange,
            round,
            entry,
            "key_counter_exchange_hint",
            shell => shell.ExitExchangeGame()
        );
    }

    private static (float, Mesh)[] Mint(params float[] values) =>
        [.. values.Select(value => (value, ExchangeModels.Money(value)))];

    private static Vector3 OnShelf(float x) => new(x, ExchangeModels.ShelfHeight + 0.005f, ExchangeModels.ShelfZ);

    private static void FillRow(Node drawer, (float Value, Mesh Mesh)[] row, float z)
    {
        // An equal share of the drawer, and the press width too, so that neighbouring boxes meet
        // without overlapping.
        float width = DrawerWidth / row.Length;
        for (int i = 0; i < row.Length; i++)
        {
            var item = new CasePaymentItemController
            {
                value = row[i].Value,
                moneyModel = Template(row[i].Mesh, scale: 1, heading: 0),
                movementValue = new(0, 0.03f, 0),
            };
            // The first value gets the largest x, the left of the close-up: four notes, each 0.965
            // wide, stand at 1.4475, 0.4825, -0.4825 and -1.4475.
            var place = new Vector3((DrawerWidth - width) / 2 - i * width, ExchangeModels.DrawerFloor + 0.035f, z);

            // Money is turned about, so that its figures stand upright for the close-up.
            Stall.Item(drawer, item, row[i].Mesh, place, new(width, 0.05f, 0.66f)).Parent!.LocalRotation =
                Rotations.Yaw(180);
        }
    }

    /// <summary>Money that has its true size at the scale at which it is laid out.</summary>
    private static Func<Node> Template(Mesh mesh, float scale, float heading) =>
        () =>
        {
            var money = new Node(mesh.Name) { LocalScale = new(scale), LocalRotation = Rotations.Yaw(heading) };
            // The division cancels a node scale of LaidScale: customers' notes, made at that
            // scale, come out at 0.9, while money from the drawer starts at 0.9 / LaidScale.
            money.Model(mesh).LocalScale = new Vector3(0.9f / CasePaymentItemController.LaidScale);
            return money;
        };
}
