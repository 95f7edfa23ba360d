/*
 * Checks that localized texts fit where the game shows them, and that each key of the English
 * files has such a place. Cases starts one scene run after another and hands each to Measure,
 * which pairs the labels it finds with keys, taken from the label's own LocalizedString and from
 * the placed table, and appends a row for each pair to a shared list. One test reads the keys of
 * those rows, another their misfits. Texts that stand in the battle world are no labels, so a
 * third test computes their width against the camera's view. Static fields are initialised in the
 * order they stand, so materials must stay above placed, which spreads it.
 */
using Brakka.Content.Localization;
using Brakka.Game.Battle.Dialogue;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.Settings;
using Brakka.Game.Shell.View;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Game.Tests.Shell;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Content;

/// <summary>
/// Every text of the tables, in English and in German, laid out in each box that shows it: the boot screen, the
/// village, the crystal mines and the rooms with the shared dialogs and menus, and the exploration's screen. A box shows the key its scene gave it, or the
/// keys the code puts there (listed below); values stand in at their longest usual width.
/// </summary>
public sealed class TextFitTests
{
    /// <summary>
    /// Text puts this in for both placeholders, except where samples holds a value for the key, and
    /// then only $VALUE$ takes the sample. A longer or shorter string here changes the measured
    /// width of nearly all texts with numbers at once.
    /// </summary>
    private const string Number = "888.88M";

    /// <summary>The values of the keys that show no number.</summary>
    private static readonly Dictionary<string, string> samples = new()
    {
        ["PLAYERINFO_TITLE"] = "Grumbakh Stonefist",
        [WebLinks.FailedText.Name] = "https://www.halvenmoor.com/credits/voices",
    };

    /// <summary>The materials the boss runs bring home, named on the delegated rows, and those a chest's loot popup can name.</summary>
    private static readonly string[] materials =
    [
        "GRUBEK_PANTS", "WOODNAIL", "DIRTY_RAT", "OLD_BROOM", "BACK_HAIRS", "PILLOW", "THIRD_WHEEL", "TWOHORN", "TITANIC", "FLUBBER",
        "WATER_MELON", "SNAIL", "LUCKY_LEAF", "BOMB_SACK", "MUSHROOM_JUICE", "STONE_COMMON", "STONE_UNCOMMON", "STONE_RARE", "STONE_EPIC",
        "STONE_LEGENDARY", "GOLEM_RUNE1", "GOLEM_RUNE2", "GOLEM_RUNE3", "ENGINEER_PAPER", "SHAMAN_TOTEM",
    ];

