/*
 * Ties the hold pad to the coffee bar's enter event and analytics name.
 */
namespace Quillmoor.Game;

public sealed class TvnBucksMiniGameTeleporter()
    : MiniGameTeleporter(Events.EnterTvnBucksGameEvent, "minigame_tvnbucks");
