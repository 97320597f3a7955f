/*
 * Ties the hold pad to the exchange game's enter event and analytics name.
 */
namespace Quillmoor.Game;

public sealed class ExchangeMiniGameTeleporter()
    : MiniGameTeleporter(Events.EnterExchangeGameEvent, "minigame_exchange");
