namespace Quillmoor.Game;

/// <summary>The parent of a city's pads. It numbers the money pads and owns the burst that greets a purchase.</summary>
public sealed class BuyManager : Component
{
    public required ParticleEffect openParticle;

    public static BuyManager Instance => Singleton<BuyManager>.Instance;

    public void Celebrate(Vector3 at)
    {
        openParticle.Node.Position = at;
        openParticle.Play();
    }

    // The numbers are part of the save keys: new pads go after the old ones, never between them.
    protected override void OnCreate()
    {
        Singleton<BuyManager>.Publish(this);
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Get<BuyController>()?.BuyControllerID = i;
    }
}
