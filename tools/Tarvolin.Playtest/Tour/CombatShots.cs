/*
 * Stages weapons, boosters and items in raids of their own and photographs them at chosen moments.
 * Each shot goes through InRaid, which prepares a raid with an emptied sky and then hands the game
 * to a script. The script places targets, works the controls and lets time run. Scripts that need
 * a series of pictures pass their moments to Film; the others leave the game in the state to be
 * shown.
 */
using Tarvolin.ActiveItemSystem;
using Tarvolin.BoostersSystem;
using Tarvolin.Content;
using Tarvolin.Testing;
using static Tarvolin.SaveEnemyType;

namespace Tarvolin.Playtest;

/// <summary>Every weapon, booster and item at work in a raid.</summary>
sealed class CombatShots : IShots
{
    const string Gunship = "Chaika";

    public void Take(Photographer tour)
    {
        TakeWeapons(tour);
        foreach (var key in BoosterKeys.All)
            InRaid(tour, $"booster-{key}", Gunship, [], game => ShowBooster(game, key));

        InRaid(tour, "item-nuclear-bomb", Gunship, [], game => ShowItem(tour, game, Key.Digit1, 0.3f, 0.7f, 1.15f, 2, 3, 4.2f));
        InRaid(tour, "item-air-support", Gunship, [], game => ShowItem(tour, game, Key.Digit2, 0.35f, 0.7f, 1.1f));
        InRaid(tour, "item-full-restore", Gunship, [], game => ShowItem(tour, game, Key.Digit3, 0.2f, 0.55f));
    }

    static void TakeWeapons(Photographer tour)
    {
        InRaid(tour, "weapon-guns", "Bumble", [], game =>
        {
            game.Confront(Boat, 120);
            game.Hold(Key.Space);
            Film(tour, game, 0.46f, 0.5f, 1.2f);
        });
        InRaid(tour, "weapon-rockets", Gunship, ["MissileRail8x20dmg"], game =>
        {
            foreach (var aside in (float[])[-13, 0, 13])
                game.Confront(Baloon, 130, aside);
            game.Press(Key.LeftShift);
            Film(tour, game, 0.24f, 0.75f, 1.1f);
        });
        InRaid(tour, "weapon-cannon", "Twinmark", ["37mmCannonx2-1sp-2spMax-2turn"], game =>
        {
            game.Confront(Gunboat, 140);
            game.Hold(Key.LeftShift);
            Film(tour, game, 0.08f, 0.55f, 1.1f);
        });
        InRaid(tour, "weapon-bombs", Gunship, ["BombRail12x20dmg"], game =>
        {
            game.Press(Key.LeftAlt);
            Film(tour, game, 0.6f, 1.25f, 1.5f);
        });
        InRaid(tour, "weapon-torpedo", "Nakajima", [], game =>
        {
            game.MountTorpedo();
            game.Confront(Gunboat, 230);
            game.Press(Key.LeftAlt);
            Film(tour, game, 1, 1.8f, 2.7f);
        });
        InRaid(tour, "weapon-mines", "Kestrin", [], game =>
        {
            // Even indexes stand at -16 and odd ones at 20, each 35 further out, so the four mines
            // zigzag at depths 80, 115, 150 and 185.
            foreach (var index in Enumerable.Range(0, 4))
                game.Spawn(MooredMine.Template, new(index % 2 * 36 - 16, -9, 80 + 35 * index));
            game.Hold(Key.Space);
            game.Run(0.9f);
        });
        InRaid(tour, "weapon-enemy-fire", Gunship, [], game =>
        {
            game.Confront(Dreadnought, 300, aside: -40);
            game.Confront(Gunboat, 260, aside: 35);
            game.Confront(Minelayer, 220, aside: 14);
            game.Confront(Stormplane, 330, aside: -14);
            Film(tour, game, 2, 3, 4);
        });
    }

    /// <summary>
    /// Plane, items and known kinds are settled before StartRaid. The script comes last, after the
    /// pool is cleared, so that the targets it places are not despawned with the rest.
    /// </summary>
    static void InRaid(Photographer tour, string name, string plane, string[] upgrades, Action<TestGame> script) =>
        tour.Game(name, game =>
        {
            game.OwnPlane(plane, upgrades);
            game.Equip(2, [.. ItemKeys.All]);
            game.MeetEverything();
            game.StartRaid();

            // Whatever the landscape has brought would get into the picture, or into the plane's way.
            foreach (var thing in game.World.FindAll<ActiveObject>().Where(thing => thing.InstalledInPool && thing.IsRunning))
                thing.Despawn();
            script(game);
        });

    static void ShowBooster(TestGame game, string key)
    {
        game.Boosters.UseBooster(key);
        // The booster gets two seconds to itself before the targets appear, so they are still
        // close to their starting places in the final 0.72 seconds.
        game.Run(2);
        game.Confront(Zeppeling, 125, aside: 24);
        game.Confront(Gunboat, 110, aside: -26);
        if (key == BoosterKeys.LaserGun)
            game.Hold(Key.Space);
        game.Run(0.72f);
    }

    static void ShowItem(Photographer tour, TestGame game, Key key, params float[] moments)
    {
        // Targets alternate left and right while moving outwards and away: index 0 is at 130 and
        // -16, index 1 at 160 and 20, index 5 at 280 and 36. None hides the one behind it.
        foreach (var (index, kind) in new[] { Boat, Baloon, Gunboat, Zeppeling, Boat, Bomber }.Index())
            game.Confront(kind, 130 + 30 * index, aside: (index % 2 * 2 - 1) * (16 + 4 * index));
        game.Press(key);
        Film(tour, game, moments);
    }

    static void Film(Photographer tour, TestGame game, params float[] moments)
    {
        foreach (var (index, moment) in moments.Index())
        {
            // Moments count from the start of filming, so each run covers just the gap since the
            // last one: 0.46, 0.5 and 1.2 become runs of 0.46, 0.04 and 0.7. They must be given in
            // rising order, or a run would be negative.
            game.Run(moment - (index == 0 ? 0 : moments[index - 1]));
            tour.Snap(game.World, $"{index + 1}");
        }
    }
}
