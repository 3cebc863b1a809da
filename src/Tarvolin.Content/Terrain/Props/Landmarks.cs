/*
 * Holds the large single buildings and bridges as static props, drawn with Houses' gables, windows
 * and openings. Each delegate draws the fixed shape, with less detail when fine is false. The
 * windmill alone has a moving piece: its sails are a separate shared mesh, which Life hangs on the
 * mill as a child and turns with a looping clip. The two river bridges are built from small local
 * functions that give a point on a curve, so neighbouring pieces share their ends.
 */
namespace Tarvolin.Content;

/// <summary>The buildings that a pilot steers by.</summary>
public static class Landmarks
{
    static readonly Color Verdigris = Color.Hex(0x4FA08C);
    static readonly Color Ashlar = Color.Hex(0xCFC2A6);
    /// <summary>
    /// Both the end of the shaft and the origin of the sails. Sails 11 long round a height of 15
    /// sweep down to 4 above the ground.
    /// </summary>
    static readonly Vector3 MillHub = new(0, 15, -4.6f);

    /// <summary>
    /// Built when Value is first read, and then shared by the mills.
    /// </summary>
    static readonly Lazy<Mesh> Sails = Model.Shared(m => m.Around(Axis.Z, 4, () =>
    {
        m.Beam(Vector3.Zero, new(0, 11, 0), 0.45f, 0.45f, Palette.DarkWood);
        m.Sheet(Palette.Ivory, new(0.2f, 2.4f, 0), new(0.2f, 11, 0), new(2.9f, 11, 0.3f), new(2.5f, 2.4f, 0.5f));
    }));

    /// <summary>
    /// The name must match the child made in Life. A whole turn for each unit of t ends as it
    /// began, so the loop closes without a jump.
    /// </summary>
    static readonly AnimationClip Turning = new AnimationClip("Turning", 9, ClipEnd.Loop).Turn("Sails", t => new(0, 0, 360 * t));

    public static readonly Prop Windmill = new((m, fine) =>
    {
        m.Lathe(Axis.Y, 8, (5.2f, -Houses.Foundation, Palette.Stone), (4.7f, 2.5f, Palette.Plaster), (3.1f, 14, Palette.RoofTile),
            (3.9f, 14, Palette.RoofTile), (2.6f, 17, Palette.RoofTile), (0, 19, Palette.RoofTile));
        m.Rod(MillHub with { Z = 0 }, MillHub, 0.5f, Palette.DarkWood, sides: 4);
        if (fine)
            Houses.Opening(m, new(0, 0, -4.9f), 1.8f, 3.2f, Palette.DarkWood);
    })
    {
        // The sails stay out of the mill's own mesh because they turn while the tower stands
        // still.
        Life = mill =>
        {
            mill.Child("Sails", MillHub, new(0, 0, 30)).Add(new MeshRenderer(Sails.Value));
            mill.Add(new Animator { Rest = Turning });
        },
    };

    public static readonly Prop Church = new((m, fine) =>
    {
        var (nave, tower) = (new Vector3(10, 8, 19), new Vector3(6.4f, 20, 6.4f));
        // Moved by 3, the nave begins at z -6.5, while the tower's back wall is at -5.8, so they
        // overlap and leave no gap.
        using (m.At(0, 0, 3))
        {
            Houses.Gabled(m, nave, 6, Palette.Ivory, Palette.RoofTile);
            // The step of 1.4 is less than the pane's height of 1.5, so the four rows run together
            // into tall lights from 1.7 to 7.4.
            if (fine)
                Houses.Windows(m, nave, spacing: 4, storey: 1.4f);
        }

        // Lasts to the end of the delegate: the z values below are measured from the tower's
        // centre, whose walls are 3.2 away.
        using var _ = m.At(0, 0, -9);
        // Adding the foundation to the height as well keeps the top at 20, where the copper
        // begins.
        m.Block(new(0, -Houses.Foundation, 0), tower + new Vector3(0, Houses.Foundation, 0), Palette.Ivory);
        m.Block(new(0, tower.Y, 0), new(7.4f, 2, 7.4f), Verdigris, taper: 0.6f);
        m.Block(new(0, tower.Y + 2, 0), new(4.4f, 13, 4.4f), Verdigris, taper: 0);
        m.Around(Axis.Y, 4, () =>
        {
            Houses.Opening(m, new(0, 15.5f, -3.2f), 2, 3.2f, Houses.Pane);
            // The disc lies at 3.3, which is 0.1 in front of the wall, because Facing adds no gap
            // of its own as Opening does.
            m.Facing(-Vector3.UnitZ, Palette.Brass, Model.Ring(Axis.Z, Outline.Circle(1.3f, 8, new(0, 12.4f)), -3.3f));
        });
        Houses.Opening(m, new(0, 0, -3.2f), 2.4f, 4.2f, Palette.DarkWood);
    });

