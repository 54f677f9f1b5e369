namespace Vandrel.Platform;

/// <summary>Plays keyed clips on an object's bones through a state machine. Placeholder until the animation system is written.</summary>
public sealed class Animator : Component
{
    /// <summary>The id of a parameter or state name.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            int h = (int)2166136261;
            foreach (char c in name) h = (h ^ c) * 16777619;
            return h;
        }
    }

    public void Play(string state)
    {
        CurrentState = state;
    }

    public string CurrentState { get; private set; } = "";

    public bool HasState(string name) => true;

    public void SetBool(string name, bool value)
    {
    }

    public void SetTrigger(string name)
    {
    }

    public void ResetTrigger(string name)
    {
    }
}
