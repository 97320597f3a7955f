namespace Quillmoor.Playtest;

// Getting back to the city from whatever has come up over it.
public sealed partial class Playthrough
{
    /// <summary>The buttons that put away windows which have no close button.</summary>
    private static readonly string[] WaysOut = ["Claim level", "Claim earnings", "Next page", "Close"];

    /// <summary>What lies where the stick is worked, if anything does.</summary>
    public Widget? ScreenCover => World.Ui.WidgetAt(ThumbRest);

    public bool IsScreenCovered => ScreenCover is not null;

    /// <summary>Clicks the widget only if a press would reach it.</summary>
    public bool TryClick(Widget widget)
    {
        if (widget is Button { Interactable: false } || !World.Ui.CanPress(widget))
            return false;
        Click(widget);
        return true;
    }

    public bool TryClick(string name) => Scenes.FindAll<Button>().Where(button => button.Name == name).Any(TryClick);

    /// <summary>Looks at the topmost window for a moment, and presses what puts it away.</summary>
    public bool CloseWindow()
    {
        const float Glance = 0.4f;
        LetGo();
        Play(Glance);
        return Scenes
            .FindAll<Button>()
            .Where(button => button is CloseButton || WaysOut.Contains(button.Name))
            .Any(TryClick);
    }
}
