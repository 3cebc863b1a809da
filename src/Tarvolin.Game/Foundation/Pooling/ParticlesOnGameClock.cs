namespace Tarvolin;

/// <summary>Makes all the particles of its tree pause and slow down with the game clock.</summary>
public sealed class ParticlesOnGameClock : Behaviour
{
    readonly List<ParticleSystem> systems = [];

    protected override void OnCreate() => SceneObject.AllInChildren(includeInactive: true, systems);

    protected override void OnFrame() => Scroll.KeepPace(systems);
}
