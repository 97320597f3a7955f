namespace Quillmoor.Game;

public sealed class UIManager : Component
{
    public bool isVibrationEnabled = true;
    public static UIManager Instance => Singleton<UIManager>.Instance;

    public void ShopOpen() { }
}
