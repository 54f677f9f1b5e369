using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Quests;

/// <summary>
/// The story quests, "The Rust Crown": a scrap gang strips the city of its power cores and Agent Ressa of the Teal Spire sends
/// the hero after it, district by district, to the crusher it has built and the warden that guards its hoard. Eight records in
/// quest order, each with its call, agent cutscene, pan camera, route, enemies and end; the quest marker, the delivery contact,
/// the celebration and every form's front camera for the phone.
/// </summary>
public static class StoryQuests
{
    public const string RaiderName = "Rust Crown raider";
    public const string ContactName = "Dr Venn";
    public const string AgentName = "Agent Ressa";
    public const float CutsceneSeconds = 9f;
    /// <summary>Seconds of the call's voice before its continue button would show.</summary>
    private const float CallSeconds = 3f;
    /// <summary>The cutscene's caption box on the lower bar (110 reference pixels tall): two lines wide and high, its foot this far up.</summary>
    private const float CaptionWidth = 1200f, CaptionHeight = 96f, CaptionLift = 7f;
    private const int FightEnemies = GameManager.QuestFightEnemies;
    /// <summary>Metres from a fight's place to its raiders, and from a boss to its marker.</summary>
    private const float CrewRadius = 9f, BossMarkerMetres = 16f;
    /// <summary>Metres from a collect-and-deliver quest's fight to Dr Venn.</summary>
    private const float DeliveryMetres = 45f;
    /// <summary>Metres from a collect-and-deliver quest's place, toward town, where the item drops once its guards are beaten.</summary>
    private const float ItemDropMetres = 3f;

    /// <summary>One story quest as told: its kind, district site, lines and people.</summary>
    private sealed record Story(string Title, int Kind, string Call, string Start, string Reach, string Briefing, string[] Cutscene,
        string Item = "", string Collect = "", string Return = "", string End = "");

    private static readonly Story[] Stories =
    {
        new("Cable thieves", 1, "Rust Crown raiders are stripping the power lines in {0}. Drive them off.",
            "Go to the raiders in {0}.", "Take down the four raiders!", "Four raiders, armed. They won't give up the cables quietly.",
            new[] { "The lights are failing all over {0}.", "It's the Rust Crown. Scrap raiders.", "Stop them before the grid goes dark." }),
        new("The stolen core", 2, "The raiders took a power core from {0}. Get it back to Dr Venn.",
            "Find the raiders' camp in {0}.", "Beat the raiders guarding the core!", "They're guarding the core we lost. Four of them.",
            new[] { "A power core went missing from {0}.", "Dr Venn needs it back tonight.", "Beat the guards and bring it home." },
            "Power core", "Pick up the power core!", "Take the core to Dr Venn.", "The core! You've saved half the district's power."),
        new("The crusher", 1, "The Rust Crown built a crusher from the cores. It is loose in {0}.",
            "Go to the crusher in {0}.", "Bring the crusher down!", "That machine runs on stolen cores. Hit it hard.",
            new[] { "So that's where the cores went.", "They built a crusher out of them.", "Bring it down before it flattens {0}." }),
        new("Roof runners", 1, "Raiders are loading scrap over the rooftops of {0}. Stop the shipment.",
            "Go to the loading yard in {0}.", "Take down the four raiders!", "Four more raiders, loading a truck.",
            new[] { "The crusher's gone, but the gang isn't.", "They're shipping scrap out of {0}.", "Cut off their supply." }),
        new("The dropped core", 2, "A core was dropped in {0}. The raiders want it back. Beat them to it.",
            "Head for {0}.", "Beat the raiders hunting the core!", "Raiders are combing the streets for it.",
            new[] { "A courier dropped a core in {0}.", "The raiders are looking for it too.", "Find it first. Dr Venn is waiting." },
            "Lost core", "Pick up the core!", "Take the core to Dr Venn.", "Two cores back. The city owes you."),
        new("Dock raid", 1, "The Rust Crown is stealing cranes' batteries at {0}. Stop the raid.",
            "Go to the docks of {0}.", "Take down the four raiders!", "Four raiders on the quay. Watch the water.",
            new[] { "Now it's the harbour, in {0}.", "They're pulling batteries from the cranes.", "Stop them at the quay." }),
        new("The ledger", 2, "A raider carries the gang's ledger in {0}. It will lead us to their hoard.",
            "Go to {0}.", "Beat the raiders!", "The ledger is on one of these four.",
            new[] { "We've found the gang's bookkeeper in {0}.", "His ledger shows where the hoard is.", "Bring it to Dr Venn." },
            "Gang ledger", "Pick up the ledger!", "Take the ledger to Dr Venn.", "The hoard is in the warden's keep. This is it."),
        new("The warden", 1, "The hoard's warden is awake in {0}. End the Rust Crown tonight.",
            "Go to the warden in {0}.", "Bring the warden down!", "The warden guards every core they ever stole.",
            new[] { "This is the last of them.", "The warden holds every stolen core.", "Finish it, and {0} gets its lights back." }),
    };

