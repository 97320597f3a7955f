namespace Quillmoor.Playtest;

/// <summary>Does to the game whatever a pointer, a keyboard and an unkind machine can, at random.</summary>
internal sealed class Monkey
{
    private static readonly Vector2[] ScreenSizes =
    [
        new(1280, 800),
        new(540, 960),
        new(2560, 1080),
        new(800, 800),
        new(320, 240),
    ];

    private readonly Playthrough game;
    private readonly Random dice;
    private readonly Survey city = new();
    private readonly (int Weight, Action Act)[] tricks;

    public Monkey(Playthrough game)
    {
        (this.game, dice) = (game, new Random(game.Options.Seed));
        tricks =
        [
            (45, PressAButton),
            (8, PressAThing),
            (8, () => game.Click(AnyPixel())),
            (16, VisitAZone),
            (6, Drag),
            (5, HoldKeys),
            (3, TurnTheWheel),
            (8, () => game.Play(dice.NextSingle() * 6)),
            (2, () => Input.ScreenSize = Pick(ScreenSizes)),
            (3, () => game.Step(dice.NextSingle() * 3)),
            (1, JumpTheClock),
            (1, game.Restart),
        ];
    }

    private InputState Input => game.World.Input;

    public void Romp(double seconds)
    {
        for (double end = game.Seconds + seconds; game.Seconds < end; game.Step())
        {
            int draw = dice.Next(tricks.Sum(trick => trick.Weight));
            tricks.First(trick => (draw -= trick.Weight) < 0).Act();
        }
        Input.ScreenSize = game.Options.ScreenSize;
        game.LetGo();
    }

    private T? Pick<T>(IReadOnlyList<T> choices) => choices.Count > 0 ? choices[dice.Next(choices.Count)] : default;

    private Vector2 AnyPixel() => Input.ScreenSize * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>Often more than once, and often again before the window has stopped moving.</summary>
    private void PressAButton()
    {
        if (
            Pick([
                .. Scenes.FindAll<Button>().Where(button => button.IsVisible && game.World.Ui.CanPress(button)),
            ])?.ScreenCentre
            is not { } pixel
        )
            return;
        for (int presses = Pick([1, 1, 2, 3]); presses > 0; presses--)
            game.Click(pixel);
        game.Play(Pick([0, 0.1f, 0.4f, 1]));
    }

    private void PressAThing()
    {
        if (Pick([.. Pressable.Live.ToArray().Where(game.World.Ui.CanPress)]) is { } thing)
            game.Click(thing.Node.ToWorld(thing.Centre));
    }

    private void VisitAZone()
    {
        if (IsAway() || Pick([.. city.All<Trigger>()]) is not { } zone)
            return;
        game.TryWalkTo(zone.Footprint.Centre.AtHeight(), within: 15, giveUp: IsAway);
        game.Play(dice.NextSingle() * 3);

        bool IsAway() =>
            Stage.Current.City == QuillmoorGame.BootScene
            || game.IsScreenCovered
            || GameManager.Instance.isCameraMoving;
    }

    private void Drag()
    {
        game.LetGo();
        (Vector2 from, Vector2 to) = (AnyPixel(), AnyPixel());
        Input.IsPointerDown = true;
        for (int frame = 0, frames = dice.Next(2, 40); frame < frames; frame++)
        {
            Input.Pointer = Vector2.Lerp(from, to, (float)frame / frames);
            game.Step();
        }
        game.LetGo();
    }

    private void HoldKeys()
    {
        Input.Keys = (DirectionKeys)dice.Next(16);
        game.Play(dice.NextSingle() * 2);
        if (dice.Next(3) == 0)
            PressAButton();
        Input.Keys = DirectionKeys.None;
    }

    private void TurnTheWheel()
    {
        (Input.Pointer, Input.Wheel) = (AnyPixel(), dice.Next(-8, 9));
        game.Step();
        Input.Wheel = 0;
    }

    private void JumpTheClock() =>
        game.Options.Clock.AdjustTime(
            game.Options.Clock.GetUtcNow().AddHours(Pick([-24 * 9, -25, -1, 1, 7, 25, 24 * 8, 24 * 400]))
        );
}
