/*
 * Checks that CircularList keeps its index within range by wrapping, and that the index is a plain
 * position which edits to the list do not shift.
 */
using LittleCity.Framework.Extensions;

namespace LittleCity.Game.Tests.Framework.Extensions;

public sealed class CircularListTests
{
    [Fact]
    public void Next_and_previous_wrap_at_both_ends()
    {
        var list = new CircularList<string>(["a", "b", "c"]) { Index = 2 };

        Assert.Equal("a", list.GetNext());
        Assert.Equal(0, list.Index);
        Assert.Equal("c", list.GetPrevios());
        // From index 0 the first step back wraps to 2, "c", and the next goes to 1, "b".
        Assert.Equal("b", list.GetPrevios());
        Assert.Equal("b", list.GetCurrent());
    }

    /// <summary>
    /// Wrapping jumps to the opposite end and is no modulo: with three elements 7 gives 0, not 1,
    /// and -5 gives 2, not 1.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(3, 0)]
    [InlineData(-5, 2)]
    [InlineData(-1, 2)]
    [InlineData(1, 1)]
    public void Setting_the_index_out_of_range_wraps_to_an_end(int set, int expected) =>
        Assert.Equal(expected, new CircularList<int>([10, 20, 30]) { Index = set }.Index);

    [Fact]
    public void It_copies_its_source_and_changes_to_it_do_not_move_the_index()
    {
        var source = new List<int> { 1, 2, 3 };
        var list = new CircularList<int>(source) { Index = 2 };
        source.Clear();

        list.RemoveAt(0);
        list.Insert(0, 9);
        list.Add(4);

        // Index 2 still points at 3, because the removal and the insertion at the front cancel
        // out.
        Assert.Equal([9, 2, 3, 4], list);
        Assert.Equal((2, 3, false), (list.Index, list.GetCurrent(), list.IsReadOnly));
    }

    [Fact]
    public void The_current_element_of_an_empty_list_is_out_of_range() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new CircularList<int>([]).GetCurrent());
}
