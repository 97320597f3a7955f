namespace Quillmoor.Tests;

public sealed class ButtonLatchTests
{
    // One character to a frame: the button as it was polled, the presses since the poll before, what the game sees.
    [Theory]
    [InlineData("_##__", "01000", "_##__")] // an ordinary click
    [InlineData("_##__", "00000", "_##__")] // the same where the queue cannot be read
    [InlineData("_____", "01000", "_#___")] // a tap between two polls
    [InlineData("_____", "20000", "#_#__")] // a double tap between two polls
    [InlineData("#####", "10100", "##_##")] // let go and pressed again between two polls
    public void EveryPressIsSeen(string polled, string presses, string seen)
    {
        var latch = new ButtonLatch();
        Assert.Equal(
            seen,
            string.Concat(polled.Zip(presses, (state, count) => latch.Next(state == '#', count - '0') ? '#' : '_'))
        );
    }
}
