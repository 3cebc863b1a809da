namespace Tarvolin.Content;

/// <summary>The planes that the player can own, from the first to the best.</summary>
public static class Fleet
{
    public static readonly IReadOnlyList<PlaneDesign> All =
        [new Bumble(), new Kestrin(), new Nakajima(), new Corvane(), new Twinmark(), new Chaika()];

    public static PlaneDesign Named(string name) => All.First(design => design.Name == name);
}
