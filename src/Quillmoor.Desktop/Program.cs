/*
 * Starts the game, and lets only one copy at a time play on a data folder. Main opens the window
 * first, because a copy that fails to get the folder's lock still needs it to show its message.
 * The exit code is 0 after a game, or one of the two constants.
 */
namespace Quillmoor.Desktop;

internal static class Program
{
    private const int NoDisplay = 1;
    private const int AlreadyRunning = 2;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet.
    /// </summary>
    private static string DataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quillmoor"
        );

    private static int Main()
    {
        try
        {
            using var window = GameWindow.Open();
            var folder = new DiskFolder(DataFolder);
            using FolderLock? ownership = FolderLock.TryTake(folder);
            if (ownership is null)
            {
                TurnAway(window);
                return AlreadyRunning;
            }

            // Play disposes of its world before it returns, so the lock is held until the game is
            // done with the folder.
            Play(window, folder);
            return 0;
        }
        catch (NoDisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return NoDisplay;
        }
    }

    private static void Play(GameWindow window, DiskFolder folder)
    {
        AppSettings app = AppSettingsFile.Read(new DiskFolder(AppContext.BaseDirectory));
        // These are disposed of in reverse order: the speaker goes before the world whose audio it
        // uses, and the world before its platform.
        using var journal = new Journal(folder);
        using var platform = new DesktopPlatform(folder, TimeProvider.System, new DesktopDevice(), app);
        using var world = new World(
            QuillmoorGame.Settings with
            {
                Seed = Random.Shared.Next(),
                SaveFolder = folder,
                Platform = platform.Services,
            }
        );
        using var speaker = new Speaker(world.Audio);
        GameLoop.Run(window, world);
    }

    /// <summary>A second copy says why it cannot run, in a world of its own that never touches the saves.</summary>
    private static void TurnAway(GameWindow window)
    {
        using var world = new World(QuillmoorGame.Settings with { BuildScene = _ => SecondCopyScene.Build() });
        // The language has to be set before the message is looked up.
        Texts.Language = new DesktopDevice().Language;
        Console.Error.WriteLine(Texts.Get(SecondCopyScene.MessageKey));
        GameLoop.Run(window, world, SecondCopyScene.ReadingTime);
    }
}
