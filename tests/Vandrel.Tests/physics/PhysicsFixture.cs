/*
 * Builds the nodes that the physics tests stand on, hit and throw. Each helper fits the collider
 * before adding the node to the scene, then returns the node so that a caller can attach more to
 * it.
 */
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Tests.Bodies;

/// <summary>Small scenes for the physics tests: ground, walls, boxes and balls.</summary>
internal static class PhysicsFixture
{
    public static Node Ground(Scene s, float y = 0f)
    {
        // Sunk by half its one-metre thickness, so that y is the height of the top face.
        var n = new Node("Ground") { LocalPosition = new Vector3(0, y - 0.5f, 0) };
        n.With(new BoxCollider { Size = new Vector3(200, 1, 200) });
        s.Add(n);
        return n;
    }

    public static Node Box(Scene s, string name, Vector3 at, Vector3 size, bool trigger = false, int layer = 0)
    {
        var n = new Node(name) { LocalPosition = at, Layer = layer };
        n.With(new BoxCollider { Size = size, IsTrigger = trigger });
        s.Add(n);
        return n;
    }

    public static Node Ball(Scene s, string name, Vector3 at, float radius = 0.5f, float mass = 1f)
    {
        var n = new Node(name) { LocalPosition = at };
        n.With(new SphereCollider { Radius = radius });
        n.With(new Rigidbody { Mass = mass });
        s.Add(n);
        return n;
    }
}
