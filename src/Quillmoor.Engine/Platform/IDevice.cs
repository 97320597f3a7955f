namespace Quillmoor.Engine;

public interface IDevice
{
    /// <summary>The English name of the system's language, such as "Portuguese".</summary>
    string Language { get; }

    void OpenLink(Uri link);

    void CopyText(string text);

    void Vibrate(int milliseconds);

    /// <summary>The local user's name, or null when nobody could be signed in.</summary>
    string? SignIn();
}
