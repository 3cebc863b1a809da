using SDL;
using static SDL.SDL3;

namespace Tarvolin.Desktop;

/// <summary>The pull on the device, from its accelerometer; without one, the arrow keys lean an imaginary device.</summary>
sealed unsafe class TiltSensor(bool wanted) : IDisposable
{
    const float Gravity = 9.80665f;

    /// <summary>In g: a little more than the tilt that gives full rudder.</summary>
    const float FullLean = 0.14f;

    const float SecondsToLean = 0.15f;

    readonly SDL_Sensor* accelerometer = wanted ? OpenAccelerometer() : null;
    Vector3 lean;

    /// <summary>To be called once a frame.</summary>
    public Vector3 Read(InputState input)
    {
        Vector3 push;
        if (accelerometer != null && SDL_GetSensorData(accelerometer, (float*)&push, 3))
            return -push / Gravity;

        var held = new Vector3(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up), 0);
        lean = Maths.MoveTowards(lean, held, EngineTime.FrameSeconds / SecondsToLean);
        return lean * FullLean - Vector3.UnitZ;

        int Axis(Key less, Key more) => (input.IsHeld(more) ? 1 : 0) - (input.IsHeld(less) ? 1 : 0);
    }

    public void Dispose()
    {
        if (accelerometer != null)
            SDL_CloseSensor(accelerometer);
    }

    static SDL_Sensor* OpenAccelerometer()
    {
        using var sensors = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR) ? SDL_GetSensors() : null;
        for (var i = 0; i < sensors?.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL)
                return SDL_OpenSensor(sensors[i]);
        }

        return null;
    }
}
