/*
 * Performs one drag per case between two rows of four cells and compares both rows with the text
 * expected afterwards. Fill turns row text into items, Parse turns the drag text into a start and
 * a target, and Shown writes the rows back in nearly the same notation, so a failing case reads
 * like its input.
 */
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Items;

/// <summary>
/// Drops between and within two stack groups as a table. A row is written "name:count" per cell, "_" for an empty
/// cell and "!" before a name of the type no cell takes; every item stacks up to 10 unless it is a mercenary
/// (capitalised), which stacks to 1.
/// </summary>
public sealed class StackDropTableTests : IDisposable
{
    private readonly DadRun run = new(stacks: true);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The last value switches the squad's arranging. With it on, arrow:6 dropped on Doggy in cell
    /// 2 first tops up arrow:8 in cell 1 to 10, and the remaining 4 go to empty cell 0. Without it,
    /// arrow:7 dropped on arrow:5 gives 5 and keeps 2.
    /// </summary>
    [Theory]
    [InlineData("_ _ _ _", "Archer:1 _ _ _", "List 0 > Squad 2", "_ _ Archer:1 _", "_ _ _ _", false)]
    [InlineData("Archer:1 _ _ _", "Archer:1 _ _ _", "List 0 > Squad 0", "Archer:1 _ _ _", "Archer:1 _ _ _", false)]
    [InlineData("arrow:5 _ _ _", "arrow:7 _ _ _", "List 0 > Squad 0", "arrow:10 _ _ _", "arrow:2 _ _ _", false)]
    [InlineData("Doggy:1 _ _ _", "Archer:1 _ _ _", "List 0 > Squad 0", "Archer:1 _ _ _", "Doggy:1 _ _ _", false)]
    [InlineData("_ _ _ _", "!Rock:1 _ _ _", "List 0 > Squad 0", "_ _ _ _", "Rock:1 _ _ _", false)]
    [InlineData("!Rock:1 _ _ _", "Archer:1 _ _ _", "List 0 > Squad 0", "Rock:1 _ _ _", "Archer:1 _ _ _", false)]
    [InlineData("Archer:1 _ _ _", "_ _ _ _", "Squad 0 > Squad 0", "Archer:1 _ _ _", "_ _ _ _", false)]
    [InlineData("Archer:1 _ _ _", "_ _ _ _", "Squad 0 > Squad 3", "_ _ _ Archer:1", "_ _ _ _", false)]
    [InlineData("_ arrow:8 Doggy:1 _", "arrow:6 _ _ _", "List 0 > Squad 2", "arrow:4 arrow:10 Doggy:1 _", "_ _ _ _", true)]
    [InlineData("_ arrow:8 Doggy:1 _", "_ _ _ _", "Squad 2 > Squad 3", "_ arrow:8 Doggy:1 _", "_ _ _ _", true)]
    [InlineData("arrow:4 _ _ _", "Doggy:1 _ _ _", "Squad 0 > List 0", "_ _ _ _", "Doggy:1 arrow:4 _ _", true)]
    public void A_drop_moves_merges_swaps_spreads_or_refuses(string squad, string list, string drag, string squadAfter, string listAfter, bool squadArranges)
    {
        run.SquadGroup.arrangeMode = squadArranges;
        Fill(run.Squad, squad);
        Fill(run.List, list);
        var (from, fromCell, to, toCell) = Parse(drag);

        run.Drag(from, fromCell, to, toCell);

        Assert.Equal(squadAfter, Shown(run.Squad));
        Assert.Equal(listAfter, Shown(run.List));
    }

    /// <summary>
    /// "List 0 &gt; Squad 2" splits into five parts, of which the arrow at index 2 is skipped. A
    /// row name other than "Squad" means the list.
    /// </summary>
    private (GameObject, int, GameObject, int) Parse(string drag)
    {
        var parts = drag.Split(' ');
        GameObject Row(string name) => name == "Squad" ? run.Squad : run.List;
        return (Row(parts[0]), int.Parse(parts[1]), Row(parts[3]), int.Parse(parts[4]));
    }

    /// <summary>
    /// An entry's position in the text is its cell index, so empty cells must be written as "_" to
    /// keep later items in place.
    /// </summary>
    private void Fill(GameObject row, string cells)
    {
        var entries = cells.Split(' ');
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i] == "_") continue;
            var blocked = entries[i].StartsWith('!');
            var (name, count) = (entries[i].TrimStart('!').Split(':')[0], int.Parse(entries[i].Split(':')[1]));
            // The limit follows the first letter once the "!" is stripped, so "!Rock:1" is a
            // blocked item that stacks to 1.
            run.Item(row, i, name, count, maxStack: char.IsUpper(name[0]) ? 1 : 10, type: blocked ? "Blocked" : "Merc");
        }
    }

    /// <summary>
    /// The "!" is not written back, which is why the expected rows say "Rock:1" where the input
    /// said "!Rock:1".
    /// </summary>
    private string Shown(GameObject row) =>
        string.Join(' ', Enumerable.Range(0, 4).Select(i => run.NameIn(row, i) is { } name ? $"{name}:{run.CountIn(row, i)}" : "_"));
}
