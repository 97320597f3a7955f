using System.Globalization;

namespace Quillmoor.Game;

/// <summary>Something that can be had once on each local date. A date ahead of the clock counts as another day.</summary>
internal sealed class DailyClaim(string key)
{
    private const string Format = "yyyy-MM-dd";

    public bool IsAvailable =>
        !DateOnly.TryParseExact(Prefs.GetString(key), Format, CultureInfo.InvariantCulture, default, out DateOnly last)
        || last != DateOnly.FromDateTime(Time.LocalNow);

    public void Use() => Prefs.SetString(key, Time.LocalNow.ToString(Format, CultureInfo.InvariantCulture));
}
