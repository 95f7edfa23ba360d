/*
 * Turns touches on an on-screen button into a held state in the current engine's
 * PlatformerControls. Each pointer event ends in Hold, which reports the state and brightens or
 * dims the face.
 */
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>An on-screen control button: held while the finger is on it.</summary>
public sealed class ControlPad : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public ControlButton Button { get; set; }
    public Image? Face { get; set; }

    public void OnPointerDown(PointerEventData data) => Hold(true);

    public void OnPointerUp(PointerEventData data) => Hold(false);

    public void OnPointerExit(PointerEventData data) => Hold(false);

    /// <summary>
    /// A button disabled under the finger may get no pointer-up, so it lets go here; otherwise its
    /// control could stay held.
    /// </summary>
    protected override void OnDisable() => Hold(false);

    private void Hold(bool held)
    {
        PlatformerControls.Of(Platform.Hosting.Engine.Current).Hold(Button, held);
        if (Face is not null) Face.Color = Face.Color.WithAlpha(held ? 0.95f : 0.6f);
    }
}
