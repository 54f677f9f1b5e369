using Vandrel.Platform;

namespace LMShop;

/// <summary>The shop's category scroll view: the first time it is shown in a run, it selects the equipped robot skin.</summary>
public sealed class MainScroll : Component
{
    public const string CallOneTimeKey = "CalloneTime";
    /// <summary>Seconds after the view shows before the default selection runs, in scaled time.</summary>
    public const float DefaultSelectionDelay = 0.1f;

    protected override void OnEnable()
    {
        if (Prefs.GetInt(CallOneTimeKey) == 0) After(DefaultSelectionDelay, DefultPlayer);
    }

    private void DefultPlayer()
    {
        var shop = LashmarkShop.Instance;
        if (shop == null) return;
        shop.UnselcetToggle(true, 0);
        shop.DefaultSelectRobot();
        Prefs.SetInt(CallOneTimeKey, 1);
    }
}
