namespace Quillmoor.Content;

/// <summary>The bar under the level bar that shows how content the city's visitors are.</summary>
internal static class PopulationBar
{
    public static void Install(CityBuilder city)
    {
        var bar = new ProgressBar(Palette.Pink, height: 50)
        {
            Margin = new Edges(Left: 70),
            Border = 4,
            BorderColor = Color.White.WithAlpha(0.85f),
            Padding = 8,
        };
        var crowd = new Icon(Icons.People, 84) { Anchor = Anchor.Left, Offset = new(20, 0) };
        bar.Changed = value => bar.Label.Text = $"{value:0}";
        city.Hud.Status.Add(
                new Widget("Population")
                {
                    Anchor = Anchor.Left,
                    Size = new(300, 64),
                    Children = [bar, crowd],
                }
            )
            .Attach(new PopulationBarController { slider = bar });
    }
}
