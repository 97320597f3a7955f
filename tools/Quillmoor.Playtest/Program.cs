namespace Quillmoor.Playtest;

internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("play", PlayCommand.Usage, PlayCommand.Read),
        new("tour", TourCommand.Usage, TourCommand.Read),
        new("monkey", MonkeyCommand.Usage, MonkeyCommand.Read),
        new("bench", BenchCommand.Usage, BenchCommand.Read),
    ];

    private static int Main(string[] words)
    {
        Func<int> run;
        try
        {
            run = Read(words);
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 2;
        }

        try
        {
            return run();
        }
        catch (NoDisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>Reads and checks the whole command line before anything is played, and gives the run it asks for.</summary>
    /// <exception cref="UsageException">With a message of one line, which ends with the command's usage.</exception>
    internal static Func<int> Read(string[] words)
    {
        Command command =
            Commands.FirstOrDefault(known => known.Name == words.FirstOrDefault())
            ?? throw new UsageException($"Name a command: {string.Join(", ", Commands.Select(known => known.Name))}.");
        try
        {
            return command.Read(new Arguments(words[1..], command.Usage));
        }
        catch (UsageException exception)
        {
            throw new UsageException($"{exception.Message} Usage: playtest {command.Name} {command.Usage}");
        }
    }

    /// <summary>The usage also says which options the command accepts.</summary>
    private sealed record Command(string Name, string Usage, Func<Arguments, Func<int>> Read);
}
