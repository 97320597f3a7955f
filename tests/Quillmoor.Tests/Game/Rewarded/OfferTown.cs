/*
 * Builds the sandbox town that the offer, boost and shop tests share and wraps the moves they
 * repeat. The constructor starts the game, and its callback fills the station properties while the
 * city is built. OpenOfferAt, Press and Watch then act as the player would and let enough time
 * pass for windows to open or close. Grant skips all that and raises the claim directly. Disposing
 * the town ends its game.
 */
using System.Text;

namespace Quillmoor.Tests;

/// <summary>A lawn with one of each station, and the presses that the offers' tests share.</summary>
internal sealed class OfferTown : IDisposable
{
    /// <summary>
    /// The caller's options are kept except for the frame rate, which is always 20. The extra
    /// builder runs last, so it can already use Rewards and the stations.
    /// </summary>
    public OfferTown(PlaythroughOptions? options = null, Action<CityBuilder>? more = null) =>
        Game = Playthrough.InSandbox(
            city =>
            {
                Rewards = city.Rewards;
                Board = city.HoverboardStation((-5, 4), Facing.South);
                Boost = city.MultiplierPad((0, 4), Facing.South);
                Piggy = city.MoneyOffer((5, 0), pays: 900);
                Tent = city.CostumeZone((5, 5), Facing.South);
                Bus = city.PartyBus((-6, -14), Facing.North, pays: 10, seats: 3);
                more?.Invoke(city);
            },
            (options ?? new()) with
            {
                Fps = 20,
            }
        );

    public static int Money => CollectibleUIController.instance.TotalMoney();

    public static int Gems
    {
        get => CollectibleUIController.instance.ticketCollectible.CollectibleCount;
        // The event adds to the count, so the difference is raised: going from 10 to 4 raises -6.
        set => Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, value - Gems);
    }

    public Playthrough Game { get; }

    public OfferFittings Rewards { get; private set; } = null!;

    public Venue Board { get; private set; } = null!;

    public Venue Boost { get; private set; } = null!;

    public Venue Piggy { get; private set; } = null!;

    public Venue Tent { get; private set; } = null!;

    public PileVenue Bus { get; private set; } = null!;

    /// <summary>
    /// Meant to be passed as Prepare, so that the phase is already stored when the game reads it.
    /// </summary>
    public static void PassTheTutorial() => Prefs.SetInt(TutorialController.PhaseKey(1), 11);

    public static void Grant(TimedReward reward) => Events.RewardClaimedEvent.Raise(reward.rewardedAttributes.title);

    public void OpenOfferAt(Venue station)
    {
        // The pad opens the offer, so the walk goes there and not to the station's root.
        Game.WalkTo(station.Root.GetInChildren<OfferPad>()!.Node);
        Game.PlayUntil(() => Rewards.Window.IsOpen, within: 2);
        Game.Play(0.3f);
    }

    public void Press(Widget button)
    {
        Assert.True(Game.TryClick(button), $"{button} cannot be pressed.");
        Game.Play(0.6f);
    }

    public void Watch(Widget button, bool toTheEnd = true)
    {
        Press(button);
        Assert.True(AdvertScreen.Instance!.IsShowing);
        // Either way the method waits until the advert is gone. Closing it early only shortens the
        // wait and forfeits the reward.
        if (!toTheEnd)
            Assert.True(Game.CloseWindow());
        Game.PlayUntil(() => !AdvertScreen.Instance.IsShowing, within: 6);
        Game.Play(0.6f);
    }

    /// <summary>Restarts first, since a file is only sure to be on the disk once the game has quit.</summary>
    public string AfterRestart(string name)
    {
        Game.Restart();
        return Encoding.UTF8.GetString(Game.Options.Folder.Read(name));
    }

    public void Dispose() => Game.Dispose();
}
