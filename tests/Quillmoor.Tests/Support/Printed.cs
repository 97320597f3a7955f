namespace Quillmoor.Tests;

/// <summary>What a run of the tool printed, on standard output and on standard error, and its exit code.</summary>
public sealed record Printed(int Code, string Output, string Errors)
{
    public string[] Lines => Output.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public static Printed By(Func<int> run)
    {
        (TextWriter output, TextWriter errors) = (Console.Out, Console.Error);
        (var said, var complained) = (new StringWriter(), new StringWriter());
        Console.SetOut(said);
        Console.SetError(complained);
        try
        {
            int code = run();
            return new Printed(code, said.ToString(), complained.ToString());
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }
    }
}
