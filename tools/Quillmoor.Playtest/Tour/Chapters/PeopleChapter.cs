/*
 * Photographs contact sheets of people, one sandbox and one picture per sheet. Run gives Sheet a
 * count and a function from index to person, and Sheet sets the results out in a grid before the
 * camera. Visitor, Posed and Dressed build the people, and Posed starts from a Visitor.
 */
namespace Quillmoor.Playtest;

/// <summary>Sheets of the person's poses, of the uniforms, of the player's looks and of a crowd.</summary>
public sealed class PeopleChapter : TourChapter
{
    private const int PerRow = 6;

    private static readonly (string Parameter, float Value)[] Poses =
    [
        ("IdleIndex", 0),
        ("IdleIndex", 1),
        ("IdleIndex", 2),
        ("Walk", 1),
        ("Carrying", 1),
        ("Sit", 1),
        ("Work", 1),
        ("Sleep", 1),
        ("Dance", 1),
        ("Angry", 1),
        ("Hoverboard", 1),
    ];

    public override void Run(Tour tour)
    {
        Sheet(tour, "poses", Poses.Length, i => Posed(Poses[i].Parameter, Poses[i].Value));
        // The cast turns 0, 1, 2 and so on into uniforms, so the enum's values must run from zero
        // without gaps.
        Sheet(tour, "uniforms", Enum.GetValues<Uniform>().Length, i => Person.Staff((Uniform)i));
        Sheet(tour, "looks", PlayerLooks.Heads.Length, Dressed);
        Sheet(tour, "crowd", 3 * PerRow, _ => Visitor());
    }

    private static Person Visitor()
    {
        Person person = Person.Citizen();
        person.Camera!.Active = Rng.Range(0, 5) == 0;
        return person;
    }

    private static Person Posed(string parameter, float value)
    {
        Person person = Visitor();
        // The animator takes every pose as a float, switches included, where 1 stands for on. Two
        // poses also need a prop: a laptop in the hand for Carrying and a bench for Sit.
        person.Animator.SetFloat(parameter, value);
        if (parameter == "Carrying")
            person.HandPoint.Model(Goods.Laptop);
        if (parameter == "Sit")
            person.Model(Mood.Harbour.Bench);
        return person;
    }

    /// <summary>
    /// One index picks from all five arrays, and Run counts by Heads, so the other four need an
    /// entry for every head.
    /// </summary>
    private static Person Dressed(int look)
    {
        Person player = Person.Player();
        player.Head.Mesh = PlayerLooks.Heads[look];
        player.Accessory.Mesh = PlayerLooks.Accessories[look];
        player.Beard.Mesh = PlayerLooks.Beards[look];
        player.Chest.Mesh = PlayerLooks.Chests[look];
        player.Pants.Mesh = PlayerLooks.Pants[look];
        return player;
    }

    // People are posed only where the game's camera looks, so they stand about the player, who is hidden.
    private static void Sheet(Tour tour, string name, int count, Func<int, Person> person)
    {
        using Playthrough game = Playthrough.InSandbox(options: tour.Options);
        PlayerController.Instance.Node.Active = false;
        Node stage = Scenes.Root.Add(new Node("Stage") { LocalRotation = Rotations.Yaw(45) });
        // Rounds up, so that a part-filled row still counts: the 11 poses give (11 + 5) / 6 = 2
        // rows.
        int rows = (count + PerRow - 1) / PerRow;
        for (int i = 0; i < count; i++)
        {
            Person model = stage.Add(person(i));
            // Centres the grid on the stage. Columns run from -2.5 * 2.1 = -5.25 to 5.25, and two
            // rows stand at z = 2 and -2. The integer division i / PerRow picks the row, so it
            // must not become a float division.
            model.LocalPosition = new Vector3(
                (i % PerRow - (PerRow - 1) / 2f) * 2.1f,
                0,
                ((rows - 1) / 2f - i / PerRow) * 4
            );
            model.LocalRotation = Rotations.Yaw(165);
        }
        game.Play(1);
        tour.Shoot(name, Tour.Looking(Vector3.UnitY, distance: 11 + rows, pitch: 35));
    }
}
