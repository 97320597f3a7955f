namespace Quillmoor.Content;

public static class CurioPrefabs
{
    private const float BagReach = 5;

    extension(CityBuilder city)
    {
        /// <summary>One of several models, another at every load. It blocks nobody's way.</summary>
        public Node AnyProp(Spot at, Facing facing, params Mesh[] variants) =>
            city.Root.Point("Prop", at, facing).AnyModel(default, variants);

        /// <summary>A sack of money, 2 wide, that jumps for joy while the player stands by it.</summary>
        public Node MoneyBag(Spot at) => city.Root.MoneyBag(at);
    }

    extension(Node parent)
    {
        internal Node AnyModel(Vector3 at, Mesh[] variants)
        {
            Node node = parent.Point("Any model", at);
            node.Attach(new ModelColorController { models = [.. variants.Select(Template)] });
            return node;
        }

        internal Node MoneyBag(Spot at)
        {
            parent.Obstacle(at, 1.5f, 1.5f);
            Node node = parent.Point("Money bag", at);
            node.PadTrigger(default, BagReach);
            ParticleEffect glitter = node.Point("Glitter", Vector3.UnitY * 2).Attach(Effects.Glitter());
            node.Attach(new JumpingBag(node.Model(Curios.MoneyBag), glitter));
            node.Attach(new MoneyBagAnimControl());
            return node;
        }
    }

    private static Func<Node> Template(Mesh mesh) =>
        () => new Node(mesh.Name) { Components = [new MeshRenderer(mesh)] };
}
