using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>
/// The street gangs' colours: each gang wears its own jacket and bandana, on two builds of gangster, so a gang reads as one
/// and two gangs never look alike; each build of each gang is one model made once and shared by its copies.
/// </summary>
public static class GangLooks
{
    private static Color C(float r, float g, float b) => new(r, g, b);

    /// <summary>One gang's colours: jacket, trousers, shoes, bandana, and the glow of its marker on the pavement.</summary>
    public sealed record Colours(string Name, Color Jacket, Color Trousers, Color Shoes, Color Bandana, Color Marker);

    private static readonly Color Leather = C(0.12f, 0.11f, 0.11f), Charcoal = C(0.2f, 0.21f, 0.24f), Black = C(0.07f, 0.06f, 0.06f),
        Denim = C(0.2f, 0.28f, 0.42f), Khaki = C(0.5f, 0.46f, 0.34f), White = C(0.9f, 0.9f, 0.88f);

    public static readonly Colours[] Gangs =
    {
        new("Red Fangs", Leather, Charcoal, Black, C(0.82f, 0.1f, 0.1f), C(1f, 0.2f, 0.15f)),
        new("Teal Vipers", C(0.07f, 0.3f, 0.32f), Charcoal, Black, C(0.1f, 0.75f, 0.7f), C(0.2f, 1f, 0.9f)),
        new("Gold Crowns", C(0.28f, 0.18f, 0.1f), Denim, C(0.35f, 0.22f, 0.12f), C(0.95f, 0.72f, 0.15f), C(1f, 0.8f, 0.25f)),
        new("Violet Kings", C(0.25f, 0.12f, 0.3f), Black, Black, C(0.68f, 0.3f, 0.85f), C(0.8f, 0.4f, 1f)),
        new("Lime Dogs", C(0.22f, 0.27f, 0.14f), Khaki, C(0.2f, 0.16f, 0.1f), C(0.55f, 0.88f, 0.15f), C(0.6f, 1f, 0.2f)),
        new("Orange Saints", Charcoal, Denim, White, C(1f, 0.45f, 0.08f), C(1f, 0.55f, 0.1f)),
        new("Blue Ghosts", White, C(0.16f, 0.2f, 0.34f), White, C(0.15f, 0.4f, 0.95f), C(0.3f, 0.55f, 1f)),
    };

    // The two builds every gang has: a broad bruiser and a lean one, their skin and hair apart.
    private static readonly (float Height, float Build, Color Skin, PersonHair Hair, Color HairColor)[] Builds =
    {
        (1.84f, 1.18f, C(0.55f, 0.37f, 0.25f), PersonHair.Bald, Black),
        (1.76f, 0.98f, C(0.93f, 0.72f, 0.62f), PersonHair.Short, C(0.24f, 0.15f, 0.09f)),
    };

    public static int BuildCount => Builds.Length;

    private static readonly Lazy<PersonModel>[,] models = Make();

    private static Lazy<PersonModel>[,] Make()
    {
        var m = new Lazy<PersonModel>[Gangs.Length, Builds.Length];
        for (int g = 0; g < Gangs.Length; g++)
            for (int b = 0; b < Builds.Length; b++)
            {
                var (gang, build) = (Gangs[g], Builds[b]);
                m[g, b] = new Lazy<PersonModel>(() => new PersonModel(new PersonLook(gang.Name + " " + (b + 1), false, build.Height, build.Build,
                    build.Skin, build.Hair, build.HairColor, PersonOutfit.Gangster, gang.Jacket, gang.Trousers, gang.Shoes, gang.Bandana)));
            }
        return m;
    }

    /// <summary>The model of one build of one gang.</summary>
    public static PersonModel Model(int gang, int build) => models[gang % Gangs.Length, build % Builds.Length].Value;
}
