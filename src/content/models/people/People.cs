/*
 * Holds the fixed looks of the pedestrians, the policeman and the gangster, and wraps each in a
 * PersonModel on first use. The palettes feed the look records, the lazies turn those records into
 * models, and the properties hand out the same instances on each read. Static fields initialise in
 * textual order, so a colour moved below a look that names it would still be the default value
 * when that look is built.
 */
using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>The city's people: the looks of its pedestrians, and the policeman's and the gangster's, each a model made once.</summary>
public static class People
{
    private static Color C(float r, float g, float b) => new(r, g, b);

    // Skin tones, light to deep.
    private static readonly Color Fair = C(0.96f, 0.80f, 0.69f), Rosy = C(0.93f, 0.72f, 0.62f), Olive = C(0.84f, 0.66f, 0.49f),
        Tan = C(0.76f, 0.56f, 0.40f), Brown = C(0.55f, 0.37f, 0.25f), Deep = C(0.36f, 0.23f, 0.16f);

    /// <summary>
    /// Hair colours, with Black also used for shoes. The bald look passes Black only because the
    /// record needs a hair colour; Hair returns before painting it.
    /// </summary>
    private static readonly Color Black = C(0.07f, 0.06f, 0.06f), DarkBrown = C(0.24f, 0.15f, 0.09f), Chestnut = C(0.45f, 0.26f, 0.13f),
        Blond = C(0.86f, 0.72f, 0.42f), Ginger = C(0.72f, 0.35f, 0.14f), Grey = C(0.72f, 0.72f, 0.72f);

    /// <summary>
    /// Clothing colours. PoliceBlue goes in as both Top and Legs of the policeman, and since his
    /// cap is painted with Top as well, one change here recolours the whole uniform.
    /// </summary>
    private static readonly Color Charcoal = C(0.2f, 0.21f, 0.24f), Denim = C(0.22f, 0.33f, 0.52f), Khaki = C(0.66f, 0.6f, 0.44f),
        Teal = C(0.12f, 0.55f, 0.55f), Terracotta = C(0.78f, 0.38f, 0.25f), Sand = C(0.88f, 0.79f, 0.6f), White = C(0.93f, 0.93f, 0.92f),
        Coral = C(0.95f, 0.47f, 0.42f), Plum = C(0.45f, 0.22f, 0.4f), Mustard = C(0.9f, 0.7f, 0.2f), Leaf = C(0.3f, 0.55f, 0.3f),
        Navy = C(0.12f, 0.17f, 0.33f), Slate = C(0.36f, 0.42f, 0.5f), Leather = C(0.12f, 0.11f, 0.11f), Red = C(0.78f, 0.12f, 0.12f),
        Cobalt = C(0.2f, 0.35f, 0.8f), Brick = C(0.55f, 0.2f, 0.17f), PoliceBlue = C(0.1f, 0.16f, 0.36f);

    /// <summary>The pedestrians' looks: men and women of several heights, builds, skins and clothes.</summary>
    public static readonly PersonLook[] Looks =
    {
        new("office man", false, 1.8f, 1f, Fair, PersonHair.Short, DarkBrown, PersonOutfit.Jacket, Charcoal, Charcoal, Black, White),
        new("runner", true, 1.66f, 0.9f, Tan, PersonHair.Ponytail, Blond, PersonOutfit.Casual, Teal, Slate, White, Coral),
        new("woman in red dress", true, 1.7f, 0.95f, Deep, PersonHair.Bun, Black, PersonOutfit.Dress, Terracotta, Deep, Sand, Mustard),
        new("big man", false, 1.84f, 1.22f, Brown, PersonHair.Bald, Black, PersonOutfit.Casual, Sand, Denim, C(0.35f, 0.22f, 0.12f), Terracotta),
        new("young man", false, 1.72f, 0.92f, Rosy, PersonHair.Short, Ginger, PersonOutfit.Casual, Red, Khaki, White, White),
        new("older woman", true, 1.62f, 1.1f, Fair, PersonHair.Short, Grey, PersonOutfit.Jacket, Plum, Charcoal, Black, Sand),
        new("student", true, 1.64f, 0.9f, Olive, PersonHair.Long, Black, PersonOutfit.Casual, Mustard, Denim, White, Navy),
        new("father", false, 1.77f, 1.08f, Deep, PersonHair.Short, Black, PersonOutfit.Casual, Leaf, Slate, Charcoal, Sand),
        new("woman in blue dress", true, 1.74f, 1f, Tan, PersonHair.Long, Chestnut, PersonOutfit.Dress, Cobalt, Tan, White, White),
        new("tall man", false, 1.9f, 0.96f, Olive, PersonHair.Short, Chestnut, PersonOutfit.Jacket, Navy, Sand, Brick, Slate),
    };

    /// <summary>The policeman, in the force's blues.</summary>
    public static readonly PersonLook PoliceLook = new("policeman", false, 1.82f, 1.06f, Tan, PersonHair.Short, Black, PersonOutfit.Police, PoliceBlue, PoliceBlue, Black, White);

    /// <summary>The gangster, in black leather with a red bandana.</summary>
    public static readonly PersonLook GangsterLook = new("gangster", false, 1.8f, 1.1f, Rosy, PersonHair.Short, Black, PersonOutfit.Gangster, Leather, Charcoal, Black, Red);

    /// <summary>
    /// Select keeps the order of Looks, so index i here is the model of Looks[i]. The first read
    /// constructs all ten models at once, which is cheap: a PersonModel defers drawing its rig and
    /// baking its meshes until they are asked for.
    /// </summary>
    private static readonly Lazy<PersonModel[]> models = new(() => Looks.Select(l => new PersonModel(l)).ToArray());
    /// <summary>
    /// A separate lazy, so asking for the policeman does not construct the pedestrians.
    /// </summary>
    private static readonly Lazy<PersonModel> police = new(() => new PersonModel(PoliceLook));
    private static readonly Lazy<PersonModel> gangster = new(() => new PersonModel(GangsterLook));

    /// <summary>One model for each of <see cref="Looks"/>, in order.</summary>
    public static IReadOnlyList<PersonModel> Pedestrians => models.Value;

    /// <summary>
    /// The same instance on each read, so every policeman built from it shares one pair of meshes.
    /// </summary>
    public static PersonModel Policeman => police.Value;

    public static PersonModel Gangster => gangster.Value;
}