    /// <summary>The keys the code sets on a box, by the box's path.</summary>
    private static readonly (string Box, string[] Keys)[] placed =
    [
        ("Doors/StatusPanel/Text", ["LOADING_CONNECTING", "LOADING_CLOUD", "LOADING_SCENE"]),
        ("TransitionCanvas/LoadingIndicator/LoadingHint", Numbered("LOADING_TIP", 13)),
        ("InformationPopup/Panel/Header/Title", [
            "WOOD_GAINED_HEADER", "CRYSTALS_GAINED_HEADER", "POPUP_NO_INTERNET_WOODPILE_TITLE", "POPUP_REWARD_HARZ_TITLE",
            "POPUP_RESIN_UNLOCK_TITLE", "POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE", "FRIEND_LIMIT_REACHED_TITLE", "FRIEND_ALLY_LOCKED_TITLE",
            "FRIEND_ALLY_LIMIT_REACHED_TITLE", LanguageFlag.NotTranslatedHeader.Name, WebLinks.FailedTitle.Name, "IN_APP_SUCCESS_TITLE", "QUESTS_DEATH_TITLE",
            "???", "GRIND_LOOT_TITLE", .. Numbered("GRINDABLE_BOSS_", 10), "ERROR", BasePopup.NotReadyTitle.Name,
        ]),
        ("InformationPopup/Panel/Description", [
            "WOOD_GAINED", "CRYSTALS_GAINED", "WARNING_CONNECT_PLATFORM_SERVICE", "POPUP_GRIFFIN_REWARD_HARZ_DESCR", "POPUP_RESIN_UNLOCK_DESCR",
            "POPUP_RESIN_UNLOCK_REQUIREMENT_DESCR", "FRIEND_LIMIT_REACHED_DESCR", "FRIEND_ALLY_LOCKED_DESCR", "FRIEND_ALLY_LIMIT_REACHED_DESCR",
            LanguageFlag.NotTranslatedText.Name, WebLinks.FailedText.Name, "POPUP_GRIFFIN_REWARD_BIGWOOD_DESCR", "QUESTS_DEATH_DESCR",
            "GRINDABLE_LOCKED", "GRINDABLE_CANCEL_DESCR", "GRINDABLE_CANCEL2_DESCR", "GRIND_LOOT_DESCR", "POPUP_NO_INTERNET_DAILY_DESCR",
            .. materials, .. Numbered("DRAGON_CUBE_", 7),
            "QUESTS_MISSING_HOUSES_DESCR", "QUESTS_MISSING_ZEPPELIN_DESCR", "QUESTS_MISSING_WOOD_DESCR", "QUESTS_MISSING_RESIN_DESCR",
            "BUILDINGS_MISSING_QUEST_DESCR", "BUILDINGS_MISSING_WOOD_DESCR", "TROOP_MISSING_WOOD_DESCR", "DOGGY_WAIT_DESCR",
            "DELEGATE_LOOT_DESCR", "ZEPPELIN_MISSING_MATERIALS_DESCR", "COLOSSEUM_MAXED_DESCR", "COLOSSEUM_MISSING_MATERIALS_DESCR",
        ]),
        ("AlertCanvas/Alert/Panel/Title", [WebLinks.FailedTitle.Name]),
        ("AlertCanvas/Alert/Panel/Message", [WebLinks.FailedText.Name]),
        ("InformationPopup/Panel/Header/Title", ["QUESTS_DEATH_TITLE", "POPUP_DAMAGEREWARD_SHENSHORT_TITLE"]),
        ("InformationPopup/Panel/Description", ["QUESTS_DEATH_DESCR", "POPUP_DAMAGEREWARD_SHENSHORT_DESCR"]),
        ("ConfirmationPopup/Panel/Header/Title", ["POPUP_QUITAPP_TITLE", "QUEST_RECOMMENDATION_TITLE", "RESIN_SKIP_TITLE", .. Numbered("GRINDABLE_BOSS_", 10)]),
        ("ConfirmationPopup/Panel/Description", ["POPUP_QUITAPP_DESCR", "QUEST_RECOMMENDATION_DESCR", "GRINDABLE_LIMIT_REACHED", "RESIN_SKIP_DESCR"]),
        ("BossList/Panel/*/Name", ["???", .. Numbered("GRINDABLE_BOSS_", 10)]),
        ("BossList/Panel/*/Daily", ["GRINDABLE_DAILY"]),
        ("BossList/Panel/Delegates/*/Name", materials),
        ("BossList/Panel/Delegates/*/Daily", ["GRINDABLE_DAILY"]),
        ("BossList/Panel/Delegates/*/Price", ["QUESTS_UPGRADE_PRICE"]),
        ("QuestPopUp/Level", ["QUESTS_PROGRESS"]),
        ("QuestPopUp/Gain", ["WARRIOR_STATS_MEAT"]),
        ("QuestPopUp/BossListButton/Cap", ["GRINDBOSSES_DESCR", "GRINDBOSSES_NOTUNLOCKED_DESCR"]),
        ("QuestPopUp/Price", ["QUESTS_UPGRADE_REQUIREMENT", "QUESTS_UPGRADE_ZEPPELIN", "QUESTS_UPGRADE_PRICE", "QUESTS_UPGRADE_PRICE2"]),
        ("QuestPopUp/UpgradeButton/Label", ["QUESTS_UPGRADE_TEXT", "COMPLETED"]),
        ("QuestPopUpCrystalMines/Price", [
            "QUESTS_MISSING_REQUIREMENT", "CRYSTALQUESTS_UPGRADE_PRICE", "CRYSTALQUESTS_UPGRADE_PRICE2", "QUESTS_PROGRESS_LIMITREACHED_BUTTON_DESCR",
        ]),
        ("QuestPopUpCrystalMines/UpgradeButton/Label", ["QUESTS_UPGRADE_TEXT", "QUESTS_PROGRESS_LIMITREACHED_BUTTON_TITLE"]),
        ("WarriorPopUp/Level", ["WARRIOR_UPGRADE_LVL"]),
        ("WarriorPopUp/Gain", ["WARRIOR_STATS_HEALTH"]),
        ("WarriorPopUp/Cap", ["WARRIOR_STATS_DAMAGE"]),
        ("WarriorPopUp/Price", ["WARRIOR_UPGRADE_PRICE"]),
        ("*/UpgradeButton/Label", ["WARRIOR_UPGRADE_TEXT", "MERC_RECRUIT"]),
        ("ArcherPopup/Gain", ["ARCHER_STATS_DAMAGE"]),
        ("ArcherPopup/Cap", ["ARCHER_PASSIVE"]),
        ("SpearLadyPopup/Gain", ["SPEARLADY_STATS_DAMAGE"]),
        ("SpearLadyPopup/Cap", ["SPEARLADY_PASSIVE"]),
        ("SpearLadyPopup/Price", ["SPEARLADY_UPGRADE_PRICE"]),
        ("DoggyPopup/Cap", ["DOGGY_PASSIVE", "DOGGY_PASSIVE_LOCKED"]),
        ("EngineerPopup/Price", ["ENGINEER_UPGRADE_PRICE", "QUESTS_UPGRADE_PRICE2"]),
        ("EngineerPopup/Cap", ["ENGINEER_PASSIVE"]),
        ("ShamanPopup/Cap", ["SHAMAN_PASSIVE"]),
        ("OgerPopup/Cap", ["OGER_PASSIVE"]),
        ("RatePopup/Panel/Header/Title", ["POPUP_RATEGAME_TITLE"]),
        ("RatePopup/Panel/Description", ["POPUP_RATEGAME_DESCR"]),
        ("PlayerInfoPopup/Panel/Header/Title", ["PLAYERINFO_TITLE"]),
        ("PlayerInfoPopup/Panel/AllyRow/Label", ["LOCKED", "ALLIES_PENDING", "ALLIES_ACCEPT", "ALLIES_REMOVE", "ALLIES_DENIED"]),
        ("ItemInventoryPopup/Panel/Header/Title", ["ITEM_INVENTORY"]),
        ("ExplorationPopup/Panel/Header/Title", ["LOOT_TITLE"]),
        ("ExplorationPopup/Panel/Description", ["LOOT_DESCR"]),
        ("SchmifPopup/Detail/Description", [
            "SMITH_WARRIORSHIELD_DESCR", "SMITH_ARCHERBOOTS_DESCR", "SMITH_SWORD_DESCR", "SMITH_ARCHERBOW_DESCR", "SMITH_SPEAR_DESCR",
            "SMITH_DOGGYSNOUT_DESCR", "SMITH_SPEARLADYHELMET_DESCR", "SMITH_WARRIORARMOR_DESCR", "SMITH_ZEPPELINATTACK_DESCR", "SMITH_ZEPPELINDEFENSE_DESCR",
            "SMITH_ZEPPELINSPEED_DESCR", "SMITH_ZEPPELINLUCK_DESCR", "SMITH_WARRIORGLOVES_DESCR", "SMITH_WARRIORSHOES_DESCR", "SMITH_VILLAGEWALL_DESCR",
            "SMITH_WATCHTOWER_DESCR",
        ]),
        ("SchmifPopup/Detail/ProgressTitle", ["AXE_UPGRADE_TEXT", "SMITH_BUTTON_FINISHED"]),
        ("SchmifPopup/Detail/ProgressDescription", new[]
        {
            "SHIELDBASH", "ARCHERBOOTS", "ARCHERBOW", "SPEARLADYSPEAR", "DOGGYSNOUTPROTECTION", "SPEARLADYHELMET", "WARRIORARMOR", "ZEPPELINITEM",
            "WARRIORGLOVES", "WARRIORSHOES", "VILLAGEWALL", "WATCHTOWER",
        }.SelectMany(item => new[] { item + "_UPGRADE_DESCR", item + "_UPGRADE_DESCR2" }).ToArray()),
        ("DiplomacyPopup/Panel/Header/Title", ["DIPLOMACY_STRENGTH"]),
        ("HUD/Counter/Total", ["ON_SCREEN_TXT", "ON_SCREEN_TXT_CRSYTAL"]),
        ("HUD/Counter/Rate", ["ON_SCREEN_TXT_SPEED"]),
        ("AxePopup/Level", ["AXE_UPGRADE_LEVEL"]),
        ("OrcsPopup/Level", ["ORCS_UPGRADE_LEVEL"]),
        ("BuildingsPopup/Level", ["ORCS_UPGRADE_LEVEL"]),
        ("CrystalPopup/Level", ["CRYSTALS_UPGRADE_LEVEL"]),
        ("CrystalOrcsPopup/Level", ["CAVEORCS_UPGRADE_LEVEL"]),
        ("DiplomacyBuildPopup/Level", ["ARCHER_UPGRADE_LVL"]),
        ("AxePopup/UpgradeButton/Label", ["AXE_UPGRADE_TEXT", "BUTTON_COMPLETED"]),
        ("CrystalPopup/UpgradeButton/Label", ["AXE_UPGRADE_TEXT", "BUTTON_COMPLETED"]),
        ("OrcsPopup/UpgradeButton/Label", ["ORCS_UPGRADE_TEXT", "BUTTON_COMPLETED"]),
        ("CrystalOrcsPopup/UpgradeButton/Label", ["CAVEORCS_UPGRADE_TEXT", "BUTTON_COMPLETED"]),
        ("BuildingsPopup/UpgradeButton/Label", ["BUILDINGS_UPGRADE_TEXT", "COMPLETED"]),
        ("AxePopup/Price", ["AXE_UPGRADE_PRICE"]),
        ("OrcsPopup/Price", ["ORCS_UPGRADE_PRICE"]),
        ("BuildingsPopup/Price", ["BUILDINGS_UPGRADE_PRICE", "BUILDINGS_UPGRADE_REQUIREMENT"]),
        ("CrystalPopup/Price", ["CRYSTALS_UPGRADE_PRICE"]),
        ("CrystalOrcsPopup/Price", ["CAVEORCS_UPGRADE_PRICE"]),
        ("DiplomacyBuildPopup/Price", ["ARCHER_UPGRADE_PRICE"]),
        ("AxePopup/Gain", ["AXE_STATS_GAIN"]),
        ("OrcsPopup/Gain", ["ORC_STATS_GAIN"]),
        ("CrystalPopup/Gain", ["CRYSTALS_STATS_GAIN"]),
        ("CrystalOrcsPopup/Gain", ["CAVEORCS_STATS_GAIN"]),
        ("BuildingsPopup/Gain", Numbered("HOUSEUNLOCKS_", 19)),
        ("AxePopup/Cap", ["ORC_STATS_MAXWOOD"]),
        ("OrcsPopup/Cap", ["ORC_STATS_MAXWOOD"]),
        ("CrystalPopup/Cap", ["CRYSTALORCS_STATS_MAXCRYSTALS"]),
        ("CrystalOrcsPopup/Cap", ["CRYSTALORCS_STATS_MAXCRYSTALS"]),
        ("Cards/*/UpgradeButton/Label", [
            "PRICE_HARZ", "PRICE_WOOD", "PRICE_RUBBLE", "PRICE_CRYSTALS", "RELIC_COMMON", "RELIC_UNCOMMON", "RELIC_RARE", "RELIC_EPIC", "RELIC_LEGENDARY",
        ]),
        ("ShipWreckPopup/Resin", ["RESIN_AMOUNT"]),
        ("ShipWreckPopup/Second", ["RUBBLE_AMOUNT", "ON_SCREEN_TXT"]),
        ("ApartmentPopup/Description", ["APARTMENT_DESCRIPTION"]),
        ("ApartmentPopup/Level", ["APARTMENT_PANEL_TITLE"]),
        ("ApartmentPopup/Meat", ["APARTMENT_PANEL_DESCR"]),
        ("ApartmentPopup/Visit", ["APARTMENT_ALTERNATIVEFACEBOOK_TITLE", "APARTMENT_ALTERNATIVEDISCORD_TITLE"]),
        ("ApartmentPopup/Price", ["APARTMENT_ALTERNATIVEFACEBOOK_DESCR", "APARTMENT_ALTERNATIVEDISCORD_DESCR"]),
        ("RedOrcsPopup/Panel/Description", Numbered("MAILBOX_LETTER_", 27)),
        ("RedOrcsPopup/Panel/Confirm/Label", ["MAILBOX_START", "MAILBOX_REPLY"]),
        .. Rooms.RoomTextBoxes.Placed,
        ("DiggerPopup/TitleBoard/Title", ["ELEVATOR_TITLE"]),
        ("DiggerPopup/Descr", ["DIGGERCONSTRUCTION_DESCR", "ELEVATOR_DESCR"]),
        ("DiggerPopup/Info", ["DIGGERCONSTRUCTION_INFO", "ELEVATOR_INFO"]),
        ("DiggerPopup/StartButton/Title", ["DIGGERCONSTRUCTION_REQUIREMENT", "DRILL_START_TITLE", "ELEVATOR_START_TITLE"]),
        ("DiggerPopup/StartButton/Descr", ["DRILL_START_DESCR", "ELEVATOR_START_DESCR"]),
        ("DiggerUI/Board/Depth", ["DRILL_DEPTH"]),
        ("ConfirmationPopup/Panel/Header/Title", ["BACK_TO_ISLAND1_TITLE"]),
        ("ConfirmationPopup/Panel/Description", ["BACK_TO_ISLAND1_DESCR"]),
        ("InformationPopup/Panel/Header/Title", ["POPUP_LOOT_TITLE"]),
        ("InformationPopup/Panel/Description", ["POPUP_LOOT_DESCR"]),
        ("InformationPopup/Panel/Header/Title", ["OPTIONS_HELP_TITLE"]),
        ("InformationPopup/Panel/Description", ["OPTIONS_HELP_DESCR"]),
        ("ItemConverterPopup/TitleBoard/Title", Numbered("GEN_TITLE_", 8)),
        ("ItemConverterPopup/Descr", ["GEN_DESCR_0", .. Numbered("GEN_DESCR_", 8)]),
        ("ItemConverterPopup/Flavour", ["GEN_FLAVOUR_0", .. Numbered("GEN_FLAVOUR_", 8)]),
        ("ItemConverterPopup/ConvertButton/Label", ["GEN_BUTTON_UNLOCK", "GEN_BUTTON_TRANSFORM", "GEN_BUTTON_PICKUP"]),
        ("ZeppelinPopup/Level", ["ARCHER_UPGRADE_LVL"]),
        ("ZeppelinPopup/Speed", ["ZEPPELIN_SPEED"]),
        ("ZeppelinPopup/Luck", ["ZEPPELIN_LUCK"]),
        ("ZeppelinPopup/Damage", ["ZEPPELIN_DAMAGE"]),
        ("ZeppelinPopup/Defense", ["ZEPPELIN_DEFENSE"]),
        ("ZeppelinPopup/ProgressTitle", ["WARRIOR_UPGRADE_TEXT"]),
        ("ZeppelinPopup/UpgradeButton/Label", ["REBUILD"]),
        ("ZeppelinPopup/EmbarkButton/Label", ["ZEPPELIN_EMBARK", "ZEPPELIN_EMBARK_REQUIREMENT"]),
        ("ColloseumPopup/Level", ["ARCHER_UPGRADE_LVL"]),
        ("ColloseumPopup/ProgressTitleHolder/ProgressTitle", ["WARRIOR_UPGRADE_TEXT"]),
        ("ColloseumPopup/EmbarkButton/Label", ["SHENSHORT_ENTER_REQUIREMENT", "SHENSHORT_ENTER"]),
        ("InformationPopup/Panel/Header/Title", ["POPUP_REBUILD_TITLE", "IN_APP_ERROR_TITLE"]),
        ("InformationPopup/Panel/Description", ["POPUP_REBUILD_FAIL", "POPUP_ENGINEER_PAPER_DESCR", "POPUP_SHAMAN_TOTEM_DESCR"]),
        ("ConfirmationPopup/Panel/Header/Title", [
            "POPUP_REBUILD_TITLE", "POPUP_ZEPPELIN_BLOCKED_TITLE", "POPUP_ZEPPELIN_REENCOUNTER_TITLE", "ZEPPELIN_RESET", "ZEPPELIN_EXPLORE",
        ]),
        ("ConfirmationPopup/Panel/Description", [
            "POPUP_REBUILD_DESCR", "POPUP_ZEPPELIN_BLOCKED_DESCR", "POPUP_ZEPPELIN_REENCOUNTER_DESCR", "POPUP_ZEPPELIN_REENCOUNTER2_DESCR",
            "ZEPPELIN_RESET_DESCR", "ZEPPELIN_RESET_SKIP",
        ]),
        ("ExplorationScreen/Level", ["AXE_UPGRADE_LEVEL"]),
        ("ExplorationScreen/Rubble", ["RUBBLE_AMOUNT"]),
        ("ExplorationScreen/Rank", ["RANK_TXT", "???"]),
        ("ExplorationScreen/ActionButton/Label", ["ZEPPELIN_EXPLORE", "ZEPPELIN_ATTACK", "ZEPPELIN_LOOT"]),
        ("ExplorationScreen/ResetButton/Label", ["ZEPPELIN_RESET"]),
        ("ExplorationScreen/ResetPopup/Board/*/Label", ["ZEPPELIN_RESET_TO"]),
        ("BattleUI/QuestTitle", ["QUEST_TITLE"]),
        ("BattleUI/FullScreenText", ["QUEST1_TEXT1", "QUEST1_TEXT2", "QUEST15_TEXT1", "QUEST_VICTORY", "QUEST_VICTORY_PAID", "QUEST_VICTORY_PAID2", "QUEST_VICTORY_PAID_RESIN"]),
        ("BattleUI/SwordSkillLockedHint", ["SKILL_LOCKED_SWORD"]),
        ("BattleUI/ShieldSkillLockedHint", ["SKILL_LOCKED_WALL"]),
        ("AchievementPanel/List/Content/*/Title", Numbered("ACHIEVEMENT_", 24).Select(key => key + "_TITLE").ToArray()),
        ("AchievementPanel/List/Content/*/Description", Numbered("ACHIEVEMENT_", 24).Select(key => key + "_DESCR").ToArray()),
        ("ShopButtons/ScoreBoard/Score", ["SCORE_TXT"]),
        ("ShopButtons/ScoreBoard/Rank", ["RANK_TXT"]),
        ("ScorePopup/Panel/Header/Title", ["SCORE_TXT"]),
        ("ScorePopup/Panel/Description", ["SCORE_DESCR"]),
        ("InformationPopup/Panel/Header/Title", ["POPUP_BADGE_TITLE"]),
        ("InformationPopup/Panel/Description", Enum.GetNames<Badge.BADGENAME>().Select(badge => "POPUP_" + badge + "_DESCR").ToArray()),
        ("PopUpOverlay/AdCard/Countdown", ["AD_CARD_COUNTDOWN", "AD_CARD_REWARDED", "AD_CARD_DONE"]),
        ("StartPage/*/Description", [
            "IN_APP_WP1_DESCR", "IN_APP_WP2_DESCR", "IN_APP_RP1_DESCR", "IN_APP_RP2_DESCR", "IN_APP_RP3_DESCR", "IN_APP_GA_DESCR", "IN_APP_GA_OWNED_DESCR",
            "IN_APP_RE_DESCR", "IN_APP_RE_OWNED_DESCR",
        ]),
        ("VipPage/*/Level", ["VIP_LEVEL"]),
        ("VipPage/*/Points", ["UNLOCKED", "VIP_REQ"]),
        ("StoreCheckout/Panel/Product", [
            "STORE_CHECKOUT_WOODSMALL", "STORE_CHECKOUT_WOODBIG", "STORE_CHECKOUT_RESINSMALL", "STORE_CHECKOUT_RESINBIG", "STORE_CHECKOUT_RESINLARGE",
            "STORE_CHECKOUT_GOLDAXE", "STORE_CHECKOUT_VIP",
        ]),
        ("InformationPopup/Panel/Header/Title", ["IN_APP_ERROR_TITLE"]),
        ("InformationPopup/Panel/Description", ["IN_APP_SUCCESS_DESCR", "IN_APP_ERROR_DESCR"]),
        ("InformationPopup/Panel/Header/Title", ["POPUP_GRIFFIN_HARZ_TITLE", "POPUP_GRIFFIN_MINORFIXWOOD_TITLE", "POPUP_GRIFFIN_REWARD_BIGAUTOTAP_TITLE", "POPUP_GRIFFIN_REWARD_BIGWOODBOOST_TITLE", "POPUP_GRIFFIN_REWARD_BIGWOOD_TITLE", "POPUP_GRIFFIN_REWARD_BLOODLUST_TITLE", "POPUP_GRIFFIN_SMALLAUTOTAP_TITLE", "POPUP_GRIFFIN_SMALLWOODBOOST_TITLE", "POPUP_MUSHROOM_MINORFIXCRYSTALS_TITLE", "POPUP_MUSHROOM_REWARD_BIGAUTOTAP_TITLE", "POPUP_MUSHROOM_REWARD_BIGCRYSTALSBOOST_TITLE", "POPUP_MUSHROOM_REWARD_BIGCRYSTALS_TITLE", "POPUP_MUSHROOM_REWARD_BLOODLUST_TITLE", "POPUP_MUSHROOM_SMALLAUTOTAP_TITLE", "POPUP_MUSHROOM_SMALLCRYSTALSBOOST_TITLE", "ADS_ERROR_TITLE"]),
        ("InformationPopup/Panel/Description", ["POPUP_GRIFFIN_MINORFIXWOOD_DESCR", "POPUP_GRIFFIN_REWARD_BIGAUTOTAP_DESCR", "POPUP_GRIFFIN_REWARD_BIGWOODBOOST_DESCR", "POPUP_GRIFFIN_REWARD_BIGWOOD_DESCR", "POPUP_GRIFFIN_REWARD_BLOODLUST_DESCR", "POPUP_GRIFFIN_REWARD_HARZ_DESCR", "POPUP_GRIFFIN_SMALLAUTOTAP_DESCR", "POPUP_GRIFFIN_SMALLWOODBOOST_DESCR", "POPUP_MUSHROOM_MINORFIXCRYSTALS_DESCR", "POPUP_MUSHROOM_REWARD_BIGAUTOTAP_DESCR", "POPUP_MUSHROOM_REWARD_BIGCRYSTALSBOOST_DESCR", "POPUP_MUSHROOM_REWARD_BIGCRYSTALS_DESCR", "POPUP_MUSHROOM_REWARD_BLOODLUST_DESCR", "POPUP_MUSHROOM_SMALLAUTOTAP_DESCR", "POPUP_MUSHROOM_SMALLCRYSTALSBOOST_DESCR", "ADS_ERROR_DESCR"]),
        ("ConfirmationPopup/Panel/Header/Title", ["POPUP_GRIFFIN_HARZ_TITLE", "POPUP_GRIFFIN_BIGFIXWOOD_TITLE", "POPUP_GRIFFIN_BLOODLUST_TITLE", "POPUP_GRIFFIN_BIGWOODBOOST_TITLE", "POPUP_GRIFFIN_BIGAUTOTAP_TITLE", "POPUP_MUSHROOM_BIGFIXCRYSTALS_TITLE", "POPUP_MUSHROOM_BLOODLUST_TITLE", "POPUP_MUSHROOM_BIGCRYSTALSBOOST_TITLE", "POPUP_MUSHROOM_BIGAUTOTAP_TITLE"]),
        ("ConfirmationPopup/Panel/Description", ["POPUP_GRIFFIN_HARZ_DESCR", "POPUP_GRIFFIN_BIGFIXWOOD_DESCR", "POPUP_GRIFFIN_BLOODLUST_DESCR", "POPUP_GRIFFIN_BIGWOODBOOST_DESCR", "POPUP_GRIFFIN_BIGAUTOTAP_DESCR", "POPUP_MUSHROOM_BIGFIXCRYSTALS_DESCR", "POPUP_MUSHROOM_BLOODLUST_DESCR", "POPUP_MUSHROOM_BIGCRYSTALSBOOST_DESCR", "POPUP_MUSHROOM_BIGAUTOTAP_DESCR"]),
        .. OnlineTextBoxes.Placed,
        .. SocialTextBoxes.Placed,
        .. ChatTextBoxes.Placed,
    ];

