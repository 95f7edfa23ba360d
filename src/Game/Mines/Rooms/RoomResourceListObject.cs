/*
 * Displays one resource and keeps it current. One of the two Init methods sets the resource and
 * amount, draws the row and subscribes UpdateUI to the manager's resource event. UpdateUI ignores
 * other ids and then acts by inventoryType. Spending an input changes the stored amount and sends
 * the same event, so the own row and other rows of that resource follow without knowing of each
 * other.
 */
using System.Numerics;
using Brakka.Game.Shell.View;
using Brakka.Game.State.Numbers;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;

namespace Brakka.Game.Mines.Rooms;

/// <summary>
/// One resource row: an own row shows the room's amount, an input row what is needed (white when there, red when not)
/// and spends it, an output row what is given. Every row follows the manager's resource notification and bounces its
/// icon when its resource changes.
/// </summary>
public class RoomResourceListObject : Behaviour
{
    public static readonly Color Missing = Color.FromHex("#E0402C");

    public Image? image;
    public LocalizedString? titleTxt;
    public Label? amountTxt;
    /// <summary>
    /// Init_OwnResource does not set this and relies on the default value 0, which is own.
    /// </summary>
    public RoomInventoryType inventoryType;
    public RoomResource roomResource = new();
    /// <summary>
    /// For an own row the amount held, re-read on changes; for an input or output row the fixed
    /// amount needed or given.
    /// </summary>
    public double amount;
    public bool subbed;
    /// <summary>
    /// False until the row is set up, so the first UpdateUI draws it without a bounce.
    /// </summary>
    public bool canBounceNow;
    public Tween bounce;

    /// <summary>
    /// About 0.28 added to the scale on each axis at the peak.
    /// </summary>
    private static readonly Vector3 Punch = Vector3.One / 3.6f;

    public void Init_OwnResource(RoomResource resource)
    {
        roomResource = resource;
        ShowResource();
        ManageSaveGame();
        UpdateUI(resource.titleTxt);
        Subscribe();
        canBounceNow = true;
    }

    public void Init_InputOutput(RoomResourceAmount entry, RoomInventoryType invType)
    {
        inventoryType = invType;
        amount = entry.amount;
        roomResource = entry.roomResource;
        ShowResource();
        SetAmountText();
        UpdateUI(roomResource.titleTxt);
        Subscribe();
        canBounceNow = true;
    }

    public void UpdateUI(string incomingId)
    {
        // The destroyed check matters because an event already being sent can still reach a row
        // that was removed during it.
        if (incomingId != roomResource.titleTxt || IsDestroyed) return;
        switch (inventoryType)
        {
            case RoomInventoryType.input:
                bool met = new RoomConditionChecker().CheckIfEnoughFor(amount, roomResource);
                if (amountTxt is not null) amountTxt.Color = met ? Color.White : Missing;
                if (canBounceNow)
                {
                    // Completing the old bounce before the next keeps quick changes from stacking
                    // up and leaving the icon at a wrong scale.
                    bounce.Kill(complete: true);
                    if (image is not null) bounce = StartBounce();
                }
                break;
            case RoomInventoryType.own:
                // The amount is read at once, but its text changes when the bounce starts half a
                // second later, so that the two are seen together. During set-up there is no
                // bounce, and the text is written directly.
                RefreshOwnAmount();
                if (!canBounceNow)
                {
                    SetAmountText();
                    break;
                }
                bounce.Kill(complete: true);
                bounce = StartBounce().SetDelay(0.5f).OnStart(SetAmountText);
                break;
            default:
                if (!canBounceNow) break;
                bounce.Kill(complete: true);
                bounce = StartBounce();
                break;
        }
    }

    /// <summary>
    /// Takes the held amount from the room's save, or creates the entry with the row's present
    /// amount if there is none. For a resource from outside the room that figure is then replaced
    /// by the one held outside.
    /// </summary>
    public void ManageSaveGame()
    {
        var gathered = Gathered;
        if (gathered is not null)
        {
            if (gathered.TryGetValue(roomResource.titleTxt, out var held)) amount = held;
            else gathered[roomResource.titleTxt] = amount;
        }
        if (!roomResource.IsRoomLocal) HandleOutSideItems();
    }

    public void HandleOutSideItems() => amount = RoomResourceRules.HeldOutside(roomResource.materialEnum, amount);

    /// <summary>
    /// Spends the row's amount without testing the balance. The kind is taken from the shown room's
    /// own entry for this id; if the room does not list it, the error is logged and nothing
    /// changes.
    /// </summary>
    public void InputSubtractAmountOfSaveGame()
    {
        var title = roomResource.titleTxt;
        var manager = RoomManager.instance;
        if (manager?.GetRoomResourceByStringId(title) is not { } resource)
        {
            Log.Error($"The input {title} is not among the shown room's resources; nothing was spent");
            return;
        }
        if (resource.IsRoomLocal) RoomResourceRules.AddGathered(manager.saveGame, title, -amount);
        else HandleNoneRoomResource(resource.materialEnum);
        // Sent after the change, so that listening rows and generators test the reduced amount.
        manager.TriggerOnResourceChanged(title);
    }

    public void HandleNoneRoomResource(ItemsAndMaterials.MATS enumToCheck) => RoomResourceRules.SpendOutside(enumToCheck, amount);

    /// <summary>
    /// The running tween is dropped without completing it, so the scale is set back to one by hand.
    /// The shake is longer and livelier than the usual bounce, which sets a refusal apart from a
    /// change.
    /// </summary>
    public void MissingShake()
    {
        bounce.Kill();
        if (image is null) return;
        image.Transform.LocalScale = Vector3.One;
        bounce = image.Transform.PunchScale(Punch, 0.42f, 8, 0.4f);
    }

    /// <summary>
    /// Detaches the row from the manager, which outlives the rows that a popup replaces on each
    /// opening.
    /// </summary>
    protected override void OnDestroy()
    {
        if (subbed && RoomManager.instance is { } manager) manager.onResourceChanged -= UpdateUI;
        subbed = false;
        bounce.Kill();
    }

    private void RefreshOwnAmount()
    {
        if (roomResource.IsRoomLocal)
        {
            // The finish token is not counted among the gathered resources: it shows 1 once the
            // room is finished and 0 before. Other room resources without an entry count as 0.
            amount = roomResource.isFinishResource
                ? RoomManager.instance is { saveGame.finished: true } ? 1 : 0
                : Gathered?.GetValueOrDefault(roomResource.titleTxt) ?? 0;
        }
        else HandleOutSideItems();
    }

    private Tween StartBounce() => image!.Transform.PunchScale(Punch, 0.35f, 4, 0.4f);

    private void ShowResource()
    {
        if (image is not null) image.Sprite = roomResource.sprite;
        titleTxt?.SetText(TextKey.Built(roomResource.titleTxt), "", "", "");
    }

    private void SetAmountText()
    {
        if (amountTxt is not null) amountTxt.Text = NumberGenerator.ConvertToShortNumber(amount, false);
    }

    /// <summary>
    /// The flag keeps a second Init from attaching the handler twice, which would run UpdateUI
    /// twice per change.
    /// </summary>
    private void Subscribe()
    {
        if (subbed || RoomManager.instance is not { } manager) return;
        manager.onResourceChanged += UpdateUI;
        subbed = true;
    }

    /// <summary>
    /// Looked up through the manager at each use, so it follows the shown room; null when there is
    /// no manager.
    /// </summary>
    private static Dictionary<string, double>? Gathered => RoomManager.instance?.saveGame.gatheredResourcesX;
}
