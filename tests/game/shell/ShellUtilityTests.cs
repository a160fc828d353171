/*
 * Checks the helpers the screens lean on: picking by priority, text and list extensions, delayed
 * actions, node lookups, and the components that bend text or follow a colour. Plain helpers are
 * called directly and compared with literal results. Components are placed with Show, and time
 * moves when a test calls Pass or Stage.Tick, so frame counts and seconds are exact. Random
 * results are either drawn from the seed set in the constructor or checked by properties that hold
 * for any draw.
 */
using System.Collections;

namespace Postcard.Tests;

public sealed class ShellUtilityTests : StageTest
{
    /// <summary>
    /// A fixed seed makes the draws and the shuffle below repeatable.
    /// </summary>
    public ShellUtilityTests() => Roll(seed: 11);

    [Theory]
    [InlineData("1a 1b 2c 2d 2e", 3, "1a 1b", 1)]
    [InlineData("2c 1a 2d 1b", 9, "1a 1b 2c 2d", 0)]
    [InlineData("3a 1b -1c 2d", 2, "1b 2d", 0)]
    [InlineData("-1a -1b", 2, "", 0)]
    [InlineData("1a 1b", 0, "", 0)]
    [InlineData("", 3, "", 0)]
    public void The_most_important_items_come_first_and_equals_that_do_not_all_fit_are_drawn_by_lot(
        string items, int n, string sure, int drawn)
    {
        var list = items.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
        var picked = PrioritySelector.SelectByPriorityWithRandom(list, n, item => int.Parse(item[..^1]));
        // Comparing all but the drawn tail with the sure items also fixes the size of the result:
        // in the first row 2 sure and 1 drawn make 3.
        Assert.Equal(sure.Split(' ', StringSplitOptions.RemoveEmptyEntries), picked.Take(picked.Count - drawn));
        Assert.All(picked.TakeLast(drawn), item => Assert.StartsWith("2", item));
        Assert.Equal(picked.Count, picked.Distinct().Count());
    }

    [Fact]
    public void Every_one_of_the_equals_gets_its_turn_by_lot_and_a_shuffle_keeps_every_item()
    {
        var seen = new HashSet<string>();
        // Item 1a takes the first of the two places, so index 1 holds whichever two was drawn.
        // Over 60 draws each of the three must show up at least once.
        for (var draw = 0; draw < 60; draw++)
            seen.Add(PrioritySelector.SelectByPriorityWithRandom(["1a", "2b", "2c", "2d"], 2, item => int.Parse(item[..1]))[1]);
        Assert.Equal(["2b", "2c", "2d"], seen.Order());

        List<int> one = [7], many = [.. Enumerable.Range(0, 20)];
        PrioritySelector.Shuffle(one);
        PrioritySelector.Shuffle(many);
        Assert.Equal([7], one);
        Assert.NotEqual(Enumerable.Range(0, 20), many);
        Assert.Equal(Enumerable.Range(0, 20), many.Order());
    }

    [Theory]
    [InlineData("Grüße, 旅人 ✈")]
    [InlineData("")]
    [InlineData(null)]
    public void Base64_comes_back_as_the_text_it_was_made_from(string? text)
    {
        Assert.Equal(text ?? "", text.TOBase64().FromBase64());
        // Text that is not valid Base64 comes back unchanged instead of throwing.
        Assert.Equal("not base64!", "not base64!".FromBase64());
        Assert.Equal("aGk=", "hi".TOBase64());
    }

    [Fact]
    public void Replacing_in_texts_drops_the_repeats_and_lots_leave_the_number_asked_for()
    {
        // "a.x" occurs twice and becomes "a-x" both times; the second is dropped and the first
        // occurrence sets the order.
        Assert.Equal(["a-x", "b-x"], new List<string> { "a.x", "b.x", "a.x" }.Repace(".", "-"));
        // string.Replace throws on an empty search text, so this case has to skip the replacing
        // while still dropping repeats.
        Assert.Equal(["a", "b"], new[] { "a", "b", "a" }.Repace("", "-"));

        Assert.Equal([1, 2, 3, 4, 5], new List<int> { 1, 2, 3, 4, 5 }.Random(5));
        Assert.Empty(new List<int> { 1, 2, 3, 4, 5 }.Random(0));
        var left = new List<int> { 1, 2, 3, 4, 5 }.Random(2);
        Assert.Equal(2, left.Distinct().Count());
        // A negative number is treated like zero and leaves an empty list.
        Assert.Empty(new List<int> { 1 }.Random(-2));
    }