    /// <summary>Builds the story into the play scene and wires it to the play controller.</summary>
    public static void Build(Scene scene, GameManager game, CityPlan plan, PlayerDataManager forms, PlayHudParts hud, Node questEnemies, Node adCanvas)
    {
        var root = new Node("story quests");
        var bosses = questEnemies.GetAllInChildren<QuestData>(includeHidden: true).ToArray();
        var bossSites = bosses.Select(b => b.EnemyLocations[0].Position).ToArray();
        var free = plan.Sites.Where(s => s.Kind == SiteKind.Quest && !bossSites.Any(p => Vector3.Distance(p, s.Position) < 1f)).ToList();
        // Each story quest in its own district where the city allows, in the order the plot wants them.
        var order = new[] { DistrictKind.Park, DistrictKind.Houses, DistrictKind.Harbour, DistrictKind.Market, DistrictKind.Harbour, DistrictKind.Houses };
        var voice = new Node("quest voice").With(new AudioSource { Bus = Mixer.EffectsBus, Volume = 1f });
        root.Add(voice);
        var voiceSource = voice.Require<AudioSource>();

        var marker = QuestActors.Marker();
        var (contact, contactEnding) = Contact(hud, game);
        var giver = new Node("QuestStarterObject").With(new QuestStarter());
        giver.SetActive(false);
        root.Add(marker, contact, giver);

        var records = new QuestData[Stories.Length];
        int fightNo = 0;
        for (int i = 0; i < Stories.Length; i++)
        {
            var story = Stories[i];
            QuestData record;
            Vector3 place;
            string district;
            if (i == 2 || i == 7)
            {
                record = bosses.FirstOrDefault(b => b.Node.Name.StartsWith(i == 2 ? QuestEnemies.CrusherName : QuestEnemies.WardenName, StringComparison.Ordinal)) ?? bosses[0];
                place = record.EnemyLocations[0].Position;
                district = DistrictName(plan, place);
                BossRoad(record, place, plan);
            }
            else
            {
                var site = Take(free, order[Math.Min(fightNo, order.Length - 1)]);
                fightNo++;
                district = DistrictName(plan, site.Position);
                place = OnFoot(site.Position, MarketSearchMetres);
                var node = new Node($"Story quest {i + 1}");
                record = new QuestData();
                node.With(record);
                Crew(node, record, place, i, ServicePoints(plan));
                root.Add(node);
            }
            Tell(record, story, district, i, voiceSource);
            var stage = record.Node;
            var pan = LocationCamera(place);
            stage.Add(pan);
            record.LoactionCamera = pan.Find("LoactionCamera");
            var cut = Cutscene(story, district, place, i);
            stage.Add(cut);
            record.CutSceneContainer = new[] { cut };
            record.isShowAgentCutScene = true;
            record.cutSceneTime = CutsceneSeconds;
            record.currentQuest = Math.Min(i, 2);
            var questPoint = new Node("quest point") { LocalPosition = record.SpecialBossQuest ? MarkerBefore(place, plan) : OnFoot(place) };
            stage.Add(questPoint);
            record.QuestLocation = questPoint;
            record.QuestStarterPosition = questPoint;
            if (story.Kind == 2)
            {
                record.Collectible = QuestActors.Collectible(story.Item);
                stage.Add(record.Collectible);
                // Dr Venn waits a short walk from the fight, on the way back to town.
                var back = plan.HeroStart - place;
                back.Y = 0;
                var towards = back.LengthSquared() > 1f ? Vector3.Normalize(back) : Vector3.UnitX;
                // The item drops in the middle of the fight, on the pavement the hero fought from.
                var drop = new Node("item drop") { LocalPosition = OnFoot(place + towards * ItemDropMetres) };
                stage.Add(drop);
                record.DeleveryObjectlocation = drop;
                var deliver = new Node("delivery place") { LocalPosition = OnFoot(place + towards * DeliveryMetres, MarketSearchMetres) };
                stage.Add(deliver);
                record.DeliveryQuestLocation = deliver;
            }
            records[i] = record;
        }

        var container = new QuestContainer { QuestDataContainer = records };
        root.With(container);
        game.QuestDataHolder = container;
        game.UseQuest = true;
        game.CallScreenFirstTimeActive = true;
        game.CallScreenTimeActive = false;
        game.QuestObject = marker;
        game.QuestStarterObject = giver;
        game.QuestDeliveryObject = contact;
        _ = contactEnding;

        var focal = new Node("FocalCamera").With(new Camera { FieldOfView = 55, Near = 0.2f, Far = 900f, Depth = 6 })
            .With(new QuestShotCamera { LifeTime = 6f, AroundHero = true, Blend = true, From = new Vector3(4f, 3.5f, -6f), To = new Vector3(-2f, 2.4f, -5f), LookOffset = new Vector3(0, 1.4f, 0) });
        focal.SetActive(false);
        root.Add(focal);
        game.FocalCamera = focal;
        game.QuestUp_Celebration = Celebration();
        root.Add(game.QuestUp_Celebration);
        var spark = new Node("WinningParticles").With(new DeactiveDelay { LifeTime = 3f });
        spark.SetActive(false);
        root.Add(spark);
        game.WinningParticles = spark;
        FrontCameras(forms);
        FlyerArrows.Build(game, forms);
        scene.Add(root);
        scene.Add(QuestScreens.Build(game, hud));
        var rate = QuestScreens.RateUsPanel();
        adCanvas.Add(rate);
        if (adCanvas.GetInChildren<AdManager>(includeHidden: true) is { } ads) ads.rateus = rate;
    }

