namespace Quillmoor.Tests;

/// <summary>
/// A fault of the game ends the bench as it ends the other commands: with the lines that tell of it and exit code 1,
/// and without figures. The bench needs a display, so here its game is played without the measuring.
/// </summary>
public sealed class BenchFaultTests
{
    [Theory]
    [InlineData(Fault.ErrorLine, "Error: The pad took no money.")]
    [InlineData(Fault.Exception, "InvalidOperationException in ")]
    [InlineData(Fault.ErrorAtClose, "Error: The pad was left unpaid.")]
    public void AGameFaultEndsTheBenchInItsLineWithExitCodeOne(Fault fault, string said)
    {
        (TextWriter output, TextWriter errors) = (Console.Out, Console.Error);
        (var printed, var complained) = (new StringWriter(), new StringWriter());
        Console.SetOut(printed);
        Console.SetError(complained);
        int code;
        try
        {
            code = BenchCommand.Played(
                BusyCity.Open,
                game =>
                {
                    Scenes.Root.Attach(new Faulty(fault));
                    game.Play(1);
                    if (fault != Fault.ErrorAtClose)
                        Console.WriteLine("figures");
                    return 0;
                }
            );
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }

        Assert.Equal(1, code);
        Assert.Equal("", printed.ToString());
        string line = Assert.Single(
            complained.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
        );
        Assert.Contains(said, line);
    }

    public enum Fault
    {
        ErrorLine,
        Exception,
        ErrorAtClose,
    }

    private sealed class Faulty(Fault fault) : Component
    {
        protected override void Update()
        {
            if (fault == Fault.ErrorLine)
                Log.Error("The pad took no money.");
            else if (fault == Fault.Exception)
                throw new InvalidOperationException("The pad is gone.");
        }

        protected override void OnDestroy()
        {
            if (fault == Fault.ErrorAtClose)
                Log.Error("The pad was left unpaid.");
        }
    }
}
