namespace Quillmoor.Playtest;

/// <summary>
/// The pictures of one subject. Every subclass is part of the tour, under its name without "Chapter":
/// <c>EffectsChapter</c> is <c>--only effects</c> and writes <c>effects-*.png</c>.
/// </summary>
public abstract class TourChapter
{
    public string Name => GetType().Name.Replace("Chapter", "").ToLowerInvariant();

    /// <summary>Starts a <see cref="Playthrough"/> with the tour's options, plays it and shoots.</summary>
    public abstract void Run(Tour tour);
}
