using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>
/// The rays of the aimed powers: the nearest thing along a ray that stops a beam or a throw. Solid colliders stop it, and so do the
/// trigger bodies of whatever takes hits (droids and people are triggers); the city's other trigger volumes (service points, zones,
/// sight ranges) are seen through.
/// </summary>
public static class PowerRay
{
    private const int MaxHits = 32;
    private static readonly RaycastHit[] Hits = new RaycastHit[MaxHits];

    public static bool Cast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        int n = Physics.RaycastNonAlloc(origin, direction, Hits, maxDistance, layerMask);
        for (int i = 0; i < n; i++)
        {
            var h = Hits[i];
            if (!h.Collider.IsTrigger || PowerHit.IsTarget(h.Collider.Node) || PowerHit.IsTarget(h.Node))
            {
                hit = h;
                Array.Clear(Hits, 0, n);
                return true;
            }
        }
        Array.Clear(Hits, 0, n);
        hit = default;
        return false;
    }
}
