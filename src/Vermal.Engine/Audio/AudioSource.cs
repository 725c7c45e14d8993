using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.Audio;

/// <summary>
/// Plays a clip at a volume and pitch. It counts as playing until the clip's length (at its pitch) has passed.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float _volume = 1f;
    private float _pitch = 1f;
    private double _startedAt = double.NegativeInfinity;
    private bool _playing;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Which of the player's volumes scales this source: effects unless it is music.</summary>
    public AudioChannel Channel { get; set; }

    public bool PlayOnAwake { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Mathx.Clamp01(value);
            if (_playing) Backend.Refresh(this);
        }
    }

    /// <summary>Speed and height of the sound: 1 as recorded, 2 an octave up; kept between -3 and 3.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(value, -3f, 3f);
            if (_playing) Backend.Refresh(this);
        }
    }

    public bool IsPlaying
    {
        get
        {
            if (!_playing || Clip is null) return false;
            if (Loop) return true;
            var elapsed = GameObject.World.Time.TimeAsDouble - _startedAt;
            return MathF.Abs(_pitch) > 0f && elapsed * MathF.Abs(_pitch) < Clip.Length;
        }
    }

    /// <summary>Starts the clip from its beginning; nothing happens without a clip.</summary>
    public void Play()
    {
        if (Clip is null || Clip.IsDestroyed) return;
        _playing = true;
        _startedAt = GameObject.World.Time.TimeAsDouble;
        Backend.Play(this);
    }

    public void Stop()
    {
        if (!_playing) return;
        _playing = false;
        Backend.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable() => Stop();

    private IAudioBackend Backend => GameObject.World.Audio;
}
