namespace Tarvolin;

/// <summary>The ways out that the guided tutorial and the help pages share.</summary>
static class TutorialExit
{
    public static void ReportMilestone(string name) =>
        Analytics.Send(AnalyticsEvents.Tutorial, AnalyticsEvents.TutorialMilestones, name);

    public static void MarkPassed()
    {
        World.Current.Preferences.SetInt(Prefs.TutorialPassed, 1);
        World.Current.Preferences.Save();
    }

    /// <summary>Leaves for the menu, which brings a fresh core in place of the one that the tutorial has rearranged.</summary>
    public static IEnumerator<Wait> Skip(SceneObject tutorial, SceneObject? loadingPanel)
    {
        var world = tutorial.World;
        Log.Write("Called skip tutorial!", LogColors.Blue, 18);
        ReportMilestone("skiped");
        MarkPassed();
        GameData.Store();
        loadingPanel?.SetActive(true);
        yield return Wait.EndOfFrame;

        // The core goes with the scene, so that nothing in the scene ever runs a frame without it.
        Log.Write("Before main core checker deleting!", LogColors.Blue, 18);
        world.Find<MainCoreChecker>()?.SceneObject.LeaveWithScene();
        yield return Wait.For(world.Scenes.LoadAsync(SceneNames.MainMenu));
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        Log.Write("After loading scene main core checker deleting!", LogColors.Blue, 18);
        tutorial.Destroy();
    }
}
