using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.Figures;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Troops.Items;
using Brakka.Game.Village.Enhancements;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.UI;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Shared;

/// <summary>
/// The content of "GrindBoss_Interface": the boss list on its own canvas, closed until a quest popup opens it. One
/// row per boss quest replays it; once the boss lies ten quests behind, its delegated row takes the place, and the
/// delegated rows show from quest level 14.
/// </summary>
public static class GrindBossContent
{
    public const string SceneName = "GrindBoss_Interface";
    public const int SortOrder = 310;
    public const float RowHeight = 118;

    /// <summary>A boss quest of the list: its boss's name number, material, second material, run seconds and price factor.</summary>
    public sealed record BossRow(int Quest, int Boss, MATS Item, MATS Item2, double RunSeconds, float PriceFactor);

    public static readonly IReadOnlyList<BossRow> Rows =
    [
        new(4, 1, MATS.GRUBEK_PANTS, MATS.NONE, 600, 1),
        new(7, 2, MATS.BACK_HAIRS, MATS.OLD_BROOM, 1200, 1.2f),
        new(8, 3, MATS.WOODNAIL, MATS.NONE, 1800, 1.4f),
        new(12, 4, MATS.DIRTY_RAT, MATS.THIRD_WHEEL, 2400, 1.6f),
        new(16, 5, MATS.PILLOW, MATS.NONE, 3000, 1.8f),
        new(19, 6, MATS.TITANIC, MATS.NONE, 3600, 2),
        new(25, 7, MATS.TWOHORN, MATS.FLUBBER, 4200, 2.2f),
        new(29, 8, MATS.FLUBBER, MATS.LUCKY_LEAF, 4800, 2.5f),
        new(36, 9, MATS.TWOHORN, MATS.NONE, 0, 0),
        new(48, 10, MATS.SNAIL, MATS.WATER_MELON, 6000, 3),
    ];

    /// <summary>
    /// How many quests past its boss a replay row gives way to the delegated row. The last boss of the chain keeps its
    /// replay row for good: no quest lies ten beyond it.
    /// </summary>
    public const int DelegatedAfter = 10;

    private static readonly Color Active = Color.FromHex("#E9D3A4");
    private static readonly Color Disabled = Color.FromHex("#8E877C");

    public static GrindableQuestPopup Build(Scene scene)
    {
        var root = ShellUi.Canvas("GrindBoss_Interface", SortOrder);
        var list = root.GameObject.AddComponent<GrindableQuestPopup>();
        var (dialog, _, panel) = SharedUi.Dialog(root, "BossList", new Vector2(960, 1560), new Vector2(0, -20));
        list.popup = dialog;
        SharedUi.Header(panel, TextKeys.GRINDBOSSES_TITLE);
        SharedUi.CloseButton(panel, list.Close);
        var delegates = ShellUi.Stretched(panel, "Delegates");
        list.delegateCategory = delegates.GameObject;
        var y = 560f;
        foreach (var boss in Rows)
        {
            var delegated = DelegatedRow(delegates, boss, y, list);
            ReplayRow(panel, boss, y, list, delegated);
            y -= RowHeight + 8;
        }
        return list;
    }

    private static readonly Color LockedPlate = Color.FromHex("#A1A1A1");

