using Vandrel.Platform;

/// <summary>A placeholder spawner of street animals, kept single: a second copy removes itself.</summary>
public sealed class AnimalSpawnerSys : Component
{
    public static AnimalSpawnerSys? instance;

    protected override void OnCreate()
    {
        if (instance != null && instance != this)
        {
            Node.Destroy(Node);
            return;
        }
        instance = this;
    }

    public void SpawnAnimal_Fun(Node Position)
    {
    }
}
