/*
 * Exercises the mercenary selection popup: which allies it offers, which squad cells are usable,
 * what closing stores and what starting a quest charges. The constructor empties the stored squad
 * before it builds the popup, so the tests start from two open cells and no chosen ally. A test
 * sets up the save, then calls Open, which passes the quest and its price to Prepare and steps the
 * host before anything is read. Cards turns a stack group into ally ids, and the tests compare
 * those with the save fields after dragging cards or calling the popup's button methods directly.
 */
using System.Numerics;
using Brakka.Content.Drawings.Squad;
using Brakka.Content.Scenes.Squad;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Tests.Village;
using Brakka.Game.Troops.Items.Cells;
using Brakka.Game.Troops.Items.Stacks;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Battle.Squad;

public sealed class MercSelectTests : VillageTest
{
    private readonly MercSelectPopup popup;

    public MercSelectTests()
    {
        // A slot of -1 means no mercenary; ids start at 0, so 0 would put the archer in the squad.
        Save.SquadSlot1 = Save.SquadSlot2 = Save.SquadSlot3 = Save.SquadSlot4 = -1;
        Save.MAX_MERCS = 2;
        Save.QuestsLvl = 5;
        // Build needs the GameObject while the tests need the component, so the callback also
        // assigns the component to this local. It holds a real popup only after Build has run the
        // callback.
        MercSelectPopup made = null!;
        Build(() => (made = MercSelectContent.Build()).GameObject);
        popup = made;
        Host.Step(2);
    }

    /// <summary>
    /// Set the save fields that decide the offer and the open cells before calling this, because
    /// the cards and cells are read right after it. The two steps let the opened popup settle
    /// first.
    /// </summary>
    private void Open(string quest = "Quest_6", double wood = 0, int juice = 0, int resin = 0, GlobalPopup? back = null, string grind = "")
    {
        popup.Prepare(quest, wood, juice, resin, back, Platform.Hosting.ScreenOrientation.LandscapeLeft, grind);
        Host.Step(2);
    }

    /// <summary>
    /// Yields one entry per cell, in cell order, with null for a cell that holds no item. Inactive
    /// cells are included, so a squad with two open cells still gives four entries, such as [0, 4,
    /// null, null].
    /// </summary>
    private List<int?> Cards(StackGroup group) =>
        group.GetComponentsInChildren<DadCell>(includeInactive: true).Select(c => c.GetItem()?.GetComponent<SortItem>()?.index).ToList();

    [Fact]
    public void A_new_player_is_offered_the_archer_and_the_spear_lady_and_an_empty_squad()
    {
        Open();
        Assert.True(popup.popup!.GameObject.ActiveSelf);
        Assert.Equal([0, 1, null, null, null, null], Cards(popup.selectStack!));
        Assert.All(Cards(popup.squadStack!), Assert.Null);
    }

