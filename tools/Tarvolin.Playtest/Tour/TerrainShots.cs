using Tarvolin.Content;

namespace Tarvolin.Playtest;

/// <summary>Every terrain part from the chase camera, at its start and half way, with the land that may lie beyond it.</summary>
sealed class TerrainShots : IShots
{
    public void Take(Photographer tour)
    {
        foreach (var part in TerrainParts.All)
        {
            tour.Stage($"part-{part.Land.Entry.Name}-{part.Land.Name}".ToLowerInvariant(), set =>
            {
                LayFrom(part, set);
                foreach (var z in (float[])[40, 250])
                {
                    Chase(set, part.Land, z);
                    tour.Snap(set.World, $"{z:000}");
                }
            });
        }

        tour.Stage("land-best-distance", set =>
        {
            LayFrom(TerrainParts.First, set);
            set.Put(BestDistanceMark.Template, new(0, Lie.WaterLevel, 70));
        });
        tour.Stage("land-night", set =>
        {
            set.World.Stage.Atmosphere = Atmosphere.Night;
            LayFrom(HarbourParts.Wharves, set, lit: true);
            Chase(set, HarbourParts.Wharves.Land, 40);
        });
    }

    static void LayFrom(Part part, PhotoSet set, bool lit = false)
    {
        for (var index = 0; index < 3; index++)
        {
            var land = part.Land;
            set.Put(new Template(land.Name, root => LandView.Show(root, land, lit)), new(0, 0, index * Lie.PartLength));
            part = TerrainParts.All.Where(next => next.Land.Entry == land.Exit && next.Land.Exit == land.Exit && next.Land != land)
                .ElementAt(index);
        }
    }

    static void Chase(PhotoSet set, Land land, float z)
    {
        var plane = new Vector3(land.SafeLine.Evaluate(z), 0, z);
        set.Put(Fleet.All[1].Looks, plane);
        set.Look(plane + new Vector3(0, 9.5f, -23), plane + new Vector3(0, -2.5f, 40));
    }
}
