namespace Quillmoor.Game;

/// <summary>Walks back to the base; a lodging's worker keeps an eye out for the next job meanwhile.</summary>
public sealed class GateOpenerWorkerGoingBaseState : WorkerGoingBaseState<VenueWorker>
{
    private const float PollTime = 0.2f;

    private double nextPoll;

    public override void EnterState(VenueWorker worker)
    {
        nextPoll = Time.Now + PollTime;
        base.EnterState(worker);
    }

    public override void Update(VenueWorker worker)
    {
        if (worker.TurnsBackForWork && Time.Now >= nextPoll)
        {
            nextPoll = Time.Now + PollTime;
            worker.GoToWorkIfAny();
        }

        if (worker.currentState == this)
            base.Update(worker);
    }
}
