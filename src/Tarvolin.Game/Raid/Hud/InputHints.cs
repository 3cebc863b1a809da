using Tarvolin.InputManagerModule;

namespace Tarvolin;

/// <summary>Shows, out of several hints, the one for the controls that the player flies with.</summary>
public sealed class InputHints : Behaviour
{
    public readonly List<(InputType Input, SceneObject Hint)> Hints = [];

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var current = InputManager.Instance?.CurrentInp;
        foreach (var (input, hint) in Hints)
            hint.SetActive(input == current);
    }
}
