/*
 * Builds the smithy's popup from a grid of item tiles and one detail area that all the tiles
 * share. Build makes the frame, the grid and the detail panel first, then one tile for each table
 * entry, because every tile's upgrade component needs both the popup and the detail panel. A click
 * goes to the tile's own upgrade component, which holds the shared panel to show itself in. The
 * popup is added to the root last, when the tiles are in place.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.Shop.Achievement;
using Brakka.Game.Troops.Items.Cells;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using ITEM = Brakka.Game.Troops.Items.ItemsAndMaterials.ITEM;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>
/// The smithy's panel: a grid of the sixteen item tiles (the hero's pieces first, the wall, the tower and the
/// zeppelin's parts last) above the detail panel that shows the focused tile's effect and recipe and forges it.
/// </summary>
public static class SmithyPanel
{
    public const float TileSize = 150;

    /// <summary>
    /// The order here is the order in the grid, and the first entry is the one marked as the first
    /// load. The item gives the tile its name and icon while the function makes its behaviour, so
    /// the two must match. Functions are stored instead of objects because each build needs fresh
    /// components of its own.
    /// </summary>
    private static readonly (ITEM Item, Func<ItemUpgrade> Make)[] tiles =
    [
        (ITEM.WARRIOR_SWORD, () => new WarriorSwordUpgrade()), (ITEM.WARRIOR_SHIELD, () => new WarriorShieldUpgrade()),
        (ITEM.WARRIOR_ARMOR, () => new WarriorArmorUpgrade()), (ITEM.WARRIOR_GLOVES, () => new WarriorGlovesUpgrade()),
        (ITEM.WARRIOR_SHOES, () => new WarriorShoesUpgrade()), (ITEM.ARCHER_BOW, () => new ArcherBowUpgrade()),
        (ITEM.ARCHER_BOOTS, () => new ArcherBootsUpgrade()), (ITEM.SPEARLADY_SPEAR, () => new SpearLadySpearUpgrade()),
        (ITEM.SPEARLADY_HELMET, () => new SpearLadyHelmetUpgrade()), (ITEM.DOGGY_SNOUT, () => new DoggySnoutUpgrade()),
        (ITEM.VILLAGE_WALL, () => new VillageWallUpgrade()), (ITEM.WATCHTOWER, () => new WatchTowerUpgrade()),
        (ITEM.ZEPPELIN_WEAPON, () => new ZeppelinAttackUpgrade()), (ITEM.ZEPPELIN_ROOF, () => new ZeppelinDefenseUpgrade()),
        (ITEM.ZEPPELIN_TURBO, () => new ZeppelinSpeedUpgrade()), (ITEM.ZEPPELIN_FLAG, () => new ZeppelinLuckUpgrade()),
    ];

    public static readonly Color Selected = Palette.Sun;
    public static readonly Color Normal = Color.FromHex("#D9B98A");

    public static SchmifPopup Build(RectTransform canvas, PopupHolder holder)
    {
        var rect = PanelFrame.Build(canvas, "SchmifPopup", TextKeys.PANEL_TITLE_SMITHY, null, holder, tall: true);
        var top = PanelFrame.TallHeight / 2;
        // The tall panel's top is at 590, so the list is centred at 220 and covers 470 down to
        // -30. The detail area starts at -90, below it.
        var list = UiParts.Image(rect, "Items", UiParts.Centre, new Vector2(0, top - 370), new Vector2(1000, 500), PanelDrawings.ListBack, Color.White);
        var grid = UiParts.Element(list.Transform, "Grid", UiParts.Centre, Vector2.Zero, new Vector2(960, 480));
        // Six tiles of 150 with five gaps of 12 give exactly the grid's width of 960. Sixteen
        // tiles take three rows, 474 units of the 480 available; a fourth row would not fit at
        // this size.
        grid.GameObject.Add(new GridLayoutGroup
        {
            CellSize = new Vector2(TileSize, TileSize),
            Spacing = new Vector2(12, 12),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 6,
            ChildAlignment = ChildAlignment.MiddleCenter,
        });
        // The tiles stay square and fill the row's width, never larger than drawn.
        grid.GameObject.Add(new CellSizeControl { maxSize = (int)TileSize });
        // The popup gets the mask switched off, together with the two colours it needs for marking
        // tiles.
        var popup = new SchmifPopup { listOfItems = grid.GameObject, selectedColor = Selected, normalColor = Normal, mask = list.GameObject.Add(new RectMask { Enabled = false }) };
        var panel = Detail(rect);
        // Each tile receives the same panel and popup, but an upgrade object of its own.
        for (var i = 0; i < tiles.Length; i++) Tile(grid, tiles[i].Item, tiles[i].Make(), panel, popup, first: i == 0);
        rect.GameObject.Add(popup);
        return popup;
    }

    private static void Tile(Transform grid, ITEM item, ItemUpgrade display, ItemUpgradePanel panel, SchmifPopup popup, bool first)
    {
        // The plate starts in the normal colour and is also the click target, so it must take
        // raycasts.
        var tile = UiParts.Image(grid, item.ToString(), UiParts.Centre, Vector2.Zero, new Vector2(TileSize, TileSize), PanelDrawings.Card, Normal);
        tile.RaycastTarget = true;
        UiParts.Image(tile.Transform, "Icon", UiParts.Centre, new Vector2(0, 14), new Vector2(100, 100), ItemDrawings.For(item), Color.White).PreserveAspect = true;
        var stars = UiParts.Element(tile.Transform, "Stars", UiParts.Centre, new Vector2(0, -55), new Vector2(132, 22));
        // Stars are 22 apart from -55 on, so the sixth would stand at 55 and fill the 132-wide
        // row. A higher MaxRank would run past its right edge.
        for (var s = 0; s < ItemUpgrade.MaxRank; s++)
            UiParts.Image(stars, "Star" + s, UiParts.Centre, new Vector2(-55 + s * 22, 0), new Vector2(21, 21), ItemDrawings.Star, Color.White);
        var ready = UiParts.Image(tile.Transform, "Ready", UiParts.Centre, new Vector2(52, 52), new Vector2(42, 42), ItemDrawings.Ready, Color.White);
        ready.GameObject.SetActive(false);
        // The component's references are filled before it is added to the tile, so it is complete
        // when it joins the object.
        display.panel = panel;
        display.stars = stars.GameObject.Add(new AchievementStarProgress());
        display.readyIcon = ready.GameObject;
        display.bgImg = tile;
        display.smith = popup;
        display.isFirstLoad = first;
        tile.GameObject.AddComponent(display);
        tile.GameObject.Add(new Button()).OnClick.AddListener(display.ClickItem);
    }

    private static ItemUpgradePanel Detail(RectTransform rect)
    {
        var area = UiParts.Element(rect, "Detail", UiParts.Centre, new Vector2(0, -330), new Vector2(980, 480));
        var panel = new ItemUpgradePanel
        {
            descrTxt = PanelUi.Line(area, "Description", new Vector2(0, 185), new Vector2(940, 100), 36),
            progressTitle = PanelUi.Line(area, "ProgressTitle", new Vector2(0, 110), new Vector2(940, 50), 38, bold: true),
            progressDescr = PanelUi.Line(area, "ProgressDescription", new Vector2(0, 60), new Vector2(940, 54), 38),
        };
        // The three slots are 300 wide and 320 apart, leaving 20 between them. Wire writes
        // straight into the panel's fields through ref, which only works while they are fields and
        // not properties.
        Slot(area, 1, new Vector2(-320, -40)).Wire(icon: ref panel.material1Image, fill: ref panel.material1progress, amount: ref panel.material1Amount);
        Slot(area, 2, new Vector2(0, -40)).Wire(icon: ref panel.material2Image, fill: ref panel.material2progress, amount: ref panel.material2Amount);
        Slot(area, 3, new Vector2(320, -40)).Wire(icon: ref panel.material3Image, fill: ref panel.material3progress, amount: ref panel.material3Amount);
        panel.progressBar = PanelUi.Bar(area, new Vector2(-150, -170), new Vector2(620, 64));
        // PanelUi.Bar puts the shine on the fill image it returns, not on the track, so it is
        // found on the bar itself.
        panel.highlight = panel.progressBar.GetComponent<BarShine>();
        // The action given here is empty; the panel receives the button itself through btn.
        var (button, label) = PanelUi.BuyButton(area, new Vector2(330, -170), new Vector2(280, 120), () => { });
        label.snippet = TextKeys.SMITH_BUTTON_FORGE;
        panel.btn = button;
        area.GameObject.AddComponent(panel);
        return panel;
    }

    private static RequirementSlot Slot(Transform area, int number, Vector2 position)
    {
        var slot = UiParts.Element(area, "Material" + number, UiParts.Centre, position, new Vector2(300, 120));
        // The icon has no drawing yet, because the material depends on the item shown in the
        // detail panel.
        var icon = UiParts.Image(slot, "Icon", UiParts.Centre, new Vector2(-100, 0), new Vector2(96, 96), null, Color.White);
        icon.PreserveAspect = true;
        var track = UiParts.Image(slot, "Track", UiParts.Centre, new Vector2(50, 22), new Vector2(190, 34), PanelDrawings.BarTrack, Color.White);
        // The fill is 14 narrower and 12 lower than its track, which leaves a rim of 7 at the
        // sides and 6 above and below.
        var bar = UiParts.Image(track.Transform, "Bar", UiParts.Centre, Vector2.Zero, new Vector2(176, 22), PanelDrawings.BarFill, ItemUpgradePanel.BarShort);
        bar.Type = ImageType.Filled;
        var amount = UiParts.Text(slot, "Amount", new Vector2(50, -26), new Vector2(200, 44), 34, PanelUi.InkText);
        amount.Alignment = TextAlignment.Center;
        // A slot starts hidden, so an item that asks for fewer than three materials need not show
        // empty ones. Its parts are returned even so and can be filled while it is inactive.
        slot.GameObject.SetActive(false);
        return new RequirementSlot(icon, bar, amount);
    }
}
