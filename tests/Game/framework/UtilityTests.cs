/*
 * Checks pure helpers for angles, arcs, number texts and tables, which need no engine, so the
 * class has no base and no shared state.
 */
namespace Valdrun.Tests;

public class UtilityTests
{
    /// <summary>
    /// Angles run clockwise from straight up. A hair to the left of up must give 0, since adding
    /// 360 to a tiny negative angle rounds to a full 360.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(-1, 0, 270)]
    [InlineData(-1e-9f, 1, 0)]
    [InlineData(-0f, -1, 180)]
    public void Bearings_stay_below_a_full_turn(float x, float y, float angle) =>
        Assert.Equal(angle, new Vector2(x, y).Angle(), 1e-3f);

    /// <summary>
    /// The middle of the arc lies 5 from the middle of the chord, at right angles and upward. For
    /// (4, 3) that is (2, 1.5) + (-3, 4) = (-1, 5.5). A vertical chord has no upper side and stays
    /// straight.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 2, 5)]
    [InlineData(4, 3, -1, 5.5f)]
    [InlineData(-4, -3, -5, 2.5f)]
    [InlineData(0, 4, 0, 2)]
    public void Arcs_bulge_upward_from_their_chord(float endX, float endY, float x, float y) =>
        Assert.Equal(
            0,
            Vector2.Distance(new(x, y), Vector2Ultis.SampleParabola(default, new(endX, endY), 5, 0.5f)),
            1e-4f
        );

    /// <summary>
    /// Thousands keep one decimal and millions two. A suffix already present is counted in: 2500 B
    /// is 2.5T. Beyond T the next suffix is ae.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1000", "1K")]
    [InlineData("1250", "1.3K")]
    [InlineData("1234567", "1.23M")]
    [InlineData("1.5K", "1.5K")]
    [InlineData("2500 B", "2.5T")]
    [InlineData("7000000000000000", "7ae")]
    public void Large_numbers_are_shortened(string number, string shortened) =>
        Assert.Equal(shortened, number.ToKMBTA());

    [Theory]
    [InlineData(0, "0")]
    [InlineData(-1000, "-1.000")]
    [InlineData(1234567, "1.234.567")]
    public void Money_is_grouped_by_dots(int amount, string text) => Assert.Equal(text, amount.convertMoneyAndAddDot());

    [Fact]
    public void Tables_are_read_by_their_header()
    {
        // Headers match fields without regard to case or spaces. Inside quotes, commas are text,
        // doubled quotes become one, and a backslash with n becomes a line break. The blank line
        // yields no row.
        var rows = CSVParser.Deserialize<Row>("Unit Name,hits,day\r\n\"a \"\"b\"\"\\n,\",\"1,2.6\",Friday\n\n,4,");

        Assert.Equal(
            [("a \"b\"\n,", DayOfWeek.Friday), ("none", DayOfWeek.Monday)],
            rows.Select(row => (row.unitname, row.day))
        );
        // A quoted cell fills an array from its comma-separated numbers, and 2.6 is rounded to 3.
        Assert.Equal(
            [
                [1, 3],
                [4],
            ],
            rows.Select(row => row.hits)
        );
    }

    private sealed class Row
    {
        /// <summary>
        /// Empty cells leave the field as it was initialised, which is how the second row gets
        /// "none" and Monday.
        /// </summary>
        public string unitname = "none";
        public int[] hits = [];
        public DayOfWeek day = DayOfWeek.Monday;
    }
}
