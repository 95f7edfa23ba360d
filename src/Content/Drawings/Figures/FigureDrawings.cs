/*
 * Builds the small orcs' drawings by layering props over one shared body. Orc turns a few pose
 * numbers into shapes, and Create adds a log, a helmet or a gem after it, so that these cover the
 * body. The acts come from the ActPoses table, each entry of which is drawn twice, once bare and
 * once with the helmet. Orc is internal because the smith drawings build on the same body, so a
 * change to its proportions or arm positions reaches them too.
 */
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Figures;

/// <summary>The village's small orcs, about 2 units tall with their feet on the origin: the carriers with a log on
/// the shoulder (two walking frames), the idle orc with its rest and four little acts, and the cave orc with his lamp, who rests with his gem and acts in his helmet.</summary>
public static class FigureDrawings
{
    public const string IdleRest = "TownOrcRest";
    /// <summary>
    /// These names have to match the ones in ActPoses, which decides what is drawn; an act added
    /// only here would have a name but no drawing.
    /// </summary>
    public static readonly string[] Acts = ["Wave", "Jump", "Stretch", "Cheer"];

    private static readonly Color Loincloth = Color.FromHex("#8A5A33");
    private static readonly Color Helmet = Color.FromHex("#E2B65A");

    public static string Carrier(int frame) => "TownCarrier" + frame;
    public static string Act(string act, int frame) => $"TownOrc{act}{frame}";
    public static string CaveOrc(int frame) => "TownCaveOrc" + frame;
    public static string CaveAct(string act, int frame) => $"TownCaveOrc{act}{frame}";

    public static IEnumerable<SpriteDrawing> Create()
    {
        for (var frame = 0; frame < 2; frame++)
        {
            // The stride of 0.25 sets the legs apart, while -0.05 brings them nearly together with
            // their sides swapped, which makes the second step.
            yield return Drawing(Carrier(frame), Orc(frame == 0 ? 0.25f : -0.05f, 0, armUp: false), LogOnShoulder());
            yield return Drawing(CaveOrc(frame), Orc(frame == 0 ? 0.25f : -0.05f, 0, armUp: false), MinerHelmet(), Gem(0.75f, 0.9f));
        }
        yield return Drawing(IdleRest, Orc(0.15f, 0, armUp: false));
        foreach (var (act, frame, pose) in ActPoses)
        {
            // The pose is a function, called once for each drawing, so each gets a fresh sequence
            // of shapes.
            yield return Drawing(Act(act, frame), pose());
            yield return Drawing(CaveAct(act, frame), pose(), MinerHelmet());
        }
    }

    /// <summary>The two frames of each act, which the idle orc and the cave orc share.</summary>
    private static readonly (string Act, int Frame, Func<IEnumerable<Shape>> Pose)[] ActPoses =
    [
        ("Wave", 0, () => Orc(0.15f, 0, armUp: true)),
        ("Wave", 1, () => Orc(0.15f, 0, armUp: true, armTilt: 0.35f)),
        ("Jump", 0, () => Orc(0.05f, 0.5f, armUp: true)),
        ("Jump", 1, () => Orc(0.2f, 0.15f, armUp: false)),
        ("Stretch", 0, () => Orc(0.3f, 0, armUp: true, bothArms: true)),
        ("Stretch", 1, () => Orc(0.3f, 0.08f, armUp: true, bothArms: true, armTilt: -0.2f)),
        ("Cheer", 0, () => Orc(0.15f, 0.2f, armUp: true, bothArms: true, armTilt: 0.3f)),
        ("Cheer", 1, () => Orc(0.15f, 0, armUp: false)),
    ];

    /// <summary>A small orc facing right; <paramref name="stride"/> spreads the legs, <paramref name="lift"/> raises it off the ground.</summary>
    internal static IEnumerable<Shape> Orc(float stride, float lift, bool armUp, bool bothArms = false, float armTilt = 0)
    {
        var y = lift;
        // The leg box is centred 0.3 up and is 0.6 tall, so its lower edge lies exactly at the
        // lift, on the ground when that is 0.
        yield return Box(-stride, y + 0.3f, 0.3f, 0.6f, Palette.Earth, 0.12f);
        yield return Box(stride, y + 0.3f, 0.3f, 0.6f, Palette.Earth, 0.12f);
        yield return O(Shape.Ellipse(new(0, y + 0.95f), new(1.0f, 0.9f), Palette.OrcSkin));
        yield return Box(0, y + 0.65f, 0.95f, 0.3f, Loincloth, 0.1f);
        yield return O(Shape.Ellipse(new(0.12f, y + 1.6f), new(0.75f, 0.68f), Palette.OrcSkin));
        yield return O(Shape.Ellipse(new(0.3f, y + 1.7f), new(0.2f, 0.17f), Palette.Eye));
        yield return Shape.Circle(new(0.34f, y + 1.69f), 0.05f, Palette.Ink);
        yield return Poly(Palette.Tusk, new(0.3f, y + 1.38f), new(0.42f, y + 1.38f), new(0.36f, y + 1.56f));
        yield return Poly(Palette.OrcSkin, new(-0.18f, y + 1.75f), new(-0.55f, y + 1.95f), new(-0.22f, y + 1.55f));
        yield return O(Shape.Ellipse(new(0.05f, y + 1.98f), new(0.4f, 0.16f), Palette.Hair));
        // The tilt moves the hand sideways only when this arm is raised; a lowered arm ignores it.
        // The second arm, when asked for, is raised whatever armUp says and mirrors the tilt: 0.3
        // puts the hands at 1.05 and -1.05.
        if (armUp) yield return Stroke(Palette.OrcShade, 0.2f, new(0.4f, y + 1.1f), new(0.75f + armTilt, y + 1.95f));
        else yield return Stroke(Palette.OrcShade, 0.2f, new(0.4f, y + 1.1f), new(0.65f, y + 0.7f));
        if (bothArms) yield return Stroke(Palette.OrcShade, 0.2f, new(-0.4f, y + 1.1f), new(-0.75f - armTilt, y + 1.95f));
    }

    private static IEnumerable<Shape> LogOnShoulder()
    {
        yield return Box(0.1f, 1.35f, 1.8f, 0.38f, Palette.Bark, 0.18f);
        // The cut face sits on the log's right end, 0.1 + 1.8 / 2 = 1.0, with a radius of half the
        // log's thickness.
        yield return Ring(1.0f, 1.35f, 0.19f, Palette.Cream);
        yield return Stroke(Palette.OrcShade, 0.2f, new(0.4f, 1.1f), new(0.55f, 1.45f));
    }

    private static IEnumerable<Shape> MinerHelmet()
    {
        yield return Poly(Helmet, new(-0.28f, 1.85f), new(-0.2f, 2.15f), new(0.1f, 2.25f), new(0.45f, 2.12f), new(0.55f, 1.85f));
        yield return Ring(0.5f, 2.05f, 0.09f, Glow);
    }

    private static IEnumerable<Shape> Gem(float cx, float cy)
    {
        // The given point is level with the side corners, and the gem reaches 0.35 above it and
        // 0.3 below.
        yield return Poly(Crystal, new(cx - 0.2f, cy), new(cx, cy + 0.35f), new(cx + 0.2f, cy), new(cx, cy - 0.3f));
    }
}
