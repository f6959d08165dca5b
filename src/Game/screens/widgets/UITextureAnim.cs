using System.Globalization;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// Frame-by-frame animation of a picture: the frames are the textures "SkillEffects/" + path + "/0",
/// "/1", ... up to the first one missing, the path taken from the name of the picture's parent
/// (an effect copy is named after its template). One cycle lasts 0.6 s at speed 1, at most one
/// frame advancing per update; when it ends the picture shows its end texture, starts again,
/// or hides, and is destroyed unless told to stay.
/// </summary>
public sealed class UITextureAnim : Behaviour
{
    public const int c_max_frames = 99;
    public const float c_cycle_seconds = 0.6f;
    public const float c_cycle_seconds_reset = 0.7f;

    public int _fps = 10;
    public string _path = "";
    public bool _loop;
    public string _prefix_path = "SkillEffects/";
    public ITexture? _playover_tex;
    public bool _open_play = true;
    public UiTexture? _texture;
    public float _cur_time;
    public float _change_time = 1f;
    public readonly List<ITexture> _pngs = new();
    public bool _playing;
    public int _cur_frame;
    public bool _playover_destroy = true;
    public bool _loop_play;
    public float _play_speed = 1f;

    /// <summary>Raised whenever frame 0 starts a cycle.</summary>
    public event Action? seekFirstFrameEvent;

    public UITextureAnim(UiTexture texture)
    {
        _texture = texture;
        Name = texture.Name;
    }

    protected internal override void Start()
    {
        string parentName = _texture?.Parent?.Name ?? "";
        int bracket = parentName.IndexOf('(', StringComparison.Ordinal);
        if (bracket >= 0) parentName = parentName[..bracket];
        if (parentName.Length > 0) _path = parentName;
        _texture?.SetActive(false);
        LoadFrames(c_cycle_seconds);
        if (_open_play) Play();
        else if (_playover_tex != null) ShowTexture(_playover_tex);
    }

    /// <summary>Reloads the frames of the current prefix and path; does not start playing.</summary>
    public void ResetPath() => LoadFrames(c_cycle_seconds_reset);

    private void LoadFrames(float cycleSeconds)
    {
        _pngs.Clear();
        var resources = PlatformServices.Current.Resources;
        for (int n = 0; n < c_max_frames; n++)
        {
            var frame = resources.LoadTexture(_prefix_path + _path + "/" + n.ToString(CultureInfo.InvariantCulture));
            if (frame == null) break;
            _pngs.Add(frame);
        }
        _fps = _pngs.Count;
        _change_time = _pngs.Count > 0 ? cycleSeconds / _pngs.Count : cycleSeconds;
    }

    /// <summary>Starts a cycle; while one plays, asks for exactly one more.</summary>
    public void Play()
    {
        if (_playing)
        {
            _loop = true;
            return;
        }
        // Without frames there is nothing to show: the picture stays hidden and the object stays.
        if (_pngs.Count == 0) return;
        _cur_time = 0f;
        _cur_frame = 0;
        ShowTexture(_pngs[0]);
        _playing = true;
        seekFirstFrameEvent?.Invoke();
    }

    public void Stop()
    {
        if (!_playing) return;
        _playing = false;
        if (_playover_tex != null) ShowTexture(_playover_tex);
        else _texture?.SetActive(false);
    }

    protected internal override void Update()
    {
        if (!_playing) return;
        _cur_time += (float)Runtime.Time.DeltaTime;
        float step = _change_time / _play_speed;
        if (_cur_time < step) return;
        _cur_time -= step;
        _cur_frame++;
        if (_cur_frame < _pngs.Count)
        {
            ShowTexture(_pngs[_cur_frame]);
            return;
        }
        if (_loop)
        {
            // The last picture stays until the next step shows frame 1.
            _loop = false;
            _cur_frame = 0;
            seekFirstFrameEvent?.Invoke();
            return;
        }
        _playing = false;
        if (_playover_tex != null) ShowTexture(_playover_tex);
        else if (_loop_play) Play();
        else _texture?.SetActive(false);
        if (_playover_destroy)
        {
            _texture?.Destroy();
            Runtime.Destroy(this);
        }
    }

    private void ShowTexture(ITexture texture)
    {
        if (_texture == null) return;
        _texture.Texture = texture;
        _texture.SetActive(true);
    }
}
