/*
 * Queues notices and shows them one by one on a single card. Update turns each problem reported by
 * the saves into a text, then starts the next notice once the card is inactive. Show keeps the
 * card active until its closing animation is over, and all its timing is unscaled, so notices also
 * pass while the game is paused.
 */
namespace Quillmoor.Game;

/// <summary>Tells the player what happened outside the game, such as trouble with the saves, one notice at a time.</summary>
public sealed class NoticeBoard : Component
{
    private const float ScaleTime = 0.25f;
    private const float ReadingTime = 15;

    public required Widget card;
    public required Label message;

    private readonly Queue<string> waiting = new();
    private double showUntil;

    public static NoticeBoard Instance => Singleton<NoticeBoard>.Instance;

    public void Post(string text)
    {
        // A text that is already queued or on the card is dropped, so a recurring problem does not
        // pile up.
        if (!waiting.Contains(text) && !(card.Active && message.Text == text))
            waiting.Enqueue(text);
    }

    /// <summary>
    /// Moves the deadline into the past, which ends the wait in Show. The card still shrinks away
    /// as usual.
    /// </summary>
    public void Dismiss() => showUntil = 0;

    protected override void OnCreate() => Singleton<NoticeBoard>.PublishForRun(this);

    protected override void Update()
    {
        while (World.Current.Saves.TryTakeProblem(out SaveProblem problem))
            Post(Texts.Get(KeyOf(problem)));

        if (!card.Active && waiting.TryDequeue(out string? text))
            Run(Show(text));
    }

    private static string KeyOf(SaveProblem problem) =>
        problem switch
        {
            SaveProblem.Restored => "key_notice_save_restored",
            SaveProblem.Lost => "key_notice_save_lost",
            _ => "key_notice_cannot_save",
        };

    private Routine Show(string text)
    {
        message.Text = text;
        showUntil = Time.UnscaledNow + ReadingTime;
        (card.Active, card.LocalScale) = (true, Vector3.Zero);
        yield return Wait.For(card.ScaleTo(1, ScaleTime, Ease.OutBack).Unscaled());

        // A city switch kills every tween, this one included.
        card.LocalScale = Vector3.One;
        yield return Wait.Until(() => Time.UnscaledNow >= showUntil);
        yield return Wait.For(card.ScaleTo(0, ScaleTime).Unscaled());
        card.Active = false;
    }
}
