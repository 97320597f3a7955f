using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Plays a world in a window, from its first scene.</summary>
internal static class GameLoop
{
    /// <summary>Returns when the window is closed, the time is up or the process is asked to end, so that the caller can save.</summary>
    public static void Run(GameWindow window, World world, double seconds = double.PositiveInfinity)
    {
        bool isAskedToEnd = false;
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToEnd);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToEnd);
        using var renderer = new Renderer(Quality.Affordable);
        var input = new WindowInput(window);
        var pacer = new FramePacer();

        Scenes.Load(QuillmoorGame.BootScene);
        PlayFrame();
        window.SetIcon(Owl.Portrait);
        while (!window.IsAskedToClose && !isAskedToEnd && Time.UnscaledNow < seconds)
        {
            Node scene = Scenes.Root;
            PlayFrame();

            // Building a scene and painting its sprites leaves much litter, and a cut hides the pause.
            if (scene != Scenes.Root)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        void AskToEnd(PosixSignalContext signal) => signal.Cancel = isAskedToEnd = true;

        void PlayFrame()
        {
            float elapsed = pacer.WaitForTurn();
            try
            {
                input.Feed(world.Input);
                world.Step(elapsed);
                if (!world.Input.IsPointerDown)
                    window.ShowHand(world.Ui.IsClickable(world.Input.Pointer));
                window.Show(renderer);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, "the frame");
            }
        }
    }
}
