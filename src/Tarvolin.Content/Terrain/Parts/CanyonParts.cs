/*
 * Lays out the canyon parts of the raid. Each field first builds its Land, with banks, rocks and
 * gun sites, then wraps it in a Part that adds the enemies. Shores takes z and then the left and
 * right banks, while places such as GunSite and Stack take x and then z. The numbers lean on each
 * other: in Pillars the way runs through x -14, 14 and -12 at z 170, 320 and 460, and the stacks
 * at 18, -20 and 22 leave 32 to 34 beside it, so move both together.
 */
using static Tarvolin.Content.Rocks;

namespace Tarvolin.Content;

/// <summary>The canyon, where the walls are the first enemy.</summary>
public static class CanyonParts
{
    /// <summary>One long S-bend.</summary>
    public static readonly Part Serpent = new Part(Land("Serpent")
            .Shores((180, -70, 10), (420, -10, 70))
            .GunSite(26, 150).GunSite(-26, 400))
        .Guns(step: 1.5f)
        .Ship((22, 520), (34, 440), from: 2).Launch((-10, 320), (-28, 240))
        .Barrage(315, balloons: 3).Barrage(505, balloons: 2, from: 1.5f)
        .Balloon(-44, 190).Balloon(44, 420, from: 1).Flight(590, from: 0.3f).Flight(340, from: 0.8f).Raider(470, from: 4.5f);

    /// <summary>A slalom between pillars.</summary>
    public static readonly Part Pillars = new Part(Land("Pillars")
            .Shores((150, -70, 66), (450, -66, 72)).Through((-14, 170), (14, 320), (-12, 460))
            .GunSite(-58, 430)
            .Stack(Hoodoo, 18, 170).Stack(Tower, -50, 230).Stack(Tower, -20, 320, scale: 1.15f)
            .Stack(Hoodoo, 54, 370, scale: 0.9f).Stack(Hoodoo, 22, 460, scale: 1.1f).Stack(Tower, 56, 120, scale: 0.8f))
        .Drawn(from: 0.8f)
        .Guns()
        .Launch((-40, 390), (20, 390)).Launch((36, 230), (-12, 240), from: 2)
        .Barrage(210, balloons: 3).Barrage(415, balloons: 2, from: 2)
        .Balloon(-36, 140).Balloon(36, 280).Balloon(-34, 520, from: 3.5f).Flight(590).Flight(380, from: 0.4f);

    /// <summary>The walls close in, and meet overhead.</summary>
    public static readonly Part Narrows = new Part(Land("Narrows")
            .Shores((200, -22, 40), (330, -26, 26), (450, -42, 24))
            .GunSite(-40, 130).GunSite(42, 520)
            .Span(Arch, 0, 330))
        .Drawn(from: 0.8f)
        .Guns(step: 1)
        .Ship((-14, 530), (-10, 450), from: 3).Launch((0, 380), (6, 280))
        .Barrage(210, balloons: 2).Barrage(505, balloons: 3, from: 1)
        .Balloon(22, 110).Flight(590).Flight(330, from: 0.4f).Raider(460, from: 5);

    /// <summary>A straight run between two rows of guns and a road.</summary>
    public static readonly Part Gauntlet = new Part(Land("Gauntlet")
            .Shores((140, -46, 42), (460, -46, 42))
            .GunSite(46, 170).GunSite(46, 430).GunSite(46, 300).GunSite(48, 520)
            .Road((-62, 110), (-52, 180), (-52, 300), (-52, 420), (-62, 490))
            .Put(Docks.EngineShed, -63, 104).Put(Docks.EngineShed, -63, 496))
        .Drawn(from: 1.4f)
        .Guns(step: 1.3f).Vehicle(-52, 430, toZ: 320).Vehicle(-52, 290, toZ: 180, from: 2)
        .Ship((-8, 370), (0, 290), from: 3)
        .Barrage(315, balloons: 3).Barrage(115, balloons: 2, from: 1.5f)
        .Balloon(-12, 210).Balloon(10, 410).Flight(590).Raider(480, from: 4);

    /// <summary>The river splits round a butte.</summary>
    public static readonly Part Butte = new Part(Land("Butte")
            .Shores((180, -72, 72), (310, -80, 80), (430, -72, 72)).Through((40, 190), (50, 310), (38, 420))
            .Bluff(-2, 320, 56, 150, top: 34).GunSite(-2, 226))
        .Drawn(from: 0.8f)
        .Guns()
        .Ship((-50, 420), (-52, 340)).Launch((54, 400), (56, 310), from: 1.5f)
        .Barrage(505, balloons: 3).Barrage(210, balloons: 2, from: 2)
        .Balloon(-48, 300).Airship((-18, 110), (20, 100), from: 2).Flight(590).Raider(430, from: 3.5f);

    /// <summary>
    /// TerrainParts.All gathers this list to fill the pool and the catalogue of successors, so a
    /// part left out here is never streamed. Being a property, it is read only once the fields are
    /// set, wherever it stands in the class.
    /// </summary>
    public static IEnumerable<Part> All => [Serpent, Pillars, Narrows, Gauntlet, Butte];

    /// <summary>
    /// Gives one landscape where a passage gives two, so entry and exit agree. That lets canyon
    /// parts follow one another and keeps SuccessorsOf from taking them for passages.
    /// </summary>
    static Land Land(string name) => new(name, Landscapes.Canyon);
}
