/*
 * Checks that names and objects in the content lead to something real: files on disk, pooled
 * templates, pages, scenes, weapons and attack behaviours. Two tests need no running game: one
 * walks the static fields of the assembly that holds Sounds, the other parses the shipped balance
 * file. The rest start their own TestGame and dispose it, those that run once per scene through
 * InScene. ContentWalk gathers the objects reachable from given roots, and AssertFilesExist turns
 * the drawings and clips among them into paths.
 */
using System.Reflection;
using Tarvolin.EnemyControllerSystem;
using Tarvolin.PoolManagerModule;
using Tarvolin.Testing;
using Tarvolin.UISystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content.Tests;

/// <summary>Whatever content or balance data names must be there.</summary>
public class ContentCheckTests
{
    static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "Assets");

    public static TheoryData<string> Scenes => [.. GameScenes.All.Select(scene => scene.Name)];

    [Fact]
    public void Every_drawing_and_clip_in_the_catalogues_has_its_file()
    {
        // Types with open generic parameters are left out because reflection cannot read a static
        // field of theirs and would throw. Private fields count too, so a drawing kept privately
        // is checked as well.
        var statics = typeof(Sounds).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));
        var content = ContentWalk.From(statics.Select(member => member.GetValue(null)));

        // Two objects known to be in the catalogues are looked for first: if the walk found
        // nothing, the check for missing files would pass on an empty set.
        Assert.Contains(Icons.Coin, content);
        Assert.Contains(SoundDesk.Themes[0].Value[0], content);
        AssertFilesExist(content);
    }

    [Theory, MemberData(nameof(Scenes))]
    public void Every_drawing_and_clip_in_a_scene_has_its_file(string scene)
    {
        using var game = InScene(scene);

        AssertFilesExist(ContentWalk.From(game.World.FindAll<Component>(includeInactive: true)));
    }

    [Theory, MemberData(nameof(Scenes))]
    public void Whatever_a_scene_may_spawn_is_in_its_pool(string scene)
    {
        using var game = InScene(scene);
        var spawners = game.World.FindAll<Component>(includeInactive: true)
            .Where(component => component is not ResourcesLoadManager);

        // Where the scene has no pool manager the comparison is null == false, which is not true,
        // so nothing is listed and the scene passes. The query is lazy and runs inside the
        // assertion, while the game is still alive.
        var unlisted = ContentWalk.From(spawners).OfType<Template>().Where(it => PoolManager.Instance?.Holds(it) == false);

        // An inactive instance is made of each unlisted template, since its components can be
        // asked for only there. A template without an ISpawnableObject may be missing from the
        // pool.
        Assert.DoesNotContain(unlisted, it => it.Instantiate(active: false).Get<ISpawnableObject>() is not null);
    }

    [Fact]
    public void Every_scene_page_and_music_theme_that_is_named_exists()
    {
        using var game = TestGame.Start(new() { Dev = true });
        var pages = UIManager.Required.Pages;
        var (pageNames, themes) = (pages.Select(page => page.Name), SoundDesk.Themes.Select(theme => theme.Key));

        // Except leaves the names that have no counterpart, so these checks go one way: a scene,
        // page or theme that no constant mentions does not fail.
        Assert.Empty(NamesIn(typeof(SceneNames)).Except(game.World.Scenes.Names));
        Assert.All(game.Balance.Missions, mission => Assert.Contains(GameScenes.All, it => it.Name == mission.MissionSceneName));
        Assert.Empty(NamesIn(typeof(Pages)).Except(pageNames));
        Assert.Empty(pages.SelectMany(page => page.Relations).Select(relation => relation.PageName).Except(pageNames));
        Assert.Empty(pages.Select(page => page.MusicTheme).Concat(NamesIn(typeof(MusicThemes))).Except(themes).Except([""]));
    }

    [Fact]
    public void The_shipped_balance_keeps_within_the_bounds_that_a_downloaded_one_is_held_to()
    {
        var shipped = File.ReadAllText(Path.Combine(Assets, "DataStorage", "BalanceData.json"));
        Assert.True(DataSystem.BalanceLimits.AreKept(DataSystem.RecordJson.Parse<DataSystem.BalanceData>(shipped)!));
    }

    [Fact]
    public void Every_plane_weapon_and_round_in_the_balance_has_its_template_and_every_gun_its_socket()
    {
        using var game = TestGame.Start();
        var (balance, resources) = (game.Balance, ResourcesLoadManager.Required);
        // The cast gives the collection expression a type, without which SelectMany could not
        // infer its element type.
        var weapons = balance.Planes.SelectMany(plane => (string[])[.. plane.PrimaryWeapons, .. plane.SecondaryWeapons]);
        var rounds = balance.Upgrades.SelectMany(upgrade => upgrade.UpgradeEffect.Bombs);

        Assert.All(weapons.Concat(balance.Weapons.Select(it => it.Name)), name => Assert.NotNull(resources.GetWeapon(name)));
        Assert.All(rounds.Concat(balance.Weapons.Select(it => it.BulletName)), name => Assert.NotNull(resources.GetBullet(name)));
        // For an upgrade that WeaponOf knows, the weapon template is looked up under the name of
        // the upgrade itself, and its effect must list at least one bomb.
        Assert.All(balance.Upgrades.Where(upgrade => DataSystem.DataManager.WeaponOf(upgrade.Name) is not null),
            upgrade => Assert.True(resources.GetWeapon(upgrade.Name) is not null && upgrade.UpgradeEffect.Bombs.Count > 0));
        Assert.All(balance.Planes, plane =>
        {
            var rack = resources.GetPlane(plane.PrefabName)!.Instantiate(active: false).Get<WeaponManager>()!;
            Assert.Equal(plane.PrimaryWeapons.Count, rack.PrimaryWeaponsSockets.Count);
        });
    }

    [Fact]
    public void Every_enemy_has_a_rate_a_damage_and_a_behaviour_for_each_weapon_and_an_entry_in_the_database()
    {
        using var game = TestGame.Start();
        game.Data.GenerateShowEnemies();

        Assert.All(EnemyCatalogue.All, kind =>
        {
            var enemy = kind.Template.Instantiate(active: false).Get<EnemyController>()!;
            var record = game.Data.GetEnemyData(enemy.EnemyName)!;
            // These lists run parallel to WeapInfos: an enemy with two weapons needs two rates,
            // two damages and two attack names. Move names are only checked against AINames, not
            // counted.
            int[] counts = [record.WeaponsRateOfFire.Count, record.WeaponsDamage.Count, enemy.AILogicAttackNames.Count];
            Assert.All(counts, count => Assert.Equal(enemy.Model.WeapInfos.Length, count));
            Assert.Empty(enemy.AILogicAttackNames.Concat(enemy.AILogicMoveNames).Except(NamesIn(typeof(AINames))));
            Assert.NotNull(game.Data.GetShowEnemy(record.WikiName));
        });
    }

    /// <summary>With the best plane and all its upgrades, so that every kind of weapon is mounted.</summary>
    static TestGame InScene(string scene)
    {
        var game = TestGame.Start(tutorialPassed: scene != SceneNames.Tutorial);
        game.OwnPlane(game.Balance.Planes[^1].Name, [.. game.Balance.Planes[^1].AvailableUpgrades]);
        // A scene that belongs to a mission is entered through the first mission that names it;
        // the others are loaded by name. The caller disposes the game.
        if (game.Balance.Missions.Find(mission => mission.MissionSceneName == scene) is { } mission)
            game.EnterMission(mission.MissionSystemName);
        else
            game.Load(scene);
        return game;
    }

    /// <summary>
    /// Reading with null as the holder works for static fields and constants only, so the given
    /// type must have no public instance fields. Values other than strings are dropped.
    /// </summary>
    static IEnumerable<string> NamesIn(Type constants) =>
        constants.GetFields().Select(member => member.GetValue(null)).OfType<string>();

    static void AssertFilesExist(IReadOnlySet<object> content)
    {
        var drawings = content.OfType<SvgSprite>().Select(sprite => Path.Combine(Assets, "Art", $"{sprite.File}.svg"));
        var recordings = content.OfType<AudioClip>().SelectMany(clip => clip.Takes);

        Assert.DoesNotContain(drawings.Concat(recordings), file => !File.Exists(file));
    }
}
