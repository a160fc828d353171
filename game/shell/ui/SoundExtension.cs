/*
 * Plays sounds by table id: the row supplies the asset name and volume, and its type sends
 * PlaySound down the effect or the music path. Music is one track at a time, remembered in two
 * static fields, the serial id of what plays and the table id it came from, which the play, stop,
 * pause and resume methods share. Mute flags are written to both the live group and the settings,
 * and playing by id reads the settings.
 */
namespace Postcard.Game;

/// <summary>Plays the rows of the sound table, and keeps the groups' mute flags in the settings.</summary>
public static class SoundExtension
{
    public const string MusicGroup = "Music";
    public const string SoundGroup = "Sound";
    public const string UISoundGroup = "UISound";
    const float FadeSeconds = 1;
    const int MusicPriority = 64;
    const int SourcePriority = 128;
    const int MusicType = 1;
    const int SoundType = 2;

    /// <summary>
    /// Filled and read only by the overload that takes an AudioSource; the key is the row's asset
    /// name, not the full asset path.
    /// </summary>
    static readonly Dictionary<string, AudioClip> ClipDictionary = [];
    /// <summary>
    /// Stays set while the music is paused, which is how ResumeSound knows that there is a track to
    /// start again.
    /// </summary>
    static int? sMusicSerialId;
    static int sMusicInfoId;
    /// <summary>
    /// Filled by the first PauseMusic and then reused; while it is null, ResumeSound leaves the
    /// volumes alone.
    /// </summary>
    static SoundGroup[]? sGroups;

    static SoundExtension() => Statics.OnReset(() =>
    {
        ClipDictionary.Clear();
        (sMusicSerialId, sMusicInfoId, sGroups) = (null, 0, null);
    });

    public static PimSoundInfo? GetSoundInfoById(int id) => GameEntry.DataTable.Find<PimSoundInfo>()?.Find(id);

    public static int? PlaySoundById(
        this SoundManager sound, int id, bool loop = false, string groupName = SoundGroup, object? userData = null)
    {
        // The mute flag is tested first, so a muted group returns null without looking up the row
        // or warning about it.
        if (IsMutedInSettings(groupName) || RowOrWarn(id, "UI sound") is not { } row) return null;
        return sound.PlaySound(AssetOf(row.AssetName), groupName, new() { Loop = loop, VolumeInSoundGroup = row.Volume });
    }

    /// <summary>Puts the row's clip into a source of the caller's own.</summary>
    public static void PlaySoundById(
        this SoundManager sound, int id, AudioSource audioSource, bool play, bool loop, object? userData)
    {
        if (RowOrWarn(id, "UI sound") is not { } row) return;
        var asset = AssetOf(row.AssetName);
        // A clip that still has to load reaches the source through the callback, possibly after
        // this method has returned.
        if (ClipDictionary.TryGetValue(row.AssetName, out var known)) Apply(known);
        else GameEntry.Resource.LoadAsset<AudioClip>(asset, Apply, Fail);

        void Apply(AudioClip clip)
        {
            // Written through the indexer because a clip can arrive twice, from the dictionary or
            // from two loads that overlapped; Add would throw then.
            ClipDictionary[row.AssetName] = clip;
            audioSource.Group = sound.GetSoundGroup(SoundGroup);
            SetAudioClip(audioSource, clip, new() { Loop = loop, VolumeInSoundGroup = row.Volume }, play);
        }

        void Fail(string error) => Log.Error($"Can not load  '{row.AssetName}' from '{asset}' with error message '{error}'.");
    }

    /// <summary>
    /// The priority passed in counts from SourcePriority: 0 gives 128 and 64 gives 192.
    /// </summary>
    public static void SetAudioClip(AudioSource source, AudioClip clip, PlaySoundParams how, bool play)
    {
        (source.Clip, source.Priority, source.Loop) = (clip, how.Priority + SourcePriority, how.Loop);
        (source.Pitch, source.Volume) = (how.Pitch, how.VolumeInSoundGroup);
        if (play) source.Play();
    }

    /// <summary>
    /// The row's Loop counts for effects only, as PlayMusic loops regardless. A missing row or
    /// another type gives null.
    /// </summary>
    public static int? PlaySound(this SoundManager sound, int id) => GetSoundInfoById(id) switch
    {
        { Type: SoundType } row => sound.PlaySoundById(id, row.Loop),
        { Type: MusicType } => sound.PlayMusic(id),
        _ => null,
    };

    public static int? PlayUISound(this SoundManager sound, int id, bool loop = false, object? userData = null) =>
        sound.PlaySoundById(id, loop, UISoundGroup, userData);

