namespace Quillmoor.Game;

/// <summary>The customers of one round: who is in line, and how many have been brought in.</summary>
public sealed class CounterLine
{
    private const float OpeningDelay = 3;
    private const float EntryGap = 0.5f;

    /// <summary>In line order. The first is being served, or on the way to the counter.</summary>
    public readonly List<RegisterClientController> clients = [];

    public int totalClientCount = 10;
    public required IReadOnlyList<Node> clientWaitTransforms;
    public required Node clientSpawnPosition;
    public required Node clientOutPosition;

    /// <summary>Out of the line, but still at the counter until the order has been handed over.</summary>
    private RegisterClientController? served;

    public int clientCount { get; private set; }

    public int ServedCount => clientCount - clients.Count;

    /// <summary>During a hand-over the first in line is still bound for the second slot.</summary>
    public bool IsAtCounter(RegisterClientController client) => served is null && clients.IndexOf(client) == 0;

    public bool IsExhausted => clients.Count == 0 && clientCount >= totalClientCount;

    /// <summary>Brings in the whole round, each customer as soon as there is a free slot and a free citizen.</summary>
    public Routine SpawnClients()
    {
        yield return Wait.Seconds(OpeningDelay);
        while (clientCount < totalClientCount)
        {
            yield return Wait.Until(CanAdmit);
            CreateClient();
            yield return Wait.Seconds(EntryGap);
        }
    }

    public RegisterClientController TakeFirst()
    {
        served = clients[0];
        clients.RemoveAt(0);
        return served;
    }

    /// <summary>The served customer goes, and the others take a step forward.</summary>
    public void MoveUp()
    {
        served?.Send(served.ClientMiniGameGoingOutState, clientOutPosition);
        served = null;
        for (int i = 0; i < clients.Count; i++)
            SendToSlot(i);
    }

    /// <summary>Everybody is back in the pool at once.</summary>
    public void Dismiss()
    {
        served?.SwitchState(served.EmptyState);
        foreach (RegisterClientController client in clients)
            client.SwitchState(client.EmptyState);
        clients.Clear();
        (served, clientCount) = (null, 0);
    }

    private bool CanAdmit() =>
        served is null && clients.Count < clientWaitTransforms.Count && ObjectPooling.instance.clientList.Count > 0;

    private void CreateClient()
    {
        RegisterClientController client = ObjectPooling.instance.TakeClient()!;
        clientCount++;
        clients.Add(client);
        client.Node.Position = clientSpawnPosition.Position;
        client.Node.Rotation = clientSpawnPosition.Rotation;
        client.DestroyBag();
        SendToSlot(clients.Count - 1);
    }

    private void SendToSlot(int index) =>
        clients[index].Send(clients[index].ClientMoveToMiniGameLineState, clientWaitTransforms[index]);
}
