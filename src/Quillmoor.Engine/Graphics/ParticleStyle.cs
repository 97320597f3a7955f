namespace Quillmoor.Engine;

/// <summary>How one kind of particle looks and flies. Pairs are the least and the most that a particle draws.</summary>
public sealed record ParticleStyle(Mesh Mesh)
{
    public Material Material { get; init; } = Material.Unlit;

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The particles of a burst, or how many are in the air at once in a loop.</summary>
    public int Count { get; init; } = 12;

    /// <summary>Goes on until it is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Sets all particles off at one moment and from one place, even in a loop, as a rocket bursts.</summary>
    public bool IsVolley { get; init; }

    public float Delay { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box round the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>Degrees away from straight up: (0, 180) flies every way, (90, 90) is a flat ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 30);

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The most degrees a second that a particle turns.</summary>
    public float Spin { get; init; }

    /// <summary>Turns a flat mesh, laid out in x and y and facing -z, to the camera.</summary>
    public bool FacesCamera { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>Factors of the size at evenly spaced moments from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [0, 1, 1, 1, 0];
}
