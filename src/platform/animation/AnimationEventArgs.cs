namespace Vandrel.Platform;

/// <summary>What a listener learns about a clip event: its arguments, its clip and the state that played it.</summary>
public readonly record struct AnimationEventArgs(AnimationEvent Event, AnimationClip Clip, AnimatorStateInfo State, float Weight)
{
    public string Text => Event.Text;

    public float Number => Event.Number;

    public int Integer => Event.Integer;
}