    public static readonly Prop Castle = new((m, fine) =>
    {
        // Sinks 10 into the ground for steep rock and tops out at 8, so the keep, which starts at
        // 0, hides its lower two rows of windows inside.
        m.Block(new(0, -10, 0), new(24, 18, 24), Ashlar, taper: 0.94f);
        var keep = new Vector3(11, 19, 14);
        Houses.Gabled(m, keep, 7, Ashlar.Shaded(1.08f), Palette.Slate);
        if (fine)
            Houses.Windows(m, keep, spacing: 4.5f, storey: 4.5f);
        m.Around(Axis.Y, 4, () =>
        {
            using (m.At(11.5f, 0, 11.5f))
                m.Lathe(Axis.Y, 7, (3.8f, -10, Ashlar), (3.3f, 13, Ashlar.Shaded(0.8f)), (4.3f, 14.5f, Palette.RoofTile),
                    (0, 23, Palette.RoofTile));
            // The base narrows from 12 to 11.28; at the slits' height of 3 its wall is about 11.48
            // from the centre, hence the 11.5.
            for (var slit = -1; fine && slit <= 1; slit++)
                Houses.Opening(m, new(slit * 4.6f, 3, -11.5f), 0.9f, 2.4f, Houses.Pane);
            for (var merlon = -2; fine && merlon <= 2; merlon++)
                m.Block(new(merlon * 3.2f, 8, -10.7f), new(1.7f, 1.4f, 1.1f), Ashlar);
        });
        m.Rod(new(0, 25, -6), new(0, 33, -6), 0.2f, Palette.DarkWood, sides: 3);
        m.Sheet(Palette.Amber, new(0, 33, -6), new(5.5f, 31.7f, -6), new(0, 30.4f, -6));
    });

    public static readonly Prop Lighthouse = new((m, fine) =>
    {
        var (white, red) = (Palette.Ivory, Palette.Crimson);
        // Two entries at one height make a flat ledge, as from radius 5 to 4 at height 2; a last
        // radius of 0 closes the roof.
        m.Lathe(Axis.Y, fine ? 10 : 6,
            (5.4f, -Houses.Foundation, Palette.Stone), (5, 2, Palette.Stone),
            (4, 2, white), (3.65f, 7, red), (3.3f, 12, white), (2.95f, 17, red),
            (2.6f, 22, Palette.Charcoal), (3.9f, 23, Palette.Charcoal), (3.9f, 23.7f, Palette.Charcoal),
            (2, 23.7f, Palette.Lamplight), (2, 27, red), (2.9f, 27, red), (0, 30.5f, red));
    });

