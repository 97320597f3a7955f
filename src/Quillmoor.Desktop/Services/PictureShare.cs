namespace Quillmoor.Desktop;

/// <summary>Sharing without a share sheet: the picture goes into the data folder and the text onto the clipboard.</summary>
public sealed class PictureShare(ISaveFolder folder, IDevice device) : IShareService
{
    private const int Side = 640;
    private const int Margin = 48;

    private static readonly Color SkyTop = Color.Hex(0x4DB4F5);
    private static readonly Color SkyBottom = Color.Hex(0xD5F0FF);

    private Task<string?>? saving;

    public Task<string?> Share(ShareRequest request)
    {
        device.CopyText(request.Text);
        return saving = Task.Run(() => Save(request));
    }

    /// <summary>Waits for the picture that is being saved, if there is one.</summary>
    public void Finish() => saving?.Wait();

    private string? Save(ShareRequest request)
    {
        Picture picture = SpritePainter.Paint(request.Picture, Side - 2 * Margin).Padded(Margin);
        try
        {
            folder.Write(request.FileName, Png.Encode(Side, Side, (x, y) => OverSky(picture[x, y], y)));
            return folder.PathOf(request.FileName);
        }
        catch (Exception exception) when (DiskFolder.IsFileError(exception))
        {
            return null;
        }
    }

    private static Color OverSky(Vector4 pixel, int y) =>
        Color.From(pixel + Color.Lerp(SkyTop, SkyBottom, (float)y / Side).ToVector() * (1 - pixel.W));
}
