/// <summary>A robot of the menu carousel, with power, damage, range and reload bars.</summary>
public sealed class RobotStats : CarouselEntry
{
    public float Power;
    public float Damage;
    public float Range;
    public float Reload;

    public override float Stat(int bar) => bar switch { 0 => Power, 1 => Damage, 2 => Range, _ => Reload };
}
