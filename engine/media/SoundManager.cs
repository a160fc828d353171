namespace Postcard.Engine;

/// <summary>Sounds that are muted or turned down together.</summary>
public sealed class SoundGroup(string name, int voiceLimit)
{
    public string Name => name;

    /// <summary>How many of its sounds can be heard at once.</summary>
    public int VoiceLimit => voiceLimit;

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    internal float Loudness => Mute ? 0 : Volume;
}

/// <summary>How one sound is to be played. In a full group, a sound takes the place of one of no higher priority.</summary>
public sealed record PlaySoundParams
{
    public bool Loop { get; init; }

    public int Priority { get; init; }

    public float VolumeInSoundGroup { get; init; } = 1;

    public float Pitch { get; init; } = 1;

    public float FadeInSeconds { get; init; }
}

/// <summary>Plays sound assets in named groups. Each playing is known by a serial id from the moment it is asked for.</summary>
public sealed class SoundManager(ResourceManager resources) : Manager
{
    readonly List<SoundGroup> groups = [new("Music", 2), new("Sound", 12), new("UISound", 4)];
    readonly List<Sound> sounds = [];
    int lastSerialId;

    /// <summary>The asset name of every sound as it starts.</summary>
    public event Action<string>? Started;

    public bool HasSoundGroup(string name) => GetSoundGroup(name) is not null;

    public SoundGroup? GetSoundGroup(string name) => groups.Find(group => group.Name == name);

    public SoundGroup[] GetAllSoundGroups() => [.. groups];

    /// <summary>True from the request until the sound ends or is stopped.</summary>
    public bool IsPlaying(int serialId) => Find(serialId) is not null;

    public int PlaySound(string assetName, string groupName, PlaySoundParams? how = null)
    {
        var serialId = ++lastSerialId;
        if (GetSoundGroup(groupName) is not { } group)
        {
            Log.Warning($"There is no sound group '{groupName}' to play '{assetName}' in.");
            return serialId;
        }
        var sound = new Sound(serialId, assetName, group, how ?? new PlaySoundParams());
        sounds.Add(sound);
        resources.LoadAsset<AudioClip>(assetName, clip => Start(sound, clip), error => Fail(sound, error));
        return serialId;
    }

    /// <summary>Whether there was such a sound to stop.</summary>
    public bool StopSound(int serialId, float fadeOutSeconds = 0)
    {
        if (Find(serialId) is not { } sound) return false;
        Stop(sound, fadeOutSeconds);
        return true;
    }

    public void StopAllSounds()
    {
        foreach (var sound in sounds.ToArray()) Stop(sound);
    }

    public void PauseSound(int serialId, float fadeOutSeconds = 0)
    {
        if (Find(serialId) is not { } sound) return;
        sound.IsPaused = true;
        sound.Voice?.Pause(fadeOutSeconds);
    }

    public void ResumeSound(int serialId, float fadeInSeconds = 0)
    {
        if (Find(serialId) is not { } sound) return;
        sound.IsPaused = false;
        sound.Voice?.Resume(fadeInSeconds);
    }

    public override void Tick(float elapsed, float realElapsed) => Mixer.Advance(realElapsed);

    public override void Shutdown() => StopAllSounds();

    Sound? Find(int serialId) => sounds.Find(sound => sound.SerialId == serialId && sound.Voice is not { IsOver: true });

    void Start(Sound sound, AudioClip clip)
    {
        if (!sounds.Contains(sound) || !MakeRoomFor(sound))
        {
            sounds.Remove(sound);
            resources.UnloadAsset(clip);
            return;
        }
        var how = sound.How;
        sound.Voice = new(clip) { Group = sound.Group, Loop = how.Loop, Volume = how.VolumeInSoundGroup, Pitch = how.Pitch };
        sound.Voice.Start(how.FadeInSeconds);
        if (sound.IsPaused) sound.Voice.Pause();
        Started?.Invoke(sound.AssetName);
    }

    bool MakeRoomFor(Sound newcomer)
    {
        foreach (var ended in sounds.FindAll(sound => sound.Voice is { IsOver: true })) Stop(ended);
        var rivals = sounds.FindAll(sound => sound.Group == newcomer.Group && sound.Voice is not null);
        if (rivals.Count < newcomer.Group.VoiceLimit) return true;

        // A loop is always the oldest, yet it is the one whose loss would be noticed.
        var weakest = rivals.MinBy(sound => (sound.How.Priority, sound.How.Loop, sound.SerialId))!;
        if (weakest.How.Priority > newcomer.How.Priority) return false;
        Stop(weakest);
        return true;
    }

    void Stop(Sound sound, float fadeOutSeconds = 0)
    {
        sounds.Remove(sound);
        if (sound.Voice is not { } voice) return;
        voice.Stop(fadeOutSeconds);
        resources.UnloadAsset(voice.Clip);
    }

    void Fail(Sound sound, string error)
    {
        sounds.Remove(sound);
        Log.Warning($"The sound '{sound.AssetName}' could not be loaded: {error}");
    }

    sealed record Sound(int SerialId, string AssetName, SoundGroup Group, PlaySoundParams How)
    {
        public Voice? Voice { get; set; }

        public bool IsPaused { get; set; }
    }
}
