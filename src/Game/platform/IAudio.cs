namespace Game.Platform;

/// <summary>Background music and sound effects by name ("sounds/back/main", "sounds/ui/tip"). A missing clip does nothing.</summary>
public interface IAudio
{
    void PlayMusic(string name, bool loop = true);
    void StopMusic();
    void PauseMusic();
    void ResumeMusic();
    void PlaySound(string name, float volume = 1f);

    /// <summary>True when a clip of that name exists.</summary>
    bool HasClip(string name);
}

/// <summary>Used when no audio device is ready, and by tests: remembers what was asked, plays nothing.</summary>
public sealed class NullAudio : IAudio
{
    public string? CurrentMusic { get; private set; }
    public bool MusicPaused { get; private set; }
    public List<string> PlayedSounds { get; } = new();

    /// <summary>Clips a test declares missing; every other name exists.</summary>
    public HashSet<string> MissingClips { get; } = new();

    public void PlayMusic(string name, bool loop = true) { CurrentMusic = name; MusicPaused = false; }
    public void StopMusic() { CurrentMusic = null; MusicPaused = false; }
    public void PauseMusic() => MusicPaused = true;
    public void ResumeMusic() => MusicPaused = false;
    public void PlaySound(string name, float volume = 1f) => PlayedSounds.Add(name);
    public bool HasClip(string name) => !MissingClips.Contains(name);
}
