/*
 * Checks what the shop charges, stores and shows, from buying and upgrading to rounding, remote
 * prices, free money and the short cut to the shop. Most tests set the money to an exact sum, open
 * the station through game.Player, buy by category and card, and compare the save afterwards.
 * Remote values and videos come from a recording phone, whose answers take effect only after the
 * matching delay is waited out. The rounding cases call PriceSystem directly.
 */
namespace Delvora.Game.Tests;

public sealed class ShopTests
{
    [Fact]
    public void A_model_is_opened_and_chosen_by_its_first_buy_and_upgraded_by_the_next()
    {
        using var game = TestGame.AfterTutorial();
        var shovel = game.Settings.Catalogue.In(ShopCategories.Shovels)[1];
        var (opening, upgrade) = (shovel.Price.CurrencyPrice, shovel.Upgrade.UpgradePrices[0]);
        // The money covers exactly one opening and one upgrade, so a wrong charge at either step
        // shows up in the final zero.
        game.Save.Resources.AddMoney(opening + upgrade);
        var heard = new List<string>();
        ShopUpgradePanel.OnChoosenClick.Add(() => heard.Add($"chose {game.Save.Shop.Shovels.ChoosenModel}"));
        Shop.OnBuy.Add((_, price) => heard.Add($"bought {price}"));
        Shop.OnUpgrade.Add((_, price) => heard.Add($"upgraded {price}"));

        game.Player.Open(MiniGames.Buy).Buy(ShopCategories.Shovels, 1).Buy(1).Choose(0).Leave();
        // The new model is chosen before the purchase is announced, and the upgrade makes no
        // choice of its own. Choosing card 0 afterwards costs nothing.
        Assert.Equal(["chose 1", $"bought {opening}", $"upgraded {upgrade}", "chose 0"], heard);

        game.Relaunch();
        var shovels = game.Save.Shop.Shovels;
        Assert.Equal((0, true, 1, 0), (game.Save.Resources.Money, shovels.IsOpen[1], shovels.Levels[1], shovels.ChoosenModel));
    }

    [Fact]
    public void Consumables_add_up_until_the_money_runs_short_which_shows_the_money_tab()
    {
        using var game = TestGame.AfterTutorial();
        var price = game.Settings.Catalogue.In(ShopCategories.Bombs)[1].Price.CurrencyPrice;
        // One short of three prices: two purchases go through and leave price - 1, so the third
        // fails by the smallest possible margin.
        game.Save.Resources.AddMoney(3 * price - 1);
        game.Player.Open(MiniGames.Buy);
        // Checked before a category is picked, so this is what the shop shows on opening.
        Assert.True(game.Shows("Shop_InDevelopment"));

        game.Player.Buy(ShopCategories.Bombs, 1).Buy(1);
        Assert.Contains(game.ShownTexts(), text => text.Value == "You have: 6");

        game.Player.Buy(1);
        game.WaitOut(ShopUI.AnimationTime);
        // The refused third purchase changes neither the money nor the stock of 6. It only
        // switches the tab.
        Assert.Equal((price - 1, 6), (game.Save.Resources.Money, game.Save.Shop.Bombs.Amounts[1]));
        Assert.Empty(game.Player.Cards);
        // The selected tab is recognised by its visible outline. Single also fails if two tabs are
        // outlined at once.
        Assert.Equal(ShopCategories.Money, game.Find<ShopUI>().Tabs.Single(tab => tab.Outline.Alpha > 0).Category);
    }

    /// <summary>
    /// Both models start at level 4, and one purchase takes them to level 5, the top.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)] // the top model keeps its description
    public void The_last_upgrade_takes_the_price_button_away(int model, bool saysSo)
    {
        using var game = TestGame.AfterTutorial(
            save => save.WithMoney(9999).WithModel(ShopCategories.Backpacks, model, level: 4));

        game.Player.Open(MiniGames.Buy).Buy(ShopCategories.Backpacks, model);

        // The helper throws PlayFault when the purchase cannot be made, which is how the missing
        // button is detected.
        Assert.Throws<PlayFault>(() => game.Player.Buy(model));
        Assert.Equal((5, saysSo), (game.Save.Shop.Backpacks.Levels[model], game.Shows("Shop_OnMaxUpgrade")));
    }

    /// <summary>
    /// Amounts above 50 go up to the next multiple of 50 less one: 151 becomes 200 - 1 = 199, and
    /// 100 becomes 99. The bottom is the exception, as 0 and 50 both give 50.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(50, 50)]
    [InlineData(51, 99)]
    [InlineData(100, 99)]
    [InlineData(149.5f, 149)]
    [InlineData(151, 199)]
    public void Prices_end_in_49_or_99(float price, int rounded) => Assert.Equal(rounded, PriceSystem.GetRoundedPrice50(price));

    /// <summary>
    /// The unscaled price is 599. At 150 percent it becomes 899, and at half a percent it falls to
    /// the lowest price of 50. Zero, NaN and a huge number are ignored, which leaves 599.
    /// </summary>
    [Theory]
    [InlineData("150", 899)]
    [InlineData("0.5", 50)]
    [InlineData("0", 599)]
    [InlineData("NaN", 599)]
    [InlineData("1e30", 599)]
    public void A_sensible_remote_percentage_scales_what_is_paid_even_if_it_comes_late(string percent, int paid)
    {
        // The remote values are not ready at launch, so the first attempt to read them finds
        // nothing and a retry has to pick them up.
        var phone = new RecordingPhone { IsRemoteConfigReady = false, RemoteValues = { ["PriceCoef"] = percent } };
        using var game = TestGame.AfterTutorial(save => save.WithMoney(1000), new() { Phone = phone });
        phone.IsRemoteConfigReady = true;
        game.WaitOut(RemoteConfig.RetryDelay);

        game.Player.Open(MiniGames.Buy).Buy(ShopCategories.Shovels, 1);

        Assert.Equal(1000 - paid, game.Save.Resources.Money);
    }

