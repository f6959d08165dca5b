using System.Collections;
using Game.Platform;

namespace Game.State;

/// <summary>One player of sound: the clip it was given last. The platform's audio service does the playing.</summary>
public sealed class AudioPlayer
{
    public string? Clip { get; set; }
    public bool IsPlaying { get; private set; }

    internal void PlayMusic()
    {
        if (Clip == null) return;
        PlatformServices.Current.Audio.PlayMusic(Clip);
        IsPlaying = true;
    }

    internal void StopMusic()
    {
        PlatformServices.Current.Audio.StopMusic();
        IsPlaying = false;
    }

    internal void PlaySound()
    {
        if (Clip != null) PlatformServices.Current.Audio.PlaySound(Clip);
    }
}

/// <summary>
/// Background music and a pool of sound-effect players, as the "musicon" and "soundon" settings
/// allow. Effects take the pool's players in turn; player 0 is kept out of the turn whenever the
/// pool has another one. Sound names are paths below "sounds/" ("ui/tip"), music names below
/// "sounds/back/" ("main").
/// </summary>
public sealed class SoundManager : Behaviour, ISoundSink
{
    public const int c_default_pool_size = 4;

    public static SoundManager? Instance
    {
        get => GameContext.Current.Find<SoundManager>();
        private set => GameContext.Current.Set(value);
    }

    public AudioPlayer[] _audio_sources;

    /// <summary>Next pool player for an effect.</summary>
    public int _use_index = 1;

    public AudioPlayer? _backSource = new();

    public SoundManager(int poolSize = c_default_pool_size)
    {
        _audio_sources = new AudioPlayer[Math.Max(0, poolSize)];
        for (int i = 0; i < _audio_sources.Length; i++) _audio_sources[i] = new AudioPlayer();
        Instance = this;
        Notifications.Instance.Attach(this);
    }

    protected internal override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        Notifications.Instance.Detach(this);
    }


    public void PlayBackGround(string sound_name)
    {
        if (!DataManager.IsMusicOn() || _backSource == null) return;
        var clip = "sounds/back/" + sound_name;
        // A missing clip changes nothing: the music that plays goes on.
        if (!PlatformServices.Current.Audio.HasClip(clip)) return;
        _backSource.Clip = clip;
        _backSource.PlayMusic();
    }

    void ISoundSink.PlayMusic(string name) => PlayBackGround(name);

    public void StopBackGround()
    {
        if (_backSource is { IsPlaying: true }) _backSource.StopMusic();
    }

    public void ResumeBackGround() => _backSource?.PlayMusic();

    public void PlaySound(string sound_name) => PlaySound(sound_name, 0f);

    /// <summary>Plays an effect on the next pool player, cutting off what that player was playing.</summary>
    public void PlaySound(string sound_name, float delay)
    {
        if (!DataManager.IsSoundOn() || _audio_sources.Length == 0) return;
        var clip = "sounds/" + sound_name;
        if (!PlatformServices.Current.Audio.HasClip(clip)) return;
        // A pool of one has only player 0 to give; a larger pool keeps player 0 out of the turn.
        int first = _audio_sources.Length > 1 ? 1 : 0;
        if (_use_index < first || _use_index >= _audio_sources.Length) _use_index = first;
        var player = _audio_sources[_use_index];
        player.Clip = clip;
        if (delay != 0f && IsInScene) StartCoroutine(PlayLater(player, player.Clip, delay));
        else player.PlaySound();
        _use_index++;
        if (_use_index >= _audio_sources.Length) _use_index = first;
    }

    private static IEnumerator PlayLater(AudioPlayer player, string clip, float delay)
    {
        yield return Wait.Realtime(delay);
        // A later effect on the same player cuts this one off before it starts.
        if (player.Clip == clip) player.PlaySound();
    }
}
