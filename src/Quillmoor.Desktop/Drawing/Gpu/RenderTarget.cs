/*
 * Owns an off-screen framebuffer whose colour and depth are renderbuffers, which cannot be sampled
 * as textures, so pixels leave only by a blit or a read-back. Callers draw through Surface, then
 * CopyTo resolves the samples onto another surface, while SavePng goes through a temporary
 * single-sample target to reach memory. The GL names are held until Dispose.
 */
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>A picture off the screen, with depth, and smooth edges if it has several samples to a pixel.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(int width, int height, int samples = 0)
    {
        (Width, Height, Id) = (width, height, Rlgl.LoadFramebuffer());
        Rlgl.EnableFramebuffer(Id);
        // Attach reads Width and Height and works on the bound framebuffer, so both must be set up
        // before this.
        color = Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24, samples);
        Rlgl.DisableFramebuffer();
    }

    public int Width { get; }

    public int Height { get; }

    public Surface Surface => new(Id, Width, Height);

    private uint Id { get; }

    /// <summary>Resolves the samples onto a surface of the same size.</summary>
    public void CopyTo(Surface destination)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, destination.Framebuffer);
        // GL resolves samples only between rectangles of equal size, hence the same corners twice.
        // Depth stays behind.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
        Rlgl.DisableFramebuffer();
    }

    public void SavePng(string path)
    {
        using var resolved = new RenderTarget(Width, Height);
        CopyTo(resolved.Surface);
        // CopyTo ends on the default framebuffer, and the read below takes whichever one is bound.
        Rlgl.EnableFramebuffer(resolved.Id);
        var picture = new Raylib_cs.Image
        {
            Data = Rlgl.ReadScreenPixels(Width, Height),
            Width = Width,
            Height = Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.DisableFramebuffer();

        bool isWritten = Raylib.ExportImage(picture, path);
        // Frees the pixels before a failed export throws.
        Raylib.UnloadImage(picture);
        if (!isWritten)
            throw new IOException($"Cannot write {path}.");
    }

    public void Dispose()
    {
        uint* buffers = stackalloc[] { color, depth };
        uint framebuffer = Id;
        Gl.DeleteFramebuffers(1, &framebuffer);
        Gl.DeleteRenderbuffers(2, buffers);
    }

    private uint Attach(int attachment, int format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // Zero samples gives plain single-sample storage.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
