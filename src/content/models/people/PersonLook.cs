using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>One street person's look: height, build, skin, hair and clothes; every copy of a look shares its meshes.</summary>
/// <param name="Height">Standing height in metres; the shared skeleton is 1.75 m, and a copy is scaled to this.</param>
/// <param name="Build">Breadth of the body, 1 average: below is slim, above broad.</param>
public sealed record PersonLook(string Name, bool Female, float Height, float Build, Color Skin, PersonHair Hair, Color HairColor,
    PersonOutfit Outfit, Color Top, Color Legs, Color Shoes, Color Accent);
