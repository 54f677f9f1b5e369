/*
 * Builds the hidden garage: one window each for cars, robots and animals, with tabs that show one
 * at a time. Build creates a carousel for each kind and calls Window, which lays out the shared
 * controls, puts the stats under the data node and the studio under the world node, and returns
 * the pieces as WindowParts. Build then copies those into the fields that each carousel type names
 * differently. Entries, models and stats are matched by index, so their order must agree
 * throughout.
 */
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

/// <summary>
/// The menu's garage: three carousels (cars, robots, animals) behind tabs, each showing a model, its name, four bars and,
/// while it is locked, its price; a locked one is bought with coins.
/// </summary>
public static class GarageScreen
{
    private const float StageSize = 300f;

    /// <summary>
    /// A to D are bar fills from 0 to 1 whose meaning depends on the carousel: speed, handling,
    /// braking and fuel for cars and animals, or power, damage, range and reload for robots.
    /// </summary>
    private sealed record Entry(string Name, float A, float B, float C, float D, int Price, bool Default);

    /// <summary>
    /// Keep this in the order of the models from GarageStudio.Cars(), because Window pairs the two
    /// by position and renames each model after its entry. The first entry also supplies the name
    /// and bars the window starts with.
    /// </summary>
    private static Entry[] CarEntries() => new Entry[]
    {
        new("Street Racer", 0.7f, 0.65f, 0.6f, 0.7f, 0, true),
        new("Desert Runner", 0.8f, 0.55f, 0.7f, 0.85f, 5000, false),
        new("Thunder GT", 0.95f, 0.8f, 0.75f, 0.6f, 15000, false),
    };

    private static Entry[] RobotEntries() => new Entry[]
    {
        new("Cobalt Guard", 0.6f, 0.6f, 0.55f, 0.7f, 0, true),
        new("Crimson Titan", 0.85f, 0.75f, 0.5f, 0.55f, 8000, false),
        new("Shadow Striker", 0.75f, 0.9f, 0.85f, 0.8f, 20000, false),
    };

    private static Entry[] AnimalEntries() => new Entry[]
    {
        new("Tovin", 0.55f, 0.5f, 0.8f, 0.75f, 0, true),
        new("Panther", 0.9f, 0.85f, 0.6f, 0.6f, 6000, false),
        new("Crocodile", 0.45f, 0.6f, 0.7f, 0.9f, 12000, false),
    };

