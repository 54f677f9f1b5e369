/*
 * Asks once whether the reachability address answers and leaves the result in haveNet, false until
 * the request ends. The first instance is kept; a later one destroys its own node.
 */
using System.Collections;
using Vandrel.Platform;

/// <summary>One reachability request at start; only whether it succeeded is kept.</summary>
public sealed class InternetChecker : Component
{
    public static InternetChecker? Instance;
    public bool haveNet;

    protected override void OnEnable()
    {
        if (Instance == null)
        {
            Instance = this;
            Node.Keep();
        }
        else if (Instance != this) Node.Destroy(Node);
    }

    protected override void OnStart() => StartRoutine(CheckInternetConnection());

    private IEnumerator CheckInternetConnection()
    {
        var request = Device.HttpGet(Device.ReachabilityUrl);
        while (!request.IsCompleted) yield return null;
        // The status is tested first because Result throws for a failed or cancelled task.
        haveNet = request.Status == TaskStatus.RanToCompletion && request.Result;
    }
}
