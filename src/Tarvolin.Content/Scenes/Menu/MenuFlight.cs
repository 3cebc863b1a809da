namespace Tarvolin.Content;

/// <summary>Three of the selected plane in formation, each riding the air in its own time.</summary>
sealed class MenuFlight : Behaviour
{
    /// <summary>Down the river, but crabbing a little, which shows the camera a flank.</summary>
    const float Heading = 160;

    static readonly Vector3 PropellerSpin = new(0, 0, 1500);

    /// <summary>The leader first; the others trail above the skyline.</summary>
    static readonly Vector3[] Stations = [Vector3.Zero, new(-4.5f, 6.5f, 50), new(17, 11.5f, 82)];

    PlaneDesign? shown;
    float time;

    /// <summary>The flight is in place from the menu's first picture, which is drawn before its first frame.</summary>
    protected override void OnEnable() => Fly();

    protected override void OnFrame()
    {
        time += World.Time.Delta;
        Fly();
    }

    void Fly()
    {
        if (shown != Fleet.Selected)
            FormUp(Fleet.Selected);

        for (var index = 0; index < Stations.Length; index++)
            Ride(Transform.Children[index], Stations[index], time + index * 2.3f);
    }

    /// <summary>The plane banks into each drift, and lifts its nose as it rises.</summary>
    static void Ride(Transform plane, Vector3 station, float time)
    {
        var (sway, swell) = (time * 0.55f, time * 0.9f);
        plane.LocalPosition = station + new Vector3(0.6f * MathF.Sin(sway), 0.3f * MathF.Sin(swell), 0);
        plane.LocalEuler = new(-1.5f * MathF.Cos(swell), Heading - 2 * MathF.Cos(sway), -4 + 7 * MathF.Sin(sway));
    }

    void FormUp(PlaneDesign design)
    {
        shown = design;
        while (Transform.Children is [var old, ..])
            old.SceneObject.DestroyNow();

        foreach (var _ in Stations)
        {
            var plane = design.Looks.Instantiate(parent: Transform);
            foreach (var part in plane.Transform.Children)
            {
                if (part.SceneObject.Name == "Propeller")
                    part.SceneObject.Add(new Rotator1 { rotSpeed = PropellerSpin });
            }
        }
    }
}
