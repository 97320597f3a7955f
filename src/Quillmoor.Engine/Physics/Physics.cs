namespace Quillmoor.Engine;

[Flags]
public enum Layers
{
    Floor = 1,
    Wall = 2,
}

public static class Physics
{
    /// <summary>Whether the ray meets anything of the layers within the distance.</summary>
    public static bool Raycast(Ray ray, float distance, Layers layers) =>
        (layers.HasFlag(Layers.Floor) && Hits(Floor.Live, ray, distance))
        || (layers.HasFlag(Layers.Wall) && Hits(Wall.Live, ray, distance));

    /// <summary>The height of the highest floor at a point of the map, if there is one.</summary>
    public static float? FloorAt(Vector2 point)
    {
        // Floors laid edge to edge must leave no crack of rounding error between them.
        const float Seam = 1e-3f;
        float? height = null;
        foreach (Floor floor in Floor.Live)
        {
            ref readonly Footprint box = ref floor.Footprint;
            if (box.DistanceTo(point) < Seam && !box.IsEmpty && !(height > box.Top))
                height = box.Top;
        }
        return height;
    }

    private static bool Hits<T>(ReadOnlySpan<T> volumes, Ray ray, float distance)
        where T : Volume<T>
    {
        foreach (T volume in volumes)
        {
            if (volume.Footprint.IsHitBy(ray) <= distance)
                return true;
        }
        return false;
    }
}
