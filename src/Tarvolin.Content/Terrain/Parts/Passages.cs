/*
 * Lays out the parts that begin in one landscape and end in another. The first landscape given to
 * Land is the entry and the second the exit; TerrainParts matches a part's exit to the next one's
 * entry and lets no passage follow a passage. Scenery keeps to its own side, with low z for the
 * land being left and high z for the one ahead. Each passage sets its own rank in Drawn. There is
 * none between canyon and harbour in either direction, so a raid must cross valley or sea to get
 * from one to the other.
 */
using static Tarvolin.Content.Landscapes;

namespace Tarvolin.Content;

/// <summary>The parts that lead from one landscape to another.</summary>
public static class Passages
{
    /// <summary>
    /// The banks are fixed only at z 250, before the sea opens. The way at x -8 then passes between
    /// the island, which carries the gun site, and the lighthouse's bluff.
    /// </summary>
    public static readonly Part Estuary = new Part(new Land("Estuary", Valley, OpenSea)
            .Shores((250, -58, 62)).Through((-8, 380))
            .Bluff(104, 380, 80, 150, top: 16).Island(-56, 400, 54, 120).Shoal(-60, 430, 80, 170).GunSite(-54, 385)
            .Put(Landmarks.Windmill, 104, 130, yaw: 25).Put(Landmarks.Lighthouse, 96, 390)
            .Village(-100, 160, 70, 150, houses: 14))
        .Drawn(rank: 12)
        .Guns()
        .Warship((36, 540), (30, 440), from: 1).Ship((-20, 300), (22, 220))
        .Barrage(415, balloons: 3).Barrage(210, balloons: 2, from: 1.5f)
        .Balloon(10, 140).Flight(590, from: 0.3f).Raider(430);

    /// <summary>
    /// The river keeps its width of 82 while its middle shifts from x 11 to -11. The gun site
    /// stands 16 beyond the right bank, and the castle shares its place with the bluff.
    /// </summary>
    public static readonly Part Gorge = new Part(new Land("Gorge", Valley, Canyon)
            .Shores((200, -30, 52), (420, -52, 30))
            .Bluff(-76, 250, 76, 120, top: 20).GunSite(46, 400)
            .Put(Landmarks.Castle, -78, 250, yaw: -15)
            .Village(-92, 110, 60, 110, houses: 10))
        .Drawn(from: 0.4f, rank: 10)
        .Guns()
        .Ship((-20, 510), (-22, 420), from: 2).Launch((0, 340), (12, 250))
        .Barrage(505, balloons: 3).Barrage(315, balloons: 2, from: 2)
        .Balloon(24, 190).Flight(590, from: 0.3f).Raider(430, from: 3.5f);

    /// <summary>
    /// The road ends at z 290, just short of the quays at 300. The vehicle drives from 270 to 140,
    /// which is the road's straight stretch at x -60.
    /// </summary>
    public static readonly Part Outskirts = new Part(new Land("Outskirts", Valley, Harbour)
            .Shores((300, -44, 44)).Quays(from: 300)
            .Road((-80, 70), (-60, 140), (-60, 220), (-60, 290))
            .Put(Houses.Farms[0], -88, 54).Put(Docks.Crane, 76, 450).Put(Docks.Factory, -104, 440)
            .Village(100, 180, 80, 190, houses: 22))
        .Drawn(from: 1.6f, rank: 14)
        .Gun(53, 350).Vehicle(-60, 270, toZ: 140)
        .Ship((-14, 420), (10, 330))
        .Barrage(115, balloons: 2).Barrage(315, balloons: 3, from: 1)
        .Balloon(14, 200).Flight(590).Raider(440);

    /// <summary>
    /// The tower at x -34 stands 44 from the way at 10, so moving either changes the gap.
    /// </summary>
    public static readonly Part CanyonMouth = new Part(new Land("CanyonMouth", Canyon, OpenSea)
            .Shores((260, -52, 56)).Through((10, 400))
            .GunSite(54, 170)
            .Stack(Rocks.Tower, -34, 390, scale: 1.2f).Stack(Rocks.Hoodoo, 58, 430).Stack(Rocks.Hoodoo, -72, 470, scale: 0.8f))
        .Drawn(from: 0.6f, rank: 9)
        .Guns()
        .Warship((-24, 540), (30, 520), from: 2).Ship((-16, 330), (18, 270))
        .Barrage(315, balloons: 3).Barrage(505, balloons: 2, from: 1.5f)
        .Balloon(-18, 220).Flight(590).Raider(400, from: 3.5f);

    /// <summary>
    /// The gun site at x -48 lies 20 beyond the left bank, which has moved in to -28 by z 400.
    /// </summary>
    public static readonly Part Foothills = new Part(new Land("Foothills", Canyon, Valley)
            .Shores((190, -56, 28), (400, -28, 50))
            .GunSite(-48, 420)
            .Put(Landmarks.Windmill, -96, 490, yaw: -20)
            .Village(104, 480, 70, 120, houses: 14))
        .Drawn(rank: 5)
        .Guns()
        .Launch((18, 420), (6, 330))
        .Barrage(415, balloons: 3).Barrage(115, balloons: 2, from: 2)
        .Balloon(-28, 180).Flight(590, from: 0.3f).Flight(340, from: 2.5f).Raider(470, from: 4);

