using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>Presents an enemy: its picture, its story, a tip, and bars for armour, firepower and reward.</summary>
public sealed class EnemyPageUI : InfoPage
{
    public required Label EnemyNameText, EnemyDescriptionText, EnemyWeaponsText;
    public required Image EnemyIcon, EnemyHP, EnemyDMG, EnemyReward;

    /// <summary>Pictures by system name.</summary>
    public required IReadOnlyList<SpriteDictionary> Enemies;

    /// <summary>Set on a database panel only: the system or display name of the enemy to show.</summary>
    public string? ItemName;

    protected override string? DatabaseKey => ItemName;

    protected override string PageName => Pages.EnemyInfoUI;

    protected override bool TryFill(string key)
    {
        if (GameData.Manager.GetEnemyData(key) is not { } enemy)
            return false;

        Log.Write($"Showing info by name:{key}", LogColors.Blue, 12);
        Log.Write($"HP:{enemy.WikiArmor} DMG:{enemy.WikiAmmo} REW:{enemy.WikiReward}", LogColors.Grey, 12);
        ShowPicture(EnemyIcon, Enemies.SpriteOf(enemy.Name));
        EnemyNameText.Text = enemy.WikiName;
        EnemyDescriptionText.Text = enemy.WikiDescription;
        EnemyWeaponsText.Text = enemy.WikiTips;
        EnemyHP.FillAmount = enemy.WikiArmor;
        EnemyDMG.FillAmount = enemy.WikiAmmo;
        EnemyReward.FillAmount = enemy.WikiReward;
        return true;
    }
}