    /// <summary>
    /// The hidden garage with its carousels; the carousels' entries go on <paramref name="data"/>, which stays shown, since they read
    /// their unlocks when created, and the studios that film their models go on <paramref name="world"/>.
    /// </summary>
    public static Node Build(MainMenu menu, Node data, Node world, Action click)
    {
        var root = new Node("Garage").With(new UiRect().Fill())
            .With(new Image { Color = Theme.Slate.WithAlpha(0.97f), GradientBottom = new Color(0.5f, 0.55f, 0.78f) });
        // Declared first because the OK action captures the variable; it is assigned by the time
        // anyone can press the button.
        Node noCash = null!;
        noCash = Dialog("Not enough coins", "Earn more coins in the city, or watch a video in the menu for 1000 more.",
            Button("OK", Icons.Check, () => noCash.SetActive(false), Key.Enter)).Named("no cash window").Hidden();

        var cars = new CarSelectionController();
        var robots = new RobotSelection();
        var animals = new AnimalSelectionController();
        var carWindow = Window("Cars", CarEntries(), GarageStudio.Build("cars", 0, GarageStudio.Cars()), world, "CarUnlocked", data, noCash, menu, cars, out var carParts);
        cars.CarSelectionWindow = carWindow;
        // Both model fields receive the same array, so an element replaced through one changes in
        // the other.
        cars.CarCharacters = carParts.Models;
        cars.Cars = carParts.Models;
        // The cast holds because Window makes CarStats for every carousel that is not a
        // RobotSelection; it would throw if that choice changed.
        cars.CarsData = carParts.Entries.Cast<CarStats>().ToArray();
        cars.CarNameText = carParts.Name;
        (cars.SpeedFiller, cars.HandlingFiller, cars.BrakingFiller, cars.FuelFiller) = (carParts.Bars[0], carParts.Bars[1], carParts.Bars[2], carParts.Bars[3]);
        var robotWindow = Window("Robots", RobotEntries(), GarageStudio.Build("robots", 1, GarageStudio.Robots()), world, "RobotUnlocked", data, noCash, menu, robots, out var robotParts);
        robots.RobotSelectionWindow = robotWindow;
        robots.RobotCharacters = robotParts.Models;
        robots.Robots = robotParts.Models;
        robots.RobotsData = robotParts.Entries.Cast<RobotStats>().ToArray();
        robots.RobotNameText = robotParts.Name;
        (robots.PowerFiller, robots.DamageFiller, robots.RangeFiller, robots.ReloadFiller) = (robotParts.Bars[0], robotParts.Bars[1], robotParts.Bars[2], robotParts.Bars[3]);
        var animalWindow = Window("Animals", AnimalEntries(), GarageStudio.Build("animals", 2, GarageStudio.Animals()), world, "AnimalUnlocked", data, noCash, menu, animals, out var animalParts);
        animals.AnimalSelectionWindow = animalWindow;
        animals.AnimalsCharacters = animalParts.Models;
        animals.Animals = animalParts.Models;
        // Animals reuse CarStats, and so the car bar names as well.
        animals.AnimalsData = animalParts.Entries.Cast<CarStats>().ToArray();
        animals.AnimalNameText = animalParts.Name;
        (animals.SpeedFiller, animals.HandlingFiller, animals.BrakingFiller, animals.FuelFiller) = (animalParts.Bars[0], animalParts.Bars[1], animalParts.Bars[2], animalParts.Bars[3]);
        // Only the cars window stays active, which makes it the tab seen when the garage first
        // opens.
        robotWindow.SetActive(false);
        animalWindow.SetActive(false);

        var windows = new[] { carWindow, robotWindow, animalWindow };
        // The index is a parameter, so each tab's action keeps its own value: with 1, the loop
        // shows the robots window and hides the other two.
        Node Tab(string label, Sprite icon, int i, Key key) => Button(label, icon, () =>
        {
            click();
            for (int k = 0; k < windows.Length; k++) windows[k].SetActive(k == i);
        }, key, ButtonStyle.Accent).Named(label + " tab");
        var tabs = Row(Theme.Spacing, Tab("Cars", HudIcons.Car, 0, Key.D1), Tab("Robots", Icons.Robot, 1, Key.D2), Tab("Animals", HudIcons.Tovin, 2, Key.D3));
        var back = Button("Back", Icons.Back, () =>
        {
            click();
            // Hides the root only, so the chosen tab is still the active one when the garage is
            // shown again.
            root.SetActive(false);
        }, Key.Escape, ButtonStyle.Secondary).Named("Garage back");
        root.Add(Title("Garage", Theme.TitleSize).At(Place.Top, 0, 150), tabs.At(Place.Top, 0, 230));
        root.Add(carWindow, robotWindow, animalWindow, back.At(Place.BottomLeft, Theme.ScreenMargin * 2, -Theme.ScreenMargin * 2), noCash);
        root.SetActive(false);
        return root;
    }

    private sealed record WindowParts(Node[] Models, CarouselEntry[] Entries, Label Name, Image[] Bars);

