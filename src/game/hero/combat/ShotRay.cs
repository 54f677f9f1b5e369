using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>
/// The casts of the hero's guns and aim: the nearest hit along a ray that is something solid, or a trigger that takes hits.
/// The city's people and droids have only trigger bodies, while zones and sensors are triggers that take nothing.
/// </summary>
public static class ShotRay
{
    private const int MaxHits = 48;
    private static readonly RaycastHit[] hits = new RaycastHit[MaxHits];

    public static bool Cast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-10f) return false;
        int n = Physics.RaycastNonAlloc(origin, direction, hits, maxDistance, layerMask);
        float best = float.MaxValue;
        bool found = false;
        for (int i = 0; i < n; i++)
        {
            var h = hits[i];
            if (h.Collider is null || h.Distance >= best) continue;
            if (h.Collider.IsTrigger && h.Collider.Node.Get<IHitable>() is null) continue;
            best = h.Distance;
            hit = h;
            found = true;
        }
        Array.Clear(hits, 0, n);
        return found;
    }
}
