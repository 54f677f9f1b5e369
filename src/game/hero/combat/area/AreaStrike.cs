using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>What the six area attacks share: the sphere strike on every damage taker round a point, the restart of an effect, and the tutorial's one-use button.</summary>
public static class AreaStrike
{
    /// <summary>Room for the colliders one strike finds, the city's walls and ground among them; past this many the rest are not struck.</summary>
    public const int MaxColliders = 1024;

    private static readonly Collider[] found = new Collider[MaxColliders];

    /// <summary>Every damage taker whose collider lies within <paramref name="radius"/> of <paramref name="center"/> takes the damage, once per collider, except the hero's own.</summary>
    public static int CastDamage(Vector3 center, float radius, float damage, int layers, IHitable? own, bool fire = false)
    {
        int n = Physics.OverlapSphereNonAlloc(center, radius, found, layers);
        int struck = 0;
        for (int i = 0; i < n; i++)
        {
            var c = found[i];
            found[i] = null!;
            if (c == null || c.Node is null) continue;
            var target = c.Node.Get<IHitable>();
            // A hero-framework health among them is the hero's own or a rope's stand-in on an actor struck through its own health.
            if (target is null || target is Health || ReferenceEquals(target, own)) continue;
            target.ApplyDamage(damage, fire);
            struck++;
        }
        return struck;
    }

    /// <summary>Switches an effect off and on again, so it plays from its start.</summary>
    public static void Restart(Node? effect)
    {
        if (effect is null) return;
        effect.SetActive(false);
        effect.SetActive(true);
    }

    public static void Hide(Node? effect) => effect?.SetActive(false);

    /// <summary>In the tutorial a power's button answers once: its touch button and its screen button stop responding.</summary>
    public static void TutorialButtonOff(bool tutorial, Node? button)
    {
        if (!tutorial || button is null) return;
        if (button.Get<VirtualButton>() is { } touch) touch.Enabled = false;
        if (button.Get<Button>() is { } ui) ui.Interactable = false;
    }
}
