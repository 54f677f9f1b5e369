/// <summary>Difficulty steps of the developer manager.</summary>
public enum DifficultyLevel
{
    easy = 0,
    normal = 1,
    hardcode = 2,
}
