namespace Quillmoor.Tests;

/// <summary>
/// The bench prints its figures only if it measured something; a measurement of nothing would pass for a quick game.
/// The bench itself needs a display, and here its measurement is made up.
/// </summary>
public sealed class BenchTests
{
    private static readonly Measurement Measured = new(
        Citizens: 98,
        Steps: [.. Enumerable.Range(1, 100).Select(step => step / 100.0)],
        SecondsPlayed: 50,
        Allocated: 6_400,
        Frames: [16, 15, 17],
        DrawCalls: 196,
        LoadMs: 181,
        MemoryMb: 320
    );

    public static TheoryData<string, Measurement> Nothings =>
        new()
        {
            { "the city had no citizens", Measured with { Citizens = 0 } },
            { "no step was timed", Measured with { Steps = [] } },
            { "the steps that were timed played no game time", Measured with { SecondsPlayed = 0 } },
            { "no frame was timed", Measured with { Frames = [] } },
            { "the frames drew nothing", Measured with { DrawCalls = 0 } },
        };

    [Fact]
    public void AMeasurementIsPrintedInOneLine()
    {
        Printed printed = Printed.By(() => BenchCommand.Report(Measured));

        Assert.Equal(0, printed.Code);
        Assert.Equal(
            [
                "citizens=98 step_ms=0.510 step_p99_ms=1.000 alloc_bytes=64 frame_ms=16.0 draw_calls=196 load_ms=181 rss_mb=320",
            ],
            printed.Lines
        );
    }

    [Theory]
    [MemberData(nameof(Nothings))]
    public void AMeasurementOfNothingIsRefusedInOneLineWithExitCodeOne(string nothing, Measurement measured)
    {
        Printed printed = Printed.By(() => BenchCommand.Report(measured));

        Assert.Equal(1, printed.Code);
        Assert.Equal($"The bench measured nothing: {nothing}.{Environment.NewLine}", printed.Errors);
        Assert.Empty(printed.Output);
    }
}
