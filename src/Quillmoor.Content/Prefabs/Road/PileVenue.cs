namespace Quillmoor.Content;

/// <summary>A place where all there is for the player to do is to collect.</summary>
public sealed class PileVenue : Venue
{
    public required MoneyManager Pile { get; init; }
}
