namespace Quillmoor.Game;

/// <summary>Starts the second analytics service, the one for design events.</summary>
public sealed class GAInit : Component
{
    public static GAInit? instance => Singleton<GAInit>.OrNull;

    protected override void OnCreate() => Singleton<GAInit>.PublishForRun(this);

    protected override void OnStart()
    {
        if (instance == this)
            PlatformServices.Current.DesignEvents.Initialize();
    }
}
