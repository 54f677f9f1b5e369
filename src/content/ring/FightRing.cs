using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Ring;

/// <summary>
/// The fighting ring on the harbour promenade: a roped ring on a low stage with a gold marker over it, the champion who waits in
/// its corner, the start cutscene, the celebration, the fight-screen controls and the button that starts a fight.
/// </summary>
public static class FightRing
{
    public const string ButtonLabel = "Ring fight";
    public const string OpponentName = "Ring champion";
    public const string WinTitle = "You win!";
    /// <summary>Half the side of the ring's canvas, metres.</summary>
    public const float Half = 3.8f;
    public const float ChampionHealth = 300f;
    /// <summary>The bell and the win fanfare ring out over the fight, but under the limiter.</summary>
    private const float BellVolume = 0.6f;
    private const float FanfareVolume = 0.6f;
    public const float ChampionAttackSeconds = 2.2f;
    public const float ChampionSpeed = 2.2f;
    public const float ReachRadius = 1.7f;
    public const float BlowReach = 2.1f;
    public const float BlowDamage = 6f;
    public const float CutsceneSeconds = 5.5f;
    private const float StageHeight = 0.06f;

    private static readonly Color Canvas = new(0.16f, 0.36f, 0.72f);
    private static readonly Color Apron = new(0.12f, 0.14f, 0.2f);
    private static readonly Color RopeRed = new(0.88f, 0.12f, 0.1f);
    private static readonly Color RopeWhite = new(0.95f, 0.95f, 0.97f);
    private static readonly Color PostSteel = new(0.7f, 0.72f, 0.76f);
    private static readonly Color CornerRed = new(0.85f, 0.1f, 0.1f);
    private static readonly Color CornerBlue = new(0.1f, 0.3f, 0.9f);
    private static readonly Color Gold = new(0.98f, 0.76f, 0.2f);

    private static readonly Lazy<Mesh> ringMesh = new(BuildRingMesh);
    private static readonly Material material = new("fight ring") { Gloss = 0.35f, Metal = 0.15f };

    /// <summary>Builds the ring on the plan's ring site and wires it to the play controller and the play screen.</summary>
    public static Node Build(CityPlan plan, GameManager game, PlayHudParts hud, PlayerDataManager forms)
    {
        var hero = forms.PlayerData[(int)Players.Robot].PlayerModel!;
        var root = new Node("Fight ring") { LocalPosition = Spot(plan), LocalRotation = Mathx.Euler(0, FrontYaw, 0) };
        root.With(new BoxCollider { Size = new Vector3(Half * 2, 3f, Half * 2), Center = new Vector3(0, 1.5f, 0), IsTrigger = true });

        var set = RingSet("ring set");
        var marker = Marker();
        var inside = new Node("PlayerRingPosition") { LocalPosition = new Vector3(0, StageHeight, -1.8f) };
        var outside = new Node("PlayerOutsidePosition") { LocalPosition = new Vector3(0, 0, -Half - 3f) };
        var champion = Champion(root, hero);
        var celebrations = Celebration();
        root.Add(set, marker, inside, outside, champion, celebrations);

        var manager = new RingFightManager
        {
            Ring = set,
            Celebrations = celebrations,
            Particle = marker,
            PlayerRingPosition = inside,
            PlayerOutsidePosition = outside,
            Enemy = champion,
        };
        var cutscene = Cutscene(game);
        root.Add(cutscene);
        manager.FightStartCutscene = cutscene.Require<PlayableDirector>();
        root.With(manager);

        // Under the robot's own panel, so whatever hides the panel (a fight, a form, a death) hides the button with it; above the row of area attacks.
        var button = Button(ButtonLabel, Icons.Fist, manager.StartFight, Key.Enter, ButtonStyle.Danger).Named("RingFightButton")
            .Sized(340, 100).At(Place.Bottom, 0, -330).Hidden();
        hud.Controls.Root.Add(button);
        game.RingFightButton = button;
        var controls = Controls(champion.Require<FightingEnemy>());
        hud.AllControls.Add(controls);
        game.PlayerRingControlls = controls;
        return root;
    }

