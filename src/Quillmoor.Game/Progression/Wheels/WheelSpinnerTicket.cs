namespace Quillmoor.Game;

/// <summary>The wheel that is spun with the tickets won at the counters.</summary>
public sealed class WheelSpinnerTicket : Component
{
    public int Tickets { get; private set; }

    public void AddTickets(int amount) => Tickets += amount;
}
