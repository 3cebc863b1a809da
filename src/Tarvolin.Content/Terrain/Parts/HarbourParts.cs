/*
 * Lays out the harbour parts, each a Land with quays and buildings wrapped in a Part that adds the
 * defenders. Guns are placed one by one with Gun instead of through gun sites, so they must be
 * moved by hand along with whatever they stand on. In Basin the piers end at x -14 and 14, the
 * guns stand 7 back from those ends, and the way swings to 16 and -16 to leave 30 clear.
 * RailYard's train likewise runs from z 400 to 200 at x 55, inside the track laid there from 150
 * to 460.
 */
using static Tarvolin.Content.Docks;

namespace Tarvolin.Content;

/// <summary>The enemy's harbour, met late and heavily held.</summary>
public static class HarbourParts
{
    /// <summary>An avenue of cranes, with traffic on both quays.</summary>
    public static readonly Part Wharves = new Part(Land("Wharves")
            .Shores((130, -48, 48), (470, -48, 48)).Quays()
            .Lamps().Row(Crane, (75, 150), (75, 450), count: 4).Row(Crane, (-75, 210), (-75, 410), count: 3, yaw: 180)
            .Put(Vessels.Freighter, 39, 210).Put(Vessels.Freighter, -39, 440, yaw: 180).Put(Silos, -104, 310)
            .Put(Landmarks.Church, 190, 330, scale: 1.4f))
        .Gun(58, 505).Gun(-56, 140, from: 3).Vehicle(56, 460, toZ: 330).Vehicle(-56, 330, toZ: 190)
        .Ship((-20, 290), (-14, 190)).Ship((22, 500), (16, 410), from: 2.5f)
        .Barrage(415, balloons: 2).Barrage(115, balloons: 3, from: 1)
        .Balloon(18, 340).Flight(590).Raider(440, from: 3.2f);

    /// <summary>The armoured train's own line, beside the tank farm.</summary>
    public static readonly Part RailYard = new Part(Land("RailYard")
            .Shores((150, -58, 30), (450, -58, 30)).Quays()
            .Railway(55, from: 150, to: 460).Railway(68, from: 150, to: 460)
            .Lamps().Put(EngineShed, 55, 460).Put(EngineShed, 68, 460).Put(EngineShed, 55, 146).Put(EngineShed, 68, 146)
            .Row(OilTank, (-94, 170), (-94, 330), count: 6).Row(OilTank, (-120, 186), (-120, 314), count: 5)
            .Put(Factory, 104, 320).Put(Crane, -84, 420, yaw: 180).Put(Vessels.Freighter, -49, 410))
        .Gun(42, 280).Gun(-66, 220, from: 2.5f).Vehicle(38, 440, toZ: 320, from: 4).Train(55, 400, toZ: 200, from: 0)
        .Ship((-30, 300), (-24, 190))
        .Barrage(315, balloons: 3).Barrage(505, balloons: 2, from: 1.5f)
        .Balloon(-4, 420).Airship((-26, 100), (14, 90), from: 2.4f).Flight(590).Raider(450, from: 3.5f);

    /// <summary>Piers reach in from either side, with ships berthed between them.</summary>
    public static readonly Part Basin = new Part(Land("Basin")
            .Shores((140, -92, 92), (460, -92, 92)).Through((16, 190), (-16, 400)).Quays()
            .Pier((-96, 190), (-14, 190)).Pier((96, 400), (14, 400))
            .Put(Crane, -44, 190, yaw: -90).Put(Crane, -74, 190, yaw: -90).Put(Crane, 46, 400, yaw: -90)
            .Put(Crane, 76, 400, yaw: -90).Put(Vessels.Freighter, -56, 208, yaw: 90).Put(Vessels.Freighter, 56, 382, yaw: -90)
            .Put(Vessels.Freighter, 83, 230).Put(Silos, 126, 300).Put(Factory, -134, 340))
        .Gun(-21, 190).Gun(21, 400, from: 2)
        .Warship((-46, 410), (-44, 300)).Ship((48, 250), (44, 150))
        .Barrage(415, balloons: 3).Barrage(115, balloons: 2, from: 2)
        .Balloon(6, 300).Airship((-24, 510), (24, 500), from: 2.4f).Flight(590).Raider(470, from: 3.2f);

    /// <summary>The channel narrows to pass under the raised span.</summary>
    public static readonly Part Drawbridge = new Part(Land("Drawbridge")
            .Shores((220, -44, 44), (420, -44, 44)).Quays()
            .Lamps().Span(LiftBridge, 0, 320).Put(Factory, -100, 200).Put(Silos, 96, 440).Put(Crane, 72, 190)
            .Put(Crane, -72, 450, yaw: 180).Put(Landmarks.Church, -170, 380, scale: 1.4f))
        .Gun(-52, 250).Gun(52, 250, from: 2.6f).Vehicle(52, 500, toZ: 370).Vehicle(-52, 490, toZ: 370, from: 3)
        .Ship((-16, 450), (-12, 360))
        .Barrage(505, balloons: 2)
        .Balloon(18, 130).Balloon(-16, 200).Flight(590).Raider(440, from: 3.6f);

    /// <summary>
    /// Hands out the same Part objects at each read, though the list itself is built anew. None of
    /// these parts calls Drawn, so they keep the default rank and starting difficulty when
    /// SuccessorsOf sorts them.
    /// </summary>
    public static IEnumerable<Part> All => [Wharves, RailYard, Basin, Drawbridge];

    /// <summary>
    /// Entry and exit are both the harbour, so these parts can follow each other. Outskirts and
    /// Breakwater are the passages that lead in, HarbourMouth and Upriver those that lead out.
    /// </summary>
    static Land Land(string name) => new(name, Landscapes.Harbour);
}
