/*
 * Pins down the edge behaviour of the conversion, merging, number, random, geometry, colour, file
 * and pool helpers. Most tests call static helpers with literal input and compare the result with
 * a value worked out by hand. The file and pool tests also need the RuntimeRig, which supplies a
 * data folder and a home node and is disposed after each case.
 */
using static Postcard.Framework.PimObjectConvert;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Postcard.Tests;

public sealed class HelperTests : IDisposable
{
    readonly RuntimeRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Loose_values_convert_and_only_a_missing_one_takes_the_default()
    {
        var map = MapperJson.Read<Map>("""{"list":["1",2,3.5,null],"none":null,"text":" 42 ","byId":{"7":1.5}}""");

        // 3.5 rounds up to 4, and a null inside a list becomes 0 instead of being dropped.
        Assert.Equal([1, 2, 4, 0], map.intListValue("list"));
        Assert.Equal((42, 7, "default"), (map.intValue("text"), map.intValue("absent", 7), map.stringValue("none", "default")));
        // A key that is present with null counts as present here, while stringValue above replaces
        // the same null with its default.
        Assert.Null(map.objectValue("none", "default"));
        // A value of the wrong kind gives null from dictionaryValue, but an empty list from
        // intListValue.
        Assert.Null(map.dictionaryValue("list", []));
        Assert.Empty(map.intListValue("text"));
        Assert.Equal((1.5f, new Vector2(1, 2)), (map.intFloatDictValue("byId")[7], map.vector2ListValue("list")));
        Assert.Equal(0, new Dictionary<string, int>().intValue("absent", 7));
        // Text that is no whole number throws; the default of 7 does not hide it.
        Assert.Throws<FormatException>(() => toInt("4.5", 7));
    }

    /// <summary>
    /// Maps merge key by key and lists by position. A null inside a source list leaves the target's
    /// item alone and adds nothing past its end, so [] with [null,4] gives [4]. A list cannot
    /// replace a map, but a plain value is replaced even by null.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"b":{"x":1}}""", """{"b":{"y":2},"c":3}""", """{"a":1,"b":{"x":1,"y":2},"c":3}""")]
    [InlineData("""{"a":1}""", "[2]", """{"a":1}""")]
    [InlineData("[1,2]", "[null,9,8]", "[1,9,8]")]
    [InlineData("[]", "[null,4]", "[4]")]
    [InlineData("5", "null", "null")]
    public void Trees_merge_deeply(string target, string source, string merged)
    {
        var tree = MapperJson.Read<object>(target);
        // The tree goes in by ref because the root itself may be replaced, as when 5 becomes null.
        replaceValue(ref tree, MapperJson.Read<object>(source));
        Assert.Equal(merged, MapperJson.Write(tree));
    }

    [Fact]
    public void Lists_of_maps_merge_by_position() => Assert.Equal("""[{"a":2,"b":3},{"c":4}]""", MapperJson.Write(
        MapperJson.Read<List<object?>>("""[{"a":1}]""").addList(MapperJson.Read<List<object?>>("""[{"a":2,"b":3},{"c":4}]"""))));

    /// <summary>
    /// The first form rounds, so 1500 gives 2K. The second keeps up to two groups of three digits
    /// and cuts the rest: 1234567 becomes 1,234K, not 1,235K. After the single letters come pairs,
    /// with AA at 1e30 and AB at 1e33.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1500, "2K", "1,500")]
    [InlineData(1234567, "1M", "1,234K")]
    [InlineData(2.5e30, "3AA", "2,500S")]
    [InlineData(1e33, "1AB", "1,000aa")]
    public void Large_numbers_get_unit_letters(double value, string rounded, string twoGroups) =>
        Assert.Equal((rounded, twoGroups), (value.ToMString(), PimMathUtils.GetFormattedData(value, 2, ",")));

    [Fact]
    public void Numbers_are_read_with_groups_and_units()
    {
        Assert.Equal((1234.5, 1500), (PimMath.DoubleNumber("1,234.5"), PimMathUtils.UnitToDouble("1.5K")));
        Assert.False(PimMath.TryDoubleNumber("12", out _));
        // An unknown unit letter gives NaN instead of throwing.
        Assert.True(double.IsNaN(PimMathUtils.ScientificNotation("1.5Q")));
        // The two decimals appear just when there is a fraction to show, so 2e6 gives 2M and not
        // 2.00M.
        Assert.Equal(["1.50K", "2M", "12"], new[] { 1500f, 2e6f, 12 }.Select(value => PimMathUtils.DoubleToUnit(value, 2)));
    }

    [Fact]
    public void Weighted_choice_follows_the_weights()
    {
        // The text lengths 0, 3 and 1 are the weights, so index 0 cannot be drawn and index 1
        // should come up in 3 of 4 draws, about 1500 times. The band of 100 either way is some
        // five standard deviations, which keeps chance failures very rare.
        var picks =
            Enumerable.Range(0, 2000).Select(_ => PimMath.WeightRandom(["", "abc", "a"], (string text) => text.Length)).ToArray();
        Assert.Equal([1, 2], picks.Distinct().Order());
        Assert.InRange(picks.Count(pick => pick == 1), 1400, 1600);
        Assert.Equal((-1, -1), (PimMath.WeightRandom(new List<int> { 0, 0 }), PimMath.WeightRandom(new List<float>())));
    }

