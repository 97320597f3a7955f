namespace Quillmoor.Content;

// Areas are given by two opposite corners, in whole units. A later one covers an earlier one, and kerbs and quays
// appear by themselves wherever two kinds of ground meet.
public sealed partial class CityBuilder
{
    private const float MarkingHeight = 0.012f;

    private GroundMap? ground;

    public Mood Mood { get; private set; } = Mood.Harbour;

    public bool HasGround => ground is not null;

    /// <summary>The parent of everything that is only there to be looked at.</summary>
    public Node Scenery => field ??= Root.Point("Scenery");

    /// <summary>Varies the scenery, in the same way at every load.</summary>
    internal Random Whim => field ??= new Random(Number);

    /// <summary>Comes first: sets the mood and lays a lawn over the whole town. All of it but water can be walked on.</summary>
    public void Ground(Mood mood, Spot from, Spot to)
    {
        var map = new GroundMap(from, to);
        (Mood, ground) = (mood, map);
        WhenPlanned(() => new GroundLayer(map, mood).LayUnder(Scenery.Point("Ground")));
    }

    public void Lawn(Spot from, Spot to) => Paint(from, to, Surface.Lawn);

    public void Paving(Spot from, Spot to) => Paint(from, to, Surface.Paving);

    /// <summary>Chequered tiles with a coloured inlay, for the places where people gather.</summary>
    public void Plaza(Spot from, Spot to) => Paint(from, to, Surface.Plaza);

    /// <summary>Planks; over water they make a pier or a bridge.</summary>
    public void Boardwalk(Spot from, Spot to) => Paint(from, to, Surface.Boardwalk);

    public void Water(Spot from, Spot to) => Paint(from, to, Surface.Water);

    /// <summary>A road along its longer side, with a dashed line and a zebra crossing at each x (or z) given.</summary>
    public void Road(Spot from, Spot to, params float[] crossings)
    {
        Paint(from, to, Surface.Road);
        Bounds area = Bounds.Of([from, to]);
        bool runsEast = area.Size.X >= area.Size.Z;
        (float start, float end, float width) = runsEast
            ? (area.Min.X, area.Max.X, area.Size.Z)
            : (area.Min.Z, area.Max.Z, area.Size.X);

        var kit = new MeshBuilder("Road markings");
        for (float along = start + 1.5f; along < end - 1; along += 3)
        {
            if (crossings.All(crossing => Math.Abs(crossing - along) > 2.5f))
                Mark(along, across: 0, (1.4f, 0.2f));
        }
        foreach (float crossing in crossings)
        {
            for (float across = 1 - width / 2; across < width / 2 - 0.5f; across++)
                Mark(crossing, across, (2.8f, 0.55f));
        }
        Scenery.Attach(new MeshRenderer(kit.Build()) { CastsShadow = false, IsStill = true });

        void Mark(float along, float across, Xy size)
        {
            Xyz at = runsEast
                ? (along, MarkingHeight, area.Centre.Z + across)
                : (area.Centre.X + across, MarkingHeight, along);
            kit.Rect(at, runsEast ? size : (size.Y, size.X), Palette.Cream);
        }
    }

    internal Mesh AnyOf(Mesh[] looks) => looks[Whim.Next(looks.Length)];

    private void Paint(Spot from, Spot to, Surface surface) =>
        (ground ?? throw new InvalidOperationException("Lay the ground before painting on it.")).Paint(
            from,
            to,
            surface
        );
}
