/*
 * Photographs the same plaza once for each mood, in a new sandbox that is disposed before the next
 * begins. The four cameras do not change between moods, so the pictures can be compared side by
 * side.
 */
namespace Quillmoor.Playtest;

/// <summary>The sample plaza in each city's mood.</summary>
public sealed class SceneryChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        (string Name, Mood Mood)[] moods =
        [
            ("harbour", Mood.Harbour),
            ("paris", Mood.Paris),
            ("istanbul", Mood.Istanbul),
        ];
        foreach ((string name, Mood mood) in moods)
        {
            using Playthrough game = Playthrough.InSandbox(city => SamplePlaza.LayOut(city, mood), tour.Options);
            game.Play(1);
            tour.Shoot($"{name}-plaza", Tour.Looking(default));
            tour.Shoot($"{name}-street", Tour.Looking(new Vector3(0, 2, 20), distance: 27));
            tour.Shoot($"{name}-whole", Tour.Looking(new Vector3(5, 0, 3), distance: 52));
            // Aims at the domed hall, which SamplePlaza puts at (41, 28); the two must move
            // together.
            tour.Shoot($"{name}-skyline", Tour.Looking(new Vector3(41, 4, 28), distance: 34));
        }
    }
}
