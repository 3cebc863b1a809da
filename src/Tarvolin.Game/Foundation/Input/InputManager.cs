using Tarvolin.DataSystem;

namespace Tarvolin.InputManagerModule;

/// <summary>Builds the input object that the player has chosen, ticks it, and hands out its events.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    /// <summary>The second choice of controls: tilt, or on a desktop the mouse. The save overrides it.</summary>
    public bool GyroscopeInput;

    /// <summary>A developer scene's choice, which holds over the save's.</summary>
    public bool? ForcedGyroscopeInput;

    BaseInput? currentInput;

    public override int Order => StepOrder.Input;

    public InputType CurrentInp => currentInput?.Type ?? Choose();

    public FloatEvent MovingAxisX => Current.MovingAxisX;
    public FloatEvent MovingAxisY => Current.MovingAxisY;
    public Signal Button1 => Current.Button1;
    public Signal Button1Up => Current.Button1Up;
    public Signal Button2 => Current.Button2;
    public Signal Button2Up => Current.Button2Up;
    public Signal Button3 => Current.Button3;
    public Signal[] ActiveItems => Current.Activeitems;
    public Signal SwipeLeft => Current.SwipeLeft;
    public Signal SwipeRight => Current.SwipeRight;
    public Signal SwipeTop => Current.SwipeTop;
    public Signal PauseCall => Current.Pause;
    public bool IsFireHeld => Current.IsFireHeld;

    BaseInput Current => currentInput ?? BaseInstall();

    /// <summary>Holds the cursor while the plane is flown with the mouse, and otherwise leaves it free.</summary>
    public static void CaptureCursor() => World.Current.Screen.CursorLocked = Instance?.CurrentInp == InputType.PCMouse;

    /// <summary>Replaces the input object. Its events are new and empty, so every listener binds again.</summary>
    public void Reinit()
    {
        (currentInput as MobileInput)?.ResetAll();
        BaseInstall();
    }

    public void Execute(IEnumerator<Wait> routine) => StartRoutine(routine);

    protected override void OnFirstFrame() => currentInput ??= BaseInstall();

    protected override void OnFrame() => currentInput?.Tick();

    BaseInput BaseInstall()
    {
        StopAllRoutines();
        currentInput = Choose() switch
        {
            InputType.MobileStick => new MobileInput(),
            InputType.MobileGyro => new MobileGyroInput(),
            InputType.PCMouse => new PCInputMouse(),
            _ => new PCInputKeyBoard(),
        };
        TraceCreation(currentInput.Type);
        currentInput.Start();
        return currentInput;
    }

    InputType Choose()
    {
        if (DataManager.Instance is { } data)
            GyroscopeInput = data.saveData.ControlType != 0;

        var secondChoice = (ForcedGyroscopeInput ?? GyroscopeInput) && TutorialManager.Running is null;
        if (!LaunchMode.Current.Touch)
            return secondChoice ? InputType.PCMouse : InputType.PCKeyBoard;

        return secondChoice && World.Input.SupportsTilt ? InputType.MobileGyro : InputType.MobileStick;
    }

    void TraceCreation(InputType type)
    {
        if (type == InputType.MobileGyro)
            Log.Write("Creation gyro input");
        else if (type == InputType.MobileStick)
            Log.Write($"Creation mobile input. GyroscopeInput value:{GyroscopeInput}");
        else
            Log.Write($"Creation {type} input");
    }
}
