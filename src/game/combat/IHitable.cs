namespace KTZ;

/// <summary>Whatever takes hits: every attack of the hero framework delivers its damage through it.</summary>
public interface IHitable
{
    void ApplyDamage(float amount, bool fire);
}
