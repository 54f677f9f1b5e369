/*
 * Steps the scene from intro to play to boss fight through public methods called from outside.
 * GameStartFun_ has to come before the boss pair, since it finds the hero and the UI manager that
 * both boss methods use. BossCutscen_start freezes and hides what would disturb the scene, and
 * BoSsCutscenEnd undoes it.
 */
using Vandrel.Platform;

/// <summary>The secret mode's cutscenes: the intro as the scene opens, play after it, and the boss's entrance before the boss fight.</summary>
public sealed class ScrectModCutScenSys : Component
{
    public Node? IntroCutScen;
    public Node? BossCutScen;
    public Node? EnemyBoss;
    public Node? Player;
    public UIManager? Uimmm;
    public Node?[] PlayObjects = Array.Empty<Node?>();
    public Node? Canvasss;

    protected override void OnEnable()
    {
        IntroCutScen?.SetActive(true);
        Prefs.SetInt("PlayOneTimeInGamePlay", 1);
    }

    public void GameStartFun_()
    {
        foreach (var o in PlayObjects) o?.SetActive(true);
        Player = World.FindWithTag(Tags.Player);
        // The reference is kept because BossCutscen_start deactivates this node and BoSsCutscenEnd
        // needs it to switch the node on again.
        Uimmm = World.Find<UIManager>();
    }

    public void BossCutscen_start()
    {
        Uimmm?.Node.SetActive(false);
        Kinematic(EnemyBoss, true);
        Kinematic(Player, true);
        Player?.SetActive(false);
        Canvasss?.SetActive(false);
        BossCutScen?.SetActive(true);
        FbAnalytics.Instance.LogEvent("BossCutscenStart");
    }

    public void BoSsCutscenEnd()
    {
        Uimmm?.Node.SetActive(true);
        Kinematic(EnemyBoss, false);
        if (EnemyBoss?.Get<BrawlerEnemy>() is { } ai) ai.Target = Player;
        Kinematic(Player, false);
        Player?.SetActive(true);
        Canvasss?.SetActive(true);
        FbAnalytics.Instance.LogEvent("BossCutscenEnd");
    }

    /// <summary>
    /// A missing node, or one without a Rigidbody, is passed over.
    /// </summary>
    private static void Kinematic(Node? n, bool on)
    {
        if (n?.Get<Rigidbody>() is { } body) body.IsKinematic = on;
    }
}
