using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>A robot's pieces: they rest on the ground, keep to the street when a blast throws them, and are cleared after a while or once one is lost.</summary>
public class DebrisTests
{
    private static Node Fallen()
    {
        Node cut = null!;
        TestWorld.Load(s =>
        {
            s.Add(new Node("ground") { LocalPosition = new Vector3(0, -0.5f, 0) }.With(new BoxCollider { Size = new Vector3(400, 1, 400) }));
            cut = DroidModel.BuildCut();
            cut.LocalPosition = new Vector3(0, 0.2f, 0);
            cut.SetActive(false);
            s.Add(cut);
        });
        TestWorld.Frames(1);
        cut.SetActive(true);
        return cut;
    }

    [Fact]
    public void PiecesRestOnTheGroundAndAreClearedOnceTheyHaveLainTheirTime()
    {
        var cut = Fallen();
        var debris = cut.Get<Debris>()!;
        TestWorld.Seconds(debris.LieSeconds - 1f);
        Assert.True(cut.ActiveSelf);
        Assert.All(cut.Children, p => Assert.InRange(p.Position.Y, -0.1f, 2f));
        TestWorld.Seconds(1.2f);
        Assert.False(cut.ActiveSelf);
        // Shown again at the next death, they lie their full time afresh.
        cut.SetActive(true);
        TestWorld.Seconds(1f);
        Assert.True(cut.ActiveSelf);
    }

    [Fact]
    public void ABlastSizedForCarsThrowsAPieceNoFarther_AndAPieceLostUnderTheWorldClearsThemAtOnce()
    {
        var cut = Fallen();
        TestWorld.Frames(2);
        var piece = cut.Children[0].Get<Rigidbody>()!;
        piece.AddExplosionForce(60000f, piece.Position - Vector3.UnitX, 20f, 3f);
        float fastest = 0;
        for (int i = 0; i < 30; i++)
        {
            TestWorld.Frames(1);
            fastest = MathF.Max(fastest, piece.Velocity.Length());
        }
        Assert.InRange(fastest, 1f, 25.01f);
        Assert.True(cut.ActiveSelf);

        piece.Position = new Vector3(0, -40f, 0);
        TestWorld.Frames(2);
        Assert.False(cut.ActiveSelf);
    }
}
