namespace Tarvolin.Engine;

/// <summary>Everything there is to draw in a world. The display reads it and changes nothing.</summary>
public sealed class Stage
{
    public Roster<Renderer> Renderers { get; } = new();
    public Atmosphere Atmosphere { get; set; } = new();
    public Quality Quality { get; set; } = Quality.High;

    /// <summary>The running camera of the highest depth, and of those the last switched on.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                if (main is null || camera.Depth >= main.Depth)
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>The running sea that was switched on last.</summary>
    public Sea? Sea
    {
        get
        {
            Sea? last = null;
            foreach (var sea in Seas)
                last = sea;
            return last;
        }
    }

    internal Roster<Camera> Cameras { get; } = new();
    internal Roster<Sea> Seas { get; } = new();

    /// <summary>A display calls this before each frame in order to use <see cref="Posed.PoseAt"/> after it.</summary>
    public void RememberPoses()
    {
        foreach (var renderer in Renderers)
            renderer.RememberPose();
        foreach (var camera in Cameras)
            camera.RememberPose();
    }
}

/// <summary>Low drops edge smoothing, the blur of speed, far scenery and half the particles.</summary>
public enum Quality
{
    Low,
    High,
}
