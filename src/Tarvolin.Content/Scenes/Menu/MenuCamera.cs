using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>Drifts slowly round the nose of the leading plane, and keeps it in the room that the mission card leaves.</summary>
sealed class MenuCamera : Behaviour
{
    /// <summary>Degrees by which the camera looks past the plane, to the right and above it.</summary>
    const float Aside = 10.5f, Above = 5.2f;

    /// <summary>The camera backs away on a screen narrower than this.</summary>
    const float RoomyAspect = 1.7f;

    public required Vector3 Subject;
    public required Camera Lens;

    float time;

    protected override void OnCreate() => Aim();

    protected override void OnFrame()
    {
        time += World.Time.Delta;
        Aim();
    }

    /// <summary>Every other screen covers the scene, so there is no need to draw it once one of them is fully shown.</summary>
    protected override void OnLateFrame() => Lens.Enabled = !UIManager.Required.Pages.Exists(
        static page => page is { SeparatePage: true, IsInteractable: true, Name: not Pages.MainMenu });

    void Aim()
    {
        var yaw = 6 + 5 * MathF.Cos(time * 0.13f);
        var pitch = 9.5f + 1.5f * MathF.Sin(time * 0.19f);
        var distance = (18.5f + MathF.Sin(time * 0.1f)) * MathF.Max(1, RoomyAspect / World.Screen.Aspect);

        Transform.LocalEuler = new(pitch, yaw, 0);
        Transform.LocalPosition = Subject - Transform.Forward * distance;
        Transform.LocalEuler = new(pitch - Above, yaw + Aside, 1.5f * MathF.Sin(time * 0.23f));
    }
}
