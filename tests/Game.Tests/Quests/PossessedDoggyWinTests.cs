/*
 * Plays quest 40 with the auto-player and checks what is drawn when the demon can be tapped, and
 * what the win pays and says. xUnit builds a new instance for each test, so the constructor enters
 * a fresh quest and Dispose ends it. Both tests advance the battle through Play, which stops at
 * the awaited state or at the hero's death. The drawing test then compares positions in the
 * display list, where a later item lies over an earlier one.
 */
using Brakka.Game.Battle.Doggy;
using Brakka.Game.Quests;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>The possessed dog's quest as the player sees it: the demon rises behind the hero, and the win names only what it paid.</summary>
public sealed class PossessedDoggyWinTests : IDisposable
{
    private const int Quest = 40;
    private readonly QuestRun run = new(Quest, QuestSaves.Assumed(Quest), seed: 1);
    private readonly AutoPlayer player = new();

    public PossessedDoggyWinTests() => run.Enter();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_demon_rises_behind_the_hero_who_stands_where_the_dog_fell_and_in_front_of_the_dog()
    {
        var hero = run.View.Hero!;
        var dog = run.View.Find<DoggyBoss>()!;
        Assert.True(Play(() => run.View.Find<DoggyDemon>() is { isTappable: true }, 400), "The demon never rose.");
        var demon = run.View.Find<DoggyDemon>()!;

        var list = new DisplayList();
        DisplayListBuilder.Build(run.Host.Engine, list);
        var items = list.Items.ToArray();
        // FindIndex gives -1 for a look that is not in the list. That is why all three are checked
        // for 0 or more first: a missing demon at -1 would otherwise pass as drawn behind the
        // hero.
        int Drawn(GameObject look) => Array.FindIndex(items, item => item.Source == look);
        var (heroAt, demonAt, dogAt) = (Drawn(hero.Transform.Find("Look")!.GameObject), Drawn(demon.GameObject), Drawn(dog.Transform.Find("Look")!.GameObject));

        Assert.True(heroAt >= 0 && demonAt >= 0 && dogAt >= 0, $"The hero ({heroAt}), the demon ({demonAt}) and the dog ({dogAt}) are all drawn.");
        Assert.True(demonAt < heroAt, $"The demon (item {demonAt}) is drawn over the hero (item {heroAt}).");
        Assert.True(dogAt < demonAt, $"The fallen dog (item {dogAt}) is drawn over the demon (item {demonAt}).");
    }

    [Fact]
    public void The_win_with_the_resin_drop_and_no_wood_names_the_resin_alone()
    {
        // Read before the fight, so the resin is checked as a gain of exactly one, whatever the
        // save began with.
        var resin = globalVariables.save.Harz;
        Assert.True(Play(() => globalVariables.save.QuestsLvl >= Quest, 900), "The quest was not won.");

        Assert.Equal(resin + 1, globalVariables.save.Harz);
        Assert.Equal("Victory! +1 resin", GameObject.FindWithTag(BaseQuest.FullScreenTextTag)!.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// Acts for the player before each check. A dead or missing hero also ends the run, so the
    /// condition is asked again at the end to tell success from defeat; it must therefore bear
    /// being called twice.
    /// </summary>
    private bool Play(Func<bool> until, double seconds) => run.Host.RunUntil(() =>
    {
        player.Act(run.View);
        return until() || run.View.Hero is not { currentHealth: > 0 };
    }, seconds) && until();
}
