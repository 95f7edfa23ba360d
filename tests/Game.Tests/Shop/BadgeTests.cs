/*
 * Checks which chat badges the picker unlocks for a given save, membership, ally score and
 * leaderboard rank, and what a tap on a badge does. Most state goes into the save while the
 * village boots; ranks are kept in LeaderBoards and are set after the boot, before the list opens.
 * Open clears any notice and taps the picker, and Unlocked reads back the visible, unlocked badges
 * for comparison. The state table drives one theory through the small text format that Apply and
 * ApplyRanks both parse.
 */
using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using static Brakka.Game.Shop.Badge.BADGENAME;

namespace Brakka.Game.Tests.Shop;

/// <summary>The chat badge picker of the village: which badges each state unlocks, and choosing one.</summary>
public class BadgeTests
{
    /// <summary>
    /// The values come sorted by number, which is also the order the picker's list is expected to
    /// have.
    /// </summary>
    private static readonly Badge.BADGENAME[] everyBadge = Enum.GetValues<Badge.BADGENAME>();

    private static BadgeSelect Open(AchievementRun run)
    {
        var picker = run.Village.Find<BadgeSelect>();
        // A notice the village shows on arrival is read and closed first.
        if (run.Village.Shell.Host.Engine.Scenes.FindObjectOfType<InformationPopup>(false) is { IsOpen: true } notice) notice.Hide();
        Assert.True(run.Village.Finger.Click(picker.GameObject));
        run.Village.Step(2);
        Assert.True(picker.IsActive());
        return picker;
    }

    /// <summary>
    /// A badge counts only when it is unlocked and its object is active, because the owner's badge
    /// is hidden altogether for other players instead of being shown locked.
    /// </summary>
    private static Badge.BADGENAME[] Unlocked(BadgeSelect picker) =>
        picker.badges.Where(b => !b.locked && b.GameObject.ActiveSelf).Select(b => b.badgeName).ToArray();

    [Fact]
    public void A_new_game_signed_out_unlocks_only_the_rookie_and_the_lady()
    {
        using var run = new AchievementRun();
        // Signed out before the list opens, so neither the player id nor a rank can unlock
        // anything.
        PlatformLogin.Disconnect(() => { });
        var picker = Open(run);
        Assert.Equal("BADGE_ROOKIE", run.Save.Badge);
        Assert.Equal([BADGE_ROOKIE, BADGE_LADY], Unlocked(picker));
        Assert.False(picker.badges.Single(b => b.badgeName == BADGE_OWNER).GameObject.ActiveSelf);
        // Each locked badge is drawn fully grey, with a grey value of 1.
        Assert.All(picker.badges.Where(b => b.locked), b => Assert.Equal(1, b.grey));
    }

