namespace Quillmoor.Content;

/// <summary>The bar under the level bar that shows how content the city's visitors are.</summary>
internal static class PopulationBar
{
    public static void Install(CityBuilder city)
    {
        StatusGauge gauge = city.Hud.Status.Add(new StatusGauge("Population", Icons.People, Palette.Pink));
        gauge.Bar.Changed = value => gauge.Bar.Label.Text = $"{value:0}";
        gauge.Attach(new PopulationBarController { slider = gauge.Bar });
    }
}
