using Tarvolin.TerrainSystem;

namespace Tarvolin.Content;

/// <summary>Every part of the endless raid, and which may follow which.</summary>
public static class TerrainParts
{
    public static readonly IReadOnlyList<Part> All =
        [.. ValleyParts.All, .. Passages.All, .. CanyonParts.All, .. SeaParts.All, .. HarbourParts.All];

    public static readonly PartData[] Catalogue = [.. All.Select(part => new PartData(part.ExitType, SuccessorsOf(part)))];

    public static Part First => ValleyParts.Meadows;

    /// <summary>The lands behind the menu, on which every raid also opens.</summary>
    static IEnumerable<Land> SeenAtEveryStart => [ValleyParts.Meadows.Land, ValleyParts.MarketTown.Land];

    /// <summary>
    /// Builds on another thread the meshes and the ground of the lands behind the menu, so that no frame has to wait for
    /// them. Those of the others are begun as each is laid, far ahead of the plane, and a land never laid costs nothing.
    /// </summary>
    public static void PrepareInBackground()
    {
        LandView.BuildsAhead = true;
        new Thread(() =>
        {
            foreach (var land in SeenAtEveryStart)
            {
                land.Keep();
                _ = land.Solid;
            }
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Terrain" }.Start();
    }

    /// <summary>No part follows itself, and no passage leads straight back.</summary>
    static TerrainParams[] SuccessorsOf(Part last) =>
    [
        .. All
            .Where(next => next != last && next.Land.Entry == last.Land.Exit && !(IsPassage(last) && IsPassage(next)))
            .OrderByDescending(next => next.From)
            .Select(next => new TerrainParams(next.Template, next.Rank, MinDifficulty: next.From)),
    ];

    static bool IsPassage(Part part) => part.Land.Entry != part.Land.Exit;
}
