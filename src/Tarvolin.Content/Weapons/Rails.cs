/*
 * Builds the loads under a plane: rocket rails, cannon pods, bomb racks and the torpedo's rack.
 * Module adds the common WeaponModule, and Row spreads the places evenly about the centre. Hang
 * then puts a visible round at each place and gives these to a HangingRounds beside the module.
 * The cannons skip that last step and get a fire socket instead.
 */
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>What the weapon upgrades hang under a plane. Each has its upgrade's name, and gets its rounds from it.</summary>
public static class Rails
{
    public const string TorpedoRail = nameof(TorpedoRail);

    public static readonly IReadOnlyList<Template> All =
    [
        RocketRail("MissileRail2", Ordnance.Rocket, abreast: 1),
        RocketRail("MissileRail8x12dmg-2spMax", Ordnance.Rocket, abreast: 3),
        RocketRail("MissileRail8x20dmg", Ordnance.Rocket, abreast: 3),
        RocketRail("MissileRail6x26dmg", Ordnance.HeavyRocket, abreast: 2, lower: 0.6f),
        Cannon("37mmCannon", barrels: 1),
        Cannon("37mmCannonx2-1sp-2spMax-2turn", barrels: 2),
        BombRack("BombRail1-2", Ordnance.HeavyBomb, abreast: 2, apart: 0.9f),
        BombRack("BombRail6x20dmg", Ordnance.Bomb, abreast: 2),
        BombRack("BombRail6x20dmg-2sp-1spMax", Ordnance.Bomb, abreast: 2),
        BombRack("BombRail10x18dmg", Ordnance.Bomb, abreast: 2),
        BombRack("BombRail10x20dmg-1sp-1maxSp", Ordnance.Bomb, abreast: 2),
        BombRack("BombRail12x20dmg", Ordnance.Bomb, abreast: 3),
        BombRack("BombRail20x18dmg", Ordnance.Bomb, abreast: 3),
        BombRack("BombRail30x15dmg(small)", Ordnance.SmallBomb, abreast: 3, apart: 0.45f, automatic: true),
        new(TorpedoRail, root =>
        {
            root.Add(new MeshRenderer(Ordnance.Rack.Value));
            Hang(Module(root, perMinute: 30, Sounds.TorpedoDrop, Icons.Torpedo), Ordnance.Torpedo, [new(0, -0.45f, 0)]);
        }),
    ];

    /// <param name="lower">Makes a second tier, for the plane that can carry two kinds of rocket on one socket.</param>
    static Template RocketRail(string name, Lazy<Mesh> rocket, int abreast, float lower = 0) => new(name, root =>
    {
        // A lower tier stretches the rail instead of dropping it whole, so its top stays near the
        // socket. For 0.6 the rail is four times as tall and starts at -0.24, while the rockets
        // hang at -0.88 instead of -0.28.
        foreach (var place in Row(abreast, apart: 0.45f, height: -lower * 0.4f))
            root.Child("Rail", place).Add(new MeshRenderer(Ordnance.Rail.Value)).Transform.LocalScale = new(1, 1 + lower * 5, 1);
        Hang(Module(root, perMinute: 150, Sounds.RocketLaunch, Icons.Rockets), rocket, Row(abreast, 0.45f, -0.28f - lower));
    });

    static Template Cannon(string name, int barrels) => new(name, root =>
    {
        foreach (var place in Row(barrels, apart: 0.55f, height: -0.32f))
            root.Child("Pod", place).Add(new MeshRenderer(Ordnance.CannonPod.Value));
        // Two barrels double the rate to 150 a minute, but the shots share one socket on the
        // centre line, level with the pods.
        var cannon = Module(root, perMinute: 75 * barrels, Sounds.Cannon, Icons.Guns);
        cannon.FireSocket = root.Child("Muzzle", new(0, -0.32f, 2)).Transform;
        cannon.TriggerMode = true;
    });

    /// <summary>
    /// The spacing has to exceed the bomb's width: 0.56 for the plain one against 0.6, 0.84 for the
    /// heavy one against 0.9, and about 0.39 for the small one against 0.45.
    /// </summary>
    static Template BombRack(
        string name, Lazy<Mesh> bomb, int abreast, float apart = 0.6f, bool automatic = false) => new(name, root =>
    {
        root.Add(new MeshRenderer(Ordnance.Rack.Value));
        var rack = Module(root, perMinute: automatic ? 200 : 150, Sounds.BombDrop, Icons.Bombs);
        rack.TriggerMode = automatic;
        Hang(rack, bomb, Row(abreast, apart, height: -0.42f));
    });

    static WeaponModule Module(SceneObject root, int perMinute, AudioClip sound, Sprite icon) => root.Add(new WeaponModule
    {
        FireRate = perMinute,
        MaxCapacity = 0,
        OverheatTime = 0,
        AvailableShotClips = [sound],
        WeaponButtonSprite = icon,
    });

    static void Hang(WeaponModule rail, Lazy<Mesh> shape, Vector3[] places)
    {
        // This query is lazy and adds the children while it runs. Enumerate it just once, as
        // below; a second pass would hang a second set of rounds.
        var rounds = places.Select(place => rail.SceneObject.Child("Round", place).Add(new MeshRenderer(shape.Value)));
        rail.SceneObject.Add(new HangingRounds(rail, [.. rounds.Select(round => round.SceneObject)]));
    }

    /// <summary>
    /// Halving as a float keeps even rows centred: two places 0.6 apart lie at -0.3 and 0.3, three
    /// at -0.6, 0 and 0.6. A count of one gives the centre.
    /// </summary>
    static Vector3[] Row(int count, float apart, float height) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector3((i - (count - 1) / 2f) * apart, height, 0))];
}
