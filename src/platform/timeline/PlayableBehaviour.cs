namespace Vandrel.Platform;

/// <summary>What a playable does: told when the graph starts and stops, when its clip begins and ends, and every evaluated frame.</summary>
public abstract class PlayableBehaviour
{
    public virtual void OnGraphStart(Playable playable) { }
    public virtual void OnGraphStop(Playable playable) { }
    /// <summary>The clip's weight rose above zero: the play head entered it.</summary>
    public virtual void OnBehaviourPlay(Playable playable, FrameData info) { }
    /// <summary>The play head left the clip, or the timeline stopped or paused while in it.</summary>
    public virtual void OnBehaviourPause(Playable playable, FrameData info) { }
    /// <summary>Every evaluated frame; <paramref name="playerData"/> is the track's bound object (a clip's behaviour gets it too).</summary>
    public virtual void ProcessFrame(Playable playable, FrameData info, object? playerData) { }
}
