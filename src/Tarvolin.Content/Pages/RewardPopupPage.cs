using Tarvolin.UISystem;

namespace Tarvolin.Content;

/// <summary>The pop-up for every reward outside a raid: a heap of coins in a burst of light.</summary>
static class RewardPopupPage
{
    public static readonly Sprite LittleMoney = new SvgSprite("Services/Coins");

    static readonly Sprite Rays = new SvgSprite("Services/Rays");

    /// <summary>No screen hides it: a log-in pays its reward and opens the social page in the same frame.</summary>
    public static PremiumShopPopup AddTo(PageBook book)
    {
        var page = book.Overlay(Pages.PremiumShopPopup);
        page.AddScrim();
        var rays1 = page.Body.AddImage("Rays1", Rays, Place.Centre(0, 20, 680, 680), Theme.Amber);
        var rays2 = page.Body.AddImage("Rays2", Rays, Place.Centre(0, 20, 520, 520), Theme.Cream).Turned(15);
        var prize = page.Body.AddGroup("Prize", Place.Centre(360, 360));
        var picture = prize.AddImage("Reward", LittleMoney, Place.Top(0, 0, 320, 270));
        prize.AddImage("Plate", Plates.BrassPlate, Place.Bottom(0, 14, 340, 60))
            .AddText("Reward paid", Theme.InkTitle.Centred, Place.Fill(4));

        var popup = page.AddLasting(new PremiumShopPopup
        {
            ItemImage = picture,
            AnimatedObject = prize.Transform,
            Rays1 = rays1.Transform,
            Rays2 = rays2.Transform,
        });
        page.OnShow(popup.OnStarted);
        page.OnShow(() => InterfaceSound.Play(Sounds.Reward));
        return popup;
    }
}
