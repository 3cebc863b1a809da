using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>The few combinations of OpenGL's switches that the 3D pass draws with.</summary>
static class GlState
{
    /// <summary>Puts back the switches that the passes take for granted, whatever was drawn before in this context.</summary>
    public static void Reclaim(this GL gl)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.CullFace(TriangleFace.Back);
    }

    public static void Wipe(this GL gl, bool colour)
    {
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.DepthBufferBit | (colour ? ClearBufferMask.ColorBufferBit : 0));
    }

    public static void DrawSolid(this GL gl) => gl.Draw(testsDepth: true, writesDepth: true, blends: false);

    /// <summary>Colours come multiplied by their alpha, so one blend both covers and adds.</summary>
    public static void DrawBlended(this GL gl) => gl.Draw(testsDepth: true, writesDepth: false, blends: true);

    public static void DrawFlat(this GL gl) => gl.Draw(testsDepth: false, writesDepth: false, blends: false);

    public static void CullBackFaces(this GL gl, bool cull, bool mirrored)
    {
        gl.Switch(EnableCap.CullFace, cull);
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    static void Draw(this GL gl, bool testsDepth, bool writesDepth, bool blends)
    {
        gl.Switch(EnableCap.DepthTest, testsDepth);
        gl.Switch(EnableCap.Blend, blends);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(writesDepth);
    }

    static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
