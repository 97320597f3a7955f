namespace Quillmoor.Tests;

public sealed class SwitchTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>Set while hidden, as the settings are when the window closes on a slide that has not ended.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKnobEndsWhereTheLastSettingPutsIt(bool lastIsOn)
    {
        Switch toggle = ui.Show(new Switch());
        var knob = (Widget)toggle.Children.Single();
        float off = knob.Offset.X;

        toggle.SetSilently(true);
        ui.Bare.Step();
        toggle.Active = false;
        toggle.SetSilently(false);
        toggle.SetSilently(lastIsOn);
        ui.Bare.Play(1);

        Assert.Equal(lastIsOn ? -off : off, knob.Offset.X, tolerance: 1e-3f);
    }
}
