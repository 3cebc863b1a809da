using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>Draws all that can be seen through: particles, lines, sprites and transparent meshes.</summary>
sealed class BlendedPass(GL gl, MeshPass meshes, Painting shapes) : IDisposable
{
    /// <summary>A puff fades as it nears the eye, before it would blind the player and cover every pixel.</summary>
    const float FadesWithinSizes = 2.2f;

    /// <summary>A line fades likewise, or a tracer that has missed would swell into a bar across the picture.</summary>
    const float LinesFadeWithin = 24;

    /// <summary>Fire keeps this many sizes above the sea, which would cut it off along a straight edge.</summary>
    const float FireClearance = 0.2f;

    /// <summary>A puff stands for a ball, and is drawn this many sizes nearer, so that sea and hulls do not slice it.</summary>
    const float FrontOfBall = 0.6f;

    const float Invisible = 0.01f;

    /// <summary>Keeps a shape's neighbour in the painting from showing along its edge.</summary>
    const float CellMargin = 0.008f;

    /// <summary>Smoke is shaded from above, so it may only rock this far, in radians.</summary>
    const float SmokeRocking = 0.45f;

    readonly GpuTexture shapeMap = GpuTexture.Colours(gl, shapes.Size, shapes.Pixels);
    readonly SpriteTextures sprites = new(gl);
    readonly QuadBatch quads = new(gl);

    /// <summary>Made once, as making a texture's smaller copies is itself a draw: a few kilobytes in all.</summary>
    GpuTexture[]? standIns;

    public void Draw(in Shot shot, DrawList blended)
    {
        foreach (ref readonly var item in blended.Items)
        {
            switch (item.Source)
            {
                case ParticleSystem system:
                    AddParticles(system, shot);
                    break;
                case LineRenderer line:
                    AddLine(line, line.Space == Space.World ? Matrix4x4.Identity : item.Pose, shot.View.Eye);
                    break;
                case SpriteRenderer sprite:
                    AddSprite(sprite, item.Pose, shot.View);
                    break;
                case MeshRenderer when Viewpoint.Shows(shot.View.ViewProjection, item.Box):
                    quads.Flush();
                    gl.DrawBlended();
                    meshes.Draw(item, shot.View, Features.Translucent);
                    break;
            }
        }

        quads.Flush();
    }

    /// <summary>
    /// Draws, unseen, a quad of each shape that a sprite's texture may have, so that no shader is first compiled for a sprite
    /// that shows in the middle of a fight, as a score's multiplier does. A sprite's longest side is a power of two, and under
    /// a software renderer the code compiled for the quads, and for making a texture's smaller copies, depends on whether
    /// its other side is too: stand-ins of those shapes will do, whatever the sprites.
    /// </summary>
    public void RehearseSprites(in Viewpoint view)
    {
        standIns ??= [.. ((PixelSize[])[new(16, 16), new(16, 10), new(10, 16)]).Select(shape => GpuTexture.Colours(gl, shape).WithMipmaps())];
        foreach (var standIn in standIns)
        {
            quads.Use(standIn);
            quads.Add(view.Eye + view.Forward * 10, view.Right, view.Up, 0, 1, new(Color.Clear, false));
            quads.Flush();
        }
    }

    public void Dispose()
    {
        shapeMap.Dispose();
        foreach (var standIn in standIns ?? [])
            standIn.Dispose();
        sprites.Dispose();
        quads.Dispose();
    }

    /// <summary>The light that falls on a particle: white for those that shine by themselves.</summary>
    static Color LightOn(ParticleSystem system, Atmosphere air) =>
        !system.Additive && (system.Look is ParticleLook.Smoke or ParticleLook.Mist or ParticleLook.Debris || IsLevel(system))
            ? Color.From(air.SkyLight.ToVector() + air.Sunlight.ToVector() * 0.7f).WithAlpha(1)
            : Color.White;

    static float Presence(float distance, float fadesWithin) => Maths.InverseLerp(fadesWithin * 0.45f, fadesWithin, distance);

    static bool IsLevel(ParticleSystem system) => system.Look is ParticleLook.FlatFoam or ParticleLook.FlatRing;

