/*
 * Models a phone with two upright strokes on either side, the outer ones half as long as the
 * inner.
 */
namespace Quillmoor.Content;

internal static class SettingsPictures
{
    /// <summary>
    /// The screen lies at z 0.11, just in front of the body's face at 0.1, or it would be buried.
    /// </summary>
    public static Sprite ShakingPhone { get; } =
        new(() =>
            new MeshBuilder("Shaking phone", onGround: false)
                .Box(default, (1, 1.8f, 0.2f), Palette.Slate, bevel: 0.09f)
                .Shape((0, 0.05f, 0.11f), Outlines.RoundedRect(0.76f, 1.36f, 0.1f, 3), Palette.Glass)
                .Mirrored(side =>
                    side.Capsule((0.74f, -0.5f, 0), (0.74f, 0.5f, 0), 0.08f, Palette.Pink)
                        .Capsule((1, -0.25f, 0), (1, 0.25f, 0), 0.08f, Palette.Pink)
                )
                .Build()
        )
        {
            View = new(8, 188, 10),
        };
}
