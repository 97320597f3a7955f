namespace Quillmoor.Content;

/// <summary>Shrinks the guide's pointer away while the player stands under it, where it would hide them and their bar.</summary>
internal sealed class MakesWay(float fullScale) : Component
{
    private const float Reach = 1.6f;
    private const float Rate = 12;

    protected override void Update()
    {
        bool isReached = Vector2.Distance(Node.Position.XZ(), PlayerController.Instance.Node.Position.XZ()) < Reach;
        var wanted = new Vector3(isReached ? 0 : fullScale);
        Node.LocalScale = Vector3.Lerp(Node.LocalScale, wanted, 1 - MathF.Exp(-Rate * Time.Delta));
    }
}
