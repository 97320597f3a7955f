/*
 * Boots the game three times and takes one picture of each start: an ordinary one, one whose
 * remote config names version 99.0, and one with damaged preferences. The files have to be in the
 * folder before the boot that should find them.
 */
namespace Quillmoor.Playtest;

/// <summary>The splash, and the two things that can stand between it and the city.</summary>
public sealed class BootChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        using (var game = Playthrough.Boot(tour.Options))
        {
            game.Play(4.9f);
            tour.Shoot("splash");
        }

        PlaythroughOptions outdated = tour.Options with { App = new() { StorePage = new("https://example.org/") } };
        outdated.Folder.Write(FileRemoteConfig.FileName, """{"version_control": true, "android_version": "99.0"}"""u8);
        using (var game = Playthrough.Boot(outdated))
        {
            game.Play(4);
            tour.Shoot("update");
        }

        PlaythroughOptions damaged = tour.Options with { Staged = [Staged.DamagedSaves] };
        // A lone brace is incomplete JSON, so it cannot be parsed as preferences.
        damaged.Folder.Write("preferences.json", "{"u8);
        using (var game = Playthrough.Boot(damaged))
        {
            game.Play(1);
            tour.Shoot("damaged-save");
        }
    }
}
