namespace Quillmoor.Game;

/// <summary>A set of gates that open for whoever comes near, or only when their venue says so.</summary>
public sealed class TurnstileController : Component, ITriggerListener
{
    private const float SwingTime = 0.75f;

    public required Node[] gates;
    public required Vector3[] openRot;
    public required Vector3[] closeRot;

    /// <summary>Only the venue moves the gates.</summary>
    public bool isControlled;

    /// <summary>The poses are local positions, and the gates slide instead of turning.</summary>
    public bool isMoving;

    public SoundClip? doorSound;

    private int clientCount;

    /// <summary>Mind the sense: true closes the gates.</summary>
    public void OpenAnim(bool isOpen)
    {
        Vector3[] poses = isOpen ? closeRot : openRot;
        for (int i = 0; i < gates.Length; i++)
        {
            gates[i].KillTweens();
            if (isMoving)
                gates[i].MoveLocalTo(poses[i], SwingTime);
            else
                gates[i].RotateLocalTo(Rotations.Euler(poses[i]), SwingTime);
        }
    }

    public void OnTriggerEnter(Body body)
    {
        if (isControlled || !MayPass(body))
            return;

        if (clientCount++ == 0)
            OpenAnim(false);
        if (doorSound is not null && body.Node.Get<PlayerController>() is not null)
            AudioManager.Instance.PlayClip(doorSound);
    }

    public void OnTriggerExit(Body body)
    {
        if (!isControlled && MayPass(body) && --clientCount == 0)
            OpenAnim(true);
    }

    private static bool MayPass(Body body) =>
        body.Node.Get<RegisterClientController>() is not null
        || body.Node.Get<PlayerController>() is not null
        || body.Node.Get<LodgingCleanerController>() is not null;
}
