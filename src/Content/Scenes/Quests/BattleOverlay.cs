/*
 * Assembles the battle canvas in code and wires its buttons to the game's skill components. Both
 * public Build methods only choose how the title is filled, then hand over to the private one,
 * which creates the canvas, the pools, the texts and the quit button before the skills. Disc makes
 * the shared round button, and RageSkillButton and MeatButton put their own skill on it. The parts
 * reach each other through component fields, click listeners and tags, so a renamed tag or an
 * unset field breaks the link without a change here.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Battle;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Pools;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// The battle screen over a quest: the skill buttons along the bottom (raged swing, shield wall, meat with its
/// counter), the shield bash prompt in the middle, the quit button, the quest's title and its full-screen text, and
/// the pools of bars that follow the fighters.
/// </summary>
public static class BattleOverlay
{
    public const int SortOrder = 15;
    /// <summary>
    /// The disc's parts scale with this: the cooldown is 190 - 14 = 176 across, leaving a rim of 7
    /// on each side, and the icon is 190 * 0.6 = 114.
    /// </summary>
    public const float SkillSize = 190;
    /// <summary>
    /// Midway between the two rage discs at -300 and -80, so it has to move with them.
    /// </summary>
    private const float HintX = -190;
    public const string MeatIconTag = MeatPickUp.MeatIconTag;

    /// <summary>
    /// Skill positions are offsets from the middle of the bottom edge, so they keep their distance
    /// to it on a screen of another height.
    /// </summary>
    private static readonly Vector2 Bottom = new(0.5f, 0);
    private static readonly Vector2 TopRight = new(1, 1);
    private static readonly Color DiscBack = Color.FromHex("#3B2A20");

    public static RectTransform Build(int questNumber) => Build(new QuestTitleText { number = questNumber });

    /// <summary>The battle screen of a fight outside the chain, titled with the text of that key.</summary>
    public static RectTransform Build(TextKey titleKey) => Build(new QuestTitleText { key = titleKey });

    /// <summary>
    /// Takes a title component that already carries either a number or a key, so the rest of the
    /// screen is the same for both kinds of fight.
    /// </summary>
    private static RectTransform Build(QuestTitleText titleText)
    {
        var canvas = UiParts.Canvas("BattleUI", SortOrder);
        canvas.GameObject.Tag = BaseQuest.BattleUITag;
        canvas.GameObject.Add(new CanvasGroup());
        var pools = UiParts.Element(canvas, "Pools", UiParts.Centre, Vector2.Zero, Vector2.Zero);
        // One pool component serves the quest props, the enemies and the squad; a template missing
        // from these three lists is not pooled here.
        pools.GameObject.Add(new EasyObjectPool { poolInfo = [.. QuestTemplates.Pools(), .. Battle.EnemyTemplates.Pools(), .. Squad.SquadTemplates.Pools()] });

        var title = UiParts.Text(canvas, "QuestTitle", new Vector2(0, 880), new Vector2(700, 80), 56, Palette.Ink);
        UiParts.Localized(title);
        title.GameObject.Add(titleText);
        // Has to be added before the quit button is wired, since that step fetches this component
        // from the canvas and relies on finding it.
        canvas.GameObject.Add(new BattleUI { battleText = title });

        var fullScreen = UiParts.Text(canvas, "FullScreenText", new Vector2(0, 300), new Vector2(1000, 260), 80, Palette.Cream);
        fullScreen.GameObject.Tag = BaseQuest.FullScreenTextTag;
        // A lesson is a sentence or two: it wraps between words and shrinks to stay on the screen.
        (fullScreen.Wrap, fullScreen.AutoSize, fullScreen.FontSizeMax, fullScreen.FontSizeMin) = (true, true, 80, 40);
        UiParts.Localized(fullScreen);

        // Anchored to the top right corner, so the negative offsets move it inwards, 80 left and
        // 80 down.
        var quit = UiParts.Image(canvas, "Quit", TopRight, new Vector2(-80, -80), new Vector2(110, 110), QuestPropDrawings.QuitIcon, Color.White);
        quit.RaycastTarget = true;
        var battle = canvas.GameObject.GetComponent<BattleUI>()!;
        quit.GameObject.Add(new Button()).OnClick.AddListener(battle.Quit);

        // Each rage skill gets its locked drawing first and its unlocked one second; the disc
        // shows the locked one until the skill changes it.
        RageSkillButton(canvas, new SwordSkill(), "SwordSkill", new Vector2(-300, 170), QuestPropDrawings.SwordIconLocked, QuestPropDrawings.SwordIcon);
        RageSkillButton(canvas, new ShieldSkill(), "ShieldSkill", new Vector2(-80, 170), QuestPropDrawings.WallIconLocked, QuestPropDrawings.WallIcon);
        MeatButton(canvas, new Vector2(280, 170));
        BashPrompt(canvas);
        Squad.SpearPierceButton.Build(canvas);
        return canvas;
    }

    /// <summary>
    /// Layers the disc from back to front: the tappable back, the cooldown, then the icon. Later
    /// children draw over earlier ones, so the icon stays visible above the cooldown. The caller
    /// gets the parts it must hand to its skill; the button sits on the back, whose object also
    /// carries the skill.
    /// </summary>
    private static (Image Cooldown, Image Icon, Button Button) Disc(RectTransform canvas, string name, Vector2 position, string icon)
    {
        var back = UiParts.Image(canvas, name, Bottom, position, new Vector2(SkillSize, SkillSize), QuestPropDrawings.SkillDisc, DiscBack);
        back.RaycastTarget = true;
        var button = back.GameObject.Add(new Button());
        var cooldown = UiParts.Image(back.Transform, "Cooldown", UiParts.Centre, Vector2.Zero, new Vector2(SkillSize - 14, SkillSize - 14),
            QuestPropDrawings.SkillDisc, RageSkill.Grey);
        // A filled image shows only a part of its circle, which lets the skill draw its cooldown
        // as a shrinking or growing sector.
        cooldown.Type = ImageType.Filled;
        cooldown.FillMethod = FillMethod.Radial360;
        cooldown.FillOrigin = 2;
        var picture = UiParts.Image(back.Transform, "Icon", UiParts.Centre, Vector2.Zero, new Vector2(SkillSize * 0.6f, SkillSize * 0.6f), icon, Color.White);
        picture.PreserveAspect = true;
        return (cooldown, picture, button);
    }

    private static void RageSkillButton(RectTransform canvas, RageSkill skill, string name, Vector2 position, string locked, string unlocked)
    {
        var (cooldown, icon, button) = Disc(canvas, name, position, locked);
        skill.cooldown = cooldown;
        skill.icon = icon;
        // The order matters: index 0 is the locked picture and index 1 the unlocked one.
        skill.imageStates = [Sprites.Get(locked), Sprites.Get(unlocked)];
        skill.normal = Color.FromHex("#F2C230");
        skill.outOfRage = Color.FromHex("#8E3321");
        skill.button = button;
        // Over the two rage discs, which sit left of the middle, and inside the screen's left edge.
        var hint = UiParts.Text(canvas, name + "LockedHint", Vector2.Zero, new Vector2(660, 150), 42, Palette.Cream);
        hint.RectTransform.AnchorMin = hint.RectTransform.AnchorMax = Bottom;
        // Measured from the bottom edge: 170 for the disc's middle, 95 for half its size and 90
        // more put the hint's position at 355.
        hint.RectTransform.AnchoredPosition = new Vector2(HintX, position.Y + SkillSize / 2 + 90);
        (hint.Wrap, hint.AutoSize, hint.FontSizeMax, hint.FontSizeMin) = (true, true, 42, 26);
        skill.lockedHint = UiParts.Localized(hint);
        // The hint starts hidden; the skill holds its text in lockedHint and can bring it up.
        hint.GameObject.SetActive(false);
        // The skill joins the object only after its fields are filled, so anything it does on
        // being added finds them set.
        button.GameObject.Add(skill);
        button.OnClick.AddListener(skill.Click);
    }

    private static void MeatButton(RectTransform canvas, Vector2 position)
    {
        // The meat icon gets a tag of its own, shared with MeatPickUp, so the tag must stay on the
        // icon and not on the disc.
        var (cooldown, icon, button) = Disc(canvas, "MeatSkill", position, QuestPropDrawings.MeatIcon);
        icon.GameObject.Tag = MeatIconTag;
        cooldown.Color = Color.FromHex("#D9694A");
        // Sits 95 + 30 = 125 below the disc's middle, just under its edge.
        var counter = UiParts.Text(button.Transform, "MeatAmount", new Vector2(0, -SkillSize / 2 - 30), new Vector2(260, 60), 46, Palette.Cream);
        // Both image states are the same drawing, so meat has no locked look; the counter tells
        // how much is left.
        var skill = button.GameObject.Add(new MeatSkill
        {
            meatAmountNumber = counter,
            cooldown = cooldown,
            icon = icon,
            imageStates = [Sprites.Get(QuestPropDrawings.MeatIcon), Sprites.Get(QuestPropDrawings.MeatIcon)],
        });
        button.OnClick.AddListener(skill.Click);
    }

    /// <summary>
    /// Splits the prompt in two: the holder stays active and carries ShieldBash, while its child
    /// with all the pictures is switched on and off. Hiding the holder instead would switch off the
    /// component along with them.
    /// </summary>
    private static void BashPrompt(RectTransform canvas)
    {
        var holder = UiParts.Element(canvas, "ShieldBash", UiParts.Centre, new Vector2(0, -250), new Vector2(260, 260));
        var prompt = UiParts.Element(holder, "Prompt", UiParts.Centre, Vector2.Zero, new Vector2(260, 260));
        var back = UiParts.Image(prompt, "Back", UiParts.Centre, Vector2.Zero, new Vector2(240, 240), QuestPropDrawings.SkillDisc, DiscBack);
        back.RaycastTarget = true;
        // At 226 on a back of 240 it leaves a rim of 7 all round, and it lies under the shield so
        // that the icon stays readable.
        var progress = UiParts.Image(prompt, "Progress", UiParts.Centre, Vector2.Zero, new Vector2(226, 226), QuestPropDrawings.SkillDisc, Color.FromHex("#F2C230"));
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Radial360;
        progress.FillOrigin = 2;
        var shield = UiParts.Image(prompt, "Shield", UiParts.Centre, Vector2.Zero, new Vector2(150, 150), QuestPropDrawings.ShieldBashIcon, Color.White);
        shield.PreserveAspect = true;
        var left = UiParts.Image(prompt, "LeftArrow", UiParts.Centre, new Vector2(-150, 0), new Vector2(90, 90), QuestPropDrawings.Arrow, Color.White);
        // Both arrows share one drawing, so the left one is turned half a circle to point the
        // other way.
        left.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        var right = UiParts.Image(prompt, "RightArrow", UiParts.Centre, new Vector2(150, 0), new Vector2(90, 90), QuestPropDrawings.Arrow, Color.White);
        var bash = holder.GameObject.Add(new ShieldBash
        {
            obj = prompt,
            leftArrow = left.RectTransform,
            rightArrow = right.RectTransform,
            img = shield,
            progress = progress,
        });
        back.GameObject.Add(new Button()).OnClick.AddListener(bash.OnClick);
        // Hidden last, once the component has its references; the prompt is then out of sight when
        // the fight opens.
        prompt.GameObject.SetActive(false);
    }
}
