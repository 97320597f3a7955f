/*
 * Photographs four counters of one small street, first from outside and then during an order at
 * each. Plan fills the counters field while the sandbox is built, so Run can read it only
 * afterwards. CounterPlayer does the playing: it enters, waits for orders, taps, serves and
 * leaves. Two more visits to the fish-and-chips counter show a wrong serve and the result of a
 * round.
 */
namespace Quillmoor.Playtest;

/// <summary>The four counters: in the street, in the middle of an order, after a wrong serve and after a full round.</summary>
public sealed class CountersChapter : TourChapter
{
    private readonly Dictionary<string, Counter> counters = [];

    public override void Run(Tour tour)
    {
        using Playthrough game = Playthrough.InSandbox(Plan, tour.Options with { Fps = 30 });
        game.Play(1);
        tour.Shoot("street", Tour.Looking(new Vector3(5, 2, 4), distance: 44));
        tour.Shoot("shops", Tour.Looking(new Vector3(8.5f, 2, 6), distance: 28));

        foreach ((string name, Counter counter) in counters)
        {
            CounterPlayer.Enter(game, counter.Entry);
            game.Play(1.2f);
            if (name == "ice-cream")
                tour.Shoot("introduction");
            ShootLongOrder(tour, game, counter.Round, name);
            CounterPlayer.Leave(game);
        }

        Counter chips = counters["fish-and-chips"];
        CounterPlayer.AwaitOrder(game, CounterPlayer.Enter(game, chips.Entry));
        // Nothing has been tapped for this order, which is what makes the serve a wrong one.
        CounterPlayer.Serve(game, chips.Round);
        game.Play(0.5f);
        tour.Shoot("wrong");
        CounterPlayer.Leave(game);

        CounterPlayer.PlayRound(game, chips.Entry);
        game.Play(1.2f);
        tour.Shoot("result");
    }

    private static void ShootLongOrder(Tour tour, Playthrough game, CounterRound round, string name)
    {
        int longEnough = round switch
        {
            FCMiniGameController => 3,
            IceCreamMiniGameController => 5,
            _ => 4,
        };
        // Shorter orders are made and served to get to the next one, until an order has enough
        // items or AwaitOrder returns false.
        while (CounterPlayer.AwaitOrder(game, round) && CounterPlayer.Recipe(round).Count < longEnough)
        {
            CounterPlayer.MakeOrder(game, round);
            CounterPlayer.Serve(game, round);
        }

        game.Play(2);
        // Leaves out the last item, so that the order is still unfinished in the picture: of four
        // items, three are tapped.
        CounterPlayer.Recipe(round)[..^1].ForEach(item => CounterPlayer.Tap(game, item));
        game.Play(0.55f);
        tour.Shoot(name);
    }

    private void Plan(CityBuilder city)
    {
        city.Ground(Mood.Harbour, (-40, -40), (40, 40));
        city.Paving((-20, -16), (24, 18));
        city.Houses((-15, 21), (21, 21), Facing.South);
        city.StartAt((2, 0));
        counters["ice-cream"] = city.IceCreamCounter((-7, 12), Facing.South);
        counters["fish-and-chips"] = city.FishAndChipsCounter((3, 12), Facing.South);
        counters["coffee"] = city.CoffeeBar((14, 3), Facing.West);
        counters["exchange"] = city.ExchangeCounter((14, -7), Facing.West);
    }
}
