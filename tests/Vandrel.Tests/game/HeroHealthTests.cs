/*
 * Covers how damage and healing change the hero's health and its events, and how the static event
 * hub copes with listeners that leave. Health tests start from Make, apply hits and count event
 * calls; the hub test records the order in which listeners ran.
 */
using KTZ;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The hero's own health and the event hub's listener lists.</summary>
public class HeroHealthTests
{
    /// <summary>
    /// The starting value is written after the first frame, so the component's own start-up cannot
    /// overwrite it.
    /// </summary>
    private static Health Make(float current)
    {
        Health h = null!;
        TestWorld.Load(s => s.Add(new Node("hero").With(h = new Health())));
        World.Frame();
        h.currentHealth = current;
        return h;
    }

    /// <summary>
    /// Death listeners run before the clamp: 30 - 50 is seen as -20 and then becomes 0. A negative
    /// hit adds health up to the limit, so 90 + 30 ends on 100. At zero health a hit raises no
    /// event at all.
    /// </summary>
    [Theory]
    [InlineData(50f, 50f, 0f, true, 0f)]
    [InlineData(30f, 50f, -20f, true, 0f)]
    [InlineData(90f, -30f, 100f, false, 100f)]
    [InlineData(0f, 10f, 0f, false, 0f)]
    public void HitsSubtractKillOnceAndClamp(float start, float hit, float seenByDeath, bool dies, float after)
    {
        var h = Make(start);
        int damaged = 0, deaths = 0;
        float seen = float.NaN;
        h.OnDamaged += () => damaged++;
        h.OnDead += _ => { deaths++; seen = h.currentHealth; };
        h.ApplyDamage(hit, false);
        Assert.Equal(start <= 0 ? 0 : 1, damaged);
        Assert.Equal(dies ? 1 : 0, deaths);
        if (dies) Assert.Equal(seenByDeath, seen);
        Assert.Equal(after, h.currentHealth);
    }

    [Fact]
    public void AHealRevivesAndHitsCountAgain()
    {
        var h = Make(10);
        h.ApplyDamage(10, true);
        h.ApplyDamage(10, true);
        Assert.Equal(0, h.currentHealth);
        int healed = 0;
        h.OnHealed += () => healed++;
        // The heal fills health to 100, which is why a hit of 25 afterwards leaves 75.
        h.HealPlayer();
        Assert.Equal(1, healed);
        h.ApplyDamage(25, false);
        Assert.Equal(75, h.currentHealth);
    }

    [Fact]
    public void AListenerLeavingDuringARaiseStillLetsTheRaiseFinish()
    {
        var calls = new List<string>();
        Action? first = null;
        // This listener removes itself while the event is being raised. The first raise must still
        // reach the second listener, and the next raise must call only that one.
        first = () => { calls.Add("first"); EventManager.onHulkSmahStart -= first; };
        Action second = () => calls.Add("second");
        EventManager.onHulkSmahStart += first;
        EventManager.onHulkSmahStart += second;
        EventManager.DoFireHulkSmashStarted();
        EventManager.DoFireHulkSmashStarted();
        // The event is static, so a listener left on it would outlive this test.
        EventManager.onHulkSmahStart -= second;
        Assert.Equal(new[] { "first", "second", "second" }, calls);
        EventManager.DoFireEquipWeapon(null);
    }
}