    private static CitySite Take(List<CitySite> free, DistrictKind want) => Take(free, want, fallback: true)!;

    private static CitySite? Take(List<CitySite> free, DistrictKind want, bool fallback)
    {
        var site = free.FirstOrDefault(s => s.District == want) ?? (fallback ? free.FirstOrDefault() : null);
        if (site != null) free.Remove(site);
        return site;
    }

    private static string DistrictName(CityPlan plan, Vector3 at)
    {
        var site = plan.Sites.OrderBy(s => Vector3.DistanceSquared(s.Position, at)).First();
        string name = site.Name;
        int cut = name.IndexOf(" job", StringComparison.Ordinal);
        return cut > 0 ? name[..cut] : site.District.ToString();
    }

    /// <summary>The marker of a boss quest stands short of the boss, on the way from the start.</summary>
    private static Vector3 MarkerBefore(Vector3 boss, CityPlan plan)
    {
        var toStart = plan.HeroStart - boss;
        toStart.Y = 0;
        if (toStart.LengthSquared() < 1f) return boss;
        var at = boss + Vector3.Normalize(toStart) * BossMarkerMetres;
        return NavMesh.Active != null && NavMesh.SamplePosition(at, out var hit, 10f, NavMesh.AllAreas) ? hit.Position : at;
    }

    /// <summary>The walkable point nearest a place, so a marker or a contact stands where the hero can reach it.</summary>
    private static Vector3 OnFoot(Vector3 at, float within = 15f) => NavMesh.Active != null && NavMesh.SamplePosition(at, out var hit, within, NavMesh.AllAreas) ? hit.Position : at;

