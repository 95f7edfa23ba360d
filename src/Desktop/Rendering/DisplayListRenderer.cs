using System.Numerics;
using Brakka.Platform.Rendering;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>Draws a frame's display list onto the game surface. The only reader of the display list on the desktop.</summary>
internal sealed class DisplayListRenderer(FontSet fonts)
{
    private readonly ShapeDrawer shapes = new();
    private readonly TextDrawer texts = new(fonts);

    public void Draw(DisplayList list, Surface surface)
    {
        var toSurfacePixels = Matrix3x2.CreateScale(surface.Supersample);
        Raylib.BeginTextureMode(surface.Target);
        Raylib.ClearBackground(list.Background.WithAlpha(1f).ToRaylib());
        Rlgl.DisableBackfaceCulling();
        // Blending the alpha channel additively keeps the surface opaque under see-through shapes.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        foreach (ref readonly var item in list.Items)
        {
            var toPixels = item.Transform * toSurfacePixels;
            switch (item.Kind)
            {
                case DrawKind.Sprite when item.Sprite is not null:
                    shapes.Draw(item.Sprite, toPixels, item.Tint);
                    break;
                case DrawKind.Text:
                    texts.Draw(item, toPixels);
                    break;
            }
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }
}