    /// <summary>
    /// A state is a list of parts split by spaces, each either name=value or a bare word. The
    /// badges beside it leave out the rookie and the lady. Many rows sit on both sides of a limit,
    /// such as 299 and 300 for achievement 7. A rank opens its own tier and the wider ones: 10
    /// gives three badges, 51 only the top 100, while 101, 0 and -1 give none. The platinum and
    /// diamond axes need the gold axe as well, so a VipScore of 20000 without it gives only the VIP
    /// badge.
    /// </summary>
    public static TheoryData<string, Badge.BADGENAME[]> States => new()
    {
        { "QuestsLvl=7", [] },
        { "QuestsLvl=8", [BADGE_HUMANKING] },
        { "QuestsLvl=11", [BADGE_HUMANKING] },
        { "QuestsLvl=12", [BADGE_HUMANKING, BADGE_MOSIS] },
        { "QuestsLvl=18", [BADGE_HUMANKING, BADGE_DOGGY, BADGE_MOSIS] },
        { "GoldAxe=4", [BADGE_GOLDAXE] },
        { "GoldAxe=4 vip VipScore=6300", [BADGE_GOLDAXE, BADGE_VIP, BADGE_PLATINAXE] },
        { "GoldAxe=4 vip VipScore=14500", [BADGE_GOLDAXE, BADGE_VIP, BADGE_PLATINAXE, BADGE_DIAMONDAXE] },
        { "GoldAxe=1 vip VipScore=20000", [BADGE_VIP] },
        { "EngineerLvl=1", [BADGE_ENGINEER] },
        { "ShamanLvl=1", [BADGE_SHAMAN] },
        { "CrystalOrcsUpgradeLvl=2 RedorcsLetter=4", [BADGE_MINERGREEN] },
        { "CrystalOrcsUpgradeLvl=2 RedorcsLetter=5", [BADGE_MINERGREEN, BADGE_MINERRED] },
        { "CrystalOrcsUpgradeLvl=100", [BADGE_MINERGREEN, BADGE_GOBLIN] },
        { "Achievement_7_Progress=299", [] },
        { "Achievement_7_Progress=300", [BADGE_GRIFFIN] },
        { "GOLEM_RUNE1=1 GOLEM_RUNE2=1", [] },
        { "GOLEM_RUNE1=1 GOLEM_RUNE2=1 GOLEM_RUNE3=1", [BADGE_OGRE] },
        { "TRANSPORT_DONKEY=14", [] },
        { "TRANSPORT_DONKEY=15", [BADGE_DONKEY] },
        { "DiplomacyBuilding=1 AllyScore=1000000", [BADGE_ALLY] },
        { "rank=0", [] },
        { "rank=-1", [] },
        { "rank=10", [BADGE_RANK100, BADGE_RANK50, BADGE_RANK10] },
        { "rank=51", [BADGE_RANK100] },
        { "rank=100", [BADGE_RANK100] },
        { "rank=101", [] },
        { "explorationRank=50", [BADGE_ZEPPELINRANK50, BADGE_ZEPPELINRANK100] },
        { "explorationRank=7", [BADGE_ZEPPELINRANK10, BADGE_ZEPPELINRANK50, BADGE_ZEPPELINRANK100] },
        { "dragonRank=-1", [] },
        { "ShenshortMaxDamage=1000 dragonRank=99", [BADGE_DRAGONRANK100] },
        { "ShenshortMaxDamage=1000 dragonRank=3", [BADGE_DRAGONRANK10, BADGE_DRAGONRANK50, BADGE_DRAGONRANK100] },
        // Without damage dealt to the dragon there is no rank on its board, whatever was cached.
        { "dragonRank=3", [] },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Each_state_unlocks_its_badges_beside_the_two_open_ones(string state, Badge.BADGENAME[] unlocked)
    {
        using var run = new AchievementRun(save => Apply(save, state));
        // Ranks are not part of the save, so Apply skips them and they are set here, before the
        // list is opened.
        ApplyRanks(state);
        var picker = Open(run);
        // Filtering the whole enum puts the expected badges into enum order, so the order inside a
        // table row does not matter. For QuestsLvl=7 the row is empty and only the two open badges
        // remain.
        Assert.Equal(everyBadge.Where(b => b is BADGE_ROOKIE or BADGE_LADY || unlocked.Contains(b)), Unlocked(picker));
    }

    [Fact]
    public void Rank_badges_need_the_sign_in()
    {
        using var run = new AchievementRun();
        // Fifth place lies inside the top ten, so these ranks are good enough for badges; signing
        // out afterwards shows that a cached rank alone does not count.
        LeaderBoards.rank = 5;
        LeaderBoards.explorationRank = 5;
        LeaderBoards.SetShenshortRank(5);
        PlatformLogin.Disconnect(() => { });
        Assert.Equal([BADGE_ROOKIE, BADGE_LADY], Unlocked(Open(run)));
    }

    [Fact]
    public void The_owners_badge_follows_the_signed_in_player_id_not_the_display_name()
    {
        using var run = new AchievementRun();
        var picker = run.Village.Find<BadgeSelect>();
        // The two ids differ only in the case of the first letter, so this also pins down that the
        // comparison is case-sensitive.
        picker.ownerPlayerIds = ["Tester"];
        Assert.False(picker.IsOwner());
        picker.ownerPlayerIds = ["tester"];
        Assert.True(picker.IsOwner());
        Open(run);
        var owner = picker.badges.Single(b => b.badgeName == BADGE_OWNER);
        Assert.True(owner.GameObject.ActiveSelf);
        Assert.False(owner.locked);
    }

    [Fact]
    public void A_locked_badge_explains_itself_and_an_unlocked_one_is_chosen()
    {
        using var run = new AchievementRun();
        var picker = Open(run);
        // A tap on a locked badge opens the popup with its condition, leaves the list open and
        // chooses nothing.
        run.Village.Finger.Click(picker.badges.Single(b => b.badgeName == BADGE_GOLDAXE).GameObject);
        run.Village.Step(2);
        var popup = run.Village.Find<InformationPopup>();
        Assert.True(run.Village.Shell.Shown<InformationPopup>());
        Assert.Equal("Own the golden axe.", popup.descriptionText!.Text);
        Assert.True(picker.IsActive());
        // The popup is closed before the next tap, which has to reach the list behind it.
        popup.Hide();

        var lady = picker.badges.Single(b => b.badgeName == BADGE_LADY);
        run.Village.Finger.Click(lady.GameObject);
        run.Village.Step(2);
        Assert.Equal("BADGE_LADY", run.Save.Badge);
        Assert.False(picker.IsActive());
        Assert.False(picker.badgesGO!.ActiveSelf);
        // The preview must use the very sprite of the chosen badge, hence the comparison by
        // reference.
        Assert.Same(lady.img!.Sprite, picker.previewImg!.Sprite);
    }

    [Fact]
    public void A_membership_bought_while_the_list_is_open_unlocks_the_vip_badge_at_once_and_losing_it_takes_the_badge_away()
    {
        using var run = new AchievementRun();
        var picker = Open(run);
        var vipBadge = picker.badges.Single(b => b.badgeName == BADGE_VIP);
        Assert.True(vipBadge.locked);
        // Goes through ChangeVIP, not the bare field, since the open list has to hear of the
        // change without being opened again.
        globalVariables.ChangeVIP(true);
        Assert.False(vipBadge.locked);
        run.Village.Finger.Click(vipBadge.GameObject);
        run.Village.Step(2);
        Assert.Equal("BADGE_VIP", run.Save.Badge);

        // The VIP badge is being worn at this point, so losing the membership must put both the
        // save and the preview back to the rookie.
        globalVariables.ChangeVIP(false);
        Assert.Equal("BADGE_ROOKIE", run.Save.Badge);
        Assert.Equal("BADGE_ROOKIE", picker.previewImg!.Sprite!.Name);
    }

    [Fact]
    public void The_badge_button_pressed_twice_opens_and_closes_the_list()
    {
        using var run = new AchievementRun();
        var picker = Open(run);
        // The same button that opened the list closes it, and the save plays no part.
        run.Village.Finger.Click(picker.GameObject);
        run.Village.Step(2);
        Assert.False(picker.IsActive());
        Assert.False(picker.badgesGO!.ActiveSelf);
    }

    [Fact]
    public void A_stored_badge_shows_in_the_preview_at_start()
    {
        // Stored before the boot, because the preview takes its picture from the save when the
        // village starts, without the list being opened.
        using var run = new AchievementRun(save => save.Badge = "BADGE_DOGGY");
        var picker = run.Village.Find<BadgeSelect>();
        Assert.Equal("BADGE_DOGGY", picker.previewImg!.Sprite!.Name);
    }

    /// <summary>
    /// Writes one state text into the save and the global values while the village boots. Names
    /// without a case of their own are taken as save fields.
    /// </summary>
    private static void Apply(BrakkaSaveGame save, string state)
    {
        foreach (var part in state.Split(' '))
        {
            // "GoldAxe=4" becomes the name GoldAxe with the value 4; a bare word such as "vip"
            // gets the value 1. A value that is not a whole number makes the parse throw.
            var (name, value) = part.Contains('=') ? (part[..part.IndexOf('=')], int.Parse(part[(part.IndexOf('=') + 1)..])) : (part, 1);
            switch (name)
            {
                case "vip":
                    globalVariables.vip = true;
                    break;
                case "VipScore":
                    globalVariables.VipScore = value;
                    break;
                case "AllyScore":
                    globalVariables.AllyScore = value;
                    break;
                // Left to ApplyRanks after the boot; without this case the names would fall
                // through to the save fields.
                case "rank" or "explorationRank" or "dragonRank":
                    break;
                case "ShenshortMaxDamage":
                    save.ShenshortMaxDamage = value;
                    break;
                default:
                    // An unknown field fails the test with its name, so a misspelt row cannot pass
                    // as a state that unlocks nothing.
                    Assert.True(SaveFields.Set(save, name, value), name);
                    break;
            }
        }
    }

    private static void ApplyRanks(string state)
    {
        // Bare words are dropped first, because without an equals sign the index is -1 and the
        // slices below would throw.
        foreach (var part in state.Split(' ').Where(p => p.Contains('=')))
        {
            var value = int.Parse(part[(part.IndexOf('=') + 1)..]);
            // Names other than the three ranks were handled by Apply and are passed over here.
            switch (part[..part.IndexOf('=')])
            {
                case "rank":
                    LeaderBoards.rank = value;
                    break;
                case "explorationRank":
                    LeaderBoards.explorationRank = value;
                    break;
                case "dragonRank":
                    LeaderBoards.SetShenshortRank(value);
                    break;
            }
        }
    }
}
