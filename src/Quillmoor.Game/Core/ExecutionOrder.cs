namespace Quillmoor.Game;

/// <summary>Every case in which one kind of component has to run before another. Teardown goes the other way.</summary>
public static class ExecutionOrder
{
    public static ComponentOrder Create() =>
        new(
            early:
            [
                // Everything reads the freeze flag.
                typeof(GameManager),
                // It must still be listening while bills in flight are credited at teardown.
                typeof(CollectibleUIController),
                // The player puts its payment icons into the pools.
                typeof(ObjectPooling),
                typeof(FixedJoystick),
                // Zones and guides look for the player from their first frame on.
                typeof(PlayerController),
            ],
            late: []
        );
}
