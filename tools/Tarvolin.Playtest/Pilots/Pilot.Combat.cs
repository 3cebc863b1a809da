/*
 * Turns what the latest look found into key presses for guns, rockets, bombs, items and evasive
 * rolls. Fight runs only on frames where Fly has just looked and planned, so the sightings it
 * reads are fresh. Space stays held or released until a later Fight changes it, while the other
 * keys are taps that Act lifts on the next frame.
 */
using Tarvolin.ActiveItemSystem;
using Tarvolin.EnemyControllerSystem;
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Playtest;

sealed partial class Pilot
{
    const float GunRange = 260, RocketRange = 170, LineOfFire = 13;
    const int FramesBetweenRounds = 30;

    /// <summary>Enemies with more hit points than this are worth a rocket or a bomb.</summary>
    const int Tough = 14;

    int nextRoundFrame;

    /// <summary>A mission can forbid the weapons.</summary>
    public bool HoldsFire { get; set; }

    void Fight(PlayerController plane, Skill skill)
    {
        // Evading comes before the weapons check, so an expert still rolls on missions that hold
        // fire.
        if (skill.Expert)
            Evade(plane);

        if (HoldsFire)
            return;

        var here = plane.Transform.Position;
        var inLine = Lookout.Enemies.FindAll(seen =>
            seen.Position.Z is > 10 and < GunRange && Math.Abs(seen.Position.X - here.X) < LineOfFire);
        var pickupInTheWay = skill.Expert && Lookout.Ahead(here, GunRange) is Pickup;
        // Without a weapon manager the comparison with null is false, so the guns stay silent.
        var cool = plane.WeaponManager?.GetPrimaryOverheating() < skill.HeatLimit;
        Keys.Set(Key.Space, inLine.Count > 0 && cool && !pickupInTheWay && !plane.MakingLoop);
        LaunchRounds(inLine);
        UseItems(plane);
    }

    void LaunchRounds(List<Sighting<EnemyController>> inLine)
    {
        // One timer serves bombs and rockets: a round at frame 100 bars the next until frame 130.
        // The tough enemy only has to be in line; the target below or within rocket range may be
        // another one.
        if (frame < nextRoundFrame || !inLine.Exists(seen => seen.Subject.Model.CurrentHP > Tough))
            return;

        nextRoundFrame = frame + FramesBetweenRounds;
        var below = inLine.Exists(seen => seen.Subject.Grounded && seen.Position.Z is > 25 and < 70);
        if (below && GameManager.Instance is not GameManagerMission)
            Keys.Tap(Key.LeftAlt);

        if (inLine.Exists(seen => seen.Position.Z < RocketRange))
            Keys.Tap(Key.LeftShift);
    }

    void UseItems(PlayerController plane)
    {
        foreach (var (slot, item) in (ActiveItemsManager.Instance?.EquippedItems ?? []).Index())
        {
            var wanted = item.ItemName switch
            {
                ItemKeys.UltRestoring => plane.model.HealthShare < 0.3f || plane.model.FuelShare < 0.08f,
                ItemKeys.NuclearBomb => EnemiesWithin(250) >= 4,
                _ => EnemiesWithin(200) >= 3,
            };
            // Slot 0 taps Digit1, and slot 2 the key two values on.
            if (wanted && item is { IsReady: true, ItemCount: > 0 })
                Keys.Tap(Key.Digit1 + slot);
        }
    }

    /// <summary>Rolls through a heavy salvo that cannot be dodged, if there is fuel and room for it.</summary>
    void Evade(PlayerController plane)
    {
        const float Salvo = 0.1f, RollWidth = 30;
        var here = plane.Transform.Position;
        var incoming = Lookout.Shots
            .Where(shot => shot.Arrival is > 0 and < 0.35f && Vector3.Distance(shot.After(shot.Arrival), here) < 4)
            .Sum(shot => shot.Subject.GetData()?.BulletDamage ?? 0);
        // With an HpMax of 100, the shots about to pass within 4 units must add up to at least 10
        // damage.
        if (incoming < Salvo * plane.model.HpMax || plane.model.FuelShare < 0.5f || plane.InManoeuvre)
            return;

        var side = here.X > 0 ? -1 : 1;
        // The probes follow the roll: 7.5 units sideways per step up to 30 at the fourth, then
        // straight on until 72 ahead.
        var room = Enumerable.Range(1, 8).All(step =>
            !Lookout.Finds(Navigator.Solid, here + new Vector3(side * RollWidth * Math.Min(step, 4) / 4, 4, 9 * step), 10));
        if (room)
            Keys.Tap(side < 0 ? Key.Z : Key.C);
    }

    /// <summary>
    /// There is no lower bound, so enemies just behind the plane, which the lookout keeps down to
    /// -20, count too.
    /// </summary>
    int EnemiesWithin(float range) => Lookout.Enemies.Count(seen => seen.Position.Z < range);
}
