/*
 * Pops a bar in and out and drains it frame by frame while a caller runs Count as a routine.
 */
namespace Quillmoor.Game;

/// <summary>The bar and the seconds shown over a building while a batch of visitors is inside.</summary>
public sealed class VisitCountdown(Slider counterSlider, Label counterText)
{
    private const float PopTime = 0.2f;

    public void Show()
    {
        counterSlider.Value = 1;
        counterText.Text = "";
        counterSlider.ScaleTo(1, PopTime);
    }

    public void Hide() => counterSlider.ScaleTo(0, PopTime);

    public Routine Count(float duration)
    {
        // No rounded second equals -1, so the first pass writes the text.
        int shown = -1;
        for (float left = duration; left > 0; )
        {
            // Clamping makes the last pass draw an empty bar and end the loop.
            left = MathF.Max(0, left - Time.Delta);
            counterSlider.Value = left / duration;
            // Halves round up: 2.5 seconds left shows 0:3.
            int seconds = (int)MathF.Round(left, MidpointRounding.AwayFromZero);
            if (seconds != shown)
                counterText.Text = $"0:{seconds}";
            shown = seconds;
            yield return Wait.Frame;
        }
    }
}
