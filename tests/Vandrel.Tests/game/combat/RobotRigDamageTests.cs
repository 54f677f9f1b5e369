/*
 * Checks how much health each damage source of the robot rig takes from targets of different tags.
 * Build lays out one target of each kind in a fresh world and returns their colliders and health
 * components, and Volume and Make then attach a hit volume to it. The tests call the trigger
 * handlers themselves and compare the health left with the starting amount. A hit volume spends
 * itself on one target and must be switched off and on before it can hit another, whereas the
 * spinning robot and the damage trigger hurt on each contact.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>The robot rig's hit volumes, spinning robot, contact body and damage trigger, each touching targets of every kind by their tags.</summary>
public sealed class RobotRigDamageTests
{
    /// <summary>
    /// Pairs the collider a test touches with the health it reads afterwards. The fields stay null
    /// until Build has run its scene callback.
    /// </summary>
    private sealed class Targets
    {
        public Collider Car = null!, Droid = null!, Person = null!, Bystander = null!, Dragon = null!, Wall = null!, Tank = null!;
        public TrafficCarHealth CarHealth = null!;
        public NpcAi DroidAi = null!;
        public CivilianHealth PersonHealth = null!;
        public NPCHealth BystanderHealth = null!;
        public EnemyHealth DragonHealth = null!;
        public FlyingTankHealth TankHealth = null!;
        public Node Volumes = null!;
    }

    /// <summary>
    /// High enough that even the fixed 2000-point hits leave a target alive, so a loss can be read
    /// by plain subtraction.
    /// </summary>
    private const int Plenty = 10000;

    private static Targets Build(bool hostileCar = false)
    {
        var t = new Targets();
        TestWorld.Load(s =>
        {
            var car = new Node("car") { Tag = Tags.TrafficCar }.With(new Rigidbody { Constraints = RigidbodyConstraints.FreezeRotation })
                .With(t.Car = new BoxCollider()).With(new CharacterNavigationController()).With(new TrafficCarWheelRotator())
                .With(new TrafficCarBehavior { Hostile = hostileCar }).With(t.CarHealth = new TrafficCarHealth { Health = Plenty });
            var droid = new Node("droid") { Tag = Tags.Enemy }.With(t.Droid = new SphereCollider { IsTrigger = true })
                .With(t.DroidAi = new NpcAi { StartingHealth = Plenty }).With(new CutMeshOnDeath());
            var person = new Node("person") { Tag = Tags.NPC }.With(t.Person = new SphereCollider { IsTrigger = true }).With(t.PersonHealth = new CivilianHealth { Health = Plenty });
            var bystander = new Node("bystander") { Tag = Tags.NPC }.With(t.Bystander = new SphereCollider { IsTrigger = true });
            // Bystander and person share the NPC tag but carry different health components, so the
            // tag alone does not settle which health is hit. The collider is made on the line
            // before because this component has to be handed it.
            bystander.With(t.BystanderHealth = new NPCHealth { NpcCollider = t.Bystander });
            var dragon = new Node("dragon") { Tag = Tags.Dragon }.With(t.Dragon = new SphereCollider()).With(t.DragonHealth = new EnemyHealth { maxHealth = Plenty });
            var tank = new Node("tank") { Tag = Tags.FlyingEnemy }.With(t.Tank = new BoxCollider()).With(t.TankHealth = new FlyingTankHealth { Health = Plenty });
            var wall = new Node("wall").With(t.Wall = new BoxCollider());
            // Ten units between neighbours, with the volumes' node left at the origin, keep the
            // bodies apart, so the contacts that count are the ones a test makes by hand.
            foreach (var (n, x) in new[] { (car, 10f), (droid, 20f), (person, 30f), (bystander, 40f), (dragon, 50f), (tank, 60f), (wall, 70f) })
            {
                n.LocalPosition = new Vector3(x, 0, 0);
                s.Add(n);
            }
            t.Volumes = new Node("volumes");
            s.Add(t.Volumes);
        });
        // One frame lets the components start before a test touches them or reads their health.
        TestWorld.Frames(1);
        return t;
    }

    /// <summary>
    /// Hangs a new volume under the shared node of the already loaded world. The default tag is
    /// deliberate input for the test of a volume that lacks its own tag.
    /// </summary>
    private static T Volume<T>(Targets t, T volume, string tag = "Untagged") where T : RigHitVolume
    {
        var n = new Node(typeof(T).Name) { Tag = tag }.With(new SphereCollider { IsTrigger = true }).With(volume);
        t.Volumes.Add(n);
        return volume;
    }

    /// <summary>What each volume's hit takes from each kind of target: the car, the droid (a robot, so 2000 from any heavy volume), the pedestrian.</summary>
    public static TheoryData<string, int, int, int> Rows => new()
    {
        // volume, car loss, droid loss, person loss
        { "smash", 70, RigTagDamage.RobotCutDamage, 70 },
        { "energy", 70, RigTagDamage.RobotCutDamage, 70 },
        { "roar", 70, RigTagDamage.RobotCutDamage, 70 },
        { "kick", 70, 0, 0 },
    };

    /// <summary>
    /// Each kind deals 70, the figure the rows expect. The roar is left with the default tag and
    /// still has to hit, unlike the smash, which needs its own. Any unknown kind falls through to
    /// the kick, so a misspelt row would quietly test that.
    /// </summary>
    private static RigHitVolume Make(Targets t, string kind) => kind switch
    {
        "smash" => Volume(t, new SmashCollider { SmashDamage = 70 }, Tags.SmashCollider),
        "energy" => Volume(t, new EnergyCollider { EnergyDamage = 70 }, Tags.EnergyCollider),
        "roar" => Volume(t, new RoarAttackDamage { Damage = 70 }),
        _ => Volume(t, new KickCollider { KickDamage = 70, KickStrength = 5 }, Tags.KickCollider),
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachVolumeReachesEachTargetsOwnHealthWithItsDamage(string kind, int carLoss, int droidLoss, int personLoss)
    {
        var t = Build();
        var volume = Make(t, kind);
        // A volume that has hit is spent, and switching its node off and on makes it ready again.
        // Without this between targets, the later ones would lose nothing and the rows would fail.
        void Rearm()
        {
            volume.Node.SetActive(false);
            volume.Node.SetActive(true);
        }
        volume.OnTriggerEnter(t.Car);
        Assert.Equal(Plenty - carLoss, t.CarHealth.Health);
        Rearm();
        volume.OnTriggerEnter(t.Droid);
        Assert.Equal(Plenty - droidLoss, t.DroidAi.CurrentHealth);
        Rearm();
        volume.OnTriggerEnter(t.Person);
        // A kick kills the pedestrian outright, so death is checked instead of a sum, and the 0 in
        // the kick's row is not read here.
        if (kind == "kick") Assert.True(t.PersonHealth.IsDead);
        else Assert.Equal(Plenty - personLoss, t.PersonHealth.Health);
        Rearm();
        // The dragon is struck only by a volume that stays on it, and then for a fixed 2000.
        volume.OnTriggerEnter(t.Dragon);
        Assert.Equal(Plenty, t.DragonHealth.Health);
        // No rearming comes between entering and staying, so this also shows that the entry did
        // not use up the hit. A smash leaves 10000 - 2000 = 8000, its own 70 playing no part, and
        // a kick leaves the full 10000.
        volume.OnTriggerStay(t.Dragon);
        Assert.Equal(kind == "kick" ? Plenty : Plenty - RigTagDamage.DragonDamage, t.DragonHealth.Health);
    }

    [Fact]
    public void AVolumeHitsOnlyTheFirstTargetItMeetsUntilItIsSwitchedOffAndOn()
    {
        var t = Build();
        var smash = Make(t, "smash");
        // A wall is no target and leaves the hit for the enemy behind it.
        smash.OnTriggerEnter(t.Wall);
        Assert.False(smash.Once);
        // Staying in contact spends the hit just as entering does. The person therefore loses 70
        // once, and neither the car nor the person's second contact costs anything.
        smash.OnTriggerStay(t.Person);
        smash.OnTriggerEnter(t.Car);
        smash.OnTriggerStay(t.Person);
        Assert.Equal(Plenty - 70, t.PersonHealth.Health);
        Assert.Equal(Plenty, t.CarHealth.Health);

        smash.Node.SetActive(false);
        // Switching off is what clears the flag, before the node comes back on.
        Assert.False(smash.Once);
        smash.Node.SetActive(true);
        smash.OnTriggerEnter(t.Car);
        Assert.Equal(Plenty - 70, t.CarHealth.Health);
    }

    [Fact]
    public void AVolumeWithoutItsOwnTagDoesNothing()
    {
        var t = Build();
        // No tag is passed, so the volume is "Untagged". The person keeps full health and the hit
        // is not even marked as spent.
        var untagged = Volume(t, new SmashCollider { SmashDamage = 70 });
        untagged.OnTriggerEnter(t.Person);
        Assert.Equal(Plenty, t.PersonHealth.Health);
        Assert.False(untagged.Once);
    }

    [Fact]
    public void TheParksBystandersAndTheFlyingTanksFallToTheVolumesToo()
    {
        var t = Build();
        var roar = Make(t, "roar");
        roar.OnTriggerEnter(t.Bystander);
        // The bystander's fall is read from its own collider, which goes off.
        Assert.False(t.Bystander.Enabled);
        // The roar was spent on the bystander, so it has to be rearmed or the tank would keep its
        // full 10000.
        roar.Node.SetActive(false);
        roar.Node.SetActive(true);
        roar.OnTriggerEnter(t.Tank);
        Assert.Equal(Plenty - 70, t.TankHealth.Health);
    }

    [Fact]
    public void TheSpinningRobotHurtsWhatStaysAgainstItEveryStep()
    {
        var t = Build();
        var spinner = new RotatingRobot();
        // The spinner has no spent state: three rounds of contact cost each target three times its
        // own amount, with the person's taken from CivilianHealth and the other two from
        // RigTagDamage.
        t.Volumes.With(spinner);
        for (int i = 0; i < 3; i++)
        {
            spinner.OnTriggerStay(t.Person);
            spinner.OnTriggerStay(t.Car);
            spinner.OnTriggerStay(t.Droid);
        }
        Assert.Equal(Plenty - 3 * CivilianHealth.HitDamage, t.PersonHealth.Health);
        Assert.Equal(Plenty - 3 * RigTagDamage.CarContactDamage, t.CarHealth.Health);
        Assert.Equal(Plenty - 3 * RigTagDamage.ContactDamage, t.DroidAi.CurrentHealth);
    }

    [Fact]
    public void ADamageTriggerHurtsEveryEntryAndLetsOtherTagsPass()
    {
        var t = Build();
        // The braces add 40 to the list the component already holds; they do not replace it.
        var trigger = new TriggerWithDestroy { Damages = { 40 } };
        t.Volumes.With(trigger);
        trigger.OnTriggerEnter(t.Droid);
        // A second entry by the same droid hurts again, so 2 x 40 = 80 is lost. The untagged wall
        // and the tank pass without effect, and the trigger's own node remains active.
        trigger.OnTriggerEnter(t.Droid);
        trigger.OnTriggerEnter(t.Wall);
        trigger.OnTriggerEnter(t.Tank);
        Assert.Equal(Plenty - 80, t.DroidAi.CurrentHealth);
        Assert.Equal(Plenty, t.TankHealth.Health);
        Assert.True(trigger.Node.ActiveSelf);
    }
}
