/*
 * Checks that the objective box fades to alpha 0 while its three labels are empty, and that it
 * needs text in both the top row and the objective line to take its tall height of 150.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Missions;

/// <summary>The objective box on the play screen: unseen while it says nothing, one line tall while it has one line to say.</summary>
public class ObjectiveBoxTests
{
    [Theory]
    [InlineData("", "", "", 0f, 76f)]
    [InlineData("New Quest Coming In", "25", "", 1f, 76f)]
    [InlineData("", "", "Take down the four raiders!", 1f, 76f)]
    [InlineData("Quest ends in", "40", "Take down the four raiders!", 1f, 150f)]
    public void TheBoxShowsAndSizesItselfByWhatItSays(string incoming, string seconds, string objective, float alpha, float height)
    {
        Label a = new(), b = new(), c = new();
        UiRect frame = new() { Size = new(560, 150) };
        Group fade = new();
        TestWorld.Load(s =>
        {
            var box = new Node("QuestInstructionBox").With(frame).With(fade);
            box.Add(new Node("incoming").With(a), new Node("seconds").With(b), new Node("objective").With(c));
            box.With(new EmptyObjectiveHider { group = fade, lines = new[] { a, b, c }, box = frame, topRow = new[] { a, b }, tallHeight = 150, shortHeight = 76 });
            s.Add(box);
        });
        (a.Text, b.Text, c.Text) = (incoming, seconds, objective);
        // The text changes only after the scene has loaded, so the hider must pick it up while
        // frames run. The frame starts at 150, so the rows expecting 76 prove a real resize; the
        // last row, with both lines filled, keeps 150.
        TestWorld.Frames(2);
        Assert.Equal(alpha, fade.Alpha);
        Assert.Equal(height, frame.Size.Y);
    }
}
