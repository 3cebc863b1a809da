using Tarvolin.EnemyControllerSystem;

namespace Tarvolin.Content;

/// <summary>The torpedo mission's gunboat: larger than the raid's, and so well armoured that guns are wasted on it.</summary>
static class GuardShip
{
    public const string Name = nameof(GuardShip);

    const float Size = 1.7f;

    /// <summary>Leaves it just within what one torpedo does.</summary>
    const float Armour = 12;

    public static readonly EnemyDesign Design = EnemyGunboat.Draft(Name)
        .SolidAlong(new(0, 6.5f, -5), new(0, 6.5f, 3), radius: 1.6f, survives: true)
        .Fitted(enemy =>
        {
            enemy.EnemyName = nameof(SaveEnemyType.Gunboat);
            enemy.Model.HPMultiplier = Curve.Constant(Armour);
            enemy.Transform.LocalScale = new(Size);
            AddMarker(enemy);
        });

    /// <summary>The ship lies broadside on, so its marker is turned to face the plane.</summary>
    static void AddMarker(EnemyController enemy)
    {
        var marker = enemy.SceneObject.Child("Marker", euler: new(0, 90, 0));
        TargetMarker.AddTo(marker, Palette.EnemyRed,
            isTime: () => GameManager.Instance is GameManagerTorpedo mission && TorpedoScene.IsInRange(mission));
        enemy.SceneObject.Add(new Cues().Showing(marker, when: () => enemy.IsLiving && GameManager.Instance is { InPlay: true }));
    }
}
