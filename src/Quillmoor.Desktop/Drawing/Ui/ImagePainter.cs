/*
 * Turns an image into patches for the batch: a square sprite, or a box built from shadow, lip and
 * face. Paint picks one of the two, and PaintBox adds the box's pieces from back to front, since a
 * later patch covers an earlier one where they overlap. AddFrame leaves out a middle that need not
 * be painted with the costly brush. The patches all go through AddFilled, which cuts them to the
 * image's fill before they reach the batch.
 */
namespace Quillmoor.Desktop;

internal sealed class ImagePainter(WidgetBatch batch, SpriteAtlas sprites)
{
    /// <summary>Room round a box for its smoothed edge, in canvas units.</summary>
    private const float Fringe = 3;

    /// <summary>From this area, in canvas units, the inside of a box is worth painting apart, with the cheap plain brush.</summary>
    private const float LargeArea = 300 * 300;

    private static readonly Color ShadowColor = Color.Hex(0x1B1840).WithAlpha(0.34f);

    /// <param name="sink">How far the face is pressed down into the lip.</param>
    public void Paint(Image image, in Pen pen, Color color, float sink)
    {
        if (image.Fill <= 0 || image.Area.IsEmpty)
            return;

        if (image.Sprite is { } sprite)
        {
            // The sprite stays square, with the shorter side of the area as its side: in an area
            // of 200 by 80 it is 80 by 80, in the middle.
            var half = new Vector2(MathF.Min(image.Area.Size.X, image.Area.Size.Y) / 2);
            var square = new Rect(image.Area.Centre - half, image.Area.Centre + half);
            AddFilled(
                image,
                square,
                Brush.Sprite(square, sprites[sprite], pen.Ink(color), pen.IsGrey),
                pen.Moved(-sink)
            );
        }
        else if (image.HasGround && (color.A > 0 || image.Border > 0))
            PaintBox(image, pen, color, sink);
    }

    /// <summary>The same hue, deeper: what a lip or an edge of the colour looks like.</summary>
    private static Color Shade(Color color)
    {
        // Going through the logarithm raises each channel to a power, and the small addition keeps
        // the logarithm of zero finite. Paler colours get a higher power, or they would hardly
        // change. With a lowest channel of 0, a channel of 0.5 becomes 0.5^1.15 * 0.74, about
        // 0.33. Alpha is kept.
        Vector4 light = color.ToVector();
        float paleness = MathF.Min(light.X, MathF.Min(light.Y, light.Z));
        Vector4 deep = Vector4.Exp(Vector4.Log(light + new Vector4(1e-4f)) * (1.15f + 1.7f * paleness * paleness));
        return Color.From((deep * (0.74f + 0.15f * paleness)) with { W = light.W });
    }

    private void PaintBox(Image image, in Pen pen, Color color, float sink)
    {
        // Pressing takes the sink off the top only, so the bottom edge stays put. For a pill, the
        // inset below stops at a circle: 200 by 40 at a fill of 0.1 keeps a width of 40, and
        // AddFilled then cuts that at 20.
        Rect body = image.Area.Inset(new Edges(Top: sink));

        // A pill that fills keeps its round end.
        if (image is { Fill: < 1, FillMode: FillMode.Rightward, Radius: >= Image.Round })
            body = body.Inset(
                new Edges(Right: MathF.Max(0, MathF.Min(body.Size.X * (1 - image.Fill), body.Size.X - body.Size.Y)))
            );

        // The face keeps its height while it sinks into the lip. An area 100 high with a lip of 10
        // has a face of 90 at rest; with a sink of 7 the body is 93, and 3 come off its bottom.
        Rect face = body.Inset(new Edges(Bottom: MathF.Max(0, image.Lip - sink)));
        float radius = MathF.Min(image.Radius, MathF.Min(face.Size.X, face.Size.Y) / 2);
        Color shade = image.Lip + image.Border > 0 ? Shade(color) : color;
        if (image.Shadow > 0)
        {
            var shadow = Brush.Box(
                body.Moved(new(0, -image.Shadow * 0.45f)),
                radius,
                pen.Ink(ShadowColor),
                softness: image.Shadow * 2
            );
            // The patch grows by half the softness, as the face's does below. The hole lies under
            // the body, far enough in to clear its round corners.
            AddFrame(image, shadow.Area.Inset(-image.Shadow), hole: body.Inset(radius), shadow, pen);
        }
        if (image.Lip > 0)
        {
            Color lip = image.BorderColor is { } edge && edge.B < shade.B ? edge : shade;
            // The strip starts one radius above the face's bottom edge, so that the lip also fills
            // the gaps beside the face's round lower corners.
            Rect strip = body.Inset(new Edges(Top: face.Size.Y - radius)).Inset(-Fringe);
            AddFilled(image, strip, Brush.Box(body, radius, pen.Ink(lip)), pen);
        }

        Brush brush = Brush.Box(face, radius, pen.Ink(color), image.Border, image.Softness, image.Dash) with
        {
            Top = pen.Ink(color.Lighter(image.Gradient)),
            Border = pen.Ink(image.BorderColor ?? shade),
        };
        if (face.Size.X * face.Size.Y < LargeArea)
        {
            AddFilled(image, face.Inset(-Fringe - image.Softness / 2), brush, pen);
            return;
        }

        // A round corner cuts about 0.29 of its radius off the diagonal, so an inset of 0.3 clears
        // the curve. The plain brush keeps the same area and colours, so a gradient runs on
        // without a seam.
        Rect inside = face.Inset(radius * 0.3f + image.Border + image.Softness + Fringe);
        AddFrame(image, face.Inset(-Fringe - image.Softness / 2), inside, brush, pen);
        if (color.A > 0)
            AddFilled(image, inside, brush with { Kind = BrushKind.Plain }, pen);
    }

