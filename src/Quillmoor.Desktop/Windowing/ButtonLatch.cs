namespace Quillmoor.Desktop;

/// <summary>Stretches every press over a frame of its own, with a frame of release before the next.</summary>
public sealed class ButtonLatch
{
    /// <summary>After a stall, a double click is played out, but not a burst of impatient ones.</summary>
    private const int MostOwed = 2;

    private int owed;
    private bool wasDown;

    /// <summary>Whether the game is to see the button down in this frame.</summary>
    public bool Next(bool isDown, int newPresses)
    {
        owed = Math.Min(owed + newPresses, MostOwed);
        if (owed == 0)
            return wasDown = isDown;

        if (!wasDown)
            owed--;
        return wasDown = !wasDown;
    }
}
