using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Ads.Crosspromo.Video;

/// <summary>Plays one video file into a picture: prepare, play, stop; reports a finished preparation, the end and errors.</summary>
/// <remarks>
/// <para>Frames come from an <see cref="IVideoDecoderFactory"/> decode running off the main thread and are shown on
/// unscaled time at the stream's rate; a frame that is due but not decoded yet holds the picture until it is.</para>
/// <para>Every event is raised on the main thread, in this component's update. A looping player starts the file
/// again at its end instead of reporting the end.</para>
/// </remarks>
public sealed class CrosspromoVideoPlayer : Component
{
    [Inject]
    private IVideoDecoderFactory _decoders = null!;

    private IVideoDecoder? _decoder;
    private PixelImage? _image;
    private State _state;
    private double _playTime;
    private int _shownFrames;

    private enum State
    {
        Idle,
        Preparing,
        Prepared,
        Playing,
    }

    /// <summary>Raised once the first frame is ready in <see cref="Texture"/>.</summary>
    public event Action<CrosspromoVideoPlayer> PrepareCompleted = delegate { };

    /// <summary>Raised when a video that does not loop has shown its last frame.</summary>
    public event Action<CrosspromoVideoPlayer> LoopPointReached = delegate { };

    /// <summary>Raised when the video cannot be played, with the reason.</summary>
    public event Action<CrosspromoVideoPlayer, string> ErrorReceived = delegate { };

    /// <summary>Where decodes come from: the app's, unless a test hands its own.</summary>
    public IVideoDecoderFactory Decoders
    {
        get => _decoders;
        set => _decoders = value;
    }

    /// <summary>Full path of the file to play.</summary>
    public string Url { get; set; } = "";

    /// <summary>Size in pixels of the frames; the picture is fitted inside, the rest transparent.</summary>
    public int FrameWidth { get; set; } = 640;

    public int FrameHeight { get; set; } = 360;

    public float FrameRate { get; set; } = 30;

    public bool IsLooping { get; set; }

    /// <summary>The picture the frames are drawn into; none before the first preparation.</summary>
    public Sprite? Texture { get; private set; }

    public bool IsPrepared => _state is State.Prepared or State.Playing;

    public bool IsPlaying => _state == State.Playing;

    /// <summary>The running decode, for tests that wait for its frames.</summary>
    internal IVideoDecoder? Decoder => _decoder;

    /// <summary>Starts decoding <see cref="Url"/>; <see cref="PrepareCompleted"/> or <see cref="ErrorReceived"/> follows.</summary>
    public void Prepare()
    {
        StopDecoder();
        _decoder = _decoders.Open(Url, FrameWidth, FrameHeight, FrameRate, out var error);
        if (_decoder == null)
        {
            Raise(ErrorReceived, error);
            return;
        }
        _state = State.Preparing;
        _shownFrames = 0;
        _playTime = 0;
    }

    /// <summary>Starts playing a prepared video.</summary>
    public void Play()
    {
        if (_state == State.Prepared) _state = State.Playing;
    }

    /// <summary>Ends the decode; the picture keeps its last frame.</summary>
    public void Stop() => StopDecoder();

    protected override void OnUpdate()
    {
        if (_decoder == null) return;
        if (_state == State.Preparing) TakeFirstFrame(_decoder);
        else if (_state == State.Playing) Advance(_decoder);
    }

    protected override void OnDestroyed() => StopDecoder();

    private void TakeFirstFrame(IVideoDecoder decoder)
    {
        if (decoder.TryTakeFrame(out var frame))
        {
            Show(decoder, frame);
            _state = State.Prepared;
            SafeEvents.Raise(this, PrepareCompleted, this, nameof(PrepareCompleted));
        }
        else if (decoder.IsFinished) Fail(decoder.Error ?? "the video has no frames");
    }

    private void Advance(IVideoDecoder decoder)
    {
        _playTime += Time.Unscaled.DeltaTime;
        var due = (int)(_playTime * decoder.FrameRate) + 1;
        while (_shownFrames < due && decoder.TryTakeFrame(out var frame)) Show(decoder, frame);
        if (!decoder.IsFinished || _playTime < _shownFrames / decoder.FrameRate) return;
        if (decoder.Error is { } error)
        {
            Fail(error);
            return;
        }
        if (IsLooping)
        {
            Prepare();
            if (_decoder != null) _state = State.Playing;
            return;
        }
        StopDecoder();
        SafeEvents.Raise(this, LoopPointReached, this, nameof(LoopPointReached));
    }

    private void Show(IVideoDecoder decoder, byte[] frame)
    {
        if (_image == null || _image.Width != decoder.Width || _image.Height != decoder.Height)
        {
            _image = new PixelImage(decoder.Width, decoder.Height);
            Texture = Sprite.FromImage("Video", _image);
        }
        Buffer.BlockCopy(frame, 0, _image.Pixels, 0, Math.Min(frame.Length, _image.Pixels.Length));
        _image.MarkChanged();
        _shownFrames++;
    }

    private void Fail(string error)
    {
        StopDecoder();
        Raise(ErrorReceived, error);
    }

    private void Raise(Action<CrosspromoVideoPlayer, string> handlers, string error) =>
        SafeEvents.Raise(this, handlers, this, error, nameof(ErrorReceived));

    private void StopDecoder()
    {
        _decoder?.Dispose();
        _decoder = null;
        _state = State.Idle;
    }
}
