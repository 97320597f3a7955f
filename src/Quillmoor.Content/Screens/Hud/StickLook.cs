/*
 * Builds the joystick's ring with the knob inside it, puts the ring on a canvas layer of its own,
 * and registers a FixedJoystick that holds both.
 */
namespace Quillmoor.Content;

/// <summary>The joystick: a pale ring that appears under the pointer.</summary>
internal static class StickLook
{
    private const float RingSize = 300;

    public static void Install(CityBuilder city)
    {
        var knob = new Knob(130) { Border = 5, Gradient = 0.2f };
        var ring = new Image("Joystick")
        {
            Anchor = Anchor.Bottom,
            Offset = new(0, 170),
            Size = new(RingSize),
            Radius = Image.Round,
            Color = Theme.Ink.WithAlpha(0.22f),
            Border = 9,
            BorderColor = Color.White.WithAlpha(0.8f),
            Children = [knob],
        };
        // HudLayer.Joystick is the lowest of the layer numbers, so the canvases of the other
        // layers lie in front of the ring.
        city.Hud.Layer("Joystick", HudLayer.Joystick).Add(ring);
        city.Manager(new FixedJoystick { background = ring, handle = knob });
    }
}
