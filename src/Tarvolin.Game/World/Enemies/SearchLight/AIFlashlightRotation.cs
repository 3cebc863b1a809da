/*
 * Turns the light's socket about z at a steady rate, adding up the angle swept and reversing once
 * it exceeds the whole arc.
 */
namespace Tarvolin.EnemyControllerSystem;

/// <summary>Swings a search-light to and fro across the player's track.</summary>
public sealed class AIFlashlightRotation(WeaponInfo info) : EnemyAI
{
    float sweptThisLeg;
    float angle;
    bool right;

    public override void Tick()
    {
        var step = info.TurnMaxSpeed * Clock.GetFixedDeltaMultiple();
        sweptThisLeg += step;
        angle += right ? step : -step;
        info.FiringSocket.Euler = new(0, 0, angle);

        if (sweptThisLeg > info.WaveAngleMax)
        {
            sweptThisLeg = 0;
            right = !right;
        }
    }

    protected override void Begin()
    {
        right = !Enemy.LeftRotation;
        // The light begins in the middle, so half a leg counts as done: an arc of 60 swings about
        // 30 one way, then 60 back.
        sweptThisLeg = info.WaveAngleMax / 2;
        info.FiringSocket.LocalRotation = Quaternion.Identity;
    }
}