    /// <summary>
    /// Takes the asset name directly, so neither the table nor the saved mute flag is consulted.
    /// </summary>
    public static int PlaySpecialSound(this SoundManager sound, string assetName, float pitch, float volume, bool loop) =>
        sound.PlaySound(AssetOf(assetName), SoundGroup, new() { Pitch = pitch, VolumeInSoundGroup = volume, Loop = loop });

    /// <summary>
    /// Clears the caller's id whether or not something was stopped, so a second call returns false.
    /// </summary>
    public static bool StopSound(this SoundManager sound, ref int? serialId)
    {
        var stopped = serialId is { } playing && sound.StopSound(playing);
        serialId = null;
        return stopped;
    }

    public static int? PlayMusic(this SoundManager sound, int id, object? userData = null)
    {
        // Muted music leaves the current track and its remembered id untouched.
        if (IsMutedInSettings(MusicGroup)) return null;
        sound.StopMusic();
        // Has to come after StopMusic, which sets it to 0.
        sMusicInfoId = id;
        if (RowOrWarn(id, "music") is not { } row) return null;
        return sMusicSerialId = sound.PlaySound(AssetOf(row.AssetName), MusicGroup,
            new() { Loop = true, Priority = MusicPriority, FadeInSeconds = FadeSeconds, VolumeInSoundGroup = row.Volume });
    }

    /// <summary>
    /// The id is passed by value, so it survives the StopMusic inside PlayMusic that zeroes the
    /// field.
    /// </summary>
    public static int? RestPlayMusic(this SoundManager sound, object? userData = null) => sound.PlayMusic(sMusicInfoId, userData);

    /// <summary>
    /// Tells that a track is held, not that it can be heard: it is still true after PauseMusic.
    /// </summary>
    public static bool IsPlayingMusic(this SoundManager sound) => sMusicSerialId is not null;

    public static void StopMusic(this SoundManager sound)
    {
        if (sMusicSerialId is null) return;
        StopSound(sound, ref sMusicSerialId);
        sMusicInfoId = 0;
    }

    /// <summary>Silences every group, as while an advert plays.</summary>
    public static void PauseMusic(this SoundManager sound, float fadeOutSeconds = FadeSeconds)
    {
        if (sMusicSerialId is { } music && sound.IsPlaying(music)) sound.PauseSound(music, fadeOutSeconds);
        sGroups ??= sound.GetAllSoundGroups();
        foreach (var group in sGroups) group.Volume = 0;
    }

    public static void ResumeSound(this SoundManager sound)
    {
        foreach (var group in sGroups ?? []) group.Volume = 1;
        // Starts the track afresh with its fade-in instead of continuing the paused one; PlayMusic
        // stops the old serial id on the way.
        if (sound.IsPlayingMusic()) sound.RestPlayMusic();
    }

    /// <summary>
    /// An unknown group counts as muted.
    /// </summary>
    public static bool IsMuted(this SoundManager sound, string groupName) => GroupOrWarn(sound, groupName)?.Mute ?? true;

    public static void Mute(this SoundManager sound, string groupName, bool mute)
    {
        if (GroupOrWarn(sound, groupName) is not { } group) return;
        group.Mute = mute;
        GameEntry.Setting.SetBool(MutedKey(groupName), mute);
        GameEntry.Setting.Save();
    }

    public static float GetVolume(this SoundManager sound, string groupName) => GroupOrWarn(sound, groupName)?.Volume ?? 0;

    public static void SetVolume(this SoundManager sound, string groupName, float volume)
    {
        if (GroupOrWarn(sound, groupName) is not { } group) return;
        group.Volume = volume;
        GameEntry.Setting.SetFloat($"Setting.{groupName}Volume", volume);
        GameEntry.Setting.Save();
    }

    /// <summary>
    /// "Music" gives "Setting.MusicMuted". Saved flags are found by this text, so a change to it
    /// loses them.
    /// </summary>
    static string MutedKey(string groupName) => $"Setting.{groupName}Muted";

    static bool IsMutedInSettings(string groupName) => GameEntry.Setting.GetBool(MutedKey(groupName), false);

    static string AssetOf(string name) => PimAssetUtility.GetSoundAsset(name, "ogg");

    static PimSoundInfo? RowOrWarn(int id, string kind)
    {
        var row = GetSoundInfoById(id);
        if (row is null) Log.Warning($"Can not load {kind} '{id}' from data table.");
        return row;
    }

    static SoundGroup? GroupOrWarn(SoundManager sound, string groupName)
    {
        var group = sound.GetSoundGroup(groupName);
        if (group is null)
            Log.Warning(string.IsNullOrEmpty(groupName) ? "Sound group is invalid." : $"Sound group '{groupName}' is invalid.");
        return group;
    }
}
