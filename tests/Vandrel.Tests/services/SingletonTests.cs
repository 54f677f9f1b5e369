/*
 * Puts two components of each singleton base into one scene and then loads another scene holding a
 * third. The first must stay the instance while its scene lives, and the third must take over once
 * it is destroyed.
 */
using PRVK;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.ServiceTests;

/// <summary>The scene-bound singleton bases: later copies coexist, and the next one after the first is gone takes over.</summary>
[Collection("world")]
public class SingletonTests
{
    private sealed class PerScene : SingletonScene<PerScene>
    {
    }

    private sealed class PerScenePro : SingletonScenePro<PerScenePro>
    {
    }

    /// <summary>
    /// The accessor is passed in because Instance is static on each concrete class and cannot be
    /// reached through T.
    /// </summary>
    private static void Check<T>(Func<T> instance) where T : Component, new()
    {
        using var rig = ServiceRig.Boot(wrapper: false);
        World.Register(new SceneDefinition("Next", 1, s => s.Add(new Node("Second").With(new T()))));
        var first = new T();
        World.Active!.Add(new Node("First").With(first));
        var second = new T();
        World.Active!.Add(new Node("Copy").With(second));
        rig.Run(1);
        Assert.False(second.IsDestroyed);
        Assert.Same(first, instance());

        World.LoadScene("Next");
        rig.Run(1);
        Assert.True(first.IsDestroyed);
        var next = instance();
        // The name proves that this is the component from the new scene, not one made on demand.
        Assert.Equal("Second", next.Node.Name);
    }

    [Fact]
    public void SceneVariantsCoexistAndHandOverAfterTheirSceneGoes()
    {
        Check(() => PerScene.Instance);
        Check(() => PerScenePro.Instance);
    }
}
