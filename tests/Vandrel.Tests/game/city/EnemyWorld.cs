using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Platform;

namespace Vandrel.Tests.Game.City;

/// <summary>A small play scene for the enemies: the two-room navigation mesh, the play controller with its coin counter, a robot and an eagle, and the droid spawner with its sampler.</summary>
public sealed class EnemyWorld
{
    public GameManager Game = null!;
    public PlayerDataManager Forms = null!;
    public EnemiesSpawnScript Spawner = null!;
    public RandomPointOnNavMesh Sampler = null!;
    public Node Container = new("droids");
    public Node Robot = new("robot") { Tag = Tags.Player };
    public Node Eagle = new("eagle") { Tag = Tags.Player };

    public PlayersData Active => Forms.Active;

    /// <summary>A droid template: an agent with an NPC AI, its robot health with a bar canvas and a cut copy of two falling pieces, the retargeting and the distance check.</summary>
    public static Node DroidTemplate(int health = 100, bool canvas = true, float despawnDistance = 100f)
    {
        var droid = new Node("droid") { Tag = Tags.Enemy };
        var ai = new NpcAi { StartingHealth = health, AttackRange = 1.5f, WaitBetweenAttacks = 1f, MeleeDamage = 1f };
        droid.With(new NavAgent { Speed = 3f }).With(ai).With(new CapsuleCollider { Radius = 0.4f, Height = 1.4f, Center = new Vector3(0, 0.7f, 0) });
        var cut = new Node("cut");
        for (int i = 0; i < 2; i++)
        {
            var piece = new Node("piece " + i) { LocalPosition = new Vector3(i == 0 ? -0.25f : 0.25f, 0.8f, 0) };
            piece.With(new BoxCollider { Size = new Vector3(0.3f) }).With(new Rigidbody { Mass = 2f });
            cut.Add(piece);
        }
        cut.SetActive(false);
        droid.Add(cut);
        var bar = new Node("bar canvas").With(new Image());
        droid.Add(bar);
        droid.With(new CutMeshOnDeath { objectToCut = cut, HealthCanvas = canvas ? bar : null, HealthBar = canvas ? bar.Require<Image>() : null });
        droid.With(new ChangeVireloTarget { Virelo_AI = ai });
        droid.With(new DespawnAIIfOutOfRange { despawnDistance = despawnDistance });
        droid.SetActive(false);
        return droid;
    }

    public static EnemyWorld Load(int maximum = 4, Action<Scene, EnemyWorld>? more = null, NavMesh? mesh = null)
    {
        var w = new EnemyWorld();
        TestWorld.Load(s =>
        {
            // A later visit: the city's first-run tour, the agent's gift and the panther show are behind the player.
            foreach (var key in new[] { MapPathCreator.FirstRunKey, GameManager.AgentGiftKey, UnlockNewCharacter.UnlockedKey }) Prefs.SetInt(key, 1);
            NavMesh.Active = mesh ?? NavMeshTests.Rooms();
            s.Add(new Node("data").With(new QuillmereDataManager { _ServerGameData = new ServerGameData { PlayerHealth_is = 1000, firstCallTime = 300, SecondCallTime = 900 } }));
            s.Add(new Node("analytics").With(new FbAnalytics()));
            s.Add(new Node("missions").With(new MapMissionManager()));
            var records = Enum.GetValues<Players>().Select(p => new PlayersData { PlayerName = p.ToString() }).ToArray();
            w.Robot.LocalPosition = new Vector3(5, 0, 5);
            w.Robot.With(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
            w.Eagle.With(new SphereCollider { Radius = 0.6f });
            w.Eagle.SetActive(false);
            records[(int)Players.Robot].PlayerModel = w.Robot;
            records[(int)Players.Eagel].PlayerModel = w.Eagle;
            s.Add(w.Robot, w.Eagle);
            s.Add(new Node("forms").With(w.Forms = new PlayerDataManager { PlayerData = records }));
            var hud = new HudPanelHandler();
            s.Add(new Node("hud").With(new Label()).With(hud));
            hud.coinTexts = hud.Node.Require<Label>();
            s.Add(new Node("game").With(w.Game = new GameManager { hudPanelHandler = hud, PauseScreen = new Node("pause"), Loader = new Node("loader") }));
            s.Add(new Node("sampler").With(w.Sampler = new RandomPointOnNavMesh { range = 8f }));
            s.Add(w.Container);
            s.Add(new Node("spawner").With(w.Spawner = new EnemiesSpawnScript { maximumAIToSpawn = maximum, Container = w.Container, EnemyTemplates = { DroidTemplate() } }));
            more?.Invoke(s, w);
        }, "GamePlayMain", 5);
        Prefs.SetInt("Coins", 0);
        TestWorld.Frames(1);
        return w;
    }

    public List<Node> Droids => Container.Children.ToList();

    public int Shown => Container.Children.Count(d => d.ActiveSelf);

    /// <summary>Switches the active form at once, through the transformation.</summary>
    public void Become(Players form) => Forms.Tramsformation_fun(form);
}