    /// <summary>A square whose middle is built over (the market's halls) has its quest at the nearest street within this many metres.</summary>
    private const float MarketSearchMetres = 60f;

    private static void BossRoad(QuestData record, Vector3 place, CityPlan plan)
    {
        record.QuestType = 1;
        var trigger = new Node("boss trigger") { LocalPosition = place }
            .With(new SphereCollider { Radius = 11f, Center = new Vector3(0, 1f, 0), IsTrigger = true }).With(new EnableBoss { Quest = record });
        record.Node.Add(trigger);
        _ = plan;
    }

    /// <summary>A fight quest's four raiders round its place, standing still with their guns low until the fight opens.</summary>
    /// <summary>Where the cash machines, chargers and food stalls stand: solid boxes that the walkable mesh does not cut round.</summary>
    private static Vector3[] ServicePoints(CityPlan plan) =>
        plan.SitesOf(SiteKind.CashMachine).Concat(plan.SitesOf(SiteKind.Charger)).Concat(plan.SitesOf(SiteKind.FoodStall)).Select(s => s.Position).ToArray();

    /// <summary>Metres a raider's line to the fight's place keeps from a service point, which would stop the hero's shots and steps.</summary>
    private const float ServiceClearMetres = 2.5f;

    private static void Crew(Node node, QuestData record, Vector3 place, int quest, Vector3[] services)
    {
        var gang = new Node("quest crew").With(new MobInteractable());
        gang.SetActive(false);
        node.Add(gang);
        var mob = gang.Require<MobInteractable>();
        var locations = new Node[FightEnemies];
        var templates = new Node[FightEnemies];
        for (int k = 0; k < FightEnemies; k++)
        {
            float a = (k + 0.5f) * MathF.Tau / FightEnemies + quest;
            var at = RaiderPost(place, a, services);
            var spot = new Node($"raider post {k + 1}") { LocalPosition = at, LocalRotation = Mathx.LookRotation(place - at with { Y = place.Y }) };
            node.Add(spot);
            locations[k] = spot;
            templates[k] = Raider(spot, mob, quest * FightEnemies + k);
        }
        node.Add(templates);
        node.With(new RaiderPostsInSight { Place = place, Posts = locations });
        record.QuestType = 1;
        record.NumberOfEnemies = FightEnemies;
        record.EnemyLocations = locations;
        record.Enemies_prefab = templates;
        record.Enemies_clone = new Node?[FightEnemies];
    }

    /// <summary>Turns tried round a raider's own side of the place, in radians, and the nearer rings tried after the crew's own.</summary>
    private static readonly float[] PostTurns = { 0f, 0.35f, -0.35f, 0.7f, -0.7f };
    private static readonly float[] PostRings = { CrewRadius, CrewRadius * 0.65f, CrewRadius * 0.4f };

    /// <summary>
    /// A raider's post round the fight's place: on the pavement, with a straight walk to the place, so no wall or hall stands
    /// between him and the hero who comes to fight him; the first such spot on his side, else the nearest walkable one.
    /// </summary>
    private static Vector3 RaiderPost(Vector3 place, float angle, Vector3[] services)
    {
        var first = place + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * CrewRadius;
        if (NavMesh.Active == null) return first;
        var path = new NavPath();
        foreach (float ring in PostRings)
            foreach (float turn in PostTurns)
            {
                float a = angle + turn;
                var at = place + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * ring;
                if (!NavMesh.SamplePosition(at, out var hit, 2f, NavMesh.AllAreas)) continue;
                if (services.Any(p => SegmentDistance(p, place, hit.Position) < ServiceClearMetres)) continue;
                if (NavMesh.CalculatePath(place, hit.Position, NavMesh.AllAreas, path) && path.Complete && path.Corners.Count <= 2) return hit.Position;
            }
        return NavMesh.SamplePosition(first, out var near, 6f, NavMesh.AllAreas) ? near.Position : first;
    }

