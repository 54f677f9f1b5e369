/*
 * Plugs the cars into SelectionCarousel: the base class moves CurrentIndex, and the overrides here
 * tell it which entries, models, bars and preference key to use.
 */
using Vandrel.Platform;

/// <summary>The menu's car carousel.</summary>
public sealed class CarSelectionController : SelectionCarousel
{
    public Node? CarSelectionWindow;
    public Node? CarSelectionCamera;
    public Node[] Cars = Array.Empty<Node>();
    public Node[] CarCharacters = Array.Empty<Node>();
    public CarStats[] CarsData = Array.Empty<CarStats>();
    public Label CarNameText = null!;
    public Image SpeedFiller = null!;
    public Image HandlingFiller = null!;
    public Image BrakingFiller = null!;
    public Image FuelFiller = null!;

    protected override CarouselEntry[] Entries => CarsData;
    /// <summary>
    /// Indexed together with CarsData, so model 2 must belong to entry 2; a shorter array would
    /// throw once CurrentIndex passes its end.
    /// </summary>
    protected override Node[] Models => CarCharacters;
    protected override Label NameText => CarNameText;
    protected override Image[] Fillers => new[] { SpeedFiller, HandlingFiller, BrakingFiller, FuelFiller };
    protected override string SelectionKey => "SelectedCar";

    public void UpdateCar() => ShowEntry();
}
