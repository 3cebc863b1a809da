/*
 * Serves the buttons of a debug menu: cheat switches kept in the preferences, money and missions
 * changed in the save, and a full wipe. Set stores a switch, saves it at once and calls OnStarted,
 * so the labels are redrawn from what is stored. The cursor is freed while the menu is enabled.
 */
using Tarvolin.DataSystem;
using Tarvolin.InputManagerModule;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The hidden debug menu.</summary>
public sealed class CheatMenuUI : Behaviour
{
    const int Grant = 5000;

    public Label? SwitchHpText, InfinityAmmoText;

    public void OnStarted()
    {
        SwitchHpText?.Text = IsOn(Prefs.CheatHP) ? "10000% hp" : "100% hp";
        InfinityAmmoText?.Text = IsOn(Prefs.InfinityAmmo) ? "Infinity ammo: ON" : "Infinity ammo: OFF";
    }

    public void OpenNight() => Open(MissionNames.NightQuest);

    public void OpenTorpedo() => Open(MissionNames.TorpedoQuest);

    public void AddMoney() => GameData.Save.Earn(Grant);

    public void SwitchHpMode() => Set(Prefs.CheatHP, !IsOn(Prefs.CheatHP));

    /// <summary>
    /// Only ever turns the cheat on; ClearCheats is the way to turn it off again.
    /// </summary>
    public void InfinityAmmo() => Set(Prefs.InfinityAmmo, true);

    public void ClearCheats()
    {
        Set(Prefs.InfinityAmmo, false);
        Set(Prefs.CheatHP, false);
    }

    public void CloseCheats() => UIManager.Required.HidePage(Pages.CheatMenu);

    /// <summary>Wipes all progress, and starts the game anew.</summary>
    public void ClearSaves()
    {
        GameData.Manager.SaveClearSaves();
        // The cheat switches live in the preferences, so they go too.
        World.Preferences.DeleteAll();
        World.Preferences.Save();
        // Must come before the load, so that objects which would outlive the scene do not carry
        // the old progress into the new game.
        foreach (var survivor in World.Objects)
            survivor.LeaveWithScene();
        Log.Write("Clearead all objects in scene", LogColors.Blue, 20);
        World.Scenes.Load(SceneNames.First);
    }

    protected override void OnEnable() => RaidFlow.FreeCursor();

    protected override void OnDisable()
    {
        // The cursor is captured again only when a game manager exists and is in play; elsewhere
        // it stays free for the pages.
        if (GameManager.Instance is { InPlay: true })
            InputManager.CaptureCursor();
    }

    // A lookup takes the first entry of a name, so a second one would unlock nothing.
    static void Open(string mission)
    {
        var saved = GameData.Save.MissionsSaved;
        if (saved.Find(entry => entry.MissionSystemName == mission) is { } known)
            known.Available = true;
        else
            saved.Add(new MissionSaveData { MissionSystemName = mission, Available = true });
    }

    /// <summary>
    /// Only a stored 1 counts as on; any other number reads as off.
    /// </summary>
    bool IsOn(string cheat) => World.Preferences.GetInt(cheat) == 1;

    void Set(string cheat, bool on)
    {
        World.Preferences.SetInt(cheat, on ? 1 : 0);
        World.Preferences.Save();
        OnStarted();
    }
}
