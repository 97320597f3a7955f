/*
 * Ties the hold pad to the fish and chips game's enter event and analytics name.
 */
namespace Quillmoor.Game;

public sealed class FCMiniGameTeleporter() : MiniGameTeleporter(Events.EnterFCGameEvent, "minigame_fishandchips");
