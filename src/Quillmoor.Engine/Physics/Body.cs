namespace Quillmoor.Engine;

/// <summary>An upright cylinder about its node that sets off triggers, slides along walls and stands on floors.</summary>
public sealed class Body : Listed<Body>
{
    internal const float StepHeight = 0.3f;

    public float Radius { get; init; } = 0.4f;

    public float Height { get; init; } = 1.9f;

    private static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    /// <summary>How much of it stands on floors.</summary>
    private enum Footing
    {
        None,
        Middle,
        Whole,
    }

    /// <summary>
    /// Moves as far as the walls let it. It never loses its footing, nor sinks through the floor: once all of it stands
    /// on floors it keeps clear of their edges, so that no wall can press it out onto the brink behind a prop.
    /// </summary>
    public void Move(Vector3 motion)
    {
        Vector3 position = Node.Position;
        Footing footing = FootingAt(position.XZ());

        // Strides shorter than the radius cannot carry it through a thin wall.
        int strides = 1 + (int)(2 * motion.XZ().Length() / Radius);
        for (int i = 0; i < strides; i++)
        {
            Vector2 next = ClearOfWalls(position.XZ() + motion.XZ() / strides);
            if (next != position.XZ() && FootingAt(next) is var nextFooting && nextFooting >= footing)
                (position, footing) = (next.AtHeight(position.Y), nextFooting);
        }

        if (motion.Y != 0 && Physics.FloorAt(position.XZ()) is { } floor)
            position.Y = MathF.Max(position.Y + motion.Y, floor + Height / 2);
        if (position != Node.Position)
            Node.Position = position;
    }

    private Footing FootingAt(Vector2 point)
    {
        if (Physics.FloorAt(point) is null)
            return Footing.None;
        foreach (Vector2 side in Sides)
        {
            if (Physics.FloorAt(point + side * Radius) is null)
                return Footing.Middle;
        }
        return Footing.Whole;
    }

    private Vector2 ClearOfWalls(Vector2 point)
    {
        // In a corner, leaving one wall pushes into the other; a few passes settle it.
        const int Passes = 3;
        for (int pass = 0; pass < Passes; pass++)
        {
            Vector2 before = point;
            foreach (Wall wall in Wall.Live)
            {
                ref readonly Footprint box = ref wall.Footprint;
                if (!box.IsEmpty)
                    point += box.PushOut(point, Radius);
            }
            if (point == before)
                break;
        }
        return point;
    }
}