    /// <summary>The way to the right edge and to the top of a particle's quad.</summary>
    static (Vector3 Right, Vector3 Up) Spread(ParticleSystem system, in Particle particle, in Viewpoint view)
    {
        var radius = particle.Size / 2;
        if (system.Look == ParticleLook.Spark)
        {
            var sight = (particle.Position - view.Eye).Normalized();
            var streak = particle.Velocity * system.Stretch / 2;
            var side = Vector3.Cross(sight, streak + view.Up * 0.001f).Normalized() * radius;
            return (streak + Vector3.Cross(side, sight), side);
        }

        var (right, up) = IsLevel(system) ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var angle = system.Look == ParticleLook.Smoke ? MathF.Sin(particle.Rotation) * SmokeRocking : particle.Rotation;
        var (sin, cos) = MathF.SinCos(angle);
        return ((right * cos + up * sin) * radius, (up * cos - right * sin) * radius);
    }

    void AddParticles(ParticleSystem system, in Shot shot)
    {
        quads.Use(shapeMap);
        var (view, light, cellWidth) = (shot.View, LightOn(system, shot.Atmosphere), 1f / ParticlePainting.Cells);
        foreach (ref readonly var particle in system.Live)
        {
            var position = particle.Position - particle.Step * (1 - shot.Blend);
            var ahead = Vector3.Dot(position - view.Eye, view.Forward);
            var alpha = particle.Color.A * Presence(ahead, MathF.Max(particle.Size * FadesWithinSizes, system.FadesWithin));
            if (system.Look == ParticleLook.Fire && shot.Sea is { Level: var sea })
            {
                alpha *= Maths.InverseLerp(sea - particle.Size / 2, sea, position.Y);
                position.Y = MathF.Max(position.Y, sea + particle.Size * FireClearance);
            }

            if (alpha < Invisible)
                continue;

            var (right, up) = Spread(system, particle, view);
            var left = ParticlePainting.CellOf(system.Look, particle.Seed) * cellWidth;
            var nearer = IsLevel(system) ? 1 : 1 - particle.Size * FrontOfBall / ahead;
            (position, right, up) = (Vector3.Lerp(view.Eye, position, nearer), right * nearer, up * nearer);
            var paint = new QuadPaint((particle.Color * light).WithAlpha(alpha), system.Additive);
            quads.Add(position, right, up, left + cellWidth * CellMargin, left + cellWidth * (1 - CellMargin), paint);
        }
    }

    void AddLine(LineRenderer line, Matrix4x4 pose, Vector3 eye)
    {
        quads.Use(shapeMap);
        var (last, ribbon) = (line.Points.Count - 1, (ParticlePainting.Ribbon + 0.5f) / ParticlePainting.Cells);
        for (var i = 0; i < last; i++)
        {
            AddJoint(i, flipped: false);
            AddJoint(i + 1, flipped: true);
        }

        void AddJoint(int i, bool flipped)
        {
            var (point, share) = (At(i), (float)i / last);
            var side = Vector3.Cross(At(Math.Min(i + 1, last)) - At(Math.Max(i - 1, 0)), point - eye).Normalized();
            var half = side * Maths.Lerp(line.StartWidth, line.EndWidth, share) / 2;
            var color = Color.Lerp(line.StartColor, line.EndColor, share);
            var alpha = color.A * Presence(Vector3.Distance(point, eye), LinesFadeWithin);
            var paint = new QuadPaint(color.WithAlpha(alpha), line.Additive);
            quads.AddEdge(point, flipped ? half : -half, ribbon, flipped, paint);
        }

        Vector3 At(int i) => Vector3.Transform(line.Points[i], pose);
    }

    void AddSprite(SpriteRenderer renderer, in Matrix4x4 pose, in Viewpoint view)
    {
        if (renderer.Sprite is null || sprites.Get(renderer.Sprite, renderer.Size) is not { } texture)
            return;

        var (right, up) = (pose.X.AsVector3(), pose.Y.AsVector3());
        if (renderer.FacesCamera)
            (right, up) = (view.Right * right.Length(), view.Up * up.Length());

        quads.Use(texture);
        quads.Add(pose.Translation, right * renderer.Size.X / 2, -up * renderer.Size.Y / 2, 0, 1, new(renderer.Color, false));
    }
}