    /// <summary>Keys no box shows: the phone shows the notifications; the quest sign waits for the quests.</summary>
    private static readonly string[] elsewhere =
    [
        "PUSH_NOTIFICATION_WOODFULL", "PUSH_NOTIFICATION_DOGGY", "PUSH_NOTIFICATION_ZEPPELIN", "PUSH_NOTIFICATION_DELEGATES", "VILLAGE_SIGN_QUESTS",
    ];

    /// <summary>The world texts of the battle, by the fighter that carries them: the bosses' speeches, whose lines the
    /// speech wraps, and the demon's hint.</summary>
    private static readonly (string Kind, string[] Keys)[] worldTexts =
    [
        ("WiseTree", Numbered("WISETREE_SPEECH_", 12)),
        ("Dragon", Numbered("DRAGON_SPEECH_", 12)),
        ("PossessedDoggy", ["DOGGY_DEMON_TAP"]),
    ];

    /// <summary>
    /// A key counts as measured only if Cases returned a row for it or worldTexts lists it. Being
    /// named in placed is not enough: a pattern that matches no label in any run gives no row, so a
    /// renamed box shows up here through its keys, unless another box still shows them. Whether the
    /// texts fit plays no part in this test.
    /// </summary>
    [Fact]
    public void Every_text_key_has_a_box_it_is_measured_in()
    {
        // Cases collects Label components only, so the keys of the world texts are added straight
        // from their table. The set folds the many rows a key can have, one for each box and run,
        // into one entry.
        var measured = Cases("en").Select(c => c.Key).Concat(worldTexts.SelectMany(text => text.Keys)).ToHashSet();
        // The keys come from the English files and not from the lists above, so a key newly added
        // to the files fails this test until a label carries it, or placed, worldTexts or
        // elsewhere names it.
        var keys = LocalizationFiles.LoadFolder(GameTexts.Folder)["en"].Keys;

        // The comparison runs from the files to the boxes. Keys in elsewhere are excused here and
        // are not laid out by any test of this class, so adding one there takes its length out of
        // the checks.
        var unmeasured = keys.Where(key => !measured.Contains(key) && !elsewhere.Contains(key)).ToList();
        Assert.True(unmeasured.Count == 0, "not measured: " + string.Join(", ", unmeasured));
    }

