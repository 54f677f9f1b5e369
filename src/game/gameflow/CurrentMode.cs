/// <summary>The career and open-world modes of the developer manager.</summary>
public enum CurrentMode
{
    CAREER = 0,
    OPENWORLD = 1,
}
