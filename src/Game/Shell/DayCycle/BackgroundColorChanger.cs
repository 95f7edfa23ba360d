using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Shell.DayCycle;

/// <summary>Paints its camera's background with the sky colour of the day and night cycle.</summary>
public class BackgroundColorChanger : Behaviour
{
    public Camera? cam;

    protected override void Start()
    {
        cam = GetComponent<Camera>();
        if (DayNight.instance is { } cycle) ChangeColor(cycle.GetCurrentColor());
        DayNight.OnCycle += ChangeColor;
    }

    protected override void OnDestroy() => DayNight.OnCycle -= ChangeColor;

    public void ChangeColor(Color color)
    {
        if (cam is not null) cam.BackgroundColor = color;
    }
}
