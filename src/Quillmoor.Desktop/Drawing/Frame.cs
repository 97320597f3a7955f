namespace Quillmoor.Desktop;

/// <summary>What one picture is drawn from and onto. The left-handed world meets OpenGL here, and only here.</summary>
public readonly struct Frame
{
    private const float FarPlane = 900;

    public Frame(CameraView view, Surface surface)
    {
        (View, Surface) = (view, surface);

        // The higher the camera, the farther off the nearest thing, and the more depth precision can be had.
        float near = Math.Clamp(view.Position.Y * 0.08f, 0.1f, 6);
        float zoom = 1 / MathF.Tan(float.DegreesToRadians(view.FieldOfView) / 2);
        var projection = new Matrix4x4
        {
            M11 = zoom * surface.Height / surface.Width,
            M22 = zoom,
            M33 = (FarPlane + near) / (FarPlane - near),
            M34 = 1,
            M43 = -2 * FarPlane * near / (FarPlane - near),
        };
        WorldToClip =
            Matrix4x4.CreateTranslation(-view.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.Rotation))
            * projection;
    }

    public CameraView View { get; }

    public Surface Surface { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size => Surface.Size;

    /// <summary>In the row-vector convention of System.Numerics.</summary>
    public Matrix4x4 WorldToClip { get; }
}
