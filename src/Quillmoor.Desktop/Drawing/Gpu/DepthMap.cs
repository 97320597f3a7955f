/*
 * Pairs a depth texture with a framebuffer that has no colour. A caller starts with BeginClear or
 * BeginFrom, draws, and can then sample Texture. Both leave the framebuffer bound and the viewport
 * set to the map, so the caller must restore its own.
 */
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>A square depth texture that can be drawn into, and sampled with a smoothed comparison.</summary>
internal sealed unsafe class DepthMap : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly int side;

    public DepthMap(int side)
    {
        uint texture;
        Gl.GenTextures(1, &texture);
        (Texture, this.side) = (texture, side);
        Rlgl.EnableTexture(texture);
        // The null pointer reserves storage without filling it.
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, side, side, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        // Sampling now yields the result of a depth comparison, which the linear filter blends
        // between neighbouring texels.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.DisableTexture();

        Rlgl.EnableFramebuffer(framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        // 0 means no buffer. Without a colour attachment, OpenGL 3.3 would otherwise call the
        // framebuffer incomplete.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Rlgl.DisableFramebuffer();
    }

    public uint Texture { get; }

    /// <summary>Starts drawing into it, from nothing.</summary>
    public void BeginClear()
    {
        Begin();
        Gl.Clear(Gl.DepthBufferBit);
    }

    /// <summary>Starts drawing into it, over a copy of another map of its size.</summary>
    public void BeginFrom(DepthMap other)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, other.framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        // Depth can only be copied with the nearest filter, and between equal formats.
        Gl.BlitFramebuffer(0, 0, side, side, 0, 0, side, side, Gl.DepthBufferBit, Gl.Nearest);
        Begin();
    }

    public void Dispose()
    {
        uint id = framebuffer;
        Gl.DeleteFramebuffers(1, &id);
        Rlgl.UnloadTexture(Texture);
    }

    private void Begin()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, side, side);
    }
}
