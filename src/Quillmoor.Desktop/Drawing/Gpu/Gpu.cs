namespace Quillmoor.Desktop;

/// <summary>What is known of the device that draws.</summary>
public static unsafe class Gpu
{
    private const int TrianglesPerFlush = 30_000;

    private static readonly string[] SoftwareNames =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    private static bool hasUnflushed;

    public static string Name => field ??= new string(Gl.GetString(Gl.RendererName));

    /// <summary>True where the processor does the drawing, and every sample of every pixel is dear.</summary>
    public static bool IsSoftware => SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Counted since the start of the frame. Whatever sends a batch to the device adds one.</summary>
    public static int DrawCalls { get; set; }

    /// <summary>Counted since the start of the frame, shadows included.</summary>
    public static int Triangles { get; set; }

    /// <summary>Waits until everything sent so far has been drawn.</summary>
    public static void Finish()
    {
        Gl.Finish();
        hasUnflushed = false;
    }

    /// <summary>
    /// Counts a draw call. A software renderer sets triangles up on this thread and fills them on others only once it
    /// is flushed, so flushing now and then lets the two overlap.
    /// </summary>
    internal static void Sent(int triangles)
    {
        if ((Triangles + triangles) / TrianglesPerFlush > Triangles / TrianglesPerFlush)
            Flush();
        DrawCalls++;
        Triangles += triangles;
        hasUnflushed = true;
    }

    /// <summary>Hands what has been sent so far on to be drawn, if anything has.</summary>
    internal static void Flush()
    {
        if (hasUnflushed)
            Gl.Flush();
        hasUnflushed = false;
    }
}