    [Fact]
    public void Every_price_button_follows_the_money_while_the_shop_is_open()
    {
        using var game = TestGame.AfterTutorial();
        var price = game.Settings.Catalogue.In(ShopCategories.Shovels)[1].Price.CurrencyPrice;
        game.Save.Resources.AddMoney(price - 1);
        game.Player.Open(MiniGames.Buy).PickTab(ShopCategories.Shovels);
        // Affordability is read from the look of the button: one of its images must have a panel
        // fill that ends in the theme's green.
        bool LooksAffordable(int card) => game.Player.PriceButton(card).Owner.GetInChildren<Image>()
            .Any(image => image.Sprite is PanelSprite { FillBottom: var colour } && colour == Theme.Green);
        // With one coin too few, the first card is affordable and the second is not, so the two
        // colours are told apart in the same shop.
        Assert.Equal((true, false), (LooksAffordable(0), LooksAffordable(1)));

        game.Save.Resources.AddMoney(1);
        Assert.True(LooksAffordable(1));

        // Taking the coin away again checks the way back, since a button that only ever turned
        // green would pass the step before.
        game.Save.Resources.RemoveMoney(ResourceTypes.Money, 1);
        Assert.False(LooksAffordable(1));
    }

    [Fact]
    public void Free_money_is_offered_again_five_seconds_after_it_was_paid()
    {
        // A loaded video is part of the setup because the free money is paid for watching one.
        using var game = TestGame.AfterTutorial(launch: new() { Phone = new() { LoadedAds = AdTypes.RewardedVideo } });

        game.Player.Open(MiniGames.Buy).TapLabel("Rewarded_FreeMoney");
        game.WaitOut(AdsSystem.ShowDelay);
        game.Phone.Notify(AdTypes.RewardedVideo, AdNotice.Finished);
        // Stops 0.2 seconds short of the repeat delay: the 400 has been paid but the offer is
        // still hidden. The remaining 0.2 brings it back.
        game.Wait(Shop.FreeMoneyRepeatDelay - 0.2f);
        Assert.Equal((400, false), (game.Save.Resources.Money, game.Shows("Rewarded_FreeMoney")));

        game.WaitOut(0.2f);
        Assert.True(game.Shows("Rewarded_FreeMoney"));
    }

    /// <summary>
    /// Both conditions must hold, and only the value "1" turns the switch on, so "yes" counts as
    /// off.
    /// </summary>
    [Theory]
    [InlineData("1", true, true)]
    [InlineData("1", false, false)]
    [InlineData("0", true, false)]
    [InlineData("yes", true, false)]
    public void The_short_cut_needs_the_remote_switch_and_a_finished_tutorial(string remote, bool isTutorialOver, bool isShown)
    {
        var launch = new Launch { Phone = new() { RemoteValues = { ["AppleReview"] = remote } } };
        using var game = isTutorialOver ? TestGame.AfterTutorial(launch: launch) : TestGame.InYard(launch: launch);
        game.WaitOut(ShopButton.RecheckDelay);

        Assert.Equal(isShown, game.Find<ShopButton>().Owner.GetInChildren<Button>().Single().IsRunning);
    }

    [Fact]
    public void The_short_cut_stays_away_until_the_record_has_been_announced()
    {
        using var game = TestGame.Launched(new() { Phone = { RemoteValues = { ["AppleReview"] = "1" } } });
        var button = new Button();
        // The button is built by hand and added after launch, so the test alone decides when it
        // hears that loading has finished.
        game.Host.Scene.Add(new SceneObject("Short cut") { new ShopButton(button, new UiRect(Place.Fill()).Add(new Image())) });

        // Two and a half periods give the button more than one recheck, so it stays disabled for
        // want of the announcement, not for want of time.
        game.Wait(2.5f * ShopButton.RecheckDelay);
        Assert.False(button.Interactable);

        SaveSystem.OnFinishLoading.Raise(game.Save);
        game.WaitOut(ShopButton.RecheckDelay);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_second_entry_opens_no_second_shop_to_charge_twice()
    {
        var phone = new RecordingPhone { RemoteValues = { ["AppleReview"] = "1" } };
        using var game = TestGame.AfterTutorial(save => save.WithMoney(500), new() { Phone = phone });
        game.WaitOut(ShopButton.RecheckDelay);

        game.Player.Tap(game.Find<ShopButton>().Owner.GetInChildren<Button>().Single()).WaitForTheStation();
        // Neither station may be entered while the shop reached by the short cut is open. The
        // assertion fails if either one accepts.
        Assert.False(game.Find<ShopStation>().TryToEnterMiniGame() || game.Find<SellingStation>().TryToEnterMiniGame());

        game.Player.Buy(ShopCategories.Shovels, 0);
        // A single charge of 50 takes 500 to 450 and raises the level by one. A second shop
        // listening to the same tap would double both.
        Assert.Equal((450, 1), (game.Save.Resources.Money, game.Save.Shop.Shovels.Levels[0]));
    }

    [Fact]
    public void Every_text_of_the_catalogue_is_in_the_sheets()
    {
        using var game = TestGame.Launched();

        var keys = game.Settings.Catalogue.Goods
            .SelectMany(good => new[] { good.Name, good.Desc, good.Price.DescForOpen, good.Upgrade.DescForUpgrade })
            .Where(key => key != "");

        // A result that still contains its key counts as a missing text.
        Assert.All(keys, key => Assert.DoesNotContain(key, Localization.Get(key)));
    }
}
