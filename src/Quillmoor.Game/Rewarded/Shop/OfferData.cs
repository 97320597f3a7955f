using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The root of "LT_MO_offerData.json".</summary>
public sealed class OfferData
{
    /// <summary>Local time with its offset, so a change to or from summer time does not move the end.</summary>
    public string offerEndDate = "";
    public bool[] itemsPurchased = [];

    /// <summary>Mind the sense: true means that the step is open.</summary>
    public bool[] itemsLocked = [];

    internal static OfferData Fresh(int steps, float seconds)
    {
        DateTimeOffset end = Time.WallClock.GetUtcNow().AddSeconds(seconds);
        DateTimeOffset localEnd = TimeZoneInfo.ConvertTime(end, Time.WallClock.LocalTimeZone);
        return new OfferData
        {
            offerEndDate = localEnd.ToString("o", CultureInfo.InvariantCulture),
            itemsPurchased = new bool[steps],
            itemsLocked = new bool[steps],
        };
    }

    internal DateTimeOffset? ReadEnd() =>
        DateTimeOffset.TryParse(offerEndDate, CultureInfo.InvariantCulture, out DateTimeOffset end) ? end : null;

    internal bool IsSound(int steps) =>
        itemsPurchased.Length == steps && itemsLocked.Length == steps && ReadEnd() is not null;
}
