using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Tests.Animation;

/// <summary>A model with one arm bone and a root bone in a loaded scene, and the small clips the animator tests play.</summary>
internal static class AnimatorFixture
{
    public static Node Model = null!;

    public static Node Arm => Model.FindDeep("Arm")!;

    public static Node Root => Model.FindDeep("Root")!;

    /// <summary>Loads a scene holding a model whose animator plays <paramref name="controller"/>; extra components go on the model.</summary>
    public static Animator Load(AnimatorController controller, params Component[] extra)
    {
        World.Reset();
        var animator = new Animator { Controller = controller };
        World.Register(new SceneDefinition("Test", 0, s =>
        {
            var root = new Node("Root");
            root.Add(new Node("Arm") { LocalPosition = new Vector3(0, 1, 0) });
            Model = new Node("Model");
            Model.Add(root);
            Model.AddComponent(animator);
            foreach (var c in extra) Model.AddComponent(c);
            s.Add(Model);
        }));
        World.LoadNow(World.Definition(0)!);
        return animator;
    }

    /// <summary>A clip holding the arm at x = <paramref name="x"/> throughout.</summary>
    public static AnimationClip Hold(string name, float x, float length = 1f, bool loop = true)
    {
        var clip = new AnimationClip(name, length, loop);
        clip.Curve("Arm").Position(0, new Vector3(x, 1, 0)).Position(length, new Vector3(x, 1, 0));
        return clip;
    }

    public static void Frames(int count)
    {
        for (int i = 0; i < count; i++) World.Frame();
    }
}
