namespace Quillmoor.Game;

/// <summary>Signs the player in at the start of a run. Nothing depends on the outcome.</summary>
public sealed class LoginManager : Component
{
    public static LoginManager? Instance => Singleton<LoginManager>.OrNull;

    protected override void OnCreate()
    {
        if (Singleton<LoginManager>.PublishForRun(this))
            InitializeAndLogin();
    }

    private static void InitializeAndLogin()
    {
        if (PlatformServices.Current.Device.SignIn() is { } userName)
            Log.Info($"✅ [Android] Giriş başarılı: {userName}");
        else
            Log.Warning($"❌ [Android] Giriş başarısız: {ServiceStatus.Unavailable}");
    }
}
