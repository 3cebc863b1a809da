/*
 * Builds six stretches of river as static fields, each in two stages. The inner chain starts at
 * the Land method and shapes the ground with shores, islands, roads and buildings. The result goes
 * into a new Part, whose own chain adds what moves or fights, such as ships, balloons, guns and
 * flights. The stages share no positions, so numbers are repeated by hand: Crossing lays its
 * railway at 54 from 70 to 330, and its train runs at 54 from 280 to 120. Whoever moves a road,
 * railway or shore must check the second stage too.
 */
using static Tarvolin.Content.Landmarks;

namespace Tarvolin.Content;

/// <summary>The river valley, where every raid begins.</summary>
public static class ValleyParts
{
    /// <summary>Wide and gentle, and empty for the first seconds: every raid opens on it.</summary>
    public static readonly Part Meadows = new Part(Land("Meadows")
            .Shores((170, -48, 44), (380, -30, 54))
            .GunSite(62, 520)
            .Road((-78, 250), (-58, 320), (-48, 400), (-58, 480), (-76, 540))
            .Put(Church, 104, 300, yaw: -20).Put(Jetty, 49, 268).Put(Windmill, -100, 190, yaw: -25)
            .Put(Houses.Farms[0], -86, 236).Put(Houses.Farms[1], -84, 556).Put(Vessels.Smack, -36, 215, yaw: 20, scale: 0.6f)
            .Village(108, 280, 90, 190, houses: 24))
        .Drawn(rank: 6)
        .Guns(from: 0.5f).Vehicle(-50, 440, toZ: 320)
        .Ship((22, 570), (16, 470), from: 3.5f).Launch((-14, 490), (24, 520))
        .Balloon(-14, 350).Balloon(24, 420).Airship((-16, 510), (24, 500), from: 2).Flight(590, aside: -10, from: 0.8f);

    /// <summary>The river swings round one wooded spur and then round another.</summary>
    public static readonly Part MillBend = new Part(Land("MillBend")
            .Shores((180, -4, 68), (420, -68, 6))
            .Island(-70, 180, 130, 210, top: 22).Island(72, 420, 130, 210, top: 26).GunSite(-58, 330).GunSite(56, 560)
            .Put(Windmill, -52, 170, yaw: -15).Put(Windmill, 62, 410, yaw: 20)
            .Grove(-50, 112, 70, 56, trees: 22).Grove(-34, 225, 40, 70, trees: 12).Grove(52, 350, 70, 60, trees: 22)
            .Village(112, 190, 70, 150, houses: 14).Village(-112, 430, 70, 130, houses: 12))
        .Drawn(from: 0.4f)
        .Guns(step: 2)
        .Ship((-22, 350), (-36, 440)).Launch((44, 110), (36, 190))
        .Barrage(315, balloons: 3, from: 1).Barrage(505, balloons: 2, from: 1.5f)
        .Balloon(40, 205).Balloon(-40, 410, from: 1.5f).Flight(580, from: 0.3f).Flight(320, aside: 8, from: 0.4f).Raider(480, from: 4);

    /// <summary>The river forks round a castle on its rock.</summary>
    public static readonly Part CastleIsland = new Part(Land("CastleIsland")
            .Shores((170, -66, 66), (310, -82, 80), (450, -62, 62)).Through((-40, 190), (-50, 310), (-38, 420))
            .Island(4, 310, 62, 210).Bluff(4, 330, 52, 90, top: 4).GunSite(4, 250)
            .Put(Castle, 4, 330, yaw: 12).Put(Church, -128, 380, yaw: 15).Put(Windmill, 126, 400, yaw: 30)
            .Village(-122, 330, 70, 190, houses: 18).Grove(4, 392, 30, 36, trees: 6))
        .Drawn(from: 0.8f)
        .Guns()
        .Ship((-56, 380), (-58, 290), from: 1).Ship((26, 140), (-6, 100), from: 3).Launch((52, 400), (54, 320))
        .Barrage(210, balloons: 3)
        .Balloon(48, 290).Balloon(-30, 120).Airship((-20, 510), (22, 500)).Flight(590).Raider(400, from: 3.5f);

