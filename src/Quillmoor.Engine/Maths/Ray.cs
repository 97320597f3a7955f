namespace Quillmoor.Engine;

/// <summary>A half-line. Distances along it count in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray it enters the box; 0 from inside, and null if it misses.</summary>
    public float? Enters(Bounds box)
    {
        (float enter, float leave) = (0, float.MaxValue);
        for (int axis = 0; axis < 3; axis++)
        {
            (float toMin, float toMax) = (box.Min[axis] - Origin[axis], box.Max[axis] - Origin[axis]);
            if (Direction[axis] == 0)
            {
                if (toMin > 0 || toMax < 0)
                    return null;
                continue;
            }

            (float first, float second) = (toMin / Direction[axis], toMax / Direction[axis]);
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }
        return enter <= leave ? enter : null;
    }
}
