/*
 * Spends a saved ticket on each spin. Spending and adding both go through StoreTickets, which
 * flushes the new count to Prefs before ShowTickets brings the property, the label and
 * ticketsChanged into step with it. OnStart goes straight to ShowTickets, since a count just read
 * needs no writing back.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The wheel that is spun with wheel tickets. The counter games pay them; they are no part of the wallet.</summary>
public sealed class WheelSpinnerTicket : PrizeWheel
{
    private const string TicketsKey = "PlayerTickets";
    private const int FirstTickets = 1;

    public required Label ticketCountText;
    public Action<int>? ticketsChanged;

    public static WheelSpinnerTicket instance => Singleton<WheelSpinnerTicket>.Instance;

    public int playerTickets { get; private set; } = FirstTickets;

    protected override string ResultLine => "Kazanan: ";

    public void TrySpinWithTicket()
    {
        if (isSpinning)
            return;
        if (playerTickets <= 0)
        {
            Log.Info("Yeterli bilet yok!");
            return;
        }

        // The ticket is paid and flushed before the wheel turns, so quitting in mid-spin does not
        // return it. With one ticket left this stores 0, and the next press stops at the check
        // above.
        StoreTickets(playerTickets - 1);
        Spin();
    }

    public void AddTickets(int amount)
    {
        PurchaseAnimationController.instance.CoffeeTicketAnimation(1);
        StoreTickets(playerTickets + amount);
    }

    protected override void OnCreate()
    {
        Singleton<WheelSpinnerTicket>.PublishFirst(this);
        if (instance != this)
            Node.Destroy();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowTickets(Prefs.GetInt(TicketsKey, FirstTickets));
    }

    private void StoreTickets(int count)
    {
        Prefs.SetInt(TicketsKey, count);
        Prefs.Flush();
        ShowTickets(count);
    }

    private void ShowTickets(int count)
    {
        playerTickets = count;
        ticketCountText.Text = count.ToString(CultureInfo.InvariantCulture);
        ticketsChanged?.Invoke(count);
    }
}
