using Tarvolin.WeaponSystem;

namespace Tarvolin.PlayerControllerSystem;

public partial class PlayerView
{
    /// <summary>Share of the way to the guns' heat that the gauge covers in a game second.</summary>
    const float OverheatGaugeRate = 5;

    float currentOverheat;

    /// <summary>Puts the mounted weapons' pictures on their buttons.</summary>
    public void UpdateWeaponSprite()
    {
        if (controller?.WeaponManager is not { } rack || GameUI.Instance is not { } hud)
            return;

        if (rack.SecondaryWeapons is [var secondary, ..])
            hud.Button2.Sprite = secondary.WeaponButtonSprite;

        if (rack.AdditionalWeapon is { } additional)
            hud.Button3.Sprite = additional.WeaponButtonSprite;

        Log.Write($"Set up secondary images!{hud.Button2.Sprite}", LogColors.Blue, 12);
    }

    /// <summary>A dead plane's model is switched off before it could show its last hit.</summary>
    protected override void OnDisable()
    {
        if (controller is { model.HpCurrent: <= 0 } && GameUI.Instance is { } hud)
            ShowHealth(hud, 0);
    }

    /// <summary>Also runs while the clock stands, so that a continue's countdown shows the new plane's gauges.</summary>
    void RefreshHud()
    {
        if (controller is null || GameUI.Instance is not { } hud)
            return;

        var raid = GameManager.Required;
        Fill(hud.FuelGameObject, controller.model.FuelShare);
        hud.FuelWarning?.Show(controller.FuelAlarmSounding);
        ShowHealth(hud, controller.model.HealthShare);
        if (controller.WeaponManager is { } rack)
            ShowWeapons(hud, rack, raid);

        hud.ScoreCount.SetNumber(raid.Score);
        hud.MoneyCount.SetNumber(raid.Money);
        hud.HealthParent.SetActive(raid.CurrentHealth > 0);
        hud.HealthCount.SetNumber(raid.CurrentHealth, "x");
    }

    void ShowWeapons(GameUI hud, WeaponManager rack, GameManager raid)
    {
        var secondaryRounds = rack switch
        {
            { GeneralAmmoSecondary: true } => rack.GetSecondaryAmmoCount(),
            { SecondaryWeapons: [var first, ..] } => first.CurrentCapacity,
            _ => 0,
        };
        ShowRounds(hud.Button2, hud.SecondaryCount, secondaryRounds);
        ShowRounds(hud.Button3, hud.AdditionalCount, raid.AdditionalUsesLeft ?? rack.GetAdditionalAmmoCount());
        var fitsRails = raid.FitsRails;
        hud.ShowEmptyRails(fitsRails && !rack.HasSecondary, fitsRails && raid.AdditionalUsesLeft is null && !rack.HasAdditional);

        currentOverheat = Maths.Lerp(currentOverheat, rack.GetPrimaryOverheating(), OverheatGaugeRate * Clock.GetDelta());
        Fill(hud.OverheatGameObject, currentOverheat);
    }

    protected virtual void ShowRounds(Image button, Label counter, int rounds)
    {
        counter.SetNumber(rounds);
        button.SceneObject.SetActive(rounds > 0);
    }

    /// <summary>The scratches appear one by one, the last of the list first, as the hit points go.</summary>
    static void ShowHealth(GameUI hud, float share)
    {
        Fill(hud.HealthGameObject, share);
        for (var i = 0; i < hud.Scratches.Count; i++)
            hud.Scratches[i].SetActive(share <= (i + 1f) / (hud.Scratches.Count + 1));
    }

    static void Fill(SceneObject gauge, float share) => gauge.Get<Image>()?.FillAmount = share;
}
