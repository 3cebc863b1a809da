using Tarvolin.Content;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

/// <summary>The pages that introduce each kind of enemy and pickup, met for the first time from an empty data folder.</summary>
public sealed class FirstSightTests
{
    /// <summary>What a player needs, once the page and the countdown are over, to steer round a thing or shoot it first.</summary>
    const float SecondsToAct = 3.5f;

    /// <summary>Behind the plane but still beside it in the picture.</summary>
    const float Alongside = -25;

    const float GraceSeconds = 10;

    /// <summary>Between two pages in a newcomer's first long raids; a mission keeps the usual ten seconds.</summary>
    const float EarlySpacing = 20, Spacing = 10;

    /// <summary>Seconds since one of the kind went by, within which its page would come after the fact.</summary>
    const float LatelyPassed = 5;

    static readonly LayerMask Land = LayerMask.Of(Layers.Terrain);

    public static TheoryData<string, string, Key?> Flights => new()
    {
        { MissionNames.Origin, Fleet.All[0].Name, Key.Down },
        { MissionNames.Origin, Fleet.All[0].Name, null },
        { MissionNames.Origin, Fleet.All[^1].Name, Key.Up },
        { MissionNames.NightQuest, Fleet.All[0].Name, Key.Down },
        { MissionNames.NightQuest, Fleet.All[0].Name, null },
        { MissionNames.NightQuest, Fleet.All[^1].Name, Key.Up },
    };

    [Theory]
    [MemberData(nameof(Flights))]
    public void Each_kind_is_introduced_once_and_while_all_of_it_in_sight_is_still_far_enough_ahead(
        string mission, string plane, Key? throttle)
    {
        using var game = FromScratch(mission, plane);
        var introduced = new List<string>();
        var speed = game.Raid.Speed;
        var seenBeforeTheSearchLight = false;
        var lastPage = float.NegativeInfinity;
        if (throttle is { } key)
            game.Hold(key);

        for (var frame = 0; frame < 100 * 50 && game.Raid.InPlay | Clock.IsStopped; frame++)
        {
            KeepFlying(game);
            if (game.Raid is GameManagerNight night && !introduced.Contains(SearchLight(game)))
                seenBeforeTheSearchLight |= night.seePlayerFirst;

            var wasOpen = IsOpen(game);
            var course = Course(game);
            game.Step();
            if (!wasOpen && IsOpen(game))
            {
                var (kind, now) = (game.Save.ShowEnemyWiki, Clock.GetTime());
                Assert.DoesNotContain(kind, introduced);
                Assert.True(now > GraceSeconds, $"{kind} came at {now:F1} s");
                Assert.True(now - lastPage >= (mission == MissionNames.Origin ? EarlySpacing : Spacing),
                    $"{kind} came {now - lastPage:F1} s after the last page");
                Assert.All(DistancesAhead(game, kind), ahead =>
                    Assert.True(ahead / speed >= SecondsToAct, $"{kind} came with one {ahead:F0} units ahead at {speed:F0}"));
                Assert.False(IsLandAhead(game, course), $"{kind} came with land ahead within {SecondsToAct} s");
                Assert.All(DistancesBehind(game, kind), behind =>
                    Assert.True(behind / speed > LatelyPassed, $"{kind} came with one passed {behind:F0} units back"));
                introduced.Add(kind);
                lastPage = now;
            }

            speed = Clock.IsStopped ? speed : game.Raid.Speed;
            if (IsOpen(game) && frame % 25 == 0)
                game.Press(Key.Escape);
        }

        Assert.True(introduced.Count >= 2, string.Join(", ", introduced));
        if (mission == MissionNames.NightQuest)
            Assert.True(introduced.Contains(SearchLight(game)) && !seenBeforeTheSearchLight,
                $"{string.Join(", ", introduced)}; seen first: {seenBeforeTheSearchLight}");
    }

