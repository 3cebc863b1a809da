using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>Draws the scene as the sun sees it, into a map that spends most of its texels near the eye.</summary>
sealed class ShadowPass(GL gl, MeshStore meshes) : IDisposable
{
    public const int Side = 1024;

    /// <summary>How far ahead of the eye shadows are drawn.</summary>
    const float Reach = 420;

    /// <summary>The map covers a fan of ground whose point lies this far behind the eye.</summary>
    const float FanOrigin = 80;

    const float FanSpread = 0.9f;
    const float ReachBehind = 12;
    const float DepthPerHeight = 0.12f;

    /// <summary>How far below a thing the ground may lie where there is no sea.</summary>
    const float LongestDrop = 30;

    static readonly Mesh Disc = BuildDisc();

    readonly RenderTarget map = new(gl, TargetKind.Depth);
    readonly ShaderFamily caster = new(gl, "Caster");
    readonly List<Bounds> shade = new(64);

    /// <summary>Slides a point along the sunlight to the ground, then views that ground in perspective.</summary>
    public static Matrix4x4 Projection(in Shot shot)
    {
        var (toSun, eye) = (shot.Atmosphere.ToSun, shot.View.Eye);
        var slide = Matrix4x4.Identity with { M21 = -toSun.X / toSun.Y, M23 = -toSun.Z / toSun.Y };
        var turn = Matrix4x4.CreateRotationY(-MathF.Atan2(shot.View.Forward.X, shot.View.Forward.Z));
        var (near, far) = (FanOrigin - ReachBehind, FanOrigin + Reach);
        var (scale, shift) = ((far + near) / (far - near), 2 * far * near / (near - far));
        var fan = new Matrix4x4(1 / FanSpread, 0, 0, 0, 0, 0, -DepthPerHeight, 0, 0, scale, 0, 1, 0, shift, 0, 0);
        return Matrix4x4.CreateTranslation(-eye with { Y = -shot.Sea?.Level ?? 0 }) * slide * turn
            * Matrix4x4.CreateTranslation(0, 0, FanOrigin) * fan;
    }

    public void Draw(in Shot shot, StageSurvey survey, in Matrix4x4 projection)
    {
        map.DrawInto(new(Side, Side));
        gl.Wipe(colour: false);
        gl.DrawSolid();
        shade.Clear();
        var program = caster.Use();
        foreach (ref readonly var item in (shot.IsFine ? survey.Solids : survey.Projectors).Items)
        {
            var (mesh, pose) = Shape(item);
            if (mesh?.Bounds.Transformed(pose) is not { } box || !Viewpoint.Shows(projection, box))
                continue;

            var (toSun, drop) = (shot.Atmosphere.ToSun, box.Max.Y - (shot.Sea?.Level ?? box.Min.Y - LongestDrop));
            shade.Add(box.Including(Bounds.Around(box.Center - toSun * drop / toSun.Y, box.Size)));
            program.Set("model", pose);
            meshes.Draw(mesh);
        }

        map.Bind(TextureSlot.Shadow);
    }

    /// <summary>Gives up the map's memory until a shadow is next drawn.</summary>
    public void Empty()
    {
        map.Empty();
        shade.Clear();
    }

    /// <summary>
    /// Whether a shadow of the last map can fall on a box. Looking into the map is the dearest part of shading.
    /// </summary>
    public bool Reaches(in Bounds box)
    {
        foreach (var shaded in shade)
        {
            if (shaded.Overlaps(box))
                return true;
        }

        return false;
    }

    public void Dispose()
    {
        map.Dispose();
        caster.Dispose();
    }

    static (Mesh? Mesh, Matrix4x4 Pose) Shape(in DrawItem item) => item.Source switch
    {
        ShadowProjector { Outline: { } outline } shadow => (outline, Matrix4x4.CreateScale(shadow.AspectRatio, 1, 1) * item.Pose),
        ShadowProjector shadow => (Disc, Matrix4x4.CreateScale(shadow.Size.X * shadow.AspectRatio, 1, shadow.Size.Y) * item.Pose),
        _ => ((item.Source as MeshRenderer)?.Mesh, item.Pose),
    };

    static Mesh BuildDisc()
    {
        const int corners = 20;
        var rim = Enumerable.Range(0, corners).Select(corner => MathF.SinCos(corner * MathF.Tau / corners));
        return new(
            [.. rim.Select(angle => new Vertex(new Vector3(angle.Sin, 0, angle.Cos) / 2, Vector3.UnitY, 0))],
            [.. Enumerable.Range(1, corners - 2).SelectMany(corner => (int[])[0, corner, corner + 1])]);
    }
}
