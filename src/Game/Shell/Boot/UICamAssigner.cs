using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.Boot;

/// <summary>Puts a scene's canvas on the transition's UI camera and keeps the persistent layers off the main camera.</summary>
public class UICamAssigner : Behaviour
{
    public static readonly int PersistentLayers = Layers.Mask("UI", "TextPopups", "Additive", "SceneChanger");

    protected override void Start()
    {
        if (GetComponent<Canvas>() is { } canvas) canvas.WorldCamera = SceneChanger.instance?.UICam;
        if (Camera.Main is { } main) main.CullingMask &= ~PersistentLayers;
    }
}
