namespace Tarvolin.Content;

/// <summary>Finds a land's lamps and windows, and lays a glowing pane over all the lamps and some of the windows.</summary>
static class NightLights
{
    const float ShareAwake = 0.55f;
    const float Proud = 0.1f;

    static readonly uint Window = Houses.Pane.Pack();
    static readonly uint Lamp = Palette.Lamplight.Pack();

    public static Mesh Of(Survey survey)
    {
        var batch = new MeshBatch();
        foreach (var (index, placement) in survey.Placements.Index())
        {
            if (!placement.Prop.IsFoliage)
                Light(placement, batch, seed: index);
        }
        return batch.ToMesh();
    }

    static void Light(Placement placement, MeshBatch batch, int seed)
    {
        var (mesh, matrix) = (placement.Prop.Fine, placement.Matrix);
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            // Both triangles of a window begin at the same corner, and so have the same luck.
            var (color, luck) = (mesh.Vertices[mesh.Indices[first]].Color, Noise.Hash(mesh.Indices[first], 0, seed) / ShareAwake);
            if (color != Lamp && (color != Window || luck > 1))
                continue;

            var glow = color == Lamp ? Lamp : Color.Lerp(Palette.Amber, Palette.Lamplight, luck).Pack();
            Vertex Pane(int index)
            {
                var corner = mesh.Vertices[mesh.Indices[index]];
                return new(Matrices.TransformPoint(corner.Position + corner.Normal * Proud, matrix), Vector3.UnitY, glow);
            }

            // A wall turned away down the corridor is never seen.
            if (Matrices.TransformNormal(mesh.Vertices[mesh.Indices[first]].Normal, matrix).Z < 0.7f * placement.Scale)
                batch.Weld([Pane(first), Pane(first + 1), Pane(first + 2)]);
        }
    }
}
