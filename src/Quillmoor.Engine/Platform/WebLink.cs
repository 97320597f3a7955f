namespace Quillmoor.Engine;

/// <summary>The one kind of link that the game hands to the system: an absolute http or https address.</summary>
public static class WebLink
{
    public static bool Is(Uri link) => link is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    /// <summary>The link written, if it is a web link; null for anything else.</summary>
    public static Uri? From(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? link) && Is(link) ? link : null;
}
