/*
 * Drives the guided gun purchase through NextStep and reads the result from which nodes are active
 * and which analytics events were logged. Build puts the guide in a scene with its step nodes,
 * input blocker and spotlight hidden, and each test then calls NextStep with an index. The number
 * of steps matters: index 4 is the held buy step in a guide of five, but the end of the guide in
 * one of four.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Missions;

/// <summary>The shop's guided gun purchase: its steps, its press window in real time, the held buy step and its end.</summary>
public class ShopGunBuyTutorialTests
{
    private static (ShopTutorialGunBuy Guide, Node[] Steps, Node Blocker, Node Spotlight) Build(int steps)
    {
        ShopTutorialGunBuy guide = null!;
        var objects = new Node[steps];
        Node blocker = null!, spotlight = null!;
        TestWorld.Load(s =>
        {
            Node Hidden(string name)
            {
                var n = new Node(name);
                n.SetActive(false);
                s.Add(n);
                return n;
            }
            // Steps start inactive, so one found active later was shown by the guide.
            for (int i = 0; i < steps; i++) objects[i] = Hidden("step " + i);
            blocker = Hidden("blocker");
            spotlight = Hidden("spotlight");
            s.Add(new Node("mask").With(new TutorialMaskScript { maskingUIParent = spotlight, unmaskedCircle = new UiRect(), maskedBG = new Node("bg") }));
            guide = new ShopTutorialGunBuy
            {
                buyGunStep = objects.Select((o, i) => new BuyGunStep { Shop_Steps = o, FireBaseEventString = "gun_step_" + i }).ToArray(),
                BlockInputObj = blocker,
            };
            s.Add(new Node("guide").With(guide));
        });
        TestWorld.Frames(1);
        return (guide, objects, blocker, spotlight);
    }

    [Fact]
    public void StepsFollowOneAnotherWhileTheShopStandsTimeAndAQuickSecondPressIsDropped()
    {
        var (guide, steps, _, spotlight) = Build(5);
        // The open shop stands time: the press window must still close.
        Clock.Scale = 0f;
        guide.NextStep(0);
        Assert.True(steps[0].ActiveSelf && spotlight.ActiveSelf);
        TestWorld.Seconds(0.6f);
        guide.NextStep(1);
        // This comes in the same instant as the accepted step 1, inside the press window, so it is
        // dropped; the same call succeeds 0.6 s later.
        guide.NextStep(2);
        Assert.True(steps[1].ActiveSelf);
        Assert.False(steps[2].ActiveSelf);
        // Steps 0 and 1 were accepted, and the dropped press leaves Temp at 2.
        Assert.Equal(2, guide.Temp);
        TestWorld.Seconds(0.6f);
        guide.NextStep(2);
        Clock.Scale = 1f;
        Assert.True(steps[2].ActiveSelf);
        Assert.False(steps[1].ActiveSelf);
        Assert.Equal(new[] { "gun_step_0", "gun_step_1", "gun_step_2" }, Analytics.Events.Where(e => e.StartsWith("gun_step_")));
    }

    [Fact]
    public void TheBuyStepWaitsTwoSecondsBehindTheBlockerAndComesOnce()
    {
        var (guide, steps, blocker, _) = Build(5);
        guide.NextStep(4);
        // The repeat arrives while the first request is still waiting; the single gun_step_4 event
        // below shows that it started no second wait.
        guide.NextStep(4);
        Assert.True(blocker.ActiveSelf);
        Assert.False(steps[4].ActiveSelf);
        TestWorld.Seconds(2.1f);
        Assert.True(steps[4].ActiveSelf);
        Assert.False(blocker.ActiveSelf);
        Assert.Single(Analytics.Events, e => e == "gun_step_4");
    }

    [Fact]
    public void AskingPastTheLastStepEndsAtOnceWithEveryStepHidden()
    {
        // With four steps the last index is 3, so asking for 4 ends the guide without the
        // two-second hold.
        var (guide, steps, blocker, _) = Build(4);
        guide.NextStep(3);
        TestWorld.Seconds(0.6f);
        guide.NextStep(4);
        Assert.All(steps, s => Assert.False(s.ActiveSelf));
        Assert.False(blocker.ActiveSelf);
        Assert.Contains("shop_buy_gun_tut_Comp", Analytics.Events);
    }
}
