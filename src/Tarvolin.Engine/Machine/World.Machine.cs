namespace Tarvolin.Engine;

// What the machine provides; whoever hosts the world adds it to the services.
public sealed partial class World
{
    public IPreferences Preferences => Services.Get<IPreferences>();
    public IFiles Files => Services.Get<IFiles>();
    public IHttp Http => Services.Get<IHttp>();
    public DeviceInfo Device => Services.Get<DeviceInfo>();
}
