/*
 * Checks how the pot's content changes through time away, running production and looting into the
 * meat stock. The content lives in the save, so a test sets it there, acts on the pot and reads it
 * back. The cases put the pot's limit at 12 and the stock's at 10.
 */
using Brakka.Game.Village.Producers;

namespace Brakka.Game.Tests.Village.Producers;

public sealed class MeatPotTests : IDisposable
{
    private readonly VillageRun run = new();
    private readonly MeatPot pot;

    public MeatPotTests()
    {
        pot = run.Find<MeatPot>();
        run.Save.HousesLvl = 1;
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0, 9f, 0)]
    [InlineData(0, 600f, 10)]
    [InlineData(5, 3600f, 12)]
    [InlineData(12, 600f, 12)]
    public void The_pot_fills_a_piece_a_minute_while_away_up_to_its_capacity(int content, float seconds, int expected)
    {
        // 9 s is less than a minute and adds nothing, 600 s adds 10, and 5 plus 60 pieces is cut
        // to 12.
        run.Save.MeatPotCurrentMeat = content;
        pot.OnAddOfflineTime(seconds, true);
        Assert.Equal(expected, run.Save.MeatPotCurrentMeat);
        // Counts the pieces shown: all children minus the hidden ones among the first 17. GetChild
        // needs at least that many children.
        Assert.Equal(expected, pot.Meat!.Transform.ChildCount - Enumerable.Range(0, 17).Count(i => !pot.Meat.Transform.GetChild(i).GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(7, 7, 3, 4, 10)]
    [InlineData(7, 10, 0, 7, 10)]
    [InlineData(7, 14, 0, 7, 14)]
    public void A_tap_moves_what_the_stock_has_room_for_and_never_takes_meat_back(int inPot, int stock, int moved, int left, int stockAfter)
    {
        (run.Save.MeatPotCurrentMeat, run.Save.MeatAmount) = (inPot, stock);
        // With 7 in the pot and 7 in stock there is room for 3, so 4 stay. A stock of 14 is
        // already past 10: nothing moves, and it is not trimmed.
        pot.Loot();
        Assert.Equal((left, stockAfter), (run.Save.MeatPotCurrentMeat, run.Save.MeatAmount));
        Assert.Equal(moved > 0, run.Sounded("MeatWagonStart"));
    }

    [Fact]
    public void Production_adds_a_piece_every_minute()
    {
        run.Save.MeatPotCurrentMeat = 0;
        // Two full minutes and a second to spare, so the second piece does not hang on the exact
        // frame.
        run.FastForward(121);
        Assert.Equal(2, run.Save.MeatPotCurrentMeat);
    }
}
