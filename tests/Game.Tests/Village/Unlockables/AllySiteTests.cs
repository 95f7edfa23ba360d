using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Drawings.Figures;
using Brakka.Content.Drawings.Zeppelin;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Village.Unlockables;

/// <summary>
/// The ally site of a booted village at houses level 15: its fairy asleep until the embassy stands and flying once
/// it does, its root awake from ally level 6, and the look at the root without the counter and the side arrows.
/// </summary>
public sealed class AllySiteTests : IDisposable
{
    // Ally level 5 is reached at an ally score of 1800, level 6 at 2000.
    private const int AllyLevel5 = 1800;
    private const int AllyLevel6 = 2000;

    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    private VillageRun Village(int diplomacyBuilding, int allyScore = 0, int houses = 15)
    {
        run = new VillageRun(save =>
        {
            var prepared = ScreenshotSaves.Progressed(houses);
            (save.HousesLvl, save.QuestsLvl, save.OrcsUpgradeLvl, save.AxeUpgradeLvl) =
                (prepared.HousesLvl, prepared.QuestsLvl, prepared.OrcsUpgradeLvl, prepared.AxeUpgradeLvl);
            save.DiplomacyBuilding = diplomacyBuilding;
            globalVariables.AllyScore = allyScore;
        });
        // A save made up for the test is greeted with a start-up notice.
        if (run.Shell.Host.Engine.Scenes.FindObjectOfType<InformationPopup>(false) is { IsOpen: true } notice) notice.Hide();
        return run;
    }

    private static AllyCentral Site(VillageRun village) => village.Find<AllyCentral>();

    private static string Shown(Component animated) => animated.GetComponent<SpriteRenderer>()!.Sprite!.Name;

    private static PanAndZoom Pan => Camera.Main!.GameObject.GetComponent<PanAndZoom>()!;

