/*
 * Walks a hero into a cash machine, energy charger, food stall and health pick-up, and checks what
 * he gains and when the next use is allowed. Build makes a new play scene for each test, and the
 * tests call the trigger handlers directly and step the clock past the recharge times. Results are
 * read from several places: stored preferences for coins and tip keys, the robot's record for
 * health and energy, the analytics events, and the names of the clips the mixer has started. The
 * tips and the pick-up go through the game controller, so its state is checked along with the
 * service points.
 */
using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Game;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>The cash machine, energy charger, food stall and health pick-up on a small play scene, walked into by a collider tagged as the hero.</summary>
public sealed class ServicePointTests : IDisposable
{
    /// <summary>
    /// Names of the clips started during this test, in order, filled by the mixer's event.
    /// </summary>
    private readonly List<string> heard = new();

    public ServicePointTests() => Mixer.ClipStarted += Hear;

    /// <summary>
    /// The mixer's event outlives the test, so without this the finished instance would stay
    /// referenced and go on hearing clips from later tests.
    /// </summary>
    public void Dispose() => Mixer.ClipStarted -= Hear;

    private void Hear(AudioClip clip) => heard.Add(clip.Name);

    private sealed class Rig
    {
        public GameManager Game = null!;
        public PlayerDataManager Forms = null!;
        public Collider Hero = null!;
        public Collider Passer = null!;
        public Node Tip = new("tip");
        public Label TipText = new();
        public Node Ready = new("ready");
        public Node Coins = new("coins");
        public Node Pickup = new("pickup");
        public Node Glow = new("healing");
        public ATMTrigger Atm = null!;
        public EnergyChargerTrigger Charger = null!;
        public FoodStallTrigger Stall = null!;
        public HealthPickUp Health = null!;
        public Animator Vendor = null!;

        /// <summary>
        /// Looked up on each use through the form's number, so it needs Forms to have been set by
        /// Build.
        /// </summary>
        public PlayersData Robot => Forms.PlayerData[(int)Players.Robot];
    }

    /// <summary>
    /// The names are what matters, since the tests recognise a sound by its clip's name.
    /// </summary>
    private static readonly AudioClip AtmClip = new("atm", new float[64]), ChargerClip = new("charger", new float[64]), HealthClip = new("health", new float[64]);

