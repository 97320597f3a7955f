namespace Quillmoor.Engine;

/// <summary>The sounds that share one volume in the mixer.</summary>
public enum SoundGroup
{
    Effects,
    Music,
}
