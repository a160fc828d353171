/*
 * Holds the sounds as recipes, which run only when SoundsStep composes them. Each recipe starts a
 * new Synth of a given length in seconds and lays notes and noises onto it, so recipes share no
 * samples. InRoom comes last wherever it is used, because it echoes only what has been laid before
 * it. The peak is not applied here: Master scales the finished samples to it, so the levels inside
 * a recipe matter only in relation to each other.
 */
namespace Postcard.Content;

/// <summary>A sound of the game: its file name, its peak level and how it is made.</summary>
public sealed record SoundRecipe(string Name, float Peak, Func<Synth> Compose);

/// <summary>Every sound, in the order of the sound table. All are in C major, so any two sound well together.</summary>
public static class SoundBook
{
    /// <summary>
    /// The name becomes the name of the ogg file, so it must be unique. Times are seconds from the
    /// start, and whatever runs past the length of the Synth is cut: the marimba in "click" would
    /// sound for 8 * 0.018 = 0.144 seconds but stops at 0.12. In "refresh" the pats draw closer
    /// together, from 0.041 seconds between the first two to 0.022 between the last two, and the
    /// sixteenth falls at 0.4725, just before the bells at 0.52.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        new("click", 0.3f, () => new Synth(0.12).Marimba(0, 79, ring: 0.018).Rustle(0, 0.015, 2600, 2000, 0.2)),
        new("open", 0.3f, () => new Synth(0.28).Drop(0, 67, 72, 0.8).Drop(0.06, 74, 79, ring: 0.035)),
        new("close", 0.27f, () => new Synth(0.28).Drop(0, 79, 76, 0.8).Drop(0.06, 72, 67, ring: 0.035)),
        new("coins", 0.33f, () => new Synth(0.85).Bells(0, 0.075, [88, 91, 88, 93, 91, 96], ring: 0.06).InRoom()),
        new("photo", 0.4f, () => new Synth(0.75).Marimba(0, 67, 0.6).Bells(0, 0.08, [79, 84], ring: 0.12).InRoom()),
        new("reward", 0.5f, () => new Synth(1.5)
            .Bells(0, 0.075, [72, 76, 79, 84]).Bell(0.38, 88, 0.7).Chord(0.1, 1.1, [60, 67, 76], 0.25).InRoom()),
        new("shutter", 0.4f, () => new Synth(0.25)
            .Pat(0, 1, 3600).Rustle(0.03, 0.07, 1200, 2200, 0.2).Pat(0.1, 0.8, 2500)),
        new("auto_complete", 0.42f, () => new Synth(1.4)
            .Bells(0, 0.06, [67, 69, 72, 74, 76, 79, 81, 84, 86, 88], ring: 0.14).Rustle(0, 0.8, 700, 3200, 0.2, 0.6).InRoom()),
        new("win", 0.6f, Victory),
        new("magic", 0.42f, () => new Synth(1.2)
            .Rustle(0, 0.45, 900, 4800, 0.6, 0.6).Bells(0.1, 0.045, [79, 84, 88, 91, 93, 96], 0.7, 0.14).InRoom()),
        new("refresh", 0.4f, () => new Synth(1.3)
            .Repeat(16, (synth, i) => synth.Pat(0.042 * i - 0.0007 * i * i, 0.5 + 0.03 * i, 1500 + 90 * i))
            .Bells(0.52, 0.07, [79, 84, 88], 0.5, 0.13).InRoom()),
        new("undo", 0.3f, () => new Synth(0.3).Rustle(0, 0.16, 2600, 800, 0.8, 0.6).Drop(0.08, 76, 67, 0.6)),
        new("deal", 0.36f, () => new Synth(1.15)
            .Rustle(0.1, 0.45, 900, 2400, 0.45, 0.7)
            .Repeat(10, (synth, i) => synth.Pat(0.62 + 0.046 * i, 1 - 0.05 * i, 1700 + i % 3 * 300))),
        new("foundation", 0.36f, () => new Synth(0.65).Pat(0, 0.5).Bell(0.01, 84, 0.8, 0.1).Bell(0.06, 91, 0.5, 0.1).InRoom()),
        new("card_move", 0.32f, () => new Synth(0.17).Rustle(0, 0.08, 1300, 2400, 0.45, 0.4).Pat(0.05)),
        new("refuse", 0.32f, () => new Synth(0.36).Marimba(0, 57, ring: 0.04).Marimba(0.1, 53, ring: 0.05)),
        new("card_flip", 0.24f, () => new Synth(0.16).Rustle(0, 0.075, 1500, 3800, 0.7, 0.7).Pat(0.065, 0.6, 2900)),
        new("hint", 0.32f, () => new Synth(0.8).Bells(0, 0.11, [81, 88], ring: 0.13).InRoom()),
        new("special_card", 0.45f, () => new Synth(1.3)
            .Bells(0, 0.07, [77, 81, 84, 91], ring: 0.17).Chord(0, 0.9, [65, 72], 0.3).InRoom()),
        new("chime_1", 0.33f, () => new Synth(0.45).Marimba(0, 60, ring: 0.07).Marimba(0, 72, 0.4, 0.05)),
        new("chime_2", 0.33f, () => new Synth(0.45).Marimba(0, 64, ring: 0.07).Marimba(0, 76, 0.4, 0.05)),
        new("chime_3", 0.33f, () => new Synth(0.45).Marimba(0, 67, ring: 0.07).Marimba(0, 79, 0.4, 0.05)),
        new("chime_4", 0.4f, () => new Synth(0.9).Marimba(0, 72).Bells(0, 0.03, [76, 79, 84], 0.6, 0.15).InRoom()),
        new("countdown", 0.3f, () => new Synth(1).Marimba(0.01, 84, ring: 0.016).Marimba(0.51, 79, 0.7, 0.016)),
        new("pack_tear", 0.42f, () => new Synth(1.1)
            .Repeat(22, (synth, i) =>
                synth.Rustle(0.016 * i + i * i % 5 * 0.002, 0.035, 1400 + 110 * i, 2600, 0.5 + i % 3 * 0.2, 0.1))
            .Bells(0.4, 0.05, [84, 88, 91], 0.45, 0.12).InRoom()),
    ];

    /// <summary>
    /// The marimba gives the bass C, F, G, C at 0, 0.52, 0.82 and 1, and the bells are timed to it:
    /// the third bell of the second run falls at 0.52 + 2 * 0.15 = 0.82, together with the G. Move
    /// one and the other must follow. The chord ends at 2.45, within the 2.6 seconds.
    /// </summary>
    static Synth Victory() => new Synth(2.6)
        .Bells(0, 0.11, [67, 72, 76, 79], ring: 0.14)
        .Bells(0.52, 0.15, [77, 81, 83], ring: 0.14)
        .Bells(1, 0.035, [76, 79, 84], 0.8, 0.32)
        .Bells(1.25, 0.07, [88, 91, 96], 0.25)
        .Marimba(0, 60, 0.7).Marimba(0.52, 53, 0.7).Marimba(0.82, 55, 0.7).Marimba(1, 48, 0.8, 0.25)
        .Chord(0.95, 1.5, [60, 64, 67, 72], 0.22)
        .InRoom();
}
