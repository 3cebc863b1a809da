namespace Tarvolin.DataSystem;

/// <summary>
/// The numbers that a balance may hold, whoever wrote it. Each bound lies far beyond what the shipped balance asks (its
/// dearest plane costs 85,000, its largest reward is 4,000, its sturdiest plane has 210 hit points and its fastest gun
/// fires 660 rounds a minute), so that tuning never meets them, yet low enough that no price or reward can take the purse
/// below nothing or to the end of an int, and that every plane the balance describes can take off and fly however many
/// of its upgrades it carries.
/// </summary>
public static class BalanceLimits
{
    /// <summary>The most that one price, reward, drop or score may be.</summary>
    public const int MostMoney = 1_000_000;

    /// <summary>The most items that one pack or one day of the calendar may give.</summary>
    public const int MostItems = 1_000;

    /// <summary>
    /// How far the version of a persisted or downloaded balance may run ahead of the shipped one. A copy that claims more
    /// is refused, so that no server can install a version that no later release of the game could ever pass.
    /// </summary>
    public const int MostVersionsAhead = 1_000;

    /// <summary>The most hit points of a plane or an enemy, and the most that one upgrade or one shot adds or takes.</summary>
    public const int MostHitPoints = 1_000_000;

    /// <summary>The most speed of a plane or an enemy, or that one upgrade changes it by.</summary>
    public const int MostSpeed = 1_000;

    /// <summary>The widest heading a plane may turn to, in degrees, or that one upgrade changes it by.</summary>
    public const int MostTurn = 90;

    /// <summary>The most seconds of fuel in a tank, or that one upgrade adds or takes.</summary>
    public const int MostFuel = 100_000;

    /// <summary>The most that a handling number, such as sensitivity or acceleration, or a difficulty may be.</summary>
    public const int MostHandling = 1_000;

    /// <summary>The most rounds a minute that a gun may fire.</summary>
    public const int MostFireRate = 100_000;

    /// <summary>The fastest projectile, and the widest blast.</summary>
    public const int MostProjectileSpeed = 100_000;

    /// <summary>The longest that a gun may take to overheat or to cool, in seconds.</summary>
    public const int MostSeconds = 3_600;

    /// <summary>Whether every number of the economy and of the fleet lies within its bounds.</summary>
    public static bool AreKept(BalanceData balance) => AreEconomyKept(balance) && AreFleetKept(balance);

    static bool AreEconomyKept(BalanceData balance) =>
        balance is { GlobalSaveRepeat: >= 0, GlobalBalanceRepeat: > 0, BalanceVersion: >= 0 }
        && IsMoney(balance.LoginReward) && IsMoney(balance.InviteReward) && IsMoney(balance.ShareReward)
        && IsMoney(balance.SecondRowPrice)
        && balance.Planes.TrueForAll(plane => IsMoney(plane.Price))
        && balance.Upgrades.TrueForAll(upgrade => IsMoney(upgrade.Price))
        && balance.ShopItems.TrueForAll(pack => IsMoney(pack.Price) && IsItems(pack.ItemCount))
        && balance.Missions.TrueForAll(mission => Array.TrueForAll(mission.Tasks, task => IsMoney(task.TaskReward)))
        && balance.Achievements.TrueForAll(
            achievement => achievement.RewardSize.TrueForAll(IsMoney) && achievement.ValuesToGain.TrueForAll(value => value >= 0))
        && balance.Quests.TrueForAll(quest => IsMoney(quest.RewardSize))
        && balance.DailyRewards.TrueForAll(
            day => day.RewardType == DailyRewardData.Money ? IsMoney(day.RewardCount) : IsItems(day.RewardCount))
        && balance.Enemies.TrueForAll(enemy => enemy is { MoneyChance: >= 0 and <= 1 }
            && IsMoney(enemy.MinMoney) && IsMoney(enemy.MaxMoney) && enemy.MinMoney <= enemy.MaxMoney
            && IsMoney(enemy.OnHitScore) && IsMoney(enemy.OnDestroyScore));

