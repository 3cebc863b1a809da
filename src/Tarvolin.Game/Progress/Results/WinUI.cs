/*
 * Opening the window hides all stars and prices and starts a routine that finds the mission, its
 * saved state and the running raid, settles the rewards, stores the save and then lights the stars
 * in turn. Stars, Prices and the mission's tasks are read with the same index, so their order must
 * agree. Leaving by either exit of the base class stops the routines.
 */
using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>Closes a finished mission: pays the tasks that were done for the first time, and presents their stars.</summary>
public sealed class WinUI : ResultWindow
{
    const float RewardRise = 50;
    const float RewardStartScale = 0.2f;

    public required Label TaskTextField;

    /// <summary>Seconds from one star to the next.</summary>
    public float EachStarTime = 3;

    /// <summary>One for each task.</summary>
    public required IReadOnlyList<SceneObject> Stars;
    public required IReadOnlyList<Label> Prices;
    public Label? MissionName;
    public AudioClip? WinClip, StarClip;

    public override void OnLoaded()
    {
        base.OnLoaded();
        for (var task = 0; task < Stars.Count; task++)
        {
            // Only AnimateStar switches a price on again, so a task that was not done shows
            // neither star nor price.
            Stars[task].SetActive(false);
            Prices[task].SceneObject.SetActive(false);
        }

        TaskTextField.Text = "";
        InterfaceSound.Play(WinClip);
        StartRoutine(MakeAnimationOfWin());
    }

    IEnumerator<Wait> MakeAnimationOfWin()
    {
        // A null result ends the routine with nothing paid or stored.
        if (FindResult() is not var (mission, state, raid))
            yield break;

        // Paid before the first star, so that leaving early loses nothing.
        MissionName?.Text = mission.MissionName;
        bool[] done = [raid.Gained1, raid.Gained2, raid.Gained3];
        Prices[0].Text = Pay(mission.Tasks[0], done[0], ref state.Gain1);
        Prices[1].Text = Pay(mission.Tasks[1], done[1], ref state.Gain2);
        Prices[2].Text = Pay(mission.Tasks[2], done[2], ref state.Gain3);
        GameData.Store();

        // Tasks not done take no time: with only the first and third done, their stars come 3
        // seconds apart at the default EachStarTime. A task paid on an earlier win still gets its
        // star, with an empty price.
        foreach (var task in Enumerable.Range(0, done.Length).Where(task => done[task]))
        {
            Stars[task].SetActive(true);
            TaskTextField.Text = mission.Tasks[task].TaskDescription;
            InterfaceSound.Play(StarClip);
            StartRoutine(AnimateStar(Prices[task]));
            yield return Wait.Seconds(EachStarTime);
        }
    }

    (MissionData Mission, MissionSaveData State, GameManager Raid)? FindResult()
    {
        var scene = World.Scenes.CurrentName;
        Log.Write($"Name is:{scene}", LogColors.Grey, 12);
        if (GameData.Manager.GetMissionDataByLevelName(scene) is not { } mission)
            Log.Write($"There is no mission data by nameL:{scene}", LogColors.Red, 12);
        else if (GameData.Manager.GetSaveMissionDataBySystemName(mission.MissionSystemName) is not { } state)
            Log.Write($"We haven't found mission save data by system name:{mission.MissionSystemName}", LogColors.Red, 12);
        else if (GameManager.Instance is not { } raid)
            Log.Write("There is no GameManagerNight. Cant process reward logic - fix it!", LogColors.Red, 12);
        else
            return (mission, state, raid);
        return null;
    }

    /// <summary>Pays a task once in the life of the save, and returns the text of what was paid.</summary>
    static string Pay(QuestTaskData task, bool isDone, ref bool wasPaid)
    {
        if (!isDone || wasPaid)
            return "";

        // Passed by reference, the flag is set in the mission's state itself, so the next win
        // returns an empty text and adds no money.
        wasPaid = true;
        GameData.Save.Earn(task.TaskReward);
        Log.Write($"Adding $:{task.TaskReward}  for:{task.TaskDescription}");
        return $"{task.TaskReward}";
    }

    static IEnumerator<Wait> AnimateStar(Label reward)
    {
        reward.SceneObject.SetActive(true);
        foreach (var t in Ramp.Over(1))
        {
            // As t runs from 0 to 1, the scale grows from 0.2 and is full at 0.8, while the
            // opacity peaks at 0.5 and falls back to 0.
            reward.AnchoredPosition = new(0, RewardRise * t);
            reward.Transform.LocalScale = new(Math.Min(t + RewardStartScale, 1));
            reward.Alpha = Maths.PingPong(2 * t, 1);
            yield return Wait.EndOfFrame;
        }
    }
}
