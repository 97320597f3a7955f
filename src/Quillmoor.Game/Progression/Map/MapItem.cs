namespace Quillmoor.Game;

/// <summary>A city on the world map. The entries are siblings, in the order of the cities.</summary>
public sealed class MapItem : Component
{
    private const float LockedBrightness = 0.5f;
    private const float CoverAlpha = 0.9f;

    public required string cityName;
    public required Image icon;
    public required Label cityNameText;

    /// <summary>Written by the checklist, as is <see cref="slider"/>.</summary>
    public required Label percentageText;
    public required Slider slider;

    /// <summary>Covers the bar of every city but the current one.</summary>
    public required Image sliderBlockImage;
    public required Node lockImage;

    /// <summary>The pulsing marker of the current city.</summary>
    public required Node currentSceneShowcase;
    public required Label levelText;

    private int currentIndex;

    protected override void OnEnable() => Listen(Events.SceneChangeEvent, SceneChanged);

    protected override void OnStart()
    {
        currentIndex = Node.Parent!.Children.TakeWhile(sibling => sibling != Node).Count() + 1;
        cityNameText.Text = cityName;
        levelText.Text = FormattableString.Invariant($"{currentIndex}{OrdinalSuffix(currentIndex)}");
        SceneChanged();
    }

    public void SceneChange() => UIManager.Instance.SceneLoad(currentIndex);

    private static string OrdinalSuffix(int number) =>
        number switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };

    private void SceneChanged()
    {
        bool isLocked = UIManager.Instance.GetTotalUnlockedLevels() < currentIndex;
        bool isCurrent = Scenes.ActiveIndex == currentIndex;
        icon.Color = Color.Lerp(Color.Black, Color.White, isLocked ? LockedBrightness : 1);
        sliderBlockImage.Color = sliderBlockImage.Color.WithAlpha(isCurrent ? 0 : CoverAlpha);
        lockImage.Active = isLocked;

        // The switch has killed the marker's pulse; being shown starts it again.
        currentSceneShowcase.Active = false;
        currentSceneShowcase.LocalScale = Vector3.One;
        currentSceneShowcase.Active = isCurrent;
    }
}