    /// <summary>
    /// Each language goes through all the scene runs again, because the texts are measured while
    /// the scenes are alive. A key is judged in each box separately: ORCS_UPGRADE_LEVEL has to fit
    /// both the OrcsPopup and the BuildingsPopup level box.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_text_fits_its_boxes(string language)
    {
        // A null Misfit means the text fits; anything else is the description that goes into the
        // message. All rows are gathered before the assertion, so one run reports the whole list
        // and not just the first failure.
        var misfits = Cases(language).Where(c => c.Misfit is not null).Select(c => $"{c.Key} in {c.Box}: {c.Misfit}").ToList();

        Assert.True(misfits.Count == 0, string.Join("\n", misfits));
    }

    /// <summary>
    /// These texts have no box of their own, so the limits are the left and right edges of the
    /// battle camera's view. Only the width is checked; the number of lines is not.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_world_text_fits_the_battle_view(string language)
    {
        // The run is held until the method ends, since the loop below keeps building fighters in
        // it and stepping its host. The localization and the main camera are static lookups and
        // are read only after Enter, the same order Cases uses for its battle.
        using var run = new QuestRunner.QuestRun(1, new BrakkaSaveGame());
        run.Enter();
        var table = Platform.Services.AppServices.Current.Localization;
        // The language has to be set before the first Get. The assertion stops the test if the
        // table refuses it, as the results would otherwise be reported for a language that was not
        // measured.
        Assert.True(table.SetLanguage(language));
        var camera = Platform.Rendering.Camera.Main!;
        // The camera's own position with Z set to 0 serves twice: as the place each fighter is
        // built, and as the zero point from which the text's sideways offset is counted below.
        var middle = camera.Transform.Position with { Z = 0 };
        var misfits = new List<string>();
        foreach (var (kind, keys) in worldTexts)
        {
            // The snapshot is taken anew for each kind, because nothing in the loop removes the
            // fighters of earlier rounds and their texts would otherwise count as new. Inactive
            // texts are included on both sides of the comparison, so a text that is hidden at
            // first is still found.
            var before = Platform.Objects.EngineObject.FindObjectsOfType<Platform.Rendering.TextRenderer>(includeInactive: true);
            var fighter = Brakka.Content.Scenes.Battle.EnemyKinds.Get(kind).Build(middle, 100, 1);
            // One step runs between building and searching, so a text renderer that only comes
            // into being on the first step is found too.
            run.Host.Step(1);
            // What is left after removing the snapshot must be exactly one text. Single throws
            // when the fighter brings none or more than one, so a kind with a second text needs a
            // way to choose between them here.
            var text = Platform.Objects.EngineObject.FindObjectsOfType<Platform.Rendering.TextRenderer>(includeInactive: true).Except(before).Single();
            // The renderer's own text is not touched. It supplies the font size and the position,
            // and each key's string is measured against those.
            foreach (var key in keys)
            {
                // A text without a WorldText component is treated as a speech and goes through
                // Speech.Wrap first, so its width is that of the wrapped lines. One with the
                // component is measured as the table gives it. No placeholder is filled in here,
                // unlike in Text.
                var shown = text.GetComponent<Brakka.Content.Scenes.Battle.WorldText>() is null ? Speech.Wrap(table.Get(TextKey.Built(key))) : table.Get(TextKey.Built(key));
                // The widest line decides. Its glyph advances are summed in em, multiplied by the
                // font size, and halved because the text is taken to be centred on its position. A
                // widest line of 12 em at font size 0.5 is 6 units wide, so half is 3. An empty
                // text still splits into one empty line and gives 0.
                var half = shown.Split('\n').Max(line => line.Sum(c => Platform.Text.Fonts.Regular.AdvanceEm(c))) * text.FontSize / 2;
                var x = text.Transform.Position.X - middle.X;
                // With half at 3 and the text 1 unit right of the middle, it reaches from -2 to 4:
                // within a view of ±5, but past the right edge of one of ±3.5. Touching the edge
                // exactly still passes. The message rounds to one decimal, so a tiny overrun can
                // print the same number as the limit, as 8.91 against 8.88 does.
                if (x - half < -camera.HalfWidth || x + half > camera.HalfWidth) misfits.Add($"{key} on {kind}: {x - half:0.0} to {x + half:0.0} of ±{camera.HalfWidth:0.0}");
            }
        }
        Assert.True(misfits.Count == 0, string.Join("\n", misfits));
    }

