namespace Tarvolin.Content;

/// <summary>The intro: the camera swings round a plane above the clouds, then follows it down through them.</summary>
/// <remarks>The terrain arrives while the cloud is at its thickest.</remarks>
static class CloudDive
{
    const float DeckHeight = 22;
    const float DeckSpeed = 70;

    /// <summary>How far one sees above the deck, and inside it.</summary>
    const float ViewAbove = 620, ViewInside = 62;

    /// <summary>The deck is taken away once the haze hides it.</summary>
    const float Whiteout = GameManager.IntroHandOver - 0.5f;

    // By seconds into the intro.
    static readonly Curve Height = Curve.Smooth((0, 66), (2, 64), (3.4f, 40), (4.2f, 18), (5.1f, 2.5f), (5.8f, 0));
    static readonly Curve Pitch = Curve.Smooth((1.7f, 0), (2.9f, 20), (4.2f, 17), (5.3f, -2), (6, 0));
    static readonly Curve Bank = Curve.Smooth((0, 9), (1.4f, -6), (2.5f, 24), (3.8f, 0));
    static readonly Curve Orbit = Curve.Smooth((0, 148), (0.9f, 128), (2.3f, 28), (3.3f, 0));
    static readonly Curve Closeness = Curve.Smooth((0, 1), (1.2f, 0.95f), (3.2f, 0.25f), (5.6f, 0));
    static readonly Curve Murk = Curve.Smooth((2.7f, 0), (Whiteout, 1), (GameManager.IntroHandOver + 0.1f, 1), (5.5f, 0));

    /// <summary>From the chase position to the close-up, in the camera's own space.</summary>
    static readonly Vector3 CloseUp = new(0, -5, 11.5f);

    public static void AddTo(GameManager manager, PlayerRig rig, Atmosphere light)
    {
        var intro = new SceneObject("Intro");
        rig.Root.Transform.SetParent(intro.Transform);
        CloudDeck.AddTo(intro.Child("Deck", new(0, DeckHeight, 0)), light);
        intro.Add(new AnimatorOnGameClock());
        manager.CameraAnimator = [intro.Add(new Animator { Triggers = { [GameManager.IntroTrigger] = NewClip(light) } })];

        var puffs = new ParticleSystem(FlightParticles.Cloud) { Emitting = false };
        manager.Skies = rig.Root.Child("Skies", new(0, -4, 70)).Add(puffs);
    }

    static AnimationClip NewClip(Atmosphere light) => new AnimationClip("CloudDive", GameManager.IntroLength)
        .Move("Flight", t => new(0, At(Height, t), 0))
        .Turn($"Flight/{PlayerRig.AttitudePath}", t => new(At(Pitch, t), 0, At(Bank, t)))
        .Turn($"Flight/{ChaseCamera.RigPath}", t => new(0.45f * At(Pitch, t), At(Orbit, t), 0))
        .Move($"Flight/{ChaseCamera.DollyPath}", t => CloseUp * At(Closeness, t))
        .Move("Deck", t => new(0, 0, -DeckSpeed * Seconds(t)))
        .Drive("Deck", (deck, t) => deck.SetActive(Seconds(t) < Whiteout))
        .Drive("", (intro, t) => intro.World.Stage.Atmosphere = AirAt(light, t));

    static float Seconds(float progress) => progress * GameManager.IntroLength;

    static float At(Curve curve, float progress) => curve.Evaluate(Seconds(progress));

    static Color CloudColor(Atmosphere light) => Color.Lerp(light.Horizon, light.CloudShade, 0.45f);

    static Atmosphere AirAt(Atmosphere light, float progress)
    {
        var murk = At(Murk, progress);
        var above = Seconds(progress) < Whiteout;
        if (murk <= 0 && !above)
            return light;

        // The view opens by equal factors, not equal steps, or the near ground would jump out at once.
        var clearView = above ? ViewAbove : light.HazeDistance;
        return light with
        {
            HazeDistance = clearView * MathF.Pow(ViewInside / clearView, murk),
            Horizon = Veiled(light.Horizon),
            MidSky = Veiled(light.MidSky),
            Zenith = Veiled(light.Zenith),
            Glow = Veiled(light.Glow),
            CloudLight = Veiled(light.CloudLight),
            CloudShade = Veiled(light.CloudShade),
        };

        Color Veiled(Color color) => Color.Lerp(color, CloudColor(light), murk);
    }
}
