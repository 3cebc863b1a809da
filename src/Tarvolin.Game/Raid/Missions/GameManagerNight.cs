using Tarvolin.InputManagerModule;

namespace Tarvolin;

/// <summary>The spy mission: five photographs of a harbour by night, from a plane that is only shot at once it is seen.</summary>
public sealed partial class GameManagerNight : GameManagerMission
{
    public override int? AdditionalUsesLeft => PhotoTries;

    public override bool KeepsSecondStar => !seePlayerFirst;

    public override bool ThirdStarInReach => PhotoTries >= HaveToPhoto && currentPhotoIndex == catchedObjects.Count;

    protected override bool EarnedThirdStar => HaveToPhoto <= 0;

    public override bool[] TasksDoneSoFar() => [false, false, EarnedThirdStar];

    protected override string MusicTheme => seePlayer ? MusicThemes.QuestSpySaw : MusicThemes.QuestSpy;

    public override void Defeat()
    {
        StopSiren();
        base.Defeat();
    }

    protected override void BaseInit()
    {
        GameUI.Instance?.PhotoIcons.SetActive(true);
        HideLoadingPage();
        ClearAchievements();
    }

    protected override void BeginRun()
    {
        ResetAlert();
        ShowRays(true);
        LoadFilm();
        StartRoutine(BindPhotoButton());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowRays(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RememberUsualEffect();
        LoadFilm();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        CountDownAlert();
    }

    /// <summary>Waits for the plane to have bound its own weapons to the input of this run.</summary>
    IEnumerator<Wait> BindPhotoButton()
    {
        yield return Wait.EndOfFrame;

        var input = InputManager.Required;
        input.Button2.RemoveAllListeners();
        input.Button3.RemoveAllListeners();
        input.Button3.AddListener(MakePhoto);
    }
}