    /// <summary>A stone viaduct whose middle arch spans the river; the plane flies under it.</summary>
    public static readonly Prop Viaduct = new((m, fine) =>
    {
        const float Deck = 42;
        const float HalfDepth = 5;

        // Draws the underside, a rim of stones 2.4 deep and the wall from rim to deck. The crown
        // must stay at least 2.4 under the deck, or the wall would turn over; 38 leaves 1.6.
        void Arch(float from, float to, float spring, float crown)
        {
            const int Stones = 10;

            // Half an ellipse: stone 0 gives the start at the spring, stone 5 the middle at the
            // crown, and stone 10 the far end at the spring.
            Vector2 Under(int stone) => new(
                (from + to) / 2 - (to - from) / 2 * float.CosPi((float)stone / Stones),
                spring + (crown - spring) * float.SinPi((float)stone / Stones));
            for (var stone = 0; stone < Stones; stone++)
            {
                var (a, b) = (Under(stone), Under(stone + 1));
                m.Quad(new(a, -HalfDepth), new(b, -HalfDepth), new(b, HalfDepth), new(a, HalfDepth), Ashlar.Shaded(0.85f));
                foreach (var z in (float[])[-HalfDepth, HalfDepth])
                {
                    var (rimA, rimB) = (new Vector3(a.X, a.Y + 2.4f, z), new Vector3(b.X, b.Y + 2.4f, z));
                    // The sign of z serves as the outward direction, so one call fits both faces
                    // of the bridge.
                    m.Facing(new(0, 0, z), Palette.Plaster.Shaded(stone % 2 == 0 ? 1 : 0.92f), new(a, z), rimA, rimB, new(b, z));
                    m.Facing(new(0, 0, z), Color.Hex(0xC98E68), rimA, new(a.X, Deck, z), new(b.X, Deck, z), rimB);
                }
            }
        }

        Arch(-36, 36, spring: 19, crown: 38);
        m.Mirrored(() =>
        {
            // Seven piers a side, from 40 to 256. A pier is 8 wide, so an arch from 4 to 32 beyond
            // its centre ends at the next pier's edge. The last arch ends at 288, just inside the
            // deck's end at 290.
            for (var pier = 40; pier < 260; pier += 36)
            {
                m.Block(new(pier, -2, 0), new(10, 9, 15), Palette.Stone, taper: 0.85f);
                m.Block(new(pier, 0, 0), new(8, Deck, 11.4f), Ashlar);
                Arch(pier + 4, pier + 32, spring: 25, crown: 38);
            }
        });
        m.Block(new(0, Deck, 0), new(580, 1, 12.6f), Palette.Plaster);
        m.Block(new(0, Deck + 1, 0), new(580, 1.8f, 11), Ashlar);
    })
    { Overhead = (new(0, 40, 0), new(200, 8, 11)) };

    /// <summary>A low bridge that the plane clears.</summary>
    public static readonly Prop Footbridge = new((m, fine) =>
    {
        const int Bays = 8;

        // Nine joints for eight bays, from x -52 to 52, rising from 3 at the ends to 5.2 in the
        // middle. The integer division centres the bridge only while Bays is even.
        static Vector3 Deck(int bay) => new((bay - Bays / 2) * 13, 3 + 2.2f * float.SinPi((float)bay / Bays), 0);
        for (var bay = 0; bay < Bays; bay++)
        {
            m.Beam(Deck(bay), Deck(bay + 1), 6, 0.8f, Palette.Wood.Shaded(bay % 2 == 0 ? 1.1f : 1));
            m.Block(Deck(bay) with { Y = -1 }, new(2.6f, Deck(bay).Y + 0.8f, 7.5f), Ashlar, taper: 0.8f);
            // An empty array leaves the railings out of the coarse version.
            foreach (var z in (float[])(fine ? [-2.8f, 2.8f] : []))
            {
                m.Beam(Deck(bay) + new Vector3(0, 1.6f, z), Deck(bay + 1) + new Vector3(0, 1.6f, z), 0.3f, 0.3f, Palette.Ivory);
                m.Beam(Deck(bay) + new Vector3(0, 0, z), Deck(bay) + new Vector3(0, 1.6f, z), 0.4f, 0.4f, Palette.Ivory);
            }
        }
    });

    public static readonly Prop Jetty = new((m, fine) =>
    {
        m.Block(new(0, 1.5f, 0), new(18, 0.4f, 3.4f), Palette.Wood);
        for (var post = -2; fine && post <= 2; post++)
            m.Rod(new(post * 4.2f, -1, -1.8f), new(post * 4.2f, 2.7f, -1.8f), 0.3f, Palette.DarkWood, sides: 3);
        // The turn of 84 degrees lays the hull almost along the jetty instead of across it.
        using (m.At(0, 0, -4.5f, yaw: 84))
            Vessels.Hull(m, new(2.6f, 1.1f, 7), Palette.Teal, Palette.Canvas);
    });
}
