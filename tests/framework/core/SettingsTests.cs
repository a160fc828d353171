/*
 * Checks that settings survive crashes, kills, torn writes and damaged files. Changes reach a
 * numbered journal when a frame ends, and Save, a quit or a long journal folds them into the main
 * file by way of a draft. The tests leave chosen files in the rig's folder, call rig.Start to load
 * them as a new run would, and then check the values, the log and the files that remain. The last
 * tests cover the stores and records built on top of the settings.
 */
using static Postcard.Tests.RuntimeRig;

namespace Postcard.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly RuntimeRig rig = new();

    /// <summary>
    /// Journals, drafts and files set aside share this path and add a suffix, such as .journal1,
    /// .draft3 or .damaged-.
    /// </summary>
    string SaveFile => rig.PathOf("CorvelSetting.dat");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void What_a_finished_frame_granted_is_there_after_a_crash()
    {
        Setting.SetInt("Coins", 7);
        Setting.SetFloat("Volume", 0.25f);
        Setting.SetObject("Purse", new Purse { Owner = "Åsa 猫" });
        rig.Frame();
        // No frame ends after this change, so the restart must bring back 7 and not 8.
        Setting.SetInt("Coins", 8);

        rig.Start();

        Assert.Equal(
            (7, 0.25f, "Åsa 猫"), (Setting.GetInt("Coins"), Setting.GetFloat("Volume"), Setting.GetObject<Purse>("Purse").Owner));
    }

    [Fact]
    public void Pausing_saves_and_so_does_quitting_after_the_last_words_are_written()
    {
        Setting.SetBool("Paused", true);
        // No frame has run since the change, so the pause itself has to write it.
        Stage.SetPaused(true);
        rig.Start();
        // LastWords sets its value during the quit, so the final save must come after the
        // components' quit handlers.
        rig.Home.Add<LastWords>();
        Stage.Quit();
        rig.Start();

        Assert.True(Setting.GetBool("Paused"));
        Assert.Equal("goodbye", PimDictionaryData.Instance!.GetValue("OffLineData", ""));
    }

    [Fact]
    public void A_frame_that_changed_nothing_writes_nothing()
    {
        Setting.SetInt("Coins", 7);
        Setting.Save();
        // With the file gone, any write by the frames below would show up as a new file. Setting a
        // value to what it already is must not count as a change.
        File.Delete(SaveFile);
        Setting.SetInt("Coins", 7);
        rig.Frames(3);
        Assert.Empty(Directory.GetFiles(rig.Folder));
    }

    [Fact]
    public void A_crash_in_the_middle_of_saving_falls_back_on_the_newest_whole_draft()
    {
        File.WriteAllBytes(SaveFile, Saved(coins: 1));
        File.WriteAllBytes(SaveFile + ".draft9", Saved(coins: 2));
        // Draft numbers compare as numbers: as text, draft9 would sort after draft10. Draft 11 is
        // the highest but lacks its last 3 bytes, so draft 10 wins, also over the main file.
        File.WriteAllBytes(SaveFile + ".draft10", Saved(coins: 3));
        File.WriteAllBytes(SaveFile + ".draft11", Saved(coins: 4)[..^3]);

        rig.Start();
        Assert.Equal(3, Setting.GetInt("Coins"));
        Setting.SetInt("Coins", 5);
        rig.Frame();
        rig.Start();

        Assert.Equal(5, Setting.GetInt("Coins"));
        // The leftover drafts must be gone, or a later start could take one of them for the newest
        // state.
        Assert.Equal([SaveFile], Directory.GetFiles(rig.Folder));
    }

    [Fact]
    public void A_frame_torn_in_the_writing_is_dropped_and_the_frames_before_it_are_kept()
    {
        Setting.SetInt("Coins", 1);
        Setting.SetString("Name", "Åsa");
        rig.Frame();
        Setting.SetInt("Coins", 2);
        rig.Frame();
        var journal = Assert.Single(Directory.GetFiles(rig.Folder, "*.journal*"));
        var written = File.ReadAllBytes(journal);
        // Cutting 3 bytes leaves the second entry incomplete, as a kill during the write would.
        // Such a tail is expected, so it is dropped without a warning.
        File.WriteAllBytes(journal, written[..^3]);

        rig.Start();
        Assert.Equal((1, "Åsa"), (Setting.GetInt("Coins"), Setting.GetString("Name")));
        // Writing must still work after the torn tail, and the new entry must be readable at the
        // next start.
        Setting.SetInt("Coins", 3);
        rig.Frame();
        rig.Start();

        Assert.Equal(3, Setting.GetInt("Coins"));
        Assert.DoesNotContain(rig.Logged, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_damaged_journal_keeps_what_came_before_the_damage_and_is_set_aside_as_it_was()
    {
        foreach (var coins in new[] { 1, 2, 3 })
        {
            Setting.SetInt("Coins", coins);
            rig.Frame();
        }
        var journal = Assert.Single(Directory.GetFiles(rig.Folder, "*.journal*"));
        var damaged = File.ReadAllBytes(journal);
        // The last entry keeps its full length but has one bit flipped, so it counts as damage and
        // not as a torn write. The two entries before it still apply, which gives 2 coins.
        damaged[^3] ^= 0x40;
        File.WriteAllBytes(journal, damaged);

        rig.Start();

        Assert.Equal(2, Setting.GetInt("Coins"));
        Assert.True(rig.HasLogged(LogLevel.Warning, "is damaged after 2 entries"));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(rig.Folder, "*.damaged-*"))));
    }

    [Fact]
    public void Play_since_a_file_that_is_now_damaged_goes_aside_with_it_and_play_starts_afresh()
    {
        Setting.SetInt("Coins", 1);
        Setting.Save();
        Setting.SetInt("Stars", 2);
        rig.Frame();
        // The journal holds just the change to Stars, made on top of this file. With its base
        // unreadable it is not applied on its own, so both files are set aside and the table
        // starts empty.
        File.WriteAllBytes(SaveFile, [.. "PCS"u8, 0, 9, 9]);

        rig.Start();

        Assert.Equal(0, Setting.Count);
        Assert.Equal(2, Directory.GetFiles(rig.Folder, "*.damaged-*").Length);
    }

    [Fact]
    public void A_quit_leaves_the_whole_table_in_the_file_and_no_journal()
    {
        Setting.SetInt("Coins", 5);
        rig.Frame();
        Stage.Quit();

        Assert.Equal([SaveFile], Directory.GetFiles(rig.Folder));
        // The bytes match a table built separately, so the encoding depends on the contents and
        // not on how they came about.
        Assert.Equal(Saved(coins: 5), File.ReadAllBytes(SaveFile));
    }

    /// <summary>
    /// A folding writes the table as it was after the first journal, renames it over the file, then deletes that
    /// journal; the second journal took what came after. A kill may leave the file from before or after the rename,
    /// and a draft of the next folding half written.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_in_the_middle_of_folding_the_journal_into_the_file_loses_nothing(bool wasRenamed)
    {
        var table = new SettingsTable();
        table.Set("Gems", "9");
        var before = table.Encode().ToArray();
        // These entries end with Stars = 3 alone, whichever file they start from. Over the old
        // file, Clear removes Gems; over the folded one it removes Stars, which the last entry
        // sets again. Replaying a journal that is already folded in is therefore harmless, and the
        // second journal then adds Coins = 4.
        var first = Entries(table,
            t => t.Set("Coins", "1"),
            t =>
            {
                t.Clear();
                t.Set("Coins", "2");
            },
            t =>
            {
                t.Set("Stars", "3");
                t.Remove("Coins");
            });
        var folded = table.Encode().ToArray();
        var second = Entries(table, t => t.Set("Coins", "4"));
        File.WriteAllBytes(SaveFile, wasRenamed ? folded : before);
        File.WriteAllBytes(SaveFile + ".journal1", first);
        File.WriteAllBytes(SaveFile + ".journal2", second);
        // One byte is missing, so this draft must be passed over although its number is the
        // highest.
        File.WriteAllBytes(SaveFile + ".draft3", table.Encode()[..^1]);

        rig.Start();

        Assert.Equal(["Coins", "Stars"], Setting.GetAllSettingNames());
        Assert.Equal((4, 3), (Setting.GetInt("Coins"), Setting.GetInt("Stars")));
        Assert.Equal([SaveFile], Directory.GetFiles(rig.Folder));
    }

    [Fact]
    public void A_long_journal_is_folded_into_the_file_while_play_goes_on()
    {
        Setting.SetInt("Coins", 1);
        for (var frame = 0; frame < 40; frame++)
        {
            // The letter differs from the frame before, so each frame adds about 100,000
            // characters to the journal, some 4 million in all.
            Setting.SetString("Story", new string((char)('a' + frame % 26), 100_000));
            if (frame == 30) Setting.SetInt("Coins", 2);
            rig.Frame();
        }
        // Folding goes on beside the frames, so the list of files is settled only after this wait.
        SettingsFile.WaitForDisk();
        var files = Directory.GetFiles(rig.Folder);
        rig.Start();

        Assert.Contains(SaveFile, files);
        Assert.InRange(files.Length, 2, 3);
        Assert.True(new FileInfo(SaveFile).Length > 100_000);
        // Frame 39 wrote the last story, and 39 % 26 = 13 gives the letter n.
        Assert.Equal((2, 'n'), (Setting.GetInt("Coins"), Setting.GetString("Story")![0]));
    }

    /// <summary>
    /// Builds a journal by applying the frames to the table in turn. AcceptChanges after each one
    /// keeps its changes out of the next entry. The spread runs the frames before the method
    /// returns, so callers can encode the table's final state straight afterwards.
    /// </summary>
    static byte[] Entries(SettingsTable table, params Action<SettingsTable>[] frames) =>
    [
        .. frames.SelectMany(frame =>
        {
            frame(table);
            var entry = table.EncodeChanges().ToArray();
            table.AcceptChanges();
            return entry;
        }),
    ];

    [Fact]
    public void Damaged_files_are_each_set_aside_and_saving_goes_on()
    {
        var flipped = Saved(coins: 1);
        flipped[^5] ^= 1;
        // An empty file counts as damaged too, not as a fresh start.
        foreach (var damaged in new[] { flipped, [] })
        {
            File.WriteAllBytes(SaveFile, damaged);
            rig.Start();
            Assert.True(rig.HasLogged(LogLevel.Warning, "Load settings failure with exception"));
            Assert.Equal(0, Setting.Count);
        }
        Setting.SetInt("Coins", 2);
        rig.Frame();
        rig.Start();

        Assert.Equal(2, Setting.GetInt("Coins"));
        Assert.Equal([flipped, []], Directory.GetFiles(rig.Folder, "*.damaged-*").Order().Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_overwritten()
    {
        File.WriteAllBytes(SaveFile, Saved(coins: 1));
        // The lock lasts for this statement only. The later saves are refused because loading
        // failed, not because the file is still locked; otherwise the unread coins would be
        // overwritten.
        using (File.Open(SaveFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) rig.Start();
        Assert.True(rig.HasLogged(LogLevel.Error, "Load settings failure."));

        Setting.SetInt("Coins", 0);
        rig.Frame();
        Assert.False(Setting.Save());
        rig.Start();

        Assert.Equal(1, Setting.GetInt("Coins"));
    }

    [Fact]
    public void A_save_that_fails_warns_once_keeps_the_old_file_and_is_tried_again()
    {
        Setting.SetInt("Coins", 1);
        Setting.Save();
        // A folder with the name of the next journal makes writing it fail until it is deleted.
        var obstacle = Directory.CreateDirectory(SaveFile + ".journal1");
        Setting.SetInt("Coins", 2);
        rig.Frames(3);
        Assert.Single(rig.Logged, entry => entry.Message.StartsWith("Save settings failure"));
        Assert.Equal(Saved(coins: 1), File.ReadAllBytes(SaveFile));

        obstacle.Delete();
        // Nothing has changed since the failure, so this frame must still remember the unsaved
        // change and write it.
        rig.Frame();
        rig.Start();

        Assert.Equal(2, Setting.GetInt("Coins"));
    }

    /// <summary>
    /// The JSON helpers also write the read-only property Letters, while the other two write just
    /// the field. The Velmoor stores give -1 as their count.
    /// </summary>
    [Theory]
    [InlineData(typeof(DefaultSettingHelper), 2, """{"Owner":"nobody"}""")]
    [InlineData(typeof(DefaultSettingJsonHelper), 2, """{"Owner":"nobody","Letters":6}""")]
    [InlineData(typeof(VelmoorSettingHelper), -1, """{"Owner":"nobody"}""")]
    [InlineData(typeof(VelmoorSettingJsonHelper), -1, """{"Owner":"nobody","Letters":6}""")]
    public void Every_store_gives_a_fresh_record_for_a_new_key_and_keeps_what_it_is_given(Type helper, int count, string json)
    {
        var store = (SettingStore)rig.Home.Add(helper);
        // The key does not exist yet, so GetObject returns a new Purse with its initial values,
        // which is then stored.
        store.SetObject("Purse", store.GetObject<Purse>("Purse"));
        store.SetBool("Muted", true);
        rig.Frame();
        rig.Start();
        store = (SettingStore)rig.Home.Add(helper);

        Assert.Equal((count, json, 1), (store.Count, store.GetString("Purse"), store.GetInt("Muted")));
        Assert.Equal((true, false), (store.RemoveSetting("Muted"), store.RemoveSetting("Muted")));
    }

    [Fact]
    public void Loose_values_keep_the_first_default_and_add_up()
    {
        var data = PimDictionaryData.Instance!;
        // Reading an absent key stores the default given, so the later read with "second" still
        // finds "first".
        data.GetValue("a", "first");
        data.SetValue("n", 5, isAdd: true);
        data.SetValue("n", -6, isAdd: true);
        rig.Frame();
        rig.Start();

        Assert.Equal("first", PimDictionaryData.Instance!.GetValue("a", "second"));
        // The sum 5 - 6 = -1 is stored as text and reads as false; the default of true is not used
        // because the key exists.
        Assert.False(PimDictionaryData.Instance.GetBool("n", true));
        Assert.Equal(
            """{"mList":[{"mKey":"a","mValue":"first"},{"mKey":"n","mValue":"-1"}]}""", Setting.GetString("PimDictionaryData"));
    }

    [Fact]
    public void A_refused_duplicate_does_not_spoil_the_saved_list()
    {
        var badges = new PimDataDictionary<int, Badge>("Badges");
        badges.Add(new Badge { Id = 4 });
        // Had the refused badge stayed in the list behind the dictionary, the saved data would
        // hold the Id 4 twice.
        Assert.Throws<ArgumentException>(() => badges.Add(new Badge { Id = 4 }));
        badges.SaveData();

        var loaded = new PimDataDictionary<int, Badge>("Badges");
        Assert.Equal((1, 4), (loaded.Count(), loaded[4].Id));
    }

    [Fact]
    public void Records_and_arrays_in_the_preferences_outlast_a_pause()
    {
        rig.Home.Add<PimGamePlayerData>();
        Scores.Instance.Best = 12;
        Assert.True(PimVelmoorExtension.SetIntArray("ints", [1, -2, 30]));
        Assert.True(PimVelmoorExtension.SetStringArray("texts", ["a", "", "b"]));
        // An empty string array is refused and the earlier texts stay, as the read below shows.
        Assert.False(PimVelmoorExtension.SetStringArray("texts", []));
        Assert.False(PimVelmoorExtension.SetIntArray("none", []));
        Stage.SetPaused(true);
        rig.Start();

        Assert.Equal(12, Scores.Instance.Best);
        Assert.Equal([1, -2, 30], PimVelmoorExtension.GetIntArray("ints"));
        Assert.Equal(["a", "", "b"], PimVelmoorExtension.GetStringArray("texts"));
        // The empty int array was stored although the setter returned false, so the default of two
        // sevens applies only to the absent key.
        Assert.Empty(PimVelmoorExtension.GetIntArray("none", 7, 2));
        Assert.Equal([7, 7], PimVelmoorExtension.GetIntArray("absent", 7, 2));
    }

    /// <summary>
    /// Gives the bytes of a main file that holds Coins alone, for tests that plant files or compare
    /// them.
    /// </summary>
    static byte[] Saved(int coins)
    {
        var table = new SettingsTable();
        table.Set("Coins", $"{coins}");
        return table.Encode().ToArray();
    }

    sealed class Purse
    {
        public string Owner = "nobody";

        /// <summary>
        /// It has no setter, so it shows up only in the output of serializers that write
        /// properties.
        /// </summary>
        public int Letters => Owner.Length;
    }

    sealed class Badge : PimDataBase<int>;

    sealed class Scores : Data<Scores>
    {
        public int Best;

        public override string name => "scores";
    }

    sealed class LastWords : Component
    {
        protected override void OnAppQuit() => PimDictionaryData.Instance!.SetValue("OffLineData", "goodbye");
    }
}
