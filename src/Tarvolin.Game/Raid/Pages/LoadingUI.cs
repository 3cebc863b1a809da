namespace Tarvolin;

/// <summary>The loading page's little plane, which sways, spins its propeller and now and then tries its guns.</summary>
public sealed class LoadingUI : Behaviour
{
    const float DotSeconds = 0.2f;

    /// <summary>The share of a sway over which it speeds up, and again over which it slows down.</summary>
    const float EasedShare = 0.2f;

    static readonly string[] Captions = ["Loading.", "Loading..", "Loading...", "Loading..", "Loading.", "Loading"];

    public required Image leftMuzzleflash, rightMuzzleflash;

    /// <summary>Seconds between two bursts.</summary>
    public float MinMuzzleflashDelta = 2, MaxMuzzleflashDelta = 5;

    /// <summary>A flash grows for twice this many seconds, and shrinks for as long.</summary>
    public float MuzzleflashLength = 0.1f;

    public required Transform Plane;

    /// <summary>Degrees a second.</summary>
    public float PlaneRotationSpeed = 30;
    public float PlaneMinRotation = 15, PlaneMaxRotation = 30;
    public required Transform Screw;
    public float ScrewRotationSpeed = 360;

    /// <summary>Units of sideways drift for each degree of sway.</summary>
    public float PlaneTranslateXScaler = 3;
    public required Label LoadingText;

    protected override void OnEnable()
    {
        Plane.LocalRotation = Quaternion.Identity;
        Plane.LocalPosition = Vector3.Zero;
        ShowFlashes(0);
        StartRoutine(FireBursts());
        StartRoutine(Sway());
        StartRoutine(CountDots());
    }

    protected override void OnFrame() => Screw.Rotate(new(0, 0, ScrewRotationSpeed * World.Time.Delta));

    IEnumerator<Wait> FireBursts()
    {
        while (true)
        {
            yield return Wait.Seconds(World.Whim.Range(MinMuzzleflashDelta, MaxMuzzleflashDelta));
            var flashes = 0;
            do
                yield return Wait.For(Flash());
            while (++flashes < World.Whim.Range(1, 4));
        }
    }

    IEnumerator<Wait> Flash()
    {
        leftMuzzleflash.Roll = World.Whim.Range(0f, 360f);
        rightMuzzleflash.Roll = World.Whim.Range(0f, 360f);
        foreach (var t in Ramp.Over(4 * MuzzleflashLength))
        {
            ShowFlashes(Maths.PingPong(2 * t, 1));
            yield return Wait.EndOfFrame;
        }
    }

    void ShowFlashes(float strength)
    {
        leftMuzzleflash.Alpha = rightMuzzleflash.Alpha = strength;
        leftMuzzleflash.Transform.LocalScale = rightMuzzleflash.Transform.LocalScale = new(strength);
    }

    /// <summary>Out to the left, across to the right and back to level, for ever.</summary>
    IEnumerator<Wait> Sway()
    {
        var reach = RandomAngle();
        while (true)
        {
            yield return Wait.For(Turn(reach, easeIn: false, easeOut: true));
            yield return Wait.For(Turn(-reach - RandomAngle(), easeIn: true, easeOut: true));
            var roll = Plane.LocalEuler.Z;
            reach = Math.Min(roll, 360 - roll);
            yield return Wait.For(Turn(reach, easeIn: true, easeOut: false));
        }
    }

    float RandomAngle() => World.Whim.Range(PlaneMinRotation, PlaneMaxRotation);

    IEnumerator<Wait> Turn(float degrees, bool easeIn, bool easeOut)
    {
        foreach (var t in Ramp.Over(Math.Abs(degrees) / PlaneRotationSpeed))
        {
            var ease = Math.Min(1, Math.Min(easeIn ? t : 1, easeOut ? 1 - t : 1) / EasedShare);
            var step = Math.Sign(degrees) * PlaneRotationSpeed * ease * World.Time.Delta;
            Plane.Rotate(new(0, 0, step));
            Plane.Translate(new(-step * PlaneTranslateXScaler, 0, 0), Space.World);
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait> CountDots()
    {
        for (var next = 0; ; next = (next + 1) % Captions.Length)
        {
            yield return Wait.Seconds(DotSeconds);
            LoadingText.Text = Captions[next];
        }
    }
}
