namespace Tarvolin.PlayerControllerSystem;

/// <summary>The view of the tutorial's plane, which leaves it to the lessons to bring in the weapon buttons.</summary>
public sealed class PlayerViewTutorial : PlayerView
{
    protected override void ShowRounds(Image button, Label counter, int rounds) => counter.SetNumber(rounds);
}
