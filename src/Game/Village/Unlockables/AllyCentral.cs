using System.Numerics;
using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Village.Panels;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Unlockables;

/// <summary>The village's ally site: before the diplomacy building stands a tap offers to build it; afterwards it
/// fetches the friend list and opens the diplomacy dialog. Its root grows to heaven from ally level 6.</summary>
public class AllyCentral : Behaviour
{
    [Needed] public PopupHolder? popupHolder;
    [Needed] public DiplomacyBuildPopup? diplomacyBuildPopup;
    [Needed] public HeavenRoot? root;
    /// <summary>Where the camera looks while the root is asked about and grows.</summary>
    [Needed] public Transform? target;
    public bool preWarmed;

    private Vector3 oldPos;
    private bool panningBefore;

    public void Open()
    {
        if (globalVariables.save.DiplomacyBuilding == 0)
        {
            if (diplomacyBuildPopup is not null) popupHolder?.Open(diplomacyBuildPopup);
            return;
        }
        GameSparksHandler.GetFriendList();
        TextPopup.instance?.ShowDiplomacyPopup();
    }

    /// <summary>Looks at the root and asks to grow it: refused below ally level 6, otherwise a yes grows it. A no looks back.</summary>
    public void AskGrow()
    {
        if (root is null || root.isGrowing) return;
        Enter();
        root.AskGrow(Exit);
    }

    public void Grow() => root?.Grow();

    /// <summary>The camera turns to the root and holds still there.</summary>
    public void Enter()
    {
        if (preWarmed || target is null || Camera.Main?.GetComponent<PanAndZoom>() is not { PanTarget: { } panTarget } pan) return;
        oldPos = panTarget.LocalPosition;
        panningBefore = pan.AllowPan;
        pan.AllowPan = false;
        preWarmed = true;
        panTarget.LocalPosition = target.Position with { Z = oldPos.Z };
    }

    /// <summary>Back to where the camera was; a growing root keeps it until heaven.</summary>
    public void Exit()
    {
        if (!preWarmed || root is { isGrowing: true } || Camera.Main?.GetComponent<PanAndZoom>() is not { PanTarget: { } panTarget } pan) return;
        panTarget.LocalPosition = oldPos;
        preWarmed = false;
        pan.AllowPan = panningBefore;
    }
}
