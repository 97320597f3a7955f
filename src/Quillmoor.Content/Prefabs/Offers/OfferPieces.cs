namespace Quillmoor.Content;

internal static class OfferPieces
{
    private const float PrizeHeight = 1.45f;

    extension(Node parent)
    {
        /// <summary>A pad in the blue of the advert buttons, which opens an offer.</summary>
        public OfferPad OfferMark(Spot at, Action held, Sprite? picture = null)
        {
            Node node = parent.Point("Offer pad", at);
            node.PadTrigger(default, FloorMarks.PadSide - 0.2f);
            Slider mark = node.HoldPad(default, picture);
            mark.Color = Theme.Advert;
            if (picture is null)
                mark.Add(new Icon(Shapes.Play, 84) { Angle = GroundCanvas.TowardsCamera });
            return node.Attach(new OfferPad { slider = mark, held = held });
        }

        /// <summary>An offer's pad with its prize floating over it.</summary>
        public OfferPad PrizeMark(Mesh prize, Action held, float aside = 0)
        {
            OfferPad pad = parent.OfferMark(default, held);
            Node model = pad.Node.Model(prize, Vector3.UnitY * PrizeHeight);
            model.Attach(new Hovering { Aside = aside });
            model.Attach(Effects.Glitter(playing: true, scale: 0.7f));
            pad.Node.Attach(new MakesWay { Prize = model });
            return pad;
        }

        public void RewardMark(TimedReward reward, Mesh prize, float aside = 0) =>
            reward.pads.Add(parent.PrizeMark(prize, reward.ShowRewardedPanel, aside));
    }

    /// <summary>Shrinks the prize while the player stands on its pad, or it would stick through their head.</summary>
    private sealed class MakesWay : PlayerZone
    {
        private const float ShrinkTime = 0.2f;

        public required Node Prize { get; init; }

        // The glitter takes no notice of scale, and would go on twinkling over a pad that is folded away.
        protected override void Update() => Prize.Active = Node.WorldScale.X > 0;

        protected override void OnPlayerEnter(PlayerController player) => Prize.ScaleTo(0, ShrinkTime);

        protected override void OnPlayerExit(PlayerController player) => Prize.ScaleTo(1, ShrinkTime, Ease.OutBack);
    }
}
