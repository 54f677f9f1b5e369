namespace Vandrel.Content.Models;

/// <summary>What a street person wears, which decides the cut of the body's parts.</summary>
public enum PersonOutfit
{
    /// <summary>Shirt or tee, trousers and trainers.</summary>
    Casual,
    /// <summary>A dress to the knee, bare calves and flat shoes.</summary>
    Dress,
    /// <summary>A jacket over a shirt, trousers and shoes.</summary>
    Jacket,
    /// <summary>The police blues: peaked cap, badge, duty belt.</summary>
    Police,
    /// <summary>A gang's look: leather jacket, bandana, dark glasses, a gold chain.</summary>
    Gangster,
}
