namespace Quillmoor.Playtest;

/// <summary>What a chapter takes its pictures with. They show whichever playthrough is running.</summary>
public sealed class Tour(PictureWriter write, string pathPrefix, Vector2 size, string language)
{
    /// <summary>Fresh options for one playthrough, in the tour's size and language.</summary>
    public PlaythroughOptions Options =>
        new()
        {
            ScreenSize = size,
            Device = new PretendDevice { Language = language },
        };

    /// <summary>How many pictures have been written.</summary>
    public int Taken { get; private set; }

    /// <summary>A view of a point from a distance; by default from the side that the player sees.</summary>
    public static CameraView Looking(Vector3 at, float distance = 22, float pitch = 45, float yaw = 45)
    {
        Quaternion rotation = Rotations.Euler(pitch, yaw, 0);
        return new CameraView(at - Vector3.Transform(Vector3.UnitZ, rotation) * distance, rotation, FieldOfView: 40);
    }

    /// <summary>What the player sees now.</summary>
    public void Shoot(string name, bool hud = true) => Shoot(name, CameraRig.Main, hud);

    public void Shoot(string name, CameraView view, bool hud = false)
    {
        string path = $"{pathPrefix}-{name}.png";
        Pictures.Save(write, path, view, World.Current.Input.ScreenSize, hud);
        Taken++;
        Console.WriteLine($"{path}  draw_calls={Gpu.DrawCalls} triangles={Gpu.Triangles}");
    }
}
