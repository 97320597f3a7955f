/*
 * Draws the star bar and places a milestone over it for each entry of QuestWeek.Milestones, in
 * that order. Bar and milestones are positioned from the same constants, so changing BarStart,
 * BarLength or BarY moves both together. The properties expose the parts, and each milestone
 * carries a WeeklyQuestStarUiItem with its star count, reward and state marks.
 */
namespace Quillmoor.Content;

/// <summary>The week's star bar, with each prize standing over the place that wins it.</summary>
internal sealed class StarTrack : Card
{
    private const float BarStart = 140;
    private const float BarLength = 660;
    private const float BarY = -52;
    private const float TileSide = 116;

    public StarTrack()
        : base(Palette.Navy.Lighter(0.12f))
    {
        (Height, Padding) = (286, 0);
        Bar = Add(
            new ProgressBar(Palette.Sunflower, height: 44)
            {
                Anchor = Anchor.Left,
                Offset = new(BarStart, BarY),
                Width = BarLength,
            }
        );
        // Added after the bar to lie over its start: the star spans 24 to 156 and the bar begins
        // at 140.
        Star = Add(new Icon(Icons.Star, 132) { Anchor = Anchor.Left, Offset = new(24, 22) });
        Count = Add(
            new OutlinedText(size: 38)
            {
                Anchor = Anchor.Left,
                Offset = new(10, -96),
                Width = 180,
                Wraps = false,
                Color = Palette.Sunflower,
            }
        );
        Milestones = [.. QuestWeek.Milestones.Select(milestone => Milestone(milestone.Stars, milestone.Reward))];
    }

    public Slider Bar { get; }

    public Icon Star { get; }

    public Label Count { get; }

    public IReadOnlyList<WeeklyQuestStarUiItem> Milestones { get; }

    private WeeklyQuestStarUiItem Milestone(int stars, ItemData reward)
    {
        var tile = new PrizeTile(Palette.Glass, TileSide) { Offset = new(0, 50) };
        // First among the children and 136 wide, so it shows as a soft rim of 10 around the tile
        // of 116.
        var glow = new Image
        {
            Size = new(TileSide + 20),
            Offset = tile.Offset,
            Radius = 40,
            Softness = 26,
            Color = Palette.White.WithAlpha(0.25f),
        };
        // Clear inside, so the prize shows through; at 128 it frames the tile and takes presses
        // over its whole face.
        var claim = new Button("Claim milestone")
        {
            Size = new(TileSide + 12),
            Offset = tile.Offset,
            Radius = 34,
            Color = Color.Clear,
            Border = 10,
            BorderColor = Palette.Sunflower,
            Children = [new Badge { Size = new(58) }],
            Components = [new ScaleControl { targetScale = 1.1f }],
        };
        // Its middle is at -38 and its top at -7, where it meets the foot of the tile at 50 - 58 =
        // -8.
        var notch = new Image
        {
            Size = new(8, 62),
            Offset = new(0, BarY + 14),
            Radius = 4,
            Color = Palette.White,
        };
        var amount = new OutlinedText(size: 38) { Offset = new(0, BarY - 44), Wraps = false };
        // BarLength is a float, so the division keeps its fraction. Half of MostStars stands at
        // 140 + 324 = 464 and MostStars itself at 788, 12 short of the bar's end at 800. The
        // centre pivot puts the notch on that spot.
        Widget place = Add(
            new Widget("Milestone")
            {
                Anchor = Anchor.Left,
                Pivot = Anchor.Centre,
                Width = 140,
                Offset = new(BarStart + (BarLength - 12) * stars / WeeklyQuestManager.MostStars, 0),
                Children = [glow, notch, tile, claim, amount],
            }
        );
        // Reading Lock and Tick creates them, and Lock is read first, so the tick lies over the
        // padlock. Swapping those two lines would turn that round.
        return place.Attach(
            new WeeklyQuestStarUiItem
            {
                needStarAmount = stars,
                reward = reward,
                isInventoryItem = Items.IsStoredAsPrize(reward),
                lockGameObject = tile.Lock,
                checkGameObject = tile.Tick,
                shiningGameObject = glow,
                claimButton = claim,
                amountText = amount,
                icon = tile.Picture,
            }
        );
    }
}
