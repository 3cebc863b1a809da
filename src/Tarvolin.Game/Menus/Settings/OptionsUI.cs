using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The settings page. Its switches and dials change the save in memory, and leaving the page stores it.</summary>
public sealed partial class OptionsUI : Behaviour
{
    /// <summary>Degrees that a switch's needle leans to either side.</summary>
    public const float SwitchAngle = 38;

    /// <summary>Raised whenever the needles have been set.</summary>
    public readonly Signal Changed = new();

    public required Transform ControlLocationStick;
    public required Transform ControlTypeStick;
    public required Transform ControlPositionStick;
    public required Transform ControlWaterStick;
    public required Transform ControlUIStick;

    static SaveData Save => GameData.Save;

    /// <summary>Bound to the page's show event.</summary>
    public void OnStarted()
    {
        ReadOptions();
        CheckForClearingState();
    }

    public void BackButtonPressed()
    {
        Commit();
        UIManager.Required.ShowPage(Pages.MainMenu);
    }

    public void WaterTypeClick() => Set(ref Save.BeautifulWater, !Save.BeautifulWater);

    public void UITypeClick() => Set(ref Save.UIQuality, !Save.UIQuality);

    public void ControlTypeClick() => Flip(ref Save.ControlType);

    public void ControlPositionClick() => Flip(ref Save.ControlPosition);

    public void ControlLocationClick() => Flip(ref Save.ControlLocation);

    /// <summary>Starts the game afresh. The core leaves with this scene, and the boot scene brings a new one.</summary>
    public void LoadTutorial()
    {
        Commit();
        World.Preferences.SetInt(Prefs.TutorialPassed, 0);
        World.Preferences.Save();
        KeepAnalyticsSession();
        SceneObject.LeaveWithScene();
        World.Scenes.LoadAsync(SceneNames.First);
    }

    /// <summary>The analytics manager stands alone, so that the new core's one gives way to it and the session goes on.</summary>
    static void KeepAnalyticsSession()
    {
        if (AnalyticsManager.Instance is not { } analytics)
        {
            Log.Write("There is no analytics manager. Fix it!", LogColors.Yellow, 12);
            return;
        }

        analytics.Transform.SetParent(null);
        analytics.SceneObject.KeepAcrossScenes();
    }

    void Commit()
    {
        changingMusicVolume = changingSoundVolume = false;
        GraphicsQuality.Apply();
        GameData.Store();
    }

    void Flip(ref int setting) => Set(ref setting, setting == 0 ? 1 : 0);

    void Set<T>(ref T setting, T value)
    {
        setting = value;
        ReadOptions();
    }

    void ReadOptions()
    {
        Lean(ControlWaterStick, toRight: Save.BeautifulWater);
        Lean(ControlUIStick, toRight: Save.UIQuality);
        Lean(ControlPositionStick, toRight: Save.ControlPosition == 0);
        Lean(ControlLocationStick, toRight: Save.ControlLocation != 0);
        Lean(ControlTypeStick, toRight: Save.ControlType != 0);
        Turn(MusicVolumeStick, Save.MusicVolume * DialSweep);
        Turn(SoundVolumeStick, Save.SoundVolume * DialSweep);
        Changed.Invoke();
    }

    void CheckForClearingState()
    {
        if (World.Preferences.GetInt(Prefs.OpenedOptions) != 0)
            return;

        World.Preferences.SetInt(Prefs.OpenedOptions, 1);
        World.Preferences.Save();
        Log.Write("Cleared non-watched Options state!", LogColors.Green, 12);
    }

    static void Lean(Transform needle, bool toRight) => Turn(needle, toRight ? SwitchAngle : -SwitchAngle);

    static void Turn(Transform needle, float clockwise) => needle.LocalEuler = new(0, 0, -clockwise);
}
