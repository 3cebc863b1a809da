namespace Tarvolin.Content;

/// <summary>The search-lights on the skyline: they comb the sky, and at the alarm all lean in over the plane.</summary>
static class SkyRays
{
    const float Length = 620;
    const float MeetingHeight = 150;

    static readonly Color Light = Color.Hex(0xCFE0FF);
    static readonly Material Glow = new(Shading.Glow) { TwoSided = true };

    /// <summary>Where each stands, how far it leans while all is calm, and the seconds of its slow sweep.</summary>
    static readonly (float X, float Z, float Lean, float Seconds)[] Stands =
    [
        (-420, 640, -14, 11), (-250, 700, 16, 8), (-130, 760, -24, 13),
        (150, 740, 20, 9), (280, 680, -18, 12), (440, 620, 12, 7),
    ];

    /// <summary>It fades in from its foot too, because it does not move with the ground that it seems to stand on.</summary>
    static readonly Lazy<Mesh> Shaft = Model.Shared(model => model.Mirrored(() =>
    {
        (float Along, float Width, float Alpha)[] stages = [(0, 3, 0), (40, 7, 0.6f), (220, 19, 0.3f), (Length, 44, 0)];
        var clear = Light.WithAlpha(0);
        foreach (var (near, far) in stages.Zip(stages.Skip(1)))
        {
            var (core, nextCore) = (new Vector3(0, near.Along, 0), new Vector3(0, far.Along, 0));
            var (edge, nextEdge) = (core with { X = near.Width }, nextCore with { X = far.Width });
            model.Triangle(core, Light.WithAlpha(near.Alpha), nextCore, Light.WithAlpha(far.Alpha), nextEdge, clear);
            model.Triangle(core, Light.WithAlpha(near.Alpha), nextEdge, clear, edge, clear);
        }
    }));

    public static void AddTo(GameManagerNight mission)
    {
        var sky = new SceneObject("SkyRays");
        foreach (var (x, z, lean, seconds) in Stands)
        {
            var foot = new Vector3(x, 0, z);
            var inwards = MathF.Atan2(x, MeetingHeight) * Angles.ToDegrees;
            mission.RaysFrom.Add(sky.Child("Calm", foot, new(0, 0, lean)).Transform);
            mission.RaysTo.Add(sky.Child("Alert", foot, new(0, 0, inwards)).Transform);
            mission.TopRays.Add(AddRay(sky, foot, seconds));
        }
    }

    static Transform AddRay(SceneObject sky, Vector3 foot, float seconds)
    {
        var ray = sky.Child("Ray", foot);
        var sweep = new AnimationClip("Sweep", seconds, ClipEnd.Loop).Turn("", t => new(0, 0, 7 * MathF.Sin(MathF.Tau * t)));
        var shaft = ray.Child("Shaft");
        shaft.Add(new MeshRenderer(Shaft.Value, Glow));
        shaft.Add(new Animator { Rest = sweep });
        shaft.Add(new AnimatorOnGameClock());
        return ray.Transform;
    }
}