    /// <summary>
    /// With healingEffect false the game controller gets null for its healing particles, so a
    /// pick-up has to work without them.
    /// </summary>
    private Rig Build(bool developerSwitch = false, bool healingEffect = true)
    {
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            s.Add(new Node("data").With(new QuillmereDataManager { _ServerGameData = new ServerGameData { PlayerHealth_is = 100 } }));
            s.Add(new Node("analytics").With(new FbAnalytics()));
            s.Add(new Node("missions").With(new MapMissionManager()));
            var records = Enum.GetValues<Players>().Select(p => new PlayersData { PlayerName = p.ToString() }).ToArray();
            // The position (5, 0, 7) is where the healing effect is later expected. This node
            // carries the player's tag, while the passer has the NPC tag and should gain nothing.
            records[0].PlayerModel = new Node("robot") { Tag = Tags.Player, LocalPosition = new Vector3(5, 0, 7) };
            s.Add(records[0].PlayerModel!.With(rig.Hero = new SphereCollider()));
            s.Add(new Node("passer") { Tag = Tags.NPC }.With(rig.Passer = new SphereCollider()));
            s.Add(new Node("forms").With(rig.Forms = new PlayerDataManager { PlayerData = records }));
            TestSounds.Add(s, sound =>
            {
                sound.ATMSound = AtmClip;
                sound.EnergyChargerSound = ChargerClip;
                sound.HealthPickUpSound = HealthClip;
            });
            // Hidden at the start, so that their coming on can be seen. The cash machine's Ready
            // node is left active, because the machine begins full.
            foreach (var n in new[] { rig.Tip, rig.Coins, rig.Pickup, rig.Glow }) n.SetActive(false);
            rig.Tip.Add(new Node("text").With(rig.TipText));
            s.Add(rig.Tip, rig.Ready, rig.Coins, rig.Glow);
            var counter = new HudPanelHandler { coinTexts = new Label() };
            s.Add(new Node("counter").With(counter));
            s.Add(new Node("game").With(rig.Game = new GameManager
            {
                hudPanelHandler = counter,
                InteractableTutorialWindow = rig.Tip,
                InteractableTutorialText = rig.TipText,
                DeveloperTutorialWindowOverride = developerSwitch,
                HealthPickUpObject = rig.Pickup,
                HealthReviveParticles = healingEffect ? rig.Glow : null,
                PauseScreen = new Node("pause"),
                Loader = new Node("loader"),
            }));
            // The machine, charger and stall share a recharge time of 10 s, so one wait of 10.1 s
            // readies all three.
            s.Add(new Node("atm").With(rig.Atm = new ATMTrigger { Particles = rig.Ready, CoinShower = rig.Coins, ATMRechargeTime = 10 }));
            s.Add(new Node("charger").With(rig.Charger = new EnergyChargerTrigger { EnergyRechargeTime = 10 }));
            var vendor = new Node("vendor").With(rig.Vendor = new Animator { Controller = VendorController() });
            s.Add(vendor);
            s.Add(new Node("stall").With(rig.Stall = new FoodStallTrigger { Particles = new Node("steam"), SalesWoman = rig.Vendor, HealthPoints = 30, FoodStallRechargeTime = 10 }));
            rig.Pickup.With(rig.Health = new HealthPickUp { HealthPoints = 25, AutoDestructTime = 20 });
            s.Add(rig.Pickup);
        }, "GamePlayMain", 5);
        TestWorld.Frames(1);
        return rig;
    }

    /// <summary>
    /// A controller of two states: the trigger moves the vendor from Idle to Give, and Give returns
    /// by itself at exit time 1. The fade is zero so that the state's name changes at once and a
    /// test can read it after two frames.
    /// </summary>
    private static AnimatorController VendorController()
    {
        var c = new AnimatorController("vendor").AddTrigger(FoodStallTrigger.GiveHealthTrigger);
        var idle = c.BaseLayer.AddState("Idle", new AnimationClip("idle", 1, loop: true));
        var give = c.BaseLayer.AddState("Give", new AnimationClip("give", 1));
        c.BaseLayer.DefaultState = idle;
        idle.To(give).When(FoodStallTrigger.GiveHealthTrigger).FadeSeconds(0f);
        give.To(idle).AtExitTime(1f);
        return c;
    }

    [Fact]
    public void ACashMachinePaysOnceAndAgainOnlyAfterItsRechargeTime()
    {
        var rig = Build();
        // Set after Build, so that the sums start from a known 20: the passer leaves it there and
        // each payment adds 100, giving 120 and then 220.
        Prefs.SetInt("Coins", 20);
        rig.Atm.OnTriggerEnter(rig.Passer);
        Assert.Equal(20, Prefs.GetInt("Coins"));

        rig.Atm.OnTriggerEnter(rig.Hero);
        Assert.Equal(120, Prefs.GetInt("Coins"));
        Assert.True(rig.Atm.Once);
        Assert.False(rig.Ready.ActiveSelf);
        Assert.True(rig.Coins.ActiveSelf);
        Assert.Contains("atm", heard);
        Assert.Contains("ATMAccessed", Analytics.Events);

        // Standing in it, or walking in again before it has refilled, gives nothing.
        TestWorld.Seconds(9.5f);
        rig.Atm.OnTriggerEnter(rig.Hero);
        Assert.Equal(120, Prefs.GetInt("Coins"));
        // Together with the wait before it this makes 10.1 s, just past the recharge time. The
        // refused entry at 9.5 s must not have started the wait over.
        TestWorld.Seconds(0.6f);
        Assert.False(rig.Atm.Once);
        Assert.True(rig.Ready.ActiveSelf);
        rig.Atm.OnTriggerEnter(rig.Hero);
        Assert.Equal(220, Prefs.GetInt("Coins"));
        Assert.Equal(2, Analytics.Events.Count(e => e == "ATMAccessed"));
    }

    [Fact]
    public void TheFirstUseOfEachKindShowsItsTipOnceAndStoresItsKey()
    {
        var rig = Build();
        rig.Charger.OnTriggerEnter(rig.Hero);
        Assert.True(rig.Tip.ActiveSelf);
        Assert.Equal("Use The Energy Charger To Recharge AMMO And Energy For Special Moves.", rig.TipText.Text);
        Assert.Equal(1, Prefs.GetInt(EnergyChargerTrigger.TutorialKey));

        rig.Game.HideInteractableTutorialBox();
        // Energy is lowered so that the second use has something to restore. That use gives the
        // full 100 and a second analytics event, but no tip, because the key is already stored.
        rig.Robot.PlayerCurrentEnergy = 10;
        TestWorld.Seconds(10.1f);
        rig.Charger.OnTriggerEnter(rig.Hero);
        Assert.False(rig.Tip.ActiveSelf);
        Assert.Equal(100, rig.Robot.PlayerCurrentEnergy);
        Assert.Equal(2, Analytics.Events.Count(e => e == "EnergyChargerAccessed"));

        // Each kind has a key of its own, so the charger's being stored does not keep back the
        // first tips of the machine and the stall.
        rig.Atm.OnTriggerEnter(rig.Hero);
        Assert.Equal("Use The ATMs Around The City To Collect Coins.", rig.TipText.Text);
        rig.Stall.OnTriggerEnter(rig.Hero);
        Assert.Equal("Use The Food Stand To Recharge Health.", rig.TipText.Text);
    }

    [Fact]
    public void WithTheDeveloperSwitchEveryUseShowsItsTipAndNoKeyIsStored()
    {
        var rig = Build(developerSwitch: true);
        for (int i = 0; i < 2; i++)
        {
            // Hides the previous round's tip, so the check below sees one shown in this round.
            rig.Game.HideInteractableTutorialBox();
            rig.Atm.OnTriggerEnter(rig.Hero);
            rig.Charger.OnTriggerEnter(rig.Hero);
            rig.Stall.OnTriggerEnter(rig.Hero);
            Assert.True(rig.Tip.ActiveSelf);
            // Lets all three recharge, or the second round would be refused and show nothing.
            TestWorld.Seconds(10.1f);
        }
        // The raw entry is read because null means the key is missing, while a number could not
        // tell that from a stored 0.
        foreach (var key in new[] { ATMTrigger.TutorialKey, EnergyChargerTrigger.TutorialKey, FoodStallTrigger.TutorialKey })
            Assert.Null(Prefs.Store.Raw(key));
        // The stall's analytics come only with its tip, so here with every use.
        Assert.Equal(2, Analytics.Events.Count(e => e == "FoodStallAccessed"));
    }

    [Fact]
    public void AFoodStallHealsUpToTheMaximumAndItsVendorHandsOverTheMeal()
    {
        var rig = Build();
        rig.Robot.PlayerCurrentHealth = 50;
        rig.Stall.OnTriggerEnter(rig.Hero);
        // The stall gives 30, so 50 becomes 80. The second meal would make 110 and is held at the
        // maximum of 100.
        Assert.Equal(80, rig.Robot.PlayerCurrentHealth);
        Assert.Contains("health", heard);
        // Two frames give the animator time to take the trigger and change state.
        TestWorld.Frames(2);
        Assert.Equal("Give", rig.Vendor.CurrentState);

        TestWorld.Seconds(10.1f);
        rig.Stall.OnTriggerEnter(rig.Hero);
        Assert.Equal(100, rig.Robot.PlayerCurrentHealth);
        // Two meals but one event, as the second brought no tip with it.
        Assert.Equal(1, Analytics.Events.Count(e => e == "FoodStallAccessed"));
    }

    [Fact]
    public void TheHealthPickUpHealsOnceShowsTheHealingAtTheHeroAndAllowsTheNext()
    {
        var rig = Build();
        rig.Robot.PlayerCurrentHealth = 40;
        var spot = new Node("spot") { LocalPosition = new Vector3(1, 2, 3) };
        rig.Game.ActivateHealthPickUp(spot);
        Assert.True(rig.Pickup.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), rig.Pickup.Position);
        Assert.True(rig.Game.HealthPickUpActive);
        // While one pick-up is out, a second request is refused: the position stays that of the
        // first spot.
        rig.Game.ActivateHealthPickUp(new Node("elsewhere"));
        Assert.Equal(new Vector3(1, 2, 3), rig.Pickup.Position);

        rig.Health.OnTriggerEnter(rig.Passer);
        Assert.True(rig.Pickup.ActiveSelf);
        rig.Health.OnTriggerEnter(rig.Hero);
        // 40 and the pick-up's 25 make 65.
        Assert.Equal(65, rig.Robot.PlayerCurrentHealth);
        Assert.False(rig.Pickup.ActiveSelf);
        Assert.False(rig.Game.HealthPickUpActive);
        // The taken mark is cleared along with the controller's flag, so the same pick-up can be
        // laid out again.
        Assert.False(rig.Health.PickedUp);
        Assert.True(rig.Glow.ActiveSelf);
        // The effect appears where the hero stands and not at (1, 2, 3), where the pick-up lay.
        Assert.Equal(new Vector3(5, 0, 7), rig.Glow.Position);
        Assert.Contains("health", heard);
    }

    [Fact]
    public void APickUpLeftAloneGoesAfterItsTimeAndAnEarlierTakenOneCannotCutTheNextShort()
    {
        var rig = Build(healingEffect: false);
        rig.Game.ActivateHealthPickUp(new Node("a"));
        TestWorld.Seconds(5);
        // Taken at 5 s, with 15 s of its time still to run.
        rig.Health.OnTriggerEnter(rig.Hero);
        Assert.False(rig.Pickup.ActiveSelf);

        // Dropped again 5 s later: it lies its full 20 s, though the first one's time ran out at 20.
        TestWorld.Seconds(5);
        rig.Game.ActivateHealthPickUp(new Node("b"));
        // Counted from the first drop this is 29.5 s, well past that one's end at 20 s, yet the
        // second is only 19.5 s old and must still lie there.
        TestWorld.Seconds(19.5f);
        Assert.True(rig.Pickup.ActiveSelf);
        TestWorld.Seconds(0.6f);
        Assert.False(rig.Pickup.ActiveSelf);
        Assert.False(rig.Game.HealthPickUpActive);
        // The countdown must leave the configured time alone, or a later drop would lie for less
        // than 20 s.
        Assert.Equal(20f, rig.Health.AutoDestructTime);
        // Running out of time frees the controller just as being taken does, so a third can be
        // laid out.
        rig.Game.ActivateHealthPickUp(new Node("c"));
        Assert.True(rig.Game.HealthPickUpActive);
    }
}
