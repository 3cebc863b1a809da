using Tarvolin.Desktop;

namespace Tarvolin.Playtest;

/// <summary>A world that holds only a sea, a sky and a camera, for photographing things outside the game.</summary>
sealed class PhotoSet
{
    const float FramingFieldOfView = 30;

    public PhotoSet(PixelSize size)
    {
        (World.Screen.Width, World.Screen.Height) = size;
        World.Physics.Matrix = Layers.Contacts;
        Sea = new SceneObject("Sea").Add(new Sea());
        Camera = new SceneObject("Camera").Add(new Camera());
        Look(new(0, 9.5f, -23), new(0, -2.5f, 40));
    }

    public World World { get; } = new();
    public Sea Sea { get; }
    public Camera Camera { get; }

    public SceneObject Put(Template template, Vector3 at = default, float yaw = 0) =>
        template.Instantiate(at, Angles.FromEuler(0, yaw, 0));

    public SceneObject Put(Mesh mesh, Vector3 at = default, float yaw = 0, Material? material = null) =>
        Put(new Template("Mesh", root => root.Add(new MeshRenderer(mesh, material))), at, yaw);

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 52)
    {
        Camera.FieldOfView = fieldOfView;
        Camera.Transform.Position = from;
        Camera.Transform.LookAt(at);
    }

    /// <summary>Moves the camera to that side, just far enough to see all that has been put on the set.</summary>
    public void Frame(Vector3 from)
    {
        var pose = Framing.Fit(Framing.Points(World), from, FramingFieldOfView, World.Screen.Aspect);
        Look(pose.Translation, pose.Translation - from, FramingFieldOfView);
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * EngineTime.FramesPerSecond; frame++)
            World.Step();
    }

    /// <summary>Covers the view with a wall of portraits.</summary>
    public void Hang(params Portrait[] portraits)
    {
        var wall = new SceneObject("Wall").Add(new Canvas()).SceneObject;
        wall.Child("Ground").Add(new Image { Sprite = new Panel(new(Color.Hex(0x1D3557))) });
        var columns = (int)MathF.Ceiling(MathF.Sqrt(portraits.Length));
        var cell = Vector2.One / new Vector2(columns, (portraits.Length + columns - 1) / columns);
        foreach (var (i, portrait) in portraits.Index())
        {
            var corner = new Vector2(i % columns * cell.X, 1 - (i / columns + 1) * cell.Y);
            wall.Child("Portrait").Add(new Image { Sprite = portrait, AnchorMin = corner, AnchorMax = corner + cell });
        }
    }
}
