/*
 * Builds the owl's pop-ups and registers them with the city's tutorial list. Mascot makes one
 * hidden popup with a Page for each text, puts it on the HUD, and adds a record that tells
 * city.Mascots when to show it. Each page's button calls the same NextValue, so turning pages and
 * closing are left to that object, which must exist before Mascot is called.
 */
namespace Quillmoor.Content;

/// <summary>The owl's pop-ups.</summary>
public static class MascotPrefabs
{
    extension(CityBuilder city)
    {
        /// <summary>The owl speaks, a page for each text, shortly after a phase begins.</summary>
        /// <param name="endsPhase">Whether hearing it out is what ends the phase.</param>
        public void Mascot(int phase, string[] pageKeys, bool endsPhase = false, float delay = 3, string analytics = "")
        {
            var popup = new Widget($"Mascot of phase {phase}")
            {
                Pivot = Anchor.Bottom,
                Anchor = Anchor.Bottom,
                LocalScale = Vector3.Zero,
                Components = [new SoundsOnShowing(Sounds.Hoot)],
            };
            for (int i = 0; i < pageKeys.Length; i++)
                popup.Add(Page(pageKeys[i], i, pageKeys.Length, city.Mascots.NextValue));

            // The popup starts at zero scale inside a holder of fixed size, so the holder keeps
            // its place on the screen whatever the popup's scale.
            var place = new Widget("Mascot's place") { Size = new(1000, 760), Children = [popup] };
            city.Hud.Corner(city.Hud.Windows, place, Anchor.Bottom);
            // The popup starts with the given phase either way, but it carries that phase as the
            // one to end only if endsPhase is set; otherwise it carries NoPhase.
            city.Mascots.tutorials.Add(
                new UiTutorialData
                {
                    startTutorialId = phase,
                    TutorialId = endsPhase ? phase : TutorialController.NoPhase,
                    targetScene = city.Number,
                    parent = popup,
                    waitDuration = delay,
                    analitikId = analytics,
                }
            );
        }
    }

    /// <summary>
    /// Only the first page starts active. Of three pages, 0 and 1 have the "next" button and 2 has
    /// "done"; a single page is both first and last, so it shows "done" at once.
    /// </summary>
    private static Sheet Page(string textKey, int index, int count, Action next)
    {
        var button = new TextButton(index == count - 1 ? "key_mascot_done" : "key_mascot_next")
        {
            Name = "Next page",
            Anchor = Anchor.Right,
            Size = new(340, 124),
            Clicked = next,
        };
        var text = new BodyText(textKey) { Anchor = Anchor.Left, Align = TextAlign.Left };
        var foot = new Widget { Height = 124, Children = [PageDots(index, count), button] };
        var owl = new Icon(Owl.Portrait, 350)
        {
            IsFloating = true,
            Anchor = Anchor.BottomLeft,
            Offset = new(-14, 20),
            Components = [new ScaleControl { targetScale = 1.04f }],
        };
        // The padding of 364 keeps the text clear of the owl, which is 350 in size and shifted 14
        // outwards, and so reaches to 336.
        return new Sheet
        {
            Active = index == 0,
            Anchor = Anchor.Bottom,
            Margin = new Edges(Bottom: 20),
            Padding = new Edges(364, 44, 40, 50),
            Children =
            [
                new Column
                {
                    Fit = Axes.Y,
                    Spacing = Theme.Gap,
                    Children = [text, foot],
                },
                owl,
            ],
        };
    }

    /// <summary>
    /// Each page has its own row with its own dot lit, so nothing has to be updated when the page
    /// turns: page 1 of 3 lights the middle one. A single page hides the row.
    /// </summary>
    private static Row PageDots(int index, int count) =>
        new()
        {
            Active = count > 1,
            Anchor = Anchor.Left,
            Spacing = 14,
            Children =
            [
                .. Enumerable.Range(0, count).Select(page => Dot(page == index ? Theme.Accent : Theme.PaperEdge)),
            ],
        };

    private static Image Dot(Color color) =>
        new()
        {
            Size = new(28),
            Radius = Image.Round,
            Color = color,
        };
}
