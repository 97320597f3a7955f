namespace Quillmoor.Content;

/// <summary>The card that explains, once, why the x-ray has stopped letting people in. It goes away by itself.</summary>
internal static class CityFullNotice
{
    public static Widget Install(CityBuilder city)
    {
        var card = new Card
        {
            Width = 900,
            Padding = 48,
            Children =
            [
                new Column
                {
                    Spacing = Theme.Gap,
                    Children =
                    [
                        new Icon(Icons.People, 240),
                        new TitleText("key_city_full"),
                        new BodyText("key_city_full_advice"),
                    ],
                },
            ],
        };
        card.Attach(new PopsIn());
        return city.Hud.Windows.Add(new Widget("City full") { Active = false, Children = [new Backdrop(), card] });
    }
}
