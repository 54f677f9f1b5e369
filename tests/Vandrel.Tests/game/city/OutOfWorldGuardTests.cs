/*
 * Places the hero's current form inside or outside a bounded world and checks whether
 * OutOfWorldGuard returns it to the respawn point. The guard has only the hidden robot in its
 * watched list, while the form in play is the car, so the car has to be found through
 * PlayerDataManager.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The world's edge: whoever falls under it or slips past it is put back, in whichever form the hero has taken.</summary>
public class OutOfWorldGuardTests
{
    /// <summary>
    /// The bounds run from -34 to 34 in x and z, and the kill height is -10: y of -40 is under it,
    /// x of 60 is past the edge, and the last case breaks neither.
    /// </summary>
    [Theory]
    // Where the car is sent: under the floor, past the edge, or still inside.
    [InlineData(0f, -40f, 0f, true)]
    [InlineData(60f, 2f, 0f, true)]
    [InlineData(10f, 2f, -10f, false)]
    public void TheHerosCurrentFormIsPutBackOnTheStreetWhenItLeavesTheWorld(float x, float y, float z, bool back)
    {
        Node robot = null!, car = null!;
        OutOfWorldGuard guard = null!;
        var respawn = new Vector3(1, 0.5f, 2);
        TestWorld.Load(s =>
        {
            robot = new Node("robot") { Tag = Tags.Player };
            robot.SetActive(false);
            car = new Node("Car") { LocalPosition = new Vector3(0, 1, 0) }.With(new Rigidbody { UseGravity = false }).With(new BoxCollider());
            s.Add(robot, car);
            var records = Enum.GetValues<Players>().Select(p => new PlayersData { PlayerName = p.ToString() }).ToArray();
            records[(int)Players.Robot].PlayerModel = robot;
            records[(int)Players.Car].PlayerModel = car;
            s.Add(new Node("forms").With(new PlayerDataManager { PlayerData = records, CurrentAcivePlayer = Players.Car }));
            s.Add(new Node("edge").With(guard = new OutOfWorldGuard
            {
                BoundsMin = new Vector2(-34, -34),
                BoundsMax = new Vector2(34, 34),
                KillHeight = -10f,
                RespawnPoint = respawn,
                Watched = new[] { robot },
            }));
        });
        TestWorld.Frames(2);
        var body = car.Get<Rigidbody>()!;
        body.Position = new Vector3(x, y, z);
        // At 30 units a second the car drops only about half a unit in the one frame, so the
        // inside case stays inside.
        body.Velocity = new Vector3(0, -30, 0);
        TestWorld.Frames(1);
        Assert.Equal(back ? 1 : 0, guard.Respawns);
        if (!back) return;
        Assert.True(Vector3.Distance(respawn, car.Position) < 0.1f, $"the car stands at {car.Position}");
        // The fall speed must be cleared too, or the car would arrive still plunging.
        Assert.Equal(Vector3.Zero, body.Velocity);
        // Being watched must not switch the hidden robot on.
        Assert.False(robot.ActiveSelf);
    }
}
