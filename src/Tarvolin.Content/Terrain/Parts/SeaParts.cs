/*
 * Lays out the parts of the open sea. No part here sets Shores; islands, shoals and stacks shape
 * the way instead, and enemies are added once the Land is wrapped in a Part. Positions run x and
 * then z, and Through marks the way that obstacles must leave open. In Stacks it weaves through x
 * 16, -16 and 14 at z 160, 310 and 460, and the rocks at -20, 20 and -22 each stand 36 from it,
 * with a shoal on the same side. In Lagoon and Sound the gun sites lie on islands, so moving an
 * island means moving its guns.
 */
using static Tarvolin.Content.Rocks;

namespace Tarvolin.Content;

/// <summary>The open sea, where buoys mark the edges of the corridor.</summary>
public static class SeaParts
{
    /// <summary>Nothing to hit but the fleet.</summary>
    public static readonly Part Roadstead = new Part(Land("Roadstead")
            .Island(-135, 250, 110, 200, top: 16).Shoal(-84, 270, 50, 170).Bluff(125, 430, 70, 120, top: 14)
            .Shoal(76, 400, 40, 110)
            .Put(Landmarks.Lighthouse, 118, 420).Put(Vessels.Smack, 104, 180, yaw: 50).Put(Vessels.Smack, -100, 450, yaw: -30)
            .Village(-112, 220, 50, 120, houses: 9))
        .Warship((-30, 350), (26, 310)).Ship((44, 200), (-10, 130)).Ship((-44, 540), (10, 490), from: 1.5f)
        .Barrage(115, balloons: 3).Barrage(315, balloons: 2, from: 2)
        .Balloon(-34, 200).Balloon(36, 470).Airship((-36, 420), (36, 410), from: 1.6f).Flight(590, aside: -20, from: 0.3f)
        .Flight(330, aside: 30, from: 1.2f).Raider(470, aside: 24, from: 2.4f);

    /// <summary>A fork round the lighthouse's rock.</summary>
    public static readonly Part LighthouseRock = new Part(Land("LighthouseRock")
            .Through((36, 200), (46, 320), (34, 420))
            .Shoal(-6, 310, 100, 240).Island(-8, 290, 60, 150).Bluff(-8, 330, 52, 84, top: 5)
            .Island(-140, 420, 100, 170, top: 20).GunSite(-8, 252)
            .Stack(SeaStack, 104, 270).Stack(Needle, 122, 310, scale: 0.8f)
            .Put(Landmarks.Lighthouse, -8, 322, scale: 1.15f).Put(Houses.FishingHuts[1], -12, 340, yaw: 80).Put(Reef, -34, 200)
            .Put(Reef, -42, 400, yaw: 80))
        .Drawn(from: 0.6f)
        .Guns()
        .Warship((-36, 520), (24, 500), from: 2).Ship((52, 420), (56, 310)).Launch((-56, 360), (-58, 270))
        .Barrage(210, balloons: 2).Barrage(505, balloons: 3, from: 1)
        .Balloon(-30, 130).Airship((-10, 90), (40, 100), from: 2.5f).Flight(590).Raider(420, from: 3.2f);

    /// <summary>A weave between stacks, past a ship that did not make it.</summary>
    public static readonly Part Stacks = new Part(Land("Stacks")
            .Through((16, 160), (-16, 310), (14, 460))
            .Shoal(-40, 170, 80, 110).Shoal(44, 310, 90, 130).Shoal(-44, 460, 80, 110).Bluff(-150, 300, 90, 220, top: 26)
            .Stack(SeaStack, -20, 160, scale: 1.1f).Stack(Needle, -50, 186, scale: 0.8f).Stack(Needle, 20, 310, scale: 1.15f)
            .Stack(SeaStack, 54, 335, scale: 1.3f).Stack(SeaStack, -22, 460, scale: 0.9f).Stack(SeaStack, -92, 420, scale: 1.6f)
            .Stack(Needle, 100, 190, scale: 1.3f)
            .Put(Vessels.Wreck, 92, 270, yaw: -50).Put(Reef, 74, 290).Put(Reef, -52, 470).Put(Reef, -66, 140, yaw: 60))
        .Drawn(from: 0.8f)
        .Ship((-54, 340), (-46, 260)).Ship((50, 540), (44, 470), from: 2).Launch((50, 200), (40, 110))
        .Barrage(315, balloons: 3).Barrage(115, balloons: 2, from: 1.5f)
        .Balloon(44, 440).Flight(590).Flight(380, from: 0.4f).Raider(520, from: 4);

