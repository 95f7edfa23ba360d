using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Settings;

/// <summary>The village's options panel: the options menu, the inventory, and the buttons that pan to the tree or the far right.</summary>
public class OptionsAccesser : Behaviour
{
    public const float RightIconMargin = 5.4f;

    /// <summary>The village tree, whose x the left button pans to.</summary>
    [Needed] public Transform? tree;

    [Needed] public PopupHolder? popupHolder;
    [Needed] public GameObject? treeButton;
    [Needed] public GameObject? inventoryButton;

    protected override void Awake()
    {
        treeButton?.SetActive(false);
        if (globalVariables.save.ZeppelinCurrentMaxExploration <= 1) inventoryButton?.SetActive(false);
        globalVariables.OnHouseLevelChanged += CheckProgress;
    }

    protected override void OnDestroy() => globalVariables.OnHouseLevelChanged -= CheckProgress;

    /// <summary>Shows the tree button once the house level passes 3; it never hides again.</summary>
    public void CheckProgress(int buildingsProgress)
    {
        if (buildingsProgress > 3) treeButton?.SetActive(true);
    }

    public void OpenOptionsMenu()
    {
        Audio.Play(SoundNames.Interface.InterfaceClick);
        OptionsPopup.instance?.Init();
    }

    public void ClickLeftIcon()
    {
        popupHolder?.Close();
        if (tree.Exists()) MovePanTargetTo(tree!.Position.X);
    }

    public void ClickRightIcon()
    {
        popupHolder?.Close();
        if (Camera.Main?.GetComponent<CameraBoundaries>() is { } bounds) MovePanTargetTo(bounds.Right - RightIconMargin);
    }

    public void ClickInventoryIcon() => TextPopup.instance?.ShowItemInventoryPopup();

    private static void MovePanTargetTo(float x)
    {
        if (Camera.Main?.GetComponent<PanAndZoom>()?.PanTarget is { } target)
            target.Position = target.Position with { X = x };
    }
}
