using System.Runtime.CompilerServices;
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
    Translucent = 1 << 4,
    Rim = 1 << 5,
    Starry = 1 << 6,
    Smooth = 1 << 7,
    Speed = 1 << 8,
    Bloom = 1 << 9,
    Faded = 1 << 10,
    Bright = 1 << 11,
    Buffered = 1 << 12,
    Scaled = 1 << 13,
}

/// <summary>The variants of one shader. Without a GPU a branch costs both its ways, so each choice is compiled in.</summary>
sealed class ShaderFamily : IDisposable
{
    /// <summary>The families of each context, so that a scene can let go of the variants that only earlier scenes used.</summary>
    static readonly ConditionalWeakTable<GL, Household> Households = [];

    readonly GL gl;
    readonly string file;
    readonly Household household;
    readonly Dictionary<Features, ShaderProgram> variants = [];

    public ShaderFamily(GL gl, string file)
    {
        (this.gl, this.file) = (gl, file);
        household = Households.GetOrCreateValue(gl);
        household.Families.Add(this);
    }

    public ShaderProgram Use(Features features = Features.None)
    {
        if (!variants.TryGetValue(features, out var program))
            variants[features] = program = new(gl, file, features.ToString().ToUpperInvariant().Split(", "));

        program.Round = household.Round;
        program.Use();
        return program;
    }

    /// <summary>Deletes every variant, with the context that compiled them current, and leaves the context's families.</summary>
    public void Dispose()
    {
        foreach (var program in variants.Values)
            program.Dispose();
        variants.Clear();
        household.Families.Remove(this);
    }

    /// <summary>How many variants the context's families hold compiled.</summary>
    public static int Held(GL gl) => Households.GetOrCreateValue(gl).Families.Sum(family => family.variants.Count);

    /// <summary>Begins to note afresh which variants of the context's families are used.</summary>
    public static void BeginRound(GL gl) => Households.GetOrCreateValue(gl).Round++;

    /// <summary>
    /// Deletes the variants that have not been used since the round began. Under a software renderer each holds a
    /// megabyte or more of the game's memory, and the code compiled for every way it has been drawn.
    /// </summary>
    /// <returns>How many were deleted; any of them is compiled again if it is wanted after all.</returns>
    public static int LetGoOfUnused(GL gl)
    {
        var household = Households.GetOrCreateValue(gl);
        var deleted = 0;
        foreach (var family in household.Families)
        {
            foreach (var (features, program) in family.variants)
            {
                if (program.Round == household.Round)
                    continue;

                program.Dispose();
                family.variants.Remove(features);
                deleted++;
            }
        }

        return deleted;
    }

    sealed class Household
    {
        public readonly List<ShaderFamily> Families = [];
        public int Round;
    }
}

/// <summary>Shorthand for choosing features.</summary>
static class FeatureChoice
{
    public static Features If(this Features features, bool wanted) => wanted ? features : Features.None;
}
