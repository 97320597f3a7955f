namespace Quillmoor.Game;

/// <summary>The shop's list, which it scrolls to the row that helps when gems are short.</summary>
public sealed class ShopManager : Component
{
    private const float ScrollTime = 0.2f;

    public required ScrollView scrollRect;
    public required Widget target;

    public static ShopManager Instance => Singleton<ShopManager>.Instance;

    public void CenterScrollViewToTarget()
    {
        Vector2 from = scrollRect.Scroll;
        scrollRect.Reveal(target);
        (Vector2 to, scrollRect.Scroll) = (scrollRect.Scroll, from);
        Tween.Value(scrollRect, 0, 1, ScrollTime, t => scrollRect.Scroll = Vector2.Lerp(from, to, t), Ease.InOutQuad);
    }

    /// <summary>For the shop's link buttons; the shell opens the link.</summary>
    public void OpenLink(string url) => UIManager.Instance.UrlOpen(url);

    protected override void OnCreate() => Singleton<ShopManager>.PublishFirst(this);
}
