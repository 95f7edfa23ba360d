using System.Numerics;
using Brakka.Content.Drawings.Figures;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.RedOrcs;

/// <summary>
/// The red orcs' things in the village and their letters: the mailbox on its post (flag down, or up with a letter
/// waiting), the letter sticking out of it, the red courier orc beside it, and the writer's portrait, plain or with
/// the headband the tribe gives him. The mailbox and the courier stand on the origin; the portraits are centred.
/// </summary>
public static class RedOrcsDrawings
{
    public const string Mailbox = "RedOrcsMailbox";
    public const string Letter = "RedOrcsLetter";
    public const string Portrait = "RedOrcsPortrait";
    public const string PortraitHeadband = "RedOrcsPortraitHeadband";

    public static string MailboxAwake(int frame) => "RedOrcsMailboxAwake" + frame;

    private static readonly Color Skin = Color.FromHex("#C9503F");
    private static readonly Color SkinShade = Color.FromHex("#9E3A2E");
    private static readonly Color MailRed = Color.FromHex("#B23A2E");
    private static readonly Color MailRedDark = Color.FromHex("#7E261E");
    private static readonly Color Band = Color.FromHex("#2E2A2A");
    private static readonly Color Paper = Color.FromHex("#FFF3D6");
    private static readonly Color Seal = Color.FromHex("#D23C3C");

    public static IEnumerable<SpriteDrawing> Create() =>
    [
        Drawing(Mailbox, Post(flagUp: false)),
        Drawing(MailboxAwake(0), Post(flagUp: true), Courier(FigureDrawings.Orc(0.15f, 0, armUp: true))),
        Drawing(MailboxAwake(1), Post(flagUp: true), Courier(FigureDrawings.Orc(0.15f, 0.06f, armUp: true, armTilt: 0.35f))),
        Drawing(Letter, Of(Poly(Paper, new(-0.45f, 0), new(0.45f, 0), new(0.45f, 0.55f), new(-0.45f, 0.55f)),
            Stroke(Palette.Ink, 0.05f, new(-0.45f, 0.55f), new(0, 0.22f), new(0.45f, 0.55f)), Ring(0, 0.22f, 0.1f, Seal))),
        new SpriteDrawing(Portrait, [.. Red(OrcHeadDrawing.Create().Shapes)]),
        new SpriteDrawing(PortraitHeadband, [.. Red(OrcHeadDrawing.Create().Shapes), .. Headband()]),
    ];

    /// <summary>The mailbox: a post, a red box with a round top and its flag on the side.</summary>
    private static IEnumerable<Shape> Post(bool flagUp)
    {
        yield return Box(0, 0.75f, 0.28f, 1.5f, Timber, 0.04f);
        yield return O(new Shape(ShapeKind.RoundedRect, MailRed) { Center = new(0, 1.85f), Size = new(1.5f, 0.9f), CornerRadius = 0.38f });
        yield return O(Shape.Rect(new(0, 1.95f), new(1.1f, 0.12f), MailRedDark));
        yield return O(Shape.Rect(new(0.72f, 1.6f), new(0.1f, 0.4f), Iron));
        if (flagUp) yield return Poly(Gold, new(0.77f, 2.15f), new(0.77f, 2.85f), new(1.25f, 2.6f));
        else yield return Poly(Gold, new(0.77f, 1.75f), new(1.4f, 1.75f), new(1.2f, 2.1f));
    }

    /// <summary>The courier stands to the right of the box, facing it and waving.</summary>
    private static IEnumerable<Shape> Courier(IEnumerable<Shape> orc) =>
        Red(orc).Select(shape => MirroredTo(shape, 1.4f));

    private static IEnumerable<Shape> Headband() =>
    [
        O(new Shape(ShapeKind.RoundedRect, Band) { Center = new(0, 0.8f), Size = new(2.6f, 0.34f), CornerRadius = 0.12f, RotationDegrees = -4 }),
        Poly(Band, new(1.2f, 0.85f), new(1.85f, 0.55f), new(1.7f, 0.35f)),
        Poly(Band, new(1.2f, 0.75f), new(1.6f, 0.1f), new(1.35f, 0.05f)),
        O(Shape.Circle(new(0, 0.8f), 0.13f, Gold)),
    ];

    /// <summary>The shapes with the orcs' green skin made the red orcs' red.</summary>
    private static IEnumerable<Shape> Red(IEnumerable<Shape> shapes) => shapes.Select(shape =>
        shape.Fill == Palette.OrcSkin ? shape with { Fill = Skin } : shape.Fill == Palette.OrcShade ? shape with { Fill = SkinShade } : shape);

    /// <summary>The shape turned to face left and moved <paramref name="x"/> to the right.</summary>
    private static Shape MirroredTo(Shape shape, float x) => shape with
    {
        Center = new Vector2(x - shape.Center.X, shape.Center.Y),
        Points = shape.Points.Select(point => new Vector2(x - point.X, point.Y)).ToArray(),
        RotationDegrees = -shape.RotationDegrees,
    };
}
