namespace Quillmoor.Game;

/// <summary>Names a tab or a card after the day that its place among its siblings stands for.</summary>
public sealed class WeeklyTabsLocalizationControl : Component
{
    public required Label textMesh;

    protected override void OnEnable()
    {
        Listen(Texts.LanguageChanged, ShowDay);
        ShowDay();
    }

    private void ShowDay()
    {
        int day = Node.Parent!.Children.TakeWhile(sibling => sibling != Node).Count() + 1;
        textMesh.Text = FormattableString.Invariant($"{Texts.Get(Week.DayKey)} {day}");
    }
}
