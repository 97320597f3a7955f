/*
 * Builds one row per task of the current city from the saved ticks, then listens for task keys
 * reported by two events. A newly finished task ticks its row, and the rows are written back as
 * that city's list and saved. The same list then drives the city's entry on the world map, while
 * the task bar counts the rows themselves. A fully ticked city is also reported to the weekly
 * quest.
 */
namespace Quillmoor.Game;

/// <summary>Ticks off the tasks of its city, and shows on the world map how far every city has come.</summary>
public sealed class CheckListManager : Component
{
    public required ChecklistData checklist;

    /// <summary>The city's name in the save file.</summary>
    public required string currentSceneName;
    public required Func<CheckListUIItem> checkListUIItemPrefab;
    public required Node checklistParent;
    public required Slider activeSlider;
    public required Label taskCountText;
    public required WeeklyQuestSO completeMapQuest;

    /// <summary>
    /// The order of the cities matters: UpdateAllSliders pairs them with the map entries by
    /// position, not by name.
    /// </summary>
    private readonly JsonFile<OrderedDictionary<string, List<bool>>> file = new("checklist_progress.json");
    private readonly List<CheckListUIItem> instantiatedUIItems = [];
    private OrderedDictionary<string, List<bool>> checklistProgress = [];
    private MapItem[] progressSliders = [];

    private List<string> currentCheckListItems => checklist.checklistItems;

    protected override void OnCreate()
    {
        checklistProgress = file.Load() ?? [];
        progressSliders = [.. UIManager.Instance.Node.GetAllInChildren<MapItem>()];

        List<bool> saved = checklistProgress.GetValueOrDefault(currentSceneName) ?? [];
        foreach (string key in currentCheckListItems)
        {
            CheckListUIItem row = checkListUIItemPrefab();
            row.SetItemText(key);
            // The number of rows made so far is the index of this task. Ticks are stored by
            // position, so reordering the checklist would move them to other tasks. A saved list
            // that is too short leaves the remaining rows open.
            row.SetItemCompleted(saved.ElementAtOrDefault(instantiatedUIItems.Count));
            checklistParent.Add(row.Node);
            instantiatedUIItems.Add(row);
        }
    }

    protected override void OnEnable()
    {
        Listen(Events.CheckListEvent, OnCheckListItemCompleted);
        Listen(Events.CheckListWithKeyEvent, OnCheckListItemCompleted);
    }

    // Not at creation: the weekly quests have to be listening when a finished city is reported.
    protected override void OnStart() => UpdateAllSliders();

    private void UpdateAllSliders()
    {
        for (int i = 0; i < progressSliders.Length; i++)
            UpdateProgressForSlider(progressSliders[i], checklistProgress.Values.ElementAtOrDefault(i));
        UpdateTaskBar();
    }

    private void OnCheckListItemCompleted(string completedItem)
    {
        // A pad reports its task once it is paid in full, and again at every load, so a ticked row is let be.
        int index = currentCheckListItems.IndexOf(completedItem);
        // The index is -1 for a key that is not in this city's checklist. Of two equal keys only
        // the first row could be ticked.
        if (index < 0 || instantiatedUIItems[index].IsCompleted)
            return;

        instantiatedUIItems[index].SetItemCompleted(true);
        // Taken from the rows rather than the old saved list, so its length always matches the
        // current checklist.
        List<bool> tasks = [.. instantiatedUIItems.Select(row => row.IsCompleted)];
        checklistProgress[currentSceneName] = tasks;
        file.Save(checklistProgress);
        UpdateCurrentSliders(tasks);
    }

    private void UpdateCurrentSliders(List<bool> tasks)
    {
        // An active index without a map entry gives null here, and then only the task bar is
        // updated.
        if (progressSliders.ElementAtOrDefault(Scenes.ActiveIndex - 1) is { } entry)
            UpdateProgressForSlider(entry, tasks);
        UpdateTaskBar();
    }

    /// <summary>
    /// A city without saved progress comes in as null and shows 0%. One task done out of three
    /// gives "33.33%".
    /// </summary>
    private void UpdateProgressForSlider(MapItem entry, List<bool>? tasks)
    {
        int total = tasks?.Count ?? 0;
        int done = tasks?.Count(isDone => isDone) ?? 0;
        // At least 1, so that a city without tasks still has a slider range above zero.
        entry.slider.MaxValue = Math.Max(total, 1);
        entry.slider.Value = done;
        entry.percentageText.Text = total == 0 ? "0%" : FormattableString.Invariant($"{100.0 * done / total:F2}%");
        // Raised at each start for a finished city with a map entry, not just when its last task
        // is ticked.
        if (total > 0 && done == total)
            Events.WeeklyQuestUpdateEvent.Raise(completeMapQuest, 1);
    }

    private void UpdateTaskBar()
    {
        int done = instantiatedUIItems.Count(row => row.IsCompleted);
        activeSlider.MaxValue = instantiatedUIItems.Count;
        activeSlider.Value = done;
        taskCountText.Text = FormattableString.Invariant($"{done}/{instantiatedUIItems.Count}");
    }
}
