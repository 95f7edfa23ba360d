/*
 * Lays sets of drawings out in a grid of six columns, each shrunk or enlarged to fill its cell,
 * with a camera sized to show all the rows. The three Build methods differ only in the lists they
 * join; Lay does the rest. It reads each drawing's size and bounds directly but fetches the sprite
 * by name, so the drawings must be registered under the same names.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Drawings.Figures;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Mines;
using Brakka.Content.Drawings.Quests;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Test;

/// <summary>Every drawing of the village's buildings, objects and figures side by side, to look them over; one of the materials, items and smiths; and one of the quest battles' fighters and props.</summary>
public static class DrawingGallery
{
    public const string Name = "DrawingGallery";
    public const string ItemsName = "ItemGallery";
    public const string QuestsName = "QuestGallery";
    private const int Columns = 6;
    private const float Cell = 3.6f;

    public static void Build(Scene scene) =>
        Lay(BuildingDrawings.Create().Concat(TownDrawings.Create()).Concat(LandmarkDrawings.Create())
            .Concat(FigureDrawings.Create()).Concat(QuestGuideDrawings.Create()).Concat(CaveGrowthDrawings.Create()).Concat(IconDrawings.Create()).ToList());

    public static void BuildItems(Scene scene) =>
        Lay(MaterialDrawings.Create().Concat(ItemDrawings.Create()).Concat(SmithDrawings.Create()).ToList());

    public static void BuildQuests(Scene scene) =>
        Lay(HeroDrawings.Create().Concat(CreepDrawings.Create()).Concat(QuestPropDrawings.Create()).ToList());

    private static void Lay(List<SpriteDrawing> drawings)
    {
        // Rounds up: 13 drawings give (13 + 5) / 6 = 3 rows.
        var rows = (drawings.Count + Columns - 1) / Columns;
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(0, 0, -10);
        // The orthographic size is half the view's height, so 3 rows need 3 * 3.6 / 2 = 5.4, plus
        // a margin of 0.5.
        camera.AddComponent(new Camera { OrthographicSize = rows * Cell / 2 + 0.5f, BackgroundColor = Palette.Sky });
        for (var i = 0; i < drawings.Count; i++)
        {
            var drawing = drawings[i];
            // The longer side becomes 3.2 units, leaving a gap of 0.4 between cells.
            var scale = (Cell - 0.4f) / Math.Max(drawing.Size.X, drawing.Size.Y);
            var centre = (drawing.Bounds.Min + drawing.Bounds.Max) / 2 * scale;
            // Centres the grid on the origin: columns run from -9 to 9, and the first row is the
            // top one.
            var cell = new Vector3((i % Columns - (Columns - 1) / 2f) * Cell, ((rows - 1) / 2f - i / Columns) * Cell, 0);
            var item = new GameObject(drawing.Name);
            // A drawing's origin need not be its middle, so the scaled middle is subtracted.
            item.Transform.Position = cell - new Vector3(centre, 0);
            item.Transform.LocalScale = new Vector3(scale, scale, 1);
            item.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(drawing.Name) });
        }
    }
}
