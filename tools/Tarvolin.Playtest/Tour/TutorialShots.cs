using Tarvolin.AchievementSystem;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>Every step of the guided tutorial, by keys and by touch, and the two help pages.</summary>
sealed class TutorialShots : IShots
{
    public void Take(Photographer tour)
    {
        tour.Game("tutorial-keys", game => SnapLessons(tour, game), tutorialPassed: false);
        tour.Game("tutorial-touch", game => SnapLessons(tour, game), touch: true, tutorialPassed: false);
        tour.Game("tutorial-crash", game =>
        {
            game.PlayTutorialTo(CurrentTutorialStep.GameMoveLoop);
            game.CrashIntoCliff();
            game.Run(2);
            tour.Snap(game.World, "advice");
        }, tutorialPassed: false);
        tour.Game("tutorial-help", game =>
        {
            game.Save.ControlType = 1;
            game.Load(SceneNames.Tutorial);
            game.Run(0.5f);
            tour.Snap(game.World, "controls");
            game.Click("Next");
            tour.Snap(game.World, "targets");
        });
    }

    static void SnapLessons(Photographer tour, TestGame game)
    {
        foreach (var (index, step) in TestGame.Lessons.Index())
        {
            game.PlayTutorialTo(step);
            game.Run(step < CurrentTutorialStep.UIShopOpen ? 2.5f : 0.6f);
            tour.Snap(game.World, $"{index + 1:00}-{step}");
            if (step == CurrentTutorialStep.GameKill)
            {
                // A medal won in a lesson comes in beside its card.
                AchievementUI.Instance!.ShowPopUp("Shoot down 5 fighters", "50", AchievementKeys.Fighters);
                game.Run(1);
                tour.Snap(game.World, $"{index + 1:00}-Medal");
            }

            if (step != CurrentTutorialStep.UIPlaneSwitch)
                continue;

            // The hints make way for the plane that the player turns to.
            game.Click("Next plane");
            game.Run(1.5f);
            tour.Snap(game.World, $"{index + 1:00}-NextPlane");
        }
    }
}
