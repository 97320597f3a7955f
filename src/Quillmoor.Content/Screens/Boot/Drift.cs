namespace Quillmoor.Content;

/// <summary>Keeps a piece of scenery swaying or turning, also while game time is stopped.</summary>
public sealed class Drift : Component
{
    private Vector3 rest;

    /// <summary>How far it sways to either side of where it was put.</summary>
    public Vector2 Reach { get; init; }

    public float Period { get; init; } = 3;

    /// <summary>Its head start, as a share of the period.</summary>
    public float Phase { get; init; }

    public float DegreesPerSecond { get; init; }

    protected override void OnCreate() => rest = Node.LocalPosition;

    protected override void Update()
    {
        float swing = (float)Math.Sin(Math.Tau * (Time.UnscaledNow / Period + Phase));
        Node.LocalPosition = rest + new Vector3(Reach * swing, 0);
        if (DegreesPerSecond != 0)
            Node.LocalEuler = new Vector3(0, 0, (float)(Time.UnscaledNow * DegreesPerSecond % 360));
    }
}
