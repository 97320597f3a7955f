namespace Quillmoor.Game;

/// <summary>Reacts to the player, and nobody else, in the trigger on its node.</summary>
public abstract class PlayerZone : Component, ITriggerListener
{
    public bool IsPlayerInside =>
        Singleton<PlayerController>.OrNull is { } player && Node.Get<Trigger>()?.Bodies.Contains(player.body) == true;

    void ITriggerListener.OnTriggerEnter(Body body)
    {
        if (body.Node.Get<PlayerController>() is { } player)
            OnPlayerEnter(player);
    }

    void ITriggerListener.OnTriggerStay(Body body)
    {
        if (body.Node.Get<PlayerController>() is { } player)
            OnPlayerStay(player);
    }

    void ITriggerListener.OnTriggerExit(Body body)
    {
        if (body.Node.Get<PlayerController>() is { } player)
            OnPlayerExit(player);
    }

    protected virtual void OnPlayerEnter(PlayerController player) { }

    protected virtual void OnPlayerStay(PlayerController player) { }

    /// <summary>Not called when the zone is hidden with the player in it.</summary>
    protected virtual void OnPlayerExit(PlayerController player) { }
}
