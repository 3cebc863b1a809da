using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Content;

/// <summary>The plane's own motions: the sway of level flight, the barrel rolls and the loop.</summary>
static class Aerobatics
{
    public const float BarrelSeconds = 0.8f;
    public const float LoopSeconds = 1.6f;

    const float BarrelHop = 3;
    const float LoopHeight = 15;
    const float LoopReach = 10;

    /// <summary>The camera backs off and rises by this much to keep the top of the loop in the picture.</summary>
    static readonly Vector3 LoopCrane = new(0, 4, -7);

    static readonly AnimationClip Sway = new AnimationClip("Sway", 5, ClipEnd.Loop)
        .Move(PlayerRig.ModelParentPath, t => new(0, 0.16f * MathF.Sin(2 * MathF.Tau * t), 0))
        .Turn(PlayerRig.ModelParentPath, t => new(0, 0, 1.4f * MathF.Sin(MathF.Tau * t) + 0.5f * MathF.Sin(3 * MathF.Tau * t)))
        .Drive(PlayerRig.VapourPath, (wingtips, _) => DrawVapour(wingtips, false));

    static readonly AnimationClip LeftBarrel = Barrel("LeftBarrel", degrees: 360);
    static readonly AnimationClip RightBarrel = Barrel("RightBarrel", degrees: -360);

    static readonly AnimationClip Loop = Manoeuvre("Loop", LoopSeconds)
        .Move(PlayerRig.ModelParentPath, t => new(0, LoopHeight * Arch(Ease(t)), LoopReach * MathF.Sin(MathF.Tau * Ease(t))))
        .Turn(PlayerRig.ModelParentPath, t => new(-360 * Ease(t), 0, 0))
        .Move(ChaseCamera.CranePath, t => LoopCrane * Arch(t))
        .Turn(ChaseCamera.CranePath, t => new(-5 * Arch(t), 0, 0));

    public static Animator NewAnimator() => new()
    {
        Rest = Sway,
        Triggers =
        {
            [PlayerController.LeftBarrelTrigger] = LeftBarrel,
            [PlayerController.RightBarrelTrigger] = RightBarrel,
            [PlayerController.LoopTrigger] = Loop,
            [PlayerController.IdleTrigger] = null,
        },
    };

    static AnimationClip Barrel(string name, float degrees) => Manoeuvre(name, BarrelSeconds)
        .Move(PlayerRig.ModelParentPath, t => new(0, BarrelHop * Arch(t), 0))
        .Turn(PlayerRig.ModelParentPath, t => new(-10 * MathF.Sin(MathF.Tau * t) * Arch(t), 0, degrees * Ease(t)))
        .Turn(ChaseCamera.CranePath, t => new(0, 0, MathF.Sign(degrees) * 4 * Arch(t)));

    static AnimationClip Manoeuvre(string name, float seconds) =>
        new AnimationClip(name, seconds).Drive(PlayerRig.VapourPath, (wingtips, _) => DrawVapour(wingtips, true));

    /// <summary>Bites at once, as a key press should, and still lands softly.</summary>
    static float Ease(float t) => Maths.Mix(t, Maths.Smooth(t), 0.7f);

    /// <summary>0 at both ends and 1 in the middle.</summary>
    static float Arch(float t) => (1 - MathF.Cos(MathF.Tau * t)) / 2;

    static void DrawVapour(SceneObject wingtips, bool on)
    {
        foreach (var wingtip in wingtips.Transform.Children)
            wingtip.Get<ParticleSystem>()?.Emitting = on;
    }
}
