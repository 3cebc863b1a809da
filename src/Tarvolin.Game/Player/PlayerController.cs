namespace Tarvolin.PlayerControllerSystem;

/// <summary>The player's plane. It only slides along x: its speed is the speed at which the world scrolls past.</summary>
/// <remarks>The scene builds one rig round any kind of controller, and sets its references before the first callback.</remarks>
public partial class PlayerController : ActiveObject
{
    const float InspectionTimeScale = 0.1f;

    public PlayerModel model = new();

    /// <summary>Rolled and looped by <see cref="PlaneAnimator"/>.</summary>
    public Transform ModelParent = null!;

    /// <summary>Below <see cref="ModelParent"/>; carries the heading, the bank and the model.</summary>
    public Transform PlaneParent = null!;

    /// <summary>The one child of <see cref="PlaneParent"/> that stays when the model is hidden or replaced.</summary>
    public Transform? BoosterParent;

    public ShadowController? ShadowContr;

    /// <summary>Fired by the guns in place of their own rounds while <see cref="LaserGunMode"/> is on.</summary>
    public Template? LaserBullet;

    public bool LaserGunMode;

    protected bool defeat;
    protected Vector3 startPosition;

    /// <summary>Shot down or crashed, until a continue or a replay brings a new plane.</summary>
    public bool Defeated => defeat;

    /// <summary>Neither defeated nor falling with a dry tank.</summary>
    public bool Flying => !falling && !defeat;

    public override int Order => StepOrder.Player;

    protected static GameManager Raid => GameManager.Required;

    protected override void OnFirstFrame()
    {
        StartRoutine(InstallControlling());
        InstallPlane();
        InstallSound();
        RememberStart();
        InstallSpeedLines();
    }

    /// <summary>The plane is not pooled, so it takes no part in the base's scrolling and lifetime.</summary>
    protected override void OnFrame()
    {
        if (LaunchMode.Current.Dev && World.Input.WasPressed(Key.S))
            World.Time.Scale = World.Time.Scale == InspectionTimeScale ? 1 : InspectionTimeScale;

        LastXDifference = Transform.Position.X - lastPositionX;
        lastPositionX = Transform.Position.X;
        DieIfStruck();
        FireWhenPlayResumes();
        if (Raid.InPlay && Flying)
            Fly();

        PlaneAnimator.Speed = Clock.GetScale();
    }

    protected void RememberStart()
    {
        startPosition = Transform.Position;
        lastPositionX = startPosition.X;
        lerpCoefStart = CamerasFakeChildren.LerpCoef;
    }

    void Fly()
    {
        UpdateEngineSound();
        if (InManoeuvre)
            FlyManoeuvre();
        else
            FlyLevel();

        UpdateSpeedLines();
        MoveCamera();
        KeepModelInBounds();
        ProcessFuel();
        SoundOverheat();
        NarrowShadow();
    }
}
