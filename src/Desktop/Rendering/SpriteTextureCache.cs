using System.Numerics;
using Brakka.Platform.Rendering;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// Sprite drawings painted into textures at the scale they are shown at, made when first needed and dropped a
/// while after their last use. Scales are taken in steps of a quarter octave, at the step's top. Each texture is
/// painted at twice its size and halved, which smooths the edges as finely as drawing every frame at double size did.
/// </summary>
internal sealed class SpriteTextureCache : IDisposable
{
    private const int StepsPerOctave = 4;
    private const int MaxTextureSide = 4096;
    private const int PaddingTexels = 2;
    private const int KeptFrames = 90;
    private const int SweepEvery = 30;

    private readonly Dictionary<(SpriteDrawing Sprite, int Step), SpriteTexture> textures = new();
    private readonly List<(SpriteDrawing, int)> expired = new();
    private readonly ShapeDrawer shapes = new();
    private int frame;

    /// <summary>Starts a frame: every so often the textures not used for a while go.</summary>
    public void BeginFrame()
    {
        if (++frame % SweepEvery != 0) return;
        foreach (var (key, texture) in textures)
            if (frame - texture.LastUsedFrame > KeptFrames) expired.Add(key);
        foreach (var key in expired)
        {
            Raylib.UnloadTexture(textures[key].Texture);
            textures.Remove(key);
        }
        expired.Clear();
    }

    /// <summary>
    /// The texture of the sprite for a drawing that maps one sprite unit to <paramref name="pixelsPerUnit"/>
    /// pixels, painted now if there is none; call it outside any texture mode. Null when there is nothing to show.
    /// </summary>
    public SpriteTexture? Get(SpriteDrawing sprite, float pixelsPerUnit)
    {
        if (sprite.Shapes.Count == 0 || !(pixelsPerUnit > 1e-3f)) return null;
        var step = Step(pixelsPerUnit);
        if (!textures.TryGetValue((sprite, step), out var texture))
        {
            texture = Paint(sprite, StepScale(step));
            textures[(sprite, step)] = texture;
        }
        texture.LastUsedFrame = frame;
        return texture;
    }

    private static int Step(float pixelsPerUnit) => (int)MathF.Ceiling(MathF.Log2(pixelsPerUnit) * StepsPerOctave);

    private static float StepScale(int step) => MathF.Pow(2f, (float)step / StepsPerOctave);

    private SpriteTexture Paint(SpriteDrawing sprite, float pixelsPerUnit)
    {
        var (min, max) = PaintedBounds(sprite);
        var size = Vector2.Max(max - min, new Vector2(1e-3f));
        var texelsPerUnit = MathF.Min(pixelsPerUnit, (MaxTextureSide / 2 - 2 * PaddingTexels) / MathF.Max(size.X, size.Y));
        var width = (int)MathF.Ceiling(size.X * texelsPerUnit) + 2 * PaddingTexels;
        var height = (int)MathF.Ceiling(size.Y * texelsPerUnit) + 2 * PaddingTexels;
        min -= new Vector2(PaddingTexels / texelsPerUnit);
        max = min + new Vector2(width, height) / texelsPerUnit;

        var painted = Raylib.LoadRenderTexture(width * 2, height * 2);
        Raylib.BeginTextureMode(painted);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.DisableBackfaceCulling();
        // Painting straight colours over clear texels this way leaves them premultiplied by their alpha.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        shapes.Draw(sprite, Matrix3x2.CreateTranslation(-min) * Matrix3x2.CreateScale(texelsPerUnit * 2), Platform.Rendering.Color.White);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        // Halved with bilinear filtering, each texel is the mean of four painted ones.
        Raylib.SetTextureFilter(painted.Texture, TextureFilter.Bilinear);
        var halved = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(halved);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(painted.Texture, new Rectangle(0, 0, width * 2, -height * 2), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Raylib.UnloadRenderTexture(painted);

        Raylib.SetTextureFilter(halved.Texture, TextureFilter.Bilinear);
        // Dropping the framebuffer frees its depth buffer too; the texture stays.
        Rlgl.UnloadFramebuffer(halved.Id);
        return new SpriteTexture(halved.Texture, min, max);
    }

    /// <summary>The box around everything the shapes paint, turned shapes and the reach of outlines and lines included.</summary>
    private static (Vector2 Min, Vector2 Max) PaintedBounds(SpriteDrawing sprite)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var shape in sprite.Shapes)
        {
            var rotation = Matrix3x2.CreateRotation(shape.RotationDegrees * MathF.PI / 180f, shape.Center);
            var reach = new Vector2(shape.OutlineWidth / 2f);
            if (shape.Kind == ShapeKind.Ellipse)
            {
                var (sin, cos) = MathF.SinCos(shape.RotationDegrees * MathF.PI / 180f);
                var half = shape.Size / 2f;
                var extent = new Vector2(MathF.Sqrt(Square(half.X * cos) + Square(half.Y * sin)), MathF.Sqrt(Square(half.X * sin) + Square(half.Y * cos)));
                min = Vector2.Min(min, shape.Center - extent - reach);
                max = Vector2.Max(max, shape.Center + extent + reach);
                continue;
            }
            ReadOnlySpan<Vector2> corners = shape.Kind is ShapeKind.Polygon or ShapeKind.Line
                ? shape.Points
                : [shape.Center - shape.Size / 2f, shape.Center + shape.Size / 2f, shape.Center + new Vector2(shape.Size.X, -shape.Size.Y) / 2f, shape.Center + new Vector2(-shape.Size.X, shape.Size.Y) / 2f];
            foreach (var corner in corners)
            {
                var point = Vector2.Transform(corner, rotation);
                min = Vector2.Min(min, point - reach);
                max = Vector2.Max(max, point + reach);
            }
        }
        return min.X <= max.X ? (min, max) : (Vector2.Zero, Vector2.Zero);
    }

    private static float Square(float value) => value * value;

    public void Dispose()
    {
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture.Texture);
        textures.Clear();
    }
}