    /// <summary>
    /// The two piers mirror each other and leave a gap of 68 between their ends at x -34 and 34.
    /// Beacons and guns are mirrored too, so change both sides together.
    /// </summary>
    public static readonly Part Breakwater = new Part(new Land("Breakwater", OpenSea, Harbour)
            .Shores((380, -74, 74)).Quays(from: 360)
            .Pier((-100, 370), (-96, 290), (-70, 236), (-34, 220)).Pier((100, 370), (96, 290), (70, 236), (34, 220))
            .Put(Docks.Beacon, -40, 221).Put(Docks.Beacon, 40, 221).Put(Docks.Crane, 90, 470).Put(Vessels.Freighter, -60, 400))
        .Drawn(from: 0.8f, rank: 16)
        .Gun(-62, 230).Gun(62, 230, from: 2.5f)
        .Warship((-26, 130), (26, 110)).Ship((30, 420), (24, 320))
        .Barrage(505, balloons: 2).Barrage(210, balloons: 3, from: 1)
        .Balloon(-20, 330).Flight(590).Raider(450);

    /// <summary>
    /// Sea comes first here, so the ship sails at z 150 to 80 and the launch at 500 to 430, up in
    /// the river. The gun site is on the island at x 70.
    /// </summary>
    public static readonly Part Landfall = new Part(new Land("Landfall", OpenSea, Valley)
            .Shores((360, -62, 56)).Through((10, 220))
            .Bluff(-96, 230, 90, 160, top: 20).Island(70, 260, 60, 130).GunSite(62, 250)
            .Stack(Rocks.Needle, -40, 160, scale: 0.8f)
            .Put(Landmarks.Lighthouse, -88, 220)
            .Village(100, 470, 70, 140, houses: 16))
        .Drawn(from: 1.6f, rank: 4)
        .Guns()
        .Ship((30, 150), (-4, 80)).Launch((14, 500), (-10, 430))
        .Barrage(115, balloons: 3).Barrage(415, balloons: 2, from: 1.5f)
        .Balloon(-16, 350).Flight(590).Raider(420);

    /// <summary>
    /// The way at x -12 passes 42 to the left of the tower at 30, both at z 200.
    /// </summary>
    public static readonly Part Fjord = new Part(new Land("Fjord", OpenSea, Canyon)
            .Shores((330, -56, 50)).Through((-12, 200))
            .GunSite(-54, 450)
            .Stack(Rocks.Tower, 30, 200, scale: 1.2f).Stack(Rocks.Hoodoo, -60, 150).Stack(Rocks.Hoodoo, 76, 140, scale: 0.8f))
        .Drawn(from: 0.8f, rank: 8)
        .Guns()
        .Ship((-26, 120), (20, 80)).Launch((10, 500), (-8, 410))
        .Barrage(210, balloons: 3).Barrage(505, balloons: 2, from: 2)
        .Balloon(18, 340).Flight(590).Raider(420, from: 3.5f);

    /// <summary>
    /// The pier leaves the quay at z 236, just before the quays stop at 240. The gun stands on its
    /// third point and the lighthouse close to its tip, so all three move together.
    /// </summary>
    public static readonly Part HarbourMouth = new Part(new Land("HarbourMouth", Harbour, OpenSea)
            .Shores((220, -66, 66)).Through((-12, 370)).Quays(to: 240)
            .Pier((78, 236), (76, 310), (56, 362), (24, 380))
            .Put(Landmarks.Lighthouse, 30, 378, scale: 0.8f).Put(Docks.Crane, -90, 140, yaw: 180)
            .Put(Vessels.Freighter, 54, 170).Put(Vessels.Freighter, -112, 440, yaw: 25))
        .Drawn(rank: 6)
        .Gun(56, 362)
        .Warship((-30, 530), (30, 500)).Ship((-30, 260), (-20, 160))
        .Barrage(415, balloons: 2).Barrage(115, balloons: 3, from: 1)
        .Balloon(16, 250).Flight(590).Raider(440);

    /// <summary>
    /// Quays stop at z 300 and the road starts at 310. The vehicle's run from 460 to 330 stays on
    /// the straight stretch at x 60, and the gun stands 9 behind the left bank.
    /// </summary>
    public static readonly Part Upriver = new Part(new Land("Upriver", Harbour, Valley)
            .Shores((300, -42, 44)).Quays(to: 300)
            .Road((60, 310), (60, 390), (60, 460), (80, 530))
            .Put(Houses.Farms[1], 88, 546).Put(Docks.Silos, -96, 170).Put(Docks.Crane, 78, 150)
            .Put(Landmarks.Church, -104, 440, yaw: 12)
            .Village(-100, 420, 80, 190, houses: 22))
        .Drawn(rank: 7)
        .Gun(-51, 250).Vehicle(60, 460, toZ: 330)
        .Ship((14, 240), (-8, 140))
        .Barrage(505, balloons: 3).Barrage(210, balloons: 2, from: 1.5f)
        .Balloon(-14, 400).Flight(590).Raider(440);

    /// <summary>
    /// A new passage must be added here as well as declared, since the pool and the catalogue are
    /// filled from these lists.
    /// </summary>
    public static IEnumerable<Part> All =>
        [Estuary, Gorge, Outskirts, CanyonMouth, Foothills, Breakwater, Landfall, Fjord, HarbourMouth, Upriver];
}
