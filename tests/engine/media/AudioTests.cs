/*
 * Plays sounds through the resource and sound managers and checks the samples that the mixer gives
 * out, without an audio device. The tests have ffmpeg write a half-second tone into a temporary
 * content folder, start it with Play and pull the output with Listen. Pulling moves the static
 * Mixer on, so successive Listen calls continue one another. Mixer and surroundings are shared
 * static state, which is why the constructor and Dispose reset it around each test case. The last
 * test instead decodes the packaged clips directly.
 */
using System.Diagnostics;

namespace Postcard.Tests;

public sealed class AudioTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly ResourceManager resources;
    readonly SoundManager sounds;

    public AudioTests()
    {
        Statics.Reset();
        Surroundings.Current = new()
        {
            Clock = new RealClock(),
            Random = new Random(1),
            DataFolder = folder.Path,
            CacheFolder = folder.Path,
            ContentFolder = folder.Path,
            PicturesFolder = folder.Path,
            Http = new HttpClientHandler(),
        };
        // Created after Surroundings.Current is set, so that whatever the managers take from it
        // already points to this test's folder.
        resources = new ResourceManager();
        sounds = new SoundManager(resources);
    }

    public void Dispose()
    {
        // The static state is dropped before the folder it refers to is deleted.
        Statics.Reset();
        folder.Dispose();
    }

    [Theory]
    [InlineData("ogg", 1, 22050)]
    [InlineData("mp3", 2, 44100)]
    [InlineData("mp3", 1, 44100)]
    [InlineData("wav", 2, 32000)]
    public void A_file_is_heard_at_its_own_pitch_and_length(string format, int channels, int rate)
    {
        var id = Play(MakeTone(format, channels, rate));
        // Runs 0.3 s past the end of the tone, so that one buffer holds both the steady part and
        // the ending, and the sound is over by the time IsPlaying is asked.
        var heard = Listen(0.8);

        // From 0.1 s to 0.4 s, clear of both ends. At 440 Hz these 0.3 s hold 132 waves, so 132
        // upward zero crossings, give or take one at the edges. A file played at the wrong rate
        // would miss this range.
        var middle = heard[(Mixer.SampleRate / 10)..(Mixer.SampleRate * 4 / 10)];
        Assert.InRange(middle.Zip(middle[1..]).Count(pair => pair.First < 0 && pair.Second >= 0), 131, 133);
        Assert.InRange(middle.Max(), 0.45, 0.55);
        // The position of the last audible sample, in seconds, is the heard length. The range
        // leaves more room above 0.5 than below, as a compressed format may add padding.
        Assert.InRange(Array.FindLastIndex(heard, sample => sample > 0.05) / (double)Mixer.SampleRate, 0.49, 0.56);
        Assert.False(sounds.IsPlaying(id));
        Assert.True(Mixer.IsQuiet);
    }

    [Fact]
    public void Muting_pausing_and_stopping_silence_a_loop_without_a_click()
    {
        // Half a second of 440 Hz is exactly 220 waves, so the loop joins its own start smoothly
        // and any jump found below comes from a change, not from the seam.
        var id = Play(MakeTone("wav"), loop: true);
        var group = sounds.GetSoundGroup("Sound")!;
        (Action Change, bool IsHeard)[] steps =
        [
            (() => { }, true),
            (() => group.Mute = true, false), (() => group.Mute = false, true),
            (() => group.Volume = 0, false), (() => group.Volume = 1, true),
            (() => sounds.PauseSound(id), false), (() => sounds.ResumeSound(id), true),
            (() => sounds.StopSound(id), false),
        ];
        var all = new List<float>();
        foreach (var (change, isHeard) in steps)
        {
            change();
            // An odd length on purpose: 0.2506 s is about 110.26 waves, so a change does not land
            // on a zero crossing, where even an abrupt cut would pass unnoticed.
            all.AddRange(Listen(0.2506));
            // Looks at the tail of the step, which leaves a fade after the change time to finish.
            Assert.Equal(isHeard, all.TakeLast(1000).Max() > 0);
        }
        // A 440 Hz wave at level 0.5 moves by at most 0.5 * 2 * PI * 440 / 48000, about 0.029,
        // between samples at 48000 a second. A larger jump than the limit would be a click.
        Assert.InRange(all.Zip(all.Skip(1)).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 0.035);
        // Stopping the same sound again reports false, since it has already ended.
        Assert.False(sounds.StopSound(id));
    }

    [Fact]
    public void A_crowd_of_sounds_neither_overloads_the_output_nor_pushes_out_a_loop()
    {
        var tone = MakeTone("wav");
        var loop = Play(tone, loop: true);
        // Started after the loop, so the loop is the oldest of the 41 sounds and would be the
        // first to go if age alone decided.
        var crowd = Enumerable.Range(0, 40).Select(_ => Play(tone)).ToArray();

        // Twelve tones in step at level 0.5 would add up to 6, so a peak between 0.8 and 1 shows
        // that the sum is held within range yet stays loud.
        Assert.InRange(Listen(0.2).Max(Math.Abs), 0.8, 1);
        Assert.True(sounds.IsPlaying(loop));
        // The eleven newest one-shots are left, which with the loop makes twelve sounds at once;
        // older one-shots gave way. Where keeps the order of starting, so the two sequences can be
        // compared directly.
        Assert.Equal(crowd[^11..], crowd.Where(sounds.IsPlaying));
    }

    [Fact]
    public void Without_a_device_sounds_run_their_course_and_wait_while_paused()
    {
        var id = Play(MakeTone("wav"));
        Mixer.Paused = true;
        // Ten times the length of the tone, yet it must not count while the mixer is paused.
        sounds.Tick(5, 5);
        Assert.All(Listen(0.1), sample => Assert.Equal(0, sample));

        Mixer.Paused = false;
        // Together the two ticks make 0.6 s: the tone still plays at 0.4 and has run out of its
        // 0.5 s after the second, although nothing pulled samples.
        sounds.Tick(0.4f, 0.4f);
        Assert.True(sounds.IsPlaying(id));
        sounds.Tick(0.2f, 0.2f);
        Assert.False(sounds.IsPlaying(id));
    }

    [Fact]
    public void A_sound_that_was_stopped_while_loading_or_cannot_be_read_is_never_heard()
    {
        var warnings = new List<string>();
        Log.Written += (message, _, _) => warnings.Add(message);
        // PlaySound is called directly, not through Play, so resources has not ticked and the
        // sound is still loading when it is stopped. The later Play calls tick resources, which
        // gives the stopped sound its chance to start wrongly.
        Assert.True(sounds.StopSound(sounds.PlaySound(MakeTone("wav"), "Sound")));
        File.WriteAllText(SoundFile("junk.ogg"), "OggS and nothing more");

        Assert.False(sounds.IsPlaying(Play("Sounds/junk.ogg")));
        Assert.False(sounds.IsPlaying(Play("Sounds/absent.ogg")));
        Assert.True(Mixer.IsQuiet);
        // One warning for the unreadable file and one for the absent file; the stopped sound
        // causes none.
        Assert.Equal(2, warnings.Count);
    }

    [Fact]
    public void Sounds_decoded_ahead_play_as_they_would_and_a_damaged_one_still_fails_with_its_reason()
    {
        var warnings = new List<string>();
        Log.Written += (message, _, _) => warnings.Add(message);
        var tone = MakeTone("wav");
        File.WriteAllText(SoundFile("junk.ogg"), "OggS and nothing more");
        // Called once both files are in place, so that they can be among the sounds decoded ahead.
        resources.DecodeSoundsAhead();

        var first = Play(tone);
        var heard = Listen(0.3);
        Assert.True(sounds.IsPlaying(first));
        Assert.InRange(heard.Max(), 0.45, 0.55);
        // A second play of the same asset must work too, while the first is still sounding.
        Assert.True(sounds.IsPlaying(Play(tone)));
        Assert.False(sounds.IsPlaying(Play("Sounds/junk.ogg")));
        Assert.Contains(warnings, warning => warning.Contains("junk") && warning.Contains("damaged"));
    }

    [Fact]
    public void Every_built_sound_is_soft_short_and_begins_and_ends_in_silence() => Assert.All(SoundBook.All, sound =>
    {
        var file = Path.Combine(GameProcess.ContentFolder, "packaged", "sounds", sound.Name + ".ogg");
        var clip = AudioClip.Decode(sound.Name, File.ReadAllBytes(file));
        // The bounds are in seconds here and in sample level below, where full level is 1; the
        // first and last samples together may reach no more than 0.01.
        Assert.InRange(clip.Seconds, 0.1, 3);
        Assert.InRange(clip.Samples.Max(Math.Abs), 0.2, 0.65);
        Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 0.01);
    });

    /// <summary>
    /// Returns the id even when loading fails; the caller learns of that through IsPlaying. The
    /// tick after PlaySound delivers the load, without which the sound would not have started.
    /// </summary>
    int Play(string asset, bool loop = false)
    {
        var id = sounds.PlaySound(asset, "Sound", new() { Loop = loop });
        resources.Tick(0, 0);
        return id;
    }

    /// <summary>
    /// CreateDirectory accepts a folder that already exists, so this can be called for each file.
    /// </summary>
    string SoundFile(string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(Surroundings.Current.PackagedFolder, "sounds")).FullName, name);

    /// <summary>Half a second of 440 Hz at half of full level.</summary>
    string MakeTone(string format, int channels = 1, int rate = 48000)
    {
        // One expression per channel, joined by a bar: two channels give
        // "0.5*sin(440*2*PI*t)|0.5*sin(440*2*PI*t)".
        var wave = string.Join('|', Enumerable.Repeat("0.5*sin(440*2*PI*t)", channels));
        using var ffmpeg = Process.Start(
            "ffmpeg", ["-v", "error", "-f", "lavfi", "-i", $"aevalsrc={wave}:s={rate}:d=0.5", SoundFile("tone." + format)]);
        // The file is complete only once ffmpeg has exited, so its name is not handed out before.
        ffmpeg.WaitForExit();
        return "Sounds/tone." + format;
    }

    /// <summary>The right channel of what a device would pull.</summary>
    static float[] Listen(double seconds)
    {
        // Whole sample frames times channels, so that the buffer never ends in the middle of a
        // frame.
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Fill(stereo);
        // Samples are interleaved left, right, left, right, so odd positions are the right
        // channel. A mono file must reach it as well.
        return [.. stereo.Where((_, index) => index % 2 == 1)];
    }
}
