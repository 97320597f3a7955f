namespace Quillmoor.Playtest;

internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("play", PlayCommand.Usage, PlayCommand.Run),
        new("tour", "--out DIR [--size WxH] [--language NAME] [--only CHAPTER[,..]]", TourCommand.Run),
        new("monkey", MonkeyCommand.Usage, MonkeyCommand.Run),
        new("bench", BenchCommand.Usage, BenchCommand.Run),
    ];

    private static int Main(string[] words)
    {
        try
        {
            Command command =
                Commands.FirstOrDefault(known => known.Name == words.FirstOrDefault())
                ?? throw new UsageException("Name a command.");
            return command.Run(new Arguments(words[1..], command.Usage));
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine(exception.Message);
            foreach (Command command in Commands)
                Console.Error.WriteLine($"  playtest {command.Name} {command.Usage}");
            return 2;
        }
        catch (NoDisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>The usage also says which options the command accepts.</summary>
    private sealed record Command(string Name, string Usage, Func<Arguments, int> Run);
}
