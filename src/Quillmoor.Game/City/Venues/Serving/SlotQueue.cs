namespace Quillmoor.Game;

/// <summary>A queue of citizens over a row of slots: the citizen at index i stands on, or walks to, slot i.</summary>
/// <param name="slots">Front first. The list may grow with its venue.</param>
/// <param name="walk">The state in which a citizen walks to a slot of this queue.</param>
public sealed class SlotQueue(IReadOnlyList<Node> slots, Func<RegisterClientController, ClientBaseState> walk)
{
    /// <summary>Everybody who has a slot, walking or waiting, front first.</summary>
    public List<RegisterClientController> Clients { get; init; } = [];

    /// <summary>Those who have reached the queue, in the order of their arrival.</summary>
    public List<RegisterClientController> Waiting { get; init; } = [];

    public int Capacity => slots.Count;

    public bool IsFull => Clients.Count >= Capacity;

    /// <summary>Whose turn it is.</summary>
    public RegisterClientController? Next => Waiting.Count > 0 ? Waiting[0] : null;

    public void Join(RegisterClientController citizen)
    {
        if (!Clients.Contains(citizen))
            Clients.Add(citizen);
        citizen.Send(walk(citizen), slots[Clients.IndexOf(citizen)]);
    }

    /// <summary>Every venue of a kind hears every arrival, so this tells whether it is a new one of ours.</summary>
    public bool Arrive(RegisterClientController citizen)
    {
        if (!Clients.Contains(citizen) || Waiting.Contains(citizen))
            return false;

        Waiting.Add(citizen);
        return true;
    }

    /// <summary>Strikes the citizen off and moves the others up. Sending it on is the venue's business.</summary>
    public void Leave(RegisterClientController citizen)
    {
        Waiting.Remove(citizen);
        Clients.Remove(citizen);
        CloseUp();
    }

    /// <summary>Those still on their way move up too, or the next to join would be given a slot that is taken.</summary>
    public void CloseUp()
    {
        for (int i = 0; i < Math.Min(Clients.Count, Capacity); i++)
        {
            if (Clients[i].target != slots[i])
                Clients[i].Send(walk(Clients[i]), slots[i]);
        }
    }
}
