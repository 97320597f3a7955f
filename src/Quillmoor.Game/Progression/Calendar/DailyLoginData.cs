/*
 * Holds the week's start as text, beside one claim flag per day for each of the two rewards, and
 * lets a loaded record be checked before the calendar relies on it.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The record of the calendar's save file.</summary>
public sealed class DailyLoginData
{
    private const string DateForm = "dd.MM.yyyy HH:mm:ss";

    /// <summary>The start of the current week, in UTC.</summary>
    public string firstLoginDate = "";
    public bool[] claimedNormal = new bool[Week.Days];
    public bool[] claimedPremium = new bool[Week.Days];

    public static DailyLoginData StartingAt(DateTime moment) =>
        new() { firstLoginDate = moment.ToString(DateForm, CultureInfo.InvariantCulture) };

    /// <summary>
    /// The result carries no time zone kind, and the calendar subtracts it from UTC time as it
    /// stands. Converting it to local time would shift the days.
    /// </summary>
    public DateTime? ReadStart() =>
        DateTime.TryParseExact(firstLoginDate, DateForm, CultureInfo.InvariantCulture, default, out DateTime start)
        && Week.CanStartAt(start)
            ? start
            : null;

    public bool IsWhole() =>
        ReadStart() is not null && claimedNormal.Length == Week.Days && claimedPremium.Length == Week.Days;
}