    /// <summary>
    /// The ring stands on the green in the middle of the houses across the avenue from where the hero starts, a little south of its
    /// middle so the way in from the avenue passes the houses' ends; its front, with the stairs, faces the avenue.
    /// </summary>
    public static Vector3 Spot(CityPlan plan)
    {
        var start = new Vector2(plan.HeroStart.X, plan.HeroStart.Z);
        var block = plan.Blocks.Where(b => b.Kind == BlockKind.Lots && b.District == DistrictKind.Houses)
            .OrderBy(b => Vector2.Distance(b.Lot.Center, start)).First();
        var c = block.Lot.Center;
        return new Vector3(c.X, CityPlan.KerbHeight, c.Y - SouthOfMiddle);
    }

    /// <summary>The ring's ropes face the avenue (east): its front, local -z, points to +x.</summary>
    private const float FrontYaw = -90f;
    private const float SouthOfMiddle = 4.5f;

    /// <summary>The ring's look: a blue canvas on a dark apron, steel corner posts with red and blue pads, three ropes a side, a stair at the front.</summary>
    private static Node RingSet(string name) => new Node(name).With(new MeshRenderer { Mesh = ringMesh.Value, Material = material });

    private static Mesh BuildRingMesh()
    {
        var b = new MeshBuilder();
        float h = Half, apron = 0.5f;
        b.Paint(Apron).BevelBox(new Vector3(0, StageHeight * 0.5f, 0), new Vector3((h + apron) * 2, StageHeight, (h + apron) * 2), 0.02f);
        b.Paint(Canvas).Box(new Vector3(0, StageHeight + 0.005f, 0), new Vector3(h * 2, 0.01f, h * 2));
        b.Paint(Color.White, 0.2f).Box(new Vector3(0, StageHeight + 0.012f, 0), new Vector3(1.6f, 0.004f, 0.08f));
        b.Paint(Color.White, 0.2f).Box(new Vector3(0, StageHeight + 0.012f, 0), new Vector3(0.08f, 0.004f, 1.6f));
        var corners = new[] { new Vector2(-h, -h), new Vector2(h, -h), new Vector2(h, h), new Vector2(-h, h) };
        for (int i = 0; i < 4; i++)
        {
            var c = corners[i];
            b.Paint(PostSteel).Cylinder(new Vector3(c.X, StageHeight + 0.8f, c.Y), 0.08f, 1.6f, 10, smooth: true);
            b.Paint(Gold, 0.3f).Sphere(new Vector3(c.X, StageHeight + 1.62f, c.Y), 0.1f, 8, 5);
            b.Paint(i % 2 == 0 ? CornerRed : CornerBlue).BevelBox(new Vector3(c.X * 0.97f, StageHeight + 0.95f, c.Y * 0.97f), new Vector3(0.24f, 0.9f, 0.24f), 0.05f);
            var n = corners[(i + 1) % 4];
            for (int r = 0; r < 3; r++)
            {
                float y = StageHeight + 0.5f + r * 0.4f;
                b.Paint(r == 1 ? RopeWhite : RopeRed).Rod(new Vector3(c.X, y, c.Y), new Vector3(n.X, y, n.Y), 0.035f, 0.035f, 6, smooth: true);
            }
        }
        // Stairs up to the apron at the front, where the hero comes in.
        b.Paint(PostSteel).Box(new Vector3(0, 0.02f, -h - apron - 0.3f), new Vector3(1.4f, 0.04f, 0.6f));
        return b.ToMesh("fight ring");
    }

