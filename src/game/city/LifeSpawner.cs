using System.Collections;
using Vandrel.Platform;

/// <summary>
/// A zone of street life: shows its cars, people and gang only while the hero is near, and brings its dead
/// back on the zone's own nodes some seconds after enough of them were lost, one a frame.
/// </summary>
public sealed class LifeSpawner : Component
{
    public List<Node> PoolContainerList = new();
    public int NumberToSpawn;
    public int TrafficLoss;
    public float SpawnTime = 9f;
    public float SpawnerDistance;
    public Node? SpawnerObject;
    public Node? GangMobObject;
    public Node? AdditionalObjects;
    public List<int> NumberList = new();

    private MobTrigger? gangTrigger;
    private MobInteractable? gang;

    protected override void OnCreate()
    {
        gangTrigger = GangMobObject?.Get<MobTrigger>();
        gang = GangMobObject?.Get<MobInteractable>();
        // The zone's people, cars and gang are bound to their animations with the city, not when the hero first comes near.
        foreach (var population in new[] { SpawnerObject, GangMobObject, AdditionalObjects })
            if (population != null)
                foreach (var animator in population.GetAllInChildren<Animator>(includeHidden: true)) animator.Prepare();
    }

    protected override void OnFrame()
    {
        var data = QuillmereDataManager.Instance;
        if (data != null && data.isLowQualityMobile) return;
        if (SpawnerObject == null) return;
        var forms = PlayerDataManager.Instance;
        var model = forms == null ? null : forms.Active.PlayerModel;
        if (model == null) return;
        float d = System.Numerics.Vector3.Distance(model.Position, SpawnerObject.Position);
        bool near = d < SpawnerDistance;
        SpawnerObject.SetActive(near);
        AdditionalObjects?.SetActive(near);
        if (GangMobObject == null) return;
        bool engaged = gangTrigger != null && gangTrigger.CurrentActiveMob;
        if (near)
        {
            var game = GameManager.Instance;
            bool mobActive = game != null && game.MobActive != null && game.MobActive.ActiveSelf;
            GangMobObject.SetActive(!mobActive || engaged);
        }
        else
        {
            if (gang != null && gang.PoolEmpty) gang.RespawnGangsters();
            if (!engaged) GangMobObject.SetActive(false);
        }
    }

    /// <summary>Counts a dead actor of this zone; from <see cref="NumberToSpawn"/> losses on, each loss schedules a respawn run.</summary>
    public void RegisterTrafficLoss(Node LostObject)
    {
        TrafficLoss++;
        PoolContainerList.Add(LostObject);
        if (TrafficLoss >= NumberToSpawn) After(SpawnTime, InvokeSpawner);
    }

    public void InvokeSpawner()
    {
        var traffic = GameManager.Instance?.TrafficSystem;
        if (traffic == null || !traffic.ActiveInHierarchy) return;
        StartRoutine(Respawn());
    }

    private IEnumerator Respawn()
    {
        NumberList.Clear();
        int nodes = Math.Max(1, Node.ChildCount - 1);
        for (int i = 0; i < PoolContainerList.Count; i++)
        {
            // More losses than nodes: once every node has had an actor, the next ones may share them again.
            if (NumberList.Count >= nodes) NumberList.Clear();
            int k;
            do k = Rng.Range(0, nodes);
            while (NumberList.Contains(k));
            NumberList.Add(k);
            var node = Node.GetChild(k).Get<WayPoint>();
            var actor = PoolContainerList[i];
            if (node != null && actor != null)
            {
                var navigator = actor.Get<WayPointNavigator>();
                if (navigator != null) navigator.CurrentWayPoint = node;
                var mover = actor.Get<CharacterNavigationController>();
                if (mover != null)
                {
                    // The actor is put down on the node it was sent to, so it has arrived there: without the flag a mover
                    // standing on its destination never moves, and one killed on its way would stand on the node for ever.
                    mover.Destination = node.Node.Position;
                    mover.ReachedDestination = true;
                }
                actor.Position = node.Node.Position;
                actor.Get<Resetter>()?.ResetToOriginalState();
                actor.SetActive(true);
            }
            yield return Wait.EndOfFrame;
        }
        TrafficLoss = 0;
        PoolContainerList.Clear();
    }
}
