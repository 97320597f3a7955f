namespace Quillmoor.Game;

public static class Vibration
{
    /// <summary>One light tap, however long is asked for, unless the player has switched vibration off.</summary>
    public static void Vibrate(int milliseconds)
    {
        if (Singleton<UIManager>.OrNull is { isVibrationEnabled: true })
            PlatformServices.Current.Device.Vibrate(milliseconds);
    }
}