    /// <summary>The player drags the view over to the ally site.</summary>
    private static void LookAtTheSite(VillageRun village)
    {
        var panTarget = Pan.PanTarget!;
        panTarget.Position = panTarget.Position with { X = -18 };
        village.RunFor(2);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_fairy_sleeps_in_her_bubble_until_the_embassy_stands(int diplomacyBuilding, bool flying)
    {
        var village = Village(diplomacyBuilding);
        var fairy = Site(village).fairy!;
        Assert.True(fairy.GameObject.ActiveInHierarchy);
        Assert.Equal(flying, fairy.GetBool("isUnlocked"));

        village.RunFor(2);
        var looks = new HashSet<string>();
        var heights = new HashSet<float>();
        // Frames of 1/32 s over three seconds, so that neither the wing beats nor the breaths are stepped over.
        for (var i = 0; i < 96; i++)
        {
            village.Step();
            looks.Add(Shown(fairy));
            heights.Add(fairy.Transform.Position.Y);
        }
        var expected = flying
            ? Enumerable.Range(0, FairyDrawings.WingBeats).Select(FairyDrawings.Flying)
            : [FairyDrawings.Asleep(0), FairyDrawings.Asleep(1)];
        Assert.Subset(expected.ToHashSet(), looks);
        // Alive in both states: she breathes or beats her wings, and drifts or hovers.
        Assert.True(looks.Count >= 2, string.Join(", ", looks));
        Assert.True(heights.Max() - heights.Min() > 0.05f);
        Assert.Equal(flying, fairy.GetComponent<AllyFairy>()!.awake);
    }

    [Fact]
    public void Building_the_embassy_wakes_the_fairy_with_a_burst_of_sparkles_and_a_chime()
    {
        var village = Village(0);
        var fairy = Site(village).fairy!;
        var asleep = fairy.GetComponent<AllyFairy>()!;
        var sleepingLight = asleep.glow!.Color;
        LookAtTheSite(village);
        village.Save.Wood = globalVariables.GetDiplomacyBuildingPrice();

        var siteTap = village.Shell.Host.Engine.Scenes.FindObjectsOfType<SpriteRenderer>(includeInactive: false)
            .Single(r => r.Sprite?.Name == BuildingDrawings.EmbassySite).Transform.Find("Tap")!.GameObject;
        village.Finger.Tap(PointerDriver.ScreenPointOf(siteTap));
        village.RunFor(0.5);
        var panel = Site(village).diplomacyBuildPopup!;
        Assert.True(panel.GameObject.ActiveInHierarchy);
        Assert.True(village.Finger.Click(panel.GameObject.GetComponentsInChildren<Button>().Single(b => b.Name == "UpgradeButton").GameObject));
        Assert.Equal(1, village.Save.DiplomacyBuilding);
        Assert.True(fairy.GetBool("isUnlocked"));

        Assert.True(village.Shell.Host.RunUntil(() => asleep.awake, 3));
        Assert.True(village.Sounded("FairyWake"));
        village.Step();
        Assert.True(asleep.sparkles!.ParticleCount > 10);
        village.RunFor(1);
        Assert.StartsWith(FairyDrawings.Flying(0)[..^1], Shown(fairy));
        Assert.NotEqual(sleepingLight, asleep.glow.Color);
    }

    [Fact]
    public void A_fairy_that_wakes_out_of_sight_makes_no_fuss()
    {
        var village = Village(1);
        village.RunFor(2);
        Assert.True(Site(village).fairy!.GetComponent<AllyFairy>()!.awake);
        Assert.False(village.Sounded("FairyWake"));
    }

    [Theory]
    [InlineData(AllyLevel5, false)]
    [InlineData(AllyLevel6, true)]
    public void The_root_wakes_as_the_allies_bring_ally_level_6(int allyScore, bool awake)
    {
        var village = Village(1, allyScore: 0);
        var root = Site(village).root!;
        Assert.False(root.GetBool("isUnlocked"));

        globalVariables.AddAllyScore("ally", new AllyData { status = "accepted", score = allyScore }, onlyStatus: false);
        village.RunFor(1);
        Assert.Equal(awake, root.GetBool("isUnlocked"));
        Assert.Equal(awake, Shown(root) != HeavenDrawings.VillageRootStemAsleep);
    }

    [Fact]
    public void A_growing_root_does_not_fall_asleep_when_an_ally_leaves()
    {
        var village = Village(1, AllyLevel6);
        var site = Site(village);
        site.AskGrow();
        village.Find<ConfirmationPopup>().Confirm();
        globalVariables.RemoveAllyScore("ally");
        globalVariables.AddAllyScore("ally", new AllyData { status = "accepted", score = 0 }, onlyStatus: false);
        village.RunFor(0.5);

        Assert.True(site.root!.GetBool("isUnlocked"));
        Assert.True(site.root.GetBool("isGrowing"));
    }

    [Fact]
    public void Looking_at_the_root_puts_the_counter_the_badge_the_flames_and_the_side_arrows_away_until_looking_back()
    {
        var village = Village(1, AllyLevel5);
        var site = Site(village);
        GameObject[] named =
        [
            PointerDriver.Find("HUD/Counter"), PointerDriver.Find("HUD/Multiplier"), PointerDriver.Find("HUD/Counter/FireWall"),
            PointerDriver.Find("OptionsPanel/TreeButton"), PointerDriver.Find("OptionsPanel/RightButton"),
        ];
        Assert.Equal(named, new[] { site.text!, site.multiplier!, site.firewall!, site.shortCutButton1!, site.shortCutButton2! });
        Assert.All(named, o => Assert.True(o.ActiveSelf));
        LookAtTheSite(village);
        var panTarget = Pan.PanTarget!;
        var before = panTarget.LocalPosition;
        Assert.True(Pan.AllowPan);

        // The root's foot stands behind the market stall; the player taps it above the stall's roof.
        village.Finger.Tap(PointerDriver.ScreenPointOf(site.target!.GameObject));
        village.RunFor(0.5);
        Assert.True(village.Shell.Shown<InformationPopup>("The root sleeps"));
        Assert.True(site.preWarmed);
        Assert.Equal(before, site.oldPos);
        Assert.All(named, o => Assert.False(o.ActiveSelf));
        Assert.False(Pan.AllowPan);
        Assert.Equal(new Vector2(site.target!.Position.X, site.target.Position.Y), new Vector2(panTarget.LocalPosition.X, panTarget.LocalPosition.Y));
        village.RunFor(1);
        Assert.Equal(site.target.Position.X, Camera.Main!.Transform.Position.X, 0.3f);

        village.Find<InformationPopup>().Hide();
        Assert.False(site.preWarmed);
        Assert.All(named, o => Assert.True(o.ActiveSelf));
        Assert.Equal(before, panTarget.LocalPosition);
        Assert.True(Pan.AllowPan);
    }

    [Fact]
    public void Looking_twice_keeps_the_first_place_to_look_back_to()
    {
        var village = Village(1, AllyLevel5);
        var site = Site(village);
        var panTarget = Pan.PanTarget!;
        var before = panTarget.LocalPosition;

        site.Enter();
        site.Enter();
        site.Exit();
        site.Exit();

        Assert.Equal(before, panTarget.LocalPosition);
        Assert.True(site.text!.ActiveSelf);
    }

    [Fact]
    public void An_arrow_the_village_has_not_offered_yet_stays_away_after_the_look()
    {
        var village = Village(1, AllyLevel5, houses: 3);
        var site = Site(village);
        Assert.False(site.shortCutButton1!.ActiveSelf);

        site.Enter();
        site.Exit();

        Assert.False(site.shortCutButton1.ActiveSelf);
        Assert.True(site.shortCutButton2!.ActiveSelf);
    }

    [Fact]
    public void The_wood_rate_comes_back_with_the_counter()
    {
        var village = Village(1, AllyLevel5);
        var rate = PointerDriver.Find("HUD/Counter/Rate").GetComponent<Label>()!;
        village.RunFor(3);
        var shown = rate.Text;
        Assert.NotEqual("0 / sec", shown);

        var site = Site(village);
        site.Enter();
        village.RunFor(1);
        site.Exit();
        village.RunFor(2);

        Assert.Equal(shown, rate.Text);
    }
}
