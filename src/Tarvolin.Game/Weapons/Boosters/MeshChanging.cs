namespace Tarvolin;

/// <summary>Builds a unit sphere and makes it wobble, every vertex going to and fro along its own radius.</summary>
public sealed class MeshChanging : Behaviour
{
    const int Rings = 16;
    const int Meridians = 24;

    /// <summary>Each ring repeats its first vertex at the seam.</summary>
    const int RingLength = Meridians + 1;
    const int BottomPole = 1 + Rings * RingLength;

    public required MeshRenderer Filt;
    public float OffsetAmplitude = 0.5f;

    /// <summary>Seconds from one reversal to the next.</summary>
    public float ChangeEach = 1;
    public float Speed = 3;

    readonly Mesh mesh = new(SphereVertices(), SphereTriangles());
    readonly float[] rates = new float[BottomPole + 1];
    float time;

    protected override void OnEnable()
    {
        Filt.Mesh = mesh;
        time = 0;
        for (var i = 0; i < rates.Length; i++)
        {
            var onSeam = i > 0 && i % RingLength == 0;
            rates[i] = onSeam ? rates[i - Meridians] : World.Whim.Range(-OffsetAmplitude, OffsetAmplitude);
        }
    }

    /// <summary>The reversals keep the same time as the motion, so that no pause can leave the sphere swollen.</summary>
    protected override void OnFrame()
    {
        time += Clock.GetDelta();
        var travel = Maths.PingPong(time, ChangeEach) * Speed;
        for (var i = 0; i < rates.Length; i++)
            mesh.Vertices[i].Position = mesh.Vertices[i].Normal * (1 + rates[i] * travel);
        mesh.MarkChanged();
    }

    static Vertex[] SphereVertices()
    {
        var rings = from ring in Enumerable.Range(1, Rings)
                    from step in Enumerable.Range(0, RingLength)
                    let polar = MathF.SinCos(MathF.PI * ring / (Rings + 1))
                    let around = MathF.SinCos(MathF.Tau * (step % Meridians) / Meridians)
                    select new Vector3(polar.Sin * around.Cos, polar.Cos, polar.Sin * around.Sin);
        Vector3[] points = [Vector3.UnitY, .. rings, -Vector3.UnitY];
        return [.. points.Select(point => new Vertex(point, point, Color.White.Pack()))];
    }

    static int[] SphereTriangles()
    {
        var corners = new List<int>();
        for (var step = 0; step < Meridians; step++)
        {
            corners.AddRange(step + 2, step + 1, 0);
            corners.AddRange(BottomPole, BottomPole - 2 - step, BottomPole - 1 - step);
            for (var band = 0; band < Rings - 1; band++)
            {
                var upper = 1 + step + RingLength * band;
                var lower = upper + RingLength;
                corners.AddRange(upper, upper + 1, lower + 1, upper, lower + 1, lower);
            }
        }

        return [.. corners];
    }
}
