namespace Tarvolin.Engine;

/// <summary>Fades a tree of widgets as one, and decides whether the pointer reaches it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1;

    /// <summary>When off, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksRaycasts = true;

    /// <summary>When off, the controls inside do not answer.</summary>
    public bool Interactable = true;
}