    /// <summary>Lays out every (key, box) pair in the places that hold the boxes.</summary>
    private static List<(string Key, string Box, string? Misfit)> Cases(string language)
    {
        // All runs append to this one list and nothing removes duplicates, so a key and box found
        // in two scenes gives two rows. That does no harm to the coverage test, which makes a set,
        // and at most repeats a line in the fit test's message.
        var cases = new List<(string, string, string?)>();
        // Each run is disposed before the next one starts. The label search in Measure names no
        // scene, so two runs alive together would mix their labels, and a box would be measured
        // under the wrong run's table.
        using (var boot = new ShellRun())
        {
            boot.Boot();
            boot.Host.Step(3);
            // The filter keeps only labels somewhere below a Doors object. The slash in front
            // means that object must itself have a parent in the path; a path that begins with
            // Doors/ would not pass.
            Measure(boot.Services.Localization, language, cases, path => path.Contains("/Doors/"));
        }
        // The village run keeps all its labels, which covers the dialogs and menus the scenes
        // share. The runs after it keep only the boxes under a given path prefix, so a box that
        // exists only in one of those scenes has to lie under that prefix to be measured.
        using (var village = new VillageRun())
            Measure(village.Shell.Services.Localization, language, cases, _ => true);
        // The path must begin with BuildingPanels/, so other labels of the mines scene give no
        // rows. The same patterns in placed serve the village and the mines, each run matching the
        // boxes it has.
        using (var mines = new VillageRun(scene: "CrystalMines"))
            Measure(mines.Shell.Services.Localization, language, cases, path => path.StartsWith("BuildingPanels/", StringComparison.Ordinal));
        // There is no slash after Room, so this takes in all top-level objects whose names begin
        // that way, for example both Room1/ and Rooms/. The comparison is ordinal and respects
        // case.
        using (var rooms = new Rooms.RoomsRun())
            Measure(rooms.Village.Shell.Services.Localization, language, cases, path => path.StartsWith("Room", StringComparison.Ordinal));
        using (var exploration = new Expedition.ExplorationRun())
            Measure(exploration.Village.Shell.Services.Localization, language, cases, path => path.StartsWith("ExplorationScreen/", StringComparison.Ordinal));
        using (var battle = new QuestRunner.QuestRun(1, new BrakkaSaveGame()))
        {
            // The battle's labels are searched only after Enter. The table is taken from the
            // current services, as in the world text test, and not from a village shell as in the
            // runs above.
            battle.Enter();
            Measure(Platform.Services.AppServices.Current.Localization, language, cases, path => path.StartsWith("BattleUI/", StringComparison.Ordinal));
        }
        return cases;
    }

