/// <summary>Marks what the aim lock may lock onto: the health components of enemies, people, cars, bosses and the ring opponent.</summary>
public interface IAimLockable
{
}
