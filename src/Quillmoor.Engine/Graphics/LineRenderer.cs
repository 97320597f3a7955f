namespace Quillmoor.Engine;

/// <summary>A trail of marks that march along a line of points in the world, toward the last.</summary>
public sealed class LineRenderer : Listed<LineRenderer>
{
    private static readonly Mesh Chevron = BuildChevron();

    /// <summary>Refill it in place; with fewer than two points nothing is drawn.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>A flat mesh one unit wide that points along +z.</summary>
    public Mesh Mark { get; init; } = Chevron;

    public Color Color { get; set; } = Color.Hex(0xFFC83D);

    public float Width { get; init; } = 0.8f;

    public float Spacing { get; init; } = 0.9f;

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 1.6f;

    /// <summary>How far above the points it floats, to stay clear of kerbs and paving.</summary>
    public float Lift { get; init; } = 0.2f;

    public void Draw(IMeshSink sink)
    {
        float length = 0;
        for (int i = 1; i < Points.Count; i++)
            length += Vector3.Distance(Points[i - 1], Points[i]);

        // Marks are counted back from the goal, which stands still while the start moves with whoever walks.
        float fromGoal = Spacing - (float)(Time.UnscaledNow * Speed % Spacing);
        float passed = 0;
        for (int i = Points.Count - 1; i > 0; i--)
        {
            Vector3 leg = Points[i] - Points[i - 1];
            float legLength = leg.Length();
            for (; fromGoal < passed + legLength; fromGoal += Spacing)
            {
                float size = Width * MathF.Min(1, MathF.Min(fromGoal, length - fromGoal) / Spacing);
                var transform = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Rotations.Look(leg));
                transform.Translation = Points[i] - leg * ((fromGoal - passed) / legLength) + Vector3.UnitY * Lift;
                sink.Add(Mark, Material.Unlit, transform, Color);
            }
            passed += legLength;
        }
    }

    /// <summary>A bright chevron on a darker, wider one, so that it shows on pale paving too.</summary>
    private static Mesh BuildChevron()
    {
        Vector2[] face = [new(0, 0.3f), new(0.42f, -0.02f), new(0.42f, -0.28f), new(0, 0.02f)];
        Vector2[] rim = [new(0, 0.4f), new(0.5f, 0.02f), new(0.5f, -0.43f), new(0, -0.07f)];
        Vector3[] positions = [.. Wings(face, 0.02f), .. Wings(rim, 0)];
        return new Mesh(
            positions,
            [.. positions.Select(_ => Vector3.UnitY)],
            [.. positions.Select(point => point.Y > 0 ? Color.White : new Color(190, 130, 110))],
            [.. Enumerable.Range(0, 4).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => quad * 4 + i))]
        );

        static IEnumerable<Vector3> Wings(Vector2[] right, float height) =>
            right.Concat(right.Reverse().Select(p => p with { X = -p.X })).Select(p => p.AtHeight(height));
    }
}
