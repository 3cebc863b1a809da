/*
 * Shows the enemy as standing still and, if its model asks, runs a routine that moves it between
 * two heights, swapping them after each leg.
 */
namespace Tarvolin.EnemyControllerSystem;

/// <summary>Stays where it is, bobbing up and down if its model says so.</summary>
public sealed class AIIdle : EnemyAI
{
    protected override void Begin()
    {
        if (Model.VerticalLoop)
            Run(Bob());
        Enemy.View?.SetMoving(false);
    }

    IEnumerator<Wait> Bob()
    {
        var (from, to) = (Model.VerticalLoopFrom, Model.VerticalLoopTo);
        while (Model.CurrentHP > 0)
        {
            for (var share = 0f; share < 1;)
            {
                share += Clock.GetDeltaMultiple() / Model.VerticalLoopTime;
                // The last step may carry the share past 1, so it is capped to end the leg exactly
                // on its height.
                Body.Position = Body.Position with { Y = Maths.Mix(from, to, MathF.Min(share, 1)) };
                yield return Wait.EndOfFrame;
            }
            (from, to) = (to, from);
        }
    }
}