    [Fact]
    public void Flying_again_waits_out_the_grace_before_the_first_page()
    {
        using var game = FromScratch(MissionNames.Origin, Fleet.All[0].Name);
        game.RunUntil(() => !game.Raid.IntroEnding);
        game.CrashIntoCliff();
        game.Run(6);
        game.Click("Fly again");
        game.RunUntil(() => game.Raid.InPlay);
        var start = Clock.GetTime();

        for (var frame = 0; frame < 30 * 50 && !IsOpen(game); frame++)
        {
            KeepFlying(game);
            game.Step();
        }

        Assert.True(!IsOpen(game) || Clock.GetTime() - start > GraceSeconds,
            $"{game.Save.ShowEnemyWiki} came {Clock.GetTime() - start:F1} s after flying again");
    }

    [Fact]
    public void A_page_waits_while_the_plane_is_heading_into_land_and_opens_once_the_way_is_clear()
    {
        using var game = TestGame.Start();
        game.OwnPlane(Fleet.All[0].Name);
        game.StartRaid(landscape: false);
        game.Run(GraceSeconds + 1);
        var cliff = new SceneObject("Cliff") { Layer = Layers.Terrain, Tag = Tags.Terrain };
        cliff.Transform.Position = game.Player.PlaneParent.Position + new Vector3(0, 0, game.Raid.Speed * 2);
        cliff.Add(new BoxCollider { Size = new(30) });

        game.Spawn(Pickups.Life, new(0, 0, 420));
        game.Run(1);
        Assert.False(IsOpen(game));

        cliff.DestroyNow();
        game.Run(1);
        Assert.True(IsOpen(game));
    }

    /// <summary>Where the plane is heading, in units a second.</summary>
    static Vector3 Course(TestGame game) =>
        new(game.Player.LastXDifference / Math.Max(game.World.Time.Delta, 1e-4f), 0, game.Raid.Speed);

    /// <summary>Whether the plane, held on its course, meets land before it has had time to act.</summary>
    static bool IsLandAhead(TestGame game, Vector3 course)
    {
        var reach = course.Length() * SecondsToAct;
        return ((float[])[-3, 0, 3]).Any(across => game.World.Physics.Raycast(
            game.Player.PlaneParent.Position + new Vector3(across, 0, 0), course, reach, Land, out _));
    }

    static TestGame FromScratch(string mission, string plane)
    {
        var game = TestGame.Start();
        game.OwnPlane(plane);
        game.Data.GenerateShowEnemies();
        Array.ForEach(game.Save.ShowEnemyArray, entry => entry.ShowedEnemyInfo = false);
        game.EnterMission(mission);
        game.RunUntil(() => game.Raid.InPlay);
        return game;
    }

    static void KeepFlying(TestGame game)
    {
        game.Player.Untouchable = true;
        game.Player.model.FuelCurrent = game.Player.model.FuelMax;
    }

    static bool IsOpen(TestGame game) => game.IsShowing(Pages.EnemyInfoUI) || game.IsShowing(Pages.ItemInfoUI);

    /// <summary>How far ahead each thing of that kind in the picture stands, enemies and pickups alike.</summary>
    static IEnumerable<float> DistancesAhead(TestGame game, string kind)
    {
        var enemies = game.Raid.CurrentEnemyCount.Where(enemy => enemy.WikiName == kind && enemy.IsLiving);
        var pickups = game.World.FindAll<DescribedPickup>().Where(pickup => pickup.wikiName == kind);
        return enemies.Select(enemy => enemy.Transform.Position.Z)
            .Concat(pickups.Select(pickup => pickup.Transform.Position.Z))
            .Where(ahead => ahead > Alongside);
    }

    /// <summary>How far behind the plane each living enemy of that kind lies that it has already passed.</summary>
    static IEnumerable<float> DistancesBehind(TestGame game, string kind) => game.Raid.CurrentEnemyCount
        .Where(enemy => enemy.WikiName == kind && enemy.IsLiving && enemy.Transform.Position.Z < 0)
        .Select(enemy => -enemy.Transform.Position.Z);

    static string SearchLight(TestGame game) => game.Data.GetEnemyData(EnemySearchLight.Name)!.WikiName;
}
