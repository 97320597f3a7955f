namespace Quillmoor.Tests;

/// <summary>One venue on a lawn, with visitors on tap. The venue is looked up anew after every restart.</summary>
internal sealed class VenueYard<T> : IDisposable
    where T : Venue
{
    public VenueYard(Func<CityBuilder, T> place, int fps = 20, bool wantsBeds = false)
    {
        Game = Playthrough.InSandbox(
            city =>
            {
                Venue = place(city);
                city.Manager(new VisitorTap { WantsBeds = wantsBeds });
            },
            new PlaythroughOptions { Fps = fps }
        );
        Events.TutorialEvent.Add(RaisedIds.Add);
    }

    public Playthrough Game { get; }

    public T Venue { get; private set; } = null!;

    public List<int> RaisedIds { get; } = [];

    public void Dispose()
    {
        Events.TutorialEvent.Remove(RaisedIds.Add);
        Game.Dispose();
    }
}
