namespace Quillmoor.Game;

/// <summary>Puts one of several models under its node, picked anew at every load.</summary>
public sealed class ModelColorController : Component
{
    public required Func<Node>[] models;

    protected override void OnStart() => Node.Add(Rng.Pick(models)());
}
