/// <summary>A car or animal of the menu carousels, with speed, handling, braking and fuel bars.</summary>
public sealed class CarStats : CarouselEntry
{
    public float Speed;
    public float Handling;
    public float Braking;
    public float Fuel;

    public override float Stat(int bar) => bar switch { 0 => Speed, 1 => Handling, 2 => Braking, _ => Fuel };
}
