/*
 * Shows prizes on a card that pops up, waits and shrinks away while paper scraps fly out behind
 * it. The first Show in a frame calls Begin, which clears the old prizes and restarts both
 * animations; further calls in that frame just add a medal. The scraps are made once in the
 * constructor and moved by Scatter, so a new burst uses them again.
 */
namespace Quillmoor.Content;

/// <summary>A prize that jumps out in a burst of confetti and goes again by itself. It takes no presses.</summary>
public sealed class PrizeFlash : Widget
{
    /// <summary>
    /// Growing, staying and shrinking add up to 0.35 + 1.25 + 0.2 = 1.8, so the scraps, done at
    /// 1.1, are gone while the card still stands.
    /// </summary>
    private const float GrowTime = 0.35f;
    private const float StayTime = 1.25f;
    private const float ShrinkTime = 0.2f;
    private const float ScatterTime = 1.1f;
    /// <summary>
    /// Scatter indexes the confetti's children up to this count, so the constructor must add
    /// exactly as many.
    /// </summary>
    private const int Scraps = 36;

    private static readonly Color[] Papers = [Palette.Red, Palette.Sunflower, Palette.Teal, Palette.Pink, Palette.Blue];

    private readonly Widget confetti = new("Confetti");
    private readonly Widget prizes = new Row { Spacing = 30 };
    private long shownInFrame = -1;

    public PrizeFlash()
        : base("Prize flash")
    {
        (LocalScale, Offset) = (Vector3.Zero, new Vector2(0, -90));
        for (int i = 0; i < Scraps; i++)
            confetti.Add(
                new Image
                {
                    Size = new(40, 24),
                    Radius = 7,
                    Color = Papers[i % Papers.Length],
                }
            );
        Add(confetti);
        Add(
            new Card(Theme.Gems.Darker(0.3f))
            {
                Fit = Axes.Both,
                Padding = new Edges(30, 24, 30, 40),
                Radius = 64,
                Border = 8,
                BorderColor = Palette.White,
                Shadow = 40,
                Children = [prizes],
            }
        );
    }

    /// <summary>Prizes won in one frame are shown side by side.</summary>
    public void Show(ItemData item)
    {
        // A call in a later frame starts afresh even if the last prize is still up, and that prize
        // is dropped.
        bool isFirst = shownInFrame != Time.Frame;
        shownInFrame = Time.Frame;
        if (isFirst)
            Begin();
        prizes.Add(Medal(item));
    }

    private static Widget Medal(ItemData item) =>
        new("Prize")
        {
            Size = new(400, 390),
            Children =
            [
                new Icon(Shapes.Burst, 330)
                {
                    Offset = new(0, 34),
                    Color = Palette.Cream,
                    Components = [new RotateControl { rotate = new(0, 0, -40) }],
                },
                new Icon(item.Icon, 240) { Offset = new(0, 34) },
                new OutlinedText(item.NameKey, Theme.BodySize) { Anchor = Anchor.Bottom, Wraps = false },
            ],
        };

    private void Begin()
    {
        AudioManager.Instance.PlayClip(Sounds.Success);
        prizes.DestroyChildren();
        // Old tweens go first, or a shrink still waiting from the last show would close the new
        // one early.
        this.KillTweens();
        LocalScale = Vector3.Zero;
        this.ScaleTo(1, GrowTime, Ease.OutBack).Then(() => this.ScaleTo(0, ShrinkTime, Ease.InBack).Delay(StayTime));
        Tween.Value(this, 0, 1, ScatterTime, Scatter, Ease.Linear);
    }

    private void Scatter(float progress)
    {
        // In radians, about 137.5 degrees, so neighbouring scraps fly off in well separated
        // directions.
        const float GoldenAngle = 2.4f;
        const float Fall = 220;
        // Opaque until progress 0.75, then fading evenly to 0: at 0.9 it is 0.4.
        confetti.Opacity = Math.Min(1, 4 * (1 - progress));
        for (int i = 0; i < Scraps; i++)
        {
            var scrap = (Widget)confetti.Children[i];
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
            // At the end scrap 0 is 330 out and scrap 35 is 715, which spreads the burst over a
            // broad band instead of one ring.
            float reach = (330 + i * 11) * Ease.OutQuart.At(progress);
            scrap.Offset = new Vector2(cos * reach, sin * reach - Fall * progress * progress);
            scrap.Angle = i * 40 + progress * 500;
        }
    }
}
