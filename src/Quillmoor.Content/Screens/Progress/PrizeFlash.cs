namespace Quillmoor.Content;

/// <summary>A prize that jumps out in a burst of confetti and goes again by itself. It takes no presses.</summary>
public sealed class PrizeFlash : Widget
{
    private const float GrowTime = 0.35f;
    private const float StayTime = 1.25f;
    private const float ShrinkTime = 0.2f;
    private const float ScatterTime = 1.1f;
    private const int Scraps = 36;

    private static readonly Color[] Papers = [Palette.Red, Palette.Sunflower, Palette.Teal, Palette.Pink, Palette.Blue];

    private readonly Widget confetti = new("Confetti");
    private readonly Widget prizes = new Row { Spacing = 50 };

    public PrizeFlash()
        : base("Prize flash")
    {
        (LocalScale, Offset) = (Vector3.Zero, new Vector2(0, -40));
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
        Add(prizes);
    }

    /// <summary>Prizes won in one frame are shown side by side.</summary>
    private long shownInFrame = -1;

    public void Show(ItemData item)
    {
        bool isFirst = shownInFrame != Time.Frame;
        shownInFrame = Time.Frame;
        if (isFirst)
            Begin();
        prizes.Add(Medal(item));
    }

    private static Widget Medal(ItemData item) =>
        new("Prize")
        {
            Size = new(420),
            Children =
            [
                new Image
                {
                    Radius = Image.Round,
                    Color = Palette.White.WithAlpha(0.9f),
                    Softness = 60,
                },
                new Icon(Shapes.Burst, 420)
                {
                    Color = Palette.Sunflower,
                    Components = [new RotateControl { rotate = new(0, 0, -40) }],
                },
                new Icon(item.Icon, 290) { Offset = new(0, 14) },
                new Pill(null, item.NameKey, width: 450, height: 84) { Offset = new(0, -190) },
            ],
        };

    private void Begin()
    {
        AudioManager.Instance.PlayClip(Sounds.Success);
        prizes.DestroyChildren();
        this.KillTweens();
        LocalScale = Vector3.Zero;
        this.ScaleTo(1, GrowTime, Ease.OutBack).Then(() => this.ScaleTo(0, ShrinkTime, Ease.InBack).Delay(StayTime));
        Tween.Value(this, 0, 1, ScatterTime, Scatter, Ease.Linear);
    }

    private void Scatter(float progress)
    {
        const float GoldenAngle = 2.4f;
        const float Fall = 220;
        confetti.Opacity = Math.Min(1, 4 * (1 - progress));
        for (int i = 0; i < Scraps; i++)
        {
            var scrap = (Widget)confetti.Children[i];
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
            float reach = (330 + i * 11) * Ease.OutQuart.At(progress);
            scrap.Offset = new Vector2(cos * reach, sin * reach - Fall * progress * progress);
            scrap.Angle = i * 40 + progress * 500;
        }
    }
}
