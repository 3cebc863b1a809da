/*
 * Checks how WeaponManager fires, overheats, loads and refills, in the bare world of FiringRange
 * without a plane or enemies. Weapons are added with Mount, the triggers are worked directly, and
 * Run moves the time on. The rounds are Blanks, which stay out of the pool once fired, so the
 * number in use there is the number of shots.
 */
using Tarvolin.WeaponSystem;

namespace Tarvolin.Game.Tests;

public class WeaponRackTests : FiringRange
{
    /// <summary>A round that stays where it is fired, so that the shots can be counted.</summary>
    static readonly Template Blank = new("Blank", root => root.Add(new Mine()));

    readonly WeaponManager rack;

    public WeaponRackTests()
    {
        rack = new SceneObject("Rack").Add(new WeaponManager());
        // The pool starts empty and grows with each shot, so its size never limits the count.
        Pool.Register(Blank, 0, canGrow: true);
    }

    /// <summary>
    /// Holds only as long as no Blank goes back to the pool.
    /// </summary>
    int Shots => Pool.EntryOf(Blank)!.InUse;

    [Fact]
    public void A_gun_overheats_falls_silent_and_fires_again_once_it_is_cold()
    {
        // 20 shots before 2.95 seconds of heat are reached is about one every 0.15 seconds.
        Mount(rack.PrimaryWeapons, new() { BulletTemplate = Blank, TriggerMode = true, MaxCapacity = 0, OverheatTime = 2.95f });

        rack.StartPrimaryFire();
        Run(seconds: 3.2f);
        Assert.Equal((20, 1f), (Shots, rack.GetPrimaryOverheating()));

        // The trigger stays held throughout. At 3.6 seconds the gun has cooled in part but is
        // still silent; by 3.8 it fires again without a new press.
        Run(seconds: 0.4f);
        Assert.Equal(20, Shots);
        Assert.InRange(rack.GetPrimaryOverheating(), 0.01f, 0.9f);

        Run(seconds: 0.2f);
        Assert.True(Shots > 20);
    }

    [Fact]
    public void A_magazine_runs_dry_until_it_is_refilled()
    {
        var gun = Mount(rack.PrimaryWeapons, new() { BulletTemplate = Blank, TriggerMode = true, CurrentCapacity = 5 });
        rack.StartPrimaryFire();
        Run(seconds: 3);
        // Refilling is enough to resume, as the trigger was never let go: 5 and 2 make 7 shots.
        gun.CurrentCapacity = 2;
        Run(seconds: 3);

        Assert.Equal(7, Shots);
    }

    [Fact]
    public void Nothing_is_fired_or_spent_while_the_clock_stands()
    {
        Mount(rack.PrimaryWeapons, new() { BulletTemplate = Blank, TriggerMode = true });
        Mount(rack.SecondaryWeapons, new());
        rack.AddSecondaryAmmo(Blank, 3);

        Clock.SetScale(0);
        rack.StartPrimaryFire();
        rack.StartSecondaryFire();
        Run(seconds: 1);

        Assert.Equal((0, 3), (Shots, rack.GetSecondaryAmmoCount()));
    }

    /// <summary>
    /// The first tap fires all three rails if they fire together or are automatic, and otherwise
    /// one. Whether the ammunition is shared makes no difference to the count.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 3)]
    [InlineData(true, true, true, 3)]
    [InlineData(true, false, false, 3)]
    [InlineData(false, true, false, 1)]
    [InlineData(false, true, true, 3)]
    [InlineData(false, false, false, 1)]
    public void Rails_spend_one_round_a_shot_however_they_are_set_up(bool together, bool shared, bool automatic, int atFirstPress)
    {
        (rack.FireTogetherSecondary, rack.GeneralAmmoSecondary) = (together, shared);
        for (var i = 0; i < 3; i++)
            Mount(rack.SecondaryWeapons, new() { TriggerMode = automatic });
        rack.AddSecondaryAmmo(Blank, 5);

        Tap();
        Assert.Equal((atFirstPress, 5 - atFirstPress), (Shots, rack.GetSecondaryAmmoCount()));

        // Seven taps in all are more than 5 rounds can serve even one at a time. The last taps
        // find the rails empty and must neither fire nor push the count below 0.
        for (var i = 0; i < 6; i++)
            Tap();
        Assert.Equal((5, 0), (Shots, rack.GetSecondaryAmmoCount()));

        // The press is short, and the 0.3 seconds after it let the rails get ready for the next
        // tap.
        void Tap()
        {
            rack.StartSecondaryFire();
            Run(seconds: 0.04f);
            rack.EndSecondaryFiring();
            Run(seconds: 0.3f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rounds_that_no_rail_could_fire_are_not_loaded_and_leave_the_full_load_to_the_first_real_one(bool railFirst)
    {
        if (railFirst)
            Mount(rack.SecondaryWeapons, new());
        // Either a rail exists but the round is null, or the round is real but there is no rail.
        // Neither load counts, so the later 4 is the full load, not 7 or 11.
        rack.AddSecondaryAmmo(railFirst ? null : Blank, 7);
        Assert.Equal(0, rack.GetSecondaryAmmoCount());

        if (!railFirst)
            Mount(rack.SecondaryWeapons, new());
        rack.AddSecondaryAmmo(Blank, 4);
        Assert.Equal((4, 4, Blank), (rack.GetSecondaryAmmoCount(), rack.GeneralSecondaryCount, rack.GeneralBulletTemp));
    }

    [Fact]
    public void A_refill_stops_at_the_full_load_and_says_when_there_was_no_room()
    {
        Mount(rack.SecondaryWeapons, new());
        // The additional weapon is a single property, so the list passed here is thrown away;
        // Mount still needs one to add to.
        rack.AdditionalWeapon = Mount([], new());
        rack.AddSecondaryAmmo(Blank, 10);
        rack.AddAdditionalAmmo(Blank, 6);
        Assert.False(rack.RestoreAmmo(0.5f));

        // Three of 10 rounds go, and half a load would bring 7 to 12, so the refill stops at 10.
        // The additional weapon is emptied and gets half of its 6, which is 3.
        rack.GeneralSecondaryAmmo.RemoveRange(0, 3);
        rack.AdditionalWeapon.AvailableBulletTypes.Clear();

        Assert.True(rack.RestoreAmmo(0.5f));
        Assert.Equal((10, 3), (rack.GetSecondaryAmmoCount(), rack.GetAdditionalAmmoCount()));
    }

    /// <summary>
    /// The 0.2 seconds let the new module start before it is loaded or fired, so each mount also
    /// moves the world's time on.
    /// </summary>
    WeaponModule Mount(List<WeaponModule> group, WeaponModule module)
    {
        group.Add(rack.SceneObject.Child("Weapon").Add(module));
        Run(seconds: 0.2f);
        return module;
    }
}
