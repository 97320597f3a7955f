/*
 * Plays the game at random through its input, its clock and its restarts. Romp draws one weighted
 * trick after another until the game time is up, and the tricks report to the shared tally. The
 * choices come from one generator seeded by the options, so an added, dropped or reordered draw
 * changes what a seed replays from there on.
 */
namespace Quillmoor.Playtest;

/// <summary>Does to the game whatever a pointer, a keyboard and an unkind machine can, at random.</summary>
internal sealed partial class Monkey
{
    private static readonly Vector2[] ScreenSizes =
    [
        new(1280, 800),
        new(540, 960),
        new(2560, 1080),
        new(800, 800),
        new(320, 240),
    ];

    private static readonly int[] ClockJumpHours = [-24 * 400, -24 * 9, -25, -1, 1, 7, 25, 24 * 8, 24 * 400];

    private readonly Playthrough game;
    private readonly Tally tally;
    private readonly Random dice;
    private readonly Survey city = new();
    private readonly (int Weight, Action Act)[] tricks;

    public Monkey(Playthrough game, Tally tally)
    {
        (this.game, this.tally, dice) = (game, tally, new Random(game.Options.Seed));
        // The weights are relative and add up to 202, so PressAButton gets about 45 turns in 100
        // and Restart one in 202.
        tricks =
        [
            (90, PressAButton),
            (6, LeanOnAButton),
            (8, PressAThing),
            (12, () => game.Click(AnyPixel())),
            (30, VisitAZone),
            (4, WorkACounter),
            (2, Travel),
            (8, Drag),
            (10, HoldKeys),
            (6, TurnTheWheel),
            (12, () => Linger(6)),
            (4, Resize),
            (6, Stall),
            (2, JumpTheClock),
            (1, Restart),
            (1, PullThePlug),
        ];
    }

    private InputState Input => game.World.Input;

    public void Romp(double seconds)
    {
        // The step between tricks moves time on even when a trick plays no frame, so the loop
        // ends; a long trick may overrun the end.
        for (double end = game.Seconds + seconds; game.Seconds < end; game.Step())
        {
            // Left to the dice, the advert's one button would always be hit before it ran out.
            if (Tally.IsAdvertShowing && dice.Next(4) == 0)
                game.Play(AdvertScreen.Duration);
            else
                Weighted(tricks, trick => trick.Weight).Act();
        }
        Input.ScreenSize = game.Options.ScreenSize;
        game.LetGo();
    }

    private T? Pick<T>(IReadOnlyList<T> choices) => choices.Count > 0 ? choices[dice.Next(choices.Count)] : default;

    private T? Weighted<T>(T[] choices, Func<T, double> weight)
    {
        // The draw is used up weight by weight: 92 against 90 and 6 leaves 2, then -4, which picks
        // the second. An empty array gives the default.
        double draw = dice.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (draw -= weight(choice)) < 0);
    }

    private void Linger(float atMost) => game.Play(dice.NextSingle() * atMost);

    private void Resize()
    {
        Input.ScreenSize = Pick(ScreenSizes);
        tally.Add("resizes");
    }

    private void Stall()
    {
        for (int frames = dice.Next(1, 6); frames > 0; frames--)
        {
            game.Step(0.1f + dice.NextSingle() * 0.5f);
            tally.Add("long_frames");
        }
    }

    private void JumpTheClock()
    {
        // Jumps add up, since each starts from the clock as the last one left it.
        game.Options.Clock.AdjustTime(game.Options.Clock.GetUtcNow().AddHours(Pick(ClockJumpHours)));
        tally.Add("clock_jumps");
    }

    private void Restart()
    {
        game.Restart();
        tally.Add("restarts");
    }

    private void PullThePlug()
    {
        game.KillAndRestart();
        tally.Add("kills");
    }
}