    /// <summary>
    /// The marker: a glowing gold ring with a fist in it, turning slowly high over the ring, seen from down the street. A mesh, not
    /// particles, so it draws nothing from the world's random numbers while it waits.
    /// </summary>
    private static Node Marker()
    {
        var b = new MeshBuilder();
        b.Paint(Gold, 0.9f);
        const int segments = 24;
        for (int i = 0; i < segments; i++)
        {
            float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments;
            b.Rod(new Vector3(MathF.Cos(a0) * 0.9f, MathF.Sin(a0) * 0.9f, 0), new Vector3(MathF.Cos(a1) * 0.9f, MathF.Sin(a1) * 0.9f, 0), 0.09f, 0.09f, 6);
        }
        b.Paint(new Color(0.9f, 0.12f, 0.1f), 0.5f).Ellipsoid(new Vector3(0, 0.05f, 0), new Vector3(0.36f, 0.42f, 0.3f), 10, 6);
        b.Paint(Color.White, 0.6f).Cylinder(new Vector3(0, -0.42f, 0), 0.2f, 0.16f, 10);
        var mesh = b.ToMesh("ring marker");
        return new Node("ring marker") { LocalPosition = new Vector3(0, 4.2f, 0) }
            .With(new MeshRenderer { Mesh = mesh, Material = material })
            .With(new Rotator { Speed = 60f });
    }

    /// <summary>The champion, in the far corner, with its reach, its bar, its blows' bursts and its flinches' sparks.</summary>
    private static Node Champion(Node ring, Node hero)
    {
        var champion = BoxerModel.Build(BoxerAnimator.Controller);
        champion.Name = OpponentName;
        champion.Tag = Tags.Enemy;
        champion.LocalPosition = new Vector3(0, StageHeight, 1.8f);
        champion.LocalRotation = Mathx.Euler(0, 180f, 0);
        var agent = new NavAgent { Speed = ChampionSpeed, Radius = 0.4f, Height = 1.9f, AngularSpeed = 360f, Acceleration = 10f, StoppingDistance = 1.2f };
        champion.With(agent);
        champion.With(new CapsuleCollider { Radius = 0.42f, Height = 1.9f, Center = new Vector3(0, 0.95f, 0), IsTrigger = true });
        var reach = new Node("reach").With(new SphereCollider { Radius = ReachRadius, Center = new Vector3(0, 1f, 0), IsTrigger = true });
        champion.Add(reach);
        var (_, fill) = BossEffects.BarOver(champion, 0.006f);
        var enemy = new FightingEnemy
        {
            Target = hero,
            EnemyAgent = agent,
            EnemyAnimator = champion.Require<Animator>(),
            Attacks = { BoxerAnimator.Jab, BoxerAnimator.Hook, BoxerAnimator.Jab },
            Hits = { BoxerAnimator.HitHead, BoxerAnimator.HitBody },
            AttackTime = ChampionAttackSeconds,
            HealthBar = fill,
            Health = ChampionHealth,
        };
        for (int i = 0; i < 2; i++)
        {
            var blow = Burst("blow " + (i + 1), 18, 5f, 0.16f, 0.35f, new Color(1f, 0.9f, 0.6f), new Color(1f, 0.35f, 0.1f));
            blow.With(new AudioSource { Clip = RingSounds.Glove, Bus = "Effects", Spatial = 1f, MaxDistance = 40f });
            blow.With(new RingPunchImpact { Owner = champion, Reach = BlowReach, Damage = BlowDamage, Sound = blow.Get<AudioSource>() });
            champion.Add(blow);
            enemy.AttackParticles.Add(blow);
        }
        for (int i = 0; i < 3; i++)
        {
            var spark = Burst("flinch " + (i + 1), 14, 4f, 0.12f, 0.3f, new Color(0.7f, 0.95f, 1f), new Color(0.2f, 0.6f, 1f));
            spark.LocalPosition = new Vector3(0, 1.45f, 0.25f);
            champion.Add(spark);
            enemy.HitParticles.Add(spark);
        }
        champion.With(enemy);
        reach.With(new FightingEnemyReach { Enemy = enemy });
        return champion;
    }

