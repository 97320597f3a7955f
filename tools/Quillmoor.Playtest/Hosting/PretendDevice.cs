namespace Quillmoor.Playtest;

/// <summary>A computer that only notes what it is asked to do, so that no playthrough opens a browser.</summary>
public sealed class PretendDevice : IDevice
{
    public string Language { get; init; } = "English";

    public List<Uri> OpenedLinks { get; } = [];

    public int Vibrations { get; private set; }

    public string Clipboard { get; private set; } = "";

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void CopyText(string text) => Clipboard = text;

    public void Vibrate(int milliseconds) => Vibrations++;

    public string? SignIn() => "Tester";
}
