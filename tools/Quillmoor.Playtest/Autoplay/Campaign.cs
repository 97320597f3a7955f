using static System.FormattableString;

namespace Quillmoor.Playtest;

/// <summary>Has the autoplayer go through the game phase by phase, and keeps the log of it.</summary>
public sealed class Campaign(TextWriter log)
{
    private const float LatestRestart = 20;
    private const float QuickRestart = 1.2f;

    private readonly Survey city = new();
    private Playthrough? played;
    private Stage reached;
    private double seconds;

    /// <summary>Where to stop; without it, at the end of the last city.</summary>
    public Stage? Until { get; init; }

    public bool RestartsEachPhase { get; init; }

    public bool PrintsErrands { get; init; }

    public double LongestPhase { get; private set; }

    /// <summary>Its minutes are all the game time played, also in a phase that failed before its end.</summary>
    public string Summary =>
        Invariant(
            $"city={reached.City} phase={reached.Phase} minutes={(played?.Seconds ?? 0) / 60:0.0} longest_phase_s={LongestPhase:0}"
        );

    private bool IsOver => (Until is { } goal && reached.HasReached(goal)) || Stage.IsGameFinished;

    public void Play(Playthrough game)
    {
        played = game;
        using var player = new Autoplayer(game);
        var dice = new Random(game.Options.Seed);
        if (PrintsErrands)
            player.ErrandBegun += errand =>
                log.WriteLine(Invariant($"    {game.Seconds:0.0} money={Survey.Money} {errand}"));

        player.PlayUntil(() => Stage.Current.City != QuillmoorGame.BootScene);
        reached = Stage.Current;

        // Saves kept from an earlier run may start the game where this one would end.
        if (IsOver)
            throw new PlaytestFailure($"The game starts at {reached}, where this run would end, and plays nothing.");
        for (; !IsOver; reached = Stage.Current)
        {
            double idleBefore = player.IdleSeconds;
            if (RestartsEachPhase)
                RestartSomewhereIn(game, player, dice);
            player.PlayUntil(() => Stage.Current.HasReached(reached with { Phase = reached.Phase + 1 }));

            double took = game.Seconds - seconds;
            (seconds, LongestPhase) = (game.Seconds, Math.Max(LongestPhase, took));
            log.WriteLine(
                Invariant(
                    $"{reached, -5} minutes={seconds / 60, -5:0.0} took_s={took, -4:0} idle_s={player.IdleSeconds - idleBefore, -4:0} money={Survey.Money, -6} gems={Survey.Gems, -4} keys={Survey.Keys}"
                )
            );
        }
    }

    /// <summary>Quits at a random moment, or half-way through paying if that comes first.</summary>
    private void RestartSomewhereIn(Playthrough game, Autoplayer player, Random dice)
    {
        game.Play(0.1f);
        UnlockPad? pad = city.NextPad;
        int price = pad?.MoneyOwed ?? 0;
        double due = game.Seconds + dice.NextSingle() * (pad is null ? QuickRestart : LatestRestart);
        player.PlayUntil(() => game.Seconds >= due || Stage.Current != reached || pad?.MoneyOwed < price / 2);
        game.Restart();
    }
}