    /// <summary>
    /// Adds a row for each key and box pair among the wanted labels of the scenes alive at the
    /// moment. The caller must have brought its scene up first and must keep it alive during the
    /// call. A label can get rows from both loops below if it carries a fixed key and also matches
    /// a pattern.
    /// </summary>
    private static void Measure(LocalizationTable table, string language, List<(string, string, string?)> cases, Func<string, bool> wanted)
    {
        // Text reads from this table, so the language must be switched before either loop. The
        // assertion keeps an unknown language from passing on another one's texts.
        Assert.True(table.SetLanguage(language));
        // Inactive labels are included because popups are mostly closed while the scene stands
        // idle; without them their boxes would give no rows and their keys would be reported as
        // not measured. The wanted filter sees the whole path of the label.
        var boxes = new TextBoxes(EngineObject.FindObjectsOfType<Label>(includeInactive: true).Where(label => wanted(TextBoxes.PathOf(label.Transform))));
        // First the labels whose scene fixes their key. A label without a LocalizedString, or with
        // an empty snippet, is passed over here and gets rows only if a pattern in placed matches
        // its path.
        foreach (var (path, label) in boxes.All)
            if (label.GetComponent<LocalizedString>() is { snippet.IsEmpty: false } fixedKey)
                cases.Add((fixedKey.snippet.Name, path, TextBoxes.Misfit(label, Text(table, fixedKey.snippet.Name))));
        foreach (var (pattern, keys) in placed)
            foreach (var (path, label) in boxes.Matching(pattern))
                foreach (var key in keys)
                    cases.Add((key, path, TextBoxes.Misfit(label, Text(table, key))));
    }

