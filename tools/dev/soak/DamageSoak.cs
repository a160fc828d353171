using System.Diagnostics;
using System.Net;
using System.Threading;

namespace Postcard.Dev;

/// <summary>
/// Damaged saves, cache files, tables and server answers, a server that stalls or drops, a full disk and no video decoder.
/// Each round must end in a message that the player sees, or in a clean recovery that sets the damaged file aside as it
/// was; no exception may escape, no round may hang, and every good file must be left as it was.
/// </summary>
sealed class DamageSoak : ISoakPart
{
    const int FullDiskBytes = 64 << 20;
    static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(0.3);
    /// <summary>A round takes a few seconds; one that takes this long hangs.</summary>
    static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(3);

    static readonly string[] Kinds = ["save", "cache", "table", "server", "stall", "full_disk", "no_ffmpeg"];

    public string Name => "damage";

    public void Run(SoakRun run, SoakReport report)
    {
        var random = new Random(run.Seed);
        var rounds = run.Scale(1000, 2 * Kinds.Length);
        var counts = Kinds.ToDictionary(kind => kind, _ => 0);
        using var tables = new TableCopy();
        var round = 0;
        var seed = 0;
        // A hung round cannot be stopped from its own thread, so a watchman ends the soak and says which round it was.
        using var watchman = new System.Threading.Timer(_ =>
        {
            Console.Error.WriteLine($"damage: round {round}, {Kinds[round % Kinds.Length]} (seed {seed}) hangs.");
            Environment.Exit(1);
        });
        for (; round < rounds; round++)
        {
            var kind = Kinds[round % Kinds.Length];
            seed = random.Next();
            string? fault;
            watchman.Change(HangLimit, Timeout.InfiniteTimeSpan);
            try
            {
                fault = Damage(kind, new Random(seed), tables);
            }
            catch (Exception error)
            {
                fault = error.Message;
            }
            counts[kind]++;
            if (fault != null) report.Fail($"round {round}, {kind} (seed {seed}): {fault}");
        }
        watchman.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        foreach (var (kind, count) in counts) report.Add($"{kind}_rounds", count, "count");
    }

    static string? Damage(string kind, Random random, TableCopy tables) => kind switch
    {
        "save" or "cache" => DamageAFile(kind == "save", random),
        "table" => DamageATable(random, tables),
        "server" or "stall" => ServeBadly(new FaultyServer(random, stalls: kind == "stall")),
        "full_disk" => FillTheDisk(random),
        _ => PlayAVideoWithoutDecoder(),
    };

