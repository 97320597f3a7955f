/*
 * Asks for a rating and branches on the answer: a low one gets a thank-you panel, a high one
 * closes the prompt and opens the store page if there is one. Both buttons work only while the
 * prompt is open and the thanks are not showing, so a second press during the thanks sends no
 * further event.
 */
namespace Quillmoor.Game;

/// <summary>The five-star prompt. It opens over the settings, where game time is stopped, so it runs on real time.</summary>
public sealed class RateUsController : Component
{
    private const string RatedKey = "RateUs";
    private const string EventName = "rate_value";
    private const int StarsForTheStore = 4;
    private const float ScaleTime = 0.3f;
    private const float ThanksTime = 1;

    public required Popup panel;
    public required IReadOnlyList<Node> starsFilled;
    public required Node thanksPanel;

    private int rateValue = 3;

    public static RateUsController? instance => Singleton<RateUsController>.OrNull;

    private bool IsAsking => panel.IsOpen && !thanksPanel.Active;

    public void ShowRateUs()
    {
        // SayThanks may have left the component disabled after an earlier rating.
        Enabled = true;
        thanksPanel.Active = false;
        SelectStar(rateValue);
        panel.Open(ScaleTime);
    }

    public void SelectStar(int value)
    {
        rateValue = value;
        for (int i = 0; i < starsFilled.Count; i++)
            starsFilled[i].Active = i < value;
    }

    public void LaterButton()
    {
        if (!IsAsking)
            return;
        Analitik.NewEvent(EventName);
        panel.Close(ScaleTime);
    }

    public void RateButton()
    {
        if (!IsAsking)
            return;

        // The rating joins the event name, so 3 stars send rate_value_03, while LaterButton sends
        // the bare name.
        Analitik.NewEvent(EventName, rateValue);
        // One to three stars end here with the thanks. Four or more go on to the store.
        if (rateValue < StarsForTheStore)
        {
            Run(SayThanks());
            return;
        }

        panel.Close(0);
        Prefs.SetString(RatedKey, "");
        if (PlatformServices.Current.App.StorePage is { } url)
            PlatformServices.Current.Device.OpenLink(url);
    }

    protected override void OnCreate() => Singleton<RateUsController>.PublishFirst(this);

    private Routine SayThanks()
    {
        (thanksPanel.Active, thanksPanel.LocalScale) = (true, Vector3.Zero);
        thanksPanel.ScaleTo(1, ScaleTime).Unscaled();
        yield return Wait.RealSeconds(ThanksTime);
        panel.Close(ScaleTime);
        // Leaves time for the 0.3 second closing animation before the component may be disabled
        // below.
        yield return Wait.RealSeconds(ThanksTime);
        Prefs.SetString(RatedKey, "");

        // The player may have opened the prompt again by now.
        Enabled = panel.IsOpen;
    }
}
