/*
 * Converts between world units and screen pixels by one matrix built from the camera's position,
 * its size and the screen's dimensions. The inverse of that matrix serves the way back. Enabling
 * the component registers it with the engine's renderer and disabling removes it, and Main
 * searches that list.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Rendering;

/// <summary>An orthographic 2D camera. <see cref="OrthographicSize"/> is half the visible height in world units.</summary>
public sealed class Camera : Behaviour
{
    public float OrthographicSize { get; set; } = 5f;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    public int CullingMask { get; set; } = Layers.Everything;
    public float Depth { get; set; }

    /// <summary>The first live camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            // The first match in the renderer's list wins; without one the result is null.
            foreach (var camera in Engine.Current.Render.cameras)
                if (camera.CompareTag(Tags.MainCamera)) return camera;
            return null;
        }
    }

    /// <summary>
    /// Bit n of the mask stands for layer n: mask 5 shows layers 0 and 2.
    /// </summary>
    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    public Matrix3x2 WorldToScreenMatrix(int screenWidth, int screenHeight)
    {
        var position = Transform.Position;
        // Pixels per world unit: size 5 on a height of 1000 gives 100, so a point one unit above
        // the camera lands at y 400.
        var scale = screenHeight / (2f * OrthographicSize);
        return Matrix3x2.CreateTranslation(-position.X, -position.Y)
               * Matrix3x2.CreateScale(scale, -scale)
               * Matrix3x2.CreateTranslation(screenWidth / 2f, screenHeight / 2f);
    }

    /// <summary>World point to screen pixels (origin top left, y down); z is kept.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var screen = GameObject.Engine.Screen;
        var point = Vector2.Transform(new Vector2(world.X, world.Y), WorldToScreenMatrix(screen.Width, screen.Height));
        // Z becomes an offset from the camera's z, which ScreenToWorldPoint adds back.
        return new Vector3(point, world.Z - Transform.Position.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var screen = GameObject.Engine.Screen;
        Matrix3x2.Invert(WorldToScreenMatrix(screen.Width, screen.Height), out var inverse);
        var world = Vector2.Transform(new Vector2(screenPoint.X, screenPoint.Y), inverse);
        return new Vector3(world, Transform.Position.Z + screenPoint.Z);
    }

    /// <summary>Half the visible width in world units.</summary>
    public float HalfWidth
    {
        get
        {
            var screen = GameObject.Engine.Screen;
            return OrthographicSize * screen.Width / screen.Height;
        }
    }

    protected internal override void OnEnable() => GameObject.Engine.Render.Add(this);
    protected internal override void OnDisable() => GameObject.Engine.Render.Remove(this);
}
