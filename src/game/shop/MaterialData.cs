using Vandrel.Platform;

namespace LMShop;

/// <summary>One skin: the two pictures written into a form's two materials.</summary>
public sealed class MaterialData
{
    public Texture? bodyTexture;
    public Texture? bodyTexture2;

    /// <summary>Writes the second picture into the first material and the first picture into the second; with one material twice, the first picture stays.</summary>
    public void UpdateBodyMat(Material? matToChange, Material? matToChange2)
    {
        if (matToChange != null) matToChange.MainTexture = bodyTexture2;
        if (matToChange2 != null) matToChange2.MainTexture = bodyTexture;
    }
}
