using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Models;

/// <summary>The street people's models: light enough for a crowd, their meshes shared by every copy, standing on the ground at their height.</summary>
public class PeopleTests
{
    public static TheoryData<string> Looks => new(People.Pedestrians.Append(People.Policeman).Append(People.Gangster).Select(m => m.Look.Name));

    private static PersonModel Model(string name) => People.Pedestrians.Append(People.Policeman).Append(People.Gangster).Single(m => m.Look.Name == name);

    [Theory]
    [MemberData(nameof(Looks))]
    public void APersonIsACrowdsWorthOfTrianglesSharedByEveryCopyAndStandsItsHeight(string look)
    {
        var model = Model(look);
        Assert.InRange(model.NearMesh.TriangleCount, 200, 800);
        Assert.True(model.FarMesh.TriangleCount < model.NearMesh.TriangleCount * 0.7f, $"far {model.FarMesh.TriangleCount} of near {model.NearMesh.TriangleCount}");
        var a = model.Build("a");
        var b = model.Build("b");
        Assert.Same(a.Renderer.Mesh, b.Renderer.Mesh);
        Assert.Same(model.Posed(PersonClips.Death), model.Posed(PersonClips.Death));
        // Soles on the ground, the crown at the look's height.
        float top = model.NearMesh.BoundsMax.Y * model.Scale;
        Assert.InRange(model.NearMesh.BoundsMin.Y, -0.01f, 0.01f);
        Assert.InRange(top, model.Look.Height - 0.08f, model.Look.Height + 0.06f);
    }
}
