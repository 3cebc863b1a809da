/*
 * Stages a small scene for each mission and keeps it as a picture under the mission's name.
 * Picture sets up what the scenes share, namely a light, a sea and a camera at z -17, then calls
 * the mission's own method, which lays land with Lay and stands models on the set with Put. The
 * main menu card counts All for its dots, and the logbook looks up the long raid's picture by
 * name.
 */
namespace Tarvolin.Content;

/// <summary>The mission card's photographs, each staged with the game's own land and models.</summary>
static class MissionPictures
{
    const float Water = RaidSet.WaterLevel;

    /// <summary>Brighter than the mission's own night, which would be a dark blot at this size.</summary>
    static readonly Atmosphere Moonlight =
        Atmosphere.Night with { Sunlight = new(0.42f, 0.48f, 0.52f), SkyLight = new(0.34f, 0.42f, 0.64f) };

    /// <summary>
    /// Has to stay below Moonlight: static fields are initialised in textual order, and this list
    /// reads it.
    /// </summary>
    public static readonly IReadOnlyList<SpriteDictionary> All =
    [
        Picture(MissionNames.Origin, Atmosphere.Afternoon, TheLongRaid),
        Picture(MissionNames.NightQuest, Moonlight, MoonlightRun),
        Picture(MissionNames.TorpedoQuest, TorpedoScene.Storm, OneShot),
        Picture(MissionNames.FuelQuest, Atmosphere.Dawn, DawnDash),
    ];

    static void TheLongRaid(SceneObject set)
    {
        // With from at 90 the land's origin is at z -90, so the camera at -17 stands 73 along it.
        Lay(set, ValleyParts.MarketTown.Land, from: 90);
        // Starts one part length further on than the town, so the two lands follow end to end.
        Lay(set, ValleyParts.Meadows.Land, from: 90 - Lie.PartLength);
        Put(set, Fleet.Named(nameof(Kestrin)).Looks, new(-4.5f, 0.4f, 3), new(-6, 22, -24));
        Put(set, EnemyAirship.Design.Looks, new(19, 14, 62), new(0, 235, 0));
        Put(set, EnemyBalloon.Design.Looks, new(-30, 13, 90));
        Put(set, EnemyBoat.Design.Looks, new(15, Water, 52), new(0, 215, 0));
    }

    static void MoonlightRun(SceneObject set)
    {
        Lay(set, HarbourParts.Wharves.Land, from: 90, lit: true);
        Put(set, Fleet.Named(nameof(Bumble)).Looks, new(-4.5f, 1, 3), new(-4, 20, -20));
        Put(set, EnemySearchLight.Design.Template, new(17, -6, 92), new(0, 0, -12));
        Put(set, EnemySearchLight.Design.Template, new(-8, 0, 150), new(0, 0, 16));
    }

    static void OneShot(SceneObject set)
    {
        Lay(set, SeaParts.LighthouseRock.Land, from: 80);
        Put(set, Fleet.Named(nameof(Nakajima)).Looks, new(-4.5f, -0.6f, 1), new(-4, 26, -16));
        set.Child("Torpedo", new(0.6f, -3.4f, 6), new(12, 30, 0)).Add(new MeshRenderer(Ordnance.Torpedo.Value));
        Put(set, EnemyGunboat.Design.Looks, new(13, Water, 50), new(0, 245, 0));
    }

    static void DawnDash(SceneObject set)
    {
        Lay(set, CanyonParts.Narrows.Land, from: 190);
        Put(set, Fleet.Named(nameof(Chaika)).Looks, new(-3, 0.8f, 2), new(-5, 14, -28));
        set.Child("Fuel", new(14, 1, 40), new(0, 25, 12)).Add(new MeshRenderer(PickupModels.Fuel.Mesh));
    }

    static SpriteDictionary Picture(string mission, Atmosphere light, Action<SceneObject> dress) =>
        new(mission, new Portrait(new($"{mission}Picture", set =>
        {
            set.World.Stage.Atmosphere = light;
            set.Add(new Sea { Fine = true });
            set.Child("Camera", new(0, 5, -17), new(5, 0, 0)).Add(new Camera { FieldOfView = 42 });
            dress(set);
        }), PortraitStyle.Scene));

    /// <summary>Puts a land under the camera, which stands so far along it.</summary>
    static void Lay(SceneObject set, Land land, float from, bool lit = false) =>
        LandView.Show(set.Child(land.Name, new(0, 0, -from)), land, lit);

    /// <summary>
    /// The place and the turn go on a child named after the model, and the model is instantiated
    /// beneath it.
    /// </summary>
    static void Put(SceneObject set, Template model, Vector3 at, Vector3 euler = default) =>
        model.Instantiate(parent: set.Child(model.Name, at, euler).Transform);
}
