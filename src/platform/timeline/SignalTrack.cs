/*
 * Fires each emitter's action as the play head passes its time. The mixer, made anew for each run
 * of a director, compares the emitters' times with the span the current evaluation covered.
 */
namespace Vandrel.Platform;

/// <summary>Calls its emitters' operations as the play head passes their instants.</summary>
public sealed class SignalTrack : TrackAsset
{
    public readonly List<SignalEmitter> Emitters = new();

    public override double End
    {
        get
        {
            double end = base.End;
            foreach (var e in Emitters) end = Math.Max(end, e.Time);
            return end;
        }
    }

    public SignalEmitter Signal(double time, Action receiver, string name = "")
    {
        var e = new SignalEmitter { Time = time, Receiver = receiver, Name = name };
        Emitters.Add(e);
        return e;
    }

    public override Playable CreateTrackMixer(PlayableGraph graph, Node owner, int inputCount)
    {
        var mixer = ScriptPlayable<Mixer>.Create(graph, inputCount);
        mixer.GetBehaviour().Track = this;
        return mixer;
    }

    private sealed class Mixer : PlayableBehaviour
    {
        public SignalTrack Track = null!;
        /// <summary>
        /// Belongs to one run's mixer, so an EmitOnce signal stays spent across loops but can fire
        /// in a new run.
        /// </summary>
        private readonly HashSet<SignalEmitter> fired = new();

        public override void ProcessFrame(Playable playable, FrameData info, object? playerData)
        {
            if (info.Jumped) return;
            var list = Track.Emitters;
            for (int i = 0; i < list.Count; i++)
            {
                var e = list[i];
                // The span leaves out its start and includes its end: a signal at 2 fires in the
                // step from 1.9 to 2, not again from 2 to 2.1.
                if (e.Time <= info.PreviousTime || e.Time > info.Time) continue;
                if (e.EmitOnce && !fired.Add(e)) continue;
                e.Receiver();
            }
        }
    }
}