    /// <summary>A sound between two fortified islands.</summary>
    public static readonly Part Sound = new Part(Land("Sound")
            .Through((14, 220), (-10, 420))
            .Island(-84, 230, 130, 300, top: 2).Bluff(-116, 250, 90, 200, top: 26).Island(92, 400, 130, 280, top: 4)
            .Bluff(122, 400, 80, 170, top: 22).GunSite(52, 370).GunSite(62, 310)
            .Road((-66, 140), (-48, 190), (-46, 250), (-60, 320))
            .Put(Landmarks.Castle, 122, 390, yaw: 20).Put(Houses.FishingHuts[0], -73, 128).Put(Houses.FishingHuts[2], -66, 332)
            .Put(Landmarks.Lighthouse, -110, 200)
            .Village(76, 450, 40, 110, houses: 7))
        .Drawn(from: 0.8f)
        .Guns(step: 3).Vehicle(-50, 290, toZ: 180)
        .Warship((36, 200), (30, 100)).Ship((-30, 500), (-24, 400))
        .Barrage(505, balloons: 3).Barrage(210, balloons: 2, from: 2)
        .Balloon(4, 310).Flight(590).Flight(350, aside: 12, from: 0.4f).Raider(480, from: 3.5f);

    /// <summary>Turquoise water and sandbanks, all low enough to fly over.</summary>
    public static readonly Part Lagoon = new Part(Land("Lagoon")
            .Shoal(-50, 190, 130, 220).Shoal(56, 400, 140, 240).Island(-52, 170, 56, 90).Island(54, 390, 60, 120)
            .Island(-120, 240, 90, 150, top: 8).Island(128, 440, 90, 150, top: 12).GunSite(-50, 165).GunSite(52, 380)
            .Put(Landmarks.Jetty, -72, 250, yaw: 180).Put(Vessels.Smack, 96, 250, yaw: 30).Put(Reef, 44, 476)
            .Put(Reef, -42, 262, yaw: 40)
            .Village(-104, 220, 40, 90, houses: 6))
        .Guns(step: 2)
        .Warship((-44, 500), (-40, 390)).Ship((50, 210), (36, 100))
        .Barrage(115, balloons: 2).Barrage(415, balloons: 3, from: 1)
        .Balloon(10, 300).Airship((-30, 340), (20, 330), from: 1.6f).Flight(590, aside: 16, from: 0.3f).Raider(440, aside: -20, from: 2.4f);

    /// <summary>
    /// TerrainParts.All copies this list once, and both the pool and the catalogue are built from
    /// that copy, so a part missing here is never streamed. The order decides little, because
    /// SuccessorsOf sorts by starting difficulty, highest first, and only ties keep the order given
    /// here. Each part builds its land through the Land method below, so each has buoys, and its
    /// entry and exit are both the open sea. They can therefore follow one another, though never
    /// themselves. Estuary, CanyonMouth and HarbourMouth lead in from the other landscapes, while
    /// Breakwater, Landfall and Fjord lead out.
    /// </summary>
    public static IEnumerable<Part> All => [Roadstead, LighthouseRock, Stacks, Sound, Lagoon];

    /// <summary>Open sea with nothing on it but the buoys.</summary>
    public static Land Land(string name) => new Land(name, Landscapes.OpenSea).Buoys();
}
