using Brakka.Content.Scenes.Village;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>The canvas the building panels slide on, with the scene's panel holder on it.</summary>
public static class PanelCanvas
{
    public const int SortOrder = 30;

    public static (RectTransform Canvas, PopupHolder Holder) Build()
    {
        var canvas = UiParts.Canvas("BuildingPanels", SortOrder);
        canvas.GameObject.Tag = PopupHolder.TagName;
        return (canvas, canvas.GameObject.Add(new PopupHolder()));
    }
}
