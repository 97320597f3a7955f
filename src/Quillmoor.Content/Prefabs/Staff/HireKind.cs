namespace Quillmoor.Content;

public enum HireKind
{
    /// <summary>Hired by the shift, the first one free, or for good with gems.</summary>
    Timed,

    /// <summary>As a timed one, but the first city's tutorial puts this worker to sleep to teach the slap.</summary>
    Tutorial,

    /// <summary>Hires itself for good as soon as its stand appears.</summary>
    Priceless,
}
