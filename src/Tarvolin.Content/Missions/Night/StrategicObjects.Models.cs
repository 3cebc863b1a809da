/*
 * Builds the shapes of the night mission's five targets from simple solids, one method to each
 * target. The methods share no state and do not call each other: StrategicObjects passes each to
 * Model.Shared, whose Lazy mesh is made when it is first asked for. Within a method, heights build
 * on local constants such as Deck, so changing one moves all that stands on it. At shifts the
 * frame for what is drawn until it is disposed, Around repeats a step round an axis, and Mirrored
 * repeats it on the other side.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

// Each is described from the waterline, with its bow towards +z.
static partial class StrategicObjects
{
    /// <summary>A round sea fort under a lattice mast and its aerials.</summary>
    static void DescribeRadioFort(Model fort)
    {
        const float Roof = 7, Top = 32;
        const int Storeys = 6;

        // The profile climbs the outer wall, crosses a parapet one unit wide and runs in along the
        // roof to the centre, which closes the top. The roof's floor is at 6.6 and the parapet's
        // top at 7.6.
        fort.Lathe(Axis.Y, 14, (14, -1, Stone), (13, 2, Concrete), (12.4f, Roof - 1, EnemyRed), (13, Roof - 0.6f, Concrete),
            (13, Roof + 0.6f, Concrete), (12, Roof + 0.6f, Stone), (12, Roof - 0.4f, Slate), (0, Roof - 0.4f, Slate));
        fort.Around(Axis.Y, 14, () => fort.Box(new(0, 4, 12.2f), new(1.8f, 1.1f, 0.8f), Lamplight));
        fort.Block(new(-6.5f, Roof - 0.4f, -3), new(5.5f, 3, 7), Plaster);
        fort.Around(Axis.Y, 4, () =>
        {
            // The storey is a float so that dividing by the whole number Storeys keeps the
            // fraction: storey 3 is halfway up, at height 19.5 and 1.85 out along both x and z.
            static Vector3 Leg(float storey, float side) =>
                Maths.Mix(new Vector3(side * 3.2f, Roof, 3.2f), new Vector3(side * 0.5f, Top, 0.5f), storey / Storeys);
            for (var storey = 0; storey < Storeys; storey++)
            {
                var paint = storey % 2 == 0 ? EnemyRed : Ivory;
                fort.Rod(Leg(storey, 1), Leg(storey + 1, 1), 0.36f, paint, sides: 4);
                // Each quarter draws one leg and the bracing of one face. The pipe climbs to the
                // next corner and comes back level. That corner is this leg turned by 90 degrees,
                // so Leg must keep x and z equal in size for the quarters to meet.
                fort.Pipe(0.2f, paint, 3, Leg(storey, 1), Leg(storey + 1, -1), Leg(storey + 1, 1));
            }

            // The stay ends 12.2 from the centre (8.6 times the root of 2), within the parapet,
            // which spans 12 to 13.
            fort.Rod(new(0, Top - 7, 0), new(8.6f, Roof, 8.6f), 0.08f, Aluminium, sides: 3);
        });
        foreach (var (y, reach) in (ReadOnlySpan<(float, float)>)[(Top - 6, 8), (Top - 3.5f, 6), (Top - 1, 4)])
            fort.Rod(new(-reach, y, 0), new(reach, y, 0), 0.22f, Aluminium, sides: 4);

        fort.Ball(new(0, Top + 0.8f, 0), 1, EnemyRed);
        // The profile goes out along the back of the dish and returns along its inside, which
        // makes it 0.5 thick at the middle.
        using (fort.At(7, Roof + 3.4f, -4, pitch: -65, yaw: -20))
            fort.Lathe(Axis.Y, 10, (0, -1, Steel), (2.2f, -0.4f, Steel), (3.4f, 1, Ivory), (2, 0, Ivory), (0, -0.5f, Ivory));
    }

    static void DescribeSubmarine(Model boat)
    {
        const float Deck = 3.2f;

        boat.Hull(10, Steel, new(-29, 0.6f, 0.8f, 0.3f), new(-22, 4.4f, 4, 0.2f), new(-9, 8, 6, 0.1f), new(9, 8, 6, 0.1f),
            new(21, 4.6f, 5.6f, 0.6f), new(29, 0.5f, 3.4f, 2.2f));
        boat.Band(Axis.Y, -4, 0.8f, EnemyRed);
        // A Block is placed by its base, so the planking ends at 2.4 + 0.8 = 3.2, which is Deck.
        boat.Block(new(0, Deck - 0.8f, 0), new(3, 0.8f, 40), Wood);
        boat.Part(tower =>
        {
            tower.Block(new(0, Deck, 0), new(3.8f, 6, 10), LightSteel, taper: 0.85f, bevel: 0.8f);
            // A drawing on Axis.X has points (z, y), so the diamond is centred 3 above the deck,
            // half the tower's height.
            tower.Diamond(Axis.X, new(0.5f, Deck + 3), 2);
        });
        boat.Rod(new(0, Deck + 6, 1), new(0, Deck + 11, 1), 0.25f, DarkSteel);
        boat.Box(new(0, Deck + 11, 1.4f), new(0.6f, 0.6f, 1.4f), DarkSteel);
        boat.Pennant(new(0, Deck + 6, -3.4f), height: 3.6f);
        boat.Crewman(new(0, Deck + 5.4f, 2.8f));
        boat.Rod(new(0, Deck, 11), new(0, Deck + 1.8f, 11), 0.9f, DarkSteel);
        boat.Barrel(new(0, Deck + 2, 9.6f), 6, 0.3f);
        // The wire has to clear the tower, whose top is at Deck + 6, so its middle stretch runs
        // 0.5 above that.
        boat.Pipe(0.09f, Aluminium, 3, new(0, 4, 28.5f), new(0, Deck + 6.5f, 4), new(0, Deck + 6.5f, -4), new(0, 2, -24));
        boat.Mirrored(() =>
        {
            boat.GuardRail(new(1.4f, Deck, -18), new(1.4f, Deck, -12), new(1.4f, Deck, -6));
            boat.Box(new(3.4f, 1.8f, 20), new(4, 0.3f, 2.6f), DarkSteel);
        });
    }

    /// <summary>A battleship being fitted out between the walls of a floating dock.</summary>
    static void DescribeDryDock(Model dock)
    {
        // Deck is counted from the battleship's keel, not from the water: it lies at 4.5 + 4.2 =
        // 8.7.
        const float Keel = 4.5f, Deck = 4.2f;

        dock.Block(new(0, -1, 0), new(27, 2.4f, 54), DarkSteel);
        dock.Mirrored(() =>
        {
            dock.Block(new(12, 0, -3), new(3, 7.5f, 46), Rust);
            dock.Block(new(12, 7.5f, -3), new(3.6f, 0.5f, 47), Amber);
            dock.Panes(new(13.55f, 5, -22), new(13.55f, 5, 16), 8, new(1.4f), Vector3.UnitX, Lamplight);
            for (var z = -20; z <= 16; z += 9)
                dock.Rod(new(11, 4, z), new(5, Keel + 1, z), 0.3f, Wood, sides: 4);
        });
        // The frame stays raised to the end of the method, so the dock's own pieces must come
        // before this line. From here the heights stack up from the ship's deck: 3 of deckhouse, 6
        // of block and 2.6 of wheelhouse put the mast's foot at Deck + 11.6.
        using var _ = dock.At(0, Keel, 0);
        new ShipLines(Length: 60, Beam: 13, Deck).Hull(dock, Wood);
        dock.Deckhouse(new(0, Deck, -3), new(8, 3, 22));
        dock.Block(new(0, Deck + 3, 4), new(5, 6, 5), LightSteel, taper: 0.8f);
        dock.Wheelhouse(new(0, Deck + 9, 4), new(6.4f, 2.6f, 4.6f));
        dock.ShipMast(new(0, Deck + 11.6f, 3.4f), height: 6);
        dock.Funnel(new(0, Deck + 3, -3), radius: 2, height: 7);
        dock.Funnel(new(0, Deck + 3, -9.5f), radius: 2, height: 6);
        // The second turret stands 2.2 higher so that its guns clear the one ahead: they lie at
        // 6.8 + 1.4 = 8.2, and the front turret's top is at 4.6 - 2 + 4.4 = 7.
        foreach (var (y, z) in (ReadOnlySpan<(float, float)>)[(Deck + 0.4f, 18), (Deck + 2.6f, 11)])
        {
            dock.Block(new(0, y - 2, z), new(6, 4.4f, 6), Steel, taper: 0.85f, bevel: 0.5f);
            dock.Mirrored(() => dock.Barrel(new(1.1f, y + 1.4f, z + 2), 7.5f, 0.4f));
        }
    }

    /// <summary>A prototype with six engines along its wing.</summary>
    static void DescribeFlyingBoat(Model plane)
    {
        const float WingHeight = 6;

        plane.Hull(10, Aluminium, new(-17, 0.8f, 1.2f, 5), new(-8, 3.4f, 4, 3.2f), new(0, 5.4f, 6.6f, 2.4f),
            new(8, 5.2f, 6.4f, 2.3f), new(13, 3.6f, 4, 1.8f), new(16, 0.6f, 1.2f, 2));
        plane.Band(Axis.Y, -2, 1, EnemyRed);
        plane.Box(new(0, 5.2f, 9), new(3.2f, 1.4f, 3.4f), Lamplight, taper: 0.75f);
        plane.Mirrored(() =>
        {
            plane.Panes(new(2.7f, 3, -1), new(2.6f, 3, 8), 5, new(0.8f), Vector3.UnitX, Lamplight);
            using (plane.At(0, WingHeight, 0))
            {
                plane.Part(wing =>
                {
                    wing.Wing(Aluminium, Steel, new(0, 6, -2), new(13, 5.6f, -1), new(19, 4.4f, 0.8f));
                    wing.Band(Axis.X, 17, 20, EnemyRed);
                    wing.Diamond(Axis.Y, new(14.6f, 2.4f), 2);
                });
                // Gives x = 4, 7.7 and 11.4, three engines that Mirrored makes six. The roll grows
                // with x, so the propellers stand at different angles.
                for (var x = 4f; x < 13; x += 3.7f)
                {
                    plane.Nacelle(new(x, 0.7f, 8), radius: 1.05f, length: 6);
                    using (plane.At(x, 0.7f, 8.2f, roll: x * 17))
                        plane.Box(default, new(3.5f, 0.35f, 0.1f), Charcoal);
                }
            }

            // The wing's frame is closed by now, so WingHeight has to be added by hand for the
            // strut to reach the wing.
            plane.Rod(new(15, WingHeight, 2.5f), new(15, 0.6f, 2.5f), 0.25f, DarkSteel);
            plane.Ball(new(15, 0.5f, 2.5f), new Vector3(0.9f, 0.8f, 3), EnemyRed);
            plane.Box(new(3, 5.6f, -15), new(6, 0.3f, 3.4f), Aluminium);
            plane.Box(new(6, 6.8f, -15), new(0.3f, 5, 3.6f), EnemyRed, taper: 0.7f);
        });
    }

    /// <summary>Three spherical tanks on a caisson.</summary>
    static void DescribeFuelDepot(Model depot)
    {
        const float Deck = 2.6f, Radius = 6.6f;

        depot.Block(new(0, -1, 0), new(34, Deck + 1, 32), Concrete, taper: 0.96f, bevel: 0.5f);
        depot.Band(Axis.Y, 1.4f, 2, Amber);
        foreach (var site in (Vector3[])[new(-8, Deck, -5), new(8, Deck, -5), new(0, Deck + 2, 8)])
        {
            // Disposed at the end of each pass, so the three sites do not add up.
            using var _ = depot.At(site);
            depot.Part(tank =>
            {
                tank.Ball(new(0, Radius + 1, 0), Radius, Ivory, sides: 14);
                tank.Diamond(Axis.Z, new(0, Radius + 1.6f), 2.8f);
            });
            // The legs start 2 below their site because the third tank stands 2 above the deck.
            // Under the other two they simply run down into the caisson. They end at the height of
            // the ball's centre, where it is widest and touches them.
            depot.Around(Axis.Y, 6, () => depot.Rod(new(Radius, -2, 0), new(Radius, Radius + 1, 0), 0.35f, DarkSteel, sides: 4));
            depot.Rod(new(0, 2 * Radius + 0.6f, 0), new(0, 2 * Radius + 2, 0), 1.2f, EnemyRed);
            depot.Pipe(0.4f, Amber, 5, new(0, 1, 0), new(0, 1, -9), new(0, -2, -9));
        }

        for (var x = -14f; x <= 14; x += 4)
            depot.Drum(new(x, Deck, -14));
    }
}
