namespace Quillmoor.Content;

/// <summary>Makes the model of a counter's item sway while a click would do something, and swell under the pointer.</summary>
internal sealed class Beckons : Component
{
    private const float HoverScale = 1.14f;
    private const float Breath = 0.03f;
    private const float BreathSpeed = 5;
    private const float Response = 16;

    public required CounterItem item;
    public required Pressable pressable;

    protected override void Update()
    {
        float goal = 1;
        pressable.Invites = item.IsReady;
        if (item.IsReady)
        {
            // Each is a little behind its neighbour, so that a wave runs along the counter.
            float wave = (float)Math.Sin(Time.Now * BreathSpeed + item.basePos.X * 2);
            goal = Pressable.At(World.Current.Input.Pointer) == pressable ? HoverScale : 1 + Breath * wave;
        }
        if (Node.LocalScale.X != goal)
            Node.LocalScale = new Vector3(float.Lerp(goal, Node.LocalScale.X, MathF.Exp(-Response * Time.Delta)));
    }
}
