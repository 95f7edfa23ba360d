using System.Numerics;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Shell.View;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>The round buttons along the bottom of the screen that open the buildings' panels; those of the level
/// panels carry a bar that fills towards the next level.</summary>
public static class HudButtons
{
    public const int SortOrder = 20;
    private const float Size = 170;

    public static RectTransform Canvas() => UiParts.Canvas("BuildingButtons", SortOrder);

    public static GameObject Add(RectTransform canvas, string name, string picture, Vector2 position, Action onClick, UpgradeButton.UpgradeType? bar = null)
    {
        var root = UiParts.Element(canvas, name, new Vector2(0.5f, 0), position, new Vector2(Size, Size + 40));
        var frame = UiParts.Image(root, "Frame", UiParts.Centre, new Vector2(0, 20), new Vector2(Size, Size), PanelDrawings.PictureFrame, Color.White);
        frame.RaycastTarget = true;
        frame.GameObject.Add(new Button()).OnClick.AddListener(onClick);
        UiParts.Image(frame.Transform, "Picture", UiParts.Centre, new Vector2(0, -4), new Vector2(Size - 40, Size - 40), picture, Color.White).PreserveAspect = true;
        if (bar is { } type)
        {
            // The bar sits on the button itself, which breathes until the upgrade is complete.
            var fill = PanelUi.Bar(root, new Vector2(0, -Size / 2 + 2), new Vector2(Size - 10, 34));
            fill.Transform.SetParent(root, worldPositionStays: true);
            fill.GameObject.Add(new UpgradeButton { upgradeType = type, highlight = fill.GetComponent<BarShine>() });
            root.GameObject.Add(new BumpyScript { endBump = 0.94f, speedOfBump = 0.6f });
        }
        return root.GameObject;
    }
}
