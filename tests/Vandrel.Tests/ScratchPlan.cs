/*
 * Writes the hero's start, each district's pavement loops and the sites of a newly created city
 * plan to a text file, with distances from that start; nothing is asserted.
 */
using System.Numerics;
using Vandrel.Content.City;
using Xunit;
namespace Vandrel.Tests;
public class ScratchPlan
{
    [Fact]
    public void Dump()
    {
        var plan = CityPlan.Create();
        var sb = new System.Text.StringBuilder();
        sb.AppendLine($"start {plan.HeroStart} yaw {plan.HeroStartYaw}");
        int zone = 0;
        foreach (var d in plan.Districts)
            foreach (var loop in plan.PathsIn(d.Kind, PathKind.Pavement))
            {
                // The centre is the mean of the loop's points, so closely spaced points pull it
                // their way.
                var c = Vector3.Zero; foreach (var p in loop.Points) c += p; c /= loop.Points.Count;
                sb.AppendLine($"zone {zone++} {d.Kind} centre {c} pts {loop.Points.Count} first {loop.Points[0]} dist {Vector3.Distance(c, plan.HeroStart):0}");
            }
        foreach (var s in plan.Sites) sb.AppendLine($"site {s.Kind} {s.Name} {s.Position} r {s.Radius} yaw {s.Yaw} dist {Vector3.Distance(s.Position, plan.HeroStart):0}");
        File.WriteAllText("/tmp/gscratch/plan.txt", sb.ToString());
    }
}
