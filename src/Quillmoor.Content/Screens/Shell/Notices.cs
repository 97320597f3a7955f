/*
 * Makes the warnings and the curtain that Shell puts on its canvases and hands to UIManager. They
 * are hidden in two ways: the "Not enough" strip and the curtain are scaled to zero, while the
 * energy warning is inactive. Showing one means undoing the way in which it was hidden.
 */
namespace Quillmoor.Content;

/// <summary>What the shell tells the player without asking for a press.</summary>
internal static class Notices
{
    private const int Bubbles = 26;

    /// <summary>
    /// Shell searches this strip's children for a Label to give to UIManager, so the text must
    /// remain among them. It is created without a key.
    /// </summary>
    public static Widget NotEnough()
    {
        Image strip = RedStrip("Not enough", new Vector2(760, 150));
        (strip.Offset, strip.LocalScale) = (new Vector2(0, 220), Vector3.Zero);
        strip.Attach(new SoundsOnShowing(Sounds.Wrong));
        strip.Add(new OutlinedText(size: Theme.TitleSize) { Outline = Theme.OutlineOn(Theme.Danger) });
        return strip;
    }

    public static Widget EnergyWarning()
    {
        Image strip = RedStrip("Energy warning", new Vector2(680, 136));
        (strip.Anchor, strip.Active) = (Anchor.Top, false);
        // Negative offsets run down from the top edge. StaffScreens places its sleep warning to
        // clear these two heights, so change them together.
        strip.Attach(Hud.ShapeWatcher(isWide => strip.Offset = new Vector2(0, isWide ? -260 : -510)));
        // Keeps the text clear of the bolt, which floats at the left end.
        strip.Padding = strip.Padding with { Left = 130 };
        strip.Add(new OutlinedText("key_hud_no_energy", 44) { Outline = Theme.OutlineOn(Theme.Danger) });
        strip.Add(
            new Icon(Icons.Bolt, 140)
            {
                IsFloating = true,
                Anchor = Anchor.Left,
                Components = [new ScaleControl { targetScale = 1.2f }],
            }
        );
        return strip;
    }

    /// <summary>Covers the screen while the player is taken into the rooms to be cleaned, and out again.</summary>
    public static Widget CleaningCurtain()
    {
        var curtain = new Image("Cleaning curtain")
        {
            Color = Palette.Water,
            Gradient = 0.4f,
            BlocksPresses = true,
            LocalScale = Vector3.Zero,
            Components = [new SoundsOnShowing(Sounds.Whoosh)],
        };
        // The fixed seed gives the same scatter at each build. Bubbles are spread evenly across,
        // from 0.5 / 26 (about 0.02) to 25.5 / 26 (about 0.98), so none of the width stays bare;
        // height and size, 70 to 239, are random.
        var scatter = new Random(Bubbles);
        for (int i = 0; i < Bubbles; i++)
            curtain.Add(SoapBubble(new Anchor((i + 0.5f) / Bubbles, scatter.NextSingle()), scatter.Next(70, 240)));
        // Added after the bubbles, so that they don't cover the picture and the words.
        curtain.Add(
            new Column
            {
                Spacing = Theme.Gap,
                Children = [new Icon(Icons.Bed, 400), new OutlinedText("key_hud_cleaning", 88)],
            }
        );
        return curtain;
    }

    private static Image SoapBubble(Anchor place, float size) =>
        new()
        {
            Anchor = place,
            Size = new(size),
            Radius = Image.Round,
            Color = Color.White.WithAlpha(0.2f),
            Border = 6,
            BorderColor = Color.White.WithAlpha(0.6f),
        };

    private static Image RedStrip(string name, Vector2 size) =>
        new(name)
        {
            Size = size,
            Color = Theme.Danger,
            Radius = 48,
            Gradient = 0.25f,
            Border = 6,
            BorderColor = Color.White,
            Shadow = 20,
            Padding = Edges.Sides(30, 8),
        };
}
