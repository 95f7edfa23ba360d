/*
 * Collects the enabled lights of an engine and turns them into one overlay draw item per Emit.
 * Light2D adds itself on enable and removes itself on disable; the world joins the engine's render
 * contributors with the first light and leaves with the last, so an engine without lights gets no
 * overlay. Emit reads the list, the ambient sum and the camera afresh, so changed light settings
 * need no notification.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Lighting;

/// <summary>
/// The live lights of one engine. It adds one light overlay item after the world and before every screen layer,
/// drawn through the main camera.
/// </summary>
public sealed class LightingWorld : IScreenContributor
{
    /// <summary>
    /// The table holds its keys weakly, so an engine can be collected with its world even though
    /// the world refers back to it.
    /// </summary>
    private static readonly ConditionalWeakTable<Engine, LightingWorld> worlds = new();
    private readonly Engine engine;
    private readonly List<Light2D> lights = new();

    private LightingWorld(Engine engine) => this.engine = engine;

    public static LightingWorld Of(Engine engine) => worlds.GetValue(engine, static e => new LightingWorld(e));

    public int SortOrder => int.MinValue;
    public IReadOnlyList<Light2D> Lights => lights;

    /// <summary>The summed colour of the global lights, each scaled by its intensity.</summary>
    public Color AmbientLight
    {
        get
        {
            // Starts from black, so point lights alone give an ambient of (0, 0, 0). Two white
            // global lights of 0.5 and 0.7 sum to 1.2 per channel; nothing is clamped here.
            var ambient = new Vector3();
            foreach (var light in lights)
                if (light.Kind == LightKind.Global) ambient += new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
            return new Color(ambient.X, ambient.Y, ambient.Z);
        }
    }

    internal void Add(Light2D light)
    {
        // Tested before the add, so just the step from none to one registers; Remove tests after
        // its removal for the opposite step.
        if (lights.Count == 0) engine.Render.Add(this);
        lights.Add(light);
    }

    internal void Remove(Light2D light)
    {
        lights.Remove(light);
        if (lights.Count == 0) engine.Render.Remove(this);
    }

    public void Emit(DisplayList list)
    {
        var camera = MainOrFirstCamera();
        if (camera is null) return;
        var glows = new List<Shape>();
        foreach (var light in lights)
        {
            if (light.Kind != LightKind.Point || light.Intensity <= 0) continue;
            var position = light.Transform.Position;
            // The intensity travels as the circle's alpha.
            glows.Add(Shape.Circle(new Vector2(position.X, position.Y), light.Radius, light.Color.WithAlpha(light.Intensity)));
        }
        list.Add(new DrawItem
        {
            Kind = DrawKind.LightOverlay,
            Transform = camera.WorldToScreenMatrix(list.Width, list.Height),
            Tint = AmbientLight,
            Sprite = new SpriteDrawing("Lights", glows),
        });
    }

    private Camera? MainOrFirstCamera()
    {
        var cameras = engine.Render.Cameras;
        foreach (var camera in cameras)
            if (camera.CompareTag(Tags.MainCamera)) return camera;
        return cameras.Count > 0 ? cameras[0] : null;
    }
}
