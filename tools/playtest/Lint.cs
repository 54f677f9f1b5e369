/*
 * Checks the game's content without opening a window or stepping a frame. Run registers the
 * content afresh, builds each scene definition and passes its roots to Check, then walks the node
 * templates among the resources and looks up the pools. Both routes end in CheckNode, which reads
 * component fields by reflection and adds lines to the list it is given.
 */
using System.Collections;
using System.Reflection;
using Vandrel.Content;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>Builds every scene and template and fails on an unset required reference, a missing animator state or a sound that cannot play.</summary>
public static class Lint
{
    /// <summary>
    /// Returns 0 when nothing was found and 1 otherwise, after writing a line per problem and a
    /// total.
    /// </summary>
    public static int Run(TextWriter output)
    {
        var problems = new List<string>();
        // Both registries are emptied before registering, so the result does not depend on what an
        // earlier caller left in them.
        World.Reset();
        Resources.Clear();
        GameContent.Register();
        int scenes = 0, objects = 0;
        foreach (var def in World.Definitions.ToList())
        {
            var scene = new Scene(def.Name, def.BuildIndex);
            try
            {
                def.Build(scene);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A scene that throws becomes one problem and is left out of the counts, and the
                // rest are still checked.
                problems.Add($"{def.Name}: building the scene threw {e.GetType().Name}: {e.Message}");
                continue;
            }
            scenes++;
            objects += scene.Roots.Sum(r => r.SelfAndDescendants().Count());
            problems.AddRange(Check(def.Name, scene.Roots));
        }
        foreach (var name in Resources.Names.ToList())
        {
            var asset = Resources.Load<object>(name);
            if (asset is Node template)
                foreach (var n in template.SelfAndDescendants()) CheckNode("resource " + name, n, problems);
        }
        // The pools that the attacks ask for by id.
        var pooler = Resources.Load<KTZ.ObjectPooler>("ObjectPooler");
        if (pooler is null) problems.Add("resource ObjectPooler is missing");
        else
            foreach (var id in new[] { "FireBall", "bullet_Trail", "Rpg", "explosion" })
                if (!pooler.pools.Any(p => p.poolId == id && p.prefab is not null && p.budget >= 1)) problems.Add($"resource ObjectPooler has no pool \"{id}\"");
        foreach (var p in problems) output.WriteLine("lint: " + p);
        output.WriteLine($"lint: {scenes} scenes, {objects} objects, {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>The problems of a set of objects, each line naming where it is.</summary>
    public static List<string> Check(string where, IEnumerable<Node> roots)
    {
        var problems = new List<string>();
        foreach (var root in roots)
            foreach (var n in root.SelfAndDescendants()) CheckNode(where, n, problems);
        return problems;
    }

    /// <summary>
    /// It caches what it reads and is not made for use by several threads at once.
    /// </summary>
    private static readonly NullabilityInfoContext Nullability = new();

    private static void CheckNode(string where, Node n, List<string> problems)
    {
        foreach (var c in n.Components)
        {
            var type = c.GetType();
            // Components from the platform's own assembly skip the field checks but still get the
            // sound check below.
            bool ours = type.Assembly != typeof(Component).Assembly;
            foreach (var f in ours ? type.GetFields(BindingFlags.Instance | BindingFlags.Public) : Array.Empty<FieldInfo>())
            {
                // Value types cannot hold null, apart from nullable ones, which may be empty by
                // design.
                if (f.FieldType.IsValueType) continue;
                var value = f.GetValue(c);
                var info = Nullability.Create(f);
                if (value is null)
                {
                    // The declared annotation decides: a null in a field typed Node is reported,
                    // one in Node? is not. Strings are let off.
                    if (info.WriteState == NullabilityState.NotNull && f.FieldType != typeof(string))
                        problems.Add($"{where}: {PathOf(n)}: {type.Name}.{f.Name} is not set");
                    continue;
                }
                if (value is Array arr && info.ElementType?.WriteState == NullabilityState.NotNull)
                    for (int i = 0; i < arr.Length; i++)
                        if (arr.GetValue(i) is null) problems.Add($"{where}: {PathOf(n)}: {type.Name}.{f.Name}[{i}] is not set");
            }
            if (c is AudioSource { PlayOnEnable: true, Clip: null }) problems.Add($"{where}: {PathOf(n)}: a sound plays on enable but has no clip");
            if (c is MainMenuRobotInteraction tap) CheckStates(where, n, tap.animator, tap.Animation.Append("Idle").Append("jump"), problems);
        }
    }

    private static void CheckStates(string where, Node n, Animator? animator, IEnumerable<string> states, List<string> problems)
    {
        // A missing animator is not reported here; the field check in CheckNode does that if the
        // field is declared as required.
        if (animator is null) return;
        if (animator.Controller is null)
        {
            problems.Add($"{where}: {PathOf(n)}: animator has no controller");
            return;
        }
        // Only the base layer is searched, and names must match in letter case too.
        foreach (var s in states)
            if (animator.Controller.BaseLayer.States.All(st => st.Name != s)) problems.Add($"{where}: {PathOf(n)}: animator has no state \"{s}\"");
    }

    /// <summary>
    /// Climbs from the node to its root and then reverses, giving a path such as "menu/robot/arm".
    /// </summary>
    private static string PathOf(Node n)
    {
        var parts = new List<string>();
        for (var p = n; p is not null; p = p.Parent) parts.Add(p.Name);
        parts.Reverse();
        return string.Join("/", parts);
    }
}
