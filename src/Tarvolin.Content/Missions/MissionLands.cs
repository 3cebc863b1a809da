using static Tarvolin.Content.Landscapes;
using static Tarvolin.Content.Rocks;

namespace Tarvolin.Content;

/// <summary>The lands that only a mission flies over. The harbour of the night mission is the raid's own.</summary>
public static class MissionLands
{
    /// <summary>How far across a torpedo may run: from the corridor's edge, turned as far as a plane turns, to its end.</summary>
    const float TorpedoReach = 220;

    /// <summary>A gentle first bend under a natural arch.</summary>
    public static readonly Land CanyonGate = new Land("CanyonGate", Canyon)
        .Shores((200, -44, 44), (330, -30, 30), (470, -20, 62))
        .Span(Arch, 0, 330).GunSite(-28, 480);

    public static readonly Land Organ = new Land("Organ", Canyon)
        .Shores((130, -72, 68), (470, -68, 74)).Through((-18, 150), (18, 320), (-16, 480))
        .Stack(Hoodoo, 16, 150, scale: 1.1f).Stack(Tower, 52, 190, scale: 0.9f).Stack(Hoodoo, -56, 250, scale: 0.85f)
        .Stack(Tower, -16, 320, scale: 1.2f).Stack(Hoodoo, 58, 390).Stack(Hoodoo, 20, 480, scale: 1.15f)
        .Stack(Tower, -54, 420, scale: 0.8f);

    public static readonly Land Switchback = new Land("Switchback", Canyon)
        .Shores((150, -8, 64), (330, -62, 6), (490, -30, 30))
        .Span(Arch, 0, 490).GunSite(22, 330);

    /// <summary>The walls fall away, and the last pillars stand in the sea.</summary>
    public static readonly Land LandsEnd = new Land("LandsEnd", Canyon, OpenSea)
        .Shores((130, -40, 50), (300, -56, 56)).Through((-16, 250))
        .Stack(Tower, 18, 250, scale: 1.1f).Stack(Hoodoo, -82, 430).Stack(Tower, 88, 470, scale: 1.2f)
        .Stack(Hoodoo, -110, 520, scale: 0.8f).GunSite(54, 140);

    /// <summary>The mission's first sea: its stacks stand beside the way in, to be seen before any stands in it.</summary>
    public static readonly Land Skerries = SeaParts.Land("Skerries").SolidTo(TorpedoReach)
        .Through((10, 330), (-12, 470))
        .Bluff(-130, 260, 90, 220, top: 24).Put(Landmarks.Lighthouse, -118, 240).Shoal(-70, 300, 60, 160)
        .Stack(SeaStack, -40, 330, scale: 1.1f).Stack(Needle, -64, 356, scale: 0.8f).Stack(Needle, 96, 280, scale: 1.3f)
        .Island(54, 480, 56, 90).Shoal(56, 470, 90, 150).GunSite(52, 478).Put(Vessels.Wreck, 88, 190, yaw: -40);

    public static readonly Land Batteries = SeaParts.Land("Batteries").SolidTo(TorpedoReach)
        .Through((14, 200), (-14, 430))
        .Island(-82, 200, 120, 260, top: 2).Bluff(-118, 210, 90, 190, top: 30).Put(Landmarks.Castle, -118, 210, yaw: -15)
        .Island(84, 410, 120, 260, top: 2).Bluff(122, 410, 90, 190, top: 26)
        .GunSite(-42, 190).GunSite(44, 420);

    public static readonly Land Teeth = SeaParts.Land("Teeth").SolidTo(TorpedoReach)
        .Through((-16, 150), (16, 310), (-12, 460))
        .Shoal(40, 160, 80, 110).Shoal(-44, 310, 90, 130).Shoal(44, 460, 80, 110)
        .Stack(Needle, 20, 150, scale: 1.15f).Stack(SeaStack, 52, 180).Stack(SeaStack, -20, 310, scale: 1.15f)
        .Stack(Needle, -54, 335, scale: 1.2f).Stack(SeaStack, 24, 460).Put(Reef, 56, 470).Put(Reef, -66, 290, yaw: 60)
        .Bluff(140, 300, 100, 300, top: 34).Bluff(-146, 330, 100, 320, top: 38).Island(-52, 150, 50, 70).GunSite(-52, 150);

    /// <summary>Cliffs close in on both sides, and leave a straight run between them.</summary>
    public static readonly Land Strait = SeaParts.Land("Strait").SolidTo(TorpedoReach)
        .Bluff(-132, 300, 110, 480, top: 40).Bluff(134, 300, 110, 480, top: 36)
        .Island(-68, 170, 60, 110).Island(68, 330, 60, 110).GunSite(-56, 170).GunSite(56, 330)
        .Put(Landmarks.Castle, 130, 340, yaw: 20).Village(-130, 330, 50, 140, houses: 10);

    /// <summary>Open water where the gunboat lies, with nothing in a torpedo's way.</summary>
    public static readonly Land Anchorage = SeaParts.Land("Anchorage").SolidTo(TorpedoReach)
        .Bluff(-160, 330, 110, 400, top: 30).Put(Landmarks.Lighthouse, -134, 420, scale: 1.2f)
        .Bluff(150, 280, 110, 400, top: 26).Village(146, 300, 50, 170, houses: 12)
        .Stack(Needle, 100, 500, scale: 1.2f).Stack(SeaStack, -104, 540);

    /// <summary>The sea beyond the anchorage, so that a torpedo which missed runs out over water to the horizon.</summary>
    public static readonly Land Offing = new("Offing", OpenSea);

    public static IEnumerable<Land> All =>
        [CanyonGate, Organ, Switchback, LandsEnd, Skerries, Batteries, Teeth, Strait, Anchorage, Offing];
}
