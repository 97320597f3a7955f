namespace Quillmoor.Content;

/// <summary>The pieces of a place at which the player stands to work.</summary>
public static class PostPieces
{
    extension(Node parent)
    {
        /// <summary>A teal mark with two footprints, 1.9 square, that the rules may pulse and shrink.</summary>
        public Node StandingPad(Spot at, Facing facing = Facing.North) =>
            parent.FlatModel(FloorMarks.StandingPad, at, facing);

        /// <summary>Makes this node hear of a player who stands on the pad at a place.</summary>
        public Trigger PadTrigger(Spot at, float side = 1.5f) =>
            parent.Attach(new Trigger { Size = new Vector3(side, 3, side), Centre = at });

        /// <summary>A bar over the head of whoever stands at a place. It starts folded away, at scale zero.</summary>
        public Slider ServingBar(Spot at, float height = 3.1f)
        {
            Slider bar = parent.Add(new WorldBar { LocalPosition = at.Up(height) }).Slider;
            bar.LocalScale = Vector3.Zero;
            return bar;
        }

        /// <summary>A speech bubble that says why a post cannot serve. It starts folded away, at scale zero.</summary>
        public Node HeldUpSign(Spot at, string textKey)
        {
            var text = new Label
            {
                Key = textKey,
                FontSize = 52,
                Color = Palette.Red,
                Wraps = false,
            };
            Bubble bubble = parent
                .Add(new WorldCanvas { LocalPosition = at.Up(3.7f), Size = new(900, 200) })
                .Add(new Bubble());
            bubble.Add(text);
            bubble.LocalScale = Vector3.Zero;
            return bubble;
        }

        /// <summary>A mark on the ground with a picture on it. The slider is the whole mark, and sweeps round it.</summary>
        public Slider HoldPad(Spot at, Sprite? picture = null, float side = FloorMarks.PadSide)
        {
            float size = side * WorldCanvas.UnitsPerWorldUnit;
            var pad = new Slider("Hold pad")
            {
                Size = new(size),
                Color = Palette.Teal,
                Radius = 42,
                Border = 12,
                BorderColor = Palette.White,
                Padding = 12,
                Bar = new Image
                {
                    Color = Palette.Sunflower,
                    Radius = 30,
                    FillMode = FillMode.Radial,
                },
            };
            if (picture is not null)
                pad.Add(new Icon(picture, size * 0.72f) { Angle = GroundCanvas.TowardsCamera });
            parent.Add(new GroundCanvas(at, side) { Children = [pad] }).Rotation = Quaternion.Identity;
            return pad;
        }

        /// <summary>A model that lies on the ground, and so has no shadow to cast.</summary>
        public Node FlatModel(Mesh mesh, Vector3 at = default, Facing facing = Facing.North, Color? tint = null)
        {
            Node node = parent.Point(mesh.Name, at, facing);
            node.Attach(new MeshRenderer(mesh) { CastsShadow = false, Tint = tint ?? Color.White });
            return node;
        }

        /// <summary>Keeps people out of a rectangle of this node's ground.</summary>
        public Wall Obstacle(Spot centre, float width, float depth) =>
            parent.Attach(new Wall { Size = new Vector3(width, 2, depth), Centre = centre.Up(1) });
    }
}
