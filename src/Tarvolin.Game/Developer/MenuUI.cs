/*
 * Shows three numbers from the save and loads a scene for each button. OnStarted finds the labels
 * before it fills them, because FillInfo passes over a label that is still null. The scenes that
 * depend on tilt go through LoadWithTilt, which stores the setting before the scene starts.
 */
namespace Tarvolin;

/// <summary>The launcher of the developer scenes.</summary>
public sealed class MenuUI : Behaviour
{
    public Label? moneyCount, baseScoreCount, lastScoreCount;

    public void OnStarted()
    {
        LoadVariables();
        FillInfo();
    }

    public void LoadVariables()
    {
        // A label that is already set is kept; the search by name runs only for a null one, which
        // stays null if nothing is found.
        moneyCount ??= World.FindNamed("MONEY")?.Get<Label>();
        baseScoreCount ??= World.FindNamed("BEST_SCORE")?.Get<Label>();
        lastScoreCount ??= World.FindNamed("LAST_SCORE")?.Get<Label>();
    }

    public void FillInfo()
    {
        moneyCount?.SetNumber(GameData.Save.money);
        baseScoreCount?.SetNumber(GameData.Save.Statistic.BestScore);
        lastScoreCount?.SetNumber(GameData.Save.Statistic.LastScore);
    }

    public void LoadWeapon() => World.Scenes.Load(SceneNames.WeaponTest);

    public void LoadSFX() => World.Scenes.Load(SceneNames.SoundTest);

    public void LoadInput() => LoadWithTilt(SceneNames.InputTest, false);

    public void LoadInputGyro() => LoadWithTilt(SceneNames.InputTest, true);

    public void LoadGameTest() => LoadWithTilt(SceneNames.PlaneTest, false);

    public void LoadGameTestGyro() => LoadWithTilt(SceneNames.PlaneTest, true);

    /// <summary>
    /// Opens the same scene as LoadGameTest, but leaves the stored tilt setting as it was.
    /// </summary>
    public void PlayGame() => World.Scenes.Load(SceneNames.PlaneTest);

    public void LoadTestLevel() => World.Scenes.Load(SceneNames.TestLevel);

    public void LoadMainMenu() => World.Scenes.Load(SceneNames.MainMenu);

    protected override void OnFirstFrame() => OnStarted();

    void LoadWithTilt(string scene, bool tilt)
    {
        World.Preferences.SetInt(Prefs.Gyro, tilt ? 1 : 0);
        World.Preferences.Save();
        World.Scenes.Load(scene);
    }
}
