/// <summary>The hero's forms; the value is the index into the form registry's records everywhere.</summary>
public enum Players
{
    Robot = 0,
    Car = 1,
    Tovin = 2,
    Crocodile = 3,
    Panther = 4,
    Eagel = 5,
    Dragon = 6,
    PickableCar = 7,
    PickableCarATV = 8,
    Helicopter = 9,
    Bike = 10,
}
