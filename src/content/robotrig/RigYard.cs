/*
 * Assembles a practice scene in one pass through Build, the callback that Definition hands over.
 * Build sets the light, the court and the navigation mesh first, then the robot, the managers, the
 * droids and the car, and last the button screen, which needs the robot's combat controller. Court
 * draws the ground and gives it colliders, with Walls supplying one list of boxes to both. Car
 * links the waypoints and returns the starting pose, and RigYardKeeper receives the targets with
 * their starting places so it can revive them.
 */
using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.RobotRig;

/// <summary>
/// The combat rig's practice yard: a walled sand court on the navigation mesh, the combat robot with its camera and screen,
/// three droids that come for it and a traffic car driving round the court, all brought back a while after they fall.
/// </summary>
public static class RigYard
{
    /// <summary>The scene's name and build index, after the game's own scenes.</summary>
    public const string SceneName = "RigYard";
    public const int SceneIndex = 8;

    /// <summary>
    /// Half the side of the square court: the floor runs from -26 to 26 on both axes, and the walls
    /// are centred on that edge.
    /// </summary>
    private const float HalfSize = 26f;
    private const float WallHeight = 1.4f;
    /// <summary>
    /// Half the side of the square the car drives. It sets both the waypoints and the painted
    /// track, so the two move together.
    /// </summary>
    private const float CarLoop = 17f;
    private static readonly Vector3[] DroidSpots = { new(-6, 0, 8), new(0, 0, 10), new(6, 0, 8) };

    private static readonly Material Ground = new("yard ground") { Gloss = 0.1f };

    public static SceneDefinition Definition => new(SceneName, SceneIndex, Build);

    public static void Build(Scene scene)
    {
        RenderSettings.Atmosphere = CityAtmosphere.Afternoon();
        int layer = PlayScene.HeroLayer;
        scene.Add(Court());
        var mesh = new NavMesh();
        // Stops 1 short of the court's edge, at 25, while the walls' inner faces stand at 25.7, so
        // walkable ground ends 0.7 before a wall.
        mesh.AddRectangle(new Vector2(-HalfSize + 1, -HalfSize + 1), new Vector2(HalfSize - 1, HalfSize - 1), 0f, NavMesh.GetAreaFromName("Walkable"));
        mesh.Build();
        // Active is static, so building this yard replaces whatever mesh was set before it.
        NavMesh.Active = mesh;

        var rig = CombatRobot.Build(new Vector3(0, 0.05f, -4f), 0f, layer);
        scene.Add(rig.Robot, rig.Camera);
        scene.Add(rig.Loose);
        scene.Add(new Node("look").With(new RigLookAxes()));

        // One record per Players value, in ascending order of value. Indexing with
        // (int)Players.Robot below works only while the enum runs from 0 without gaps.
        var records = Enum.GetValues<Players>().Select(p => new PlayersData { PlayerName = p.ToString() }).ToArray();
        records[(int)Players.Robot].PlayerModel = rig.Robot;
        records[(int)Players.Robot].PlayerCamera = rig.Camera;
        scene.Add(new Node("PlayerDataManager").With(new PlayerDataManager { PlayerData = records }));

        var sounds = new AudioSource { Bus = Mixer.EffectsBus };
        // One source serves both the effects and the running sound. The music fields get empty
        // nodes, so switching them on or off has an object to act on but plays nothing.
        scene.Add(new Node("SoundManager").With(sounds).With(new SoundManager
        {
            AudioPlayer = sounds,
            PlayerRunAudiosource = sounds,
            ShootSound = RigSounds.Gun,
            MetalClankSound = PlaySounds.MetalClank,
            MetalHitSound = PlaySounds.MetalHit,
            DieSound = PlaySounds.MaleDie,
            FemaleDieSound = PlaySounds.FemaleDie,
            BGM = new Node("no music"),
            SadBGM = new Node("no sad music"),
            GameplayMusic = new Node("no quest music"),
            BossEntryMusic = new Node("no boss music"),
        }));
        var sfx = new AudioSource { Bus = Mixer.EffectsBus };
        scene.Add(new Node("SFXPlayer").With(sfx).With(new SFXPlayer { AudioPlayer = sfx, LightningAttackSound = RigSounds.Lightning, GroundSmashSound = RigSounds.Smash }));

        var looks = CityEnemies.Models;
        // A single sparks node is shared by the droids and their bolts, so it joins the scene
        // once, outside the loop.
        var sparks = EnemyEffects.Sparks();
        scene.Add(sparks);
        var droids = new Node[DroidSpots.Length];
        for (int i = 0; i < droids.Length; i++)
        {
            var droid = CityEnemies.Droid(looks, gunner: false, CityEnemies.Bolt(looks, sparks), sparks);
            droid.Position = DroidSpots[i];
            droid.Rotation = Mathx.Euler(0, 180, 0);
            // The keeper reads an inactive droid as fallen: one left switched off here would be
            // counted as felled on its first frame.
            droid.SetActive(true);
            droids[i] = droid;
            scene.Add(droid);
        }

        var (car, carSpot, carTurn) = Car(scene);
        // Droids and DroidSpots are matched by index, so they must keep the same length and order.
        scene.Add(new Node("yard keeper").With(new RigYardKeeper { Droids = droids, DroidSpots = DroidSpots, Car = car, CarSpot = carSpot, CarTurn = carTurn }));

        var hud = RigHud.Build(rig.Combat, out var kickButton);
        rig.Kick.KickButton = kickButton;
        scene.Add(hud);
    }