    static string? DamageAFile(bool save, Random random)
    {
        using var game = PlayedGame(random, new());
        var held = Ledger();
        game.Stop();
        var cache = Path.Combine(Path.GetDirectoryName(game.DataFolder)!, "cache");
        var folder = save ? game.DataFolder : cache;
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".log")).ToArray();
        if (files.Length == 0) return save ? "the game left no save" : null;
        var file = files[random.Next(files.Length)];
        var good = Snapshot(game.DataFolder, cache);
        good.Remove(file);
        var spoilt = Spoil(file, random);
        game.ExpectErrors("");
        game.Load();
        var name = Path.GetFileName(file);
        var setAside = Directory.GetFiles(Path.GetDirectoryName(file)!, name + ".damaged-*");
        if (setAside.Length > 0 && !setAside.Any(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(spoilt)))
            return $"{name} was set aside, but not as it was";
        if (Overwritten(good) is { } overwritten) return $"with {name} damaged, the good file {overwritten} was changed";
        var loaded = Ledger();
        if (loaded != held && setAside.Length == 0) return $"with {name} damaged the player held {held} and then {loaded}, and nothing was set aside";
        game.Enter();
        game.Settle();
        if (Escaped(game) is { } escaped) return $"with {name} damaged, {escaped}";
        // A player whose save was set aside begins again, with the tutorial.
        if (setAside.Length > 0 && RuxGameService.Instance.InGaming) return null;
        if (!game.IsOpen(UIFormId.HomeForm)) return $"after {name} was damaged, the home screen did not open";
        return PlayOn(game);
    }

    /// <summary>What the player holds: the level, coins, diamonds and pictures.</summary>
    static string Ledger() =>
        $"level {RuxPlayerService.Instance.GetLevel()}, {RuxItemService.Instance.GetItemCount(ItemEnumType.Coin)} coins, "
        + $"{RuxItemService.Instance.GetItemCount(ItemEnumType.Diamond)} diamonds, "
        + $"{RuxPhotoService.Instance.GetAllHavePhotoList().Count} pictures";

    /// <summary>
    /// The bytes of the files that the game has no cause to write when it loads: all but its settings, which it saves as it
    /// goes, and its logs.
    /// </summary>
    static Dictionary<string, byte[]> Snapshot(params string[] folders) => folders.Where(Directory.Exists)
        .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        .Where(file => !file.EndsWith(".log") && !file.Contains(".dat") && !file.Contains(".draft"))
        .ToDictionary(file => file, File.ReadAllBytes);

    /// <summary>The first good file that is no longer as it was. A cache file may be gone, but never different.</summary>
    static string? Overwritten(Dictionary<string, byte[]> good) => good
        .Where(file => File.Exists(file.Key) ? !File.ReadAllBytes(file.Key).AsSpan().SequenceEqual(file.Value) : !file.Key.Contains("cache"))
        .Select(file => Path.GetFileName(file.Key)).FirstOrDefault();

    /// <summary>An exception that a callback let out, which the frame caught and logged.</summary>
    static string? Escaped(TestGame game) =>
        game.Logged.Where(entry => entry.Level == LogLevel.Exception).Select(entry => $"an exception escaped: {entry.Message}")
            .FirstOrDefault();

    /// <summary>The player saw a message: the loading screen's, which names the broken file, or a dialog.</summary>
    static bool Told(TestGame game, string name)
    {
        if (game.Events.Any(news => news is { Name: RuxConstant.Notification.UIFormOpen, Payload: RuxMsgDialog })) return true;
        try
        {
            return game.IsShown("LoadingLayer/Failure") && game.TextOf("LoadingLayer/Failure").Contains(name);
        }
        catch (TestGameException)
        {
            return false;
        }
    }

    /// <summary>Cuts it short, scribbles over some bytes, or empties it; answers what it now holds.</summary>
    static byte[] Spoil(string file, Random random)
    {
        var bytes = File.ReadAllBytes(file);
        switch (random.Next(3))
        {
            case 0:
                bytes = bytes[..random.Next(bytes.Length + 1)];
                break;
            case 1:
                for (var i = 0; i < 1 + bytes.Length / 50 && bytes.Length > 0; i++) bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                break;
            default:
                bytes = [];
                break;
        }
        File.WriteAllBytes(file, bytes);
        return bytes;
    }

    static string? DamageATable(Random random, TableCopy tables)
    {
        var file = tables.Files[random.Next(tables.Files.Length)];
        var good = File.ReadAllBytes(file);
        try
        {
            Spoil(file, random);
            using var game = TestGame.Launched(new() { ContentFolder = tables.Folder, Seed = random.Next() });
            game.ExpectErrors("");
            game.Wait(8);
            var name = Path.GetFileNameWithoutExtension(file);
            if (Escaped(game) is { } escaped) return $"with {Path.GetFileName(file)} damaged, {escaped}";
            var isPlayable = game.IsOpen(UIFormId.HomeForm) || RuxGameService.Instance.InGaming;
            return isPlayable || Told(game, name)
                ? null
                : $"with {Path.GetFileName(file)} damaged the game neither starts nor tells the player why";
        }
        finally
        {
            File.WriteAllBytes(file, good);
        }
    }

    static string? ServeBadly(FaultyServer server)
    {
        // A stalled transfer is given up after a short while, so that the soak need not sit through the usual limit.
        using var game = TestGame.AtHome(13, new()
        {
            Http = server,
            BeforeLaunch = game =>
            {
                game.ExpectErrors("");
                HttpTransfer.StallLimit = StallLimit;
            },
        });
        game.DismissPopups();
        game.TapTab(RuxFunctionType.Photo);
        game.Wait(3);
        game.TapTab(RuxFunctionType.Home);
        var level = RuxPlayerService.Instance.GetLevel();
        game.Tap("HomeForm/HomeNode/Play");
        game.Wait(0.6);
        if (game.IsOpen(UIFormId.SelectPhotoForm))
        {
            game.Tap("SelectPhotoForm/Picture");
            game.Tap("SelectPhotoForm/ButtonNode/Play");
        }
        game.Wait(8);
        if (Escaped(game) is { } escaped) return escaped;
        // Without its picture the level does not begin, and the player is asked to try later.
        if (game.IsOpen(UIFormId.SelectPhotoForm))
            return Told(game, "") ? null : "the level did not begin, and nothing told the player why";
        game.WaitForDeal();
        game.WinQuickly();
        game.CollectWin();
        game.Wait(3);
        if (Escaped(game) is { } late) return late;
        return RuxPlayerService.Instance.GetLevel() == level + 1 ? null : "a won level was not counted while the server failed";
    }

    static string? FillTheDisk(Random random)
    {
        using var game = PlayedGame(random, new());
        var level = RuxPlayerService.Instance.GetLevel();
        game.Stop();
        using var disk = SmallDisk.Over(game.DataFolder, FullDiskBytes);
        if (disk == null) return null;
        game.ExpectErrors("");
        game.Load();
        game.Enter();
        game.DismissPopups();
        game.StartLevelFromHome();
        disk.Fill();
        game.WinQuickly();
        game.CollectWin();
        game.Wait(2);
        if (Escaped(game) is { } escaped) return escaped;
        if (!game.Warnings.Concat(game.Errors).Any()) return "the game did not say that it could not save";
        game.Stop(crash: true);
        disk.Empty();
        game.Load();
        var after = RuxPlayerService.Instance.GetLevel();
        return after >= level ? null : $"the full disk cost the player a level: {level} before, {after} after";
    }

    static string? PlayAVideoWithoutDecoder()
    {
        using var game = TestGame.AtLevel(13, new()
        {
            BeforeLaunch = _ => (VideoPlayer.Streams, VideoPlayer.DecoderProgram) = (true, "/nowhere/ffmpeg"),
        });
        game.ExpectErrors("");
        game.StartDeal(photoId: TestGame.MainPhoto(video: true));
        game.Wait(3);
        game.WinQuickly();
        game.CollectWin();
        game.ClaimPhoto();
        game.Wait(2);
        if (Escaped(game) is { } escaped) return escaped;
        return game.Warnings.Concat(game.Errors).Any(message => message.Contains("ffmpeg", StringComparison.OrdinalIgnoreCase))
            ? null
            : "nothing said that videos cannot be shown without ffmpeg";
    }

    /// <summary>A player who has just won a level and claimed its picture, so that there are saves and cached pictures.</summary>
    static TestGame PlayedGame(Random random, TestOptions options)
    {
        var game = TestGame.AtHome(random.Next(2, 40), options with { Seed = random.Next() });
        game.DismissPopups();
        game.StartLevelFromHome();
        game.WinQuickly();
        game.CollectWin();
        game.ClaimPhoto();
        return game;
    }

    /// <summary>A few more steps, which must still work.</summary>
    static string? PlayOn(TestGame game)
    {
        game.DismissPopups();
        game.StartLevelFromHome();
        game.WinQuickly();
        game.CollectWin();
        return null;
    }

    /// <summary>A copy of the packaged content whose tables may be damaged; the server folder is shared.</summary>
    sealed class TableCopy : IDisposable
    {
        readonly TemporaryFolder folder = new();

        public TableCopy()
        {
            var content = GameProcess.ContentFolder;
            SoakFiles.CopyFolder(Path.Combine(content, "packaged"), Path.Combine(folder.Path, "packaged"));
            Directory.CreateSymbolicLink(Path.Combine(folder.Path, "server"), Path.Combine(content, "server"));
            Files = Directory.GetFiles(Path.Combine(folder.Path, "packaged", "tables"));
        }

        public string Folder => folder.Path;

        public string[] Files { get; }

        public void Dispose() => folder.Dispose();
    }

    /// <summary>Answers from the built content, but now and then damaged, failed, dropped, or, when it stalls, never.</summary>
    sealed class FaultyServer(Random random, bool stalls) : DelegatingHandler(new EmbeddedContentHandler(GameProcess.ContentFolder))
    {
        readonly Lock choosing = new();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            int fate;
            lock (choosing) fate = random.Next(4);
            if (stalls)
            {
                if (fate < 2) await Task.Delay(Timeout.Infinite, cancellationToken);
                if (fate == 2) throw new HttpRequestException("The connection was dropped.");
            }
            else if (fate == 0) return new HttpResponseMessage(HttpStatusCode.InternalServerError);
            var answer = await base.SendAsync(request, cancellationToken);
            if (stalls || fate == 3 || !answer.IsSuccessStatusCode) return answer;
            var bytes = await answer.Content.ReadAsByteArrayAsync(cancellationToken);
            lock (choosing)
            {
                if (fate == 1) bytes = bytes[..random.Next(bytes.Length + 1)];
                else for (var i = 0; i < 1 + bytes.Length / 100 && bytes.Length > 0; i++) bytes[random.Next(bytes.Length)] ^= 0x5A;
            }
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(bytes) };
        }
    }

    /// <summary>A small memory disk mounted over a folder, keeping what the folder held. Only root may mount one.</summary>
    sealed class SmallDisk : IDisposable
    {
        readonly string folder;
        readonly TemporaryFolder kept = new();

        SmallDisk(string folder) => this.folder = folder;

        string Filler => Path.Combine(folder, "filler");

        public static SmallDisk? Over(string folder, int bytes)
        {
            var disk = new SmallDisk(folder);
            Move(folder, disk.kept.Path);
            if (Mount("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", folder))
            {
                Move(disk.kept.Path, folder);
                return disk;
            }
            Move(disk.kept.Path, folder);
            disk.kept.Dispose();
            Console.Error.WriteLine("damage: a full disk is not tried, for only root may mount a small one.");
            return null;
        }

        /// <summary>Leaves no byte free.</summary>
        public void Fill()
        {
            using var filler = File.Create(Filler);
            var block = new byte[4096];
            try
            {
                while (true) filler.Write(block);
            }
            catch (IOException)
            {
                // Full.
            }
        }

        public void Empty() => File.Delete(Filler);

        public void Dispose()
        {
            Empty();
            Move(folder, kept.Path);
            Mount("umount", folder);
            Move(kept.Path, folder);
            kept.Dispose();
        }

        static void Move(string from, string to)
        {
            foreach (var file in Directory.GetFiles(from)) File.Move(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }

        static bool Mount(string program, params string[] arguments)
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
            using var tool = Process.Start(start)!;
            tool.WaitForExit();
            return tool.ExitCode == 0;
        }
    }
}
