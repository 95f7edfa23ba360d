/*
 * Builds the charge button and the SpearPierce component that runs it. The component sits on an
 * outer holder, while everything visible hangs under an inner root that starts hidden. It receives
 * the root, both arrows, the icon, the bar, its fill and the bonus text as references, and the
 * disc at the back passes clicks to its OnClick.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Drawings.Squad;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Battle.Squad;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Squad;

/// <summary>The spear lady's charge button above the skill buttons: the spear, two swinging arrows, a time bar and the bonus.</summary>
public static class SpearPierceButton
{
    public static SpearPierce Build(RectTransform canvas)
    {
        var holder = UiParts.Element(canvas, "SpearPierce", UiParts.Centre, new Vector2(0, 80), new Vector2(240, 300));
        var root = UiParts.Element(holder, "Button", UiParts.Centre, Vector2.Zero, new Vector2(240, 240));
        var back = UiParts.Image(root, "Back", UiParts.Centre, Vector2.Zero, new Vector2(220, 220), QuestPropDrawings.SkillDisc, Color.FromHex("#3B2A20"));
        // The disc carries the button, so it must take raycasts.
        back.RaycastTarget = true;
        var icon = UiParts.Image(root, "Spear", UiParts.Centre, Vector2.Zero, new Vector2(140, 140), ProjectileDrawings.SpearIcon, Color.White);
        icon.PreserveAspect = true;
        var left = UiParts.Image(root, "LeftArrow", UiParts.Centre, new Vector2(-150, 0), new Vector2(80, 80), QuestPropDrawings.Arrow, Color.White);
        // Both arrows use the same drawing; the left one is turned half round to point the
        // opposite way.
        left.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        var right = UiParts.Image(root, "RightArrow", UiParts.Centre, new Vector2(150, 0), new Vector2(80, 80), QuestPropDrawings.Arrow, Color.White);
        var bar = UiParts.Element(root, "Bar", UiParts.Centre, new Vector2(0, -140), new Vector2(200, 24));
        bar.GameObject.Add(new Image { Color = Palette.Ink, RaycastTarget = false });
        // Four units smaller than the bar on each side, which leaves a dark rim.
        var fill = UiParts.Image(bar, "Fill", UiParts.Centre, Vector2.Zero, new Vector2(192, 16), null, Color.FromHex("#F2C230"));
        // As a filled image it is cut off horizontally by its fill amount, so it can show progress
        // without being resized.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var bonus = UiParts.Text(root, "Bonus", new Vector2(0, 140), new Vector2(220, 60), 48, Palette.Cream);
        bonus.Alignment = TextAlignment.Center;
        // Placed on the holder rather than the root, so that hiding the root does not deactivate
        // the component's own object.
        var pierce = holder.GameObject.Add(new SpearPierce
        {
            obj = root,
            leftArrow = left.RectTransform,
            rightArrow = right.RectTransform,
            img = icon,
            progress = fill,
            bar = bar.GameObject,
            txt = bonus,
        });
        back.GameObject.Add(new Button()).OnClick.AddListener(pierce.OnClick);
        // Hidden last, once everything is wired; the root is passed as obj, so the component can
        // show it.
        root.GameObject.SetActive(false);
        return pierce;
    }
}
