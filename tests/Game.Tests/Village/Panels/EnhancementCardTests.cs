
/*
 * Checks what the upgrade cards of the ship wreck panel show and what a purchase does to the save.
 * Most tests put values in the save, build one card with Card from the base class, press its
 * button and compare texts, bar and balances. Save values that decide the starting step must be
 * set before Card, since the card reads them as it starts. Balances written straight to Save do
 * not redraw an open card, while the Change methods of globalVariables do.
 */
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Rendering;
using Enhancement = Brakka.Game.Village.Enhancements.EnhancementDisplay.Enhancement;

namespace Brakka.Game.Tests.Village.Panels;

public sealed class EnhancementCardTests : CardTest
{
    /// <summary>
    /// The bar's colour once the balance covers the price; Grey below is its colour while it falls
    /// short.
    /// </summary>
    private static readonly Color Green = new(125 / 255f, 232 / 255f, 73 / 255f);
    private static readonly Color Grey = new(161 / 255f, 161 / 255f, 161 / 255f);

    /// <summary>
    /// Each row gives the card, its progress text, the text key of its currency and the shortened
    /// price of the first step.
    /// </summary>
    public static TheoryData<Enhancement, string, string, string> NewGame => new()
    {
        { Enhancement.CRITICAL_WOOD, "0% -> 2%", "PRICE_WOOD", "13K" },
        { Enhancement.WOODPILE_OFFLINE_TIME, "30m -> 60m", "PRICE_HARZ", "1" },
        { Enhancement.MAX_MERCS, "1 -> 2", "PRICE_WOOD", "10B" },
        { Enhancement.ZEPPELIN_STATS, "x1 -> x1.5", "RELIC_COMMON", "100" },
        { Enhancement.MOTIVATION_POWDER, "0% -> 10%", "PRICE_CRYSTALS", "1" },
        { Enhancement.ZEPPELIN_UNSTOPPABLE, "0 -> 1", "PRICE_HARZ", "100" },
        { Enhancement.DAILY_LIMIT, "+0 -> +1", "PRICE_HARZ", "50" },
        { Enhancement.TRANSPORT_DONKEY, "+0 -> +2", "PRICE_CRYSTALS", "10.01M" },
        { Enhancement.ZEPPELIN_LOOT, "1 -> 2", "PRICE_RUBBLE", "100" },
    };

    [Theory]
    [MemberData(nameof(NewGame))]
    public void A_new_game_shows_the_first_step_with_its_currency_and_price(Enhancement type, string progress, string titleKey, string price)
    {
        var card = Card(type);

        Assert.Equal(progress, card.progressDisplay!.Text);
        // The currency name comes first in the title, followed by a space and its sprite.
        Assert.StartsWith(Text(titleKey) + " ", card.buttonTitle!.textfield!.Text);
        Assert.Contains("<sprite name=", card.buttonTitle.textfield.Text);
        Assert.Equal(price, card.buttonPrice!.Text);
    }

    [Fact]
    public void A_value_between_two_goals_counts_the_goals_below_it_and_the_next_purchase_sets_the_next_goal()
    {
        Save.CRITICAL_WOOD = 5;
        var card = Card(Enhancement.CRITICAL_WOOD);
        // A stored 5 lies between goals, so the card resumes at step 2, whose goal is 6.
        Assert.Equal(2, card.currentStep);
        Assert.Equal("5% -> 6%", card.progressDisplay!.Text);

        // Exactly the price of step 2, so the wood ends at zero.
        Save.Wood = 33_280;
        card.OnUpgradePressed();

        // The purchase sets the value to the goal; it does not add a step's worth to the 5 that
        // was stored.
        Assert.Equal(6, Save.CRITICAL_WOOD);
        Assert.Equal(0, Save.Wood);
        Assert.Equal("6% -> 8%", card.progressDisplay.Text);
    }

