/*
 * Gives the rooms' popups their open and closed states and a close-up of the chosen object.
 * AlignCamera remembers the object, fits the camera to it and puts it on the focus layer; Show
 * makes the group visible and interactive. Close undoes both and also serves as the initial state,
 * as Awake calls it. The group's Interactable flag doubles as the mark of an open popup.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Mines.Rooms;

/// <summary>
/// What both object popups of the rooms share: their UI group, showing and hiding, and the focus camera that frames
/// the tapped object by moving it to its own layer.
/// </summary>
public abstract class RoomObjectPopUp : Behaviour, ICloseAble
{
    public const string FocusLayer = "roomsObjectInFocus";

    public CanvasGroup? group;
    [Needed] public Camera? focusCam;
    public float zoomManipulator = 0.7f;

    /// <summary>
    /// Kept so that Close can move the object back. Just the latest one is remembered, so an
    /// earlier object has to be released by Close before another is framed.
    /// </summary>
    private GameObject? shownObject;

    public bool IsOpen => group is { Interactable: true };

    protected override void Awake()
    {
        group ??= GetComponent<CanvasGroup>();
        Close();
    }

    public void Close()
    {
        // The object may have been destroyed along with its room. Otherwise it goes to the default
        // layer, whichever layer it was on before.
        if (shownObject is not null && !shownObject.IsDestroyed) SetLayer(shownObject, Layers.Default);
        if (group is not null)
        {
            group.Alpha = 0;
            group.Interactable = false;
            group.BlocksRaycasts = false;
        }
        if (focusCam is not null) focusCam.Enabled = false;
    }

    protected void Show()
    {
        if (group is null) return;
        group.Alpha = 1;
        group.Interactable = true;
        group.BlocksRaycasts = true;
    }

    /// <summary>
    /// Without a box collider the camera is left as it is and just the layer changes.
    /// </summary>
    public void AlignCamera(GameObject roomObject)
    {
        shownObject = roomObject;
        if (focusCam is not null && roomObject.GetComponent<BoxCollider2D>() is { } box)
        {
            float screenAspect = Screen.Width / (float)Screen.Height;
            var bounds = box.Bounds.Size;
            float objectAspect = bounds.X / bounds.Y;
            float halfHeight = box.Size.Y * 0.5f;
            // The orthographic size is half the height of the view. If the screen is relatively
            // narrower than the object, the width decides and the size grows: for a 2 by 2 box on
            // a 1080 by 1920 screen it is 0.7 * (1 / 0.5625 * 1), about 1.24, while on a landscape
            // screen it is 0.7.
            focusCam.OrthographicSize = screenAspect >= objectAspect ? halfHeight * zoomManipulator : zoomManipulator * (objectAspect / screenAspect * halfHeight);
            var position = roomObject.Transform.Position;
            focusCam.Transform.Position = new Vector3(position.X, position.Y, -10);
            focusCam.Enabled = true;
        }
        SetLayer(roomObject, Layers.NameToLayer(FocusLayer));
    }

    protected static RoomUI? UI => RoomManager.instance?.roomUI;

    /// <summary>
    /// Goes through the whole hierarchy, because a layer set on a parent does not pass to its
    /// children.
    /// </summary>
    private static void SetLayer(GameObject target, int layer)
    {
        target.Layer = layer;
        for (var i = 0; i < target.Transform.ChildCount; i++) SetLayer(target.Transform.GetChild(i).GameObject, layer);
    }
}
