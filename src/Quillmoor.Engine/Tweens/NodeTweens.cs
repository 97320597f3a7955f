/*
 * Builds tweens that add themselves to the world's TweenPlayer on construction, so they play
 * without a further call and end older tweens of the node on overlapping channels. The moves,
 * jumps, scalings and turns pair an end value with a shared NodeProperty and read their start when
 * they begin. SpinBy and ShakeScale read it at the call instead, play a number from 0 to 1 through
 * a closure, and claim their channel with Driving.
 */
namespace Quillmoor.Engine;

/// <summary>The tweens of a node's transform. For a widget, the local position is its offset from its anchor.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Shares its channel with LocalPosition, so a world move ends a local one and the other way
    /// round.
    /// </summary>
    private static readonly NodeProperty<Vector3> Position = new(
        n => n.Position,
        (n, v) => n.Position = v,
        Vector3.Lerp,
        Channel.Position
    );
    private static readonly NodeProperty<Vector3> LocalPosition = new(
        n => n.LocalPosition,
        (n, v) => n.LocalPosition = v,
        Vector3.Lerp,
        Channel.Position
    );
    private static readonly NodeProperty<Vector3> Scale = new(
        n => n.LocalScale,
        (n, v) => n.LocalScale = v,
        Vector3.Lerp,
        Channel.Scale
    );
    /// <summary>
    /// Rereads the whole position and replaces X alone, so an X and a Y tween can run together,
    /// while a tween on the full Position channel ends both.
    /// </summary>
    private static readonly NodeProperty<float> LocalX = new(
        n => n.LocalPosition.X,
        (n, v) => n.LocalPosition = n.LocalPosition.WithX(v),
        float.Lerp,
        Channel.X
    );
    private static readonly NodeProperty<float> LocalY = new(
        n => n.LocalPosition.Y,
        (n, v) => n.LocalPosition = n.LocalPosition.WithY(v),
        float.Lerp,
        Channel.Y
    );
    private static readonly NodeProperty<Quaternion> Rotation = new(
        n => n.Rotation,
        (n, v) => n.Rotation = v,
        Quaternion.Slerp,
        Channel.Rotation
    );
    private static readonly NodeProperty<Quaternion> LocalRotation = new(
        n => n.LocalRotation,
        (n, v) => n.LocalRotation = v,
        Quaternion.Slerp,
        Channel.Rotation
    );

    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float duration, Ease ease = Ease.OutQuad) =>
            new PropertyTween<Vector3>(node, Position, position, duration, ease);

        public Tween MoveLocalTo(Vector3 position, float duration, Ease ease = Ease.OutQuad) =>
            new PropertyTween<Vector3>(node, LocalPosition, position, duration, ease);

        public Tween MoveLocalXTo(float x, float duration, Ease ease = Ease.OutQuad) =>
            new PropertyTween<float>(node, LocalX, x, duration, ease);

        public Tween MoveLocalYTo(float y, float duration, Ease ease = Ease.OutQuad) =>
            new PropertyTween<float>(node, LocalY, y, duration, ease);

        // Linear by default, so that several hops take equal time; another ease also changes the
        // pace of the hops.
        public Tween JumpTo(Vector3 position, float height, float duration, int jumps = 1, Ease ease = Ease.Linear) =>
            new JumpTween(node, Position, position, height, jumps, duration, ease);

        public Tween JumpLocalTo(
            Vector3 position,
            float height,
            float duration,
            int jumps = 1,
            Ease ease = Ease.Linear
        ) => new JumpTween(node, LocalPosition, position, height, jumps, duration, ease);

        public Tween ScaleTo(Vector3 scale, float duration, Ease ease = Ease.OutQuad) =>
            new PropertyTween<Vector3>(node, Scale, scale, duration, ease);

        public Tween ScaleTo(float scale, float duration, Ease ease = Ease.OutQuad) =>
            node.ScaleTo(new Vector3(scale), duration, ease);

        /// <summary>Turns the short way round.</summary>
        public Tween RotateTo(Quaternion rotation, float duration, Ease ease = Ease.OutQuad) =>
            new PropertyTween<Quaternion>(node, Rotation, rotation, duration, ease);

        public Tween RotateLocalTo(Quaternion rotation, float duration, Ease ease = Ease.OutQuad) =>
            new PropertyTween<Quaternion>(node, LocalRotation, rotation, duration, ease);

        /// <summary>Turns about the node's own axes, through as many full turns as the angles hold.</summary>
        public Tween SpinBy(Vector3 degrees, float duration, Ease ease = Ease.OutQuad)
        {
            // Read now, even if a delay is added later, so a rotation set during that delay is
            // overwritten by the first step.
            Quaternion start = node.LocalRotation;
            // Scales the angles and not a quaternion: 720 degrees at t = 0.25 is a half turn,
            // whereas a Slerp to the end would see no turn at all.
            return Tween
                .Value(node, 0, 1, duration, t => node.LocalRotation = start * Rotations.Euler(degrees * t), ease)
                .Driving(Channel.Rotation);
        }

        public Tween TurnToward(Vector3 point, float duration, Ease ease = Ease.OutQuad)
        {
            // The aim is taken once, from where the node is now; later movement of either is not
            // followed.
            Vector3 direction = (point - node.Position).Normalised();
            // With no direction to face, the present rotation becomes the goal, so Look is not
            // given a zero vector.
            return node.RotateTo(direction == Vector3.Zero ? node.Rotation : Rotations.Look(direction), duration, ease);
        }

        /// <summary>Wobbles the scale about its present value, so many times a second, fading out.</summary>
        public Tween ShakeScale(float duration, float strength, float vibrato = 10)
        {
            // The value that the wobble ends on, since its factor 1 - t is 0 at the end.
            Vector3 rest = node.LocalScale;
            Vector3 phase = new Vector3(Rng.Value, Rng.Value, Rng.Value) * MathF.Tau;
            return Tween.Value(node, 0, 1, duration, Wobble, Ease.Linear).Driving(Channel.Scale);

            // The phase grows by vibrato * pi a second, so 10 gives ten half waves, or five full
            // ones. Strength 0.2 strays at most 0.1 either way, less as t grows.
            void Wobble(float t) =>
                node.LocalScale =
                    rest
                    + Vector3.Sin(phase + new Vector3(t * duration * vibrato * MathF.PI)) * (strength * (1 - t) / 2);
        }

        // Leaves each value where it stands and skips the Then callbacks; the player drops the
        // dead tweens at its next Advance.
        public void KillTweens() => World.Current.Tweens.Kill(node);
    }
}
