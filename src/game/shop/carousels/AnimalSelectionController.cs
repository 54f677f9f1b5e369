/*
 * Supplies the shared carousel with the animals' data, models, labels and save key; stepping,
 * buying and saving run in SelectionCarousel, which reads these properties by one shared
 * CurrentIndex.
 */
using Vandrel.Platform;

/// <summary>The menu's animal carousel.</summary>
public sealed class AnimalSelectionController : SelectionCarousel
{
    public Node? AnimalSelectionWindow;
    public Node? AnimalSelectionCamera;
    public Node[] Animals = Array.Empty<Node>();
    public Node[] AnimalsCharacters = Array.Empty<Node>();
    public CarStats[] AnimalsData = Array.Empty<CarStats>();
    public Label AnimalNameText = null!;
    public Image SpeedFiller = null!;
    public Image HandlingFiller = null!;
    public Image BrakingFiller = null!;
    public Image FuelFiller = null!;

    protected override CarouselEntry[] Entries => AnimalsData;
    protected override Node[] Models => AnimalsCharacters;
    protected override Label NameText => AnimalNameText;
    /// <summary>
    /// Order matters: fill b receives CarStats.Stat(b), so 0 is speed, 1 handling, 2 braking and 3
    /// fuel.
    /// </summary>
    protected override Image[] Fillers => new[] { SpeedFiller, HandlingFiller, BrakingFiller, FuelFiller };
    protected override string SelectionKey => "SelectedAnimal";

    public void UpdateAnimal() => ShowEntry();
}
