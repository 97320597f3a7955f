/*
 * Covers phases 26 to 30, between the taxi and the ferry. The wardrobe pad opens three phases that
 * lead the player in, let the owl speak and send the player back; the city hall pad then closes
 * the stretch.
 */
namespace Quillmoor.Content;

// Phases 26 to 30: a new look, and the city hall that ends the tutorial.
public static partial class QuillmoorCity
{
    private static void OpenTheWardrobe(CityBuilder city)
    {
        var wardrobe = city.Wardrobe((-43, 24), Facing.South);
        city.Pad((-43, 17.5f), price: 1050, opens: wardrobe)
            .Ends(26, "key_quillmoor_wardrobe", camera: true)
            .Clears(city.Site((-43, 25), (7, 6), wardrobe))
            .OnBought(pad => pad.ShowWeeklyQuest());
        city.Phase(27, "key_quillmoor_step_in", wardrobe.Place);
        city.Phase(28, "key_quillmoor_hear_owl");
        // Phase 28 has no pad and no place to go to, so the owl's speech has to end it. Without
        // endsPhase the story would have nothing here to move it on to phase 29.
        city.Mascot(28, ["key_quillmoor_owl_outfits"], endsPhase: true, delay: 1);
        city.Phase(29, "key_quillmoor_try_look", wardrobe.Place);
    }

    private static void BuildTheCityHall(CityBuilder city)
    {
        var hall = city.CityHall((-28.5f, 27), Facing.South);
        city.Pad((-28.5f, 20), price: 1200, opens: hall)
            .Ends(30, "key_quillmoor_city_hall", camera: true)
            .Clears(city.Site((-28.5f, 27.5f), (14, 9), hall))
            .OnBought(pad => pad.WorkerStopEvent());
    }
}
