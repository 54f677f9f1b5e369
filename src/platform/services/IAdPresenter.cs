namespace Vandrel.Platform;

/// <summary>Draws the house ads: content implements it and registers it with <see cref="Services.UsePresenters"/>.</summary>
public interface IAdPresenter
{
    /// <summary>A full-screen ad begins; read the presentation every frame until it is over.</summary>
    void Open(AdPresentation ad);

    /// <summary>A banner was shown, hidden, filled or released.</summary>
    void BannerChanged(IBannerView banner);
}