    /// <summary>
    /// With two mercenaries allowed, cells 0 and 1 are active and accept "Merc", while cells 2 and
    /// 3 are inactive and accept only the type "Blocked", so hiding a cell goes together with
    /// closing it to cards.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Exactly_the_first_max_mercs_squad_cells_show_and_take_mercenaries(int open)
    {
        Save.MAX_MERCS = open;
        Open();
        for (var j = 0; j < 4; j++)
        {
            Assert.Equal(j < open, popup.squadCells[j].GameObject.ActiveSelf);
            Assert.Equal(j < open ? "Merc" : "Blocked", popup.squadCells[j].allowedItemTypes[0]);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_open_squad_cells_stand_in_the_middle_clear_of_the_panels_rim(int open)
    {
        Save.MAX_MERCS = open;
        Open();
        var panel = ((RectTransform)popup.popup!.Transform.Find("Panel")!).ScreenRect;
        // The parchment's inner field is 92 % of the panel's width; the cells keep a gap to its border.
        var inner = panel.Width * 0.04f + panel.Width * 0.01f;
        var rects = popup.squadCells.Take(open).Select(cell => ((RectTransform)cell.Transform).ScreenRect).ToList();
        // The bound applies to the left edge, so the cell's own width is taken off the upper limit
        // to keep its right edge inside too. For a panel 1000 wide starting at 0, inner is 50, and
        // a cell 100 wide may start anywhere from 50 to 850.
        foreach (var rect in rects) Assert.InRange(rect.XMin, panel.XMin + inner, panel.XMax - inner - rect.Width);
        // The middle of the row is halfway between its outermost edges, which works for odd and
        // even numbers of cells alike. It may differ from the panel's middle by at most one unit.
        var middle = (rects.Min(r => r.XMin) + rects.Max(r => r.XMax)) / 2;
        Assert.Equal(panel.XMin + panel.Width / 2, middle, 1f);
    }

    [Fact]
    public void Owned_allies_are_offered_and_the_stored_squad_comes_back_in_id_order_and_is_stored_packed()
    {
        Save.EngineerLvl = 1;
        Save.ShamanLvl = 1;
        Save.QuestsLvl = 18;
        // The slots are filled as 4, 0 on purpose out of id order; both the shown squad and the
        // slots written back must read 0, 4, with the unused slots at -1.
        Save.SquadSlot1 = 4;
        Save.SquadSlot2 = 0;
        Open();
        Assert.Equal([0, 4, null, null], Cards(popup.squadStack!));
        Assert.Equal([1, 2, 3, null, null, null], Cards(popup.selectStack!));
        // Closing writes the squad back, so the slots are compared only after this call.
        popup.Close();
        Assert.Equal((0, 4, -1, -1), (Save.SquadSlot1, Save.SquadSlot2, Save.SquadSlot3, Save.SquadSlot4));
    }

    [Fact]
    public void A_card_dragged_into_a_squad_cell_is_stored_when_backing_out_which_charges_nothing()
    {
        Save.Wood = 500;
        Save.ShenshortAttempts = 3;
        Open(quest: MercSelectPopup.DragonQuest, wood: 100);
        var pointer = new PointerDriver(Host);
        // The offer begins with ids 0 and 1, so the second cell holds the spear lady, and id 1 is
        // what the squad and the save must show afterwards.
        var offer = popup.selectStack!.GetComponentsInChildren<DadCell>()[1];
        pointer.Drag(offer.GameObject, popup.squadCells[0].GameObject);
        Host.Step();
        Assert.Equal([1, null, null, null], Cards(popup.squadStack!));
        // Backing out keeps the new squad but must leave the 100 wood price and the attempt
        // counter alone, since both belong to the start of the quest.
        popup.CLoseBtn();
        Assert.Equal(1, Save.SquadSlot1);
        Assert.Equal(500, Save.Wood);
        Assert.Equal(3, Save.ShenshortAttempts);
        Assert.False(popup.popup!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_dragged_card_shows_the_ally_over_the_popup_until_it_is_dropped()
    {
        Open();
        var pointer = new PointerDriver(Host);
        var spearLady = popup.selectStack!.GetComponentsInChildren<DadCell>()[1];
        var from = PointerDriver.ScreenPointOf(spearLady.GameObject);
        pointer.Press(from);
        // Eight moves of 20 units end 160 below the press point, which is the offset expected of
        // the drag icon further down.
        for (var i = 1; i <= 8; i++) pointer.MoveTo(from + new Vector2(0, -20 * i));
        Host.Step();

        var list = new DisplayList();
        DisplayListBuilder.Build(Host.Engine, list);
        var items = list.Items.ToArray();
        // Items later in the display list are painted over earlier ones, so the icon must come
        // after the last item that belongs to the popup. A missing icon gives -1 and fails the
        // same comparison.
        var icon = Array.FindIndex(items, d => d.Source == DadItem.icon);
        var lastOfPopup = Array.FindLastIndex(items, d => d.Source is { } s && s.Transform.IsChildOf(popup.popup!.Transform));
        Assert.True(icon > lastOfPopup, "the drag icon is drawn under the popup");
        Assert.Equal(Sprites.Get(MercCardDrawings.Card("SpearLady")), items[icon].Sprite);
        Assert.Equal(from + new Vector2(0, -160), new Vector2(DadItem.icon!.Transform.Position.X, DadItem.icon.Transform.Position.Y));

        pointer.Release();
        Assert.Null(DadItem.icon);
    }

    [Fact]
    public void While_a_card_is_dragged_the_open_squad_cells_glow_and_the_offer_does_not()
    {
        Open();
        Image Glow(Component cell) => cell.Transform.Find("Frame")!.GameObject.GetComponent<Image>()!;
        var offer = popup.selectStack!.GetComponentsInChildren<DadCell>();
        var pointer = new PointerDriver(Host);
        var from = PointerDriver.ScreenPointOf(offer[0].GameObject);
        pointer.Press(from);
        // The highest alpha over the whole drag is kept, so the result does not depend on how
        // bright the glow happens to be in one particular frame. Two entries suffice because the
        // constructor opens two cells.
        var brightest = new float[2];
        var offerBrightest = 0f;
        for (var i = 1; i <= 20; i++)
        {
            pointer.MoveTo(from + new Vector2(0, -8 * i));
            for (var j = 0; j < 2; j++) brightest[j] = Math.Max(brightest[j], Glow(popup.squadCells[j]).Color.A);
            offerBrightest = Math.Max(offerBrightest, offer.Max(c => Glow(c).Color.A));
        }
        Assert.All(brightest, alpha => Assert.True(alpha > 0.1f, "an open squad cell does not glow"));
        Assert.Equal(0, offerBrightest);

        pointer.MoveTo(PointerDriver.ScreenPointOf(popup.squadCells[0].GameObject));
        pointer.Release();
        Host.Step();
        Assert.Equal([0, null, null, null], Cards(popup.squadStack!));
        // The glow has to end with the drop on all four cells, including the one that took the
        // card.
        Assert.All(popup.squadCells, cell => Assert.Equal(0, Glow(cell).Color.A));
    }

    [Fact]
    public void The_start_charges_and_counts_once_however_often_it_is_pressed()
    {
        Save.Wood = 500;
        Save.Harz = 5;
        Save.GrindAmount4 = 3;
        Open(quest: "Quest_4", wood: 100, resin: 2, grind: "GrindAmount4");
        // Clears out the sounds made while opening, so that the first entry read later comes from
        // the start itself.
        TakeSounds();
        // Three presses must count as one: wood goes from 500 to 400, resin from 5 to 3 and the
        // grind counter from 3 to 4.
        for (var i = 0; i < 3; i++) popup.StartQuest();
        Assert.Equal(400, Save.Wood);
        Assert.Equal(3, Save.Harz);
        Assert.Equal(4, Save.GrindAmount4);
        Assert.Equal("Bought", TakeSounds()[0]);
    }

    [Fact]
    public void A_start_the_player_can_no_longer_pay_charges_nothing_and_loads_nothing()
    {
        Save.Wood = 50;
        Save.ShenshortAttempts = 0;
        Open(quest: MercSelectPopup.DragonQuest, wood: 100);
        popup.StartQuest();
        Assert.Equal(50, Save.Wood);
        Assert.Equal(0, Save.ShenshortAttempts);
        // The refused start must not use up the single start that is allowed. Once the wood covers
        // the price, the same popup accepts the next press, takes all 100 and counts one attempt.
        Save.Wood = 100;
        popup.StartQuest();
        Assert.Equal(0, Save.Wood);
        Assert.Equal(1, Save.ShenshortAttempts);
    }

    [Fact]
    public void A_resin_price_alone_is_charged_with_the_plain_click()
    {
        Save.Harz = 2;
        // Wood stays at its default price of 0, so resin is the only cost and the click sound is
        // expected instead of "Bought".
        Open(resin: 2);
        TakeSounds();
        popup.StartQuest();
        Assert.Equal(0, Save.Harz);
        Assert.Equal("InterfaceClick", TakeSounds()[0]);
    }
}
