using System.Text.RegularExpressions;

namespace Quillmoor.Game;

/// <summary>Shares the picture of the player's level with a boast, and tells the player where it went.</summary>
public sealed partial class CrossPlatformImageShare : Component
{
    private const string FileName = "shared_image.png";

    private bool isSharing;

    /// <summary>As many whole folder names as fit one line of the notice. A path has no spaces to wrap at.</summary>
    [GeneratedRegex(@"(.{1,30}[/\\]|.{30})(?=.)")]
    private static partial Regex PathLine { get; }

    /// <param name="place">Where the picture is, or null if it could not be saved.</param>
    public static string NoticeOf(string? place) =>
        place is null
            ? Texts.Get("key_notice_share_failed")
            : Texts.Format("key_notice_shared", PathLine.Replace(place, "$1\n"));

    public void ShareImage()
    {
        if (!isSharing)
            Run(Share());
    }

    protected override void OnDisable() => isSharing = false;

    private static string Boast(AppSettings app)
    {
        string links =
            (app.AndroidStore is { } android ? $"\nAndroid: {android}" : "")
            + (app.IosStore is { } ios ? $"\niOS: {ios}" : "");
        return "I leveled up! Take my Quillmoor crown!" + (links.Length > 0 ? $"\n\nDownload the game:{links}" : "");
    }

    private Routine Share()
    {
        if (Singleton<ProgressController>.OrNull?.GetImage() is not { } picture)
        {
            Log.Warning("Paylaşılacak görsel bulunamadı!");
            yield break;
        }

        isSharing = true;
        PlatformServices platform = PlatformServices.Current;
        Task<string?> sharing = platform.Sharing.Share(
            new(picture, FileName, "Look at This", "Share", Boast(platform.App))
        );
        yield return Wait.For(sharing);
        isSharing = false;

        string? place = sharing.Result;
        Log.Info($"Paylaşım sonucu: {(place is null ? "NotShared" : "Shared")}, Uygulama: {place}");
        NoticeBoard.Instance.Post(NoticeOf(place));
    }
}
