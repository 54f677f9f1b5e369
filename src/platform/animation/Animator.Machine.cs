/*
 * Moves each layer's state machine forward and sets the order of a whole update. Advance steps the
 * layers first, then builds the pose, sends clip events, applies root motion, runs the states'
 * move step and solves IK. Within a layer, StepLayer moves time, finishes a fade, picks at most
 * one transition and then updates the states that have been entered. Callbacks can stop or destroy
 * the animator, so the playing flag is checked again after them and the rest of the update is
 * dropped when it is false.
 */
namespace Vandrel.Platform;

/// <summary>The state machines: time, transitions, cross-fades and the state code's entry, update and exit.</summary>
public sealed partial class Animator
{
    private void Advance(float seconds)
    {
        // A NaN or infinite step counts as zero, since it would otherwise spoil the normalized
        // times for good.
        if (!float.IsFinite(seconds)) seconds = 0;
        float dt = seconds * Speed;
        LastDelta = dt;
        for (int li = 0; li < layers.Length; li++)
        {
            StepLayer(li, dt);
            if (!playing) return;
        }
        BuildPose(dt);
        if (!playing) return;
        DispatchEvents();
        if (!playing || !IsAliveForCallbacks) return;
        ApplyRoot(dt);
        if (!playing || !IsAliveForCallbacks) return;
        MoveStates();
        if (!playing || !IsAliveForCallbacks) return;
        RunIk();
    }

    /// <summary>Standalone animators (not in a scene) still play; destroyed ones stop.</summary>
    private bool IsAliveForCallbacks => !IsDestroyed && (Node is null || !Node.IsDestroyed);

    private void StepLayer(int li, float dt)
    {
        var l = layers[li];
        if (l.Current.State is null) return;
        if (!l.Current.Entered)
        {
            EnterState(li, l.Current);
            if (!playing) return;
        }

        Tick(l.Current, dt);
        if (l.InTransition)
        {
            Tick(l.Next, dt);
            // The fade counts the size of the step, so it also finishes when the animator plays
            // backwards.
            l.FadeElapsed += MathF.Abs(dt);
            if (l.FadeElapsed >= l.FadeDuration)
            {
                // The old state hears its exit while it is still Current; only then does Swap
                // change the slots.
                ExitState(li, l.Current);
                if (!playing) return;
                l.Swap();
            }
        }

        var taken = PickTransition(l);
        if (taken is not null)
        {
            ConsumeTriggers(taken);
            // A duration that isn't fixed is a share of the current state's length: 0.25 of a 2
            // second clip fades for 0.5 seconds.
            float seconds = taken.FixedDuration ? taken.Duration : taken.Duration * LengthOf(l.Current);
            BeginTransition(li, taken.Destination, seconds, taken.Offset);
            if (!playing) return;
        }

        if (l.Current.State is not null && l.Current.Entered) UpdateState(li, l.Current);
        if (!playing) return;
        if (l.Next.State is not null && l.Next.Entered) UpdateState(li, l.Next);
    }

    private void Tick(StatePlayback p, float dt)
    {
        // The first tick after a start leaves Previous as it was set, so the first step covers
        // everything from there. Later ticks move Previous up, and events, exit times and root
        // motion all read the span from Previous to Normalized.
        if (p.Fresh) p.Fresh = false;
        else p.Previous = p.Normalized;
        var s = p.State;
        if (s is null) return;
        float length = LengthOf(p);
        // Normalized counts whole loops and isn't wrapped: 0.1 seconds of a 2 second clip at speed
        // 1 adds 0.05.
        p.Normalized += dt * s.Speed * SpeedFactor(s) / length;
    }

    /// <summary>
    /// A speed parameter the controller doesn't have reads as 0, which holds the state still.
    /// </summary>
    private float SpeedFactor(AnimatorState s) => s.SpeedParameter is null ? 1f : ValueOf(StringToHash(s.SpeedParameter));

