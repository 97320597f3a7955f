/*
 * Plays the opening of the tutorial from the first phase to the sixth in a sandbox city. Plan lays
 * out the venues and fills places with one stop per phase, so the array index doubles as the phase
 * number and the loop relies on Plan having run before InSandbox returns.
 */
namespace Quillmoor.Tests;

public class OpeningTests
{
    private Node[] places = [];
    private MoneyManager takings = null!;

    private static int Phase => TutorialController.instance.currentPhase;

    [Theory]
    [InlineData(60, false)]
    [InlineData(20, true)]
    public void ANewcomerWalksFromTheGiftToTheSeatAtTheXray(int fps, bool restartsInEachPhase)
    {
        using var game = Playthrough.InSandbox(Plan, new PlaythroughOptions { Fps = fps });
        for (int phase = 0; phase < places.Length; phase++)
        {
            if (restartsInEachPhase)
                game.Restart();
            game.Play(1);
            // The phase may already have moved on by itself, so waiting for the camera alone could
            // outlast it.
            game.PlayUntil(() => Phase > phase || !GameManager.Instance.isCameraMoving);
            game.WalkTo(places[phase]);
            if (phase == 4)
            {
                // Standing at the register does not end phase 4. The player waits for three bills
                // or more, then walks to the pile to collect them.
                game.PlayUntil(() => takings.moneyCount > 2, within: 15);
                game.WalkTo(takings.Node);
            }
            game.PlayUntil(() => Phase == phase + 1, within: 15);
        }
    }

    private void Plan(CityBuilder city)
    {
        city.Entrance((-14, -16), Facing.South);
        city.GateCutIn((-14, -16));
        PileVenue gift = city.Gift((4, -4), bills: 60);
        RoadVenue<RegisterController> register = city.Register((-8, -2), Facing.South, pileEnds: 4);
        RoadVenue<XrayController> xray = city.Xray((6, 6), Facing.West, seatEnds: 5);
        city.Phase(6, "");
        takings = register.Pile;
        places =
        [
            gift.Root,
            city.Pad(register.PadSpot, price: 20, opens: register).Ends(1).Root,
            city.Pad(xray.PadSpot, price: 40, opens: xray).Ends(2).Root,
            xray.Place,
            register.Place,
            xray.Place,
        ];
    }
}