    /// <summary>
    /// Planes, upgrades, weapons and projectiles, and what enemies fire. A plane must take off with some hit points,
    /// fuel and speed even when it carries every upgrade on its list that takes some away.
    /// </summary>
    static bool AreFleetKept(BalanceData balance) =>
        balance.Planes.TrueForAll(plane => IsPlane(plane.Characteristics) && IsHandling(plane.DefaultDifficultyCoefficient)
            && FliesWithEveryUpgrade(plane, balance))
        && balance.Upgrades.TrueForAll(upgrade => IsEffect(upgrade.UpgradeEffect) && IsHandling(upgrade.DifficultyCoefficient))
        && balance.Weapons.TrueForAll(weapon => weapon.FireRate is >= 1 and <= MostFireRate
            && IsWithin(weapon.OverheatTime, 0, MostSeconds) && IsWithin(weapon.OverheatRecharge, 0, MostSeconds))
        && balance.Bullets.TrueForAll(bullet => bullet.Damage is >= 0 and <= MostHitPoints
            && IsWithin(bullet.Speed, 0, MostProjectileSpeed) && IsWithin(bullet.ExplosionRadius, 0, MostProjectileSpeed))
        && balance.Enemies.TrueForAll(enemy => enemy.Characteristics is { Hp: >= 0 and <= MostHitPoints }
            && IsAround(enemy.Characteristics.Speed, MostSpeed)
            && enemy.WeaponsRateOfFire.TrueForAll(rate => rate is >= 0 and <= MostFireRate)
            && enemy.WeaponsDamage.TrueForAll(damage => damage is >= 0 and <= MostHitPoints));

    static bool IsPlane(PlaneCharacteristics plane) =>
        plane is { Hp: >= 1 and <= MostHitPoints, FuelCapacity: >= 1 and <= MostFuel, TurnAngle: >= 0 and <= MostTurn }
        && plane is { MinSpeed: >= 0 and <= MostSpeed, Speed: >= 1 and <= MostSpeed, MaxSpeed: >= 1 and <= MostSpeed }
        && IsAround(plane.Sensitivity, MostHandling) && IsAround(plane.Acceleration, MostHandling);

    static bool IsEffect(PlaneCharacteristics effect) =>
        IsAround(effect.Hp, MostHitPoints) && IsAround(effect.FuelCapacity, MostFuel)
        && IsAround(effect.MinSpeed, MostSpeed) && IsAround(effect.Speed, MostSpeed)
        && IsAround(effect.MaxSpeed, MostSpeed) && IsAround(effect.TurnAngle, MostTurn)
        && IsAround(effect.Sensitivity, MostHandling) && IsAround(effect.Acceleration, MostHandling);

    /// <summary>Upgrades that the list names but the catalogue lacks are never fitted, and count for nothing.</summary>
    static bool FliesWithEveryUpgrade(PlaneData plane, BalanceData balance)
    {
        var start = plane.Characteristics;
        var (hp, fuel, speed) = ((long)start.Hp, (long)start.FuelCapacity, (long)start.Speed);
        foreach (var name in plane.AvailableUpgrades.Distinct())
        {
            if (balance.Upgrades.Find(upgrade => upgrade.Name == name)?.UpgradeEffect is not { } effect)
                continue;

            hp += Math.Min(0, effect.Hp);
            fuel += Math.Min(0, effect.FuelCapacity);
            speed += Math.Min(0, effect.Speed);
        }

        return hp >= 1 && fuel >= 1 && speed >= 1;
    }

    static bool IsAround(int value, int most) => value >= -most && value <= most;

    /// <summary>Not a number is within no bounds.</summary>
    static bool IsWithin(float value, float least, float most) => value >= least && value <= most;

    static bool IsHandling(float value) => IsWithin(value, -MostHandling, MostHandling);

    static bool IsMoney(int amount) => amount is >= 0 and <= MostMoney;

    static bool IsItems(int count) => count is >= 0 and <= MostItems;
}