    /// <summary>The sand court with a low wall round it and a few crates to stand by.</summary>
    private static Node Court()
    {
        var root = new Node("yard");
        var b = new MeshBuilder();
        b.Paint(Color.Hex("#D9C49A")).Box(new Vector3(0, -0.25f, 0), new Vector3(HalfSize * 2, 0.5f, HalfSize * 2));
        // The track is two stacked squares: this one reaches 19 from the centre with its top at
        // 0.01, and the sand square after it reaches 15 with its top at 0.015. The higher one
        // hides the middle, leaving a band 4 wide centred on the car's line at 17.
        b.Paint(Color.Hex("#BFAE88")).Box(new Vector3(0, 0.005f, 0), new Vector3(CarLoop * 2 + 4, 0.01f, CarLoop * 2 + 4));
        b.Paint(Color.Hex("#D9C49A")).Box(new Vector3(0, 0.01f, 0), new Vector3(CarLoop * 2 - 4, 0.01f, CarLoop * 2 - 4));
        foreach (var (c, s) in Walls()) b.Paint(Color.Hex("#C0704A")).BevelBox(c, s, 0.05f);
        b.Paint(Color.Hex("#7A8C96")).BevelBox(new Vector3(-20, 0.6f, 20), new Vector3(1.2f, 1.2f, 1.2f), 0.05f);
        b.Paint(Color.Hex("#2E8A8A")).BevelBox(new Vector3(21, 0.5f, -20), new Vector3(1f, 1f, 1f), 0.05f);
        root.With(new MeshRenderer { Mesh = b.ToMesh("yard court"), Material = Ground });
        root.Add(new Node("floor").With(new BoxCollider { Center = new Vector3(0, -0.25f, 0), Size = new Vector3(HalfSize * 2, 0.5f, HalfSize * 2) }));
        // The position goes on the node, so the collider needs only a size and lands on the wall
        // drawn from the same entry.
        foreach (var (c, s) in Walls()) root.Add(new Node("wall") { LocalPosition = c }.With(new BoxCollider { Size = s }));
        return root;
    }

    /// <summary>
    /// Centres sit at half the wall height, so the bases rest on the floor at 0. Each wall is 0.6
    /// thick, from 25.7 to 26.3.
    /// </summary>
    private static IEnumerable<(Vector3 Centre, Vector3 Size)> Walls()
    {
        float h = WallHeight * 0.5f, e = HalfSize;
        yield return (new Vector3(0, h, e), new Vector3(e * 2, WallHeight, 0.6f));
        yield return (new Vector3(0, h, -e), new Vector3(e * 2, WallHeight, 0.6f));
        yield return (new Vector3(e, h, 0), new Vector3(0.6f, WallHeight, e * 2));
        yield return (new Vector3(-e, h, 0), new Vector3(0.6f, WallHeight, e * 2));
    }

    /// <summary>A traffic car on a square loop of four nodes round the middle of the court.</summary>
    private static (Node Car, Vector3 Spot, Quaternion Turn) Car(Scene scene)
    {
        var loop = new Node("car loop");
        var corners = new[] { new Vector3(-CarLoop, 0, -CarLoop), new Vector3(-CarLoop, 0, CarLoop), new Vector3(CarLoop, 0, CarLoop), new Vector3(CarLoop, 0, -CarLoop) };
        var points = new WayPoint[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            // The remainder wraps the last corner back to the first, so node 3 faces corner 0 and
            // closes the loop.
            var next = corners[(i + 1) % corners.Length];
            var node = new Node("node " + i) { LocalPosition = corners[i], LocalRotation = Mathx.LookRotation(next - corners[i]) };
            points[i] = new WayPoint { Width = 2f };
            node.With(points[i]);
            loop.Add(node);
        }
        // Linking needs a second pass, because a point's neighbour may not exist yet during the
        // first. Adding the length before subtracting 1 keeps the index from going negative: for i
        // = 0, (0 + 4 - 1) % 4 gives 3.
        for (int i = 0; i < points.Length; i++)
        {
            points[i].NextWayPoint = points[(i + 1) % points.Length];
            points[i].PreviousWayPoint = points[(i + points.Length - 1) % points.Length];
        }
        scene.Add(loop);
        // The car starts on the side from corner 0 to corner 1, so its first target is point 1.
        var heading = points[1];
        var car = TrafficCarRig.Build(ParkedCarStyle.Saloon, Color.Hex("#2E6FD8"), heading, loop, 0);
        // Three tenths along the first side: z is -17 + 0.3 * 34 = -6.8, with x at -17.
        var spot = corners[0] + (corners[1] - corners[0]) * 0.3f;
        car.LocalPosition = spot;
        car.LocalRotation = Mathx.LookRotation(corners[1] - corners[0]);
        scene.Add(car);
        // The keeper writes these back as Position and Rotation, which match the local values here
        // because the car is added straight to the scene.
        return (car, spot, car.LocalRotation);
    }
}
