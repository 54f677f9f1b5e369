using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Tutorial;

/// <summary>
/// The training yard's lessons in order: look, shoot, move, three powers, the tovin and back. The pan comes before the
/// shot, since both count on any step; each power's button shows only on its own step; every step that a press made
/// earlier could leave waiting has a button of its own to go on.
/// </summary>
public static class TutorialSteps
{
    private const float StepSeconds = 1f;
    /// <summary>The fold and unfold take 2.7 s; the next step comes after the new form stands.</summary>
    private const float TransformStepSeconds = 1.6f;
    private const float VoicePitchHz = 128f;

    private sealed record Lesson(string Heading, string Text, float Seconds = StepSeconds, params Node[] Objects);

    public static TutorialStep[] Build(Scene scene, PlayHudParts hud, TutorialScene.FormParts forms, TutorialScreens.Parts screens)
    {
        var walker = screens.Walker;
        Node Power(string name) => hud.Controls.Powers.First(p => p.ButtonName == name).Node;
        Node Spotlit(Node button, string message)
        {
            button.With(new TutorialMaskUIObject { disableMaskOnDisable = true, message = message });
            return button;
        }

        var start = new Node("step place: start") { LocalPosition = TrainingYard.Start };
        var ring = new Node("step place: ring") { LocalPosition = Vector3.Zero };
        scene.Add(start, ring);
        var follower = screens.Mask.Require<setRectTransformPosition>();
        follower.setMovedTransformObj(forms.ToTovin.Require<UiRect>());

        var lessons = new[]
        {
            new Lesson("Look around", "Hold the right mouse button and move the mouse to look around. Tab captures the mouse, Tab again frees it."),
            new Lesson("Attack", "Left-click in the yard, or press the red button, to swing at the target boards.", StepSeconds,
                screens.DoneButton("Got it", walker.NextStepDelay)),
            new Lesson("Move", "W A S D walk, hold Shift to sprint, Space jumps. Run a lap of the yard, then press Done.", StepSeconds,
                screens.DoneButton("Done", walker.NextStepDelay)),
            new Lesson("Fireball", "Press 3, or the flame button, to throw a fireball.", StepSeconds,
                Spotlit(Power("FireThrow"), "Press 3 to throw a fireball"), screens.MaskRoot),
            new Lesson("Laser eyes", "Hold Q, or the eye button, to burn a beam from your eyes.", StepSeconds, Power("LazerEye")),
            new Lesson("Ground smash", "Press R, or the fist button, to smash the ground around you.", StepSeconds, Power("HulkSmash")),
            new Lesson("Transform", "Press F3, or the tovin button at the top, to turn into the tovin, a horned robot beast.", TransformStepSeconds,
                forms.ToTovinPanel, screens.Pointer, screens.MaskRoot),
            new Lesson("The tovin", "Run with W A S D and charge with Shift. Press F1, or the robot button, to turn back.", TransformStepSeconds,
                forms.ToRobotPanel),
            new Lesson("Ready", "That is all you need. Press Finish and go into the city.", StepSeconds,
                screens.DoneButton("Finish", walker.NextStepDelay)),
        };
        var steps = new TutorialStep[lessons.Length];
        for (int i = 0; i < lessons.Length; i++)
        {
            var l = lessons[i];
            steps[i] = new TutorialStep
            {
                TutorialHeadingTexts = l.Heading,
                TutorialTexts = l.Text,
                TutorialStepObjects = l.Objects,
                StepTime = l.Seconds,
                StepSound = SynthBabble.Speak(l.Text, VoicePitchHz, 60 + (uint)i),
                PlayerPositions = i == 0 ? start : i == 6 ? ring : null,
            };
        }
        return steps;
    }
}
