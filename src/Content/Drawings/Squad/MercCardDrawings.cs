using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Squad;

/// <summary>
/// The squad selection's cards: each ally at rest on a cream card, with room below it for the name. The card is one
/// drawing so the icon that follows a drag shows the ally too.
/// </summary>
public static class MercCardDrawings
{
    // The figure fills this share of the card's side and sits this far above its middle.
    private const float FigureShare = 140f / 184f;
    private const float FigureRaise = 18f / 184f;

    public static string Card(string kind) => $"MercCard{kind}";

    public static IEnumerable<SpriteDrawing> Create(Func<string, SpriteDrawing> idle)
    {
        foreach (var kind in MercDrawings.Kinds)
        {
            var figure = idle(kind);
            var (min, max) = figure.Bounds;
            var side = MathF.Max(max.X - min.X, max.Y - min.Y) / FigureShare;
            var middle = (min + max) / 2 - new Vector2(0, side * FigureRaise);
            yield return Drawing(Card(kind), Of(Box(middle.X, middle.Y, side, side, Plaster, side * 0.06f)), figure.Shapes);
        }
    }
}
