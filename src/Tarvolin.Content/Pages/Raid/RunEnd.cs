using Tarvolin.DataSystem;
using Tarvolin.PlayerControllerSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>The few plain words on a result page that say what ended the run.</summary>
static class RunEnd
{
    public static string Of(GameManager raid) => raid.Player?.Loss switch
    {
        { Cause: DeathCauses.OutOfFuel } => "Out of fuel",
        { Cause: DeathCauses.Bullet, Shot: BulletType.Mine } => "Blown up by a mine",
        { Cause: DeathCauses.Bullet, Enemy: { } enemy } => $"Shot down by {Called(enemy)}",
        { Cause: DeathCauses.Bullet } => "Shot down",
        { Cause: DeathCauses.EnemyCollision, Enemy: { } enemy } => $"Rammed {Called(enemy)}",
        { Cause: DeathCauses.EnemyCollision } => "Rammed an enemy",
        { Cause: DeathCauses.TerrainCollision, Obstacle: { } thing } => $"Flew into {thing}",
        { Cause: DeathCauses.TerrainCollision } => "Flew into the ground",
        _ => raid switch
        {
            GameManagerTorpedo { HasMissed: true } => "The torpedo missed",
            GameManagerTorpedo => "The gunboat got away",
            _ => "",
        },
    };

    /// <summary>"a gunboat", "an anti-aircraft gun": the enemy's name as its page gives it, in a sentence.</summary>
    static string Called(string enemy)
    {
        var name = GameData.Manager.GetEnemyData(enemy)?.WikiName is { Length: > 0 } wiki ? wiki : enemy;
        name = name.ToLowerInvariant();
        return "aeiou".Contains(name[0]) ? $"an {name}" : $"a {name}";
    }
}
