namespace Quillmoor.Content;

/// <summary>A gateway, 3.2 wide, whose two leaves swing to its back.</summary>
public static class TurnstilePrefab
{
    /// <summary>A gate on a passage, which opens for whoever comes near.</summary>
    public static Venue Turnstile(this CityBuilder city, Spot at, Facing facing) =>
        new() { Root = city.Root.Point("Turnstile", at, facing).Gateway(default, isControlled: false).Node };

    internal static TurnstileController Gateway(this Node parent, Spot at, bool isControlled)
    {
        Node gateway = parent.Model(ForecourtModels.GatePosts, at);

        // Deep enough for the leaves to be out of the way by the time a walker reaches them.
        gateway.Attach(new Trigger { Size = new Vector3(1.6f, 3, 4.2f) });
        return gateway.Attach(
            new TurnstileController
            {
                gates =
                [
                    gateway.Model(ForecourtModels.GateLeaf, new Spot(ForecourtModels.Hinge, 0)),
                    gateway.Model(ForecourtModels.GateLeaf, new Spot(-ForecourtModels.Hinge, 0), Facing.South),
                ],
                closeRot = [new(0, 0, 0), new(0, 180, 0)],
                openRot = [new(0, -90, 0), new(0, 270, 0)],
                isControlled = isControlled,
                doorSound = Sounds.Whoosh,
            }
        );
    }
}