    [Fact]
    public void Tables_flatten_row_by_row_and_a_short_last_row_is_padded()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6], new[,] { { 1, 2, 3 }, { 4, 5, 6 } }.ToArray());
        var table = new[] { 1, 2, 3, 4, 5, 6, 7 }.ToArray(3);
        // Seven numbers at three to a row need three rows: 4 opens the second, 7 opens the third,
        // and the two places after it are filled with 0.
        Assert.Equal((3, 3, 4, 7, 0), (table.GetLength(0), table.GetLength(1), table[1, 0], table[2, 0], table[2, 2]));
        Assert.Empty(Array.Empty<int>().ToArray(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => new[] { 1 }.ToArray(0));
    }

    [Fact]
    public void Delayed_actions_share_one_carrier_on_a_node_and_are_cancelled_together()
    {
        var node = Show(new Node("Host"));
        var done = new List<string>();
        node.DelayDo(Wait.Seconds(0.5f), () => done.Add("first"));
        // Queued second but due after three frames, well before the half second of the first
        // action, hence the reversed order below.
        node.DelayDo(Frames(3), () => done.Add("second"));
        Assert.Single(node.Components.OfType<EmptyScript>());
        Pass(1);
        Assert.Equal(["second", "first"], done);

        node.DelayDo(Wait.Seconds(0.5f), () => done.Add("third"));
        node.DelayDo(Frames(2), () => done.Add("fourth"));
        node.CancelDelay();
        // Cancelling on a node that has had no delayed action must pass quietly.
        new Node("Bare").CancelDelay();
        Pass(1);
        // The count is still 2 from the first half, so neither cancelled action ran.
        Assert.Equal(2, done.Count);
    }

    [Fact]
    public void Lookups_act_only_on_what_they_find()
    {
        var found = new List<string>();
        var node = new Node("Root").Holding(new Node("Child").With<Button>());
        // The button sits on the child, so a lookup without a path must look at the node itself
        // and find nothing.
        node.FindType<Button>(_ => found.Add("root"));
        node.FindType<Button>("Child", button => found.Add(button.Node.Name));
        node.FindType<Button>("Nowhere", _ => found.Add("nowhere"));
        Assert.Equal(["Child"], found);
        Assert.False(((string?)null).HasVaule(_ => found.Add("null")));
        // The answer depends on the text alone; a missing callback is allowed.
        Assert.True("x".HasVaule(null));
        Assert.Null(Array.Empty<byte>().ToAssetPack());
        Assert.Null(new byte[] { 1, 2, 3 }.ToAssetPack());
    }

    [Fact]
    public void An_arc_lifts_the_middle_of_a_line_and_turns_each_letter_along_it()
    {
        var arc = Arched(out var radius, out var lift);
        // A letter is six vertices. The last one is cut to three, an incomplete letter, which must
        // come through untouched.
        List<Vertex> verts = [.. Letter(0), .. Letter(120), .. Letter(500)[..3]];
        arc.ModifyVertices(verts);

        // The letter at x = 0 rises straight up. With the values from Arched, the radius is about
        // 302.8 and the lift about 214.1, so its centre ends about 88.7 above the line.
        Assert.Equal(new(0, radius - lift), Centre(verts, 0), new Approximately());
        // Distance along the line becomes distance along the arc, so x = 120 turns by 120 / 302.8,
        // about 0.396 radians.
        var angle = 120 / radius;
        Assert.Equal(new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius - new Vector2(0, lift), Centre(verts, 1), new Approximately());
        // Vertices 6 and 7 are the bottom corners of the second letter, so the slope of this edge
        // is the letter's own turn: clockwise to the right of the middle.
        var edge = verts[7].Position - verts[6].Position;
        Assert.Equal(-angle, MathF.Atan2(edge.Y, edge.X), 0.001f);
        Assert.Equal(Letter(500)[..3], verts[12..]);
    }

    [Fact]
    public void A_flat_or_switched_off_arc_leaves_the_letters_alone()
    {
        var arc = Arched(out _, out _);
        List<Vertex> verts = [.. Letter(120)];
        // Both cases work on the same vertices in turn, first switched off, then switched on with
        // an angle of 0; a change made by either would show in the one comparison at the end.
        arc.Enabled = false;
        arc.ModifyVertices(verts);
        (arc.Enabled, arc._arcAngle) = (true, 0);
        arc.ModifyVertices(verts);
        Assert.Equal(Letter(120), verts);
    }

    [Theory]
    [InlineData(true, true, 1, 0, 0.5f, 0.5f)]
    [InlineData(false, true, 1, 1, 0.5f, 0.5f)]
    [InlineData(true, false, 1, 0, 1, 1)]
    public void A_follower_takes_its_slot_colour_and_fade(bool color, bool alpha, float red, float green, float shown, float group)
    {
        var wing = new Node("Wing").With(new Image { Color = new(1, 0, 0, 0.5f) });
        var follower = new Node("Label").With(new Label { Color = Color.White });
        // The follower sits one level below the rig's child, so it must find the rig further up
        // than its direct parent.
        Show(new Node("Figure").With<Rig>().Holding(wing, new Node("Holder").Holding(follower)));
        follower.Add(new SlotColorFollowerGraphic { slotName = "Wing", followColor = color, followAlpha = alpha });
        Pass(2 / 60.0);
        var label = follower.Get<Label>();
        Assert.Equal((red, green, shown, group), (label.Color.R, label.Color.G, label.Color.A, follower.Get<Group>().Alpha));
    }

    [Fact]
    public void A_follower_of_a_missing_slot_says_so_once_and_leaves_its_colour()
    {
        var warnings = new List<string>();
        Log.Written += (message, _, level) => warnings.AddRange(level == LogLevel.Warning ? [message] : []);
        var follower = new Node("Label").With(new Label { Color = Palette.Teal });
        Show(new Node("Figure").With<Rig>().Holding(follower));
        follower.Add(new SlotColorFollowerGraphic { slotName = "Tail" });
        // Long enough for several frames, so a warning repeated on each of them would break the
        // Assert.Single below.
        Pass(0.2);
        Assert.Single(warnings, warning => warning.Contains("Tail"));
        Assert.Equal(Palette.Teal, follower.Get<Label>().Color);
    }

    [Fact]
    public void A_toggle_colours_its_label_from_the_first_frame_and_on_every_change()
    {
        var label = new Label();
        var toggle = new Toggle { IsOn = true };
        Show(new Node("Switch").Sized(100).With(toggle).Holding(new Node("Text").With(label)))
            .Add(new RuxToggleVisualChanger { labelText = label, selectedColor = Palette.Coral });
        Stage.Tick(1 / 60.0);
        Assert.Equal(Palette.Coral, label.Color);
        // No tick follows, so the label must change within the setter itself. No unselected colour
        // was given, which leaves black.
        toggle.IsOn = false;
        Assert.Equal(Color.Black, label.Color);
    }

    static IEnumerator Frames(int count)
    {
        for (var frame = 0; frame < count; frame++) yield return null;
    }

    /// <summary>An arc of 90 degrees over a line 400 wide set at 40.</summary>
    static ArcText Arched(out float radius, out float lift)
    {
        var arc = new ArcText { _arcAngle = 90 };
        Show(new Node("Title").Sized(400, 100).With(new Label { FontSize = 40 }).With(arc));
        // Half the 400 width over the sine of half the 90 degrees gives about 282.8; the further
        // 20 is half the font size. The lift is the height of the arc's ends above its centre,
        // subtracted so that they stay near the line.
        radius = 20 + 200 / MathF.Sin(MathF.PI / 4);
        lift = radius * MathF.Cos(MathF.PI / 4);
        return arc;
    }

    /// <summary>The two triangles of a letter 20 wide and 30 high, centred on the line at x.</summary>
    static Vertex[] Letter(float x) => [.. new[] { (-1, -1), (1, -1), (1, 1), (1, 1), (-1, 1), (-1, -1) }
        .Select(corner => new Vertex(new(x + corner.Item1 * 10, corner.Item2 * 15), Color.White))];

    static Vector2 Centre(List<Vertex> verts, int letter) =>
        verts.Skip(letter * 6).Take(6).Aggregate(Vector2.Zero, (sum, vertex) => sum + vertex.Position) / 6;

    sealed class Approximately : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors that count as equal within the tolerance must share a hash code, and a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
