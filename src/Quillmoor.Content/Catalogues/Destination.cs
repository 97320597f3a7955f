namespace Quillmoor.Content;

/// <summary>A city as the map, the newspaper and the gates know it. Its name is also its key in the checklist's file.</summary>
public sealed record Destination(string Name, Miniature Miniature, string HeadlineKey, string StoryKey)
{
    public static IReadOnlyList<Destination> All { get; } =
    [
        new("Quillmoor", Miniatures.Quillmoor, "key_news_quillmoor_headline", "key_news_quillmoor_story"),
        new("Paris", Miniatures.Paris, "key_news_paris_headline", "key_news_paris_story"),
        new("Istanbul", Miniatures.Istanbul, "key_news_istanbul_headline", "key_news_istanbul_story"),
    ];

    public static Destination Of(int cityNumber) => All[cityNumber - 1];
}
