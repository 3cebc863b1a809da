namespace Tarvolin;

/// <summary>The icon that the hangar's rows show for one type of upgrade.</summary>
public sealed record UpgradeInfo(string UpgradeType, Sprite UpgradeSprite);
