using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Unlockables;

/// <summary>
/// An apartment house that takes the look of its occupant once a progress value reaches its threshold; a tap
/// opens the occupant's panel, or the panel of the free apartment before that.
/// </summary>
public class OccupiedApartment : Behaviour
{
    public enum Listener { ZEPPELIN_LEVEL_LIMIT, SHAMAN_TOTEM }

    public Listener listener;
    public int listenerValue;
    [Needed] public PopupHolder? holder;
    [Needed] public BasePopup? apartmentPopup;
    public BasePopup? targetPopup;
    [Needed] public SpriteDrawing? targetBackground;
    [Needed] public List<GameObject> attachedObjects = new();
    public List<GameObject> detachedObjects = new();
    public SpriteRenderer? img;

    protected override void Awake() => img = GetComponent<SpriteRenderer>();

    protected override void Start()
    {
        var save = globalVariables.save;
        if (listener == Listener.SHAMAN_TOTEM)
        {
            OnListenerDelegate(save.SHAMAN_TOTEM);
            return;
        }
        if (listener != Listener.ZEPPELIN_LEVEL_LIMIT) return;
        globalVariables.OnZeppelinLimitChanged += OnListenerDelegate;
        OnListenerDelegate(save.ZeppelinCurrentLimit);
    }

    protected override void OnDestroy()
    {
        if (listener == Listener.ZEPPELIN_LEVEL_LIMIT) globalVariables.OnZeppelinLimitChanged -= OnListenerDelegate;
    }

    /// <summary>Moves the occupant in once the value reaches the threshold; an occupied apartment never empties.</summary>
    public void OnListenerDelegate(int val)
    {
        if (val < listenerValue) return;
        if (img is not null) img.Sprite = targetBackground;
        foreach (var attached in attachedObjects) attached.SetActive(true);
        foreach (var detached in detachedObjects) detached.SetActive(false);
    }

    public void OnClick()
    {
        if (holder is null) return;
        if (CurrentValue >= listenerValue)
        {
            if (targetPopup is not null) holder.Open(targetPopup);
            return;
        }
        if (apartmentPopup is null) return;
        holder.Open(apartmentPopup);
        apartmentPopup.GetComponent<ApartmentPopup>()?.Prepare(0);
    }

    private int CurrentValue => listener switch
    {
        Listener.SHAMAN_TOTEM => globalVariables.save.SHAMAN_TOTEM,
        Listener.ZEPPELIN_LEVEL_LIMIT => globalVariables.save.ZeppelinCurrentLimit,
        _ => -1,
    };
}
