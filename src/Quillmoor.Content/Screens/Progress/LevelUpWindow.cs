/*
 * Lays out the level-up dialog: a picture stage with the star and the share button, a row with
 * both rewards, and a row with the plain and the advert claim. It wires no clicks itself; the
 * widgets are exposed as properties for other code to fill and connect.
 */
namespace Quillmoor.Content;

/// <summary>The picture of a new level, and its reward. Claiming is the only way to close it.</summary>
internal sealed class LevelUpWindow : Dialog
{
    /// <summary>
    /// C# runs property initializers before this body, so Star, Share, Money, Gems, Claim and
    /// Double already exist when they are added. Picture has no initializer and is taken from the
    /// stage.
    /// </summary>
    public LevelUpWindow()
        : base("key_level_up", Theme.Accent)
    {
        CloseButton.Active = false;
        PrizeStage stage = Column.Add(new PrizeStage(height: 620));
        Picture = stage.Picture;
        stage.Add(Star);
        stage.Add(Share);
        Column.Add(
            new Row
            {
                Height = 130,
                Spacing = 70,
                Children = [Money, Gems],
            }
        );
        Column.Add(new Row { Spacing = Theme.Gap, Children = [Claim, Double] });
    }

    public Image Picture { get; }

    public LevelStar Star { get; } = new(size: 210) { Anchor = Anchor.TopLeft, Margin = 18 };

    public Pill Money { get; } = new(Icons.Money, width: 280);

    public Pill Gems { get; } = new(Icons.Gem, width: 280);

    public TextButton Claim { get; } = new("key_level_up_claim") { Name = "Claim level" };

    public AdvertButton Double { get; } = new("key_level_up_double") { Name = "Double level", Width = 446 };

    public RoundButton Share { get; } =
        new(Icons.Camera, size: 130)
        {
            Name = "Share level",
            Anchor = Anchor.BottomRight,
            Margin = new Edges(Right: 56, Bottom: 44),
            Caption = { Key = "key_level_up_share", Width = 230 },
        };
}
