/*
 * Collects the sprites, lays them out as a grid on a canvas over the game for one picture, and
 * then covers the grid with the mascot for another. After each change to the canvas the game takes
 * a step, so that the shot shows it.
 */
namespace Quillmoor.Playtest;

/// <summary>Every icon and the pictures of the player's looks on one sheet, and the mascot.</summary>
public sealed class IconsChapter : TourChapter
{
    private const int PerRow = 11;
    private const float Cell = 240;

    public override void Run(Tour tour)
    {
        Sprite[] sprites =
        [
            .. typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>(),
            .. Enum.GetValues<Uniform>().Select(Icons.Of),
            .. PlayerLooks.Heads.Concat(PlayerLooks.Accessories).Concat(PlayerLooks.Beards).Select(PlayerLooks.OnHead),
            .. PlayerLooks.Chests.Select(PlayerLooks.WithSleeves),
            .. PlayerLooks.Pants.Select(PlayerLooks.WithLegs),
        ];

        using Playthrough game = Playthrough.InSandbox(options: tour.Options);
        var sheet = new ScreenCanvas("Icons") { Order = 1000 };
        sheet.Add(new Image { Color = Palette.Cream, Size = new Vector2(8000) });
        for (int i = 0; i < sprites.Length; i++)
        {
            // Columns run from -5 to 5 and rows go down from 3: sprite 12 lands in cell (-4, 2).
            Vector2 cell = new(i % PerRow - PerRow / 2, 3 - i / PerRow);
            sheet.Add(
                new Image
                {
                    Sprite = sprites[i],
                    Size = new Vector2(Cell * 0.92f),
                    Offset = cell * Cell,
                }
            );
        }
        Scenes.Root.Add(sheet);
        game.Step();
        tour.Shoot("all");

        sheet.Add(new Image { Color = Palette.Water, Size = new Vector2(8000) });
        sheet.Add(new Image { Sprite = Owl.Portrait, Size = new Vector2(1200) });
        game.Step();
        tour.Shoot("mascot");
    }
}
