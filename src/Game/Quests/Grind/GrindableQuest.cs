using System.Numerics;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests.Grind;

/// <summary>
/// One row of the boss list: the boss, today's replays against the daily limit, and the button that replays the
/// quest, or offers to reset the count for resin once the limit is reached. From a set quest level the row gives
/// way to the boss's delegated row.
/// </summary>
public class GrindableQuest : Behaviour
{
    /// <summary>
    /// Opens the squad selection for a replay (scene, the popup to come back to, orientation and the counter the
    /// selection raises when the player starts); false when there is none, and the replay starts at once.
    /// </summary>
    public static Func<string, GlobalPopup?, ScreenOrientation, string, bool> OpenSquadSelection
    {
        get => openSquadSelection.Value;
        set => openSquadSelection.Value = value;
    }

    private static readonly EngineLocal<Func<string, GlobalPopup?, ScreenOrientation, string, bool>> openSquadSelection = new((scene, back, orientation, counter) =>
    {
        if (MercSelectPopup.instance is not { } selection) return false;
        selection.Prepare(scene, 0, 0, 0, back, orientation, counter);
        return true;
    });

    public int quest;
    public int bossNumber = 1;
    [Needed] public LocalizedString? dailyTxt;
    [Needed] public LocalizedString? bossNameTxt;
    [Needed] public Image? icon;
    [Needed] public SpriteDrawing? bossSprite;
    [Needed] public SpriteDrawing? lockedSprite;
    [Needed] public Image? bg;

    /// <summary>The row's fight button, greyed while the boss is not reached yet: a tap then only says when it comes.</summary>
    [Needed] public Image? playButton;
    [Needed] public SpriteDrawing? playPlate;
    [Needed] public SpriteDrawing? lockedPlate;
    public Color activeColor = Color.White;
    public Color disabledColor = Color.Grey;
    [Needed] public GlobalPopup? thisPopup;
    public int deactivatesWithQuest = int.MaxValue;
    public GameObject? activateDelegateOnDeactivate;
    [Needed] public GlobalPopup? popup;
    public bool locked = true;
    public bool blocked = true;
    public string grindString = "";
    public int currentGrind;
    public TextKey grindBossString;

    private Action? reset;
    private Vector2? iconSlot;

    protected override void OnEnable()
    {
        grindString = DailyGrind.CounterField(quest);
        grindBossString = TextKey.Built("GRINDABLE_BOSS_" + bossNumber);
        if (DailyGrind.IsNewOnlineDay())
        {
            DailyGrind.SetCount(quest, 0);
            blocked = false;
            currentGrind = 0;
        }
        else
        {
            currentGrind = DailyGrind.Count(quest);
            blocked = currentGrind >= globalVariables.GetDailyQuestLimit(quest);
        }
        var save = globalVariables.save;
        if (save.QuestsLvl < quest)
        {
            if (bg is not null) bg.Color = disabledColor;
            if (icon is not null) icon.Sprite = lockedSprite;
            locked = true;
            if (playButton is not null) playButton.Sprite = lockedPlate ?? playButton.Sprite;
            bossNameTxt?.SetText(TextKeys.___, "", "", "");
            dailyTxt?.SetText(default, "", "", "");
        }
        else
        {
            if (icon is not null) icon.Sprite = bossSprite;
            if (bg is not null) bg.Color = activeColor;
            locked = false;
            if (playButton is not null) playButton.Sprite = playPlate ?? playButton.Sprite;
            ShowDaily();
            bossNameTxt?.SetText(grindBossString, "", "", "");
        }
        FitIcon();
        if (save.QuestsLvl >= deactivatesWithQuest)
        {
            activateDelegateOnDeactivate?.SetActive(true);
            GameObject.SetActive(false);
        }
    }

    public void AskStartGrindableQuest()
    {
        if (locked)
        {
            TextPopup.instance?.ShowInformationPopup(TextKeys.___, TextKeys.GRINDABLE_LOCKED, null, quest.ToString(), "");
            return;
        }
        if (DailyGrind.IsNewOnlineDay() && popup is not null)
        {
            popup.Close();
            return;
        }
        if (!blocked)
        {
            StartGrindableQuest();
            return;
        }
        reset ??= ResetQuest;
        TextPopup.instance?.ShowConfirmationPopup(grindBossString, TextKeys.GRINDABLE_LIMIT_REACHED, reset, null,
            globalVariables.GetDailyQuestLimit(quest).ToString(), "", 0);
    }

    public void StartGrindableQuest()
    {
        Audio.PlayOneShot(SoundNames.Interface.InterfaceClick);
        var scene = "Quest_" + quest;
        var orientation = DailyGrind.Orientation(quest);
        if (globalVariables.save.HousesLvl >= QuestPopUp.SquadHousesLvl && orientation != ScreenOrientation.LandscapeLeft && OpenSquadSelection(scene, thisPopup, orientation, grindString))
            return;
        SceneChanger.instance?.LoadScene(scene, orientation);
        DailyGrind.SetCount(quest, DailyGrind.Count(quest) + 1);
    }

    public void ResetQuest()
    {
        if (!DailyGrind.PayReset(globalVariables.GetDailyQuestLimit(quest))) return;
        DailyGrind.SetCount(quest, 0);
        blocked = false;
        currentGrind = 0;
        ShowDaily();
    }

    /// <summary>The sprite at its own size, shrunk to the place the row keeps for it when it is larger.</summary>
    private void FitIcon()
    {
        if (icon is null) return;
        var slot = iconSlot ??= icon.RectTransform.SizeDelta;
        icon.SetNativeSize();
        var size = icon.RectTransform.SizeDelta;
        if (size.X <= 0 || size.Y <= 0) return;
        var shrink = MathF.Min(1, MathF.Min(slot.X / size.X, slot.Y / size.Y));
        icon.RectTransform.SizeDelta = size * shrink;
    }

    private void ShowDaily() =>
        dailyTxt?.SetText(TextKeys.GRINDABLE_DAILY, DailyGrind.DailyText(currentGrind, globalVariables.GetDailyQuestLimit(quest)), "", "");
}