    /// <summary>
    /// Builds the string to be measured: the table's text in the language set last, with the
    /// placeholders filled. A text without placeholders comes back as it is.
    /// </summary>
    private static string Text(LocalizationTable table, string key)
    {
        var value = samples.GetValueOrDefault(key, Number);
        // A text such as "$VALUE$ of $VALUE2$" becomes "888.88M of 888.88M". The order of the two
        // replacements does not matter, since $VALUE$ does not occur inside $VALUE2$.
        var text = table.Get(TextKey.Built(key)).Replace("$VALUE$", value).Replace("$VALUE2$", Number);
        // The score popup shows its line labels one a line, kept apart by double quotes in the table.
        return key == "SCORE_DESCR" ? text.Replace('"', '\n') : text;
    }

    /// <summary>
    /// Counts from 1 up to and including count: Numbered("DRAGON_CUBE_", 7) gives DRAGON_CUBE_1 to
    /// DRAGON_CUBE_7. Keys that end in 0, such as GEN_DESCR_0, are therefore written out beside the
    /// call. When the files gain a further number the count must rise as well; a fourteenth
    /// LOADING_TIP would be named by the coverage test until it does.
    /// </summary>
    private static string[] Numbered(string prefix, int count) => Enumerable.Range(1, count).Select(n => prefix + n).ToArray();
}
