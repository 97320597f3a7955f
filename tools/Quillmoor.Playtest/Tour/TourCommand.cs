namespace Quillmoor.Playtest;

/// <summary>
/// Runs the chapters in the real renderer. One that fails or takes no pictures is reported, and the others still run;
/// a picture that cannot be written ends the tour.
/// </summary>
internal static class TourCommand
{
    public const string Usage = "--out DIR [--size WxH] [--language NAME] [--only CHAPTER[,..]]";

    public static Func<int> Read(Arguments arguments)
    {
        string folder = arguments.Text("out") ?? throw new UsageException("Say where the pictures go, with --out.");
        Vector2 size = arguments.Size("size", new PlaythroughOptions().ScreenSize);
        string language = Pick(GameTexts.Tables.Languages, name => name, arguments.Text("language") ?? "English");
        TourChapter[] chapters = Chapters(arguments.Text("only"));
        Places.Folder("out", folder); // Last, so that a line refused for another reason makes no folder.
        return () => Run(folder, size, language, chapters);
    }

    private static int Run(string folder, Vector2 size, string language, TourChapter[] chapters)
    {
        using var window = GameWindow.OpenHidden();
        using var renderer = new Renderer(Quality.Fine);
        return Take(
            chapters,
            chapter => new Tour(renderer.SavePng, Path.Combine(folder, chapter.Name), size, language)
        );
    }

    /// <summary>
    /// Runs each chapter on a tour of its own. The last line sums the tour up, <c>pictures=N failures=N</c>, and the
    /// pictures are those of the lines before it.
    /// </summary>
    internal static int Take(IEnumerable<TourChapter> chapters, Func<TourChapter, Tour> tourOf)
    {
        (int pictures, int failures) = (0, 0);
        foreach (TourChapter chapter in chapters)
        {
            Tour tour = tourOf(chapter);
            try
            {
                chapter.Run(tour);
                if (tour.Taken == 0)
                {
                    Console.Error.WriteLine($"The chapter {chapter.Name} took no pictures.");
                    failures++;
                }
            }
            catch (PictureNotWrittenException exception)
            {
                // The next pictures would go the same way.
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"The chapter {chapter.Name} failed: {exception}");
                failures++;
            }
            pictures += tour.Taken;
        }
        Console.WriteLine($"pictures={pictures} failures={failures}");
        return failures == 0 ? 0 : 1;
    }

    private static TourChapter[] Chapters(string? only)
    {
        TourChapter[] all =
        [
            .. typeof(TourChapter)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(TourChapter)) && !type.IsAbstract)
                .Select(type => (TourChapter)Activator.CreateInstance(type)!)
                .OrderBy(chapter => chapter.Name, StringComparer.Ordinal),
        ];
        return only is null ? all : [.. only.Split(',').Select(name => Pick(all, chapter => chapter.Name, name))];
    }

    private static T Pick<T>(IEnumerable<T> choices, Func<T, string> nameOf, string name)
        where T : class =>
        choices.FirstOrDefault(choice => nameOf(choice).Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new UsageException($"{name} is none of: {string.Join(", ", choices.Select(nameOf))}.");
}
