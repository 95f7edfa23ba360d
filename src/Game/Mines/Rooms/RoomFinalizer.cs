/*
 * Ties a room's one-shot step to its saved record and signals when it can be used. Init must run
 * first: it binds the record and subscribes to the manager's resource changes, which drive the
 * ready pulse. The player's tap opens the popup, and the popup's action comes back through
 * InteractWithState, which spends the inputs and calls Loot. Once the record is unlocked, the next
 * resource change ends the subscription.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State.Timers;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Mines.Rooms;

/// <summary>
/// A one-shot step of a room: once its inputs are there the player uses it, the inputs are spent and its outputs given
/// at once. One that gives the room's finish token finishes the room.
/// </summary>
public class RoomFinalizer : Behaviour, IRoomsObjectInit
{
    /// <summary>
    /// Init replaces this with the object held in the room's save data, so setting unlocked here
    /// changes the save data directly.
    /// </summary>
    public RoomFinalizerData finalizerData = new();
    public RoomFinalizerConfig finalizerConfig = new();
    public SpriteRenderer? mainSprite;
    public Color readyTint = Color.White;
    public Color baseTint = Color.White;
    public Animator? animator;
    public Tween readyTween;
    /// <summary>
    /// Mirrors whether the handler is attached, which keeps Subscribe from adding it twice.
    /// </summary>
    public bool subscribedToResourceChanged;

    public bool IsUsed => finalizerData.unlocked;

    public void Init()
    {
        animator ??= GetComponent<Animator>() ?? GetComponentInChildren<Animator>();
        var finalizers = Manager.saveGame.finalizersData;
        // The title is the key of the record, so two finalizers of one room with the same title
        // would share their used state. A first visit creates an unused record.
        if (!finalizers.TryGetValue(finalizerConfig.titleTxt, out var data))
        {
            data = new RoomFinalizerData();
            finalizers[finalizerConfig.titleTxt] = data;
        }
        finalizerData = data;
        SetState();
        // Resource changes only report what comes later, so inputs already present have to be
        // checked once here.
        CheckIfShouldSignalAvailability("");
        FixMissingFinishState();
    }

    public void SetState()
    {
        if (!IsUsed) Subscribe(true);
        animator?.SetBool("unlocked", IsUsed);
    }

    /// <summary>
    /// The parameter is there to fit the event and is ignored: any change tests all inputs anew.
    /// </summary>
    public void CheckIfShouldSignalAvailability(string notUsed)
    {
        if (IsUsed)
        {
            Subscribe(false);
            return;
        }
        var met = RoomConditionChecker.AllMet(new RoomConditionChecker().CheckIfAllRequirementsMet(finalizerConfig.inputMaterials));
        // Changes can come often, and the check for an active tween keeps a second pulse from
        // starting on top of the first.
        if (met && !readyTween.IsActive) readyTween = RoomTint.Pulse(this, mainSprite, baseTint, readyTint, 0.8f);
    }

    public void StopReadyFeedback()
    {
        // The tween is ended before the tint is set, since a live pulse would paint over the base
        // colour again.
        readyTween.Kill(complete: true);
        RoomTint.Set(mainSprite, baseTint);
    }

    /// <summary>A finished room whose record lost the use of its finishing step gets it back.</summary>
    public void FixMissingFinishState()
    {
        // Concerns only the finalizer that gives the finish token, and only in a room already
        // marked finished.
        if (!finalizerConfig.outputMaterials.Exists(o => o.roomResource.isFinishResource) || !Manager.saveGame.finished) return;
        finalizerData.unlocked = true;
        SetState();
    }

    /// <summary>
    /// Does nothing while another popup is open. Without server time the player gets a message
    /// instead of the finalizer's popup.
    /// </summary>
    public void Interact()
    {
        if (RoomManager.instance?.roomUI?.popUps is not { } popUps || popUps.hasPopUpOpen()) return;
        if (GameClock.current is { HasServerTime: true }) popUps.OpenFinalizer(this);
        else TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_NO_INTERNET_WOODPILE_TITLE, TextKeys.POPUP_NO_INTERNET_WOODPILE_DESCR, null, "", "");
    }

    public void InteractWithState(RoomFinalizerPopUp popUp)
    {
        if (IsUsed) return;
        // Checked at the press, as the popup opens even when inputs are missing. The result has
        // one entry per input, so the popup can shake just the missing ones.
        var met = new RoomConditionChecker().CheckIfAllRequirementsMet(finalizerConfig.inputMaterials);
        if (!RoomConditionChecker.AllMet(met))
        {
            popUp.inventoryInput?.ShakeMissing(met);
            return;
        }
        // Spending comes before Loot because Loot announces the changes, and listeners should then
        // see amounts with the inputs already taken.
        popUp.inventoryInput?.InputSubtraction();
        Loot();
    }

    public void Loot()
    {
        // Set before the outputs are announced: this finalizer hears its own announcement, and
        // must then find itself used and unsubscribe instead of pulsing again.
        finalizerData.unlocked = true;
        var manager = Manager;
        foreach (var output in finalizerConfig.outputMaterials)
        {
            var resource = output.roomResource;
            if (resource.IsRoomLocal)
            {
                // The finish token is not stored as an amount; it finishes the room. Other
                // room-local outputs are added to the gathered amounts.
                if (resource.isFinishResource) manager.FinishRoom();
                else RoomResourceRules.AddGathered(manager.saveGame, resource.titleTxt, output.amount);
                manager.TriggerOnResourceChanged(resource.titleTxt);
                StopReadyFeedback();
            }
            else
            {
                HandleNoneRoomResource(resource.materialEnum, output.amount);
                manager.TriggerOnResourceChanged(resource.titleTxt);
            }
        }
        SetState();
    }

    public void HandleNoneRoomResource(ItemsAndMaterials.MATS resourceType, double amount) => RoomResourceRules.AddOutside(resourceType, amount);

    protected override void OnDestroy()
    {
        // The manager's event would otherwise keep calling a destroyed object.
        Subscribe(false);
        readyTween.Kill();
    }

    private void Subscribe(bool subscribe)
    {
        // Returns without change when already in the wanted state or when the manager is gone. It
        // reads the instance directly because the Manager property throws, which would break
        // OnDestroy during scene teardown.
        if (subscribe == subscribedToResourceChanged || RoomManager.instance is not { } manager) return;
        if (subscribe) manager.onResourceChanged += CheckIfShouldSignalAvailability;
        else manager.onResourceChanged -= CheckIfShouldSignalAvailability;
        subscribedToResourceChanged = subscribe;
    }

    private static RoomManager Manager => RoomManager.instance ?? throw new InvalidOperationException("A room object needs the rooms scene's manager.");
}