    private void AddFrame(Image image, Rect outside, Rect hole, in Brush brush, in Pen pen)
    {
        if (hole.IsEmpty)
        {
            AddFilled(image, outside, brush, pen);
            return;
        }

        // Two bands span the full width below and above the hole, and two pieces fill the sides
        // between them. None overlap, so translucent paint is not laid on twice.
        AddFilled(image, outside with { Max = outside.Max with { Y = hole.Min.Y } }, brush, pen);
        AddFilled(image, outside with { Min = outside.Min with { Y = hole.Max.Y } }, brush, pen);
        AddFilled(image, new Rect(hole.Min with { X = outside.Min.X }, hole.Max with { X = hole.Min.X }), brush, pen);
        AddFilled(image, new Rect(hole.Min with { X = hole.Max.X }, hole.Max with { X = outside.Max.X }), brush, pen);
    }

    /// <summary>Adds as much of a patch as the image's fill uncovers.</summary>
    private void AddFilled(Image image, Rect rect, in Brush brush, in Pen pen)
    {
        var patch = new Polygon(rect);
        if (image is { Fill: < 1, FillMode: FillMode.Radial })
        {
            // Two cuts can only bound a sector of up to half a turn, so the fill is split there:
            // 0.75 gives 0 to 0.5 and 0.5 to 0.75. The polygon is passed by value, so the second
            // sector starts from the uncut patch.
            AddSector(patch, image.Area.Centre, 0, MathF.Min(image.Fill, 0.5f), brush, pen);
            AddSector(patch, image.Area.Centre, 0.5f, image.Fill, brush, pen);
            return;
        }

        if (image.Fill < 1)
        {
            // The cut is measured on the image's area, not the patch, so that all pieces of a box
            // end at one line. An area from 0 to 200 with a fill of 0.25 keeps x up to 50.
            Vector2 backward = image.FillMode == FillMode.Upward ? -Vector2.UnitY : -Vector2.UnitX;
            patch.Keep(backward, Vector2.Dot(backward, image.Area.At(new Vector2(image.Fill))));
        }
        batch.Add(patch, brush, pen);
    }

    /// <summary>The ends count in turns clockwise from the top, and are at most half a turn apart.</summary>
    private void AddSector(Polygon patch, Vector2 centre, float from, float to, in Brush brush, in Pen pen)
    {
        if (to <= from)
            return;

        // Clockwise gives the direction of travel at an angle, which is the normal of the cut
        // there. At 0 it is rightward, which keeps the right half.
        patch.Keep(Clockwise(from), Vector2.Dot(Clockwise(from), centre));
        patch.Keep(-Clockwise(to), -Vector2.Dot(Clockwise(to), centre));
        batch.Add(patch, brush, pen);

        static Vector2 Clockwise(float turns) => new(float.CosPi(2 * turns), -float.SinPi(2 * turns));
    }
}
