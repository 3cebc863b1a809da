using Tarvolin.AchievementSystem;
using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>A card of the trophy room: an achievement with its level and progress, or a quest with its stars.</summary>
public sealed class CardUI : Behaviour
{
    const int MaxLevel = 4;

    public required Image BgImage;

    /// <summary>A gained achievement's card takes one of these at random.</summary>
    public IReadOnlyList<Sprite> BgSprites = [];
    public required Sprite NullSprite, MissionBg;

    // Exactly one of the four is set.
    public AchievementSaveData? Data;
    public AchievementData? DataBalance;
    public MissionSaveData? DataMission;
    public MissionData? DataMissionBalance;

    public required Label Title, Deed;
    public required Image Icon;

    /// <summary>An achievement's levels or a quest's tasks, in order.</summary>
    public required IReadOnlyList<SceneObject> Stars;
    public Label? Description;

    /// <summary>The fill of a bar, inside its track.</summary>
    public Image? FillLine;

    /// <summary>Degrees by which the card lies askew in its pile.</summary>
    public float Tilt;

    public bool IsGained => Data is not null || DataMission is not null;

    public void Install()
    {
        ShowProgress(0, "");
        if (Data is not null)
            ShowAchievement(Data);
        else if (DataMission is not null)
            Show(MissionBg, star => star switch { 0 => DataMission.Gain1, 1 => DataMission.Gain2, _ => DataMission.Gain3 });
        else
            Show(NullSprite, _ => false);
    }

    internal void Pose(Vector2 position, float scale, float tiltShare)
    {
        BgImage.AnchoredPosition = position;
        BgImage.Roll = Tilt * tiltShare;
        Transform.LocalScale = new(scale);
    }

    void ShowAchievement(AchievementSaveData saved)
    {
        var background = BgSprites.Count > 0 ? World.Whim.Pick(BgSprites) : BgImage.Sprite;
        Show(background, star => star < saved.AchievementLevel);
        if (saved.AchievementLevel < MaxLevel)
        {
            ShowNextLevel(saved.AchievementName);
            return;
        }

        ShowProgress(1, "Max level");
        FillLine?.SceneObject.Parent?.SetActive(false);
    }

    void ShowNextLevel(string name)
    {
        var tracker = AchievementManager.Required;

        // A level whose threshold is missing or 0 has no way towards it to show.
        var done = tracker.GetDoneAchievement(name) is var share && float.IsFinite(share) ? Math.Max(0, share) : 0;
        var (percent, reward) = ((int)(done * 100), tracker.GetAchievementReward(name));
        Log.Write($"Reward:{reward} and other:{percent}% for {name}");

        var wording = GameData.Manager.GetAchievement(name)?.AchievementDescriptionUI ?? "";
        ShowProgress(done, wording.Replace("{0}", $"{percent}").Replace("{1}", $"{reward}$"));
    }

    void Show(Sprite? background, Func<int, bool> isStarWon)
    {
        BgImage.Sprite = background;
        foreach (var (index, star) in Stars.Index())
            star.SetActive(isStarWon(index));
    }

    void ShowProgress(float share, string text)
    {
        FillLine?.FillAmount = Maths.Clamp01(share);
        Description?.Text = text;
    }
}
