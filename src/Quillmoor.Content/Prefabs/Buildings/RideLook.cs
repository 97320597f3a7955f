namespace Quillmoor.Content;

/// <summary>
/// The vehicle of a vehicle museum and its route, which is given in the space of the building's plot. At each stop it
/// turns to the next. It parks at the last stop of the way back, which belongs near (0, 2.6), behind the gate.
/// </summary>
public sealed record RideLook(Mesh Vehicle, Spot[] Out, Spot[] Back)
{
    public SoundClip Sound { get; init; } = Sounds.Horn;

    /// <summary>Once round the edge of the plot.</summary>
    public static RideLook Circuit(Mesh vehicle) =>
        new(vehicle, Out: [(4.4f, 2.6f), (4.4f, -2.6f), (0, -2.6f)], Back: [(-4.4f, -2.6f), (-4.4f, 2.6f), (0, 2.6f)]);

    /// <summary>Marks the way out and back under a node, each stop facing the next.</summary>
    public Node[] Stops(Node parent, Spot centre)
    {
        Spot[] places = [.. Out, .. Back];
        var stops = new Node[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            stops[i] = parent.Point("Stop", (centre + places[i]).Up(0.1f));
            stops[i].LocalRotation = Rotations.Look((Vector3)places[(i + 1) % places.Length] - places[i]);
        }
        return stops;
    }
}
