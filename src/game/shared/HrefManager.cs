/*
 * Listens to the LinkText on its own node while enabled and looks up the tapped name in
 * hyperLinkDetails. The first exact match opens; an unknown name is only logged.
 */
using Vandrel.Platform;

/// <summary>Opens the address of a tapped link in its object's text.</summary>
public sealed class HrefManager : Component
{
    public List<HyperLinkDetails> hyperLinkDetails = new();

    protected override void OnEnable()
    {
        var text = Node.Get<LinkText>();
        if (text is not null) text.LinkClicked += OnHrefClick;
    }

    /// <summary>
    /// Mirrors OnEnable, so repeated enabling does not leave a tap handled twice.
    /// </summary>
    protected override void OnDisable()
    {
        var text = Node.Get<LinkText>();
        if (text is not null) text.LinkClicked -= OnHrefClick;
    }

    public void OnHrefClick(string hrefName)
    {
        Log.Info("Click on the " + hrefName);
        foreach (var d in hyperLinkDetails)
        {
            if (d.hyperlinkName != hrefName) continue;
            Device.OpenUrl(d.hyperlinkURL);
            return;
        }
    }
}