    /// <summary>
    /// A value at the last goal and one beyond it both finish the card, and the value beyond is
    /// shown as stored. The finished bar takes its colour from the location, so the cave row
    /// expects another one.
    /// </summary>
    [Theory]
    [InlineData(Enhancement.CRITICAL_WOOD, 50, ShipWreckPopup.Location.Island, "50%", 176, 162, 132)]
    [InlineData(Enhancement.CRITICAL_WOOD, 60, ShipWreckPopup.Location.Island, "60%", 176, 162, 132)]
    [InlineData(Enhancement.CRYSTALPILE_OFFLINE_GAIN, 40, ShipWreckPopup.Location.CrystalCave, "40%", 137, 233, 244)]
    public void A_value_at_or_past_the_last_goal_starts_the_card_finished(Enhancement type, int stored, ShipWreckPopup.Location location, string progress,
        int r, int g, int b)
    {
        // Written by the enum's name and before the card is built, so that the card starts out
        // finished.
        SaveFields.Set(Save, type.ToString(), stored);
        var card = Card(type, location);

        Assert.True(card.isFinished);
        Assert.Equal(progress, card.progressDisplay!.Text);
        Assert.Equal(Text("BUTTON_COMPLETED"), card.buttonTitle!.textfield!.Text);
        Assert.Equal("", card.buttonPrice!.Text);
        Assert.Equal(1, card.progressImage!.FillAmount);
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f), card.progressImage.Color);
    }

    [Fact]
    public void The_bar_fills_with_the_balance_while_the_panel_is_open_and_is_empty_below_zero()
    {
        var card = Card(Enhancement.CRITICAL_WOOD);

        // Half of the 13,000 the first step costs; the second change reaches the price exactly,
        // which already counts as affordable.
        globalVariables.ChangeWood(6_500);
        Assert.Equal(0.5f, card.progressImage!.FillAmount);
        Assert.Equal(Grey, card.progressImage.Color);

        globalVariables.ChangeWood(6_500);
        Assert.Equal(1, card.progressImage.FillAmount);
        Assert.Equal(Green, card.progressImage.Color);

        // The balance falls to -7,000, and the bar stops at empty instead of taking a negative
        // fill.
        globalVariables.ChangeWood(-20_000);
        Assert.Equal(0, card.progressImage.FillAmount);
    }

    [Fact]
    public void A_closed_panel_leaves_the_bar_as_it_was_when_it_closed()
    {
        var card = Card(Enhancement.CRITICAL_WOOD);
        Holder.Close();
        Host.Step(15);

        // The full price of the step, which would fill the bar if a closed panel still listened.
        globalVariables.ChangeWood(13_000);

        Assert.Equal(0, card.progressImage!.FillAmount);
    }

    [Fact]
    public void Buying_the_last_step_finishes_the_card_for_good()
    {
        Save.ZEPPELIN_UNSTOPPABLE = 0;
        var card = Card(Enhancement.ZEPPELIN_UNSTOPPABLE);
        Save.Harz = 100;

        card.OnUpgradePressed();
        // A change of balance after the last purchase must not bring the price bar or its colour
        // back.
        globalVariables.ChangeHarz(5);

        Assert.True(card.isFinished);
        Assert.Equal(1, Save.ZEPPELIN_UNSTOPPABLE);
        Assert.Equal("1", card.progressDisplay!.Text);
        Assert.Equal(new Color(176 / 255f, 162 / 255f, 132 / 255f), card.progressImage!.Color);
        Assert.Contains("InterfaceClick", TakeSounds());
        card.OnUpgradePressed();
        // The earlier sounds were taken by the first call, so this list holds the second press
        // alone: a click and no purchase.
        Assert.Equal(["InterfaceClick"], TakeSounds());
    }

    [Fact]
    public void The_squad_card_pays_its_first_step_in_wood_and_then_follows_resin()
    {
        var card = Card(Enhancement.MAX_MERCS);
        Save.Wood = 10_000_000_000;
        // Half of what the second step costs in resin, so the bar shows 0.5 once the card changes
        // currency.
        Save.Harz = 50;

        card.OnUpgradePressed();

        Assert.Equal(2, Save.MAX_MERCS);
        Assert.Equal(0, Save.Wood);
        Assert.StartsWith(Text("PRICE_HARZ"), card.buttonTitle!.textfield!.Text);
        Assert.Equal("100", card.buttonPrice!.Text);
        Assert.Equal(0.5f, card.progressImage!.FillAmount);
        // A large gain of wood leaves the bar alone, since the card stopped following wood after
        // its first step.
        globalVariables.ChangeWood(1e12);
        Assert.Equal(0.5f, card.progressImage.FillAmount);
        globalVariables.ChangeHarz(50);
        Assert.Equal(1, card.progressImage.FillAmount);

        // The resin now stands at 100, the exact price, and this second purchase is the card's
        // last.
        card.OnUpgradePressed();
        Assert.Equal(3, Save.MAX_MERCS);
        Assert.True(card.isFinished);
    }

    [Fact]
    public void The_zeppelin_card_pays_relics_of_a_rising_rarity()
    {
        Save.RELIC_COMMON = 250;
        Save.RELIC_UNCOMMON = 40;
        var card = Card(Enhancement.ZEPPELIN_STATS);
        // 250 relics cover the price of 100, and the bar stops at full.
        Assert.Equal(1, card.progressImage!.FillAmount);

        card.OnUpgradePressed();

        Assert.Equal(150, Save.RELIC_COMMON);
        Assert.Equal(1.5, Save.ZEPPELIN_STATS);
        Assert.Equal("x1.5 -> x2", card.progressDisplay!.Text);
        Assert.StartsWith(Text("RELIC_UNCOMMON"), card.buttonTitle!.textfield!.Text);
        // 40 of the 100 uncommon relics needed. The second press below therefore buys nothing, and
        // both numbers stay as they were.
        Assert.Equal(0.4f, card.progressImage.FillAmount);
        card.OnUpgradePressed();
        Assert.Equal(40, Save.RELIC_UNCOMMON);
        Assert.Equal(1.5, Save.ZEPPELIN_STATS);
    }

    [Fact]
    public void The_resin_card_asks_for_the_second_orc_level_before_it_sells_anything()
    {
        var card = Card(Enhancement.RESIN_LOOT);
        // Far more than the 10,000 the step costs, so the orc level is the only thing that can
        // refuse the first press.
        Save.Wood = 1e9;

        card.OnUpgradePressed();
        Assert.Equal(0, Save.RESIN_LOOT);
        Assert.Equal(1e9, Save.Wood);

        Save.OrcsUpgradeLvl = 2;
        card.OnUpgradePressed();
        Assert.Equal(1, Save.RESIN_LOOT);
        Assert.Equal(1e9 - 10_000, Save.Wood);
    }

    [Theory]
    [InlineData(Enhancement.DAILY_LIMIT, "+1 -> +2")]
    [InlineData(Enhancement.TRANSPORT_DONKEY, "+2 -> +5")]
    public void The_shifted_cards_carry_the_right_number_over_to_the_left_after_a_purchase(Enhancement type, string progress)
    {
        var card = Card(type);
        // Pays exactly the first step in whatever currency the card uses, which lets one test
        // cover cards paid in resin and in crystals.
        SetBalance(card, 0, PriceOf(card, 0));

        card.OnUpgradePressed();

        Assert.Equal(progress, card.progressDisplay!.Text);
    }

    [Fact]
    public void The_village_panel_shows_resin_and_rubble_and_the_cave_panel_shows_resin_and_the_wood_it_follows()
    {
        Save.Harz = 12;
        Save.Rubble = 2_500;
        Save.Wood = 1_234;
        Card(Enhancement.CRITICAL_WOOD);
        Assert.Equal(Text("RESIN_AMOUNT", "12"), Shown(Wreck.harzValue));
        Assert.Equal(Text("RUBBLE_AMOUNT", "2.5K"), Shown(Wreck.rubbleValue));
        // A rubble change alone does not redraw the text, so it still reads 2.5K; the resin change
        // below refreshes both, and the 5,000 appears.
        globalVariables.ChangeRubble(2_500);
        Assert.Equal(Text("RUBBLE_AMOUNT", "2.5K"), Shown(Wreck.rubbleValue));
        globalVariables.ChangeHarz(1);
        Assert.Equal(Text("RUBBLE_AMOUNT", "5K"), Shown(Wreck.rubbleValue));
    }

    [Fact]
    public void The_cave_panel_follows_the_wood_total_while_open()
    {
        Save.Wood = 1_234;
        Card(Enhancement.MOTIVATION_POWDER, ShipWreckPopup.Location.CrystalCave);
        // In the cave the field named for rubble shows wood. 1,234 is shortened to 1.23K, and the
        // 1,000 added below makes 2.23K.
        Assert.Equal(Text("ON_SCREEN_TXT", "1.23K"), Shown(Wreck.rubbleValue));

        globalVariables.ChangeWood(1_000);

        Assert.Equal(Text("ON_SCREEN_TXT", "2.23K"), Shown(Wreck.rubbleValue));
    }

    [Fact]
    public void Closing_the_panel_scrolls_the_list_back_to_its_top()
    {
        // Built with the full island list instead of through Card, because a single card would
        // leave the list nothing to scroll.
        var wreck = MakePanel((canvas, holder) => ShipWreckPanel.Build(canvas, holder, ShipWreckPopup.Location.Island, EnhancementCards.Island));
        Open(wreck);
        // 0 is the bottom of the list and 1 the top; both are compared to three decimals.
        wreck.scrollRect!.VerticalNormalizedPosition = 0;
        Assert.Equal(0, wreck.scrollRect.VerticalNormalizedPosition, 3);

        Holder.Close();
        Host.Step(15);

        Assert.Equal(1, wreck.scrollRect.VerticalNormalizedPosition, 3);
        Assert.Equal(12, wreck.displays.Length);
    }
}
