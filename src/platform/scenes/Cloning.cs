/*
 * Duplicates a node and everything under it in two passes, so component fields can refer to any
 * part of the tree whatever the copying order. CopyTree first builds new nodes and raw component
 * copies, recording each original with its copy in a map; Remap then rewrites the component fields
 * through that map. OnCreate and OnEnable wait until Place attaches the result and refreshes its
 * active state.
 */
using System.Collections;
using System.Reflection;

namespace Vandrel.Platform;

/// <summary>Deep copies of objects: components are copied field by field, and references inside the copied tree point into the copy.</summary>
internal static class Cloning
{
    private static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    public static Node Clone(Node template, Node? under, bool activate = true)
    {
        // Keys compare by reference because Node and Component equality treats destroyed objects
        // as equal to one another.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, map);
        foreach (var pair in map)
            if (pair.Value is Component c) Remap(c, map);
        // Without activation the copy is only linked under its parent, so the caller can set its
        // transform before OnCreate runs.
        if (activate) Place(copy, under);
        else if (under is not null) { copy.SetParentSilently(under); }
        return copy;
    }

    public static void Place(Node copy, Node? under)
    {
        if (under is not null)
        {
            // SetParent returns early when the parent is unchanged, as after SetParentSilently, so
            // activation is then triggered directly.
            if (copy.Parent != under) copy.SetParent(under, keepWorld: false);
            else copy.RefreshActive();
        }
        else
        {
            var scene = World.Active ?? World.Kept;
            if (copy.Parent is not null) copy.SetParent(null, keepWorld: true);
            scene.Add(copy);
        }
    }

    private static Node CopyTree(Node src, Dictionary<object, object> map)
    {
        var n = new Node(src.Name) { Tag = src.Tag, Layer = src.Layer };
        n.SetActiveSelfRaw(src.ActiveSelf);
        n.LocalPosition = src.LocalPosition;
        n.LocalRotation = src.LocalRotation;
        n.LocalScale = src.LocalScale;
        map[src] = n;
        foreach (var c in src.Components)
        {
            if (c.IsDestroyed) continue;
            var cc = c.CloneRaw();
            map[c] = cc;
            n.AddComponentRaw(cc);
        }
        foreach (var ch in src.Children)
        {
            if (ch.IsDestroyed) continue;
            n.AddChildRaw(CopyTree(ch, map));
        }
        return n;
    }

    private static FieldInfo[] Fields(Type t)
    {
        if (fieldCache.TryGetValue(t, out var f)) return f;
        var list = new List<FieldInfo>();
        // Climbs one base type at a time, since reflection on a derived type omits its bases'
        // private fields. Non-generic value types are left out: the memberwise copy already holds
        // them.
        for (var tt = t; tt is not null && tt != typeof(Component); tt = tt.BaseType)
            foreach (var fi in tt.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!fi.FieldType.IsValueType || fi.FieldType.IsGenericType) list.Add(fi);
        f = list.ToArray();
        fieldCache[t] = f;
        return f;
    }

    private static void Remap(Component c, Dictionary<object, object> map)
    {
        foreach (var fi in Fields(c.GetType()))
        {
            if (fi.IsInitOnly && fi.FieldType.IsValueType) continue;
            var v = fi.GetValue(c);
            if (v is null) continue;
            var nv = MapValue(v, map);
            if (!ReferenceEquals(nv, v)) fi.SetValue(c, nv);
        }
    }

    private static object MapValue(object v, Dictionary<object, object> map)
    {
        // A reference leading outside the copied tree has no map entry and is kept.
        if (v is Node or Component) return map.TryGetValue(v, out var m) ? m : v;
        if (v is Array arr && arr.GetType().GetElementType() is { } et && !et.IsPrimitive)
        {
            var copy = (Array)arr.Clone();
            for (int i = 0; i < copy.Length; i++)
            {
                var e = copy.GetValue(i);
                if (e is not null) copy.SetValue(MapValue(e, map), i);
            }
            return copy;
        }
        if (v is Array prim) return prim.Clone();
        // A new list keeps the copy from sharing storage with the original: [child, outsider]
        // becomes [copied child, outsider].
        if (v is IList list && v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(v.GetType())!;
            foreach (var e in list) copy.Add(e is null ? null : MapValue(e, map));
            return copy;
        }
        // Anything else, such as a dictionary or delegate, stays shared with the original.
        return v;
    }
}
