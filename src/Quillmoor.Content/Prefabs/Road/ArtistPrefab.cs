namespace Quillmoor.Content;

public static class ArtistPrefab
{
    /// <summary>
    /// The street artist's corner, which earns every twelve seconds and from whoever strolls over from the square.
    /// It reaches 3.3 to the parasol's side and 5 to the pile's, 2.9 behind and 2.8 in front.
    /// </summary>
    /// <param name="id">Needed for a city's second corner.</param>
    public static PileVenue ArtistCorner(
        this CityBuilder city,
        Spot at,
        Facing facing,
        float pays = 4,
        string id = "Artist"
    )
    {
        RoadStyle style = city.RoadStyle;
        Node root = city.Root.Point(id, at, facing);
        root.Obstacle((-0.3f, -0.6f), 3.8f, 2.6f);

        Node studio = root.Model(style.Studio);
        studio.Attach(new PopsIn());
        Person artist = studio.Add(Person.Staff(Uniform.Artist));
        artist.LocalPosition = new Spot(0.95f, 0.3f);
        artist.LocalRotation = Rotations.Yaw(-62);
        artist.Animator.SetBool("Work", true);
        studio.Attach(new AfkEarningController { target = root.Point("Admirer", new Spot(-0.3f, 2.2f), Facing.South) });

        MoneyManager pile = root.Pile(id, (3.8f, 0), pays);
        (pile.isArtist, pile.isArtistQuest) = (true, Quests.Artist);
        return new()
        {
            Root = root,
            Picture = style.StudioPicture,
            Pile = pile,
        };
    }
}
