namespace Quillmoor.Playtest;

/// <summary>A city that is nothing but a lawn, on which a prefab can be tried by itself.</summary>
internal static class Sandbox
{
    private const float Side = 160;

    public static Node Build(int number, Action<CityBuilder>? plan) =>
        CityBuilder.Build(
            number,
            city =>
            {
                Mesh lawn = new MeshBuilder("Lawn").Rect((0, -0.05f, 0), (Side, Side), Palette.Grass).Build();
                Node grass = city.Root.Point("Lawn");
                grass.Attach(new MeshRenderer(lawn) { CastsShadow = false });
                city.Root.Attach(new Floor { Size = new Vector3(Side, 0, Side) });

                // Passing for a return visit keeps the starting money out of the wallet, and its hint off the screen.
                if (!Prefs.HasKey(OfflineRewardController.QuitDateKey))
                    OfflineRewardController.StoreQuitDate();
                plan?.Invoke(city);
                grass.Active = !city.HasGround; // It would cover a plan's own water.
            }
        );
}
