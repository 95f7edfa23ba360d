using System.Numerics;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka.Game.Online.Chat;

// The two looks, the strip low on the screen and the full-screen chat, and the taps that switch them.
public partial class ChatNewGui : IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public const float TapSeconds = 0.3f;
    public const float TapSquaredDistance = 4000;

    public static readonly Color SmallColor = new(0, 0, 0, 75 / 255f);
    public static readonly Color BigColor = new(0, 0, 0, 200 / 255f);

    /// <summary>
    /// What takes the taps of the strip: the strip itself lets taps through to the village's ground under it, where
    /// piles, the mailbox and the buildings' doors are tapped.
    /// </summary>
    public GameObject? smallHandle;

    /// <summary>The height kept free for the input bar under the messages of the full-screen chat.</summary>
    public float inputBarHeight;

    /// <summary>The width kept free beside the strip's messages for its bubble, so no line runs under it.</summary>
    public float smallHandleWidth;

    private float downTimer;
    private Vector2 pointer;
    private Vector2 downPos;
    private Vector2 upPos;
    private Action? smallStateEvent;

    private Action SmallStateEvent => smallStateEvent ??= SetSmallStateEvent;

    public void SetSmallState(bool force)
    {
        if (!isBigState && !force) return;
        if (isBigState)
        {
            BackButton.RemovePreviousEvent(SmallStateEvent);
            HandlePan(false);
        }
        inputBar?.SetActive(false);
        isBigState = isBigStateAutomatic = false;
        if (ChatPanel is not null)
        {
            var landscapeLeft = Engine.Current.Screen.Orientation == ScreenOrientation.LandscapeLeft;
            ChatPanel.SetAnchors(new Vector2(0, landscapeLeft ? 0.25f : 0.2f), new Vector2(1, landscapeLeft ? 0.38f : 0.33f));
            ChatPanel.OffsetMin = ChatPanel.OffsetMax = Vector2.Zero;
        }
        if (chatOutput is not null) (chatOutput.OffsetMin, chatOutput.OffsetMax) = (Vector2.Zero, new Vector2(-smallHandleWidth, 0));
        if (CurrentChannelText is not null) CurrentChannelText.FontSize = 40;
        if (panelColor is not null) (panelColor.Color, panelColor.RaycastTarget) = (SmallColor, false);
        smallHandle?.SetActive(true);
        if (canvas is not null) canvas.SortOrder = smallSortOrder;
        if (scroll is not null) scroll.Vertical = false;
        ScrollToNewest();
        ShowPreText();
    }

    public void SetBigState(bool force)
    {
        if (!force && (isBigState || !clickable)) return;
        if (!isBigState) BackButton.AddEvent(SmallStateEvent);
        inputBar?.SetActive(true);
        isBigState = true;
        if (ChatPanel is not null)
        {
            ChatPanel.SetAnchors(Vector2.Zero, Vector2.One);
            ChatPanel.OffsetMin = ChatPanel.OffsetMax = Vector2.Zero;
        }
        if (chatOutput is not null) (chatOutput.OffsetMin, chatOutput.OffsetMax) = (new Vector2(0, inputBarHeight), Vector2.Zero);
        if (CurrentChannelText is not null) CurrentChannelText.FontSize = 50;
        if (panelColor is not null) (panelColor.Color, panelColor.RaycastTarget) = (BigColor, true);
        smallHandle?.SetActive(false);
        if (canvas is not null) canvas.SortOrder = bigSortOrder;
        if (scroll is not null) scroll.Vertical = true;
        ScrollToNewest();
        ShowPreText();
        HandlePan(true);
    }

    public void SetSmallStateEvent() => SetSmallState(false);

    public void SetBigStateEvent() => SetBigState(false);

    public void ToggleStates()
    {
        if (!isBigState)
        {
            SetBigState(false);
            return;
        }
        CloseAllSubMenus();
        SetSmallState(false);
    }

    /// <summary>Closes the badge, channel and allies sub-menus; each of them calls this before it opens.</summary>
    public void CloseSubMenus()
    {
        badgeSelect?.Close();
        channelSelect?.Close();
        friendSelect?.Close();
    }

    private void CloseAllSubMenus()
    {
        CloseSubMenus();
        optionsSelect?.Close();
    }

    /// <summary>The quest's victory: back to the strip, with every sub-menu closed.</summary>
    public void ForceKeyboardHide()
    {
        if (!isBigState) return;
        InputFieldChat?.DeactivateInputField();
        CloseAllSubMenus();
        SetSmallState(true);
    }

    /// <summary>Touches on the chat stop panning the camera under it, or let it pan again.</summary>
    public void HandlePan(bool val)
    {
        if (Camera.Main?.GameObject.GetComponent<PanAndZoom>() is { } pan) pan.StopPanningOverUi = val;
    }

    public void OnDown()
    {
        if (isBigState) return;
        downPos = pointer;
        downTimer = (float)Time.TimeSinceStart;
        HandlePan(false);
    }

    public void OnUp()
    {
        upPos = pointer;
        if (isBigState)
        {
            if (CurrentChannelText?.FindLinkAt(upPos) is { } link) GameSparksHandler.GetPlayerInfo(link.Text, link.Id);
            return;
        }
        if ((float)Time.TimeSinceStart - downTimer < TapSeconds * Time.TimeScale && Distance() < TapSquaredDistance) ToggleStates();
        if (!isBigState) HandlePan(true);
    }

    public void OnEnter()
    {
        if (!isBigState) HandlePan(false);
    }

    public void OnExit()
    {
        if (!isBigState) HandlePan(true);
    }

    public float Distance() => Vector2.DistanceSquared(downPos, upPos);

    public void OnPointerDown(PointerEventData data)
    {
        pointer = data.Position;
        OnDown();
    }

    public void OnPointerUp(PointerEventData data)
    {
        pointer = data.Position;
        OnUp();
    }

    public void OnPointerEnter(PointerEventData data) => OnEnter();

    public void OnPointerExit(PointerEventData data) => OnExit();
}
