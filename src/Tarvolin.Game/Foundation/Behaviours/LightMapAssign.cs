namespace Tarvolin;

/// <summary>Lays copies of a tunnel piece in a row. Light is baked into a mesh's colours, so sharing the mesh shares it.</summary>
public sealed class LightMapAssign : Behaviour
{
    /// <summary>The piece that stands in the scene, and counts as the first.</summary>
    public required MeshRenderer Piece;

    public int tunnelPieces = 5;
    public Vector3 offset;

    protected override void OnFirstFrame()
    {
        for (var i = 1; i < tunnelPieces; i++)
            new SceneObject(Piece.SceneObject.Name).Add(new MeshRenderer(Piece.Mesh, Piece.Material)).Transform.Position = i * offset;
    }
}
