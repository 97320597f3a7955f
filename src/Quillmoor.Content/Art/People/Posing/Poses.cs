/*
 * Computes joint angles from sines of the time alone and keeps no state, so equal arguments give
 * equal poses. Idle, Walk, Work, Sleep, Dance and Ride make a whole pose; Angry, Carrying and
 * Sitting take a finished one and overwrite parts of it. PersonAnimator picks one of the first
 * group, then applies Angry, Carrying and Sitting in that order, so a later one wins where they
 * touch the same joint. It also eases toward the result, which lets these methods jump from one
 * pose to another. Joints left unset stay at zero, which is upright.
 */
using static System.MathF;

namespace Quillmoor.Content;

/// <summary>Each thing a person can do, as a pose for a time in seconds.</summary>
internal static class Poses
{
    public static Pose Idle(int kind, float time)
    {
        float breath = Sin(time * 2.2f);
        var atEase = new Pose
        {
            Lift = 0.012f * breath,
            LeftArm = new(0, 14 + 2 * breath),
            RightArm = new(0, 14 + 2 * breath),
        };
        // An unknown kind falls through to plain breathing, so no number from "IdleIndex" can fail
        // here.
        return kind switch
        {
            1 => LookingAbout(atEase, time),
            2 => TappingAFoot(atEase, time),
            _ => atEase with { Head = new(2 * breath, 0, 4 * Sin(time * 0.9f)) },
        };
    }

    /// <summary>Style 0 strolls, 1 skips and 2 swaggers. The stride is in radians, two steps to a full turn.</summary>
    public static Pose Walk(int style, float stride)
    {
        (float swing, float bounce) = SinCos(stride);
        (float hop, float arms, float spread, float sway) = style switch
        {
            1 => (0.17f, 62f, 20f, 2f),
            2 => (0.06f, 28f, 28f, 8f),
            _ => (0.1f, 48f, 14f, 3f),
        };
        // Arms swing against the legs, and the lift peaks as the legs pass each other. In style 0,
        // a stride of 0 gives a lift of 0.06 with legs together; a quarter turn gives -0.04 with
        // legs at 50 and -50.
        return new Pose
        {
            Lift = hop * Abs(bounce) - 0.04f,
            Body = new(6, 7 * swing, sway * swing),
            Head = new(-4, -6 * swing, -sway * swing / 2),
            LeftArm = new(-arms * swing, spread),
            RightArm = new(arms * swing, spread),
            Legs = new(50 * swing, -50 * swing),
        };
    }

    /// <summary>
    /// Replaces both arms, so fists raised by Angry come down to hold the load; head, legs and lift
    /// are kept.
    /// </summary>
    public static Pose Carrying(in Pose pose) =>
        pose with
        {
            Body = new(-2, 0, pose.Body.Z / 2),
            LeftArm = new(76, 2),
            RightArm = new(76, 2),
        };

    public static Pose Sitting(in Pose pose, float time) =>
        pose with
        {
            Lift = 0,
            Legs = new(74 + 7 * Sin(time * 3), 74 - 7 * Sin(time * 3)),
        };

    /// <summary>
    /// The animator passes a third of the time for one who merely sits, which slows the same
    /// motion.
    /// </summary>
    public static Pose Work(float time) =>
        new()
        {
            Lift = 0.015f * Sin(time * 6),
            Body = new(6, 9 * Sin(time * 1.7f), 0),
            Head = new(4 + 4 * Sin(time * 6), 10 * Sin(time * 1.7f), 0),
            LeftArm = new(72 + 18 * Sin(time * 12), 4),
            RightArm = new(72 - 18 * Sin(time * 12), 4),
        };

    public static Pose Sleep(float time)
    {
        float snore = Sin(time * 1.8f);
        return new Pose
        {
            Lift = -0.03f + 0.02f * snore,
            Body = new(10 + 3 * snore, 0, 10),
            Head = new(10 + 6 * snore, 0, 24),
            LeftArm = new(14, 18),
            RightArm = new(14, 2),
        };
    }

    public static Pose Dance(float time)
    {
        // The body twists at half this rate, once for every two sways.
        float beat = Sin(time * 6.5f);
        return new Pose
        {
            Lift = 0.2f * Abs(beat),
            Body = new(0, 26 * Sin(time * 3.25f), 11 * beat),
            Head = new(-6, 0, 10 * beat),
            LeftArm = new(-10, 122 + 26 * beat),
            RightArm = new(-10, 122 - 26 * beat),
            Legs = new(30 * Max(0, beat), 30 * Max(0, -beat)),
        };
    }

    /// <summary>Shakes both fists; one who stands still stamps as well.</summary>
    public static Pose Angry(in Pose pose, float time, bool isWalking)
    {
        float shake = Sin(time * 17);
        float stamp = Sin(time * 9);
        // For one who stands, nothing of the given pose survives; a walker keeps lift and legs so
        // that the stride goes on.
        return new Pose
        {
            Lift = isWalking ? pose.Lift : 0.08f * Abs(stamp),
            Body = new(10, 0, 0),
            Head = new(-6, 16 * Sin(time * 13), 0),
            LeftArm = new(155 + 20 * shake, 42),
            RightArm = new(155 - 20 * shake, 42),
            Legs = isWalking ? pose.Legs : new(38 * Max(0, stamp), 38 * Max(0, -stamp)),
        };
    }

    public static Pose Ride(float time)
    {
        float wobble = Sin(time * 3);
        return new Pose
        {
            Lift = -0.05f + 0.03f * wobble,
            Body = new(12, 32, 4 * wobble),
            Head = new(-10, -28, 0),
            LeftArm = new(10, 72 + 9 * wobble),
            RightArm = new(-10, 72 - 9 * wobble),
            Legs = new(24, -20),
        };
    }

    private static Pose LookingAbout(in Pose atEase, float time)
    {
        // Doubling and clamping holds the head at each side for a third of the cycle, instead of
        // sweeping without pause.
        float glance = Math.Clamp(2 * Sin(time * 0.8f), -1, 1);
        return atEase with
        {
            Body = new(-3, 12 * glance, 0),
            Head = new(-4, 34 * glance, 0),
            LeftArm = new(-32, 6),
            RightArm = new(-32, 6),
        };
    }

    private static Pose TappingAFoot(in Pose atEase, float time) =>
        atEase with
        {
            Body = new(0, 0, 5),
            Head = new(3 * Sin(time * 7), 0, -10),
            LeftArm = new(-8, 34),
            RightArm = new(88, -24),
            Legs = new(0, 14 + 10 * Sin(time * 7)),
        };
}
