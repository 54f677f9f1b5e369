namespace KTZ;

/// <summary>Marks what the rope may act on.</summary>
public interface IRopeInteractable
{
}