    /// <summary>A straight reach between two streets, under balloons and over a footbridge.</summary>
    public static readonly Part MarketTown = new Part(Land("MarketTown")
            .Shores((150, -36, 36), (450, -36, 36))
            .Road((-74, 70), (-54, 140), (-54, 300), (-54, 460), (-74, 530))
            .Road((76, 110), (55, 180), (55, 300), (55, 420), (76, 490))
            .Span(Footbridge, 0, 300).Put(Church, -88, 320, yaw: 10, scale: 1.2f).Put(Jetty, 34, 220)
            .Put(Jetty, -34, 400, yaw: 180).Put(Houses.Farms[0], -82, 54).Put(Houses.Farms[1], -82, 546)
            .Put(Houses.Farms[1], 84, 94).Put(Houses.Farms[0], 84, 506)
            .Village(-96, 300, 80, 340, houses: 40).Village(98, 310, 80, 300, houses: 34))
        .Vehicle(-54, 440, toZ: 320).Vehicle(55, 290, toZ: 180, from: 0.7f).Vehicle(-54, 270, toZ: 150, from: 2.5f)
        .Ship((8, 470), (-4, 380))
        .Barrage(415, balloons: 2).Barrage(115, balloons: 3, from: 1)
        .Balloon(-16, 190).Balloon(16, 335).Balloon(-14, 500, from: 2).Flight(590, aside: 10, from: 0.3f).Flight(300, from: 0.8f)
        .Raider(440, from: 4.5f);

    /// <summary>The valley's railway on one bank, and a viaduct to fly under.</summary>
    public static readonly Part Crossing = new Part(Land("Crossing")
            .Shores((200, -34, 36), (400, -32, 34))
            .GunSite(-54, 300).GunSite(-56, 530)
            .Railway(54, from: 70, to: 330)
            .Put(Docks.EngineShed, 54, 62).Put(Docks.EngineShed, 54, 338).Span(Viaduct, 0, 420)
            .Put(Windmill, -104, 110, yaw: -20)
            .Village(-100, 240, 70, 170, houses: 16))
        .Drawn(from: 0.4f)
        .Guns(step: 2.5f).Train(54, 280, toZ: 120, from: 1.6f)
        .Ship((-8, 340), (6, 240))
        .Barrage(210, balloons: 3)
        .Balloon(-12, 130).Balloon(14, 510).Flight(590).Flight(330, aside: -10).Raider(480, from: 4);

    /// <summary>The river spreads into a lake with room for ships.</summary>
    public static readonly Part Lake = new Part(Land("Lake")
            .Shores((190, -130, 90), (400, -110, 140)).Through((-12, 200), (14, 400))
            .Island(46, 230, 56, 90, top: 6).Island(-50, 410, 60, 100).GunSite(-46, 385)
            .Put(Church, -56, 425, yaw: -15, scale: 0.8f).Put(Windmill, 150, 230, yaw: 30).Put(Vessels.Smack, -96, 230, yaw: 40)
            .Put(Vessels.Smack, 100, 380, yaw: -60)
            .Village(-160, 260, 70, 190, houses: 18).Grove(46, 230, 40, 70, trees: 14))
        .Drawn(from: 0.4f)
        .Guns(from: 1)
        .Warship((-44, 280), (-40, 170)).Ship((50, 430), (34, 330))
        .Barrage(505, balloons: 3).Barrage(210, balloons: 2, from: 2)
        .Balloon(4, 130).Airship((-24, 310), (24, 320)).Flight(580, aside: -8).Flight(400, aside: 14).Raider(500);

    /// <summary>
    /// A property and not a stored list, so each read makes a new collection round the same six
    /// Part instances. It also makes its place in the class harmless: static fields are set in
    /// textual order, and a static field above the parts would have captured nulls. A new part
    /// declared above does not reach readers of All until it is listed here as well. The order
    /// given is that of declaration, with Meadows first.
    /// </summary>
    public static IEnumerable<Part> All => [Meadows, MillBend, CastleIsland, MarketTown, Crossing, Lake];

    /// <summary>
    /// Has the same name as its return type: in the chains above, Land("Lake") calls this method
    /// and gives new Land("Lake", Landscapes.Valley), while the return type still means the type.
    /// It ties the parts here to one landscape, so a chain states only its name. It runs while the
    /// static fields of this class are still being set, so it must not come to depend on one of
    /// them, which could still be null at that moment.
    /// </summary>
    static Land Land(string name) => new(name, Landscapes.Valley);
}
