/*
 * Ties the hold pad to the ice cream game's enter event and analytics name.
 */
namespace Quillmoor.Game;

public sealed class IceCreamMiniGameTeleporter()
    : MiniGameTeleporter(Events.EnterIceCreamGameEvent, "minigame_icecream");