    /// <summary>A hidden burst that plays when shown and hides itself again.</summary>
    private static Node Burst(string name, int count, float speed, float size, float seconds, Color a, Color b)
    {
        var n = new Node(name).With(new ParticleSystem
        {
            Looping = false,
            Duration = seconds,
            Bursts = new[] { new ParticleBurst(0, count) },
            StartLifetime = new ValueRange(seconds * 0.4f, seconds),
            StartSpeed = new ValueRange(speed * 0.4f, speed),
            StartSize = new ValueRange(size * 0.5f, size),
            StartColor = a,
            StartColorAlt = b,
            ColorOverLife = ColorRamp.Fade(Color.White, b.WithAlpha(0)),
            GravityScale = 0.6f,
            Drag = 2f,
            Shape = ParticleShape.Sphere,
            Radius = 0.1f,
            Additive = true,
            Glow = 2f,
        }).With(new DeactiveDelay { LifeTime = 0.6f });
        n.SetActive(false);
        return n;
    }

    /// <summary>The celebration: the hero's double standing in the ring's middle, facing the front, under a shower of gold, with a fanfare and the win written over it.</summary>
    private static Node Celebration()
    {
        var node = new Node("Celebrations");
        var winner = HeroRobot.Build(HeroAnimators.Play);
        winner.Name = "ring winner";
        winner.LocalPosition = new Vector3(0, StageHeight, 0);
        winner.LocalRotation = Mathx.Euler(0, 180f, 0);
        node.Add(winner);
        node.Add(new Node("confetti") { LocalPosition = new Vector3(0, 4f, 0) }.With(new ParticleSystem
        {
            Looping = true,
            Duration = 1f,
            RateOverTime = 90,
            StartLifetime = new ValueRange(1.5f, 2.5f),
            StartSpeed = new ValueRange(0.5f, 2f),
            StartSize = new ValueRange(0.08f, 0.16f),
            StartColor = Gold,
            StartColorAlt = new Color(0.3f, 0.8f, 1f),
            ColorOverLife = ColorRamp.Fade(Color.White, Color.White.WithAlpha(0)),
            GravityScale = 0.4f,
            Drag = 1f,
            Shape = ParticleShape.Sphere,
            Radius = 2.5f,
            Glow = 1.2f,
        }));
        node.With(new AudioSource { Clip = Sounds.Fanfare, Bus = "Effects", PlayOnEnable = true, Volume = FanfareVolume });
        node.Add(CanvasRoot("ring win title", 300,
            Text(WinTitle, Theme.TitleSize, Gold, bold: true).At(Place.Top, 0, 120),
            Text("The champion is down. Back to the city in a moment.", Theme.HeadingSize, Theme.Text, bold: true, width: 1400).At(Place.Top, 0, 230)));
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// The start cutscene: the camera sweeps in from the promenade and round the ring while the champion shadow-boxes in its
    /// corner and the title comes up; the bell rings it in. Its end starts the fight.
    /// </summary>
    private static Node Cutscene(GameManager game)
    {
        var node = new Node("ring fight cutscene").With(new CutsceneScreen());
        var set = RingSet("cutscene ring");
        var champion = BoxerModel.Build(BoxerAnimator.Controller);
        champion.Name = "cutscene champion";
        champion.LocalPosition = new Vector3(0, StageHeight, 1.8f);
        champion.LocalRotation = Mathx.Euler(0, 180f, 0);
        var camera = new Node("cutscene camera").With(new Camera { FieldOfView = 50, Near = 0.15f, Far = 700f, Depth = 10 });
        var title = CanvasRoot("ring fight title", 300,
            Text("RING FIGHT", Theme.TitleSize, Gold, bold: true).At(Place.Top, 0, 120),
            Text("Beat the champion with your fists", Theme.HeadingSize, Theme.Text, bold: true, width: 1400).At(Place.Top, 0, 230)).Hidden();
        node.Add(set, champion, camera, title);

        var timeline = new TimelineAsset { Name = "ring fight start" };
        var signals = timeline.Add(new SignalTrack { Name = "hero camera" });
        signals.Signal(0, () => game.PlayerCamera_OnOff(false), "hero camera off");
        var moves = timeline.Add(new TransformTrack { Name = "camera" });
        // In the ring's own frame: in from the front, then round to the champion's side.
        foreach (var clip in new[]
        {
            moves.Dolly(0, 2.5, new Vector3(-9f, 3.5f, -12f), new Vector3(-5f, 2.2f, -5.5f), champion, new Vector3(0, 1.3f, 0)),
            moves.Dolly(2.5, 3, new Vector3(-5f, 2.2f, -5.5f), new Vector3(4.5f, 1.6f, -3.2f), champion, new Vector3(0, 1.4f, 0)),
        })
            ((TransformMoveAsset)clip.Asset).Local = true;
        var acting = timeline.Add(new AnimationTrack { Name = "champion" });
        acting.Act(BoxerAnimator.IdleState, 0, 1.4);
        acting.Act(BoxerAnimator.Jab, 1.4, 0.8);
        acting.Act(BoxerAnimator.Hook, 2.2, 1.2);
        acting.Act(BoxerAnimator.Jab, 3.4, 0.8);
        acting.Act(BoxerAnimator.IdleState, 4.2, 1.3);
        var shown = timeline.Add(new ActivationTrack { Name = "title" });
        shown.Show(0.6, 4.4);
        var sound = timeline.Add(new AudioTrack { Name = "bell" });
        sound.Sound(RingSounds.Bell, 0.2, 1.6, BellVolume);
        sound.Sound(RingSounds.Bell, 4.2, 1.3, BellVolume);
        timeline.FixedDuration = CutsceneSeconds;

        var director = new PlayableDirector { playableAsset = timeline, playOnAwake = true };
        director.SetGenericBinding(moves, camera);
        director.SetGenericBinding(acting, champion.Require<Animator>());
        director.SetGenericBinding(shown, title);
        var voice = new AudioSource { Bus = "Effects" };
        node.With(voice);
        director.SetGenericBinding(sound, voice);
        node.With(director);
        node.SetActive(false);
        return node;
    }

    /// <summary>The fight screen: the stick, one big punch button, and both fighters' bars between them, clear of the menu buttons up top.</summary>
    private static Node Controls(FightingEnemy enemy)
    {
        var root = new Node("PlayerRingControlls").With(new UiRect().Fill());
        var stick = PlayHud.Joystick(out _);
        var punch = IconButton(Icons.Fist, () => { }, Key.None, ButtonStyle.Danger, 190).Named("Fire1").At(Place.BottomRight, -60, -60);
        punch.With(new VirtualButton { ButtonName = "Fire1" });
        punch.Add(Text("Click", Theme.SmallSize, Theme.Text, bold: true).At(Place.Bottom, 0, 34));
        var heroBar = FighterBar("You", Theme.Cyan, out var heroFill, -BarOffset);
        var championBar = FighterBar("Champion", Theme.Red, out var championFill, BarOffset);
        root.Add(heroBar, championBar, Text("VS", Theme.HeadingSize, Gold, bold: true).At(Place.Bottom, 0, -BarsUp - 20), stick, punch);
        root.With(new RingBars { Hero = heroFill, Champion = championFill, Enemy = enemy });
        root.SetActive(false);
        return root;
    }

    private const float BarWidth = 440, BarOffset = BarWidth / 2 + 60, BarsUp = 70;

    private static Node FighterBar(string name, Color color, out Image fill, float x)
    {
        const float width = BarWidth, height = 34;
        var back = new Image { Color = Theme.Slate.WithAlpha(0.85f), CornerRadius = height * 0.5f, OutlineWidth = 2, OutlineColor = Theme.PanelEdge, RaycastTarget = false };
        fill = new Image { Color = color, CornerRadius = (height - 6) * 0.5f, Fill = FillMethod.Horizontal, FillAmount = 1f, GradientBottom = new Color(0.78f, 0.78f, 0.84f), RaycastTarget = false };
        var track = Box("Track", width, height).With(back).At(Place.Bottom);
        track.Add(new Node("Fill").With(new UiRect().Fill(3, 3, 3, 3)).With(fill));
        var label = Text(name, Theme.BodySize, Theme.Text, bold: true).At(Place.Top);
        return Box(name + " bar", width, 90, label, track).At(Place.Bottom, x, -BarsUp);
    }
}
