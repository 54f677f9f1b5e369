/*
 * Stores parameter values in parallel arrays indexed by the parameter's place in the controller,
 * where the kind decides which array holds the live value. Calls by name hash it and go on to the
 * call by id, and Index turns the id into a place, binding the controller first if needed. Setters
 * and getters convert between kinds, so a call of the wrong type still works. The state machine
 * and blend trees read through Value and ValueOf, which neither bind nor warn.
 */
namespace Vandrel.Platform;

/// <summary>The animator's parameters: set and read by name or by id.</summary>
public sealed partial class Animator
{
    /// <summary>
    /// The arrays have one entry per parameter, whatever its kind, so one index fits them all.
    /// Bools and triggers share the bools array.
    /// </summary>
    private AnimatorParameterKind[] kinds = Array.Empty<AnimatorParameterKind>();
    private float[] floats = Array.Empty<float>();
    private int[] ints = Array.Empty<int>();
    private bool[] bools = Array.Empty<bool>();
    /// <summary>
    /// The speed that the damped SetFloat carries from call to call; a direct SetFloat clears it so
    /// that old momentum doesn't leak into a later damped move.
    /// </summary>
    private float[] floatSpeeds = Array.Empty<float>();

    public bool HasParameter(string name) => Index(StringToHash(name), quiet: true) >= 0;

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);

    /// <summary>Sets a bool; on a trigger it sets or clears the trigger.</summary>
    public void SetBool(int id, bool value)
    {
        int i = Index(id);
        if (i < 0) return;
        switch (kinds[i])
        {
            case AnimatorParameterKind.Float: floats[i] = value ? 1 : 0; break;
            case AnimatorParameterKind.Int: ints[i] = value ? 1 : 0; break;
            default: bools[i] = value; break;
        }
    }

    public bool GetBool(string name) => GetBool(StringToHash(name));

    public bool GetBool(int id)
    {
        int i = Index(id);
        if (i < 0) return false;
        return kinds[i] switch
        {
            AnimatorParameterKind.Float => floats[i] != 0,
            AnimatorParameterKind.Int => ints[i] != 0,
            _ => bools[i],
        };
    }

    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    /// <summary>Sets a trigger until a transition uses it. Fired at a bool, it sets the bool and leaves it set.</summary>
    public void SetTrigger(int id)
    {
        int i = Index(id);
        if (i >= 0 && kinds[i] is AnimatorParameterKind.Trigger or AnimatorParameterKind.Bool) bools[i] = true;
    }

    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));

    public void ResetTrigger(int id)
    {
        int i = Index(id);
        if (i >= 0 && kinds[i] is AnimatorParameterKind.Trigger or AnimatorParameterKind.Bool) bools[i] = false;
    }

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);

    public void SetFloat(int id, float value)
    {
        int i = Index(id);
        // NaN and infinity are ignored and the old value stays, because a stored NaN would make
        // comparisons fail and spread into blend weights.
        if (i < 0 || !float.IsFinite(value)) return;
        floatSpeeds[i] = 0;
        Write(i, value);
    }

    public void SetFloat(string name, float value, float dampTime, float deltaTime) => SetFloat(StringToHash(name), value, dampTime, deltaTime);

    /// <summary>Moves a float towards <paramref name="value"/>, reaching it in about <paramref name="dampTime"/> seconds without overshoot.</summary>
    public void SetFloat(int id, float value, float dampTime, float deltaTime)
    {
        int i = Index(id);
        if (i < 0 || !float.IsFinite(value)) return;
        // No damping time, or a step that can't be used, jumps straight to the value.
        if (dampTime <= 0 || !float.IsFinite(deltaTime))
        {
            floatSpeeds[i] = 0;
            Write(i, value);
            return;
        }
        // No time has passed, so value and speed both stay.
        if (deltaTime <= 0) return;
        float current = kinds[i] == AnimatorParameterKind.Int ? ints[i] : floats[i];
        float omega = 2f / dampTime;
        float x = omega * deltaTime;
        // Approximates exp(-x) for a critically damped spring and stays between 0 and 1 for large
        // steps. From 0 to 1 with dampTime 0.2 and deltaTime 0.02, omega is 10, x is 0.2 and decay
        // about 0.819; the value becomes about 0.017 and the speed about 1.64.
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - value;
        float temp = (floatSpeeds[i] + omega * change) * deltaTime;
        floatSpeeds[i] = (floatSpeeds[i] - omega * temp) * decay;
        float result = value + (change + temp) * decay;
        // Never step past the target.
        if ((value - current > 0) == (result > value))
        {
            result = value;
            floatSpeeds[i] = 0;
        }
        Write(i, result);
    }

    public float GetFloat(string name) => GetFloat(StringToHash(name));

    public float GetFloat(int id)
    {
        int i = Index(id);
        if (i < 0) return 0;
        return kinds[i] switch
        {
            AnimatorParameterKind.Float => floats[i],
            AnimatorParameterKind.Int => ints[i],
            _ => bools[i] ? 1 : 0,
        };
    }

    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value);

    public void SetInteger(int id, int value)
    {
        int i = Index(id);
        if (i < 0) return;
        Write(i, value);
    }

    public int GetInteger(string name) => GetInteger(StringToHash(name));

    public int GetInteger(int id)
    {
        int i = Index(id);
        if (i < 0) return 0;
        return kinds[i] switch
        {
            AnimatorParameterKind.Int => ints[i],
            AnimatorParameterKind.Float => (int)floats[i],
            _ => bools[i] ? 1 : 0,
        };
    }

    private void Write(int i, float value)
    {
        switch (kinds[i])
        {
            case AnimatorParameterKind.Float: floats[i] = value; break;
            case AnimatorParameterKind.Int: ints[i] = (int)MathF.Round(value); break;
            default: bools[i] = value != 0; break;
        }
    }

    /// <summary>
    /// Returns -1 when no controller is bound or the id is unknown, and callers then do nothing or
    /// return a zero value. An unknown id warns once unless quiet is set, as HasParameter does
    /// because there a miss is a normal answer.
    /// </summary>
    private int Index(int id, bool quiet = false)
    {
        EnsureBound();
        if (bound is null) return -1;
        int i = bound.IndexOf(id);
        if (i < 0 && !quiet) WarnOnce(id, $"animator on {Node?.Name ?? "?"} has no parameter with id {id}");
        return i;
    }

    /// <summary>
    /// Sizes the arrays and copies the kinds but leaves the values at zero; ResetParameters fills
    /// in the defaults.
    /// </summary>
    private void BindParameters(AnimatorController c)
    {
        int n = c.Parameters.Count;
        kinds = new AnimatorParameterKind[n];
        floats = new float[n];
        ints = new int[n];
        bools = new bool[n];
        floatSpeeds = new float[n];
        for (int i = 0; i < n; i++) kinds[i] = c.Parameters[i].Kind;
    }

    private void ResetParameters()
    {
        if (bound is null) return;
        for (int i = 0; i < kinds.Length; i++)
        {
            var p = bound.Parameters[i];
            floats[i] = p.DefaultFloat;
            ints[i] = p.DefaultInt;
            bools[i] = p.DefaultBool;
            floatSpeeds[i] = 0;
        }
    }

    /// <summary>The value a condition or blend tree reads, as a float.</summary>
    private float Value(int index) => kinds[index] switch
    {
        AnimatorParameterKind.Float => floats[index],
        AnimatorParameterKind.Int => ints[index],
        _ => bools[index] ? 1 : 0,
    };

    /// <summary>
    /// Reads by hash for speed parameters and blend trees; a missing parameter or controller gives
    /// 0.
    /// </summary>
    private float ValueOf(int hash)
    {
        int i = bound?.IndexOf(hash) ?? -1;
        return i < 0 ? 0 : Value(i);
    }
}
