namespace Quillmoor.Content;

/// <summary>
/// A pad in a city's plan, and the words that tie it into the city's chain:
/// <c>city.Pad(at: (4, -6), price: 50, opens: register).Ends(1, "key_…")</c>.
/// </summary>
public sealed class Pad<TController> : Venue
    where TController : UnlockPad
{
    private readonly CityBuilder city;
    private readonly AreaOpener opener;
    private int? firstPhase;

    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    internal Pad(CityBuilder city, TController controller, AreaOpener opener)
    {
        (this.city, this.opener, Controller, Root) = (city, opener, controller, controller.Node);
        city.WhenPlanned(ShowInItsPhase);
    }

    public TController Controller { get; }

    /// <summary>Keeps more venues hidden until the pad is paid.</summary>
    public Pad<TController> Opens(params Venue[] venues)
    {
        foreach (Venue venue in venues)
        {
            venue.Root.Active = false;
            opener.areas.Add(venue.Root);
        }
        return this;
    }

    /// <summary>Hides something once the pad is paid, such as the building plot.</summary>
    public Pad<TController> Clears(Node plot) => OnBought(_ => plot.Active = false);

    /// <summary>Shows the pad when a phase begins, and ends that phase. With a banner it also declares the phase.</summary>
    public Pad<TController> Ends(int phase, string? banner = null, bool camera = false)
    {
        Controller.tutorialID = phase;
        firstPhase ??= phase;
        if (banner is not null)
            city.Phase(phase, banner, Root, camera);
        return this;
    }

    /// <summary>Shows the pad from a phase on, whichever phase it ends.</summary>
    public Pad<TController> From(int phase)
    {
        firstPhase = phase;
        return this;
    }

    /// <summary>Makes it a building's upgrade pad, which stays hidden until the building, or a phase, shows it.</summary>
    public Pad<TController> Upgrades(Action upgradeBuilding)
    {
        (Controller.isUpgrade, Root.Active) = (true, false);
        return OnBought(_ => upgradeBuilding());
    }

    /// <summary>Acts at the purchase and again at every later load.</summary>
    public Pad<TController> OnBought(Action<TController> action)
    {
        Controller.boughtEvents += () => action(Controller);
        return this;
    }

    private void ShowInItsPhase()
    {
        if (firstPhase is { } phase)
            city.ShowFromPhase(phase, Root);
    }
}
