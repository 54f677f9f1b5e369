using System.Collections;
using Vandrel.Platform;

/// <summary>Closes every subscribed panel through a shared event after a delay in real time.</summary>
public sealed class PanalAutoDeActive1 : Component
{
    public delegate void a();

    public static event a? aa;

    public float DelyTime = 3f;
    public Button[] button = Array.Empty<Button>();
    private UiEvent? CloseEvent;
    private int subscriptions;
    private Routine? closing;

    protected override void OnEnable()
    {
        foreach (var b in button)
        {
            CloseEvent = b.OnClick;
            aa += fun;
            subscriptions++;
        }
        StopRoutine(closing);
        closing = StartRoutine(fun_close());
    }

    protected override void OnDisable()
    {
        // Each enabling's subscriptions go with it, so no close reaches a panel that is gone.
        for (; subscriptions > 0; subscriptions--) aa -= fun;
        StopRoutine(closing);
    }

    protected override void OnDestroy()
    {
        for (; subscriptions > 0; subscriptions--) aa -= fun;
    }

    private IEnumerator fun_close()
    {
        yield return Wait.Real(DelyTime);
        aa?.Invoke();
    }

    public void fun() => CloseEvent?.Invoke();

    public void buttonFun() => Log.Info("Here");
}
