using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.View;

/// <summary>A full-screen overlay that flashes up and fades out, while the tap boost is on.</summary>
public class FullScreenFlash : Behaviour
{
    public CanvasGroup? canvas;

    protected override void Awake()
    {
        canvas = GetComponent<CanvasGroup>();
        if (canvas is not null) canvas.Alpha = 0;
    }

    public void Flash()
    {
        if (canvas is null) return;
        Tweens.Kill(canvas);
        canvas.Alpha = 0.3f;
        canvas.FadeTo(0, 0.5f);
    }

    protected override void OnDisable()
    {
        if (canvas is not null) Tweens.Kill(canvas);
    }
}
