namespace Quillmoor.Playtest;

// The tricks of the pointer and the keys.
internal sealed partial class Monkey
{
    private Vector2 AnyPixel() => Input.ScreenSize * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>What has seldom been pressed is preferred, which leads into the far corners of the screens.</summary>
    private Widget? AnyControl() =>
        Weighted([.. Tally.Controls.Where(game.World.Ui.CanPress)], control => 1.0 / (5 + tally.PressesOf(control)));

    private void PressAButton() => Hammer(AnyControl());

    /// <summary>Often more than once, and often again before the window has stopped moving.</summary>
    private void Hammer(Widget? control)
    {
        if (control?.ScreenCentre is not { } pixel)
            return;

        Press(pixel);
        for (int again = Pick([0, 0, 1, 2]); again > 0; again--)
        {
            game.Play(Pick([0, 0, 0.1f]));
            Press(pixel);
            tally.Add("double_clicks");
        }
        game.Play(Pick([0, 0.1f, 0.4f, 1]));
    }

    private void Press(Vector2 pixel)
    {
        Widget? hit = game.World.Ui.WidgetAt(pixel);
        Vector2? place = hit?.ScreenCentre;
        game.Click(pixel);
        if (hit is null)
            return;

        tally.NotePress(hit);
        if (hit.IsDestroyed || hit.ScreenCentre != place || game.World.Cameras.IsBlending)
            tally.Add("presses_in_transitions");
    }

    /// <summary>Lets go only when the game has had time to move on under the pointer.</summary>
    private void LeanOnAButton()
    {
        if (AnyControl()?.ScreenCentre is not { } pixel)
            return;
        (Input.Pointer, Input.IsPointerDown) = (pixel, true);
        Linger(3);
        game.LetGo();
    }

    private void PressAThing()
    {
        if (Pick([.. Pressable.Live.ToArray().Where(game.World.Ui.CanPress)])?.ScreenCentre is { } pixel)
            game.Click(pixel);
    }

    /// <summary>From anywhere, or from a control: that is how sliders and lists are moved.</summary>
    private void Drag()
    {
        (Vector2 from, Vector2 to) = (Pick([AnyPixel(), AnyControl()?.ScreenCentre ?? AnyPixel()]), AnyPixel());
        Input.IsPointerDown = true;
        for (int frame = 0, frames = dice.Next(2, 40); frame < frames; frame++)
        {
            Input.Pointer = Vector2.Lerp(from, to, (float)frame / frames);
            game.Step();
        }
        game.LetGo();
    }

    private void HoldKeys()
    {
        Input.Keys = (DirectionKeys)dice.Next(16);
        Linger(2);
        if (dice.Next(3) == 0)
            PressAButton();
        Input.Keys = DirectionKeys.None;
    }

    private void TurnTheWheel()
    {
        (Input.Pointer, Input.Wheel) = (AnyControl()?.ScreenCentre ?? AnyPixel(), dice.Next(-8, 9));
        game.Step();
    }
}
