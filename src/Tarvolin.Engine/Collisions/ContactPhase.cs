namespace Tarvolin.Engine;

/// <summary>How far a contact between two colliders has come at a physics step.</summary>
enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
