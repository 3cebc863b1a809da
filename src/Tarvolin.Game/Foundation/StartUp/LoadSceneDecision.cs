using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>Leaves the boot scene, once the storage has had its say, for the menu or for a new player's tutorial.</summary>
public sealed class LoadSceneDecision : Singleton<LoadSceneDecision>
{
    public void InitSceneLogic()
    {
        if (World.Preferences.GetInt(Prefs.TutorialPassed) == 1)
        {
            World.Scenes.LoadAsync(SceneNames.MainMenu);
            return;
        }

        Log.Write("Loading tutorial");
        World.Scenes.LoadAsync(SceneNames.Tutorial);
    }

    protected override void OnFirstFrame()
    {
        Log.Write("Initing storage!", LogColors.Blue, 18);
        DataStorageManager.Required.Init();
    }
}
