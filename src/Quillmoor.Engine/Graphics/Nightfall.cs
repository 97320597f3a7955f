namespace Quillmoor.Engine;

/// <summary>Darkens all that is lit, but for a pool of floodlight round its node. What is unlit shines out.</summary>
public sealed class Nightfall : Listed<Nightfall>
{
    /// <summary>From 0, broad day, to 1.</summary>
    public float Depth { get; private set; }

    public void FadeTo(float depth, float seconds) =>
        Tween.Value(Node, Depth, depth, seconds, value => Depth = value).Driving(Channel.Level);
}
