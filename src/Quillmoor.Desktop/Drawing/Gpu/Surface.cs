using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Somewhere to draw, measured in true pixels. Framebuffer 0 is the window.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>Points Raylib at it, with coordinates in pixels from the top left and no scaling for dense screens.</summary>
    internal void Begin() =>
        Raylib.BeginTextureMode(
            new RenderTexture2D
            {
                Id = Framebuffer,
                Texture = new Texture2D { Width = Width, Height = Height },
            }
        );
}