    private static Node Window(string title, Entry[] entries, GarageStudio.Stage studio, Node world, string key, Node data, Node noCash, MainMenu menu, SelectionCarousel carousel, out WindowParts parts)
    {
        // The carousel's type decides both the bar labels and the stats class below, which keeps
        // the two in step.
        bool robot = carousel is RobotSelection;
        string[] bars = robot ? new[] { "Power", "Damage", "Range", "Reload" } : new[] { "Speed", "Handling", "Braking", "Fuel" };
        world.Add(studio.Root);
        // The studio's picture, framed like the screens' panels.
        var stage = Box("models", StageSize * GarageStudio.PictureWidth / GarageStudio.PictureHeight, StageSize)
            .With(new Image { Picture = studio.Picture, RaycastTarget = false });
        // The stage's own image already carries the studio picture, so the outline needs a
        // separate child with a clear fill.
        stage.Add(new Node("frame").With(new UiRect().Fill()).With(new Image { Color = Color.Clear, CornerRadius = 6, OutlineWidth = 3, OutlineColor = Theme.Cyan.WithAlpha(0.8f), RaycastTarget = false }));
        var models = studio.Models;
        var stats = new CarouselEntry[entries.Length];
        var holder = new Node(title + " entries").With(new UiRect { Size = new System.Numerics.Vector2(1, 1) });
        data.Add(holder);
        for (int i = 0; i < entries.Length; i++)
        {
            var e = entries[i];
            // There must be at least as many models as entries, or this index runs out of range.
            models[i].Name = e.Name;
            CarouselEntry entry = robot
                ? new RobotStats { Power = e.A, Damage = e.B, Range = e.C, Reload = e.D }
                : new CarStats { Speed = e.A, Handling = e.B, Braking = e.C, Fuel = e.D };
            // These values are set before With attaches the entry, since entries read their
            // unlocks when created. The key is the same for the whole window, so the index is what
            // tells its entries apart.
            entry.Index = i;
            entry.Name = e.Name;
            entry.Key = key;
            entry.UnlockPrice = e.Price;
            entry.DefaultUnlockedItem = e.Default;
            stats[i] = entry;
            holder.Add(new Node(e.Name + " stats").With(new UiRect()).With(entry));
        }
        // A badge in the picture's corner, so the locked model stays in full view.
        var locked = Box("Locked", 150, 48, Row(8, Icon(Icons.Lock, 30, Theme.Gold), Text("Locked", Theme.SmallSize, Theme.Text, bold: true)).At(Place.Center))
            .With(new Image { Color = Theme.Slate.WithAlpha(0.88f), CornerRadius = 24, OutlineWidth = 2, OutlineColor = Theme.Gold, RaycastTarget = false })
            .At(Place.TopLeft, 12, 12).Hidden();
        stage.Add(locked);
        var name = Title(entries[0].Name, Theme.HeadingSize).Sized(800, 60);
        var fills = new Image[4];
        var rows = new Node[4];
        Color[] colours = { Theme.Gold, Theme.Red, Theme.Cyan, Theme.CobaltLight };
        for (int b = 0; b < 4; b++)
        {
            rows[b] = StatBars.Row(bars[b], colours[b], out fills[b]);
            // Picks the first entry's value for this bar; Street Racer starts at 0.7, 0.65, 0.6
            // and 0.7.
            fills[b].FillAmount = new[] { entries[0].A, entries[0].B, entries[0].C, entries[0].D }[b];
        }
        var buy = Button("BUY $ 00000", Icons.Coin, carousel.Buy, Key.B, ButtonStyle.Reward).Named("Buy").Sized(420, Theme.ButtonHeight).Hidden();
        // The buy button is already hidden here, so the search has to include hidden nodes; First
        // throws if it finds no label.
        var price = buy.GetAllInChildren<Label>(includeHidden: true).First();
        // The carousel sits on the window, whose parent is the garage root, so Select closes the
        // whole garage and not just this tab.
        var select = Button("Select", Icons.Check, () => carousel.Node.Parent?.SetActive(false), Key.Enter, ButtonStyle.Primary).Named("Select").Sized(420, Theme.ButtonHeight);
        var previous = IconButton(Icons.ArrowLeft, carousel.PreviousItem, Key.Left, ButtonStyle.Secondary, 110).Named("Previous " + title);
        var next = IconButton(Icons.ArrowRight, carousel.NextItem, Key.Right, ButtonStyle.Secondary, 110).Named("Next " + title);
        var content = Column(Theme.Spacing, Row(Theme.Spacing * 3, previous, stage, next), name, Column(10, rows), Row(Theme.Spacing, select, buy));
        var window = new Node(title + " window").With(new UiRect().Fill(0, 330, 0, 30));
        window.Add(Panel(1100, 700, content.At(Place.Center)).At(Place.Center));
        carousel.PriceTag = price;
        // NextButton and, further down, BackButton both hold the Select button; the arrows that
        // step through the items go to PreviousItemButton and NextItemButton.
        carousel.NextButton = select;
        carousel.BuySingleItemButton = buy;
        carousel.Locked = locked;
        carousel.PreviousItemButton = previous;
        carousel.NextItemButton = next;
        carousel.NoCashWindow = noCash;
        carousel.MainMenuController = menu;
        // Build sets the models, stats, name label and fillers only after this method returns, so
        // code that runs on attaching the carousel can't rely on them.
        window.With(carousel).With(new CarouselStage { Stage = studio.Root });
        carousel.BackButton = select;
        parts = new WindowParts(models, stats, name.Require<Label>(), fills);
        return window;
    }
}
