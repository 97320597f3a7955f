namespace Quillmoor.Engine;

/// <summary>
/// The named parameters through which the rules steer a model. The rules only set them; a subclass that comes with
/// the model turns them into movement. A parameter that was never set is false or zero.
/// </summary>
public class Animator : Component
{
    private readonly Dictionary<string, float> values = [];

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        if (GetFloat(name) == value)
            return;
        values[name] = value;
        OnParameterChanged();
    }

    /// <summary>Starts a one-off movement. A trigger is apart from a bool of the same name.</summary>
    public void SetTrigger(string name) => OnTrigger(name);

    protected virtual void OnParameterChanged() { }

    protected virtual void OnTrigger(string name) { }
}
