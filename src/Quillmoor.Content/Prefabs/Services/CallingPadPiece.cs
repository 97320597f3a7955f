namespace Quillmoor.Content;

internal static class CallingPadPiece
{
    /// <summary>A standing pad and a bubble that asks for the player. Scaling the pad folds both away.</summary>
    public static Node CallingPad(this Node parent, Spot at, string textKey, Vector3 bubbleAt)
    {
        Node pad = parent.Point("Calling pad", at);
        pad.StandingPad(default, Facing.South);
        var bubble = new Bubble { Children = [new BodyText(textKey) { Wraps = false }] };
        pad.Add(
            new WorldCanvas
            {
                LocalPosition = bubbleAt - at,
                Size = new(900, 200),
                Children = [bubble],
            }
        );
        bubble.Attach(new ScaleControl { targetScale = 1.1f });
        return pad;
    }
}
