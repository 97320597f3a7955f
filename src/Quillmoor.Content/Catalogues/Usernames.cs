namespace Quillmoor.Content;

/// <summary>The made-up names of the leaderboard's rivals.</summary>
public static class Usernames
{
    public static string Json => field ??= Read();

    private static string Read()
    {
        using var file = new StreamReader(typeof(Usernames).Assembly.GetManifestResourceStream("usernames.json")!);
        return file.ReadToEnd();
    }
}
