/*
 * Lays out four island scenes as a fixed list of parts. An entry chains islands, shoals, buildings
 * and stacks onto a SeaParts.Land, and Quiet wraps the result in a Part. No guns, balloons or
 * flights are chained on.
 */
using static Tarvolin.Content.Landmarks;
using static Tarvolin.Content.Rocks;

namespace Tarvolin.Content;

/// <summary>The tutorial's round of home islands. There is much to look at, and nothing to hit between the buoys.</summary>
public static class TrainingWaters
{
    /// <summary>
    /// Positions are plain numbers in each call: the castle's -134, 320 has to be kept by hand on
    /// its bluff at -140, 320, so moving one means moving the other.
    /// </summary>
    public static readonly Part[] All =
    [
        Quiet(SeaParts.Land("HomeIsland")
            .Island(-150, 300, 150, 400, top: 10).Village(-112, 270, 50, 190, houses: 20).Put(Church, -128, 390, yaw: 15)
            .Shoal(-70, 300, 70, 260).Put(Vessels.Smack, -76, 150, yaw: 30)
            .Bluff(128, 380, 76, 130, top: 12).Put(Lighthouse, 120, 370).Shoal(72, 360, 60, 150)),
        Quiet(SeaParts.Land("MillIsland")
            .Island(152, 280, 150, 360, top: 8).Put(Windmill, 112, 220, yaw: 25).Village(116, 330, 46, 120, houses: 10)
            .Shoal(66, 280, 80, 240).Stack(SeaStack, -104, 200, scale: 1.2f).Stack(Needle, -122, 250).Shoal(-84, 220, 70, 150)
            .Put(Vessels.Smack, -92, 450, yaw: -40)),
        Quiet(SeaParts.Land("CastleRock")
            .Island(-150, 290, 140, 300, top: 4).Bluff(-140, 320, 84, 150, top: 16).Put(Castle, -134, 320, yaw: -15)
            .Shoal(-10, 330, 130, 170).Island(146, 400, 130, 240, top: 14).Put(Vessels.Wreck, 98, 170, yaw: -50)),
        Quiet(SeaParts.Land("Skerries")
            .Island(148, 240, 140, 280, top: 12).Village(114, 230, 44, 130, houses: 12).Shoal(70, 250, 70, 200)
            .Island(-142, 400, 120, 220, top: 18).Put(Windmill, -116, 380, yaw: -20).Stack(Needle, -100, 170, scale: 1.2f)
            .Put(Vessels.Smack, 90, 460, yaw: 60)),
    ];

    /// <summary>
    /// Sets HandLaid on the new Part; a scene added to the list without this call would lack the
    /// flag.
    /// </summary>
    static Part Quiet(Land land) => new(land) { HandLaid = true };
}