    private static void ReplayRow(RectTransform panel, BossRow boss, float y, GrindableQuestPopup list, GameObject? delegated)
    {
        var rect = ShellUi.Centered(panel, "Boss" + boss.Quest, new Vector2(0, y), new Vector2(840, RowHeight));
        var bg = ShellUi.Image(rect, null, Active);
        var row = (GrindableQuest)rect.GameObject.AddComponent(new GrindableQuest
        {
            quest = boss.Quest,
            bossNumber = boss.Boss,
            bg = bg,
            activeColor = Active,
            disabledColor = Disabled,
            thisPopup = list,
            popup = list,
            bossSprite = Sprites.Find(boss.Item.ToString()),
            lockedSprite = Sprites.Get(QuestPropDrawings.SwordIconLocked),
            deactivatesWithQuest = delegated is null ? int.MaxValue : boss.Quest + DelegatedAfter,
            activateDelegateOnDeactivate = delegated,
        });
        row.icon = ShellUi.Image(ShellUi.Element(rect, "Icon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(90, 90)), null, Color.White);
        row.icon.PreserveAspect = true;
        row.bossNameTxt = ShellUi.Localized(ShellUi.Element(rect, "Name", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(340, 18), new Vector2(400, 56)), default, 40, Palette.Ink);
        row.dailyTxt = ShellUi.Localized(ShellUi.Element(rect, "Daily", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(340, -28), new Vector2(400, 44)), default, 32, Palette.Ink);
        var play = SharedUi.Button(rect, "Play", new Vector2(300, 0), new Vector2(200, 96), TextKeys.GRINDABLE_PLAY, DialogDrawings.Go, row.AskStartGrindableQuest);
        row.playButton = play.Transform.Parent!.GameObject.GetComponent<Image>();
        row.playPlate = SharedUi.Plate(DialogDrawings.Go);
        row.lockedPlate = SharedUi.Plate(LockedPlate);
    }

    /// <summary>The delegated row of a boss with a stored run, hidden until its replay row gives way to it.</summary>
    private static GameObject? DelegatedRow(RectTransform delegates, BossRow boss, float y, GrindableQuestPopup list)
    {
        if (!DelegateTimer.HasField(boss.Quest)) return null;
        var rect = ShellUi.Centered(delegates, "Delegate" + boss.Quest, new Vector2(0, y), new Vector2(840, RowHeight));
        ShellUi.Image(rect, null, Active);
        var timer = (DelegateTimer)rect.GameObject.AddComponent(new DelegateTimer { time = boss.RunSeconds, delegateQuest = boss.Quest });
        RunClock(rect, timer);
        var row = (DelegateQuest)rect.GameObject.AddComponent(new DelegateQuest { quest = boss.Quest, item = boss.Item, item2 = boss.Item2, priceMultiplier = boss.PriceFactor, popup = list });
        var orcs = ShellUi.Image(ShellUi.Element(rect, "Orcs", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(90, 90)), Sprites.Find(boss.Item.ToString()), Color.White);
        row.anim = (Animator)orcs.GameObject.AddComponent(new Animator { Graph = RunGraph(boss.Item), Image = orcs });
        var bag = ShellUi.Image(ShellUi.Element(rect, "LootReady", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(90, 90)),
            Sprites.Find(IconDrawings.For(EnhancementDisplay.Enhancement.TREASURE_HUMAN)), Color.White);
        bag.GameObject.SetActive(false);
        row.lootReady = bag.GameObject;
        Stock(rect, "Stock", boss.Item, new Vector2(40, -40));
        if (boss.Item2 != MATS.NONE) Stock(rect, "Stock2", boss.Item2, new Vector2(100, -40));
        row.bossNameTxt = ShellUi.Localized(ShellUi.Element(rect, "Name", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(TextX, 26), new Vector2(TextWidth, 44)), default, 34, Palette.Ink);
        // Two materials make a long name: it shrinks to stay on its line above the count.
        OneLine(row.bossNameTxt.GetComponent<Label>()!, 34);
        row.dailyTxt = ShellUi.Localized(ShellUi.Element(rect, "Daily", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(TextX, -12), new Vector2(TextWidth, 34)), default, 28, Palette.Ink);
        row.priceTxt = ShellUi.Localized(ShellUi.Element(rect, "Price", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(TextX, -44), new Vector2(TextWidth, 30)), default, 26, Palette.Ink);
        SharedUi.Button(rect, "Send", new Vector2(300, 0), new Vector2(200, 96), TextKeys.GRINDABLE_SEND, DialogDrawings.Go, row.AskStartDelegateQuest);
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    /// <summary>How many of a run's materials the player holds, on a dark plate at the foot of the row's picture.</summary>
    private static void Stock(RectTransform row, string name, MATS item, Vector2 at)
    {
        var plate = ShellUi.Image(ShellUi.Element(row, name, new Vector2(0, 0.5f), new Vector2(0, 0.5f), at, new Vector2(56, 30)), null, Palette.Ink with { A = 0.8f });
        plate.RaycastTarget = false;
        var count = ShellUi.Text(ShellUi.Stretched(plate.RectTransform, "Count"), "0", 24, Palette.Cream);
        count.GameObject.AddComponent(new ItemAmountDisplayer { item = item });
    }

    // The delegated row's texts leave room for the run's clock between them and the button.
    private const float TextX = 300;
    private const float TextWidth = 320;

    /// <summary>The run's clock: the run's length on green while the orcs are home, the time left on grey while they are out.</summary>
    private static void RunClock(RectTransform row, DelegateTimer timer)
    {
        var plate = ShellUi.Image(ShellUi.Element(row, "Clock", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(538, 0), new Vector2(144, 52)),
            Sprites.Get(PanelDrawings.TintedButton), Color.White);
        var label = ShellUi.Localized(ShellUi.Element(plate.RectTransform, "Time", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-16, -8)), default, 26, Palette.Ink);
        OneLine(label.GetComponent<Label>()!, 26);
        (timer.buttonImage, timer.buttonText, timer.buttonTextTxt) = (plate, label, label.GetComponent<Label>());
    }

    /// <summary>The row's picture: the boss's material while the orcs are home, two orcs walking while they are out.</summary>
    private static AnimatorGraph RunGraph(MATS item) => AnimatorGraph.Build("DelegatedRun" + item, graph => graph
        .Bool("isRunning").Bool("isDonkeyUnlocked").Bool("isIdle").Bool("DonkeyIdle")
        .State("Home", 1, s => s.Loop().Frames(1, item.ToString()).Default())
        .State("Out", 1, s => s.Loop().Frames(4, FigureDrawings.Carrier(0), FigureDrawings.Carrier(1)))
        .Transition("Home", "Out", t => t.When("isRunning"))
        .Transition("Home", "Out", t => t.When("isDonkeyUnlocked"))
        .Transition("Out", "Home", t => t.WhenNot("isRunning").WhenNot("isDonkeyUnlocked")));

    private static void OneLine(Label label, float fontSize)
    {
        label.Wrap = false;
        label.AutoSize = true;
        label.FontSizeMax = fontSize;
        label.FontSizeMin = fontSize * 0.5f;
    }
}
