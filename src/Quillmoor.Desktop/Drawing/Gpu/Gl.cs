/*
 * Binds OpenGL functions to static function pointers, beside the constants they take. When the
 * class is initialised, Library is loaded first and Find then looks up each name, in the library's
 * exports or else through the driver. The calls act on the context current on the calling thread,
 * and mostly on whatever object is bound there, so callers bind first. Signatures are not checked
 * against the driver: a wrong parameter type corrupts the call instead of failing to compile.
 */
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// The few OpenGL 3.3 calls that Raylib does not pass on: shadow samplers, multisampled targets, 32-bit indices.
/// Do not touch it before a window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These values are fixed by the OpenGL standard. Its enums are unsigned, but an int has the
    /// same size and passes the same bits.
    /// </summary>
    public const int Triangles = 0x0004;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int Texture2D = 0x0DE1;
    /// <summary>
    /// A bit flag, which can be combined with ColorBufferBit in one Clear or BlitFramebuffer.
    /// </summary>
    public const int DepthBufferBit = 0x0100;
    public const int ColorBufferBit = 0x4000;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedShort = 0x1403;
    /// <summary>
    /// The index type for meshes of more than 65,536 vertices, which 16-bit indices cannot address.
    /// </summary>
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int DepthComponent = 0x1902;
    public const int Rgba = 0x1908;
    public const int RendererName = 0x1F01;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    /// <summary>
    /// Valid for MinFilter only, as magnification never reads smaller mipmap levels.
    /// </summary>
    public const int LinearMipmapLinear = 0x2703;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    /// <summary>
    /// PolygonOffset has no effect on filled triangles until this is enabled.
    /// </summary>
    public const int PolygonOffsetFill = 0x8037;
    public const int Rgba8 = 0x8058;
    public const int ClampToEdge = 0x812F;
    public const int MaxLevel = 0x813D;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int CompareMode = 0x884C;
    /// <summary>
    /// The value for CompareMode that makes a texture readable through a shadow sampler.
    /// </summary>
    public const int CompareToTexture = 0x884E;
    public const int ArrayBuffer = 0x8892;
    public const int StreamDraw = 0x88E0;
    /// <summary>
    /// Reading and drawing have separate bindings, which lets a blit go from one framebuffer to
    /// another; binding to Framebuffer sets both.
    /// </summary>
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int Framebuffer = 0x8D40;
    public const int Renderbuffer = 0x8D41;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in the order they are
    /// written, and Find reads this one.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    // csharpier-ignore-start
    public static readonly delegate* unmanaged<int, sbyte*> GetString =
        (delegate* unmanaged<int, sbyte*>)Find("glGetString");
    public static readonly delegate* unmanaged<int, void> Enable =
        (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable =
        (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, void> Clear =
        (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<void> Finish =
        (delegate* unmanaged<void>)Find("glFinish");
    /// <summary>
    /// Returns without waiting for the drawing, unlike Finish.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, void> DrawBuffer =
        (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> ReadBuffer =
        (delegate* unmanaged<int, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    /// <summary>
    /// The third argument is the format stored on the device; the two before the pointer describe
    /// the data passed in.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    /// <summary>
    /// The size is in bytes and as wide as a pointer, hence nint.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    /// <summary>
    /// With an index buffer bound, the nint is a byte offset into it, not an address.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    /// <summary>
    /// The byte is the transpose flag. Matrix4x4 stores row-vector matrices by row, which is the
    /// layout OpenGL expects for column vectors, so 0 fits.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    /// <summary>
    /// Each rectangle is given by two corners, not by a corner and a size. The last two arguments
    /// are the buffer bits and the filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    // csharpier-ignore-end

    /// <summary>The system library exports the old calls itself; the driver is asked for the newer ones.</summary>
    private static nint Find(string name)
    {
        // This has to come first: wglGetProcAddress does not return the OpenGL 1.1 functions, such
        // as glClear, which opengl32.dll exports. glBlitFramebuffer is newer and takes the second
        // way on Windows.
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
            return address;

        // On Windows the lookup needs a current context, which is why a window must be open.
        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        using var text = new Raylib_cs.AnsiBuffer(name);
        // The finder is itself an export of the library, called through a pointer. The buffer
        // holding the name is released only after the call has returned.
        return ((delegate* unmanaged<sbyte*, nint>)NativeLibrary.GetExport(Library, finder))(text.AsPointer());
    }
}