    /// <summary>The first transition that may go: those from any state first, then the current state's own (not while fading).</summary>
    private AnimatorTransition? PickTransition(LayerRuntime l)
    {
        var any = l.Layer.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            // Without this skip, a condition that stays true would restart its own destination on
            // each update, even while that state is still fading in.
            if (!t.CanTransitionToSelf && (ReferenceEquals(t.Destination, l.Current.State) || ReferenceEquals(t.Destination, l.Next.State))) continue;
            if (Passes(t, l.Current)) return t;
        }
        if (l.InTransition) return null;
        var own = l.Current.State!.Transitions;
        for (int i = 0; i < own.Count; i++)
            if (Passes(own[i], l.Current)) return own[i];
        return null;
    }

    private bool Passes(AnimatorTransition t, StatePlayback source)
    {
        var conds = t.Conditions;
        if (t.HasExitTime)
        {
            // Exit time and conditions must hold in the same update. With an exit time below 1,
            // conditions that come true later wait for the next loop.
            if (!ExitReached(source.Previous, source.Normalized, t.ExitTime)) return false;
        }
        else if (conds.Count == 0)
        {
            // A transition with nothing to wait for leaves at the end of its state.
            if (!ExitReached(source.Previous, source.Normalized, 1f)) return false;
        }
        for (int i = 0; i < conds.Count; i++)
        {
            var c = conds[i];
            int pi = bound!.IndexOf(c.ParameterHash);
            // A condition on an unknown parameter blocks the transition.
            if (pi < 0) return false;
            float v = Value(pi);
            bool ok = c.Mode switch
            {
                ConditionMode.If => v != 0,
                ConditionMode.IfNot => v == 0,
                ConditionMode.Greater => v > c.Threshold,
                ConditionMode.Less => v < c.Threshold,
                ConditionMode.Equals => kinds[pi] == AnimatorParameterKind.Int ? ints[pi] == (int)c.Threshold : v == c.Threshold,
                _ => kinds[pi] == AnimatorParameterKind.Int ? ints[pi] != (int)c.Threshold : v != c.Threshold,
            };
            if (!ok) return false;
        }
        return true;
    }

    /// <summary>Exit times of 1 or more hold once reached; below 1 they come round once a loop.</summary>
    private static bool ExitReached(float previous, float now, float exit)
    {
        if (now < exit) return false;
        if (exit >= 1f) return true;
        // Compares loop counts measured from the exit point. For exit 0.25, a step from 1.2 to 1.3
        // gives floor(1.05) = 1 over floor(0.95) = 0 and passes; the next step to 1.4 gives 1 and
        // 1 and doesn't.
        return MathF.Floor(now - exit) > MathF.Floor(previous - exit);
    }

    /// <summary>
    /// Clears the triggers named in the taken transition's conditions before its callbacks run, so
    /// one set inside a callback survives for the next pick.
    /// </summary>
    private void ConsumeTriggers(AnimatorTransition t)
    {
        var conds = t.Conditions;
        for (int i = 0; i < conds.Count; i++)
        {
            int pi = bound!.IndexOf(conds[i].ParameterHash);
            if (pi >= 0 && kinds[pi] == AnimatorParameterKind.Trigger) bools[pi] = false;
        }
    }

    private void BeginTransition(int li, AnimatorState destination, float seconds, float offset)
    {
        var l = layers[li];
        if (l.InTransition)
        {
            // Interrupted: the state being faded in is left.
            ExitState(li, l.Next);
            if (!playing) return;
            l.Next.Clear();
        }
        // With no fade time, or nothing to fade from, the new state takes over the Current slot at
        // once and Next stays unused.
        if (seconds <= 0 || l.Current.State is null)
        {
            ExitState(li, l.Current);
            if (!playing) return;
            l.Current.Start(destination, offset);
            l.FadeElapsed = l.FadeDuration = 0;
            EnterState(li, l.Current);
            return;
        }
        l.Next.Start(destination, offset);
        l.FadeElapsed = 0;
        l.FadeDuration = seconds;
        EnterState(li, l.Next);
    }

    private void EnterState(int li, StatePlayback p)
    {
        if (p.State is null || p.Entered) return;
        // Marked before the callbacks run, so a nested call can't enter the same state twice.
        p.Entered = true;
        var list = layers[li].Behaviours[p.State.Index];
        for (int i = 0; i < list.Length; i++)
        {
            try { list[i].OnStateEnter(this, Info(p), li); }
            catch (Exception e) { World.ReportException(e, this); }
            if (!playing) return;
        }
    }

    private void UpdateState(int li, StatePlayback p)
    {
        var list = layers[li].Behaviours[p.State!.Index];
        for (int i = 0; i < list.Length; i++)
        {
            try { list[i].OnStateUpdate(this, Info(p), li); }
            catch (Exception e) { World.ReportException(e, this); }
            // A callback may clear this playback, and Info needs its state, so both are checked
            // before the next one.
            if (!playing || p.State is null) return;
        }
    }

    /// <summary>The root-motion step of the states that play, once the object has moved.</summary>
    private void MoveStates()
    {
        if (!ApplyRootMotion) return;
        for (int li = 0; li < layers.Length; li++)
        {
            var l = layers[li];
            if (l.Current.State is not null && l.Current.Entered) MoveState(li, l.Current);
            if (!playing) return;
            if (l.Next.State is not null && l.Next.Entered) MoveState(li, l.Next);
            if (!playing) return;
        }
    }

    private void MoveState(int li, StatePlayback p)
    {
        var list = layers[li].Behaviours[p.State!.Index];
        for (int i = 0; i < list.Length; i++)
        {
            try { list[i].OnStateMove(this, Info(p), li); }
            catch (Exception e) { World.ReportException(e, this); }
            if (!playing || p.State is null) return;
        }
    }

    private void ExitState(int li, StatePlayback p)
    {
        if (p.State is null || !p.Entered) return;
        // Cleared first so that a nested exit does nothing. Unlike entry, the loop doesn't end
        // when playing turns false, so the remaining behaviours still hear the exit.
        p.Entered = false;
        var list = layers[li].Behaviours[p.State.Index];
        for (int i = 0; i < list.Length; i++)
        {
            try { list[i].OnStateExit(this, Info(p), li); }
            catch (Exception e) { World.ReportException(e, this); }
        }
    }
}
