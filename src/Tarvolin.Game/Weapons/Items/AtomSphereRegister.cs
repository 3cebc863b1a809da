namespace Tarvolin;

/// <summary>Sits on the nuclear sphere's collider and hands its contacts to the blast.</summary>
public sealed class AtomSphereRegister : Behaviour
{
    public required AtomSphere AtomSphereController;

    protected override void OnTriggerEnter(Collider other) => AtomSphereController.OnEntered(other);
}
