/*
 * Checks when a lesson step for a hit or a shot completes, by starting the step, dealing hits
 * between a player-controlled pupil and an opponent, and updating the step for a few frames after
 * each one.
 */
using Varnholt.Game.Tutorial.Steps;

namespace Varnholt.Content.Tests.Fighting;

public sealed class LessonStepTests : SpawnedFightTest
{
    [Theory]
    [InlineData(TutorialStepType.Hit)]
    [InlineData(TutorialStepType.Shoot)]
    public void OnlyAHitThatAnOpponentTakesPassesTheLesson(TutorialStepType type)
    {
        var pupil = Recruit(1, Gladius);
        pupil.ControlledByPlayer = true;
        var (player, opponent) = (Dummy(pupil), Dummy(Recruit(2, Gladius), z: 1.5f, yaw: 180));
        var step = TutorialStepFactory.Create(new() { StepType = type });
        step.StartStep();
        step.Update(1.1f);

        // The pupil is struck first, so the step has already seen a hit that must not count before
        // the pupil's own lands.
        Hit(opponent, player, 1f);
        Finish(step);
        Assert.False(step.Completed);

        Hit(player, opponent, 1f);
        Finish(step);
        Assert.True(step.Completed);
    }

    // The lesson waits a moment after the hit before it ends.
    static void Finish(TutorialStep step)
    {
        for (var frame = 0; frame < 3; frame++)
            step.Update(0.3f);
    }
}
