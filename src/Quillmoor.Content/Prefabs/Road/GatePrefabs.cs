namespace Quillmoor.Content;

/// <summary>Where visitors come and go. Both gates can be walked through, and look alike from either end.</summary>
public static class GatePrefabs
{
    /// <summary>The town gate: 9 wide, 3.8 deep and 9 tall. Visitors appear in its passage.</summary>
    public static Venue Entrance(this CityBuilder city, Spot at, Facing facing, Mesh? model = null)
    {
        const float Width = 2 * (GateModels.TowerX + GateModels.TowerRadius);
        Node gate = Gate(city, model ?? city.RoadStyle.TownGate, at, facing, Width, "key_gate_welcome");
        city.Registry.clientPos = gate;
        return new Venue { Root = gate };
    }

    /// <summary>The way out: 4.6 wide, 3.8 deep and 7 tall. Visitors vanish in its passage.</summary>
    public static Venue Exit(this CityBuilder city, Spot at, Facing facing, Mesh? model = null)
    {
        Node gate = Gate(city, model ?? city.RoadStyle.ExitGate, at, facing, GateModels.Width, "key_gate_goodbye");
        city.Registry.clientOutPos = gate;
        return new Venue { Root = gate };
    }

    private static Node Gate(CityBuilder city, Mesh model, Spot at, Facing facing, float width, string sign)
    {
        Node gate = city.Root.Model(model, at, facing);
        float pier = (width - GateModels.Passage) / 2;
        foreach (int side in (int[])[-1, 1])
        {
            gate.Obstacle((side * (width - pier) / 2, 0), pier, GateModels.Depth);
            gate.Add(
                new WorldCanvas
                {
                    Pose = CanvasPose.Upright,
                    Size = new(320, 76),
                    LocalPosition = new(0, GateModels.SignHeight, side * (GateModels.Depth / 2 + 0.39f)),
                    LocalRotation = Rotations.Yaw(side > 0 ? 0 : 180),
                    Children = [new OutlinedText(sign, 56) { Wraps = false }],
                }
            );
        }
        return gate;
    }
}
