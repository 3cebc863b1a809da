/*
 * Works the plane shop of a running TestGame by clicks, drags and direct calls, and checks the
 * money, the planes owned, the upgrade rows and the drawings. The constructor takes away the plane
 * that the game gives a newcomer, so each test decides what is owned. Open sets the money and the
 * plane to start with before it shows the page. Several tests restart the game before they look,
 * so that they check what was saved and not only what is in memory.
 */
using Tarvolin.Testing;
using Tarvolin.UISystem;

namespace Tarvolin.Game.Tests;

public sealed class HangarTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public HangarTests()
    {
        // The gift has to arrive before it is removed; cleared any earlier, it would still come in
        // during a test.
        game.RunUntil(() => game.Save.HavingPlanes.Count > 0);
        game.Save.HavingPlanes.Clear();
    }

    static ShopUI Shop => ShopUI.Required;

    /// <summary>
    /// Collected anew at each use, so an index means the row that stands there now, which a
    /// purchase or a change of plane can alter.
    /// </summary>
    static List<UpdatePanel> Rows => [.. Shop.UpdatesParent.SceneObject.AllInChildren<UpdatePanel>()];

    /// <summary>
    /// Looked up through the current schema, so it follows a change of plane.
    /// </summary>
    static UpdateView Picture => Shop.CurrentSchema.GetInChildren<UpdateView>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Buying_the_first_plane_and_its_plating_leaves_what_the_grant_leaves()
    {
        Open(money: 1300);
        game.Click("Buy");
        game.Run(0.5f);
        game.Click("Buy Armor0");

        // The plane costs 500 and its plating 100, so 1300 leaves 700.
        Assert.Equal(700, game.Save.Money);
        Assert.True(game.Sees("Iron plating added") && game.Sees("current") && game.Sent("SHOP", "UPGRADE_BUY", "Bumble"));
        Assert.Equal("90", Shop.HPValue.Figure.Text);
        Assert.Equal(1, Picture.Dicts.Single(it => it.UpgradeType == "armor").UpgradeImagesGreen[0].Alpha);

        // The grant brings the plane with Armor0 fitted and lifts the money to 700 if there is
        // less: 300 becomes 700, while 1300 stays as it is.
        foreach (var (money, left) in ((int, int)[])[(1300, 1300), (300, 700)])
        {
            game.Save.HavingPlanes.Clear();
            game.Save.Money = money;
            Shop.BuyFirstPlane();
            game.Restart();
            Assert.Equal(left, game.Save.Money);
            Assert.Equal(["Armor0"], game.Save.HavingPlanes.Single().HavingUpgrades);
        }
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_plane_is_sold_for_its_price_and_becomes_the_selected_one(int spare, bool sold)
    {
        game.OwnPlane("Bumble");
        Open(money: game.Balance.Planes[1].Price + spare, plane: 1);
        game.Click("Buy");
        // A second purchase right after the click must change nothing. Once the plane is sold the
        // money is 0, so another attempt to charge would bring up the message that the next check
        // rules out.
        Shop.BuyPlane();

        Assert.Equal(!sold, game.Sees("Not enough money"));
        game.Restart();
        Assert.Equal(sold ? "Kestrin" : "Bumble", game.Data.GetCurrentPlane()?.PlaneName);
        Assert.Equal(sold ? 0 : game.Balance.Planes[1].Price - 1, game.Save.Money);
    }

    /// <summary>
    /// Unlike a plane, which is sold at exactly its price, this upgrade of 100 is refused at 100
    /// and sold at 101, leaving 1.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(101, 1)]
    public void An_upgrade_needs_more_than_its_price(int money, int left)
    {
        game.OwnPlane("Bumble");
        Open(money);
        game.Click("Buy Armor0");

        Assert.Equal(left, game.Save.Money);
    }

    [Fact]
    public void A_double_click_buys_one_upgrade_even_when_the_rows_shift_under_it()
    {
        game.OwnPlane("Bumble");
        Open(money: 9000);
        Rows[1].BuyButtonPressed();
        game.Run(0.15f);
        // The first purchase may have moved another row under index 2 by now. A press this soon
        // after has to be ignored, whichever row it meets.
        Rows[2].BuyButtonPressed();

        Assert.Single(game.Data.GetCurrentUpgradeNames());
    }

    /// <summary>
    /// A drag to the left leads to the next plane and one to the right to the previous. Exactly 80
    /// pixels is not enough, plane 0 has nothing before it, and an opening index of 99 is held to
    /// the last plane, 5.
    /// </summary>
    [Theory]
    [InlineData(2, -81, 3)]
    [InlineData(2, 81, 1)]
    [InlineData(2, -80, 2)]
    [InlineData(0, 300, 0)]
    [InlineData(99, -300, 5)]
    public void A_drag_of_over_80_pixels_changes_the_plane_and_any_other_snaps_back(int opened, float drag, int shown)
    {
        Open(plane: opened);
        var start = game.World.Ui.PointOf("Carousel")!.Value;
        game.World.Input.MoveMouse(start);
        game.Hold(Key.MouseLeft);
        game.World.Input.MoveMouse(start + new Vector2(drag, 0));
        game.Step(2);
        // The drawing follows the pointer while the button is down, even at an end where no change
        // of plane will come of it.
        Assert.Equal(Math.Sign(drag), Math.Sign(Shop.CurrentSchema.AnchoredPosition.X));

        game.Release(Key.MouseLeft);
        game.Run(1);
        Assert.Equal("*" + game.Balance.Planes[shown].Name, Shop.PlaneName.Text);
        Assert.Equal(game.Balance.Planes[shown].Name, Picture.SceneObject.Name);
        Assert.Equal(0, Shop.CurrentSchema.AnchoredPosition.X, 0.01f);
        // The saved index only says where to open the page, and is back at -1 once that has been
        // used.
        Assert.Equal(-1, game.Save.LastOpenedPlane);
    }

    [Fact]
    public void An_unfolded_row_lists_its_effects_blinks_its_part_and_lengthens_the_list()
    {
        Open();
        var list = Shop.UpdatesParent.Get<Widget>()!;
        var folded = list.Size.Y;
        // The next plane has the longer list, so the height has to be worked out again for each
        // plane.
        game.Click("Next plane");
        Assert.True(list.Size.Y > folded);

        game.Click("Previous plane");
        Rows[3].ButtonClicked();
        game.Run(0.4f);
        Rows[4].ButtonClicked();
        game.Run(0.8f);
        Assert.True(game.Sees("+1 Speed, +2 Boost") && game.Sees("6 bombs") && game.Sees("-2 Speed, -1 Boost"));
        // Only one part may be red: the blink of the row unfolded first has to stop when the other
        // takes over.
        Assert.Equal(["bombs"], Picture.Dicts.Where(it => it.UpgradeImagesRed[0].Alpha > 0).Select(it => it.UpgradeType));
        // Two rows no longer have their closed height: one stands at SizeAverage and one at
        // SizeOpened, so two closed heights are taken off and those two added.
        Assert.Equal(folded + Rows[0].SizeAverage + Rows[0].SizeOpened - 2 * Rows[0].SizeClosed, list.Size.Y);
    }

    [Fact]
    public void A_drawing_that_is_dragged_into_view_shows_what_is_fitted_and_no_stale_blink()
    {
        game.OwnPlane(game.Balance.Planes[2].Name, game.Balance.Planes[2].AvailableUpgrades[0]);
        Open();
        // Starts a blink on plane 0, which the swipe to plane 1 then leaves behind.
        Rows[0].ButtonClicked();
        game.Run(0.5f);
        Shop.SwipeRight();

        game.World.Input.MoveMouse(game.World.Ui.PointOf("Carousel")!.Value);
        game.Hold(Key.MouseLeft);
        // From plane 1, a pull of 50 to the right brings in plane 0, whose blink must be gone. The
        // pull of -100 then starts from there and ends 50 to the left, which brings in plane 2
        // with its fitted upgrade. Both stay under the 80 pixels that would change the plane.
        Assert.Equal(0, PullIn(50).UpgradeImagesRed[0].Alpha);
        Assert.Equal(1, PullIn(-100).UpgradeImagesGreen[0].Alpha);

        UpgradeDict PullIn(float pixels)
        {
            // Moves on from where the pointer is, so successive pulls add up.
            game.World.Input.MoveMouse(game.World.Input.MousePosition + new Vector2(pixels, 0));
            game.Step(2);
            return Shop.NextSchema.GetInChildren<UpdateView>()!.Dicts[0];
        }
    }

    [Fact]
    public void The_photograph_matches_the_tab_after_quick_clicks_and_a_change_of_plane()
    {
        Open();
        // The clicks are only 0.2 s apart, so one may come while the photograph is still on its
        // way. The last tab has to win.
        foreach (var tab in (string[])["Figures", "Upgrades", "Figures"])
        {
            game.Click(tab);
            game.Run(0.2f);
        }

        game.Run(0.5f);
        Assert.Equal(Picture.PlanePhotoSocket.LocalPosition, Picture.PlanePhoto.LocalPosition);
        game.Click("Next plane");
        Assert.True(Picture.PlanePhoto.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_front_page_offers_the_other_planes_and_shows_a_new_selection_on_return()
    {
        game.OwnPlane("Corvane");
        game.OwnPlane("Nakajima");
        game.Save.Money = game.Balance.Planes[1].Price + 1;
        Show(Pages.ShopUIPreview);
        var cards = game.World.Find<PlanesPreviewUI>()!.Views;
        // Nakajima, the last plane given, is the selected one and has no card. Kestrin can be paid
        // for and Corvane is owned, so neither is locked.
        Assert.Equal(["Bumble", "Kestrin", "Corvane", "Twinmark", "Chaika"], cards.Select(it => it.PlaneName.Text));
        Assert.Equal([false, false, false, true, true], cards.Select(it => it.LockedGO.ActiveSelf));

        game.Click("PlaneCard2");
        game.Click("Select");
        game.Run(1);
        game.Press(Key.Escape);
        game.Run(1);
        Assert.False(game.IsShowing(Pages.ShopUI));
        Assert.Equal("Corvane", game.World.Find<PlanesPreviewUI>()!.SelectedPlaneName.Text);
    }

    [Fact]
    public void Unfolding_or_folding_a_row_never_brings_a_price_under_the_pointer()
    {
        var nakajima = game.Balance.Planes[2];
        game.OwnPlane(nakajima.Name);
        Open(money: 1_000_000, plane: 2);
        foreach (var row in Rows)
            row.ButtonClicked();
        var list = game.World.Ui.PointOf("UpgradeList")!.Value;
        game.World.Input.MoveMouse(list);
        // Scrolled to the very end, a list that became shorter would have to shift its rows under
        // a resting pointer, which makes this the hardest place for the rule.
        game.World.Input.TurnWheel(-20);
        game.Run(1);
        var scroll = game.World.FindAll<ScrollArea>().Single(area => area.Content == Shop.UpdatesParent.Get<Widget>());
        Assert.True(scroll.Offset > 0 && scroll.Offset == scroll.Range, $"{scroll.Offset} of {scroll.Range}");

        var tried = 0;
        foreach (var name in nakajima.AvailableUpgrades)
        {
            var row = Rows.Single(row => row.SceneObject.Name == name).Get<Widget>()!;
            // Rows scrolled out of view can't be clicked and are passed over.
            if (!row.Box.ScreenArea.Contains(row.Box.ScreenCentre) || game.World.Ui.ControlAt(row.Box.ScreenCentre) is null)
                continue;

            tried++;
            // Depths are given in interface units and the pointer moves in pixels, hence the
            // factor.
            var (area, unit) = (row.Box.ScreenArea, game.World.Ui.PixelsPerUnit);
            foreach (var depth in (float[])[6, 52])
            {
                // Beside the price: where the pointer rests while the player reads the row.
                var spot = new Vector2(area.Min.X + (area.Max.X - area.Min.X) * 0.8f, area.Min.Y + depth * unit);
                // A spot that is on a price from the start would buy by right, so it says nothing
                // about rows that move.
                if (BuysAt(spot))
                    continue;

                // Two clicks take the row both ways, there and back, and the spot is checked after
                // each.
                for (var click = 0; click < 2; click++)
                {
                    game.ClickAt(spot);
                    game.Run(0.2f);
                    Assert.False(BuysAt(spot), $"{name}, clicked {click + 1} times {depth} units into the row");
                }
            }
        }

        // Unchanged money shows that no click bought anything, and the count keeps the test from
        // passing because every row was skipped.
        Assert.True(game.Save.Money == 1_000_000 && tried > 3, $"{tried} rows tried");
        // The room of a folded row goes once the pointer has left the list.
        var last = Rows[^1];
        last.ButtonClicked();
        game.Run(0.2f);
        var kept = last.Get<Widget>()!.Size.Y;
        game.World.Input.MoveMouse(Vector2.Zero);
        game.Run(0.2f);
        Assert.Equal((true, last.SizeClosed), (kept > last.SizeClosed, last.Get<Widget>()!.Size.Y));

        // With no control at the spot the comparison is null == true, which is false.
        bool BuysAt(Vector2 spot) => game.World.Ui.ControlAt(spot)?.SceneObject.Name.StartsWith("Buy") == true;
    }

    /// <summary>
    /// Both values are set before the page is shown, because it chooses its plane as it opens.
    /// </summary>
    void Open(int money = 0, int plane = 0)
    {
        (game.Save.Money, game.Save.LastOpenedPlane) = (money, plane);
        Show(Pages.ShopUI);
    }

    void Show(string page)
    {
        // The manager drops requests made during a transition, so the page would not appear
        // without this wait.
        game.RunUntil(() => !UIManager.Required.ProcessingTransition);
        UIManager.Required.ShowPage(page);
        game.Run(1);
    }
}
