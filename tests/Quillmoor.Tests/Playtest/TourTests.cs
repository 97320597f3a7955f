namespace Quillmoor.Tests;

/// <summary>
/// A tour passes only if each chapter wrote pictures, and every picture that it tells of is in its folder. The real
/// renderer needs a display, so here a stand-in writes the files; the checks are those that the real tour makes.
/// </summary>
public sealed class TourTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tour-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EveryPictureThatTheTourTellsOfIsInItsFolder()
    {
        Printed toured = Take([new BootChapter()], Painted);

        Assert.True(toured.Code == 0, toured.Errors);
        Assert.Equal("pictures=3 failures=0", toured.Lines[^1]);
        string[] pictures = [.. Directory.EnumerateFiles(folder).Order()];
        Assert.Equal(
            ["boot-damaged-save.png", "boot-splash.png", "boot-update.png"],
            pictures.Select(Path.GetFileName)
        );
        Assert.Equal(pictures, toured.Lines[..^1].Select(said => said.Split("  ")[0]).Order());
    }

    /// <summary>A writer that says nothing and writes nothing, or an empty file, as a broken renderer might.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APictureThatIsNotWrittenEndsTheTourWithExitCodeOne(bool isEmpty, bool wasThereBefore)
    {
        string splash = Path.Combine(folder, "boot-splash.png");
        if (wasThereBefore)
            File.WriteAllText(splash, "an earlier tour's");

        Printed toured = Take(
            [new BootChapter(), new BlankChapter()],
            (path, _, _, _) =>
            {
                if (isEmpty)
                    File.WriteAllBytes(path, []);
            }
        );

        Assert.Equal(1, toured.Code);
        Assert.Equal($"The picture {splash} was not written.{Environment.NewLine}", toured.Errors);
        Assert.Empty(toured.Lines);
    }

    [Fact]
    public void AChapterThatTakesNoPicturesFailsTheTourAndTheOthersStillRun()
    {
        Printed toured = Take([new BlankChapter(), new BootChapter()], Painted);

        Assert.Equal(1, toured.Code);
        Assert.Equal($"The chapter blank took no pictures.{Environment.NewLine}", toured.Errors);
        Assert.Equal("pictures=3 failures=1", toured.Lines[^1]);
    }

    private static void Painted(string path, CameraView view, Vector2 size, bool showsHud) =>
        File.WriteAllBytes(path, [0x89, .. "PNG"u8]);

    private Printed Take(TourChapter[] chapters, PictureWriter write) =>
        Printed.By(() =>
            TourCommand.Take(
                chapters,
                chapter => new Tour(write, Path.Combine(folder, chapter.Name), new(640, 400), "English")
            )
        );

    /// <summary>A chapter that forgets to shoot.</summary>
    private sealed class BlankChapter : TourChapter
    {
        public override void Run(Tour tour)
        {
            using Playthrough game = Playthrough.InSandbox(options: tour.Options);
            game.Play(1);
        }
    }
}
