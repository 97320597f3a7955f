/*
 * Photographs the wardrobe shop, its opened list, and then one item from each of three tabs, all
 * in a single playthrough. The steps build on each other: Plan must have set the shop before the
 * player walks to it, and the looks picked on earlier tabs come before the later pictures.
 */
namespace Quillmoor.Playtest;

/// <summary>The outfitter's shop, and the player trying on a whole new outfit.</summary>
public sealed class WardrobeChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        Venue<SkinController> shop = null!;
        using Playthrough game = Playthrough.InSandbox(
            Plan,
            tour.Options with
            {
                Fps = 20,
                Prepare = ReachTheWardrobe,
            }
        );
        game.Play(2);
        tour.Shoot("shop");

        Events.AddCollectibleEvent.Raise(CollectibleType.Money, 2000);
        game.WalkTo(shop.Place);
        game.Play(2);
        // Only moves the pointer onto the first item's button, without a click; the step that
        // follows runs the game with it there before the picture.
        game.World.Input.Pointer = SkinManager.instance.skinItems[0].PaymentButton.ScreenCentre!.Value;
        game.Step();
        tour.Shoot("hats");
        foreach (
            (SkinTypes slot, string look) in new[]
            {
                (SkinTypes.Head, "Head_4"),
                (SkinTypes.Accessory, "Accessory_12"),
                (SkinTypes.Chest, "Chest_33"),
            }
        )
        {
            game.Click($"{slot} tab");
            game.Play(1);
            // Single throws if no row, or more than one, has this key, so a renamed look fails the
            // chapter instead of being skipped.
            game.Click(SkinManager.instance.skinItems.Single(row => row.skinKey == look).PaymentButton);
            game.Play(0.5f);
            tour.Shoot(slot.ToString().ToLowerInvariant());
        }

        void Plan(CityBuilder city)
        {
            city.Ground(Mood.Harbour, (-50, -50), (50, 50));
            city.Paving((-14, -6), (16, 12));
            city.Houses((-12, 16), (18, 16), Facing.South);
            shop = city.Wardrobe((-1, 7), Facing.South);
            city.Wardrobe((9, 0), Facing.West);
            // Both ends are included, so every phase from entering to closed gets a text.
            for (int phase = SkinController.EnteredPhase; phase <= SkinManager.ClosedPhase; phase++)
                city.Phase(phase, "key_wardrobe_title");
        }
    }

    private static void ReachTheWardrobe() => Prefs.SetInt(TutorialController.PhaseKey(1), SkinController.EnteredPhase);
}
