namespace Quillmoor.Engine;

/// <summary>Lets an enabled component hear the <see cref="Trigger"/> on its node.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Body body) { }

    /// <summary>Every frame of game time while the body is inside, the first included.</summary>
    void OnTriggerStay(Body body) { }

    void OnTriggerExit(Body body) { }
}
