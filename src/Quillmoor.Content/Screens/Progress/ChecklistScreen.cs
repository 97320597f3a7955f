/*
 * Builds the checklist window and hands its widgets to a CheckListManager, with TaskRow as the
 * recipe for a row. The task list is empty at that point and is filled from the tutorial's phases
 * in the WhenPlanned callback. A press on the HUD button sends the analytics call and then brings
 * the first unfinished row into view.
 */
namespace Quillmoor.Content;

/// <summary>The list of a city's tasks, which are its phases.</summary>
internal static class ChecklistScreen
{
    private const float ListHeight = 1000;

    public static void Install(CityBuilder city)
    {
        var bar = new ProgressBar(height: 72);
        var list = new ScrollList(ListHeight);
        var window = new Dialog("key_checklist_title") { Content = [bar, list] };
        var tasks = new ChecklistData([]);
        city.Manager(
            new CheckListManager
            {
                checklist = tasks,
                currentSceneName = Destination.Of(city.Number).Name,
                checkListUIItemPrefab = TaskRow,
                checklistParent = list.Rows,
                activeSlider = bar,
                taskCountText = bar.Label,
                completeMapQuest = Quests.CompleteMap,
            }
        );

        // Two phases with one text would leave the second of their rows open for ever.
        TutorialController tutorial = city.Tutorial;
        // The manager already holds this ChecklistData, so the tasks are added to its list and the
        // object is not replaced. Distinct drops later repeats: A, B, A gives A, B.
        city.WhenPlanned(() => tasks.checklistItems.AddRange(tutorial.phases.Where(key => key != "").Distinct()));
        city.Hud.Window(HudButton.Checklist, Icons.Checklist, window).Clicked += () =>
        {
            UIManager.Instance.CheckListAnalyticSend();
            ScrollToNextTask(list);
        };
    }

    private static void ScrollToNextTask(ScrollList list)
    {
        // With no unfinished row the pattern fails on null and the list stays where it is.
        if (list.Rows.GetAllInChildren<CheckListUIItem>().FirstOrDefault(row => !row.IsCompleted) is { } next)
            list.View.Reveal((Widget)next.Node);
    }

    private static CheckListUIItem TaskRow()
    {
        var tick = new Icon(Shapes.Tick, 54) { Color = Theme.Buy };
        var box = new Image
        {
            Anchor = Anchor.Left,
            Size = new(84),
            Radius = 24,
            Color = Theme.PaperShade,
            Children = [tick],
        };
        var text = new BodyText
        {
            Anchor = Anchor.Left,
            Align = TextAlign.Left,
            FontSize = 44,
            Margin = new Edges(Left: 108),
        };
        // First among the card's children, so box and text lie over it. It shares checkMark with
        // the tick, so the two form the finished look together.
        var done = new Card(Theme.Buy.Darker(0.12f)) { IsFloating = true, Anchor = Anchor.Fill };
        var card = new Card { Children = [done, box, text] };
        return card.Attach(
            new CheckListUIItem
            {
                itemText = text,
                checkMark = [done, tick],
                images = [box],
            }
        );
    }
}
