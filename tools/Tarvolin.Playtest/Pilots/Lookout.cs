using Tarvolin.EnemyControllerSystem;
using Tarvolin.PlayerControllerSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Playtest;

/// <summary>A pilot's eyes. It reads the scene and changes nothing; speeds come from comparing two looks.</summary>
/// <remarks>A pickup is noticed or overlooked when it first comes into view, and stays so.</remarks>
sealed class Lookout(World world, float pickupsNoticed = 1, int seed = 0)
{
    /// <summary>Pools seldom grow, so the scene is searched only once in so many looks.</summary>
    const int LooksPerCensus = 10;

    readonly List<Collider> found = [];
    readonly Dice dice = new(seed);
    List<ActiveObject> things = [];
    int looks;
    Dictionary<(Component, int), Vector3> before = [], now = [];
    Dictionary<(Component, int), bool> noticedBefore = [], noticedNow = [];
    float lastLook, elapsed, scroll;

    public List<Sighting<EnemyController>> Enemies { get; } = [];

    public List<Sighting<Pickup>> Pickups { get; } = [];

    /// <summary>What a mission has marked out and is not yet done with.</summary>
    public List<ActiveObject> Objectives { get; } = [];

    /// <summary>The enemy's projectiles in the air.</summary>
    public List<Sighting<IBullet>> Shots { get; } = [];

    public void Look(GameManager raid, float range)
    {
        (before, now) = (now, before);
        now.Clear();
        (noticedBefore, noticedNow) = (noticedNow, noticedBefore);
        noticedNow.Clear();
        (elapsed, lastLook, scroll) = (Clock.GetTime() - lastLook, Clock.GetTime(), raid.Speed);
        Enemies.Clear();
        Pickups.Clear();
        Shots.Clear();
        Objectives.Clear();
        if (looks++ % LooksPerCensus == 0)
            things = world.FindAll<ActiveObject>(includeInactive: true);

        foreach (var thing in things)
        {
            if (thing.IsRunning && IsInView(thing, range))
                Note(thing);
        }
    }

    /// <summary>Whether anything on these layers comes within a radius of a point.</summary>
    public bool Finds(LayerMask layers, Vector3 point, float radius)
    {
        world.Physics.OverlapSphere(point, radius, layers, found);
        return found.Count > 0;
    }

    /// <summary>What a shot fired straight ahead from a point would strike.</summary>
    public ActiveObject? Ahead(Vector3 from, float range) =>
        world.Physics.Raycast(from, Vector3.UnitZ, range, Layers.PlayerShots, out var hit)
            ? hit.Collider.GetInParents<ActiveObject>()
            : null;

    static bool IsInView(ActiveObject thing, float range) =>
        thing.Transform.Position.Z > -20 && thing.Transform.Position.Z < range;

    void Note(ActiveObject thing)
    {
        if (thing is EnemyController { IsLiving: true } enemy)
            Enemies.Add(Track(enemy, thing));
        else if (thing is Pickup { Used: false } pickup && Notices(pickup))
            Pickups.Add(Track(pickup, thing));
        else if (thing is { ObjectKey.Length: > 0, AlreadyProcessed: false })
            Objectives.Add(thing);
        else if (thing is IBullet shot && shot.GetData()?.Owner.IfAlive()?.GetInParents<PlayerController>() is null)
            Shots.Add(Track(shot, thing));
    }

    bool Notices(Pickup pickup)
    {
        var life = (pickup, pickup.Activation);
        if (!noticedBefore.TryGetValue(life, out var noticed))
            noticed = dice.Value < pickupsNoticed;

        return noticedNow[life] = noticed;
    }

    Sighting<T> Track<T>(T subject, Component body)
    {
        var life = (body, body.Activation);
        var position = now[life] = body.Transform.Position;
        var known = before.TryGetValue(life, out var earlier) && elapsed > 0;
        return new(subject, position, known ? (position - earlier) / elapsed : new(0, 0, -scroll));
    }
}