    /// <summary>Ground distance from a point to the segment from a to b.</summary>
    private static float SegmentDistance(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = new Vector2(b.X - a.X, b.Z - a.Z);
        var ap = new Vector2(p.X - a.X, p.Z - a.Z);
        float t = ab.LengthSquared() > 1e-6f ? Math.Clamp(Vector2.Dot(ap, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector2.Distance(ap, ab * t);
    }

    private static Node Raider(Node post, MobInteractable gang, int n)
    {
        var alarm = Gangsters.Build(GangLooks.Model(n % 3, n), RaiderName, post, gang);
        var root = alarm.Node;
        var health = root.Require<EnemyHealth>();
        health.QuestEnemy = true;
        health.MobsterEnemy = false;
        health.PoolableEnemy = false;
        health.Enabled = false;
        if (root.Get<Rigidbody>() is { } body) body.IsKinematic = true;
        if (root.Get<CapsuleCollider>() is { } capsule) capsule.Enabled = false;
        root.Find("warning sign")?.SetActive(false);
        root.SetActive(false);
        return root;
    }

    private static void Tell(QuestData record, Story story, string district, int quest, AudioSource voice)
    {
        string F(string s) => string.Format(System.Globalization.CultureInfo.InvariantCulture, s, district);
        record.QuestDescriptionText = F(story.Call);
        record.QuestStartText = F(story.Start);
        record.QuestReachMessage = F(story.Reach);
        record.QuestVideoText = story.Title;
        record.Dialogs = story.Cutscene.Select(F).ToArray();
        record.NumberOfDialogs = record.Dialogs.Length;
        record.QuestDialogsAudioSource = voice;
        record.QuestStartInstructionClip = QuestVoices.Babble($"briefing {quest + 1}", 3.2f, 62, 300 + quest);
        record.AudioClipTime = CallSeconds;
        if (story.Kind != 2) return;
        record.QuestType = 2;
        record.CollectibleItemName = story.Item;
        record.CollectibleMessage = story.Collect;
        record.ReturnToAgentMessage = story.Return;
        record.QuestEndMessage = story.End;
        record.CollectibleClip = QuestVoices.Babble($"collect {quest + 1}", 1.6f, 62, 400 + quest);
        record.deliveryQuestClipNow = QuestVoices.Babble($"deliver now {quest + 1}", 1.4f, 62, 500 + quest);
        record.deliveryQuestClip = QuestVoices.Babble($"contact {quest + 1}", 2.4f, 55, 600 + quest);
    }

    /// <summary>The pan's camera over a quest's place: high and to the side, drifting closer while it looks at the enemies.</summary>
    private static Node LocationCamera(Vector3 place)
    {
        var holder = new Node("pan camera");
        var look = new Node("pan subject") { LocalPosition = place };
        var cam = new Node("LoactionCamera").With(new Camera { FieldOfView = 50, Near = 0.2f, Far = 900f, Depth = 5 })
            .With(new QuestShotCamera { LifeTime = 7f, LookAt = look, Blend = true, From = place + new Vector3(0f, 42f, -13f), To = place + new Vector3(0f, 26f, -9f), LookOffset = Vector3.Zero });
        cam.SetActive(false);
        holder.Add(look, cam);
        return holder;
    }

    /// <summary>The agent's cutscene, staged at the quest's place: Ressa and a lookout talk it over while the camera circles them, with captions and babble.</summary>
    private static Node Cutscene(Story story, string district, Vector3 place, int quest)
    {
        string F(string s) => string.Format(System.Globalization.CultureInfo.InvariantCulture, s, district);
        var cut = new Node($"Quest {quest + 1} cutscene");
        var stageAt = place + new Vector3(0, 0, -CrewRadius - 6f);
        if (NavMesh.Active != null && NavMesh.SamplePosition(stageAt, out var hit, 8f, NavMesh.AllAreas)) stageAt = hit.Position;
        var agent = QuestActors.Person(People.Pedestrians[1 % People.Pedestrians.Count], AgentName);
        agent.LocalPosition = stageAt + new Vector3(-0.8f, 0, 0);
        agent.LocalRotation = Mathx.Euler(0, 315f, 0);
        var lookout = QuestActors.Person(People.Pedestrians[(quest + 3) % People.Pedestrians.Count], "lookout");
        lookout.LocalPosition = stageAt + new Vector3(0.8f, 0, 0);
        lookout.LocalRotation = Mathx.Euler(0, 45f, 0);
        var camera = new Node("cutscene camera").With(new Camera { FieldOfView = 45, Near = 0.1f, Far = 900f, Depth = 8 });
        var focus = new Node("focus") { LocalPosition = stageAt + new Vector3(0, 1.5f, 0) };
        // On the lower bar, where a light scene never washes the words out; narrow enough to stay clear of the skip button in the corner.
        var caption = Text("", Theme.BodySize, Theme.Text, width: CaptionWidth).Sized(CaptionWidth, CaptionHeight).Named("caption").At(Place.Bottom, 0, -CaptionLift);
        caption.Require<Label>().ShadowColor = Theme.Shadow;
        var bars = CanvasRoot("cutscene bars", QuestScreens.SortOrder - 1,
            new Node("letterbox top").With(new UiRect().Fill()).With(new Image { Color = Color.Black }).Sized(Theme.ReferenceWidth, 110).At(Place.Top),
            new Node("letterbox bottom").With(new UiRect().Fill()).With(new Image { Color = Color.Black }).Sized(Theme.ReferenceWidth, 110).At(Place.Bottom),
            Text(story.Title.ToUpperInvariant(), Theme.SmallSize, Theme.Gold, bold: true).Named("title").At(Place.Top, 0, 40)).With(new CutsceneScreen());
        // The captions stand on a canvas of their own, so the caption switch hides the lines and keeps the bars.
        var captions = CanvasRoot("cutscene captions", QuestScreens.SortOrder - 1, caption);
        cut.Add(agent, lookout, camera, focus, bars, captions);
        var lines = story.Cutscene.Select(F).ToArray();
        var babbleA = QuestVoices.Babble($"agent {quest + 1}", 2.6f, 64, 700 + quest);
        var babbleB = QuestVoices.Babble($"lookout {quest + 1}", 2.6f, 57, 800 + quest);
        cut.With(new PlayableDirector { playOnAwake = false });
        cut.With(new QuestCutscene
        {
            Bind = (copy, director) =>
            {
                var asset = new TimelineAsset();
                var cam = copy.Find("cutscene camera")!;
                var at = copy.Find("focus")!;
                var centre = at.Position;
                var move = asset.Add(new TransformTrack());
                move.Dolly(0, 3, centre + new Vector3(-5f, 1f, -4f), centre + new Vector3(-2.6f, 0.3f, -2.4f), at);
                move.Dolly(3, 3, centre + new Vector3(2.8f, 0.2f, -2.6f), centre + new Vector3(1.8f, 0.1f, -2.2f), at);
                move.Dolly(6, 3, centre + new Vector3(-1.5f, 2.5f, -5f), centre + new Vector3(-3f, 4.5f, -8f), at);
                var actA = asset.Add(new AnimationTrack());
                actA.Act(QuestActors.TalkA, 0, 3);
                actA.Act(QuestActors.Idle, 3, 3);
                actA.Act(QuestActors.TalkB, 6, 3);
                var actB = asset.Add(new AnimationTrack());
                actB.Act(QuestActors.Idle, 0, 3);
                actB.Act(QuestActors.TalkB, 3, 3);
                actB.Act(QuestActors.Idle, 6, 3);
                var sound = asset.Add(new AudioTrack());
                sound.Sound(babbleA, 0.2, 2.6);
                sound.Sound(babbleB, 3.2, 2.6);
                sound.Sound(babbleA, 6.2, 2.6);
                var subs = asset.Add(new SubtitleTrack());
                for (int k = 0; k < lines.Length; k++) subs.Line((k == 1 ? "Lookout: " : AgentName + ": ") + lines[k], k * 3 + 0.1, 2.8);
                director.playableAsset = asset;
                director.SetGenericBinding(move, cam);
                director.SetGenericBinding(actA, copy.Find(AgentName)!.Get<Animator>());
                director.SetGenericBinding(actB, copy.Find("lookout")!.Get<Animator>());
                director.SetGenericBinding(sound, copy.Get<AudioSource>());
                director.SetGenericBinding(subs, copy.FindDeep("caption")!.Get<Label>());
            },
        });
        cut.With(new AudioSource { Bus = Mixer.EffectsBus });
        cut.With(new MusicCaptionOnOff { CutscenCanvas = captions });
        cut.SetActive(false);
        return cut;
    }

    /// <summary>Dr Venn, who takes the delivered items: she waits at the delivery place, talks on her own camera, and her button ends the quest.</summary>
    private static (Node Root, QuestEnding Ending) Contact(PlayHudParts hud, GameManager game)
    {
        var root = new Node(ContactName);
        var person = QuestActors.Person(People.Pedestrians[4 % People.Pedestrians.Count], ContactName + " model");
        root.Add(person);
        var cam = new Node("dialogue camera") { LocalPosition = new Vector3(1.6f, 1.7f, 2.8f) }.With(new Camera { FieldOfView = 40, Near = 0.1f, Far = 600f, Depth = 7 });
        cam.LocalRotation = Mathx.LookRotation(new Vector3(-1.6f, -0.2f, -2.8f));
        cam.SetActive(false);
        root.Add(cam);
        root.With(new SphereCollider { Radius = 3f, Center = new Vector3(0, 1f, 0), IsTrigger = true });
        root.With(new IndicatorTarget { Color = Palette.Gold });
        var ending = new QuestEnding { Characters = new[] { person }, Cam = cam };
        var line = Text("", Theme.BodySize, Theme.Text, width: 900).Named("contact line");
        var hand = Button("Hand it over", Icons.Gift, ending.EndQuest, Key.Enter, ButtonStyle.Reward).Named("EndQuest");
        var panel = Panel(1100, 300, Column(20, Text(ContactName, Theme.HeadingSize, Theme.Gold, bold: true), line, hand).At(Place.Center))
            .Named("contact talk").At(Place.Bottom, 0, -40).Hidden();
        hud.Canvas.Add(panel);
        ending.TalkPanel = panel;
        ending.FinalDialogueText = line.Require<Label>();
        root.With(ending);
        root.SetActive(false);
        _ = game;
        return (root, ending);
    }

    /// <summary>The hero's victory dance with its own camera.</summary>
    private static Node Celebration()
    {
        var root = new Node("QuestUp_Celebration");
        var dancer = HeroRobot.Build(QuestActors.Dancer);
        dancer.Name = "dancing hero";
        root.Add(dancer);
        var cam = new Node("dance camera") { LocalPosition = new Vector3(0, 1.6f, 4.2f) }.With(new Camera { FieldOfView = 45, Near = 0.1f, Far = 600f, Depth = 7 });
        cam.LocalRotation = Mathx.LookRotation(new Vector3(0, -0.3f, -4.2f));
        root.Add(cam);
        root.SetActive(false);
        return root;
    }

    /// <summary>Each form's front camera, under its own body, that films it for the phone.</summary>
    private static void FrontCameras(PlayerDataManager forms)
    {
        foreach (var d in forms.PlayerData)
        {
            if (d.PlayerModel is not { } model) continue;
            var front = new Node(d.PlayerName + " front camera") { LocalPosition = new Vector3(-0.9f, 1.7f, 3.2f) }
                .With(new Camera { FieldOfView = 42, Near = 0.1f, Far = 600f, Depth = 9 });
            front.LocalRotation = Mathx.LookRotation(new Vector3(0.9f, -0.35f, -3.2f));
            front.SetActive(false);
            model.Add(front);
            d.Player_FrontCamera = front;
            var render = new Node(d.PlayerName + " render camera") { LocalPosition = new Vector3(0, 1.5f, 2.6f) }
                .With(new Camera { FieldOfView = 40, Near = 0.1f, Far = 300f, Depth = 9 });
            render.LocalRotation = Mathx.LookRotation(new Vector3(0, -0.2f, -2.6f));
            render.SetActive(false);
            model.Add(render);
            d.Player_RenderCamera = render;
        }
    }
}
