namespace Tarvolin;

/// <summary>Lays copies of a tunnel piece in a row; they share its mesh, and so the light baked into its colours.</summary>
public sealed class LightMapAssign : Behaviour
{
    /// <summary>The piece that stands in the scene, and counts as the first.</summary>
    public required MeshRenderer Piece;

    public int tunnelPieces = 5;
    public Vector3 offset;

    protected override void OnFirstFrame()
    {
        for (var i = 1; i < tunnelPieces; i++)
        {
            var copy = new SceneObject(Piece.SceneObject.Name).Add(new MeshRenderer(Piece.Mesh, Piece.Material));
            copy.Transform.Position = i * offset;
        }
    }
}
