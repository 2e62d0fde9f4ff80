namespace VelvetDuel.Game.TileMatch;

/// <summary>What a search found: the taps that clear the board, none, or too many boards to look at.</summary>
/// <param name="Taps">The tiles to take, in order; null when no order was found.</param>
/// <param name="Boards">How many boards the search looked at.</param>
/// <param name="GaveUp">It stopped at its limit, so a board without <see cref="Taps"/> may still be cleared.</param>
public sealed record Clearing(IReadOnlyList<int>? Taps, int Boards, bool GaveUp);

/// <summary>
/// Tries every order of taking a board's tiles by the bar's rule until one clears it: a taken tile joins the bar, three
/// of a kind leave it, and a bar that is still full after that loses. A tile can be taken while it is free: free from the
/// start, or once every tile that lies over it has been taken.
/// </summary>
public sealed class ClearingSearch
{
    private const int Most = Level.MostTiles;

    /// <summary>The tiles in the order in which they are tried: those that lie over most tiles first.</summary>
    private readonly int[] tried;
    private readonly int[] kinds;
    private readonly UInt128[] over;
    private readonly UInt128[] under;
    private readonly UInt128 freeAtStart;
    private readonly UInt128 all;
    private readonly int barSize;
    private readonly int[] held;

    /// <summary>The boards, as sets of taken tiles, from which no order clears the rest. The bar follows from the set.</summary>
    private readonly HashSet<UInt128> lost = [];
    private readonly List<int> line = [];
    private int boards;
    private int limit;
    private bool gaveUp;

    /// <param name="kinds">Each tile's kind.</param>
    /// <param name="over">For each tile, the tiles that lie over it.</param>
    /// <param name="free">The tiles that are free from the start.</param>
    /// <param name="barSize">The places in the bar.</param>
    public ClearingSearch(IReadOnlyList<int> kinds, IReadOnlyList<IEnumerable<int>> over, IEnumerable<int> free, int barSize)
    {
        var count = kinds.Count;
        if (count > Most) throw new ArgumentException($"{count} tiles are more than the search can hold", nameof(kinds));

        var lying = over.SelectMany(uppers => uppers).CountBy(upper => upper).ToDictionary();
        tried = [.. Enumerable.Range(0, count).OrderByDescending(tile => lying.GetValueOrDefault(tile))];
        var rank = new int[count];
        foreach (var (place, tile) in tried.Index()) rank[tile] = place;

        var kindNumber = kinds.Distinct().Index().ToDictionary(kind => kind.Item, kind => kind.Index);
        this.kinds = new int[count];
        this.over = new UInt128[count];
        under = new UInt128[count];
        foreach (var tile in Enumerable.Range(0, count))
        {
            this.kinds[rank[tile]] = kindNumber[kinds[tile]];
            foreach (var upper in over[tile])
            {
                this.over[rank[tile]] |= Bit(rank[upper]);
                under[rank[upper]] |= Bit(rank[tile]);
            }
        }
        foreach (var tile in free) freeAtStart |= Bit(rank[tile]);

        all = count == Most ? UInt128.MaxValue : (UInt128.One << count) - 1;
        (this.barSize, held) = (barSize, new int[kindNumber.Count]);
    }

    /// <summary>Looks at up to <paramref name="most"/> boards for an order of taps that clears this one.</summary>
    public Clearing Solve(int most)
    {
        (boards, limit, gaveUp) = (0, most, false);
        lost.Clear();
        line.Clear();
        Array.Clear(held);
        var cleared = Search(0, freeAtStart, 0);
        return new(cleared ? [.. line.Select(place => tried[place])] : null, boards, gaveUp);
    }

    private static UInt128 Bit(int index) => UInt128.One << index;

    private bool Search(UInt128 taken, UInt128 free, int inBar)
    {
        if (taken == all) return true;
        if (lost.Contains(taken)) return false;
        if (++boards > limit) gaveUp = true;
        if (gaveUp) return false;

        // A tile that frees nothing is as good as any other free one of its kind that frees nothing: one of them is tried.
        UInt128 triedBare = 0;
        // The taps that complete a triple first, then those that make a pair, then the rest.
        for (var wanted = Match3.Triple - 1; wanted >= 0; wanted--)
            for (var rest = free; rest != 0; rest &= rest - 1)
            {
                var tile = (int)UInt128.TrailingZeroCount(rest);
                var kind = kinds[tile];
                if (held[kind] != wanted) continue;
                var afterwards = wanted == Match3.Triple - 1 ? inBar - wanted : inBar + 1;
                if (afterwards >= barSize) continue;
                if (under[tile] == 0)
                {
                    if ((triedBare & Bit(kind)) != 0) continue;
                    triedBare |= Bit(kind);
                }

                var nowTaken = taken | Bit(tile);
                var nowFree = free & ~Bit(tile);
                for (var below = under[tile]; below != 0; below &= below - 1)
                {
                    var lower = (int)UInt128.TrailingZeroCount(below);
                    if ((over[lower] & ~nowTaken) == 0) nowFree |= Bit(lower);
                }

                held[kind] = (wanted + 1) % Match3.Triple;
                line.Add(tile);
                var cleared = Search(nowTaken, nowFree, afterwards);
                held[kind] = wanted;
                if (cleared) return true;
                line.RemoveAt(line.Count - 1);
                if (gaveUp) return false;
            }

        lost.Add(taken);
        return false;
    }
}
