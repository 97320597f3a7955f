namespace Quillmoor.Game;

/// <summary>One of the mascot's pop-ups.</summary>
public sealed class UiTutorialData
{
    /// <summary>The phase at which it opens.</summary>
    public required int startTutorialId;

    /// <summary>Raised when its last page is passed.</summary>
    public required int TutorialId;
    public int targetScene = TutorialController.FirstCity;

    /// <summary>The pop-up; its children are the pages.</summary>
    public required Node parent;
    public float waitDuration = 3;
    public string analitikId = "";

    /// <summary>The page on show.</summary>
    public int counter;
}
