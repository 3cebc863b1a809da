namespace Tarvolin;

/// <summary>A named look of the camera, with an extra effect that runs only while that look is chosen.</summary>
public sealed record ComponentPair(string ComponentKey, ScreenEffects Component, Component? ComponentB = null);

/// <summary>The camera's looks by name.</summary>
public sealed class ComponentDictionary : Component
{
    const float BlurPerFringe = 0.3f;

    public List<ComponentPair> Pairs = [];
    public Camera? PostProc;

    public void FindComponent(string key)
    {
        foreach (var pair in Pairs)
        {
            var chosen = pair.ComponentKey == key;
            pair.ComponentB?.Enabled = chosen;
            if (chosen)
                PostProc?.Effects = pair.Component;
        }
    }

    /// <summary>Sets the colour fringes and the blur that tell of speed.</summary>
    public void SetCurrentChromatic(float value)
    {
        PostProc?.Effects.ChromaticAberration = Maths.Clamp01(value);
        PostProc?.Effects.FrameBlending = Maths.Clamp01(BlurPerFringe * value);
    }
}
