using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Vandrel.Platform;

/// <summary>Collects the tree's candidates into a list that is kept and reused, so queries allocate nothing.</summary>
internal struct ProxySink : ISink<IDynamicTreeProxy>
{
    public List<IDynamicTreeProxy> List;

    public void Add(in IDynamicTreeProxy item) => List.Add(item);
}
