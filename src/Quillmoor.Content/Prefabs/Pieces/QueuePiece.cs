namespace Quillmoor.Content;

public static class QueuePiece
{
    public const float Spacing = 1.2f;

    /// <summary>Wide enough for a path between the ropes.</summary>
    private const float HalfLane = 1;

    /// <summary>
    /// A straight queue on a carpet, from its first slot away along +z, with everybody facing -z. Ropes are walls:
    /// they leave the first slot and the far end open. Put it beside the venue's own node, so that the slots stay
    /// where they are while the venue pops in.
    /// </summary>
    public static List<Node> QueueSlots(this Node parent, Spot first, int count, Color? color = null, bool roped = true)
    {
        Color cloth = color ?? Palette.Red;
        Node queue = parent.Point("Queue", first);
        Node look = queue.Point("Look");
        look.Attach(new PopsIn());
        Node carpet = look.FlatModel(FloorMarks.Carpet, Along((count - 1) / 2f), tint: cloth);
        carpet.LocalScale = new Vector3(1, 1, count * Spacing);

        List<Node> slots = [];
        for (int i = 0; i < count; i++)
        {
            slots.Add(queue.Point("Slot", Along(i), Facing.South));
            look.FlatModel(FloorMarks.QueueSlot, Along(i));
        }

        if (roped && count > 2)
        {
            Ropes(queue, look, -HalfLane, count, cloth);
            Ropes(queue, look, HalfLane, count, cloth);
        }
        return slots;
    }

    private static Spot Along(float slots) => new(0, slots * Spacing);

    private static void Ropes(Node queue, Node look, float x, int count, Color cloth)
    {
        (float start, float end) = (1.1f * Spacing, (count - 0.7f) * Spacing);
        int spans = Math.Max(1, (int)MathF.Round((end - start) / 1.4f));
        float span = (end - start) / spans;
        for (int i = 0; i <= spans; i++)
        {
            Spot at = (x, start + i * span);
            look.Model(FloorMarks.RopePost, at);
            if (i < spans)
                look.FlatModel(FloorMarks.Rope, at, tint: cloth).LocalScale = new Vector3(1, 1, span);
        }
        queue.Obstacle((x, (start + end) / 2), 0.1f, end - start);
    }
}
