/*
 * Drives a TutorialController through three small tutorials and checks its position, the objects
 * it shows and the messages it logs. xUnit builds the class anew for each test, so the constructor
 * gives every test a fresh scene, controller and log. The tests call the controller, then compare
 * State and, where wording or order matters, log.
 */
using Calvane;

namespace SecondLook.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly TestScene game = TestScene.Start();
    private readonly List<string> log = [];
    private readonly TutorialController controller;

    public TutorialTests()
    {
        controller = SceneObject.Create("tutorial").Add(new TutorialController
        {
            tutorials =
            [
                new() { tutorialName = "One", steps = [Step("A"), Step("B")], autoStartNextTutorial = true },
                new() { tutorialName = "Empty", autoStartNextTutorial = true },
                new() { tutorialName = "Last", steps = [Step("C", advances: false)], autoStartNextTutorial = true },
            ],
        });
        Log.Received += entry => log.Add(entry.Message.Replace("[TutorialController] ", ""));
    }

    /// <summary>
    /// Step objects have one-letter names, so the string lists the steps on screen and leaves out
    /// the object named tutorial.
    /// </summary>
    private (int, int, string) State => (
        controller.CurrentTutorialIndex,
        controller.CurrentStepIndex,
        string.Concat(World.Objects.Where(found => found is { Name.Length: 1, ActiveSelf: true }).Select(found => found.Name)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Steps_show_their_objects_in_turn_and_tutorials_run_into_each_other()
    {
        controller.StartNextTutorial();
        Assert.Equal((0, 0, "A"), State);
        controller.CompleteCurrentStep();
        Assert.Equal((0, 1, "B"), State);
        // B is the last step of One, so this one call ends One, passes through Empty and starts
        // Last: the index goes from 0 to 2.
        controller.CompleteStepByName("B");
        Assert.Equal((2, 0, "C"), State);
        Assert.Contains("Tutorial 'Empty' has no steps. Completing immediately.", log);

        // C does not advance by itself. Completing it hides its object but keeps the position; the
        // next activation runs past the end and closes the tutorial.
        controller.CompleteCurrentStep();
        Assert.Equal((2, 0, ""), State);
        controller.ActivateNextStep();
        Assert.Equal((-1, -1, ""), State);
        Assert.Equal("Tutorial 'Last' requested auto-start, but no next tutorial exists.", log[^1]);
    }

    [Fact]
    public void A_step_can_complete_itself_as_it_starts()
    {
        controller.tutorials[0].steps[0].onStepStarted.Add(controller.CompleteCurrentStep);

        controller.StartTutorialByName("One");

        Assert.Equal((0, 1, "B"), State);
        Assert.Equal(["Tutorial Started: One", "Step Started: One -> A", "Step Completed: One -> A", "Step Started: One -> B"], log);
    }

    [Fact]
    public void Requests_that_make_no_sense_are_logged_and_change_nothing()
    {
        // Only StartTutorial(0) moves the state: 3 and 2 are one past the last index, names match
        // by case, and completing the inactive Empty does not start Last.
        controller.CompleteStep(0);
        controller.StartTutorial(0);
        controller.StartTutorial(3);
        controller.ActivateStep(2);
        controller.ActivateStepByName("a");
        controller.CompleteTutorial(1);
        // With debugLogs off the failed lookup adds no line, so the expected list ends at Empty.
        controller.debugLogs = false;
        controller.StartTutorialByName("one");

        Assert.Equal((0, 0, "A"), State);
        Assert.Equal(
            [
                "CompleteStep failed. No active tutorial.",
                "Tutorial Started: One",
                "Step Started: One -> A",
                "StartTutorial failed. Invalid tutorial index: 3",
                "ActivateStep failed. Invalid step index: 2",
                "Step not found in current tutorial: a",
                "Tutorial Completed: Empty",
            ],
            log);
    }

    /// <summary>
    /// The object starts hidden, so that only the controller can bring it into State; the null
    /// entry must be passed over.
    /// </summary>
    private static TutorialStep Step(string name, bool advances = true) =>
        new() { stepName = name, objectsToActivate = [SceneObject.Create(name).Hidden(), null], autoActivateNextStep = advances };
}
