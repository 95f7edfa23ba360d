/*
 * Builds the canvas of the expedition and connects it to a ZeppelinExplore, which receives the
 * labels, bars and buttons as fields and the button presses as calls. Build creates that object
 * early, because the buttons need its methods as handlers, but attaches it to the canvas object
 * last, when its fields are filled. Corner makes the single text lines, and StatPanel makes one
 * side's stats as a StatLines record, which then writes itself into the player's or the enemy's
 * fields. The scene's object pool and the hidden reset popup are made here too.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Expedition;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Shell.View;
using Brakka.Game.Troops.Items.Loot;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;
using Brakka.Platform.UI;
using ITEM = Brakka.Game.Troops.Items.ItemsAndMaterials.ITEM;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>
/// The expedition's screen in landscape: level and rubble top left, the rank and the reset top right, the ship's
/// stats bottom left and the enemy's bottom right with their health bars, the action button between them with skip
/// and reroll above it, and the way home in the corner.
/// </summary>
internal static class ExplorationHud
{
    private static readonly Color PanelBack = Palette.Ink.WithAlpha(0.55f);
    private static readonly Color ShipBar = Color.FromHex("#7DE849");
    private static readonly Color EnemyBar = Color.FromHex("#E8473B");

    /// <summary>
    /// The ship must exist already: it is stored in the returned ZeppelinExplore, which is how the
    /// screen reaches it.
    /// </summary>
    public static ZeppelinExplore Build(ZeppelinBattleShip ship)
    {
        var canvasObject = new GameObject("ExplorationScreen", new RectTransform(), null) { Layer = Layers.NameToLayer("UI") };
        canvasObject.AddComponent(new CanvasScaler { ReferenceResolution = CanvasScaler.Landscape });
        canvasObject.AddComponent(new Canvas { SortOrder = 5 });
        var canvas = (RectTransform)canvasObject.Transform;
        var explore = new ZeppelinExplore { zeppelin = ship };

        // Positions are offsets from the anchored corner: (0, 1) is the top left, so (300, -30)
        // lies 300 to the right and 30 down, while labels at (1, 1) need a negative x to stay on
        // the screen.
        explore.levelText = Corner(canvas, "Level", new Vector2(0, 1), new Vector2(300, -30), TextAlignment.Left, 60);
        explore.rubbleText = Corner(canvas, "Rubble", new Vector2(0, 1), new Vector2(300, -110), TextAlignment.Left, 52);
        var rank = Corner(canvas, "Rank", new Vector2(1, 1), new Vector2(-330, -30), TextAlignment.Right, 52);
        // The rank is held twice: explore gets the bare label, and ExplorationScore below gets the
        // localized wrapper around it.
        explore.rankTxt = rank.textfield;
        var score = rank.GameObject.Add(new ExplorationScore { rank = rank });
        // Corner makes labels that ignore touches, so this one has to be switched on for the
        // button on the same object to be pressed.
        rank.textfield!.RaycastTarget = true;
        rank.GameObject.Add(new Button()).OnClick.AddListener(score.ShowInfo);
        var (reset, resetLabel) = PanelUi.BuyButton(canvas, new Vector2(800, 470), new Vector2(280, 110), explore.OnResetButtonClick);
        reset.GameObject.Name = "ResetButton";
        explore.resetButton = reset;
        // Only created here, while the reset button's label and image are at hand; it joins the
        // canvas object near the end of the method.
        var resetTimer = new ZeppelinTimer { buttonText = resetLabel, buttonImage = reset.GameObject.GetComponent<Image>() };

        // Both sides use the same layout mirrored about the centre; only the bar's colour and the
        // set of fields they are wired to differ.
        StatPanel(canvas, "PlayerStats", -700, ShipBar).WireAsPlayer(explore);
        StatPanel(canvas, "EnemyStats", 700, EnemyBar).WireAsEnemy(explore);

        var (action, actionLabel) = PanelUi.BuyButton(canvas, new Vector2(0, -440), new Vector2(520, 150), explore.OnActionButtonClick);
        action.GameObject.Name = "ActionButton";
        explore.actionButton = action;
        explore.actionButtonText = actionLabel;
        // With a width of 300 and centres at -170 and 170, the two buttons leave a gap of 40
        // between them, and their lower edge at -345 clears the action button's top at -365.
        var (skip, skipLabel) = PanelUi.BuyButton(canvas, new Vector2(-170, -290), new Vector2(300, 110), explore.ShowSkipPopup);
        var (reroll, rerollLabel) = PanelUi.BuyButton(canvas, new Vector2(170, -290), new Vector2(300, 110), explore.ShowRerollPopup);
        (skip.GameObject.Name, skipLabel.snippet, reroll.GameObject.Name, rerollLabel.snippet) = ("SkipButton", TextKeys.ZEPPELIN_SKIP, "RerollButton", TextKeys.ZEPPELIN_REROLL);
        explore.skipBtn = skip.GameObject;
        explore.rerollBtn = reroll.GameObject;
        // Both start hidden. The explore object holds their game objects rather than the buttons,
        // so it can switch them on as a whole.
        skip.GameObject.SetActive(false);
        reroll.GameObject.SetActive(false);
        var (quit, quitLabel) = PanelUi.BuyButton(canvas, new Vector2(-835, 470), new Vector2(230, 110), explore.OnQuitButtonClick);
        (quit.GameObject.Name, quitLabel.snippet) = ("QuitButton", TextKeys.ZEPPELIN_BACK);
        quit.GameObject.Transform.SetAsLastSibling();

        // The one pool of the scene stands on the screen, so the loot tiles float up over it; the critical bursts go to the world.
        var pools = UiParts.Element(canvas, "Pools", UiParts.Centre, Vector2.Zero, Vector2.Zero);
        // Joins the pools that IslandTemplates names with the one for loot tiles, which alone is
        // marked as ui. The template names used here must be registered under the same strings.
        pools.GameObject.AddComponent(new EasyObjectPool
        {
            poolInfo = [.. IslandTemplates.Pools(), new() { poolName = ItemLoot.PoolName, template = Shared.ListDialogs.FloatingLootTile, poolSize = 6, ui = true }],
        });
        // Built after the rest of the screen so that it lies over it, and handed over switched
        // off. It takes explore as well, so the two refer to each other.
        explore.popup = ResetPanel.Build(canvas, explore);
        canvasObject.AddComponent(resetTimer);
        // Comes last because the fields, the popup included, must be set before the component goes
        // live on the canvas object.
        canvasObject.AddComponent(explore);
        return explore;
    }

    private static LocalizedString Corner(RectTransform canvas, string name, Vector2 anchor, Vector2 position, TextAlignment alignment, float size)
    {
        var rect = UiParts.Element(canvas, name, anchor, position, new Vector2(640, 80), anchor);
        var label = (Label)rect.GameObject.AddComponent(new Label
        {
            FontSize = size,
            Alignment = alignment,
            VerticalAlignment = VerticalAlignment.Middle,
            Bold = true,
            Wrap = false,
            Color = Palette.Ink,
            RaycastTarget = false,
        });
        return UiParts.Localized(label);
    }

    /// <summary>
    /// The health bar sits above the panel, not in it: the panel's top edge is at 125 and the 40
    /// high track, centred at 150, begins at 130. The bar starts full.
    /// </summary>
    private static StatLines StatPanel(RectTransform canvas, string name, float x, Color barColour)
    {
        var panel = UiParts.Image(canvas, name, UiParts.Centre, new Vector2(x, -380), new Vector2(440, 250), null, PanelBack);
        var track = UiParts.Image(panel.Transform, "Health", UiParts.Centre, new Vector2(0, 150), new Vector2(440, 40), null, Palette.Ink.WithAlpha(0.8f));
        // Smaller than its track by 16 in width and 14 in height, which leaves a dark rim of 8 at
        // the sides and 7 above and below.
        var fill = UiParts.Image(track.Transform, "Fill", UiParts.Centre, Vector2.Zero, new Vector2(424, 26), null, barColour);
        fill.Type = ImageType.Filled;
        fill.FillAmount = 1;
        var bar = (ProgressBar)track.GameObject.AddComponent(new ProgressBar { Fill = fill, Speed = 2 });
        Label Stat(ITEM icon, int row)
        {
            // Rows go down in steps of 54 from 80: row 0 is at 80, row 3 at -82, whose 50 high
            // icon ends at -107, still inside the panel's lower edge at -125.
            float y = 80 - row * 54;
            var image = UiParts.Image(panel.Transform, icon.ToString(), UiParts.Centre, new Vector2(-150, y), new Vector2(50, 50), ItemDrawings.For(icon), Color.White);
            image.PreserveAspect = true;
            var label = UiParts.Text(panel.Transform, icon + "Value", new Vector2(40, y), new Vector2(300, 50), 42, Palette.Cream);
            label.Alignment = TextAlignment.Left;
            return label;
        }
        // Each Stat call adds its icon and label to the panel as it is evaluated, so these
        // arguments build the four rows as well as fill the record.
        return new StatLines(panel.GameObject, Damage: Stat(ITEM.ZEPPELIN_WEAPON, 0), Defense: Stat(ITEM.ZEPPELIN_ROOF, 1), Speed: Stat(ITEM.ZEPPELIN_TURBO, 2),
            Luck: Stat(ITEM.ZEPPELIN_FLAG, 3), Health: bar);
    }
}
