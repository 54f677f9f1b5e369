using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Tests.Bodies;

/// <summary>A still city of boxes with a few dozen moving bodies on it, for load and allocation checks.</summary>
internal static class CityBench
{
    public const int Blocks = 2000;
    public const int Movers = 40;

    public static List<Rigidbody> Load()
    {
        var movers = new List<Rigidbody>();
        Rng.Reseed(7);
        TestWorld.Load(s =>
        {
            PhysicsFixture.Ground(s);
            for (int i = 0; i < Blocks; i++)
            {
                float x = (i % 45) * 18f - 400f, z = (i / 45) * 18f - 400f;
                var size = new Vector3(Rng.Range(4f, 12f), Rng.Range(3f, 60f), Rng.Range(4f, 12f));
                PhysicsFixture.Box(s, "Block", new Vector3(x, size.Y / 2, z), size);
            }
            // The movers roll along the free lanes between the blocks' columns.
            for (int i = 0; i < Movers; i++)
            {
                var n = PhysicsFixture.Ball(s, "Mover", new Vector3((i % 8) * 18f - 391f, 2 + i * 0.5f, (i / 8) * 18f - 391f));
                movers.Add(n.Get<Rigidbody>()!);
            }
        });
        foreach (var m in movers) m.Velocity = new Vector3(0, 0, 3);
        return movers;
    }
}
