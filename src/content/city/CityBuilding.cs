namespace Vandrel.Content.City;

/// <summary>A building of stacked boxes (the lowest first, each a setback on the one below), with its district, style, colour index and the sides that face a street.</summary>
public sealed record CityBuilding(DistrictKind District, BuildingStyle Style, IReadOnlyList<CityBox> Parts, int Tone, CitySide Fronts = CitySide.None, string Name = "")
{
    public float Height
    {
        get
        {
            float h = 0;
            foreach (var p in Parts) h = MathF.Max(h, p.Top);
            return h;
        }
    }

    /// <summary>The building's ground floor.</summary>
    public CityBox Base => Parts[0];
}
