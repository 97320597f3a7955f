/*
 * Times a crowded city and prints one set of figures: loading, simulation steps alone, then steps
 * with drawing. Read checks the arguments and returns the run to be started later; Run opens the
 * window and renderer, and Played wraps the opening, the bench and the closing of the game so that
 * a PlaytestFailure in any of them becomes exit code 1. Bench takes its measurements in a fixed
 * order, because each stage works on the city that the one before has left.
 */
using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>Measures the last city at its busiest, from the farthest camera.</summary>
internal static class BenchCommand
{
    public const string Usage = "[--crowd K] [--picture FILE]";

    /// <summary>
    /// The step is fixed, so 3000 steps ask for 50 seconds of game time however long they take to
    /// compute.
    /// </summary>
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
        // Both outlive the game, which Played closes before they are disposed, the renderer first.
        // The clock starts after they are open, so the first load does not include them.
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
        // Assigned inside the lambda before the bench begins, so a game that opened is closed even
        // if the bench fails, while one that failed to open is not. Math.Max keeps a 1 from either
        // part.
        Playthrough? game = null;
        int code = Faulted(() => bench(game = open()));
        return game is null ? code : Math.Max(code, Faulted(() => Closed(game)));

        static int Closed(Playthrough game)
        {
            game.Dispose();
            return 0;
        }
    }

    /// <summary>
    /// Catches PlaytestFailure alone; other exceptions pass through.
    /// </summary>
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
        // Timed between building and populating, so the load figure includes neither.
        double load = Measure(game.Restart);
        BusyCity.Populate(game, crowd);

        // Allocated before the byte counter is read, so that the array does not count as an
        // allocation of the steps. The lambda below is static and captures nothing, so it adds
        // none per step either.
        double[] steps = new double[Steps];
        (long allocated, double played) = (GC.GetAllocatedBytesForCurrentThread(), Time.Now);
        for (int i = 0; i < Steps; i++)
            steps[i] = Measure(static () => World.Current.Step(FrameTime));
        (allocated, played) = (GC.GetAllocatedBytesForCurrentThread() - allocated, Time.Now - played);

        // ToArray has to come before Skip: LINQ may skip over a Select without running it, and the
        // warm-up frames would then never be played. As it stands, 280 frames are drawn and the
        // last 240 kept.
        double[] frames =
        [
            .. Enumerable
                .Range(0, WarmUpFrames + Frames)
                .Select(_ => Measure(PlayAndDraw))
                .ToArray()
                .Skip(WarmUpFrames),
        ];
        (int drawCalls, long memory) = (Gpu.DrawCalls, Environment.WorkingSet >> 20);
        // Goes through the playthrough, unlike the measured steps, which drive the world directly.
        // It comes after the timings, draw calls and memory are taken, so it does not alter them.
        game.Step();
        if (Report(new(BusyCity.CitizensAbout, steps, played, allocated, frames, drawCalls, load, memory)) != 0)
            return 1;

        try
        {
            if (picture is { } path)
                Pictures.Save(renderer.SavePng, path, CameraRig.Main, game.Options.ScreenSize, showsHud: true);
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
            // Inside the timed action, so the time this call takes belongs to the frame.
            Gpu.Finish();
        }
    }

    /// <summary>Prints the figures, or refuses in one line a measurement of nothing.</summary>
    internal static int Report(Measurement measured)
    {
        if (measured.Nothing is { } nothing)
        {
            Console.Error.WriteLine($"The bench measured nothing: {nothing}.");
            return 1;
        }
        Console.WriteLine(measured.Figures());
        return 0;
    }

    private static double Measure(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Since(start);
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}
