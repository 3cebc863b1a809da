using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>The switches that a shader can be compiled with; each is a capitalised <c>#define</c> in its source.</summary>
[Flags]
enum Features
{
    None = 0,
    Shadowed = 1 << 0,
    Fine = 1 << 1,
    Glossy = 1 << 2,
    Mirrored = 1 << 3,
    Shore = 1 << 4,
    Translucent = 1 << 5,
    Added = 1 << 6,
    Rim = 1 << 7,
    Starry = 1 << 8,
    Smooth = 1 << 9,
    Speed = 1 << 10,
    Bloom = 1 << 11,
    Faded = 1 << 12,
    Bright = 1 << 13,
}

/// <summary>The variants of one shader. Without a GPU a branch costs both its ways, so each choice is compiled in.</summary>
sealed class ShaderFamily(GL gl, string file)
{
    readonly Dictionary<Features, ShaderProgram> variants = [];

    public ShaderProgram Use(Features features = Features.None)
    {
        if (!variants.TryGetValue(features, out var program))
            variants[features] = program = new(gl, file, features.ToString().ToUpperInvariant().Split(", "));

        program.Use();
        return program;
    }
}

/// <summary>Shorthand for choosing features.</summary>
static class FeatureChoice
{
    public static Features If(this Features features, bool wanted) => wanted ? features : Features.None;
}