    [Fact]
    public void A_line_meets_a_plane_on_the_plane()
    {
        var (point, direction) = (new Vector3(1, 2, 4), new Vector3(1, 0, -2));
        // The line reaches z = 0 after two steps of its direction: (1,2,4) + 2 * (1,0,-2) =
        // (3,2,0). The normal has length 3, so it need not be a unit vector.
        Assert.Equal(new Vector3(3, 2, 0), PimVectorUtils.LineOnPlane(point, direction, Vector3.UnitZ * 3));
        Assert.Equal(new Vector3(2, 2, 2), PimVectorUtils.LineOnPlane(point, direction, new Vector3(5, 5, 2), Vector3.UnitZ));
    }

    [Fact]
    public void Segments_circles_and_chases_are_worked_out()
    {
        Assert.Equal(1, PimVectorUtils.PointToSegment(new Vector2(5, 1), Vector2.Zero, new Vector2(2, 0), out var offset));
        // The offset runs from the point to the nearest end of the segment, (2,0) - (5,1).
        Assert.Equal(new Vector2(-3, -1), offset);
        Assert.False(PimVectorUtils.RectOverlap(Vector2.One, Vector2.UnitX, Vector2.One));
        Assert.True(PimVectorUtils.CircleAndRectOverlap(new Vector2(2, 2), new Vector2(0, -1.9f), 1));
        // The corner at (1,1) is about 1.13 from the circle's centre, beyond its radius of 1,
        // although the bounding boxes overlap.
        Assert.False(PimVectorUtils.CircleAndRectOverlap(new Vector2(2, 2), new Vector2(1.8f, 1.8f), 1));
        Assert.Equal(0, Vector2.Distance(new Vector2(1.8f, -2.4f), PimVectorUtils.TangencyPoint(3, new Vector2(5, 0), true)), 4);
        // The target is at 6 - 2t and the chaser covers t, so they meet at t = 2 (x = 2) and at t
        // = 6 (x = -6).
        Assert.Equal(
            2, PimVectorUtils.PredictionIntercept(out var near, out var far, Vector3.UnitX * 6, default, Vector3.UnitX * -2, 1));
        Assert.Equal((2f, -6f), (near.X, far.X));
        Assert.False(PimVectorUtils.PredictionIntercept(out _, Vector3.UnitX * 6, default, Vector3.UnitX * 2, 1));
    }

    [Fact]
    public void A_growing_chance_has_an_expectation()
    {
        // The first try succeeds with chance 0.5 and the second with 1, so the expectation is 1 *
        // 0.5 + 2 * 0.5 = 1.5 tries. Neither limit is reached.
        var odds =
            new PimGrowChanceExpectationCalculater { SMinRate = "0.5", SGrowRate = "0.5", SMaxRate = "3", MaxCaculateTimes = 9 };
        odds.CalculateExpectation();
        Assert.Equal(1.5m, odds.Expectation);
    }

    [Fact]
    public void Colours_pack_as_ARGB()
    {
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), PimColorUtils.FromString("0x80FF0000"));
        Assert.Equal(["FFFF0000", "FF00FF00", "FFFFFFFF"],
            new[] { "red", "#0f0", "junk" }.Select(text => PimColorUtils.ToString(PimColorUtils.TryParseHtmlString(text))));
    }

    [Fact]
    public void Files_lie_in_the_data_folder()
    {
        var (folder, files) = (PimFileUtils.GetCustomPath("/Notes"), PimFilesDataManager.Instance);
        Assert.Equal(rig.Folder + "/Notes/", folder);
        files.CreateFile(folder, "lines", "a");
        files.CreateFile(folder, "lines", "b");
        Assert.Equal(["a", "b"], files.LoadFile(folder, "lines"));

        PimFileUtils.CreateFile(folder + "kept/.gitkeep", "");
        PimFileUtils.CreateFile(folder + "gone/file", "");
        // Despite the method's name, the filled "lines" file and the folder "gone" are removed
        // too; the folder holding .gitkeep stays.
        PimFileUtils.RemoveEmptyDirectory(folder);

        Assert.Null(files.LoadFile(folder, "lines"));
        Assert.Equal([folder + "kept"], Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void Pooled_nodes_come_back_in_the_order_they_were_returned()
    {
        var pool = new ObjectPool<Image>(new Node("Template").With(new Image()), rig.Home, initialSize: 1);
        var (first, second) = (pool.Get(), pool.Get());
        pool.Return(second);
        pool.Return(first);

        // The node returned first is handed out first, as from a queue and not a stack.
        Assert.Same(second, pool.Get());
        Assert.Equal((true, false), (second.Node.ActiveSelf, first.Node.ActiveSelf));
        pool.Clear();
        // Clear destroys the nodes waiting in the pool and leaves those handed out alone.
        Assert.Equal((false, true), (second.IsDestroyed, first.IsDestroyed));
    }
}
