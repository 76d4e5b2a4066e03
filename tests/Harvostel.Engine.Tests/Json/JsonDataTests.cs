/*
 * Checks that reading JSON gives plain defaults instead of throwing, whether the text is
 * malformed, the value is of another kind or the path leads nowhere.
 */
using Harvostel.Engine.Json;

namespace Harvostel.Engine.Tests;

public sealed class JsonDataTests
{
    /// <summary>
    /// A number that does not fit its kind reads as 0 and is neither cut nor clamped: 1.5 and
    /// 5000000000 both give an Int of 0. Half of a surrogate pair reads as empty text.
    /// </summary>
    [Theory]
    [InlineData("""{"v":"12",}""", "12", 12, 12, true)]
    [InlineData("""{"v":5000000000}""", "5000000000", 0, 5e9, true)]
    [InlineData("""{"v":1.5}""", "1.5", 0, 1.5, true)]
    [InlineData("""{"v":"False"}""", "False", 0, 0, false)]
    [InlineData("""{"v":"NaN"}""", "NaN", 0, 0, true)]
    [InlineData("""{"v":1e99}""", "1e99", 0, 0, true)]
    [InlineData("""{"v":"\ud83d"}""", "", 0, 0, false)]
    [InlineData("""{"v":null}""", "", 0, 0, false)]
    [InlineData("[1]", "", 0, 0, false)]
    [InlineData("<html>", "", 0, 0, false)]
    [InlineData("", "", 0, 0, false)]
    public void Any_value_reads_as_any_kind(string json, string text, int whole, float number, bool flag)
    {
        var value = JsonData.Parse(json)["v"];
        Assert.Equal((text, whole, number, flag), (value.Text, value.Int, value.Float, value.Bool));
    }

    [Fact]
    public void A_path_through_what_is_absent_ends_in_nothing()
    {
        var data = JsonData.Parse("""{"rows":[{"coin":"5000000000"}]}""");
        Assert.Equal(5_000_000_000, data["rows"][0]["coin"].Long);
        // In turn: an index past the end, a negative one, a number asked of an object and a name
        // asked of an array.
        Assert.All([data["rows"][1]["coin"], data["rows"][-1], data[0], data["rows"]["coin"]], value => Assert.False(value.Exists));
        Assert.Empty(data.Items);
    }
}
