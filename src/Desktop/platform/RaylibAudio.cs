using Game.Platform;
using Raylib_cs;

namespace Desktop.Platform;

/// <summary>
/// Music and sound effects through raylib's audio device. Clips are files under the assets folder
/// ("sounds/ui/tip" is sounds/ui/tip.ogg, .wav, .mp3 or .qoa); a missing clip does nothing. Music
/// streams are fed once per frame by <see cref="Update"/>. Names that share a clip (the towns' music)
/// find its one file through the assets' <see cref="AssetAliases"/>.
/// </summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    private static readonly string[] Extensions = { ".ogg", ".wav", ".mp3", ".qoa" };
    private readonly string _root;
    private readonly Lazy<AssetAliases> _aliases;
    private readonly Dictionary<string, Sound?> _sounds = new();
    // Callers ask whether a clip exists before they play it: look each name up on disk once.
    private readonly Dictionary<string, string?> _files = new();
    private Music? _music;
    private bool _paused;

    public RaylibAudio(string assetsRoot, AssetAliases? aliases = null)
    {
        _root = assetsRoot;
        _aliases = aliases != null ? new Lazy<AssetAliases>(aliases) : new Lazy<AssetAliases>(() => AssetAliases.Read(assetsRoot));
    }

    private string? Find(string name)
    {
        if (_files.TryGetValue(name, out var known)) return known;
        string? found = null;
        var stored = _aliases.Value.Resolve(name);
        if (!stored.Contains("..") && !Path.IsPathRooted(stored))
            found = Extensions.Select(ext => Path.Combine(_root, stored + ext)).FirstOrDefault(File.Exists);
        _files[name] = found;
        return found;
    }

    public bool HasClip(string name) => Find(name) != null;

    /// <summary>Plays the clip from its start; a missing clip leaves the current music as it is.</summary>
    public void PlayMusic(string name, bool loop = true)
    {
        var file = Find(name);
        if (file == null) return;
        StopMusic();
        var music = Raylib.LoadMusicStream(file);
        if (!Raylib.IsMusicValid(music)) return;
        music.Looping = loop;
        Raylib.PlayMusicStream(music);
        _music = music;
        _paused = false;
    }

    public void StopMusic()
    {
        if (_music is { } m)
        {
            Raylib.StopMusicStream(m);
            Raylib.UnloadMusicStream(m);
        }
        _music = null;
    }

    public void PauseMusic()
    {
        if (_music is { } m) Raylib.PauseMusicStream(m);
        _paused = true;
    }

    public void ResumeMusic()
    {
        if (_music is { } m) Raylib.ResumeMusicStream(m);
        _paused = false;
    }

    public void PlaySound(string name, float volume = 1f)
    {
        if (!_sounds.TryGetValue(name, out var sound))
        {
            var file = Find(name);
            sound = null;
            if (file != null)
            {
                var loaded = Raylib.LoadSound(file);
                if (Raylib.IsSoundValid(loaded)) sound = loaded;
            }
            _sounds[name] = sound;
        }
        if (sound is { } s)
        {
            Raylib.SetSoundVolume(s, volume);
            Raylib.PlaySound(s);
        }
    }

    public void Update()
    {
        if (_music is { } m && !_paused) Raylib.UpdateMusicStream(m);
    }

    public void Dispose()
    {
        StopMusic();
        foreach (var s in _sounds.Values)
            if (s is { } sound) Raylib.UnloadSound(sound);
        _sounds.Clear();
    }
}
