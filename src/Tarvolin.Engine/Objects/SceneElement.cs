using System.Diagnostics.CodeAnalysis;

namespace Tarvolin.Engine;

/// <summary>Anything in a scene that can be destroyed: an object or one of its components.</summary>
public abstract class SceneElement
{
    internal bool Destroyed { get; private protected set; }

    /// <summary>Asked to go, and waiting for the end of the frame.</summary>
    internal bool Doomed { get; set; }

    internal abstract void Dispose();
}

/// <summary>The one test for a reference that may be empty or may have outlived its object.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneElement? element) => element is { Destroyed: false };

    /// <summary>The element while it lives and null afterwards, for use with <c>?.</c>.</summary>
    public static T? IfAlive<T>(this T? element) where T : SceneElement => element.IsAlive() ? element : null;
}
