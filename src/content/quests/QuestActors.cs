using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Quests;

/// <summary>The quests' people and props: the agent and the contacts who talk with their hands, the quest marker's beacon, the data core to carry, and the hero's victory dance.</summary>
public static class QuestActors
{
    public const string TalkA = "TalkA";
    public const string TalkB = "TalkB";
    public const string Idle = "Idle";
    public const string DanceState = "Dance";

    private static readonly Lazy<AnimatorController> talker = new(MakeTalker);
    private static readonly Lazy<AnimatorController> dancer = new(MakeDancer);
    private static readonly Lazy<Mesh> beacon = new(MakeBeacon);
    private static readonly Lazy<Mesh> core = new(MakeCore);
    private static readonly Material Glow = new("quest glow") { Shader = ShaderKind.Unlit, CastsShadows = false };
    private static readonly Material Solid = new("quest prop") { Gloss = 0.6f, Metal = 0.4f };

    /// <summary>A person's animator that stands, and talks in two ways.</summary>
    public static AnimatorController Talker => talker.Value;

    private static AnimatorController MakeTalker()
    {
        var c = new AnimatorController("Quest talker");
        var l = c.BaseLayer;
        var idle = l.AddState(Idle, PersonClips.Idle);
        var stand = PersonClips.Stand;
        // Explaining: the right hand up and open, then both hands out.
        var a1 = stand.Turn(Head, -4, 8).Right(LeftUpperArm, -50, 0, -20).Right(LeftLowerArm, -70);
        var a2 = stand.Turn(Head, 2, -6).Right(LeftUpperArm, -35, 0, -30).Right(LeftLowerArm, -40).Left(LeftUpperArm, -20, 0, -15).Left(LeftLowerArm, -30);
        var talkA = new PoseTrack(Vandrel.Content.Models.PersonBones.Skeleton).Key(0, stand).Key(0.4f, a1).Key(1f, a2).Key(1.6f, a1).Key(2.2f, stand).Bake(TalkA, 2.2f, loop: true);
        // Insisting: a pointing arm and a nod.
        var b1 = stand.Turn(Head, 8).Turn(Chest, 4).Right(LeftUpperArm, -80, 0, -5).Right(LeftLowerArm, -10);
        var b2 = stand.Turn(Head, -6).Turn(Chest, 2).Right(LeftUpperArm, -70, 0, -10).Right(LeftLowerArm, -25);
        var talkB = new PoseTrack(Vandrel.Content.Models.PersonBones.Skeleton).Key(0, stand).Key(0.3f, b1).Key(0.7f, b2).Key(1.1f, b1).Key(1.8f, stand).Bake(TalkB, 1.8f, loop: true);
        l.AddState(TalkA, talkA);
        l.AddState(TalkB, talkB);
        l.DefaultState = idle;
        return c;
    }

    /// <summary>The hero's dance at a quest's end: fist pump, flex and wave, round and round.</summary>
    public static AnimatorController Dancer => dancer.Value;

    private static AnimatorController MakeDancer()
    {
        var c = new AnimatorController("Victory dance");
        var l = c.BaseLayer;
        var pump = l.AddState(DanceState, HeroClips.FistPump);
        var flex = l.AddState("Flex", HeroClips.Flex);
        var wave = l.AddState("Wave", HeroClips.Wave);
        pump.To(flex).AtExitTime(0.95f).Fade(0.1f);
        flex.To(wave).AtExitTime(0.95f).Fade(0.1f);
        wave.To(pump).AtExitTime(0.95f).Fade(0.1f);
        l.DefaultState = pump;
        return c;
    }

    /// <summary>A person of the given look, standing with the talker's animator.</summary>
    public static Node Person(PersonModel model, string name)
    {
        var person = model.Build(name);
        person.Root.AddComponent(new Animator { Controller = Talker });
        return person.Root;
    }

    /// <summary>The quest marker: a cyan beam over a ring on the ground, its trigger and the edge indicator's mark.</summary>
    public static Node Marker()
    {
        var marker = new Node("QuestObject") { Layer = CityLayers.SmallProps };
        marker.Add(new Node("beacon").With(new MeshRenderer { Mesh = beacon.Value, Material = Glow, CastShadows = false }).With(new Rotator { Speed = 40f }));
        marker.With(new SphereCollider { Radius = 3f, Center = new Vector3(0, 1f, 0), IsTrigger = true });
        marker.With(new QuestPlayer());
        marker.With(new IndicatorTarget { Color = Palette.Cyan });
        marker.SetActive(false);
        return marker;
    }

    /// <summary>The data core a collect-and-deliver quest drops: a glowing canister that turns over the street.</summary>
    public static Node Collectible(string name)
    {
        var item = new Node(name) { Layer = CityLayers.SmallProps };
        item.Add(new Node("core") { LocalPosition = new Vector3(0, 1.6f, 0) }
            .With(new MeshRenderer { Mesh = core.Value, Material = Solid }).With(new Rotator { Speed = 90f }));
        item.With(new SphereCollider { Radius = 1.8f, Center = new Vector3(0, 1.4f, 0), IsTrigger = true });
        item.With(new CollectibleQuestItem { DeliverItem = true });
        item.With(new IndicatorTarget { Color = Palette.Gold });
        item.SetActive(false);
        return item;
    }

    private static Mesh MakeBeacon()
    {
        var b = new MeshBuilder();
        b.Paint(new Color(0.25f, 0.9f, 1f), glow: 1.6f);
        const int Ring = 24;
        for (int i = 0; i < Ring; i++)
        {
            float a0 = i * 2 * MathF.PI / Ring, a1 = (i + 0.6f) * 2 * MathF.PI / Ring;
            b.Rod(new Vector3(MathF.Cos(a0) * 2f, 0.06f, MathF.Sin(a0) * 2f), new Vector3(MathF.Cos(a1) * 2f, 0.06f, MathF.Sin(a1) * 2f), 0.07f, 0.07f, 4);
        }
        b.Cylinder(new Vector3(0, 3f, 0), 0.35f, 6f, 10);
        b.Paint(new Color(1f, 0.85f, 0.3f), glow: 1.4f);
        b.Sphere(new Vector3(0, 6.6f, 0), 0.55f, 10, 6);
        return b.ToMesh("quest beacon");
    }

    private static Mesh MakeCore()
    {
        var b = new MeshBuilder();
        b.Paint(new Color(0.22f, 0.26f, 0.34f));
        b.Cylinder(new Vector3(0, -0.42f, 0), 0.3f, 0.14f, 12);
        b.Cylinder(new Vector3(0, 0.42f, 0), 0.3f, 0.14f, 12);
        b.Paint(new Color(1f, 0.78f, 0.25f), glow: 1.8f);
        b.Cylinder(Vector3.Zero, 0.2f, 0.72f, 12, smooth: true);
        return b.ToMesh("data core");
    }
}
