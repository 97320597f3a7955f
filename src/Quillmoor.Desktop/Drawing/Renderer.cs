using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Makes pictures of the running world, for the window or for a file. It needs an open window.</summary>
public sealed class Renderer(Quality quality) : IDisposable
{
    private readonly SceneRenderer scene = new(quality);
    private readonly UiRenderer ui = new();
    private RenderTarget? target;

    /// <summary>Draws one frame onto a surface, through a multisampled target if the quality asks for one.</summary>
    public void Present(CameraView view, Surface surface)
    {
        if (quality.Samples == 0)
            Draw(new Frame(view, surface), showsHud: true);
        else
            DrawOffScreen(view, surface.Size, showsHud: true).CopyTo(surface);
    }

    public void SavePng(string path, CameraView view, Vector2 size, bool showsHud) =>
        DrawOffScreen(view, size, showsHud).SavePng(path);

    public void Dispose()
    {
        scene.Dispose();
        ui.Dispose();
        target?.Dispose();
    }

    private RenderTarget DrawOffScreen(CameraView view, Vector2 size, bool showsHud)
    {
        if (target is null || target.Surface.Size != size)
        {
            target?.Dispose();
            target = new RenderTarget((int)size.X, (int)size.Y, quality.Samples);
        }
        Draw(new Frame(view, target.Surface), showsHud);
        return target;
    }

    private void Draw(in Frame frame, bool showsHud)
    {
        (Gpu.DrawCalls, Gpu.Triangles) = (0, 0);
        scene.DrawSolids(frame);
        ui.DrawInScene(frame);
        scene.DrawGlass();
        ui.DrawOverScene(frame, showsHud);
        Raylib.EndTextureMode();
    }
}
