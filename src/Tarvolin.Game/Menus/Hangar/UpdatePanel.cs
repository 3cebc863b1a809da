using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>One upgrade in the hangar's list; a click unfolds what it gives and what it takes.</summary>
public sealed class UpdatePanel : Behaviour
{
    /// <summary>A purchase rebuilds the list, which may put another Buy button under the second half of a double click.</summary>
    const float SecondsBeforeSelling = 0.3f;

    public required Image UpdateTypeIcon;
    public required Label HavingText, UpdateDescriptionBonus, UpdateDescriptionDebuff;
    public required SceneObject BuyButton;
    public required Label BuyButtonPrice;

    /// <summary>Names the upgrade while it is on offer, when <see cref="HavingText"/> is hidden.</summary>
    public required Label OfferText;

    /// <summary>Shown once the upgrade is owned.</summary>
    public required SceneObject HavingMark;

    /// <summary>The row's height folded, unfolded, and unfolded with a line of penalties.</summary>
    public float SizeClosed, SizeAverage, SizeOpened;

    UpgradeData data = new();
    ShopUI? shop;
    bool openedUpdate, havingUpgrade, havingPlane;

    /// <summary>
    /// The row is folded but keeps its room until the pointer leaves the list: were it to shrink at once, the rows below
    /// it, or with the list scrolled to its end those above, would slide a price under the pointer, and a click buys.
    /// </summary>
    bool keepsRoom;
    float shownAt;

    public void SetPanelData(UpgradeData upgrade, bool upgradeIsOwned, bool planeIsOwned, ShopUI page)
    {
        (data, havingUpgrade, havingPlane, shop) = (upgrade, upgradeIsOwned, planeIsOwned, page);
        shownAt = World.Time.Now;
        (SceneObject.Name, BuyButton.Name) = (data.Name, "Buy " + data.Name);

        var bonus = BuildBonusString(data.UpgradeEffect);
        UpdateDescriptionBonus.Text = bonus.Length > 0 ? bonus : data.DescriptionNameAsBonus;
        UpdateDescriptionDebuff.Text = BuildFineString(data.UpgradeEffect);
        HavingText.Text = havingUpgrade ? data.Description : data.DescriptionName;
        OfferText.Text = data.DescriptionName;
        UpdateTypeIcon.Sprite = page.GetSpriteByType(data.Type);
        BuyButtonPrice.Text = "$ " + data.Price;
        MakeDecisionHaving();
        Fold(open: false);
        FitRoom();
    }

    public void ButtonClicked()
    {
        Fold(!openedUpdate);
        if (openedUpdate)
            shop?.MakeFadeUpgrade(data.Type);
        shop?.ResizeContent();
    }

    public void BuyButtonPressed()
    {
        if (World.Time.Now - shownAt >= SecondsBeforeSelling)
            shop?.BuyUpgrade(data.Name);
    }

    static string BuildBonusString(PlaneCharacteristics effect) => Describe(effect, sign: 1);

    static string BuildFineString(PlaneCharacteristics effect) => Describe(effect, sign: -1);

    /// <summary>Lists the figures that an upgrade raises (sign 1) or lowers (sign -1).</summary>
    static string Describe(PlaneCharacteristics effect, int sign)
    {
        (int Change, string Name)[] figures =
        [
            (effect.Hp, "HP"), (effect.MinSpeed, "Slowdown"), (effect.Speed, "Speed"), (effect.MaxSpeed, "Boost"),
            (effect.TurnAngle, "Turn Angle"), (effect.Sensitivity, "Ctrl Sens"), (effect.FuelCapacity, "Range"),
        ];
        return string.Join(", ", figures.Where(it => Math.Sign(it.Change) == sign).Select(it => $"{it.Change:+0;-0} {it.Name}"));
    }

    void MakeDecisionHaving()
    {
        var onOffer = havingPlane && !havingUpgrade;
        HavingText.SceneObject.SetActive(!onOffer);
        HavingMark.SetActive(havingUpgrade);
        OfferText.SceneObject.SetActive(onOffer);
        BuyButton.SetActive(onOffer);
        BuyButtonPrice.SceneObject.SetActive(!havingUpgrade);
    }

    protected override void OnFrame()
    {
        if (keepsRoom && !PointerOverList())
        {
            FitRoom();
            shop?.ResizeContent();
        }
    }

    void Fold(bool open)
    {
        openedUpdate = open;
        UpdateDescriptionBonus.SceneObject.SetActive(open);
        UpdateDescriptionDebuff.SceneObject.SetActive(open);
        if (open)
            FitRoom();
        else
            keepsRoom = true;
    }

    void FitRoom()
    {
        keepsRoom = false;
        Get<Widget>()?.Size.Y = !openedUpdate ? SizeClosed
            : UpdateDescriptionDebuff.Text.Length == 0 ? SizeAverage : SizeOpened;
    }

    bool PointerOverList() =>
        World.Ui.ControlAt(World.Input.MousePosition)?.SceneObject.GetInParents<ScrollArea>() is { } list
        && list.Content.SceneObject == shop?.UpdatesParent.SceneObject;
}
