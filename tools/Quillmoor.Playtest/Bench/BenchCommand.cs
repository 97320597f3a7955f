using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>Measures the last city at its busiest, from the farthest camera.</summary>
internal static class BenchCommand
{
    public const string Usage = "[--crowd K] [--picture FILE]";

    private const float FrameTime = 1f / 60;
    private const int Steps = 3000;
    private const int Frames = 240;
    private const int WarmUpFrames = 40;

    public static Func<int> Read(Arguments arguments)
    {
        int crowd = arguments.Number("crowd", 1, least: 1);
        string? picture = arguments.Text("picture");
        if (picture is not null)
            Places.File("picture", picture);
        return () => Run(crowd, picture);
    }

    private static int Run(int crowd, string? picture)
    {
        using var window = GameWindow.Open();
        using var renderer = new Renderer(Quality.Affordable);
        long start = Stopwatch.GetTimestamp();
        return Played(BusyCity.Open, game => Bench(game, start, crowd, picture, window, renderer));
    }

    /// <summary>
    /// Opens the game, plays the bench on it and closes it. The faults of the game, in play or as it closes, are printed
    /// one a line, and make the exit code 1. One met in play ends the bench before its figures, which would mean
    /// nothing.
    /// </summary>
    internal static int Played(Func<Playthrough> open, Func<Playthrough, int> bench)
    {
        Playthrough? game = null;
        int code = Faulted(() => bench(game = open()));
        return game is null ? code : Math.Max(code, Faulted(() => Closed(game)));

        static int Closed(Playthrough game)
        {
            game.Dispose();
            return 0;
        }
    }

    private static int Faulted(Func<int> run)
    {
        try
        {
            return run();
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static int Bench(
        Playthrough game,
        long start,
        int crowd,
        string? picture,
        GameWindow window,
        Renderer renderer
    )
    {
        Console.WriteLine(
            FormattableString.Invariant($"{Gpu.Name}; first load, with compiling and modelling: {Since(start):0} ms")
        );

        BusyCity.Build(game);
        double load = Measure(game.Restart);
        BusyCity.Populate(game, crowd);

        double[] steps = new double[Steps];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Steps; i++)
            steps[i] = Measure(static () => World.Current.Step(FrameTime));
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        double[] frames =
        [
            .. Enumerable
                .Range(0, WarmUpFrames + Frames)
                .Select(_ => Measure(PlayAndDraw))
                .ToArray()
                .Skip(WarmUpFrames),
        ];
        (int drawCalls, long memory) = (Gpu.DrawCalls, Environment.WorkingSet >> 20);
        game.Step();
        Console.WriteLine(
            FormattableString.Invariant(
                $"citizens={BusyCity.CitizensAbout} step_ms={Percentile(steps, 50):0.000} step_p99_ms={Percentile(steps, 99):0.000} alloc_bytes={allocated / Steps} frame_ms={Percentile(frames, 50):0.0} draw_calls={drawCalls} load_ms={load:0} rss_mb={memory}"
            )
        );

        try
        {
            if (picture is { } path)
                Pictures.Save(renderer, path, CameraRig.Main, game.Options.ScreenSize, showsHud: true);
            return 0;
        }
        catch (PictureNotWrittenException exception)
        {
            Console.Error.WriteLine(exception.Message); // The measurement stands without it.
            return 1;
        }

        void PlayAndDraw()
        {
            World.Current.Step(FrameTime);
            renderer.Present(CameraRig.Main, window.Surface);
            Gpu.Finish();
        }
    }

    private static double Measure(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Since(start);
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static double Percentile(double[] times, int percent) =>
        times.Order().ElementAt(times.Length * percent / 100);
}
